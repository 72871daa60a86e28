namespace Korvane.Store.Tests;

/// <summary>A looped track is made as it plays; what the device hears must be what the whole loop made at once gave.</summary>
public sealed class LoopTests
{
    private const float Seconds = 0.5f;
    private const float Peak = 0.2f;

    // Fewer frames than a block, and not a divisor of it or of the loop.
    private const int FramesAsked = 700;

    [Fact]
    public void ALoopMadeAsItPlaysSoundsSampleForSampleAsTheWholeLoopPutTogetherAtOnce()
    {
        var whole = new Sound("Whole", Seconds, buffer =>
        {
            Compose(new Track(buffer, loops: true));
            var scale = Peak / buffer.ToArray().Max(MathF.Abs);
            foreach (ref var sample in buffer)
            {
                sample *= scale;
            }
        });

        var streamed = Track.Loop("Streamed", Seconds, Peak, Compose);
        var heard = Heard(streamed);
        Assert.Equal(Heard(whole), heard);

        // Played again, as when the music is switched off and on: from its start, as the first time.
        Assert.Equal(heard, Heard(streamed));
        Assert.Equal(Peak, heard.Max(MathF.Abs), 1e-6f);
    }

    /// <summary>
    /// Noise, which goes on from its last sample; a tone that runs past the end into the start; and echoes, one longer than
    /// a block.
    /// </summary>
    private static void Compose(Track track)
    {
        for (var i = 0; i < 12; i++)
        {
            var tone = i % 3 == 0 ? Instruments.Swish(3000 + (i * 100), 0.2f) : Instruments.Marimba(400 + (i * 30), 0.15f);
            track.Add(i * 0.045f, tone, 0.5f);
        }

        track.Add(0.42f, Instruments.Bass(80, 0.3f));
        track.Echo(0.03f, 0.3f).Echo(0.21f, 0.2f);
    }

    /// <summary>Two and a half times round, as the device hears it.</summary>
    private static float[] Heard(Sound sound)
    {
        using var host = new HeadlessHost();
        Mixer.Current.HasOutput = true;
        sound.Prepare();
        Assert.True(SpinWait.SpinUntil(() => sound.IsSynthesised, TimeSpan.FromSeconds(20)));
        Scene.Current.Add(new SoundSource { Sound = sound, Loop = true }).Play();

        var frames = new float[FramesAsked * Mixer.Channels];
        var heard = new List<float>();
        while (heard.Count < 2.5f * Seconds * Mixer.SampleRate)
        {
            Mixer.Current.Mix(frames);
            heard.AddRange(frames.Where((_, i) => i % Mixer.Channels == 0));
        }

        return [.. heard];
    }
}

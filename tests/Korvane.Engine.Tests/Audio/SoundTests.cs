/*
 * Checks how long sources play, how the mixer combines them, and how exactly a sound's samples are
 * kept. Without an output, stepping the host moves a source along. For the mixing tests, Audible
 * turns the output on and prepares a source at a steady level, and Listen pulls frames from the
 * mixer, which carries the voices forward.
 */
namespace Korvane.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithoutADeviceASourcePlaysForItsPitchedLengthAndNothingIsSynthesised()
    {
        var sound = new Sound("Hum", 1, samples => samples.Fill(1));
        var source = Scene.Current.Add(new SoundSource { Sound = sound, Pitch = 2 });
        source.Play();
        // One second at pitch 2 lasts 0.5 seconds, so the source still plays at 0.4 and is over by
        // 0.6.
        host.Run(0.4f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(sound.IsSynthesised);
    }

    [Theory]
    [InlineData(0.5f, false, false, 0.125f)]
    [InlineData(0f, true, false, 0.25f)]
    [InlineData(1f, false, true, 0f)]
    public void VolumesMultiply(float master, bool ignoresMaster, bool mute, float expected)
    {
        // The sound's level is 0.5 and the source halves it to 0.25; a master volume of 0.5 halves
        // that again to 0.125, unless it is ignored.
        Mixer.Current.MasterVolume = master;
        Audible(new SoundSource { Volume = 0.5f, IgnoresMasterVolume = ignoresMaster, Mute = mute }).Play();
        Assert.Equal(expected, Listen(0.01f)[^1]);
    }

    [Fact]
    public void ManyVoicesNeverClipAndOnlyALoopOutlastsItsSound()
    {
        var source = Audible(new SoundSource { Loop = true });
        source.Play();
        for (var i = 0; i < 5; i++)
        {
            Audible(new SoundSource()).Play();
        }

        var heard = Listen(0.3f);
        // Six voices at 0.5 add up to 3, which must be held to 1 at most without becoming quiet.
        // After 0.1 seconds only the loop is left, at its plain 0.5.
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(0.5f, heard[^1]);

        source.Owner.SetActive(false);
        Assert.Equal(0, Listen(0.02f)[^1]);
    }

    [Theory]
    [InlineData(0.17f)]
    [InlineData(1f)]
    [InlineData(0f)]
    public void KeptSamplesStayWithinHalfASixteenBitStepOfTheSoundsPeak(float peak)
    {
        static float Wave(int i, float peak) => peak * MathF.Sin(i * 0.05f) * MathF.Cos(i * 0.0007f);
        var sound = new Sound("Wave", 0.5f, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = Wave(i, peak);
            }
        });

        var kept = sound.Samples;
        // The step scales with the peak: at 0.17 it is about 0.0000052, so half is 0.0000026. The
        // small addition allows for float rounding, and is all that a silent sound gets.
        var halfStep = (peak / short.MaxValue / 2) + 1e-7f;
        Assert.Equal((int)(0.5f * Sound.SampleRate), kept.Count);
        Assert.All(Enumerable.Range(0, kept.Count), i => Assert.InRange(kept[i] - Wave(i, peak), -halfStep, halfStep));
    }

    private static SoundSource Audible(SoundSource source)
    {
        Mixer.Current.HasOutput = true;
        source.Sound = new Sound("Level", 0.1f, samples => samples.Fill(0.5f));
        _ = source.Sound.Samples;
        return Scene.Current.Add(source);
    }

    /// <summary>
    /// The channels are interleaved, so the last element belongs to the last frame. A second call
    /// goes on where the first stopped.
    /// </summary>
    private static float[] Listen(float seconds)
    {
        var frames = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Current.Mix(frames);
        return frames;
    }
}

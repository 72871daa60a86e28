/*
 * Records a cash sale frame by frame and checks that the scan, the till and the coin sound at
 * their own moments. RecordSale plays the sale and cuts three clips from the recording, and
 * LoudestOfTheThree names the strongest of the three pitches in a clip. BeginRecording ties the
 * mixer to the host's steps, so the recording advances with game time.
 */
namespace Korvane.Store.Tests;

/// <summary>Listens to what the mixer hands the audio device while the player makes a cash sale.</summary>
public sealed class SaleRecordingTests
{
    private const float ScanPitch = 1760;
    private const float TillPitch = 2093;
    private const float CoinPitch = 3450;

    private readonly List<float> recording = [];

    [Fact]
    public void TheScanTheTillAndTheCoinAreEachHeardAtTheirMomentOverTheMusic()
    {
        var moments = RecordSale(isOn: true);

        Assert.Equal([ScanPitch, TillPitch, CoinPitch], moments.Select(LoudestOfTheThree));
        Assert.InRange(recording.Max(MathF.Abs), 0.2f, 0.8f);
    }

    [Fact]
    public void WithSoundAndMusicOffThereIsSilence()
    {
        RecordSale(isOn: false);

        Assert.Equal(0, recording.Max(MathF.Abs));
    }

    private static float LoudestOfTheThree(float[] samples)
    {
        // A coin's pitch varies by up to a tenth.
        float Near(float pitch) => Enumerable.Range(-20, 41).Max(step => Strength(samples, pitch * (1 + step * Spread(pitch))));
        // Near tries 20 steps to each side. For the coin that is 20 * 0.005 = 10 percent, about
        // 3105 to 3795 Hz; for the other two it is 0.4 percent, about 7 Hz around 1760.
        static float Spread(float pitch) => pitch == CoinPitch ? 0.005f : 0.0002f;

        // Pitches at or below the threshold are left out. If none remains, the result is 0, which
        // matches no expected pitch.
        return new[] { ScanPitch, TillPitch, CoinPitch }.Where(pitch => Near(pitch) > 0.002f).DefaultIfEmpty().MaxBy(Near);
    }

    /// <summary>
    /// One term of a Fourier transform: samples that swing at this pitch add up, others largely
    /// cancel out. A steady sine of amplitude 0.1 gives about 0.05, whatever the clip's length.
    /// </summary>
    private static float Strength(float[] samples, float pitch)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * pitch * i / Mixer.SampleRate);
        }

        return (float)sum.Magnitude / samples.Length;
    }

    /// <returns>What was heard during and just after the scan, the taking of the cash, and a coin of change.</returns>
    private float[][] RecordSale(bool isOn)
    {
        using var host = TestHost.InStore(save =>
        {
            save.AddBuyer((33, 1, 2.1f));
            save.Settings.IsSoundEnable = save.Settings.IsMusicEnable = isOn;
        });
        var lane = CheckoutManager.Instance.Checkouts[0];
        BeginRecording(host);
        host.Player.JoinCheckout(lane);
        host.RunUntil(() => lane.Belt.Products.Count > 0, 60);

        // The second before the action lets the previous sound die away. The clip then holds the
        // action itself and 0.3 seconds after it.
        float[] Hear(Action act)
        {
            host.Run(1);
            var start = recording.Count;
            act();
            host.Run(0.3f);
            return [.. recording[start..]];
        }

        float[][] moments =
            [Hear(() => host.ScanAndAskFor(card: false)), Hear(host.Player.TakePayment), Hear(() => host.Player.CountOut(0.5f))];
        host.Player.SettlePayment();
        host.Run(1);
        return moments;
    }

    private void BeginRecording(TestHost host)
    {
        // Left to the background, a sound would be ready at another frame in every run.
        Scene.Current.FindAll<SoundSource>().ForEach(source => _ = source.Sound?.Samples);
        Mixer.Current.HasOutput = true;
        SFXManager.Instance.m_BackgroundSFX.Stop();
        SFXManager.Instance.StopOrPlayMusic();

        // Holds exactly one step's worth of sound, so FrameSeconds must not change while
        // recording. Only the first channel is kept.
        var frame = new float[Maths.RoundToInt(host.FrameSeconds * Mixer.SampleRate) * Mixer.Channels];
        host.Stepped += () =>
        {
            Mixer.Current.Mix(frame);
            recording.AddRange(frame.Chunk(Mixer.Channels).Select(channels => channels[0]));
        };
    }
}

/*
 * Checks the sound switches and the level of every sound in the bank. The settings live in the
 * SaveManager, which is added to the scene before the sound manager.
 */
namespace Korvane.Store.Tests;

public sealed class SoundEffectTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SaveManager saves = Scene.Current.Add(new SaveManager());
    private readonly SFXManager sounds = SoundBank.AddManager(Scene.Current.Add("Sounds"));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EffectsAndMusicEachFollowTheirOwnSwitch(bool sound, bool music)
    {
        (saves.Settings.IsSoundEnable, saves.Settings.IsMusicEnable) = (sound, music);
        // Nothing below asks for music, so it must pick up its switch by itself during this step.
        host.Step();

        sounds.PlayCoinSFX();
        sounds.PlayCheckoutSFX();

        Assert.Equal(
            (sound, sound, music), (sounds.m_CoinSFX.IsPlaying, sounds.m_Checkout.IsPlaying, sounds.m_BackgroundSFX.IsPlaying));
    }

    [Fact]
    public void EverySoundIsAudibleLeavesHeadroomAndEndsWithoutAClick()
    {
        foreach (Sound sound in sounds.Owner.GetAllBelow<SoundSource>().Select(source => source.Sound!))
        {
            var samples = sound.Samples;
            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.7f, $"{sound.Name} is too quiet or too loud.");
            // The last sample is compared with the first, so a sound that repeats also joins
            // without a jump.
            Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.01f, $"{sound.Name} ends on a step.");
        }
    }
}

/*
 * Plays the scene's effects and music from the sound sources it is wired with. Effects go through
 * Play or, with a random pitch, through PlayVaried, and both check the sound switch first. Play is
 * static, so SFXInstance can send a lane's own sources through the same switch. Music follows a
 * switch of its own in StopOrPlayMusic, so it can run while effects are off.
 */
namespace Korvane.Store;

/// <summary>The scene's music and sound effects, each behind its switch in the settings.</summary>
public sealed class SFXManager : SceneSingleton<SFXManager>
{
    /// <summary>Lowest and highest pitch of the effects that are heard many times in a row.</summary>
    public required Vector2 m_RandomPitchRange;
    public required SoundSource m_BackgroundSFX;
    public required SoundSource m_DroppingBoxSFX;
    public required SoundSource m_CoinSFX;
    public required SoundSource m_MoneyPaperSFX;
    public required SoundSource m_CashRegisterOpen;
    public required SoundSource m_CashRegisterClose;
    public required SoundSource m_PickingUpBox;
    public required SoundSource m_ScanningProduct;
    public required SoundSource m_Checkout;
    public required SoundSource m_PlacingProduct;
    public required SoundSource m_MouseClick;
    public required SoundSource m_CheckoutWarning;
    public required SoundSource m_SwitchOn;
    public required SoundSource m_SwitchOff;
    public required SoundSource m_TouchSFX;
    public required SoundSource m_OpenStoreSFX;
    public required SoundSource m_OpenNewLevelSFX;
    public required SoundSource m_fireworkSFX;

    /// <summary>
    /// Read from the settings at each call, so a changed switch counts from the next effect on.
    /// SaveManager must exist by then.
    /// </summary>
    private static bool IsSoundOn => SaveManager.Instance.Settings.IsSoundEnable;

    /// <summary>Plays any effect, if sound is on.</summary>
    public static void Play(SoundSource effect)
    {
        // The switch only keeps new effects from starting; one that is already playing isn't
        // stopped here.
        if (IsSoundOn)
        {
            effect.Play();
        }
    }

    public void PlayDroppingBoxSFX() => Play(m_DroppingBoxSFX);

    public void PlayPickingUpBoxSFX() => Play(m_PickingUpBox);

    public void PlayPlacingProductSFX() => PlayVaried(m_PlacingProduct);

    public void PlayCoinSFX() => PlayVaried(m_CoinSFX);

    public void PlayMoneyPaperSFX() => PlayVaried(m_MoneyPaperSFX);

    public void PlayCashRegister(bool open) => Play(open ? m_CashRegisterOpen : m_CashRegisterClose);

    public void PlayScanningProductSFX() => Play(m_ScanningProduct);

    public void PlayCheckoutSFX() => Play(m_Checkout);

    public void PlayTouchSFX() => PlayVaried(m_TouchSFX);

    public void PlayCheckoutWarningSFX() => Play(m_CheckoutWarning);

    public void PlaySwitchSFX(bool on) => Play(on ? m_SwitchOn : m_SwitchOff);

    public void PlayOpenStore() => Play(m_OpenStoreSFX);

    public void PlayOpenNewLevel() => Play(m_OpenNewLevelSFX);

    public void PlayFirework() => Play(m_fireworkSFX);

    public void PlayMouseClickSFX() => Play(m_MouseClick);

    /// <summary>Brings the music in line with its switch. A tune that is playing is left alone.</summary>
    public void StopOrPlayMusic()
    {
        // Nothing in this class watches the setting, so after a change the music follows only once
        // this method is called again.
        if (!SaveManager.Instance.Settings.IsMusicEnable)
        {
            m_BackgroundSFX.Stop();
        }
        else if (!m_BackgroundSFX.IsPlaying)
        {
            m_BackgroundSFX.Play();
        }
    }

    protected override void WhenStarted() => StopOrPlayMusic();

    /// <summary>
    /// Draws a new pitch for each play, so that quick repeats don't sound identical. With a range
    /// of 0.9 to 1.1, one coin may play at 0.95 and the next at 1.08.
    /// </summary>
    private void PlayVaried(SoundSource effect)
    {
        if (IsSoundOn)
        {
            // Set before Play so that this run starts with it. The pitch stays on the source until
            // the next draw.
            effect.Pitch = Rng.Range(m_RandomPitchRange.X, m_RandomPitchRange.Y);
            effect.Play();
        }
    }
}

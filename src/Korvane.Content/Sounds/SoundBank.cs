/*
 * Hangs sound sources on scene objects and hands them to the component that refers to them.
 * AddManager equips the store-wide SFXManager and AddLaneSounds a single checkout lane; both get
 * their effects through Source, which adds a new SoundSource to the owner at each call.
 */
namespace Korvane.Content;

/// <summary>Builds the objects that play the store's sounds.</summary>
public static class SoundBank
{
    /// <summary>A cashier's till is heard from across the store, so it is quieter than the player's own.</summary>
    private const float LaneVolume = 0.45f;

    /// <summary>
    /// The initializer runs before the outer Add, so the sources are on the owner before the
    /// manager that refers to them. The tune is built directly because Source has no parameter for
    /// Loop.
    /// </summary>
    public static SFXManager AddManager(SceneObject owner) => owner.Add(new SFXManager
    {
        m_RandomPitchRange = new Vector2(0.92f, 1.1f),
        m_BackgroundSFX = owner.Add(new SoundSource { Sound = Music.Tune, Loop = true }),
        m_DroppingBoxSFX = Source(owner, Effects.DropBox),
        m_CoinSFX = Source(owner, Effects.Coin),
        m_MoneyPaperSFX = Source(owner, Effects.Banknote),
        m_CashRegisterOpen = Source(owner, Effects.DrawerOpen),
        m_CashRegisterClose = Source(owner, Effects.DrawerClose),
        m_PickingUpBox = Source(owner, Effects.PickUpBox),
        m_ScanningProduct = Source(owner, Effects.Scan),
        m_Checkout = Source(owner, Effects.Sale),
        m_PlacingProduct = Source(owner, Effects.PlaceProduct),
        m_MouseClick = Source(owner, Effects.Click),
        m_CheckoutWarning = Source(owner, Effects.ServiceBell),
        m_SwitchOn = Source(owner, Effects.SwitchOn),
        m_SwitchOff = Source(owner, Effects.SwitchOff),
        m_TouchSFX = Source(owner, Effects.Keypad),
        m_OpenStoreSFX = Source(owner, Effects.DoorChime),
        m_OpenNewLevelSFX = Source(owner, Effects.Fanfare),
        m_fireworkSFX = Source(owner, Effects.Firework),
    });

    /// <summary>
    /// Scan and Sale play here at 0.45, where the same two effects in AddManager take Source's
    /// default volume of 1.
    /// </summary>
    public static SFXInstance AddLaneSounds(SceneObject lane) => lane.Add(new SFXInstance
    {
        m_ScanningProduct = Source(lane, Effects.Scan, LaneVolume),
        m_Checkout = Source(lane, Effects.Sale, LaneVolume),
    });

    private static SoundSource Source(SceneObject owner, Sound sound, float volume = 1) =>
        owner.Add(new SoundSource { Sound = sound, Volume = volume });
}

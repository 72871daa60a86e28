namespace Korvane.Store;

// A star that flies to something new: the store's status when it first opens, and the sign when it is first named.
public sealed partial class IngameScreen
{
    private const float FlightSeconds = 1;
    private const float RevealSeconds = 0.35f;

    /// <summary>A piece of the HUD's canvas.</summary>
    public required Transform fxFirstOpenStore;

    /// <summary>An object of the 3D scene that bursts whenever it is shown.</summary>
    public required Transform fxFirework;

    public bool IsFirstFXActivated => fxFirstOpenStore.Owner.IsActive;

    public void ActiveFxFirstOpenStore() => Fly(Screen.Size / 2, () => m_StatusStore.Rect.ScreenCenter, lingerSeconds: 1, () =>
    {
        StatusBlock.Transform.LocalScale = Vector3.Zero;
        StatusBlock.SetActive(true);
        StatusBlock.Transform.TweenScale(1, RevealSeconds);
    });

    public void ActiveFxChangeNameStore()
    {
        var sign = InfoStore.Instance;
        var playersFeet = new Vector2(Screen.Width / 2f, 0);
        Fly(playersFeet, SignOnScreen, lingerSeconds: 1.5f, () =>
        {
            fxFirework.Position = sign.Transform.Position;
            fxFirework.Owner.SetActive(false);
            fxFirework.Owner.SetActive(true);
            SFXManager.Instance.PlayFirework();
            sign.UpdateNameStore(InfoStore.SavedName);
        });

        Vector2 SignOnScreen() =>
            Camera.Main?.WorldToScreenPoint(sign.Transform.Position) is { Z: > 0 } point ? point.AsVector2() : playersFeet;
    }

    /// <param name="goal">Asked in every frame, since the player may turn meanwhile.</param>
    private void Fly(Vector2 from, Func<Vector2> goal, float lingerSeconds, Action onArrival)
    {
        var star = fxFirstOpenStore.Owner;
        fxFirstOpenStore.KillTweens();
        star.SetActive(false);
        star.SetActive(true);
        MoveStar(0);
        Tween.Value(0, 1, FlightSeconds, MoveStar, fxFirstOpenStore).Then(() =>
        {
            onArrival();
            Tween.Value(1, 1, lingerSeconds, MoveStar, fxFirstOpenStore).InRealTime().Then(() => star.SetActive(false));
        });

        void MoveStar(float progress) => star.Require<UiRect>().MoveToScreenPoint(Vector2.Lerp(from, goal(), progress));
    }
}

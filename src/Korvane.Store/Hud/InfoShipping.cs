namespace Korvane.Store;

// TODO(hud): the panel and the speed-up. The bare countdown is here so that orders arrive.
public sealed class InfoShipping : Component
{
    public delegate void ShippingCompleted(MarketShoppingCart.CartData order);

    public event Action<float>? OnAutoSaveTimeShipping;
    public event ShippingCompleted? OnShippingCompleted;

    public void Open(float timeCountdown, MarketShoppingCart.CartData dataShiping) => StartRoutine(CountDown(timeCountdown, dataShiping));

    private IEnumerable<Wait> CountDown(float seconds, MarketShoppingCart.CartData order)
    {
        for (; seconds > 0; seconds--)
        {
            yield return Wait.Seconds(1);
            OnAutoSaveTimeShipping?.Invoke(MathF.Max(0, seconds - 1));
        }

        OnShippingCompleted?.Invoke(order);
    }
}

namespace Korvane.Store;

/// <summary>The drawer's own money slots and their labels, which stay hidden: change comes from the tray and the HUD.</summary>
public sealed class CheckoutDrawer : Component
{
    private UiCanvas? m_BanknoteCanvas;
    private List<MoneyPack> m_MoneySlots = [];

    public bool MoneyInteraction
    {
        set
        {
            m_MoneySlots.ForEach(slot => slot.Owner.SetActive(value));
            m_BanknoteCanvas?.Owner.SetActive(value);
        }
    }

    protected override void WhenCreated()
    {
        m_MoneySlots = Owner.GetAllBelow<MoneyPack>();
        m_BanknoteCanvas = Owner.GetBelow<UiCanvas>();
        MoneyInteraction = false;
    }
}

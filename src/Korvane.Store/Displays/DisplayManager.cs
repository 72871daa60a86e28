namespace Korvane.Store;

/// <summary>Keeps the store's displays, and knows which slots are labelled with which product.</summary>
public sealed class DisplayManager : SceneSingleton<DisplayManager>
{
    private readonly List<Display> m_Displays = [];
    private readonly SlotRegistry<DisplaySlot> m_DisplayedProducts = new();

    /// <summary>A delivered order held a display.</summary>
    public event Action? onPurchasedDisplay;

    /// <summary>A line of products was delivered.</summary>
    public event Action? onPurchasedProduct;

    /// <summary>The save's own list.</summary>
    public List<DisplayData> Data
    {
        get => SaveManager.Instance.Progression.DisplayDatas;
        set => SaveManager.Instance.Progression.DisplayDatas = value;
    }

    public IReadOnlyList<Display> Displays => m_Displays;

    /// <summary>Product id to the slots labelled with it, empty ones included.</summary>
    public OrderedDictionary<int, List<DisplaySlot>> DisplayedProducts => m_DisplayedProducts.ByProduct;

    public bool HasAnythingDisplayed => DisplayedProducts.Count > 0;

    /// <summary>Old saves name no furniture; the number of slots gives it away.</summary>
    public static void LoadFurnitureID(DisplayData displayData) =>
        displayData.FurnitureID = FurnitureIDBySlots(displayData.DisplaySlots.Count);

    public static int FurnitureIDBySlots(int slots) => slots switch
    {
        8 => 1,
        5 => 2,
        _ => 3,
    };

    public void RaisePurchasedDisplay() => onPurchasedDisplay?.Invoke();

    public void RaisePurchasedProduct() => onPurchasedProduct?.Invoke();

    public void AddDisplay(Display display)
    {
        Enlist(display);
        SaveManager.Instance.SaveProgression();
    }

    public void RemoveDisplay(Display display)
    {
        m_Displays.Remove(display);
        Data.Remove(display.Data);
        SaveManager.Instance.SaveProgression();
    }

    public void AddDisplaySlot(int productID, DisplaySlot newSlot) => m_DisplayedProducts.Add(productID, newSlot);

    public void RemoveDisplaySlot(int productID, DisplaySlot slot) => m_DisplayedProducts.Remove(productID, slot);

    /// <summary>The registry's own list for a product, or a new list of those of its slots that hold units.</summary>
    public List<DisplaySlot>? GetDisplaySlots(int productID, bool hasProduct) =>
        hasProduct ? m_DisplayedProducts[productID]?.FindAll(slot => slot.HasProduct) : m_DisplayedProducts[productID];

    public List<DisplaySlot> GetLabeledEmptyDisplaySlots(int productID) =>
        [.. m_Displays.SelectMany(display => display.LabeledEmptySlots(productID))];

    /// <summary>Whether <see cref="GetLabeledEmptyDisplaySlots"/> would hold a slot that suits, without making the list.</summary>
    public bool HasLabeledEmptyDisplaySlot(int productID, Func<DisplaySlot, bool> suits)
    {
        foreach (var display in m_Displays)
        {
            var slots = display.Slots;
            for (var i = 0; i < slots.Count; i++)
            {
                if (slots[i].ProductID == productID && !slots[i].HasProduct && suits(slots[i]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public List<DisplaySlot> GetEmptyDisplaySlots() => [.. m_Displays.SelectMany(display => display.EmptySlots())];

    public List<DisplaySlot> GetEmptyDisplaySlotsByType(DisplayType displayType) =>
        [.. m_Displays.Where(display => display.DisplayType == displayType).SelectMany(display => display.EmptySlots())];

    /// <summary>
    /// The first empty slot that suits, in the order of <see cref="GetEmptyDisplaySlots"/>, or of
    /// <see cref="GetEmptyDisplaySlotsByType"/> for a type: asked for each box on each restocker's round, so no list is made.
    /// </summary>
    public DisplaySlot? FindEmptyDisplaySlot(DisplayType? displayType, Func<DisplaySlot, bool> suits)
    {
        foreach (var display in m_Displays)
        {
            if (displayType is { } type && display.DisplayType != type)
            {
                continue;
            }

            var slots = display.Slots;
            for (var i = 0; i < slots.Count; i++)
            {
                if (!slots[i].HasProduct && suits(slots[i]))
                {
                    return slots[i];
                }
            }
        }

        return null;
    }

    public DisplaySlot? GetRandomDisplaySlot() => m_Displays.Count > 0 ? Rng.Pick(m_Displays).RandomSlot : null;

    /// <summary>Despite its name, the first slot of the product that was labelled first.</summary>
    public DisplaySlot? GetRandomFilledDisplay() => HasAnythingDisplayed ? DisplayedProducts.GetAt(0).Value[0] : null;

    public int GetDisplayedProductCount(int productID) => m_DisplayedProducts[productID]?.Sum(slot => slot.ProductCount) ?? 0;

    /// <summary>The slot that a new player is asked to fill.</summary>
    public Highlightable? GetDisplaySlotForTut() => m_Displays.FirstOrDefault()?.LastSlot?.m_Highlightable;

    protected override void WhenStarted()
    {
        Screen.TargetFrameRate = 60;
        var defaults = Owner.GetAllBelow<Display>(includeInactive: true);
        if (Data.Count == 0)
        {
            defaults.ForEach(Enlist);
            return;
        }

        defaults.ForEach(display => Pool.Despawn(display));
        LoadDisplayData();
    }

    private void LoadDisplayData()
    {
        foreach (var record in Data)
        {
            if (record.FurnitureID == IDefinition.NoID)
            {
                LoadFurnitureID(record);
            }

            if (FurnitureGenerator.Instance.Rebuild<Display>(record.FurnitureID, record.Transform, Transform) is { } display)
            {
                display.Data = record;
                Enlist(display);
            }
        }
    }

    private void Enlist(Display display)
    {
        m_Displays.AddOnce(display);
        Data.AddOnce(display.Data);
        display.PlacingMode.SubscribeToMovingFurnitureInteraction();
    }
}

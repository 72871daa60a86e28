namespace Korvane.Store;

/// <summary>A carton of one product, or an empty one that any product of its size can go into.</summary>
public sealed partial class Box : Component, IInteractable
{
    private BoxData m_Data = new();
    private int recordedPose = -1;
    private bool isTumbling;
    private int m_ID = -1;
    private bool m_Racked;

    public required UiImage m_ProductIconImage { get; init; }

    /// <summary>Shows the product's icon while the box is closed.</summary>
    public required SceneObject m_IconCanvas { get; init; }

    /// <summary>The lid, with the clips "Open" and "Close".</summary>
    public required Animator m_Animation { get; init; }

    public required Transform m_ProductsParent { get; init; }

    public required BoxSO m_BoxSO { get; init; }

    public required Renderer[] m_RenderersToHighlight { get; init; }

    /// <summary>The record, which the save shares. Setting it rebuilds the box.</summary>
    public BoxData Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            Initialize();
        }
    }

    /// <summary>The index at which the box joined the registry of loose boxes.</summary>
    public int BoxID => m_ID;

    public Vector3 BaseScale { get; init; } = Vector3.One;

    /// <summary>Whether this is the box that a rewarded advert pays for.</summary>
    public bool IsWatchAds { get; set; }

    /// <summary>Whether the player holds the box, so that staff leave it alone.</summary>
    public bool InInteraction { get; set; }

    public BoxSize Size => m_BoxSO.BoxSize;

    public BoxGridLayout3D.GridLayout GridLayoutBox => m_BoxSO.GridLayout;

    public int IdBoxSO => m_BoxSO.ID;

    public ProductSO? Product => m_Data.Product;

    public Renderer[] RenderersToHighlight => m_RenderersToHighlight;

    private BoxPlacingMode? m_BoxPlacingMode => field ??= Get<BoxPlacingMode>();

    /// <summary>Asked after in every fixed step of every box, so looked up once.</summary>
    private Body? OwnBody => field ??= Get<Body>();

    /// <summary>Whether the box stands on a rack. Racking closes it.</summary>
    public bool Racked
    {
        get => m_Racked;
        set
        {
            m_Racked = value;
            Owner.Tag = value ? Tags.RackedBox : Tags.Untagged;
            if (!value)
            {
                return;
            }

            if (IsOpen)
            {
                CloseBox(force: true);
            }

            m_BoxPlacingMode?.ClearTriggers();
        }
    }

    /// <summary>Binds the box to a product. A new box is filled, and joins the inventory unless it is yet to be earned.</summary>
    public void Setup(int productID, bool newBox, bool isWatchAds)
    {
        Bind(productID);
        RecordPose();
        UnlockLid();
        InInteraction = false;
        IsWatchAds = isWatchAds;
        OnPickUpBox = null;
        if (!newBox)
        {
            return;
        }

        m_Data.ProductCount = Product!.ProductAmountOnPurchase;
        m_IconCanvas.SetActive(true);
        if (!isWatchAds)
        {
            InventoryManager.Instance.AddBox(m_Data);
        }
    }

    public void UpdateBoxID(int idBox) => m_ID = idBox;

    /// <summary>Does nothing: the holder changes a carried box's layer, and puts it back.</summary>
    public void SetLayer(SceneObject item, Layer layer)
    {
    }

    /// <summary>Makes the box as new, for the pool.</summary>
    public void ResetBox()
    {
        DespawnProducts();
        ShutLidAtOnce();
        Cartons.Restore(Owner, BaseScale);
        (InInteraction, IsWatchAds, Racked) = (false, false, false);
        SetIdle();
    }

    /// <summary>Sends the box to the pool, and leaves its record as it is to whoever still holds it.</summary>
    public void Recycle()
    {
        m_Data = new BoxData();
        Pool.Despawn(this);
        ResetBox();
    }

    protected override void WhenCreated()
    {
        if (m_BoxPlacingMode is null)
        {
            Log.Error("Couldn't get box's BoxPlacingMode component");
        }
    }

    protected override void EachFixedStep()
    {
        if (recordedPose != Transform.Version)
        {
            RecordPose();
        }

        KeepRestingPose();
    }

    private void KeepRestingPose() => SavedPoses.SaveOnceSettled(this, OwnBody, ref isTumbling, static box =>
        box is { InInteraction: false, Racked: false } && InventoryManager.Instance.Boxes.Contains(box.m_Data));

    private void RecordPose()
    {
        recordedPose = Transform.Version;
        m_Data.Transform.CopyFrom(Transform);
    }

    private void Bind(int productID)
    {
        m_Data.ProductID = productID;
        m_Data.Size = Product!.GridLayoutInBox.boxSize;
        m_ProductIconImage.Texture = Product.ProductIcon;
    }

    private void Initialize()
    {
        m_Data.Transform.ApplyTo(Transform);
        m_ProductIconImage.Texture = Product?.ProductIcon;
        m_IconCanvas.SetActive(Product is not null && !IsOpen);
        if (IsOpen)
        {
            m_Animation.SampleEnd(Cartons.OpenClip);
            SpawnProducts(loadFromData: true);
        }
    }
}

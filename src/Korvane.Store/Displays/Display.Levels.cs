namespace Korvane.Store;

public sealed partial class Display
{
    private const float UpgradeEffectSeconds = 2;

    private float _percentProfit;

    /// <summary>The parts whose look changes with the level; none on a display that can't be upgraded.</summary>
    public IReadOnlyList<MeshRenderer> m_MeshRenderers { get; init; } = [];

    /// <summary>The looks of each of those parts.</summary>
    public IReadOnlyList<ListFurnitureDisplayData> m_Shelfs { get; init; } = [];

    public required SceneObject fxUpgrade { get; init; }

    /// <summary>The bonus on every unit sold from here, as a fraction of its price.</summary>
    public float PercentProfit => _percentProfit;

    /// <summary>Raises the level, which the caller has charged for.</summary>
    public void LevelUp()
    {
        Data.FurnitureLevel++;
        OnChangeLevelShelf();
        SaveManager.Instance.SaveProgression();
        ForEachSlot(slot => slot.UpdatePriceTag());
        StopAllRoutines();
        StartRoutine(Celebrate());
    }

    public void OnChangeLevelShelf() => ShowLevel(Data.FurnitureLevel);

    protected override void WhenCreated() => ShowLevel(0);

    protected override void WhenDisabled() => fxUpgrade.SetActive(false);

    private void ShowLevel(int level)
    {
        if (m_MeshRenderers.Count == 0)
        {
            return;
        }

        foreach (var (part, looks) in m_MeshRenderers.Zip(m_Shelfs))
        {
            var look = looks.displayDatas[Math.Clamp(level, 0, looks.displayDatas.Count - 1)];
            (part.Mesh, part.Materials) = (look.mesh, look.materials);
        }

        m_PlacingMode.ResetDefaultMaterials();
        _percentProfit = (IDManager.Instance.FurnitureSO(m_ID) as DisplaySO)?.percentProfitBonus.ElementAtOrDefault(level) ?? 0;
    }

    private IEnumerable<Wait> Celebrate()
    {
        SFXManager.Instance.PlayOpenNewLevel();
        fxUpgrade.SetActive(false);
        fxUpgrade.SetActive(true);
        yield return Wait.Seconds(UpgradeEffectSeconds);
        fxUpgrade.SetActive(false);
    }
}

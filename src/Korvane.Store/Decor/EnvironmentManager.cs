/*
 * Turns the saved look, a string of three finish ids, into colours and textures on the store's
 * surfaces. UpdateStore parses the string, looks each id up in the catalogue and hands the finish
 * to Paint, which sends its values through the two other Update methods to m_Store. The saved look
 * is painted at start, and PaintTab calls UpdateStore again when a look is bought or selected.
 */
namespace Korvane.Store;

/// <summary>Paints the store in the look that the player chose.</summary>
public sealed class EnvironmentManager : SceneSingleton<EnvironmentManager>
{
    /// <summary>The ceiling with id 0 has a finer pattern than the others.</summary>
    private const int FineCeilingID = 0;
    private const float FineTiling = 3;

    public required StoreEnvironment m_Store;

    public StoreEnvironment Store => m_Store;

    public void LoadAllData() => UpdateStore(SaveManager.Instance.DecorStore.CurrentSelectPaint);

    /// <param name="currentSelectPaint">The finishes' ids as "ceiling:wall:floor"; -1 leaves a surface as it is.</param>
    public void UpdateStore(string currentSelectPaint)
    {
        // "0:4:-1" gives ceiling 0, wall 4 and floor -1; a part that is not a whole number becomes
        // IDefinition.NoID.
        int[] ids = [.. currentSelectPaint.Split(':').Select(part => int.TryParse(part, out var id) ? id : IDefinition.NoID)];
        // Fewer than three parts leave the store untouched, while parts after the third are
        // ignored.
        if (ids is not [var ceiling, var wall, var floor, ..])
        {
            return;
        }

        var catalogue = IDManager.Instance;
        Paint(
            Enums.EStoreProperty.Ceiling, catalogue.CeilingPaintDecorDataSO(ceiling), ceiling == FineCeilingID ? FineTiling : 1);
        Paint(Enums.EStoreProperty.Wall, catalogue.WallPaintDecorDataSO(wall));
        Paint(Enums.EStoreProperty.Flooring, catalogue.FlooringPaintDecorDataSO(floor));
    }

    /// <summary>
    /// Only the floor uses the reflection and only the ceiling uses the tiling; for the other
    /// surfaces they are dropped.
    /// </summary>
    public void UpdateColorInStore(
        Enums.EStoreProperty surface, Color color, Color reflection, float metallic, float smoothness, float tiling)
    {
        switch (surface)
        {
            case Enums.EStoreProperty.Wall:
                m_Store.UpdateColorWall(color, metallic, smoothness);
                break;
            case Enums.EStoreProperty.Ceiling:
                m_Store.UpdateColorCeiling(color, metallic, smoothness, tiling);
                break;
            case Enums.EStoreProperty.Flooring:
                m_Store.UpdateColorFlooring(color, reflection, metallic, smoothness);
                break;
        }
    }

    public void UpdateSkinInStore(Enums.EStoreProperty surface, Texture? texture, Texture? normalMap)
    {
        switch (surface)
        {
            case Enums.EStoreProperty.Wall:
                m_Store.UpdateSkinWall(texture, normalMap);
                break;
            case Enums.EStoreProperty.Ceiling:
                m_Store.UpdateSkinCeiling(texture, normalMap);
                break;
            case Enums.EStoreProperty.Flooring:
                m_Store.UpdateSkinFlooring(texture, normalMap);
                break;
        }
    }

    /// <summary>
    /// StoreEnvironment must have collected its materials by now, which it does in WhenCreated,
    /// because painting its empty lists changes nothing.
    /// </summary>
    protected override void WhenStarted() => LoadAllData();

    /// <summary>
    /// A finish that is null or has no MaterialData leaves the surface as it is, so one look can
    /// change some surfaces and spare the rest.
    /// </summary>
    private void Paint(Enums.EStoreProperty surface, PaintDecorDataSO? finish, float tiling = 1)
    {
        if (finish?.MaterialData is { } look)
        {
            UpdateColorInStore(surface, look.ColorBase, look.ColorReflectionColorBase, look.Metallic, look.Smoothness, tiling);
            UpdateSkinInStore(surface, look.TextureBase, look.NormalMapBase);
        }
    }
}

/*
 * Holds the materials of the store's walls, ceilings and floors and writes colours, textures and
 * surface values into them. WhenCreated fills the three lists by searching the renderers below
 * this object; until then the update methods loop over empty lists and change nothing.
 * EnvironmentManager calls those methods with the chosen finish, and they pass the matching list
 * to Tint or Skin.
 */
namespace Korvane.Store;

/// <summary>The materials of the walls, ceilings and floors below this object.</summary>
public sealed class StoreEnvironment : Component
{
    /// <summary>
    /// The finish's colour goes into the emission property; the material's main colour is not
    /// written here.
    /// </summary>
    private const string idColor = "_EmissionColor";
    private const string idReflectionColor = "_ReflectColor";
    private const string idMetallic = "_Metallic";
    private const string idSmoothness = "_Glossiness";
    private const string idMainTexture = "_MainTex";
    /// <summary>
    /// The same property as the main texture, so the ceiling's tiling acts on the texture that Skin
    /// sets.
    /// </summary>
    private const string idAlbedo = idMainTexture;
    private const string idNormalMap = "_BumpMap";

    // A surface is recognised by its material's name containing the name of one of these.
    public required Material? m_WallMaterial;
    public required Material? m_CeilingMaterial;
    public required Material? m_FlooringMaterial;

    private readonly List<Material> instanceWallMaterials = [];
    private readonly List<Material> instanceCeilingMaterials = [];
    private readonly List<Material> instanceFlooringMaterials = [];

    public void UpdateColorWall(Color color, float metallic, float smoothness) =>
        Tint(instanceWallMaterials, color, metallic, smoothness);

    public void UpdateColorCeiling(Color color, float metallic, float smoothness, float tiling)
    {
        Tint(instanceCeilingMaterials, color, metallic, smoothness);
        // One number serves both axes: a tiling of 3 gives a scale of (3, 3).
        instanceCeilingMaterials.ForEach(material => material.SetTextureScale(idAlbedo, new Vector2(tiling)));
    }

    public void UpdateColorFlooring(Color color, Color reflection, float metallic, float smoothness)
    {
        Tint(instanceFlooringMaterials, color, metallic, smoothness);
        instanceFlooringMaterials.ForEach(material => material.SetColor(idReflectionColor, reflection));
    }

    public void UpdateSkinWall(Texture? texture, Texture? normalMap) => Skin(instanceWallMaterials, texture, normalMap);

    public void UpdateSkinCeiling(Texture? texture, Texture? normalMap) => Skin(instanceCeilingMaterials, texture, normalMap);

    public void UpdateSkinFlooring(Texture? texture, Texture? normalMap) => Skin(instanceFlooringMaterials, texture, normalMap);

    public void LoadAllMat()
    {
        LoadWallMat();
        LoadCeilingMat();
        LoadFlooringMat();
    }

    public void LoadWallMat() => Collect(m_WallMaterial, instanceWallMaterials, Enums.EStoreProperty.Wall);

    public void LoadCeilingMat() => Collect(m_CeilingMaterial, instanceCeilingMaterials, Enums.EStoreProperty.Ceiling);

    public void LoadFlooringMat() => Collect(m_FlooringMaterial, instanceFlooringMaterials, Enums.EStoreProperty.Flooring);

    protected override void WhenCreated() => LoadAllMat();

    /// <summary>A negative metallic or smoothness leaves that value alone.</summary>
    private static void Tint(List<Material> materials, Color color, float metallic, float smoothness)
    {
        foreach (var material in materials)
        {
            material.SetColor(idColor, color);
            // 0 is a real value and is written, while -1 skips the call, so the material keeps
            // what it had, which may come from an earlier look.
            if (metallic >= 0)
            {
                material.SetFloat(idMetallic, metallic);
            }

            if (smoothness >= 0)
            {
                material.SetFloat(idSmoothness, smoothness);
            }
        }
    }

    private static void Skin(List<Material> materials, Texture? texture, Texture? normalMap)
    {
        foreach (var material in materials)
        {
            // Null falls back to the material's own texture, so it means unchanged, not cleared.
            material.SetTexture(idMainTexture, texture ?? material.Texture);
            material.SetTexture(idNormalMap, normalMap ?? material.NormalMap);
        }
    }

    /// <summary>
    /// Without a template this logs an error and leaves the list empty, so later updates pass over
    /// that surface. A filled list is not searched again, so repeated Load calls add no duplicates.
    /// </summary>
    private void Collect(Material? template, List<Material> instances, Enums.EStoreProperty surface)
    {
        if (template is null)
        {
            Log.Error($"{surface} material null!");
        }
        else if (instances.Count == 0)
        {
            // Checks each material slot of each renderer, inactive ones included, so one mesh can
            // supply several materials. The match is case-sensitive: a template named "Wall" takes
            // "Wall_02" and "OuterWall" but not "wall". A material whose name contains two
            // templates' names lands in both lists.
            instances.AddRange(
                from renderer in Owner.GetAllBelow<MeshRenderer>(includeInactive: true)
                from slot in Enumerable.Range(0, renderer.Materials.Count)
                where renderer.Materials[slot].Name.Contains(template.Name, StringComparison.Ordinal)
                select renderer.OwnMaterial(slot));
        }
    }
}

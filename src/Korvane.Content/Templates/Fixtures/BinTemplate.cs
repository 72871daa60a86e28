namespace Korvane.Content;

/// <summary>The bin outside the store.</summary>
internal static class BinTemplate
{
    /// <summary>Boxes fly to this height, which is high enough for their arc to clear the rim.</summary>
    private const float MouthHeight = 0.65f;

    private const float LidDegreesPerMetre = 150;

    public static SceneObject Build()
    {
        var model = FurnishingModels.Bin();
        model.Root.Add(new NavObstacle { Size = model.Size });
        var lid = FurnishingModels.BinLid.Place(model.Root, new Vector3(0, model.Size.Y, -model.Size.Z / 2));

        // The bin lifts its lid straight up; this one is hinged, so it swings as far as the handle rises.
        var handle = model.Root.AddChild("Lid handle").Transform;
        handle.Moved += () => lid.Transform.LocalEulerAngles = new Vector3(-handle.LocalPosition.Y * LidDegreesPerMetre, 0, 0);

        var bin = model.Root.AddChild("Bin", Vector3.Up * MouthHeight);
        bin.Layer = Layers.Furniture;
        bin.Add(new BoxCollider { Center = model.Solid.Center + Vector3.Down * MouthHeight, Size = model.Size });
        bin.Add(new Highlightable { m_RenderersToHighlight = [model.Body, lid.Require<Renderer>()] });
        bin.Add(new TrashBin { dumpsterCap = handle });
        return model.Root;
    }
}

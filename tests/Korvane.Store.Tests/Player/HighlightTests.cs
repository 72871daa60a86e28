/*
 * Covers how outlines are shared between the aim's HighlightManager and an object's own
 * AdaptiveHighlight, on a HeadlessHost without a store. Each test builds its objects with
 * ThreePartObject and reads their Outline.
 */
namespace Korvane.Store.Tests;

public sealed class HighlightTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// manager is added to the scene.
    /// </summary>
    private readonly HeadlessHost host = new();

    public HighlightTests() => Scene.Current.Add(new HighlightManager { m_OutlineColor = Color.Yellow });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARemovedRendererLosesAllItsTargetsInItsOwnObjectsOutline()
    {
        var (marked, aimed) = (ThreePartObject(), ThreePartObject());
        marked.Owner.Add(new AdaptiveHighlight()).SetHighLightTargetObject(marked);
        HighlightManager.Instance.SetHighlight(aimed);

        marked.AddOrRemoveRenderer([marked.Require<Renderer>()], add: false);

        // One renderer with three mesh parts makes three targets, and removing it must take all
        // three. The aimed object keeps its own.
        Assert.Empty(marked.Require<Outline>().Targets);
        Assert.Equal(3, aimed.Require<Outline>().Targets.Count);
    }

    [Fact]
    public void TheAimLeavesAnAdaptiveOutlineBehindAndNoOther()
    {
        var (marked, plain) = (ThreePartObject(), ThreePartObject());
        marked.Owner.Add(new AdaptiveHighlight()).SetHighLightTargetObject(marked);

        HighlightManager.Instance.SetHighlight(marked);
        Assert.Equal(Color.Yellow, marked.Require<Outline>().Color);
        HighlightManager.Instance.SetHighlight(plain);
        HighlightManager.Instance.SetHighlight(null);

        // Once the aim is gone, only the adaptive outline is still drawn, and it is back from the
        // aim's yellow to its own colour.
        Assert.Equal([marked.Require<Outline>()], RenderScene.Current.Outlines);
        Assert.Equal(new Color(0, 1, 1), marked.Require<Outline>().Color);
    }

    private static Highlightable ThreePartObject()
    {
        var renderer = Scene.Current.Add(new MeshRenderer { Mesh = new Mesh("Three parts", () => Mesh.Quad.Data, partCount: 3) });
        return renderer.Owner.Add(new Highlightable { m_RenderersToHighlight = [renderer] });
    }
}

/*
 * Keeps the enabled slots in an ordered list of layers and lets the last one take taps. Slots join
 * when enabled and leave when disabled or destroyed, and both changes hand out the taps again.
 */
namespace Korvane.Sdk;

// Where slots overlap, only those of the top layer take taps.
public sealed partial class AdsNativeWrapper
{
    /// <summary>From the bottom up.</summary>
    private static readonly List<LayerNativeOb> listLayerNative = [];
    private static readonly Dictionary<int, LayerNativeOb> dicLayerNative = [];

    /// <summary>Slots with the same number above 0 share a layer; any other has one of its own.</summary>
    public int layerObject = -1;

    static AdsNativeWrapper() => RunState.Register(() =>
    {
        listLayerNative.Clear();
        dicLayerNative.Clear();
    });

    public void checkAddLayer()
    {
        Note("getPromo checkAddLayer");
        if (!dicLayerNative.TryGetValue(layerObject, out var layer))
        {
            layer = new LayerNativeOb();
            listLayerNative.Add(layer);
        }

        // Numbers of 0 or below aren't stored, so the lookup above fails for them and each such
        // slot gets a new layer.
        if (layerObject > 0)
        {
            dicLayerNative[layerObject] = layer;
        }

        layer.listNativeOb.Add(this);
        GiveTapsToTopLayer();
    }

    public void checkRemoveLayer(bool isDestroy)
    {
        Note("getPromo checkRemoveLayer isdes=" + isDestroy);
        // Searched by membership, since unnumbered layers aren't in the dictionary. A second
        // removal, on destruction after disabling, finds nothing and is harmless.
        var layer = listLayerNative.FindLast(each => each.listNativeOb.Contains(this));
        if (layer is not null && layer.listNativeOb.Remove(this) && layer.listNativeOb.Count == 0)
        {
            listLayerNative.Remove(layer);
            dicLayerNative.Remove(layerObject);
        }

        GiveTapsToTopLayer();
    }

    private static void GiveTapsToTopLayer()
    {
        foreach (var layer in Enumerable.Reverse(listLayerNative))
        {
            layer.listNativeOb.ForEach(slot => slot.adNativeObject.setEnableClick(layer == listLayerNative[^1]));
        }
    }
}

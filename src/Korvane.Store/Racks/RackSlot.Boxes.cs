/*
 * Moves boxes in and out of a slot, keeping the box objects in m_Boxes in the same order as their
 * records in m_Data. AddBox and TakeBoxFromRack change both and pass the box between the rack and
 * the store's loose boxes. Initialize builds the objects from a record that is already filled, and
 * Blank removes the objects without touching the record. All of them go through Stack or Unstack,
 * which keep the highlighting right.
 */
namespace Korvane.Store;

public sealed partial class RackSlot
{
    private const float SlideSeconds = 0.3f;
    private const float ScaleSeconds = 0.2f;

    private readonly List<Box> m_Boxes = [];
    private Tween? m_ColliderEnabler;

    /// <summary>In stacking order, like their records.</summary>
    public IReadOnlyList<Box> Boxes => m_Boxes;

    public bool EnableBoxColliders
    {
        set
        {
            // Drops the delayed switch-on from SlideIn, which would otherwise turn colliders back
            // on after a caller turned them off.
            m_ColliderEnabler?.Kill();
            m_Boxes.ForEach(box => box.Require<Collider>().Enabled = value);
        }
    }

    /// <summary>Slides a box into the next free place. The caller has checked that it belongs here and fits.</summary>
    public void AddBox(Box box)
    {
        if (!HasBox)
        {
            // The registry is keyed by product, so the slot has to leave under its old product
            // before Setup changes it, and return under the new one.
            RemoveFromRackManagerWhileCarrying();
            m_Data.Setup(box.Data.ProductID, box.IdBoxSO);
            AddBackToRackManagerAfterPlaced();
        }

        // Comes before Stack, because the count of stacked boxes is the index of the free place:
        // with two boxes there, the new one goes to place 2.
        SlideIn(box);
        Stack(box);
        m_Data.RackedBoxDatas.Add(box.Data);
        SetLabel();
        BoxManager.Instance.RemoveBoxInMap(box);
        InventoryManager.Instance.RemoveBox(box.Data);
    }

    /// <summary>Takes the front box off, which makes it a loose box again. The label stays when the slot runs out.</summary>
    public Box? TakeBoxFromRack()
    {
        if (m_Boxes.Count == 0)
        {
            return null;
        }

        // Must precede Unstack, since the setter reaches only boxes still in m_Boxes. It gives a
        // box taken in mid-slide its collider back.
        EnableBoxColliders = true;
        var box = Unstack();
        m_Data.RackedBoxDatas.Remove(box.Data);
        // A slide still running would keep pulling the box towards the slot and change its scale.
        box.Transform.KillTweens();
        box.Transform.LocalScale = box.BaseScale;
        if (!HasBox)
        {
            m_Data.Clear();
            // The empty slot leaves the registry even though its label stays; the next first box
            // registers it again.
            RemoveFromRackManagerWhileCarrying();
        }

        SetLabel();
        BoxManager.Instance.AddBoxInMap(box);
        InventoryManager.Instance.AddBox(box.Data);
        return box;
    }

    /// <summary>Makes the slot as new, and leaves its old record as it is to whoever still holds it.</summary>
    internal void Blank()
    {
        // Has to happen while m_Data still names the product the slot is registered under.
        RemoveFromRackManagerWhileCarrying();
        m_ColliderEnabler?.Kill();
        while (m_Boxes.Count > 0)
        {
            Unstack().Recycle();
        }

        m_Data = new RackSlotData();
        SetLabel();
    }

    /// <summary>
    /// Expects a slot without boxes, because it adds to m_Boxes and never clears it.
    /// </summary>
    private void Initialize()
    {
        foreach (var record in m_Data.RackedBoxDatas)
        {
            if (BoxGenerator.Instance.SpawnBox(Transform.Position, Transform.Rotation, record, Transform) is { } box)
            {
                var grid = box.GridLayoutBox;
                box.Racked = true;
                box.Owner.At(ItemPosition.GetPosition(grid, m_Boxes.Count), grid.boxAngle);
                box.Transform.LocalScale = new Vector3(grid.scaleMultiplier);
                Stack(box);
            }
        }

        SetLabel();
        AddBackToRackManagerAfterPlaced();
    }

    private void SlideIn(Box box)
    {
        // On its way the box would shove whatever it passes.
        EnableBoxColliders = true;
        // The new box isn't in m_Boxes yet, so the line above switches on only the others. By the
        // time the timer fires, Stack has added it and the setter reaches it too.
        box.Require<Collider>().Enabled = false;
        m_ColliderEnabler = Tween.AfterRealTime(SlideSeconds, () => EnableBoxColliders = true, this);

        var (sliding, grid) = (box.Transform, box.GridLayoutBox);
        sliding.KillTweens();
        // The targets below are relative to the slot, so it must be the parent first.
        sliding.SetParent(Transform);
        sliding.TweenLocalPosition(ItemPosition.GetPosition(grid, m_Boxes.Count), SlideSeconds);
        sliding.TweenLocalRotation(Quaternion.Euler(grid.boxAngle), SlideSeconds);
        sliding.TweenScale(grid.scaleMultiplier, ScaleSeconds);
    }

    private void Stack(Box box)
    {
        var body = box.Require<Body>();
        // Keeps physics from moving the box out of its place.
        body.IsKinematic = true;
        body.Interpolate = false;
        m_Boxes.Add(box);
        ShowStacked(box, true);
    }

    private Box Unstack()
    {
        // The last box stacked is the front one, so boxes leave in the reverse of the order they
        // came.
        var box = m_Boxes[^1];
        m_Boxes.RemoveAt(m_Boxes.Count - 1);
        ShowStacked(box, false);
        return box;
    }

    private void ShowStacked(Box box, bool stacked)
    {
        // Slot and rack each keep their own list of renderers, so both must be told on adding and
        // on removing.
        m_Highlightable.AddOrRemoveRenderer(box.RenderersToHighlight, stacked);
        Rack.AddOrRemoveRenderer(box.RenderersToHighlight, stacked);
        // Relies on m_Boxes having been changed already: the marker shows only while the slot is
        // empty.
        highlightObject.SetActive(m_Boxes.Count == 0);
    }
}

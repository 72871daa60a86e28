namespace Korvane.Content;

/// <summary>Chainable ways to size and place a piece of the interface, as in <c>row.Button("Buy").Sized(120, 40)</c>.</summary>
public static class Placing
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>A size of 0 follows the content, or the room that a layout gives.</summary>
        public T Sized(float width, float height) => piece.WithRect(rect => rect.SizeDelta = new Vector2(width, height));

        public T Wide(float width) => piece.WithRect(rect => rect.SizeDelta = rect.SizeDelta with { X = width });

        public T Tall(float height) => piece.WithRect(rect => rect.SizeDelta = rect.SizeDelta with { Y = height });

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Flex(float share = 1) => piece.WithRect(rect => rect.Flex = share);

        /// <summary>Pins it to one of the parent's nine places, outside any layout; x is to the right and y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => piece.WithRect(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            rect.IgnoresLayout = true;
        });

        /// <summary>Pins it to a slot of the screen with the slot's width; its height stays its own.</summary>
        public T In(HudSlot slot)
        {
            var offset = slot.Offset * new Vector2(slot.Anchor.X == 1 ? -1 : 1, slot.Anchor.Y == 1 ? -1 : 1);
            return piece.At(slot.Anchor, offset.X, offset.Y).Wide(slot.Size.X);
        }

        /// <summary>Takes all of a slot of the screen.</summary>
        public T Filling(HudSlot slot) => piece.In(slot).Tall(slot.Size.Y);

        /// <summary>Covers the parent, outside any layout.</summary>
        public T Fill(Insets margin = default) => piece.WithRect(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            rect.SizeDelta = -new Vector2(margin.Horizontal, margin.Vertical);
            rect.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            rect.IgnoresLayout = true;
        });

        /// <summary>Shifts a piece that no layout places.</summary>
        public T Nudged(float x, float y) => piece.WithRect(rect => rect.AnchoredPosition += new Vector2(x, y));

        public T Named(string name) => piece.WithRect(rect => rect.Owner.Name = name);

        public T Hidden() => piece.WithRect(rect => rect.Owner.SetActive(false));

        /// <summary>Lets the pointer through it and everything in it.</summary>
        public T Untouchable() =>
            piece.WithRect(rect => (rect.Get<UiGroup>() ?? rect.Owner.Add(new UiGroup())).BlocksPointer = false);

        /// <summary>
        /// For a label on a canvas in the world: fades it out while it would show under the HUD or anything over it.
        /// </summary>
        public T KeptClearOfHud() => piece.WithRect(rect =>
            rect.Owner.Add(new GivesWayToHud { m_Label = rect, m_ReadFromOrder = CanvasOrder.Hud }));

        /// <summary>Gives it a rounded background.</summary>
        public T Backed(Color color, float radius = Ui.Radius, float elevation = 0) => piece.WithRect(rect =>
        {
            var back = rect.Get<UiImage>() ?? rect.Owner.Add(new UiImage());
            (back.Color, back.CornerRadius, back.Elevation) = (color, radius, elevation);
        });

        /// <summary>Draws a line round its background.</summary>
        public T Bordered(Color color, float width = 1.5f) => piece.WithRect(rect =>
        {
            var back = rect.Require<UiImage>();
            (back.BorderColor, back.BorderWidth) = (color, width);
        });

        private T WithRect(Action<UiRect> change)
        {
            change(piece.Require<UiRect>());
            return piece;
        }
    }

    extension(UiText label)
    {
        public UiText Centered() => label.Aligned(TextAlign.Center);

        public UiText Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Edges the letters, for text that stands straight on the 3D picture.</summary>
        public UiText Outlined()
        {
            (label.OutlineWidth, label.OutlineColor) = (MathF.Max(2, label.FontSize / 10), Palette.Ink);
            return label;
        }
    }

    extension(UiButton button)
    {
        /// <summary>The button's caption, for changing it later.</summary>
        public UiText Caption => button.Owner.Find(Ui.CaptionName)!.Require<UiText>();

        public UiButton OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }

        public UiButton OnKey(Key key)
        {
            button.Shortcut = key;
            return button;
        }
    }
}

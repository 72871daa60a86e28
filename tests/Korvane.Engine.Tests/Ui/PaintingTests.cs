/*
 * Paints the interface into a bitmap over black and looks at single pixels, chosen just inside and
 * just outside an expected edge, to see that fills, masks, opacity and text land where the layout
 * puts them. The last test paints no bitmap of its own: it watches whether a world canvas gets a
 * new texture image after a change.
 */
using SkiaSharp;

namespace Korvane.Engine.Tests;

public sealed class PaintingTests : UiFixture
{
    [Fact]
    public void FillMaskAndOpacityShowWhereTheLayoutSays()
    {
        Box(Canvas, 0, 0, 100, 20).Owner.Add(new UiImage { Color = Color.Red, FillAmount = 0.5f });
        var window = Box(Canvas, 200, 600, 50, 50).Owner.Add(new UiMask());
        window.Owner.Add(new UiGroup { Alpha = 0.2f });
        Box(window, 0, 0, 100, 100).Owner.Add(new UiImage { Color = Color.Green });

        using var picture = Paint();

        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(picture, 45, 10), PixelAt(picture, 55, 10)));
        // The mask ends at y 650, though the image goes on to 700. Inside, an opacity of 0.2 over
        // black turns 255 into 51.
        Assert.Equal((new SKColor(0, 51, 0), SKColors.Black), (PixelAt(picture, 245, 645), PixelAt(picture, 245, 655)));
    }

    [Fact]
    public void ALongTextShrinksIntoItsRectangleInItsTagsColours()
    {
        Box(Canvas, 100, 100, 120, 40).Owner.Add(new UiText { Text = "MMMM <color=#FF0000>MMMM", FontSize = 30 });

        using var picture = Paint();

        // Row 120 runs through the middle of the text's box, which spans x 100 to 220. Ink ending
        // beyond 220 would mean the text had not shrunk.
        var inked = Enumerable.Range(0, 400).Where(x => PixelAt(picture, x, 120) != SKColors.Black).ToList();
        Assert.InRange(inked[0], 100, 104);
        Assert.InRange(inked[^1], 208, 220);
        Assert.NotEqual(0, PixelAt(picture, inked[0], 120).Green);
        Assert.Equal(0, PixelAt(picture, inked[^1], 120).Green);
    }

    [Fact]
    public void ACanvasInTheWorldIsRepaintedOnlyWhenSomethingOnItHasChanged()
    {
        var tag = Scene.Current.Add(new UiCanvas { Space = CanvasSpace.World });
        tag.Rect.SizeDelta = new Vector2(80, 40);
        var price = Item(tag).Owner.Add(new UiText { Text = "1.00" });
        tag.Renderer.PrepareToDraw();

        Assert.False(IsRepaintedAfter(() => price.Text = "1.00"));
        Assert.False(IsRepaintedAfter(() => tag.Transform.Position = Vector3.One));
        Assert.True(IsRepaintedAfter(() => price.Text = "2.00"));
        Assert.True(IsRepaintedAfter(() => price.Transform.LocalScale = new Vector3(2)));
        Assert.True(IsRepaintedAfter(() => price.Owner.SetActive(false)));
        // The text was hidden by the step before, so its new colour can't be seen; the order of
        // these checks matters.
        Assert.False(IsRepaintedAfter(() => price.Color = Color.Red));

        bool IsRepaintedAfter(Action change)
        {
            var before = tag.Renderer.Material.Texture!.Image;
            change();
            Game.Step();
            tag.Renderer.PrepareToDraw();
            return before != tag.Renderer.Material.Texture.Image;
        }
    }
}

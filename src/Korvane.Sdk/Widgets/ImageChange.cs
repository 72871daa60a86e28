namespace Korvane.Sdk;

/// <summary>Swaps the picture on its object, whether that is drawn in the world or in the interface.</summary>
public sealed class ImageChange : Component
{
    private const float BlinkSeconds = 0.3f;

    public required Texture?[] listSprite;

    /// <summary>Told the index of each picture shown.</summary>
    public Action<int>? changeCallBack;

    /// <summary>The renderer and the image are the object's own unless the scene sets others.</summary>
    public MeshRenderer? mSpriteRenderer;
    public UiImage? tmp;

    /// <summary>An index past the end shows the last picture.</summary>
    public void ChangeImage(int index)
    {
        if (mSpriteRenderer == null || listSprite.Length == 0)
        {
            return;
        }

        var shown = Math.Min(index, listSprite.Length - 1);
        mSpriteRenderer.OwnMaterial(0).Texture = listSprite[shown];
        changeCallBack?.Invoke(shown);
    }

    /// <summary>An empty entry hides the image.</summary>
    public void ChangeImageUI(int ind, bool navetiveSize = false)
    {
        tmp ??= Get<UiImage>();
        var picture = listSprite.ElementAtOrDefault(ind);
        tmp?.Enabled = picture != null;
        if (tmp == null || picture == null)
        {
            return;
        }

        tmp.Texture = picture;
        changeCallBack?.Invoke(ind);
        if (navetiveSize)
        {
            tmp.Rect.SizeDelta = new Vector2(picture.Width, picture.Height);
        }
    }

    /// <summary>Changes this picture and those of the object's own children.</summary>
    public void ChangeAll(int index, bool UI)
    {
        foreach (var each in Owner.Children.Select(child => child.Get<ImageChange>()).OfType<ImageChange>().Prepend(this))
        {
            if (UI)
            {
                each.ChangeImageUI(index);
            }
            else
            {
                each.ChangeImage(index);
            }
        }
    }

    public void SetDefautColor() => SetColorAll(Color.White);

    public void SetColorAll(Color color)
    {
        foreach (var renderer in Owner.Children.Select(child => child.Get<MeshRenderer>()).Prepend(mSpriteRenderer))
        {
            renderer?.Tint = color;
        }
    }

    /// <summary>Alternates the first two pictures until <see cref="StopFade"/>.</summary>
    public void Fade() => FadeIn();

    public void FadeIn()
    {
        ChangeImage(1);
        CallAfter(BlinkSeconds, FadeOut);
    }

    public void FadeOut()
    {
        ChangeImage(0);
        CallAfter(BlinkSeconds, FadeIn);
    }

    public void StopFade() => CancelCalls();

    protected override void WhenCreated()
    {
        tmp ??= Get<UiImage>();
        mSpriteRenderer ??= Get<MeshRenderer>();
    }
}

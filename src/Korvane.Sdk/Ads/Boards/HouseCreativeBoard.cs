/*
 * Fills the default meshes with a house creative. setTextDefault asks the hub for one for each
 * unfilled surface; the callback draws the first picture and requests the rest, and once all are
 * there a single routine plays them on the board's surfaces together.
 */
namespace Korvane.Sdk;

/// <summary>A board that can be asked to put one of the maker's own adverts behind the network's.</summary>
public abstract class HouseCreativeBoard<TInfo> : SurfaceBoard<TInfo>
    where TInfo : BaseAdInfo
{
    private const int FrameSize = 100;
    private const float SecondsPerFrame = 0.1f;
    private const float SecondsBetweenCycles = 3.5f;

    private TTAdCanvas? obTTDefault;
    private int idxAniDf;
    private Routine? animation;

    public void setTextDefault()
    {
        foreach (var surface in listAdInfo.FindAll(surface => !surface.isLoadDefault))
        {
            adCanvasHelper?.adCvHelper.getTTDefault(adCanvasHelper, adType, (creative, picture) =>
            {
                if (this.Exists())
                {
                    ShowCreative(surface, creative, picture);
                }
            });
        }
    }

    private static void Draw(TInfo surface, Texture? picture)
    {
        // A material without a texture is left alone and its surface stays unmarked, so the next
        // setTextDefault asks for it again.
        if (surface.defaultMesh is { Material.Texture: not null } backdrop)
        {
            backdrop.OwnMaterial().Texture = picture;
            surface.isLoadDefault = true;
        }
    }

    private void ShowCreative(TInfo surface, TTAdCanvas creative, Texture firstPicture)
    {
        obTTDefault = creative;
        animation?.Stop();
        showAds();
        Draw(surface, firstPicture);
        // Frame 0 is the picture just drawn. A picture that fails to load never calls back, so the
        // creative then stays on its first one.
        for (var frame = 1; frame < creative.urlImgs.Count; frame++)
        {
            creative.WithPicture(frame, FrameSize, FrameSize, _ => AnimateIfComplete());
        }
    }

    private void AnimateIfComplete()
    {
        if (obTTDefault is { HasAllPictures: true } && Owner.IsActive)
        {
            animation?.Stop();
            animation = StartRoutine(Animate(obTTDefault.textures));
        }
    }

    private IEnumerable<Wait> Animate(List<Texture?> frames)
    {
        while (true)
        {
            // Four frames take 0.4 seconds, and the last stays up for 3.6: its own 0.1 plus the
            // pause.
            for (idxAniDf = 0; idxAniDf < frames.Count; idxAniDf++)
            {
                listAdInfo.ForEach(surface => Draw(surface, frames[idxAniDf]));
                yield return Wait.Seconds(SecondsPerFrame);
            }

            yield return Wait.Seconds(SecondsBetweenCycles);
        }
    }
}

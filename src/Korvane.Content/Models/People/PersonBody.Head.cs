/*
 * Models the head as a ball with nose, ears, hair and hat, and paints the face that wraps round
 * it. One sheet serves the whole mesh: its left part holds skin and features, and the white strip
 * on the right lets the other pieces show their vertex colours unchanged. ModelHead builds the
 * geometry and calls the hair and hat steps, while PaintFace fills the sheet; the constructor
 * hands both to the same prop. They agree only through FaceShare, so the texture coordinates and
 * the painted width have to change together.
 */
namespace Korvane.Content;

// The head: a painted face on a ball, with hair and hats modelled over it.
public sealed partial class PersonBody
{
    private const int HeadSides = 14;
    private const int FaceSheetWidth = 512;
    private const int FaceSheetHeight = 192;

    // The face wraps round the ball from this part of its sheet; the rest is white, for what takes its colour from vertices.
    private const float FaceShare = 15f / 16f;

    /// <summary>
    /// The ball's lowest point is at height 0, the neck joint, so the head turns about its base.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.14f, 0.005f);
    private static readonly Vector3 HeadRadii = new(0.122f, 0.14f, 0.127f);

    private void ModelHead(MeshKit kit)
    {
        // Points untextured pieces at the middle of the white strip: (1 + 0.9375) / 2 is 0.96875,
        // or pixel 496 of 512. It has to be set before they are added; the ball passes its own
        // rectangle instead.
        kit.PlainUv = new Vector2((1 + FaceShare) / 2, 0.5f);
        // White vertices leave the painted skin as it is. The rectangle stops just short of the
        // share's edges, so sampling at the seam stays within the face.
        kit.Sphere(HeadCentre, HeadRadii, Color.White, HeadSides, new UvRect(0.002f, 0.01f, FaceShare - 0.002f, 0.99f));
        kit.Sphere(new(0, 0.122f, 0.128f), new Vector3(0.017f, 0.02f, 0.017f), Look.Skin.Darker(0.04f), sides: 6);
        kit.BothSides(() => kit.Sphere(new(0.118f, 0.135f, 0), new Vector3(0.015f, 0.03f, 0.022f), Look.Skin, sides: 5));
        ModelHair(kit);
        ModelHat(kit);
    }

    private void ModelHair(MeshKit kit)
    {
        var (style, color) = Look.Hair;
        // Balding has only a low fringe behind and at the sides, so it leaves before the dome that
        // would cover the crown.
        if (style == HairStyle.Balding)
        {
            kit.Sphere(new(0, 0.15f, -0.04f), new Vector3(0.13f, 0.06f, 0.105f), color);
            return;
        }

        // The other styles add their volume to this dome. Short has no case below and is the dome
        // alone. The added shapes sit towards the back, so that the face stays clear: the bob
        // reaches forward to 0.085, the face to 0.132.
        Dome(kit, color, tilt: 32, size: 1f);
        switch (style)
        {
            case HairStyle.Quiff:
                kit.Sphere(new(0.012f, 0.268f, 0.07f), new Vector3(0.085f, 0.048f, 0.075f), color, sides: 8);
                break;
            case HairStyle.Bob:
                kit.Sphere(new(0, 0.135f, -0.04f), new Vector3(0.152f, 0.135f, 0.125f), color);
                break;
            case HairStyle.Long:
                kit.Sphere(new(0, 0.075f, -0.055f), new Vector3(0.152f, 0.21f, 0.11f), color);
                break;
            case HairStyle.Ponytail:
                kit.Capsule(new(0, 0.02f, -0.185f), new(0, 0.19f, -0.16f), 0.022f, color, sides: 6, endRadius: 0.048f);
                break;
            case HairStyle.Bun:
                kit.Sphere(new(0, 0.285f, -0.085f), 0.06f, color, sides: 8);
                break;
            case HairStyle.Curls:
                kit.Sphere(new(0, 0.215f, -0.048f), new Vector3(0.175f, 0.15f, 0.155f), color, sides: 12);
                break;
        }
    }

    private void ModelHat(MeshKit kit)
    {
        // A cap wins if both hats are set. Hair is not removed beneath; the hat's dome is larger
        // and raised to go over it, though full styles still show around it.
        if (Look.Has(Extras.Cap))
        {
            Dome(kit, Look.Accent, tilt: 12, size: 1.02f, lift: 0.04f);
            kit.Sphere(new(0, 0.21f, 0.135f), new Vector3(0.098f, 0.012f, 0.095f), Look.Accent.Darker(0.2f), sides: 8);
        }
        else if (Look.Has(Extras.Beanie))
        {
            Dome(kit, Look.Accent, tilt: 16, size: 1.05f, lift: 0.035f);
            kit.Sphere(new(0, 0.345f, -0.04f), 0.03f, Look.Accent.Lighter(0.4f), sides: 6);
        }
    }

    /// <summary>A shell over the crown, tipped back by some degrees to clear the brow.</summary>
    private static void Dome(MeshKit kit, Color color, float tilt, float size, float lift = 0f)
    {
        // The pose applies until the method returns. Tilt is negated because a positive turn about
        // x would bring the shell forward over the brow.
        using var pose = kit.At(HeadCentre + new Vector3(0, 0.018f + lift, -0.004f), new Vector3(-tilt, 0, 0), new Vector3(size));
        // Begins with a ring of radius 0.09, inside the ball, so the rim has an underside and no
        // view into the shell.
        Vector2[] profile =
        [
            new(0.09f, -0.015f), new(0.132f, -0.015f), new(0.134f, 0.035f), new(0.112f, 0.09f), new(0.066f, 0.128f),
            new(0, 0.14f),
        ];
        kit.Lathe(Vector3.Zero, profile, color, HeadSides);
    }

    private void PaintFace(Brush sheet)
    {
        const float faceWidth = FaceSheetWidth * FaceShare;
        sheet.Fill(Color.White);
        // Skin runs four pixels past the face's 480, to keep white from blending in at the seam.
        sheet.Rect(0, 0, faceWidth + 4, FaceSheetHeight, Look.Skin);
        // Later paint covers earlier: the beard goes down first, then a skin opening from 33 to 67
        // across, within which the lips, 36 to 64, are drawn. Features are centred on x = 50.
        sheet.Stamp(faceWidth / 2, 112, 135, face =>
        {
            if (Look.Has(Extras.Beard))
            {
                face.Shape("M-30 30 Q-5 62 30 58 Q50 52 70 58 Q105 62 130 30 L135 115 L-35 115 Z", Look.Hair.Color);
                face.Oval(50, 70, 17, 8, Look.Skin);
            }

            PaintEye(face, x: 28, outward: -1);
            PaintEye(face, x: 72, outward: 1);
            PaintMouth(face);
        });
    }

    private void PaintEye(Brush face, float x, int outward)
    {
        const float y = 34;
        var ink = Color.Hex(0x2A201C);
        // Outward is -1 for the eye at 28 and 1 for the one at 72, mirroring what is multiplied by
        // it. The blush lands at 18 and 82, and is fainter over a beard.
        face.Glow(x + outward * 10, y + 21, 15, new Color(0.95f, 0.35f, 0.3f, Look.Has(Extras.Beard) ? 0.1f : 0.28f));
        face.Oval(x, y, 9, 8.5f, Color.White);
        face.Oval(x - outward * 0.5f, y, 5.6f, 6.8f, ink);
        // The highlight is not mirrored, so both eyes seem lit from the same side.
        face.Circle(x + 1.5f, y - 2.5f, 1.8f, Color.White);
        face.Stroke(
            $"M{x - 9} {y - 15} Q{x} {y - 20} {x + 9} {y - 15}", Look.Hair.Color.Darker(0.25f),
            Look.Has(Extras.Lashes) ? 2.4f : 3.8f);
        if (Look.Has(Extras.Lashes))
        {
            face.Stroke($"M{x - outward * 9} {y - 2} Q{x} {y - 14} {x + outward * 9} {y - 3} l{outward * 3.5f} -3", ink, 2.2f);
        }

        if (Look.Has(Extras.Glasses))
        {
            face.Frame(x - 15, y - 11, 30, 23, ink, 2.6f, radius: 8);
            // Each eye draws half of the bridge, 43 to 50 and 57 to 50, and the arm of the glasses
            // running back from its outer rim.
            face.Line(x - outward * 15, y - 3, 50, y - 4, ink, 2.4f);
            face.Line(x + outward * 15, y - 4, x + outward * 62, y - 4, ink, 2.4f);
        }
    }

    private void PaintMouth(Brush face)
    {
        var lips = Look.Has(Extras.Lashes) ? Color.Hex(0xB8353F) : Color.Lerp(Look.Skin, Color.Hex(0x4A1512), 0.75f);
        face.Shape("M36 67 Q50 71 64 67 Q50 82 36 67 Z", lips);
        // Painted after the lips so that it overlaps their upper edge.
        if (Look.Has(Extras.Moustache))
        {
            face.Shape("M50 57 Q34 52 26 68 Q42 68 50 63 Q58 68 74 68 Q66 52 50 57 Z", Look.Hair.Color);
        }
    }
}

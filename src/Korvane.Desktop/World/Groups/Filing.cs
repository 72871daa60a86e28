namespace Korvane.Desktop;

/// <summary>
/// How a member that stands still was filed for drawing: its parts' keys and looks, kept while nothing that they were made
/// from has changed (see <see cref="SurfaceCollector"/>), so that it is filed again without asking its renderer, its
/// materials or its mesh.
/// </summary>
internal struct Filing
{
    /// <summary>The state of the looks that it was made in; 0 for none.</summary>
    public int Stamp;

    public Mesh? Form;

    /// <summary>Where its parts begin among the group's <see cref="RendererGroup.FiledParts"/>, one a part of the form.</summary>
    public int First;

    public int Parts;

    /// <summary>The vertices of the form.</summary>
    public int Vertices;

    /// <summary>
    /// Its renderer readies itself before each picture that shows it, which may change its looks: such a renderer is filed
    /// afresh each time, and no parts are kept.
    /// </summary>
    public bool Prepares;

    /// <summary>Whether the depth is asked after the form's parts one by one; see <see cref="HiddenPartsTest.AsksParts"/>.</summary>
    public bool AsksParts;
}

/// <summary>One part of a renderer as it is filed: what it is drawn with, and its share of the instance that draws it.</summary>
internal struct FiledPart
{
    public BatchKey Key;

    public Vector4 Tint;

    public Vector4 UvPlace;

    public Vector4 Emission;

    /// <summary>Added to <see cref="Emission"/> as far as the daylight has gone, which changes as the day goes.</summary>
    public Vector4 NightEmission;

    public float Gloss;

    public bool IsBlended;

    /// <summary>The solid batch that the part went into last time.</summary>
    public KeptBatch Batch;

    /// <summary>The glow of the part's instance in a light that is so far from day.</summary>
    public readonly Vector4 GlowAt(float night) => (Emission + (NightEmission * night)) with { W = Gloss };
}

namespace Korvane.Desktop;

/// <summary>
/// How each thing that moves was filed for drawing, kept while its looks, its form and the way it is lit stay: what moves is
/// placed afresh in every picture, but its parts' keys and looks rarely change.
/// </summary>
internal sealed class MovingFilings
{
    /// <summary>Past this many more than move, the filings of what was not seen in the last collection are let go.</summary>
    private const int MostSpare = 256;

    private readonly Dictionary<Renderer, Kept> kept = [];
    private readonly List<Renderer> departed = [];

    /// <summary>The renderer's parts as they are filed in these looks; the array is kept, and filed again next time.</summary>
    /// <param name="looks">Names the state of every look (see <see cref="SurfaceCollector"/>).</param>
    /// <param name="collection">Counts the collections, so that what is no longer seen can be let go.</param>
    public FiledPart[] PartsOf(
        Renderer renderer, Mesh form, in Placing placing, int looks, int collection, SurfaceCollector collector)
    {
        if (!kept.TryGetValue(renderer, out var filing))
        {
            kept[renderer] = filing = new Kept { Prepares = collector.Prepares(renderer) };
        }

        filing.SeenIn = collection;
        if (filing.Prepares || filing.Looks != looks || filing.Form != form || filing.Lighting != placing.Lighting
            || filing.IsMirrored != placing.IsMirrored)
        {
            if (filing.Parts.Length != form.PartCount)
            {
                filing.Parts = new FiledPart[form.PartCount];
            }

            for (var part = 0; part < form.PartCount; part++)
            {
                filing.Parts[part] = collector.PartOf(renderer, form, part, placing);
            }

            (filing.Looks, filing.Form, filing.Lighting, filing.IsMirrored) =
                (looks, form, placing.Lighting, placing.IsMirrored);
        }

        return filing.Parts;
    }

    /// <summary>
    /// Lets go of the filings of renderers that were not seen in the last collection, once there are many more than move;
    /// called before this one files anything.
    /// </summary>
    public void LetGoOfDeparted(int collection, int movingCount)
    {
        if (kept.Count <= movingCount + MostSpare)
        {
            return;
        }

        departed.Clear();
        foreach (var (renderer, filing) in kept)
        {
            if (filing.SeenIn < collection - 1)
            {
                departed.Add(renderer);
            }
        }

        foreach (var renderer in departed)
        {
            kept.Remove(renderer);
        }
    }

    private sealed class Kept
    {
        public FiledPart[] Parts = [];
        public Mesh? Form;
        public int Looks;
        public int SeenIn;
        public Shading Lighting;
        public bool IsMirrored;
        public bool Prepares;
    }
}

namespace Korvane.Sdk;

/// <summary>AdMob has many placements, so its lines give the name that was asked for beside the one that serves it.</summary>
internal sealed class AdmobLog(string network, AdFormat format) : FullScreenLog(network, format)
{
    /// <summary>Also writes a line whenever the hub finds a placement empty.</summary>
    public bool NotesEmptyPlacements { get; init; }

    public override void NothingToLoad(string name) => Note(name, $"{TryOperation} not placement");

    public override void NotLoaded(string name, bool hasPlacement)
    {
        base.NotLoaded(name, hasPlacement);
        if (hasPlacement && NotesEmptyPlacements)
        {
            Note(name, $"get{FormatName}Loaded=0");
        }
    }

    protected override string TryLabel(AdPlacementFull adpl) => $"{adpl.getPlacement}-{adpl.placement}";
}

namespace Korvane.StandIns;

/// <summary>What can happen to an advert.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,

    /// <summary>It covers the screen, or a collapsible banner has expanded.</summary>
    Showed,
    ShowFailed,
    Impression,
    Paid,
    Clicked,
    Rewarded,

    /// <summary>It has closed, or a collapsible banner has collapsed.</summary>
    Dismissed,
}

namespace Korvane.Desktop;

/// <summary>
/// A member of a group that passed the tests of where it is and how large, in one view: its distance from the eye, and once
/// it is settled, the form of its mesh that stands for it from there.
/// </summary>
internal struct Sighting(int member, float distance)
{
    /// <summary>The member's place in its group, which moves when another leaves.</summary>
    public int Member = member;

    public readonly float Distance = distance;

    public Mesh? Form;

    /// <summary>Whether <see cref="Form"/> is the one for this view; until every simpler form is measured, it may not be.</summary>
    public bool IsFormSettled;

    /// <summary>The state of the looks in which <see cref="IsShown"/> was found; 0 while it is not known.</summary>
    public int ShownIn;

    /// <summary>Whether the member is drawn in this view, as its renderer was set up in <see cref="ShownIn"/>.</summary>
    public bool IsShown;
}

/*
 * Binds one chest button to a numbered chest of a milestone track, whose state it reads afresh
 * from Milestones each time. Initialized must set track and number before the chest means
 * anything.
 */
namespace Korvane.Store;

/// <summary>A chest on the milestone bar. A tap opens it once it is reached; until then a press shows its gifts.</summary>
public sealed class QuestChest : Component, IPressHandler
{
    public required UiButton button;
    public required SceneObject activeLook;
    public required SceneObject disabledLook;
    public required UIListItem preview;

    private Milestones milestones = Milestones.Daily;
    private int number;

    public event Action? Opened;

    public void Initialized(Milestones track, int chest, IReadOnlyList<Reward> rewards)
    {
        (milestones, number) = (track, chest);
        preview.Initialized(rewards);
        Refresh();
    }

    /// <summary>
    /// An opened chest shows its gifts again, since it is no longer ready.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => preview.Owner.SetActive(!milestones.IsReady(number));

    public void OnPointerUp(PointerEvent pointer) => preview.Owner.SetActive(false);

    protected override void WhenCreated() => button.Clicked += () =>
    {
        if (milestones.IsReady(number))
        {
            // Marked as opened before Opened is raised, so listeners that look for ready chests no
            // longer count this one.
            milestones.Open(number);
            Refresh();
            Opened?.Invoke();
        }
    };

    private void Refresh()
    {
        activeLook.SetActive(milestones.IsReady(number));
        disabledLook.SetActive(milestones.IsReached(number) && !milestones.IsUnopened(number));
    }
}

namespace Korvane.Content;

/// <summary>The sort orders of the screen's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int LookPad = -10;

    /// <summary>The crosshair and whatever else belongs to the 3D picture.</summary>
    public const int Aim = -5;

    /// <summary>
    /// The markers that point at things in the store. What goes over what: whatever is read (readouts, the box's card,
    /// prompts, boards, controls) over the markers, and the markers over the 3D picture, so that a marker never hides text.
    /// </summary>
    public const int Markers = -1;
    public const int Hud = 0;

    /// <summary>Joystick, action buttons and hints.</summary>
    public const int Controls = 2;

    /// <summary>The missions and onboarding boards.</summary>
    public const int Boards = 3;

    /// <summary>Screens that take over from walking: the price menu, the computer.</summary>
    public const int Workplace = 4;

    /// <summary>
    /// The tutorial moves its overlay between 6 and 10, so that it can point at the report (7) or stay under it.
    /// </summary>
    public const int Report = 7;
    public const int Tutorial = 10;
    public const int Quests = 20;
    public const int Popups = 30;

    /// <summary>Bought licences, changed costs and automatic payments, which show beside the morning's popups.</summary>
    public const int Announcements = 32;
    public const int LevelUp = 35;

    /// <summary>Notices that have to be acknowledged.</summary>
    public const int Notices = 40;

    /// <summary>The keys with which touch play types, over whatever holds the field.</summary>
    public const int Keyboard = 45;
    public const int Pause = 50;

    /// <summary>Passing warnings, which take no pointer.</summary>
    public const int Warnings = 60;
    public const int Banner = 70;
    public const int Splash = 80;
    public const int SystemPopups = 90;
    public const int Adverts = 100;
}

namespace Korvane.Testing;

/// <summary>
/// Runs a store as a sensible person would, through a <see cref="ScriptedPlayer"/> alone. It keeps no plan: it looks round and
/// does the most pressing chore, so it can carry on after a popup, an advert or a restart in the middle of anything.
/// </summary>
public sealed partial class Shopkeeper(TestHost host)
{
    /// <summary>Real seconds, several times what the longest day with its preparations takes.</summary>
    private const float LongestDay = 3600;

    private const int MostFumblesInARow = 8;
    private const int DaysBetweenBreaks = 3;

    private float secondsToday;
    private int fumblesInARow;
    private int lastBreakDay;
    private bool isAtChore;

    /// <summary>The attempts that missed and were made again, such as a click on a box that was still falling.</summary>
    public List<string> Fumbles { get; } = [];

    /// <summary>
    /// Seconds lost after every chore. A sale is three chores and so is a box, so a few bring it to a person's pace.
    /// </summary>
    public float Hesitation { get; set; }

    public int Restarts { get; private set; }

    private static DayCycleManager Clock => DayCycleManager.Instance;

    private static PlayerInteraction Hands => PlayerInteraction.Instance;

    private static SaveManager.ProgressionContainer Progress => SaveManager.Instance.Progression;

    private ScriptedPlayer Player => host.Player;

    /// <summary>Every few days, each time at another point of the day.</summary>
    private bool IsTimeForBreak =>
        Clock.CurrentDay % DaysBetweenBreaks == 0
        && Clock.CurrentDay != lastBreakDay
        && Clock.DayPercentage >= Clock.CurrentDay % 10 / 9f;

    /// <summary>Plays until the next morning, and fails if the day can't be brought to its end.</summary>
    public void PlayDay()
    {
        var day = Clock.CurrentDay;
        secondsToday = 0;
        host.Stepped += AfterFrame;
        try
        {
            while (Clock.CurrentDay == day)
            {
                AttendToWhatIsNext();
            }
        }
        finally
        {
            host.Stepped -= AfterFrame;
        }
    }

    /// <summary>What the player's own routines throw; whatever the game throws is a fault, and ends the run.</summary>
    private static bool IsFumble(Exception failure) =>
        failure is TimeoutException || (failure is InvalidOperationException && failure.Source == typeof(Shopkeeper).Namespace);

    private void AttendToWhatIsNext()
    {
        if (IsTimeForBreak)
        {
            TakeBreak();
        }
        else if (IsAskedSomething)
        {
            Answer();
        }
        else
        {
            Attempt(NextChore());
        }
    }

    private Action NextChore() =>
        UnfinishedChore() ?? Serving() ?? Closing() ?? Pricing() ?? Paperwork() ?? Ordering() ?? Furnishing() ?? Stocking()
        ?? Hurrying() ?? Opening() ?? TakingGift() ?? Idle;

    private Action? UnfinishedChore() =>
        SettingPriceCanvas.Instance.IsEnable ? ConfirmPrice
        : FurniturePlacer.Instance.CurrentPlacingMode is not null ? PlaceFurniture
        : Hands.FurnitureBoxInteraction.Enable ? UnpackFurniture
        : Player.HeldBox is not null ? PutBoxAway
        : Computer.Instance.OpenPC ? LeaveComputer
        : null;

    private void Attempt(Action chore)
    {
        try
        {
            isAtChore = true;
            chore();
            host.Run(Hesitation);
            fumblesInARow = 0;
        }
        catch (Interruption)
        {
            DropEverything();
        }
        catch (Exception failure) when (IsFumble(failure) && fumblesInARow < MostFumblesInARow)
        {
            fumblesInARow++;
            Fumbles.Add($"Day {Clock.CurrentDay}, at {Player.Position:F1}: {failure.Message}");
            DropEverything();
            host.Run(1);
        }
        finally
        {
            isAtChore = false;
        }
    }

    private void DropEverything()
    {
        isAtChore = false;
        Player.ReleaseEverything();
    }

    private void AfterFrame()
    {
        secondsToday += host.FrameSeconds;
        if (secondsToday > LongestDay || SaveManager.InstanceOrNull is { IsCleared: true })
        {
            throw new NoTomorrow();
        }

        if (isAtChore && (IsAskedSomething || IsTimeForBreak))
        {
            throw new Interruption();
        }
    }

    /// <summary>Quits as things stand, for a minute or for the night.</summary>
    private void TakeBreak()
    {
        lastBreakDay = Clock.CurrentDay;
        host.Restart(++Restarts % 2 == 0 ? TimeSpan.FromHours(12) : TimeSpan.FromMinutes(1));
        host.Run(1);
    }

    private void Idle() => host.Run(1);

    /// <summary>Steps out from behind the till and takes the mouse back from the HUD, as any errand needs.</summary>
    private void GetGoing()
    {
        if (Hands.IsServing)
        {
            Player.LeaveCheckout();
        }

        if (CursorControl.Instance.IsBorrowed)
        {
            Player.Press(Key.Tab);
        }

        host.RunUntil(() => PlayerController.Instance.EnabledPlayer || Computer.Instance.OpenPC, 2);
    }

    /// <summary>Breaks off the chore in hand, however deep in the player's routines it is.</summary>
    private sealed class Interruption : Exception;

    /// <summary>Thrown from whatever routine is going round in circles, and never taken for a fumble.</summary>
    private sealed class NoTomorrow() : Exception($"The day never ends, or in bankruptcy: {string.Join(" | ", OnScreen.Texts)}");
}

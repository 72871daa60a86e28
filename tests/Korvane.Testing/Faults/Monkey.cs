/*
 * Plays the game with random input drawn from one seeded generator. Play repeats a cycle: choose a
 * move, carry it out, let some frames pass, then let go of part of what is held. A press that
 * stays down goes through Hold, which sends it and keeps the matching release in a shared list
 * until Release sends that too. Moves can therefore overlap, and those that need a clean start
 * call LetGoOfEverything first. What a roll leads to depends on the game's state, so a seed
 * repeats a run only if the game responds alike.
 */
using static Korvane.Engine.InputEvent;

namespace Korvane.Testing;

/// <summary>
/// Presses keys, buttons and the screen at random, several at a time. Blind input would never leave the pavement, so part of
/// the time it aims at controls and makes for things that can be used. It starts the game again whenever it has quit it.
/// </summary>
public sealed class Monkey(TestHost host, int seed)
{
    private const int Fingers = 3;

    /// <summary>
    /// W and G stand twice, which doubles their chance of being picked.
    /// </summary>
    private static readonly Key[] GameKeys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.Enter, Key.Escape, Key.Tab,
        Key.G, Key.G, Key.R, Key.C, Key.F, Key.X, Key.N, Key.U, Key.Backspace,
    ];

    private readonly Random random = new(seed);

    /// <summary>The releases of whatever is being held down.</summary>
    private readonly List<InputEvent> releases = [];

    private static bool CanPoint => Touches.AreInUse || !Mouse.IsLocked;

    public void Play(int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            ChooseMove()();
            // One time in four up to 44 frames pass, otherwise two at most; zero is possible, so
            // two moves can fall into the same frame.
            host.Step(random.Next(4) == 0 ? random.Next(45) : random.Next(3));
            Release(_ => random.Next(4) > 0);
            if (Host.Current.QuitRequested)
            {
                // The pending releases belong to the game that quit, so they are dropped, not sent
                // to the new one.
                releases.Clear();
                host.Restart();
            }
        }

        LetGoOfEverything();
    }

    private void Post(InputEvent happened) => host.Player.Send(happened);

    /// <summary>
    /// One roll runs down the arms, and a failed guard passes it to the next arm that is wide
    /// enough. A roll of 20 presses a control if the player can point and isn't free to walk, makes
    /// for something if free to walk, and otherwise usually ends at the screen's centre. The order
    /// of the arms therefore matters as much as their limits.
    /// </summary>
    private Action ChooseMove() => random.Next(100) switch
    {
        0 => StartAfresh,
        < 45 when CanPoint && !host.Player.IsFreeToWalk => PressControl,
        < 60 when PlayerInteraction.InstanceOrNull is { IsServing: true } => PressOnCounter,
        < 12 when CanPoint => PressControl,
        < 30 when host.Player.IsFreeToWalk => GoAndUseSomething,
        < 45 => () => Press(Screen.Size / 2),
        < 65 => () => HoldKey(Pick(GameKeys)),
        < 70 => () => HoldKey(Pick(Enum.GetValues<Key>())),
        < 76 => () => Post(new TextTyped(Pick(["0", "1", "9", "9999999999", ".", ",", "-", " ", "a", "<", "{0}", "é", "😀"]))),
        < 84 => () => Press(AnyPoint()),
        < 87 => () => Hold(new MouseDown(MouseButton.Right), new MouseUp(MouseButton.Right)),
        < 90 => () => Post(new WheelTurned(random.Next(-3, 4))),
        _ => Swipe,
    };

    private void HoldKey(Key key) => Hold(new KeyDown(key), new KeyUp(key));

    private void Hold(InputEvent press, InputEvent release)
    {
        // A pending release equal to this one goes out first, so the same key isn't pressed again
        // while still down.
        Release(held => held == release);
        Post(press);
        releases.Add(release);
    }

    private void Release(Predicate<InputEvent> isDue)
    {
        // FindAll returns a new list, which allows removing from releases inside the loop.
        foreach (var release in releases.FindAll(isDue))
        {
            releases.Remove(release);
            Post(release);
        }
    }

    /// <returns>The finger that was used, if any.</returns>
    private int Press(Vector2 point)
    {
        var finger = random.Next(Fingers);
        if (Touches.AreInUse)
        {
            // Matched by finger alone, because a pending lift also carries the point of its own
            // press and would not equal the new one.
            Release(held => held is TouchUp lift && lift.Finger == finger);
            Hold(new TouchDown(finger, point), new TouchUp(finger, point));
            host.Step(2);
        }
        else
        {
            Post(new MouseMoved(point, point - Mouse.Position));
            Hold(new MouseDown(MouseButton.Left), new MouseUp(MouseButton.Left));
        }

        return finger;
    }

    private void Swipe()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var finger = Press(from);
        host.Step();
        Post(Touches.AreInUse ? new TouchMoved(finger, to) : new MouseMoved(to, to - from));
    }

    private void PressControl()
    {
        if (OnScreen.UsableControls() is { Count: > 0 } controls)
        {
            Press(Pick(controls).Rect.ScreenCenter);
        }
    }

    private void PressOnCounter()
    {
        var lane = CheckoutManager.Instance.GetInteractionCheckout();
        // Takes the first product on the belt, or else the payment held out by the first customer.
        // Without a lane or either of these, nothing is pressed.
        if (((Component?)lane?.Belt.Products.FirstOrDefault() ?? lane?.GetFirstCustomerCheckout()?.HeldPayment) is { } thing)
        {
            var seen = Camera.Main!.WorldToScreenPoint(ScriptedPlayer.MiddleOf(thing));
            Press(new Vector2(seen.X, seen.Y));
        }
    }

    private void LetGoOfEverything()
    {
        Release(_ => true);
        host.Step();
    }

    /// <summary>Or it would spend most of its time carrying one shelf about.</summary>
    private void StartAfresh()
    {
        LetGoOfEverything();
        // Letting go runs a frame in which the game may quit; Play then restarts it, so there is
        // no way back to look for.
        if (!Host.Current.QuitRequested)
        {
            host.Player.ReturnToPlay();
        }
    }

    /// <summary>Picks a kind of thing first, or the many slots and boxes would crowd out the one computer.</summary>
    private void GoAndUseSomething()
    {
        LetGoOfEverything();
        var things = Scene.Current.FindAll<IInteractable>().OfType<Component>();
        if (things.GroupBy(thing => thing.GetType()).ToList() is { Count: > 0 } kinds
            && host.Player.TryApproach(Pick(Pick(kinds).ToList())))
        {
            Press(Screen.Size / 2);
            // One time in three the press is held for 1.2 seconds before Play gets to release it.
            host.Run(random.Next(3) == 0 ? 1.2f : 0);
        }
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}

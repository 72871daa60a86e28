namespace Korvane.Testing;

public sealed partial class ScriptedPlayer
{
    /// <summary>The captions by which a player accepts a gift or a notice, or waves a question away.</summary>
    internal static readonly string[] PlainAnswers = ["Got it", "Claim", "Great!", "Collect", "Not yet", "No thanks", "Later"];

    /// <summary>Sits through adverts and answers popups until the screen has been clear for a second.</summary>
    public void AnswerPopups()
    {
        while (host.TryRunUntil(() => SeesAdvert || NeedsPointer.Blocker is not null && PlainAnswers.Any(OnScreen.Offers), 1))
        {
            host.Run(0.6f);
            WatchAnyAdvert();
            if (PlainAnswers.FirstOrDefault(OnScreen.Offers) is { } answer)
            {
                Click(answer);
                host.Run(0.5f);
            }
        }
    }
}

using System.Collections.Concurrent;

namespace Korvane.StandIns;

/// <summary>Gives answers from another thread, as the phone's plugins do, and keeps them in their order.</summary>
internal sealed class PluginThread
{
    private readonly ConcurrentQueue<Action> answers = [];
    private readonly Lock turn = new();

    public static void Run(Action answer)
    {
        var thread = Host.Service<PluginThread>();
        thread.answers.Enqueue(answer);
        Host.RunOffThread(thread.AnswerAll);
    }

    private void AnswerAll()
    {
        lock (turn)
        {
            while (answers.TryDequeue(out var answer))
            {
                answer();
            }
        }
    }
}

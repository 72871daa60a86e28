/*
 * Runs the one benchmark that the first argument names, and hands it the arguments that follow. A
 * verb that needs a display is run again under Xvfb when the machine has none, and that run's exit
 * code becomes this one's. An unknown verb, or a wrong number of operands, prints the usage and
 * returns 2.
 */
using Korvane.Benchmarks;

Verb[] verbs =
[
    new("step", "what a frame of the full store costs without drawing", StepBenchmark.Run),
    new("frame", "what a frame in the window costs, from three places in a new and in the full store", FrameBenchmark.Run)
    {
        NeedsDisplay = true,
    },
    new("floor", "what the cheapest frame that looks like a full store costs in the window", FloorBenchmark.Run)
    {
        NeedsDisplay = true,
    },
    new("start", "how soon the real program shows its window and the full store, and its memory", StartBenchmark.Run)
    {
        NeedsDisplay = true,
    },
    new("idle", "the frame rate in the real window, with the player standing still", IdleBenchmark.Run) { NeedsDisplay = true },
    new("month", "[DAYS] [SEED] [touch|slow]", "plays from a fresh install, and counts what goes wrong", MonthBenchmark.Run),
    new("faults", "[KILLS]", "kills the real program in busy play, and counts the saves and goods that are lost", FaultsBenchmark.Run)
    {
        NeedsDisplay = true,
    },
    new("gallery", "DIR [WxH]", "plays through the game and saves pictures of it", Gallery.Run),
];

// Only the number of operands is checked here: "gallery" alone is turned away because DIR stands
// without brackets, while "month" passes with none to three.
if (args is [var name, .. var arguments] && verbs.FirstOrDefault(each => each.Name == name) is { } verb
    && verb.Accepts(arguments))
{
    if (verb.NeedsDisplay && VirtualDisplay.IsNeeded)
    {
        // The new run gets the whole command line, verb included, and finds DISPLAY set by
        // xvfb-run, so it doesn't start another.
        return VirtualDisplay.Rerun(args);
    }

    verb.Run(arguments);
    return 0;
}

Console.Error.WriteLine("usage: dotnet run -c Release --project benchmarks -- VERB");
foreach (var each in verbs)
{
    Console.Error.WriteLine($"  {each.Name + " " + each.Operands,-36}{each.Purpose}");
}

return 2;

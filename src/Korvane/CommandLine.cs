/*
 * Parses the arguments into LaunchOptions, hands them to the play callback and returns the exit
 * code. ParseSize and RequireFile add their errors to the parser's own, and Run reports the first
 * of them all without starting play. Exceptions that mean the game can't start are caught around
 * the invocation and get a different code; others pass through.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using static System.Environment;

namespace Korvane;

/// <summary>Reads the options, and turns whatever stops the game from starting into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify yields the path even when the system folder doesn't exist yet; otherwise the
    /// default would become relative to the working directory.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where saves, settings and the log are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ =>
            Path.Join(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Korvane"),
    };

    private static readonly Option<bool> Touch = new("--touch")
    {
        Description = "Play with on-screen controls, by touch or with the mouse as one finger",
    };

    /// <summary>
    /// Nullable, so that Run can tell a missing option and put in 1280x720. The description repeats
    /// that default by hand, so the two must change together. The arity of one lets ParseSize take
    /// the first token unchecked.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> Size = new("--size")
    {
        Description = "The window's size at the start [default: 1280x720]",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private static readonly Option<FileInfo> RemoteConfig = new("--remote-config")
    {
        Description = "A JSON file of remote values to use instead of the shipped one",
        HelpName = "FILE",
        Validators = { RequireFile },
    };

    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Korvane: run a corner shop, from the first box to the last aisle.")
        {
            DataDir, Touch, Size, RemoteConfig,
        };
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(DataDir),
            parsed.GetValue(Touch),
            parsed.GetValue(Size) ?? (1280, 720),
            parsed.GetValue(RemoteConfig)?.FullName)));

        // Without a replacer, an argument that starts with @ is taken as it stands and not as the
        // name of a file with more arguments.
        var result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
        {
            return Fail($"{first.Message} Try --help.", BadUsage);
        }

        try
        {
            // The library's handler would swallow the exceptions before the catch below could
            // choose their message and code.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is LaunchException or DesktopException or UnreadableFileException)
        {
            return Fail(exception.Message, CannotStart);
        }
    }

    private static (int Width, int Height)? ParseSize(ArgumentResult argument)
    {
        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

        var text = argument.Tokens[0].Value;
        // "800x600" gives (800, 600). "800" and "800x600x2" don't split into two parts, and
        // "100x600" fails because 100 is below the smallest side.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
        {
            return (width, height);
        }

        argument.AddError($"--size takes WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");
        // This null doesn't turn into the default size, since the error just added stops Run
        // first.
        return null;
    }

    // The library's own check lets a folder through, and the game would start without the player's values, saying so only in
    // its log.
    private static void RequireFile(OptionResult option)
    {
        if (option.Tokens is [{ Value: var path }] && !File.Exists(path))
        {
            option.AddError($"--remote-config takes a file of remote values, and '{path}' is none.");
        }
    }

    private static int Fail(string message, int code)
    {
        // Messages from exceptions may span several lines, and the player is to get one.
        Console.Error.WriteLine($"korvane: {message.ReplaceLineEndings(" ")}");
        return code;
    }
}

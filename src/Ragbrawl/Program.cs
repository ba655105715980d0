/*
 * Chooses between a console command and the windowed game from the first argument. "sim" and
 * "bench" go to `RunCommand`, which finds the command in the registry and runs it; anything else
 * is parsed as options for help, audio files, the command list or `WindowedGame.Run`. Exit codes
 * follow one scheme: 0 for success, 2 for a wrong request, 1 when the machine or file system
 * stands in the way.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Desktop;
using Ragbrawl.Game;

namespace Ragbrawl;

public static class Program
{
    public static int Main(string[] args)
    {
        var commands = new CommandRegistry(new[] { typeof(Program).Assembly, typeof(GameBootstrap).Assembly, typeof(Runtime).Assembly });
        // Decided before the options are parsed, because commands read their own arguments through
        // `CommandContext`.
        if (args.Length > 0 && args[0] is "sim" or "bench") return RunCommand(commands, args);

        var options = CommandLine.Parse(args, out string error);
        if (options == null)
        {
            Console.Error.WriteLine($"ragbrawl: {error}");
            Console.Error.WriteLine("Try 'Ragbrawl --help'.");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.AudioFilesFolder != null) return WriteAudioFiles(options.AudioFilesFolder);
        if (options.List)
        {
            foreach (var entry in commands.All) Console.WriteLine($"{entry.Name,-24} {entry.Summary}");
            return 0;
        }
        // Checked after the help, audio file and list branches, so those work on a machine without
        // a display.
        if (!Display.IsAvailable())
        {
            Console.Error.WriteLine(Display.MissingMessage);
            return 1;
        }
        return WindowedGame.Run(options);
    }

    // The audio test scene's tracks as files, for the publisher backend to serve with --files.
    private static int WriteAudioFiles(string folder)
    {
        using var host = new HeadlessHost();
        GameBootstrap.RegisterContent();
        Directory.CreateDirectory(folder);
        Game.Tools.AudioTestScene.WriteFiles(folder);
        Console.WriteLine($"audio files written to {Path.GetFullPath(folder)}");
        return 0;
    }

    private static int RunCommand(CommandRegistry commands, string[] args)
    {
        if (!commands.TryFind(args, out var entry, out var rest))
        {
            Console.Error.WriteLine($"ragbrawl: no command '{string.Join(' ', args.Take(2))}'. Known commands:");
            foreach (var known in commands.All) Console.Error.WriteLine($"  {known.Name,-24} {known.Summary}");
            return 2;
        }
        // Figures only on standard output; the game's log lines would get in the way.
        Log.ToConsole = false;
        // A `FormatException` means the arguments were wrong, such as `sim replay` without its
        // file, and gives 2; file trouble gives 1. Other exceptions are not caught here, so a
        // programming error keeps its stack trace.
        try
        {
            return entry.Create().Run(new CommandContext(rest, Console.Out));
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"ragbrawl {entry.Name}: {e.Message}");
            return 2;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ragbrawl {entry.Name}: {e.Message}");
            return 1;
        }
    }
}

using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Desktop;

namespace Ragbrawl;

/// <summary>The options of a playing (or screenshot) run, read from the command line.</summary>
public sealed class CommandLine
{
    public const string Usage = """
        Ragbrawl - a physics stickman brawler.

        Usage:
          Ragbrawl [options]              play
          Ragbrawl sim NAME [args]        run a headless simulation and print its figures
          Ragbrawl bench NAME [args]      run a benchmark and print its figures
          Ragbrawl --list                 list the simulations and benchmarks

        Options:
          --help                          show this text
          --windowed                      play in a window (the default)
          --fullscreen                    play full screen (F11 or Alt+Enter toggles)
          --data-dir DIR                  keep preferences and logs in DIR
          --seed N                        seed the game's random numbers
          --screenshot FILE               render frames in a hidden window, write the last as a PNG, exit
          --window-size WxH               the window's (or screenshot's) size in pixels (default 1280x720)
          --frames N                      frames to render before the screenshot (default 60)
          --scene NAME                    scene to open (default: the game's first scene)
          --content-url URL               fetch the game's content from a web server instead of its own folder
          --host android|ios              run inside a simulated host application (adverts, login, pauses)
          --channel N                     the simulated Android host's channel number (default 0)
          --log-level LEVEL               debug, info (the default), warning or error: the least important lines logged
          --backend URL                   network time, region and cloud saves from this publisher backend
          --record FILE                   record the session's inputs (with the seed, scene and save) into FILE
          --replay FILE                   play a recorded session back in the window; 'sim replay --file FILE' plays it headless
          --write-audio-files DIR         write the audio test scene's tracks into DIR (for the backend's --files) and exit
        """;

    public bool Help { get; private set; }
    public bool List { get; private set; }
    public bool Fullscreen { get; private set; }
    public string DataDirectory { get; private set; }
    public int? Seed { get; private set; }
    public string Screenshot { get; private set; }
    public int Frames { get; private set; } = 60;
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public string Scene { get; private set; }
    public string ContentUrl { get; private set; }
    public string Host { get; private set; }
    public int Channel { get; private set; }
    public LogLevel LogLevel { get; private set; } = LogLevel.Info;
    public string Backend { get; private set; }
    public string AudioFilesFolder { get; private set; }
    public string Record { get; private set; }
    public string Replay { get; private set; }

    /// <summary>Reads the options; a mistake gives null and the reason in <paramref name="error"/>.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args, out string error)
    {
        var options = new CommandLine();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string Value()
            {
                if (i + 1 < args.Count && args[i + 1].Length > 0 && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                throw new FormatException($"{arg} needs a value");
            }
            try
            {
                switch (arg)
                {
                    case "--help" or "-h": options.Help = true; break;
                    case "--list": options.List = true; break;
                    case "--windowed": options.Fullscreen = false; break;
                    case "--fullscreen": options.Fullscreen = true; break;
                    case "--data-dir": options.DataDirectory = Value(); break;
                    case "--seed": options.Seed = ParseInt(arg, Value()); break;
                    case "--screenshot": options.Screenshot = Value(); break;
                    case "--frames":
                        options.Frames = ParseInt(arg, Value());
                        if (options.Frames < 1) throw new FormatException("--frames needs a positive number");
                        break;
                    case "--scene": options.Scene = Value(); break;
                    case "--window-size": (options.Width, options.Height) = ParseSize(arg, Value()); break;
                    case "--content-url": options.ContentUrl = Value(); break;
                    case "--host":
                        options.Host = Value();
                        if (options.Host is not (Hosts.HostedGame.Android or Hosts.HostedGame.IOS)) throw new FormatException("--host needs android or ios");
                        break;
                    case "--channel": options.Channel = ParseInt(arg, Value()); break;
                    case "--log-level": options.LogLevel = ParseLevel(arg, Value()); break;
                    case "--record": options.Record = Value(); break;
                    case "--replay": options.Replay = Value(); break;
                    case "--write-audio-files": options.AudioFilesFolder = Value(); break;
                    case "--backend":
                        options.Backend = Value();
                        if (!Uri.TryCreate(options.Backend, UriKind.Absolute, out var backend) || (backend.Scheme != Uri.UriSchemeHttp && backend.Scheme != Uri.UriSchemeHttps))
                            throw new FormatException($"--backend needs an http or https address, not '{options.Backend}'");
                        break;
                    default: throw new FormatException($"unknown option '{arg}'");
                }
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        if (options.Record != null && options.Replay != null) { error = "--record and --replay do not go together"; return null; }
        return options;
    }

    private static LogLevel ParseLevel(string option, string text) =>
        Enum.TryParse(text, ignoreCase: true, out LogLevel level) && Enum.IsDefined(level) && !int.TryParse(text, out _)
            ? level
            : throw new FormatException($"{option} needs debug, info, warning or error, not '{text}'");

    private static (int Width, int Height) ParseSize(string option, string text)
    {
        string[] sides = text.Split('x');
        if (sides.Length == 2
            && int.TryParse(sides[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(sides[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width is >= DesktopOptions.MinimumWidth and <= 16384 && height is >= DesktopOptions.MinimumHeight and <= 16384)
        {
            return (width, height);
        }
        throw new FormatException($"{option} needs WIDTHxHEIGHT in pixels, at least {DesktopOptions.MinimumWidth}x{DesktopOptions.MinimumHeight}, not '{text}'");
    }

    private static int ParseInt(string option, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"{option} needs a whole number, not '{text}'");
}

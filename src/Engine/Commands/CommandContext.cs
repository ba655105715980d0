using System.Globalization;

namespace Ragbrawl.Engine.Commands;

/// <summary>
/// What a command gets: its own arguments and an output for its figures, one "key: value" line each.
/// </summary>
public sealed class CommandContext
{
    public CommandContext(IReadOnlyList<string> args, TextWriter output)
    {
        Args = args;
        Output = output;
    }

    public IReadOnlyList<string> Args { get; }
    public TextWriter Output { get; }

    /// <summary>Prints one figure; numbers in invariant culture.</summary>
    public void Print(string key, object value) =>
        Output.WriteLine($"{key}: {Convert.ToString(value, CultureInfo.InvariantCulture)}");

    public void Print(string key, double value, string format = "0.###") =>
        Output.WriteLine($"{key}: {value.ToString(format, CultureInfo.InvariantCulture)}");

    /// <summary>The value after <paramref name="option"/> (such as "--frames"), or the default.</summary>
    public int IntOption(string option, int defaultValue)
    {
        string? text = Option(option);
        return text != null && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : defaultValue;
    }

    public string? Option(string option)
    {
        for (int i = 0; i + 1 < Args.Count; i++)
        {
            if (Args[i] == option) return Args[i + 1];
        }
        return null;
    }

    public bool Flag(string option) => Args.Contains(option);
}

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

    /// <summary>The whole number after <paramref name="option"/> (such as "--frames"), or the default when it is not given.</summary>
    /// <exception cref="FormatException">The option is given without a whole number after it.</exception>
    public int IntOption(string option, int defaultValue)
    {
        string? text = Option(option);
        if (text == null) return defaultValue;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new FormatException($"{option} needs a whole number, not '{text}'");
    }

    /// <summary>The finite number after <paramref name="option"/>, or the default when it is not given.</summary>
    /// <exception cref="FormatException">The option is given without a finite number after it.</exception>
    public float NumberOption(string option, float defaultValue)
    {
        string? text = Option(option);
        if (text == null) return defaultValue;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
            ? v
            : throw new FormatException($"{option} needs a number, not '{text}'");
    }

    /// <summary>The text after <paramref name="option"/>, or null when the option is not given.</summary>
    /// <exception cref="FormatException">The option is given without a value after it.</exception>
    public string? Option(string option)
    {
        for (int i = 0; i < Args.Count; i++)
        {
            if (Args[i] != option) continue;
            if (i + 1 < Args.Count && Args[i + 1].Length > 0 && !Args[i + 1].StartsWith("--", StringComparison.Ordinal)) return Args[i + 1];
            throw new FormatException($"{option} needs a value");
        }
        return null;
    }

    public bool Flag(string option) => Args.Contains(option);
}

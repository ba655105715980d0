using System.Diagnostics;
using Ragbrawl.Engine.Audio;

namespace Ragbrawl.Engine.Diagnostics;

/// <summary>
/// Turns a WAV file into MP3 or ADTS AAC with the Debian ffmpeg the test set-up installs, for test files and show
/// scenes; the game itself never encodes.
/// </summary>
public static class FfmpegEncoder
{
    private static readonly string[] VersionArguments = { "-version" };
    private static bool? _available;

    /// <summary>Whether ffmpeg runs on this machine (asked once).</summary>
    public static bool Available => _available ??= Runs();

    public static byte[] Encode(byte[] wav, AudioFileType type)
    {
        string[] codec = type switch
        {
            AudioFileType.Mp3 => new[] { "-c:a", "libmp3lame", "-b:a", "96k", "-f", "mp3" },
            AudioFileType.Aac => new[] { "-c:a", "aac", "-b:a", "96k", "-f", "adts" },
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        var input = Path.GetTempFileName();
        var output = input + ".out";
        try
        {
            File.WriteAllBytes(input, wav);
            var (exit, errors) = Run(new[] { "-nostdin", "-loglevel", "error", "-y", "-i", input }.Concat(codec).Append(output));
            if (exit != 0) throw new InvalidOperationException("ffmpeg failed: " + errors);
            return File.ReadAllBytes(output);
        }
        finally
        {
            File.Delete(input);
            File.Delete(output);
        }
    }

    private static bool Runs()
    {
        try
        {
            return Run(VersionArguments).Exit == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static (int Exit, string Errors) Run(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("ffmpeg") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var ffmpeg = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        var output = ffmpeg.StandardOutput.ReadToEndAsync();
        var errors = ffmpeg.StandardError.ReadToEnd();
        ffmpeg.WaitForExit();
        _ = output.Result;
        return (ffmpeg.ExitCode, errors);
    }
}

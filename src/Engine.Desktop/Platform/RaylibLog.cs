using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Platform;

/// <summary>
/// Sends raylib's own warnings and errors to the game's log (console and log file) instead of
/// raylib's plain printf, so a missing sound device or a shader problem shows up in the log.
/// raylib hands over a printf format and its argument list; libc formats it.
/// </summary>
internal static unsafe partial class RaylibLog
{
    private static string _lastPlatformError = "";

    /// <summary>
    /// Called with GLFW's last error when raylib reports that its window or graphics device could not be made.
    /// raylib goes on regardless and crashes in its first GL call, so this must not return.
    /// </summary>
    public static Action<string>? PlatformFailed { get; set; }

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The argument list is passed as a plain pointer only on 64-bit Linux; elsewhere raylib keeps printing.
        if (OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64)
        {
            Raylib.SetTraceLogCallback(&Write);
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Write(int level, sbyte* format, sbyte* args)
    {
        const int size = 1024;
        byte* buffer = stackalloc byte[size];
        _ = vsnprintf(buffer, size, format, args);
        string message = Marshal.PtrToStringUTF8((IntPtr)buffer) ?? "";
        string text = "raylib: " + message;
        if (message.StartsWith("GLFW: Error:", StringComparison.Ordinal)) _lastPlatformError = message;
        if (level >= (int)TraceLogLevel.Error) Log.Error(text);
        else if (level >= (int)TraceLogLevel.Warning) Log.Warning(text);
        else Log.Info(text);
        if (message is "GLFW: Failed to initialize GLFW" or "PLATFORM: Failed to initialize graphics device") PlatformFailed?.Invoke(_lastPlatformError);
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ragbrawl.Engine.Desktop;

/// <summary>
/// What happens when the X server goes away while the game runs (killed, or the session ended). Xlib notices inside
/// whichever call next touches the connection and, left to itself, prints its own message and exits from there;
/// the game's handler lets the shell save first, prints one line of its own and exits with status 1.
/// </summary>
public static partial class DisplayLoss
{
    private static Action? _beforeExit;
    private static int _watchingThread;
    private static bool _installed;

    public static string Message(string display) =>
        $"ragbrawl: the connection to the display {display} was lost; the game saved what it could and quit.";

    /// <summary>
    /// Handles a lost display from now on. <paramref name="beforeExit"/> runs first when the loss is noticed on the
    /// calling thread (the one that owns the game's state); noticed on another thread, the game exits at once.
    /// </summary>
    public static void Watch(Action? beforeExit)
    {
        _beforeExit = beforeExit;
        _watchingThread = Environment.CurrentManagedThreadId;
        Install();
    }

    /// <summary>
    /// Puts the game's handler in Xlib's place, before the first connection is opened: a server that dies while
    /// Xlib sets a connection up would otherwise get Xlib's own message. Until <see cref="Watch"/>, nothing is saved.
    /// </summary>
    public static unsafe void Install()
    {
        if (_installed || (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())) return;
        try
        {
            _ = XSetIOErrorHandler(&OnConnectionLost);
            _installed = true;
        }
        catch (DllNotFoundException)
        {
            // Without Xlib there is no connection to lose; the display check says so first.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(IntPtr display)
    {
        // Xlib calls this at most once and exits if it returns, so nothing here may throw or touch the display.
        Exit(Marshal.PtrToStringAnsi(XDisplayString(display)) ?? "");
        return 0;
    }

    /// <summary>Saves as <see cref="Watch"/> was told, prints the one line and exits with status 1.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public static void Exit(string name)
    {
        try
        {
            if (Environment.CurrentManagedThreadId == _watchingThread) _beforeExit?.Invoke();
        }
        catch (Exception e)
        {
            Log.ToConsole = false;
            Log.Error($"display lost: saving before quitting failed: {e.Message}");
        }
        Console.Error.WriteLine(Message(name));
        Environment.Exit(1);
    }

    [LibraryImport("libX11.so.6")]
    private static unsafe partial IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDisplayString(IntPtr display);
}

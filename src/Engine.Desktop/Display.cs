using System.Runtime.InteropServices;

namespace Ragbrawl.Engine.Desktop;

/// <summary>
/// Whether a window can be opened at all. Without an X display raylib's window creation crashes
/// the process outright, so the shell asks first and exits with a clear message instead.
/// </summary>
public static partial class Display
{
    public const string MissingMessage =
        "ragbrawl: no display found; a graphical desktop (X11) is needed. " +
        "Without one, run under a virtual display: xvfb-run -a -s \"-screen 0 1280x720x24\" ./run.sh";

    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}

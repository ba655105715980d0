using System.Runtime.InteropServices;

namespace Ragbrawl.Engine.Desktop;

/// <summary>
/// Whether a window can be opened at all. Without an X display raylib's window creation crashes
/// the process outright, so the shell asks first and exits with a clear message instead.
/// </summary>
public static partial class Display
{
    private static IntPtr _held;

    public const string MissingMessage =
        "ragbrawl: no display found; a graphical desktop (X11) is needed. " +
        "Without one, run under a virtual display: xvfb-run -a -s \"-screen 0 1280x720x24\" ./run.sh";

    public const string NoOpenGlMessage =
        "ragbrawl: the display offers no OpenGL (GLX) the game can draw with; " +
        "on a virtual display install libgl1-mesa-dri and run: xvfb-run -a -s \"-screen 0 1280x720x24\" ./run.sh";

    /// <summary>
    /// Whether the display gives an OpenGL context through GLX. raylib carries on after its window failed to
    /// open and then crashes the process, so the shell makes and drops a context of its own first.
    /// </summary>
    public static bool OffersOpenGl()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (!IsAvailable()) return false;
        bool offers = MakesGlContext();
        // A server that died during the check fails it too: that is a lost display, not a missing GL.
        if (!offers) Answering();
        return offers;
    }

    private static bool MakesGlContext()
    {
        try
        {
            // Mesa's GLX reads some replies without checking them and crashes on a connection the server has
            // closed, so each call first makes sure the server still answers (a lost one goes to DisplayLoss).
            // A server that dies during one of these calls is left to DisplayStartGuard.
            Answering();
            if (glXQueryExtension(_held, out _, out _) == 0) return false;
            int[] attributes = [GlxRgba, GlxDoubleBuffer, GlxDepthSize, 16, 0];
            Answering();
            IntPtr visual = glXChooseVisual(_held, XDefaultScreen(_held), attributes);
            if (visual == IntPtr.Zero) return false;
            Answering();
            IntPtr context = glXCreateContext(_held, visual, IntPtr.Zero, 1);
            _ = XFree(visual);
            if (context == IntPtr.Zero) return false;
            Answering();
            glXDestroyContext(_held, context);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>A round trip to the server: on a connection it has closed, Xlib's I/O error handler runs.</summary>
    private static void Answering() => _ = XSync(_held, 0);

    /// <summary>The file descriptor of the connection the checks hold, or −1 without one.</summary>
    public static int HeldConnection() => _held == IntPtr.Zero ? -1 : XConnectionNumber(_held);

    /// <summary>Drops the connection the checks held, once the window has its own.</summary>
    public static void Release()
    {
        if (_held == IntPtr.Zero) return;
        _ = XCloseDisplay(_held);
        _held = IntPtr.Zero;
    }

    private const int GlxRgba = 4;
    private const int GlxDoubleBuffer = 5;
    private const int GlxDepthSize = 12;

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glXChooseVisual(IntPtr display, int screen, int[] attributes);

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glXCreateContext(IntPtr display, IntPtr visual, IntPtr shareList, int direct);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(IntPtr display, IntPtr context);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    /// <summary>
    /// Whether an X display answers. The connection is held until <see cref="Release"/>: an X server resets when
    /// its last client leaves and refuses connections meanwhile, and raylib crashes when it is refused.
    /// </summary>
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (_held != IntPtr.Zero) return true;
        try
        {
            DisplayLoss.Install();
            // A server that is resetting after another client left refuses for a moment.
            for (var attempt = 0; attempt < 3 && _held == IntPtr.Zero; attempt++)
            {
                if (attempt > 0) Thread.Sleep(100);
                _held = XOpenDisplay(IntPtr.Zero);
            }
            return _held != IntPtr.Zero;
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

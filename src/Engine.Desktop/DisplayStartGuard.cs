using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Ragbrawl.Engine.Desktop;

/// <summary>
/// Covers the start of the window, from the GL check to the window made, against an X server that dies meanwhile.
/// Mesa's GLX talks to the server through XCB and reads some replies without checking them (the software path's
/// MIT-SHM query first): on a connection the server has just closed, the reply is null and the process takes a
/// segmentation fault before Xlib's I/O error handler has a chance to run. While armed, a fault on the starting
/// thread with the server gone ends the game with the lost-display line and status 1; any other fault in native
/// code is handed back to the runtime's own handler. The handler is managed code, which the runtime will not enter
/// from a fault in managed code: such a fault (a null dereference) while armed ends the process, so the guard is
/// armed only round the display checks and the window's creation, the few calls into the display's libraries.
/// </summary>
public static unsafe partial class DisplayStartGuard
{
    // How long a fault waits for the server's hang-up to reach the held connection: the faulting call may have
    // used another connection to the same server, which the dying server closes a moment apart.
    private const int HangUpWaitMilliseconds = 1000;

    private const int SigSegv = 11;
    private const int SaSigInfo = 4;
    private const short PollErr = 0x8;
    private const short PollHup = 0x10;
    private const short PollRdHup = 0x2000;

    private static SigAction* _previous;
    private static byte* _line;
    private static int _lineLength;
    private static int _connection = -1;
    private static int _startingThread;

    /// <summary>
    /// Arms the guard on the calling thread, for the X connection <paramref name="connection"/> (its socket's file
    /// descriptor) to the display <paramref name="display"/>. Only on Linux, whose C library's signal layout it knows.
    /// </summary>
    public static void Arm(int connection, string display)
    {
        if (!OperatingSystem.IsLinux() || _previous != null || connection < 0) return;
        // Everything the handler needs is made here: a signal handler must not allocate.
        byte[] line = Encoding.UTF8.GetBytes(DisplayLoss.Message(display) + "\n");
        _line = (byte*)NativeMemory.Alloc((nuint)line.Length);
        line.CopyTo(new Span<byte>(_line, line.Length));
        _lineLength = line.Length;
        _connection = connection;
        _startingThread = gettid();
        _previous = (SigAction*)NativeMemory.AllocZeroed((nuint)sizeof(SigAction));
        var action = new SigAction { Handler = (IntPtr)(delegate* unmanaged[Cdecl]<int, IntPtr, IntPtr, void>)&OnFault, Flags = SaSigInfo };
        if (sigaction(SigSegv, &action, _previous) != 0) Free();
    }

    /// <summary>Gives the runtime its own fault handler back; the window has its connection and the check's is closed next.</summary>
    public static void Disarm()
    {
        if (_previous == null) return;
        _ = sigaction(SigSegv, _previous, null);
        Free();
    }

    private static void Free()
    {
        NativeMemory.Free(_previous);
        NativeMemory.Free(_line);
        _previous = null;
        _line = null;
        _connection = -1;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnFault(int signal, IntPtr info, IntPtr context)
    {
        // Only system calls that are safe in a signal handler from here on.
        if (gettid() == _startingThread && ServerHungUp())
        {
            _ = write(2, _line, _lineLength);
            _exit(1);
        }
        // Not ours: put the runtime's handler back; returning runs the faulting instruction again under it.
        _ = sigaction(SigSegv, _previous, null);
    }

    private static bool ServerHungUp()
    {
        var poll = new PollFd { Fd = _connection, Events = PollRdHup };
        return Poll(&poll, 1, HangUpWaitMilliseconds) > 0 && (poll.ReturnedEvents & (PollRdHup | PollHup | PollErr)) != 0;
    }

    /// <summary>The C library's <c>struct sigaction</c> on Linux: handler, a 1024-bit mask, flags, restorer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SigAction
    {
        public IntPtr Handler;
        public fixed ulong Mask[16];
        public int Flags;
        public IntPtr Restorer;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short ReturnedEvents;
    }

    [LibraryImport("libc", EntryPoint = "sigaction")]
    private static partial int sigaction(int signal, SigAction* action, SigAction* previous);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int gettid();

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* fds, nuint count, int timeoutMilliseconds);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint write(int fd, byte* buffer, nint count);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void _exit(int status);
}

/*
 * Declares the Xlib calls used to open a connection, read its events and windows, and catch its
 * errors. A connection from XOpenDisplay is passed to the other calls and ends with XCloseDisplay.
 * The two error handlers are the exception: they belong to the whole process, so setting one also
 * affects the window library's connections.
 */
using System.Runtime.InteropServices;

namespace Slimeguard.Engine.Raylib.Interop;

/// <summary>The few Xlib calls the backend makes on connections of its own (never on the window library's).</summary>
internal static unsafe partial class X11
{
    public const string Library = "libX11.so.6";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library)]
    public static partial int XPending(IntPtr display);

    /// <summary>
    /// Blocks while the queue is empty, so ask XPending first; the buffer must hold a whole XEvent.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XNextEvent(IntPtr display, byte* ev);

    /// <summary>
    /// Waits until the server has handled the requests sent so far, so their errors have reached
    /// the handler by then; a discard of 0 keeps queued events.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XSync(IntPtr display, int discard);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    /// <summary>
    /// When this returns nonzero, the cookie's data must be given back with XFreeEventData.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetEventData(IntPtr display, byte* cookie);

    [LibraryImport(Library)]
    public static partial int XSelectInput(IntPtr display, nuint window, nint eventMask);

    [LibraryImport(Library)]
    public static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    /// <summary>
    /// Offset and length count 32-bit units, but data of format 32 comes back as C longs, 8 bytes
    /// each on 64-bit Linux. Release it with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint requestedType, out nuint actualType, out int actualFormat, out nuint itemCount, out nuint bytesAfter, out byte* data);

    [LibraryImport(Library)]
    public static partial int XGetWindowAttributes(IntPtr display, nuint window, byte* attributes);

    [LibraryImport(Library)]
    public static partial void XFreeEventData(IntPtr display, byte* cookie);

    [LibraryImport(Library)]
    public static partial delegate* unmanaged[Cdecl]<IntPtr, int> XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    [LibraryImport(Library)]
    public static partial delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);
}

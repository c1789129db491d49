using System.Numerics;
using System.Runtime.InteropServices;
using Slimeguard.Engine.Raylib.Interop;

namespace Slimeguard.Engine.Raylib.Input;

/// <summary>
/// Every press and release of the primary button (and of the first finger on a touch screen), one by one,
/// from XInput2 raw events read on an X connection of our own. Raw events go to every client that asks,
/// in order, however close together they come, which is what the polled button state of the window
/// library cannot give. Linux with an X server (or XWayland) only; <see cref="TryOpen"/> returns null
/// elsewhere and the game falls back to the polled state.
/// <para>
/// Each press also carries where it happened. The same connection follows the pointer over the game's
/// window (plain motion events, which every client may ask for), and the server hands our connection
/// the motions and the button edges in the order they happened; so a press followed at once by a quick
/// move (a flick, a scripted drag) is placed where the button went down, not where the pointer is a
/// frame later. While a button is held the window library has the pointer to itself and the motions stop
/// coming here, so a release, and a press before the next motion, carry no place.
/// </para>
/// </summary>
internal sealed unsafe partial class X11RawButtonSource : IDisposable
{
    private const string Xi = "libXi.so.6";

    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15;
    private const int XIRawButtonRelease = 16;
    private const int XIRawTouchBegin = 22;
    private const int XIRawTouchEnd = 24;
    private const int PrimaryButton = 1;

    // Field offsets on 64-bit Linux: XGenericEventCookie {int type; ulong serial; int send_event;
    // Display* display; int extension; int evtype; uint cookie; void* data} and XIRawEvent {..., Time time;
    // int deviceid; int sourceid; int detail; ...}.
    private const int CookieExtension = 32;
    private const int CookieEvtype = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;
    private const int XEventSize = 192;

    // Core events and masks (X.h), and the layout of XMotionEvent / XCrossingEvent on 64-bit Linux:
    // {int type; ulong serial; Bool send_event; Display*; Window window, root, subwindow; Time; int x, y; ...}.
    private const int MotionNotify = 6;
    private const int EnterNotify = 7;
    private const int LeaveNotify = 8;
    private const nint PointerMotionMask = 1 << 6;
    private const nint EnterWindowMask = 1 << 4;
    private const nint LeaveWindowMask = 1 << 5;
    private const int EventWindow = 32;
    private const int EventX = 64;
    private const int EventY = 68;
    private const int AttributesSize = 256;
    private const int AttributesWidth = 8;
    private const int AttributesHeight = 12;
    private const int AttributesMapState = 92;
    private const int IsViewable = 2;

    // The window is looked for once a frame until it is found, for about two seconds at most.
    private const int WindowSearchFrames = 120;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly HashSet<int> _touches = [];
    private bool _button;
    private nuint _window;
    private int _searchesLeft = WindowSearchFrames;
    private Vector2? _pointer;

    private X11RawButtonSource(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    public static X11RawButtonSource? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            return Open();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn($"Quick taps may be missed: the XInput2 library could not be loaded ({e.Message})");
            return null;
        }
    }

    private static X11RawButtonSource? Open()
    {
        IntPtr display = X11.XOpenDisplay(null);
        if (display == IntPtr.Zero)
        {
            return null;
        }

        int major = 2, minor = 2;
        if (X11.XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0
            || XIQueryVersion(display, ref major, ref minor) != 0
            || major < 2)
        {
            Log.Warn("Quick taps may be missed: the X server has no XInput2");
            X11.XCloseDisplay(display);
            return null;
        }

        bool touch = major > 2 || minor >= 2;
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        SetBit(bits, XIRawButtonPress);
        SetBit(bits, XIRawButtonRelease);
        if (touch)
        {
            SetBit(bits, XIRawTouchBegin);
            SetBit(bits, XIRawTouchEnd);
        }

        var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };

        if (!X11ErrorTrap.Run(display, () => SelectRawEvents(display, mask)))
        {
            Log.Warn("Quick taps may be missed: the X server refused XInput2 raw events");
            X11.XCloseDisplay(display);
            return null;
        }

        return new X11RawButtonSource(display, opcode);
    }

    /// <summary>Appends the edges that arrived since the previous call, oldest first, a press with its place in window pixels when known.</summary>
    public void Drain(List<PointerEdge> output)
    {
        if (_window == 0 && _searchesLeft > 0)
        {
            FollowGameWindow();
        }

        byte* ev = stackalloc byte[XEventSize];
        while (X11.XPending(_display) > 0)
        {
            X11.XNextEvent(_display, ev);
            int type = *(int*)ev;
            if (type is MotionNotify or EnterNotify && *(nuint*)(ev + EventWindow) == _window)
            {
                _pointer = new Vector2(*(int*)(ev + EventX), *(int*)(ev + EventY));
                continue;
            }

            if (type == LeaveNotify)
            {
                _pointer = null;
                continue;
            }

            if (type != GenericEvent || *(int*)(ev + CookieExtension) != _opcode || X11.XGetEventData(_display, ev) == 0)
            {
                continue;
            }

            try
            {
                int detail = *(int*)(*(byte**)(ev + CookieData) + RawDetail);
                Apply(*(int*)(ev + CookieEvtype), detail, output);
            }
            finally
            {
                X11.XFreeEventData(_display, ev);
            }
        }
    }

    private void Apply(int type, int detail, List<PointerEdge> output)
    {
        bool wasDown = _button || _touches.Count > 0;
        switch (type)
        {
            case XIRawButtonPress when detail == PrimaryButton:
                _button = true;
                break;
            case XIRawButtonRelease when detail == PrimaryButton:
                _button = false;
                break;
            case XIRawTouchBegin:
                _touches.Add(detail);
                break;
            case XIRawTouchEnd:
                _touches.Remove(detail);
                break;
        }

        bool isDown = _button || _touches.Count > 0;
        if (isDown == wasDown)
        {
            return;
        }

        if (isDown)
        {
            output.Add(new PointerEdge(ButtonEdge.Pressed, _pointer));
        }
        else
        {
            output.Add(new PointerEdge(ButtonEdge.Released));
            // The motions of the press went to the window library alone: the last place we saw is old now.
            _pointer = null;
        }
    }

    /// <summary>
    /// Finds this process's window (the largest shown one that names our process id) and asks for its
    /// pointer motions on our connection. Without it presses simply carry no place.
    /// </summary>
    private void FollowGameWindow()
    {
        _searchesLeft--;
        nuint found = 0;
        bool asked = X11ErrorTrap.Run(_display, () =>
        {
            found = FindWindow(X11.XDefaultRootWindow(_display), X11.XInternAtom(_display, "_NET_WM_PID", 1), Environment.ProcessId);
            if (found != 0)
            {
                X11.XSelectInput(_display, found, PointerMotionMask | EnterWindowMask | LeaveWindowMask);
            }
        });
        if (asked && found != 0)
        {
            _window = found;
        }
        else if (_searchesLeft == 0)
        {
            Log.Info("The game window was not found on the X server; presses are placed where the pointer is after each frame");
        }
    }

    private nuint FindWindow(nuint root, nuint pidAtom, int pid)
    {
        if (pidAtom == 0)
        {
            return 0;
        }

        nuint best = 0;
        long bestArea = 0;
        var pending = new Stack<nuint>();
        pending.Push(root);
        byte* attributes = stackalloc byte[AttributesSize];
        while (pending.Count > 0)
        {
            nuint window = pending.Pop();
            if (OwnerPid(window, pidAtom) == pid && X11.XGetWindowAttributes(_display, window, attributes) != 0
                && *(int*)(attributes + AttributesMapState) == IsViewable)
            {
                long area = (long)*(int*)(attributes + AttributesWidth) * *(int*)(attributes + AttributesHeight);
                if (area > bestArea)
                {
                    best = window;
                    bestArea = area;
                }
            }

            if (X11.XQueryTree(_display, window, out _, out _, out nuint* children, out uint count) != 0 && children != null)
            {
                for (uint i = 0; i < count; i++)
                {
                    pending.Push(children[i]);
                }

                X11.XFree(children);
            }
        }

        return best;
    }

    private long OwnerPid(nuint window, nuint pidAtom)
    {
        const nuint Cardinal = 6;
        if (X11.XGetWindowProperty(_display, window, pidAtom, 0, 1, 0, Cardinal, out _, out int format, out nuint items, out _, out byte* data) != 0)
        {
            return -1;
        }

        try
        {
            // Format-32 properties come back as C longs.
            return format == 32 && items >= 1 && data != null ? *(long*)data : -1;
        }
        finally
        {
            if (data != null)
            {
                X11.XFree(data);
            }
        }
    }

    public void Dispose() => X11.XCloseDisplay(_display);

    private static void SelectRawEvents(IntPtr display, XIEventMask mask) => XISelectEvents(display, X11.XDefaultRootWindow(display), &mask, 1);

    private static void SetBit(byte* mask, int eventType) => mask[eventType >> 3] |= (byte)(1 << (eventType & 7));

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }


    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}

using System.Runtime.InteropServices;
using Slimeguard.Engine.Raylib.Interop;

namespace Slimeguard.Engine.Raylib.Input;

/// <summary>
/// Every press and release of the primary button (and of the first finger on a touch screen), one by one,
/// from XInput2 raw events read on an X connection of our own. Raw events go to every client that asks,
/// in order, however close together they come, which is what the polled button state of the window
/// library cannot give. Linux with an X server (or XWayland) only; <see cref="TryOpen"/> returns null
/// elsewhere and the game falls back to the polled state.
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

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly HashSet<int> _touches = [];
    private bool _button;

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

    /// <summary>Appends the edges that arrived since the previous call, oldest first.</summary>
    public void Drain(List<ButtonEdge> output)
    {
        byte* ev = stackalloc byte[XEventSize];
        while (X11.XPending(_display) > 0)
        {
            X11.XNextEvent(_display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != _opcode || X11.XGetEventData(_display, ev) == 0)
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

    private void Apply(int type, int detail, List<ButtonEdge> output)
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
        if (isDown != wasDown)
        {
            output.Add(isDown ? ButtonEdge.Pressed : ButtonEdge.Released);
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

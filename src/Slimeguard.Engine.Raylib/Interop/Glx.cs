/*
 * Lets LinuxDisplayProbe ask for GLX, pick a framebuffer format, look up the context-creating
 * function by name and destroy the trial context. The constants fill the name and value lists
 * those calls take, which end with a 0.
 */
using System.Runtime.InteropServices;

namespace Slimeguard.Engine.Raylib.Interop;

/// <summary>The GLX calls needed to ask whether an OpenGL 3.3 core context can be made.</summary>
internal static unsafe partial class Glx
{
    public const string Library = "libGL.so.1";

    public const int XRenderable = 0x8012;
    public const int DrawableType = 0x8010;
    public const int WindowBit = 0x1;
    public const int RenderType = 0x8011;
    public const int RgbaBit = 0x1;
    public const int DoubleBuffer = 5;
    public const int ContextMajorVersion = 0x2091;
    public const int ContextMinorVersion = 0x2092;
    public const int ContextProfileMask = 0x9126;
    public const int ContextCoreProfileBit = 0x1;

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.I4)]
    public static partial bool glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);

    /// <summary>
    /// The returned array is allocated by Xlib and must be released with XFree; null means that
    /// nothing matched or the query failed.
    /// </summary>
    [LibraryImport(Library)]
    public static partial IntPtr* glXChooseFBConfig(IntPtr display, int screen, int* attributes, out int count);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr glXGetProcAddressARB(string name);

    [LibraryImport(Library)]
    public static partial void glXDestroyContext(IntPtr display, IntPtr context);
}

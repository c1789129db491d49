/*
 * Reaches OpenGL through function pointers looked up by hand instead of declared imports. The
 * first wrapper call makes the lazy table run Load, which opens the system library and resolves
 * the entry points; later calls reuse that table. Nothing here creates or checks a context, so the
 * window must be open first and calls must come from the thread its context is current on.
 */
using System.Runtime.InteropServices;

namespace Slimeguard.Engine.Raylib.Interop;

/// <summary>
/// The few OpenGL 1.1 calls the window library does not wrap: uploading one mipmap level of part of a
/// texture (atlas pages receive each picture with its own small mipmap chain) and asking the renderer's
/// name and limits. They are taken from the system's OpenGL library, which exports every 1.1 call on
/// each desktop system, and act on the context the window library made current.
/// </summary>
internal static unsafe class Gl
{
    public const int Texture2D = 0x0DE1;
    public const int Rgba = 0x1908;
    public const int UnsignedByte = 0x1401;
    public const int TextureMinFilter = 0x2801;
    public const int TextureMagFilter = 0x2800;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int TextureBaseLevel = 0x813C;
    /// <summary>
    /// OpenGL's default for this is 1000, so a texture with a shorter mipmap chain has to lower it
    /// to its last level; otherwise a mipmapped minifying filter treats the texture as incomplete.
    /// </summary>
    public const int TextureMaxLevel = 0x813D;
    public const int Linear = 0x2601;
    public const int LinearMipmapLinear = 0x2703;
    public const int ClampToEdge = 0x812F;
    public const int MaxTextureSize = 0x0D33;
    public const int UnpackAlignment = 0x0CF5;
    public const int Renderer = 0x1F01;
    public const int Rgba8 = 0x8058;

    /// <summary>
    /// Lazy runs Load once even if threads race for it, and it keeps an exception too: after a
    /// failed load, later calls throw it again without retrying.
    /// </summary>
    private static readonly Lazy<Entries> s_entries = new(Load);

    public static void GenTextures(int count, uint* textures) => s_entries.Value.GenTextures(count, textures);

    public static void BindTexture(int target, uint texture) => s_entries.Value.BindTexture(target, texture);

    public static void TexParameteri(int target, int name, int value) => s_entries.Value.TexParameteri(target, name, value);

    public static void PixelStorei(int name, int value) => s_entries.Value.PixelStorei(name, value);

    public static void TexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels) =>
        s_entries.Value.TexImage2D(target, level, internalFormat, width, height, border, format, type, pixels);

    public static void TexSubImage2D(int target, int level, int x, int y, int width, int height, int format, int type, void* pixels) =>
        s_entries.Value.TexSubImage2D(target, level, x, y, width, height, format, type, pixels);

    /// <summary>
    /// Only for names that yield a single integer, since a query with several values would write
    /// past this one local. A name OpenGL rejects leaves the 0 in place.
    /// </summary>
    public static int GetInteger(int name)
    {
        int value = 0;
        s_entries.Value.GetIntegerv(name, &value);
        return value;
    }

    /// <summary>
    /// The bytes belong to the driver, so they are copied into a managed string and not freed; a
    /// null answer becomes an empty string.
    /// </summary>
    public static string GetString(int name)
    {
        byte* text = s_entries.Value.GetString(name);
        return text == null ? "" : Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
    }

    private static string LibraryName() =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>
    /// The library handle is not released, because the pointers are valid only while it stays
    /// loaded. A missing export throws here, so the table is either complete or not made at all.
    /// </summary>
    private static Entries Load()
    {
        IntPtr library = NativeLibrary.Load(LibraryName());
        return new Entries
        {
            GenTextures = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "glGenTextures"),
            BindTexture = (delegate* unmanaged<int, uint, void>)NativeLibrary.GetExport(library, "glBindTexture"),
            TexParameteri = (delegate* unmanaged<int, int, int, void>)NativeLibrary.GetExport(library, "glTexParameteri"),
            PixelStorei = (delegate* unmanaged<int, int, void>)NativeLibrary.GetExport(library, "glPixelStorei"),
            TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)NativeLibrary.GetExport(library, "glTexImage2D"),
            TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)NativeLibrary.GetExport(library, "glTexSubImage2D"),
            GetIntegerv = (delegate* unmanaged<int, int*, void>)NativeLibrary.GetExport(library, "glGetIntegerv"),
            GetString = (delegate* unmanaged<int, byte*>)NativeLibrary.GetExport(library, "glGetString"),
        };
    }

    /// <summary>
    /// The casts in Load are unchecked: each signature must match the C prototype in order and
    /// width, or the call corrupts its arguments.
    /// </summary>
    private sealed class Entries
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint, void> BindTexture;
        public delegate* unmanaged<int, int, int, void> TexParameteri;
        public delegate* unmanaged<int, int, void> PixelStorei;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;
        public delegate* unmanaged<int, int*, void> GetIntegerv;
        public delegate* unmanaged<int, byte*> GetString;
    }
}

namespace Slimeguard.Engine.Raylib;

/// <summary>Tells a software rasteriser from a graphics driver by the renderer name OpenGL reports.</summary>
public static class SoftwareRenderers
{
    // Mesa's llvmpipe, softpipe and swrast, Google's SwiftShader, Windows' own fallback and Apple's.
    private static readonly string[] s_names =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic", "Basic Render", "Apple Software Renderer"];

    public static bool Matches(string renderer) =>
        s_names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}

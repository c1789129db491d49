using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Rendering;

/// <summary>What a graphic draws with: the device and a reusable vertex buffer.</summary>
internal sealed class RenderContext(IGraphicsDevice device)
{
    public IGraphicsDevice Device { get; } = device;

    /// <summary>Room for the largest mesh a picture makes (a radial fill: five triangles).</summary>
    public Vertex[] Vertices { get; } = new Vertex[PictureMesh.MaxVertices];
}

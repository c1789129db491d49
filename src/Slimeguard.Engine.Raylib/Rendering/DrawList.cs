using System.Runtime.InteropServices;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Raylib.Rendering;

/// <summary>
/// One frame's drawing as the scene asked for it: triangle lists, text lines and clips, in order. The
/// window compares it with the frame before and, when nothing changed (a tab screen, a pop-up over a
/// paused game), leaves the picture on the screen instead of rasterising it again.
/// </summary>
internal sealed class DrawList
{
    private readonly List<Command> _commands = [];
    private Vertex[] _vertices = new Vertex[4096];
    private int _vertexCount;

    public int Count => _commands.Count;

    public void Clear()
    {
        _commands.Clear();
        _vertexCount = 0;
    }

    public void AddTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices)
    {
        if (_vertexCount + vertices.Length > _vertices.Length)
        {
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _vertexCount + vertices.Length));
        }

        vertices.CopyTo(_vertices.AsSpan(_vertexCount));
        _commands.Add(new Command(CommandKind.Triangles, texture, _vertexCount, vertices.Length, null, 0f, 0f, 0f, default, null));
        _vertexCount += vertices.Length;
    }

    public void AddText(string text, float x, float top, float fontSize, Color color) =>
        _commands.Add(new Command(CommandKind.Text, null, 0, 0, text, x, top, fontSize, color, null));

    public void AddClip(RectF? area) =>
        _commands.Add(new Command(CommandKind.Clip, null, 0, 0, null, 0f, 0f, 0f, default, area));

    /// <summary>True when both frames ask for exactly the same drawing.</summary>
    public bool SameAs(DrawList other)
    {
        if (_commands.Count != other._commands.Count || _vertexCount != other._vertexCount)
        {
            return false;
        }

        var mine = MemoryMarshal.AsBytes(_vertices.AsSpan(0, _vertexCount));
        var theirs = MemoryMarshal.AsBytes(other._vertices.AsSpan(0, other._vertexCount));
        return mine.SequenceEqual(theirs) && CollectionsMarshal.AsSpan(_commands).SequenceEqual(CollectionsMarshal.AsSpan(other._commands));
    }

    /// <summary>Sends the frame's drawing, in order, to <paramref name="target"/>.</summary>
    public void Replay(IDrawTarget target)
    {
        foreach (var c in _commands)
        {
            switch (c.Kind)
            {
                case CommandKind.Triangles:
                    target.Triangles(c.Texture, _vertices.AsSpan(c.First, c.Count));
                    break;
                case CommandKind.Text:
                    target.Text(c.Text!, c.X, c.Top, c.Size, c.Color);
                    break;
                default:
                    target.Clip(c.Clip);
                    break;
            }
        }
    }

    internal interface IDrawTarget
    {
        void Triangles(ITexture? texture, ReadOnlySpan<Vertex> vertices);

        void Text(string text, float x, float top, float fontSize, Color color);

        void Clip(RectF? area);
    }

    private enum CommandKind : byte
    {
        Triangles,
        Text,
        Clip,
    }

    private readonly record struct Command(
        CommandKind Kind, ITexture? Texture, int First, int Count, string? Text, float X, float Top, float Size, Color Color, RectF? Clip);
}

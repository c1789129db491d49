namespace Slimeguard.Engine.Platform;

/// <summary>An axis-aligned rectangle in reference-screen units; (X, Y) is the bottom-left corner.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public bool Contains(float px, float py) => px >= X && px <= Right && py >= Y && py <= Top;
}

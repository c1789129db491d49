using System.Numerics;

namespace Slimeguard.Game.GameData;

/// <summary>Arcs for projectiles and flying effects: a straight line from start to end raised by a parabola.</summary>
public static class MathParabola
{
    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t)
    {
        float clamped = Math.Clamp(t, 0f, 1f);
        Vector2 line = Vector2.Lerp(start, end, clamped);
        return new Vector2(line.X, Height(height, t) + line.Y);
    }

    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        float clamped = Math.Clamp(t, 0f, 1f);
        Vector3 line = Vector3.Lerp(start, end, clamped);
        return new Vector3(line.X, Height(height, t) + line.Y, line.Z);
    }

    /// <summary>0 at t = 0 and t = 1, <paramref name="height"/> at t = 0.5; not clamped.</summary>
    private static float Height(float height, float t) => -4f * height * t * t + 4f * height * t;
}

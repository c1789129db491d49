using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.GameData;

/// <summary>Small geometry and random helpers of the battle and the effects.</summary>
public static class MathSystem
{
    private const float RadToDeg = 57.29578f;

    /// <summary>A uniformly chosen element. An empty list fails: there is nothing to choose.</summary>
    public static T GetRandom<T>(IReadOnlyList<T> data)
    {
        int index = Rng.Range(0, data.Count);
        return index < data.Count ? data[index] : data[0];
    }

    /// <summary>Direction from <paramref name="before"/> to <paramref name="after"/> in degrees.</summary>
    public static float GetAngle(Vector2 before, Vector2 after) =>
        MathF.Atan2(after.Y - before.Y, after.X - before.X) * RadToDeg;

    /// <summary><paramref name="mirror_x"/> reflected about <paramref name="base_x"/>.</summary>
    public static float GetMirrorPos(float base_x, float mirror_x) => 2f * base_x - mirror_x;

    /// <summary>True when the point lies in the box of centre <paramref name="_pos"/> and size <paramref name="_size"/>, edges included.</summary>
    public static bool CheckInMouseObject(Vector2 _mouse, Vector2 _pos, Vector2 _size) =>
        MathF.Abs(_mouse.X - _pos.X) <= _size.X / 2f && MathF.Abs(_mouse.Y - _pos.Y) <= _size.Y / 2f;

    /// <summary>True when the point lies inside or on the circle.</summary>
    public static bool CheckDotInCircle(Vector2 _dot, Vector2 _circleDot, float Radius) =>
        Vector2.DistanceSquared(_dot, _circleDot) <= Radius * Radius;

    /// <summary>A routine (start it on a component) that waits <paramref name="_time"/> seconds of scaled time, then runs <paramref name="_act"/> once.</summary>
    public static IEnumerator DelayAct(float _time, Action _act)
    {
        yield return new WaitForSeconds(_time);
        _act();
    }
}

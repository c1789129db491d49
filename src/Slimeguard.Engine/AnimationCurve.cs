namespace Slimeguard.Engine;

/// <summary>
/// A curve through keyframes, evaluated with cubic Hermite segments (the keys' tangents are the
/// slopes). Before the first key it holds the first value, after the last key the last value.
/// Build one with <see cref="Linear(ValueTuple{float, float}[])"/> (straight segments),
/// <see cref="Smooth(ValueTuple{float, float}[])"/> (smooth through the points, flat at the ends) or
/// from explicit keys.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        _keys = [.. keys];
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>0 to 1 in a straight line over 0..1.</summary>
    public static AnimationCurve LinearUnit => Linear((0f, 0f), (1f, 1f));

    /// <summary>Straight segments between the points.</summary>
    public static AnimationCurve Linear(params (float Time, float Value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var left = i > 0 ? Slope(points[i - 1], points[i]) : (i + 1 < points.Length ? Slope(points[i], points[i + 1]) : 0f);
            var right = i + 1 < points.Length ? Slope(points[i], points[i + 1]) : left;
            keys[i] = new Keyframe(points[i].Time, points[i].Value, left, right);
        }

        return new AnimationCurve(keys);
    }

    /// <summary>A smooth curve through the points, flat at the first and last (an ease in and out).</summary>
    public static AnimationCurve Smooth(params (float Time, float Value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var tangent = i > 0 && i + 1 < points.Length ? Slope(points[i - 1], points[i + 1]) : 0f;
            keys[i] = new Keyframe(points[i].Time, points[i].Value, tangent, tangent);
        }

        return new AnimationCurve(keys);
    }

    /// <summary>From (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) => Smooth((t0, v0), (t1, v1));

    public static AnimationCurve Constant(float value) => new(new Keyframe(0f, value));

    public float Evaluate(float t)
    {
        var keys = _keys;
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (!float.IsFinite(t) || t <= keys[0].Time)
        {
            return float.IsPositiveInfinity(t) ? keys[^1].Value : keys[0].Value;
        }

        if (t >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        // The segment [i, i+1] holding t.
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= t)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        var a = keys[lo];
        var b = keys[hi];
        var dt = b.Time - a.Time;
        if (dt <= 0f)
        {
            return b.Value;
        }

        var s = (t - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time == a.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
}

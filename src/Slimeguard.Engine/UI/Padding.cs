namespace Slimeguard.Engine.UI;

/// <summary>Inner margins of a layout, in reference units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);
}

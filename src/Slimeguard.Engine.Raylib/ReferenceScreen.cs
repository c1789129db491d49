namespace Slimeguard.Engine.Raylib;

/// <summary>The phone-portrait screen every game coordinate is measured on: 1080 x 1920, origin bottom left, y up.</summary>
public static class ReferenceScreen
{
    public const int Width = 1080;

    public const int Height = 1920;
}

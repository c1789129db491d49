using System.Numerics;
using Slimeguard.Engine.Hosting;

namespace Slimeguard.Game.Shell;

/// <summary>The reference screen every scene is laid out on: 1080 x 1920 units, origin bottom left, y up.</summary>
public static class GameScreen
{
    public static readonly Vector2 Size = new(Application.ReferenceWidth, Application.ReferenceHeight);

    public static readonly Vector2 Centre = Size / 2f;
}

using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>Shrinks the content under it into the device's safe area (free of notches and rounded corners) when it is created.</summary>
public sealed class SafeArea : Component
{
    protected override void Awake()
    {
        var safe = Application.SafeArea;
        var screen = Application.Screen;
        Node.LocalScale = new Vector2(safe.Width / screen.Width, safe.Height / screen.Height);
    }
}

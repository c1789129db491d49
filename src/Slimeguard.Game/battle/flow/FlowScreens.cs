using System.Numerics;
using Slimeguard.Engine.Hosting;

namespace Slimeguard.Game.Battle;

/// <summary>Shared measures of the stage flow's full-screen pieces.</summary>
internal static class FlowScreens
{
    public static readonly Vector2 ScreenSize = new(Application.ReferenceWidth, Application.ReferenceHeight);
}

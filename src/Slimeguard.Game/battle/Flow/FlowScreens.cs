using System.Numerics;
using Slimeguard.Engine.Hosting;

namespace Slimeguard.Game.Battle;

/// <summary>Shared measures of the stage flow's full-screen pieces.</summary>
internal static class FlowScreens
{
    public static readonly Vector2 ScreenSize = new(Application.ReferenceWidth, Application.ReferenceHeight);

    /// <summary>The centre of the battle map (8 x 7 tiles of 135) on the battle screen.</summary>
    public static Vector2 MapCentre(StageMap map) =>
        map.Node.WorldPosition + new Vector2((MapGrid.Width - 1) * StageMap.TileSize / 2f, -(MapGrid.Height - 1) * StageMap.TileSize / 2f);
}

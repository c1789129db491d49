namespace Slimeguard.Game.Data;

/// <summary>How serious a message of the player-state layer is.</summary>
public enum PlayerDataLogLevel
{
    Info,
    Warning,
    Error,
}

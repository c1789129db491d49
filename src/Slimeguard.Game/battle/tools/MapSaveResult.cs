namespace Slimeguard.Game.Battle;

/// <summary>What saving a generated map did: written as <see cref="Path"/>, or refused as a duplicate.</summary>
public readonly record struct MapSaveResult(bool Saved, string? Path, string Message);

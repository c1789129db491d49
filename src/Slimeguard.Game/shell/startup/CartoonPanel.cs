namespace Slimeguard.Game.Shell;

/// <summary>One panel of the opening cartoon as the designers wrote it: its picture and caption.</summary>
public sealed record CartoonPanel(string Picture, string Caption);

using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>One tab of the bottom menu: its icon ("Battle" for TabIcon_Battle), its label and the screen it shows.</summary>
public sealed record BottomTab(string Icon, string Label, Node Content);

namespace Slimeguard.Game.Shell;

/// <summary>One page of a tutorial pop-up: a drawn illustration (a resource name) and its short text.</summary>
public sealed record TutorialPage(string Picture, string Text);

namespace Slimeguard.Game.Shell;

/// <summary>The ring a splash missile leaves where it lands: a frame animation that plays once and goes back to its pool.</summary>
public sealed class SplashEffect : DisableAnimationObj;

namespace Slimeguard.Game.Services;

/// <summary>Where the desktop stand-ins play their advertisement: the battle screen's <see cref="AdPopUp"/>.</summary>
public interface IAdScreen
{
    /// <summary>
    /// Plays an advertisement for the bonus <paramref name="kind"/> that runs <paramref name="seconds"/>;
    /// <paramref name="finished"/> gets true when it ran to the end, false when the viewer closed it first.
    /// </summary>
    void Play(AdsType? kind, float seconds, Action<bool> finished);
}

namespace Slimeguard.Game.Battle;

/// <summary>
/// Where the battle reaches the new-slime and hero reveal pop-ups. Until the screens set
/// <see cref="PopUps"/>, a reveal is written to the log and skipped; the discovery itself (flags and
/// badges) is recorded either way by the caller.
/// </summary>
public static class SlimeRevealPopUps
{
    public static ISlimeRevealPopUps? PopUps { get; set; }

    public static void OpenNewSlime(params Tower[] kinds)
    {
        if (PopUps is null)
        {
            Log.Info($"The new-slime pop-up is not available yet; {string.Join(", ", kinds)} was not shown.");
            return;
        }
        PopUps.OpenNewSlime(kinds);
    }

    public static void OpenHero(Tower hero)
    {
        if (PopUps is null)
        {
            Log.Info($"The hero pop-up is not available yet; {hero} was not shown.");
            return;
        }
        PopUps.OpenHero(hero);
    }
}

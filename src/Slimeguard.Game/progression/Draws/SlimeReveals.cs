namespace Slimeguard.Game.Progression;

/// <summary>The battle's reveals: new slimes through <see cref="NewSlimePopUp"/>, drawn heroes through the hero box first.</summary>
public sealed class SlimeReveals(NewSlimePopUp newSlime, HeroSlimePopUp heroBox) : ISlimeRevealPopUps
{
    public void OpenNewSlime(Tower[] kinds) => newSlime.Open(kinds);

    public void OpenHero(Tower hero) => heroBox.Open(hero);
}

using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The battle screen's reveals, as the run's reveal port: new slimes through <see cref="NewSlimePopUp"/>,
/// drawn heroes through the hero box first. It takes the port when the screen is built and gives the
/// stand-in back when the screen goes.
/// </summary>
public sealed class SlimeReveals : Component, ISlimeRevealPopUps
{
    private GameContext? _run;

    public NewSlimePopUp NewSlime = null!;
    public HeroSlimePopUp HeroBox = null!;

    /// <summary>Puts the reveals of <paramref name="newSlime"/> and <paramref name="heroBox"/> into the current run's port, from a node under <paramref name="parent"/>.</summary>
    public static SlimeReveals Create(Node parent, NewSlimePopUp newSlime, HeroSlimePopUp heroBox)
    {
        SlimeReveals reveals = new Node(nameof(SlimeReveals), parent).AddComponent<SlimeReveals>(r =>
        {
            r.NewSlime = newSlime;
            r.HeroBox = heroBox;
        });
        reveals._run = GameContext.Current;
        reveals._run.Ports.Reveals = reveals;
        return reveals;
    }

    public void OpenNewSlime(Tower[] kinds) => NewSlime.Open(kinds);

    public void OpenHero(Tower hero) => HeroBox.Open(hero);

    protected override void OnDestroy()
    {
        if (_run?.Ports.Reveals == this)
        {
            _run.Ports.Reveals = new NoRevealPopUps();
        }
    }
}

using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The battle's hero door (the switch to the hero room): hidden until the player has owned a hero,
/// shown from the first hero on.
/// </summary>
public sealed class MakeManager : Component
{
    private bool _waiting;

    public Node HeroDoor = null!;

    /// <summary>Watches <paramref name="heroDoor"/> (the room switch) from a node under <paramref name="parent"/>.</summary>
    public static MakeManager Create(Node parent, Node heroDoor) =>
        new Node(nameof(MakeManager), parent).AddComponent<MakeManager>(m => m.HeroDoor = heroDoor);

    protected override void Awake()
    {
        bool owned = PlayerData.GetAchieveMentValue(AchieveMent.Hero) > 0;
        HeroDoor.SetActive(owned);
        if (!owned)
        {
            PlayerData.NewHeroTower += NewHero;
            _waiting = true;
        }
    }

    protected override void OnDestroy() => StopWaiting();

    private void NewHero()
    {
        if (PlayerData.GetAchieveMentValue(AchieveMent.Hero) > 0)
        {
            HeroDoor.SetActive(true);
            StopWaiting();
        }
    }

    private void StopWaiting()
    {
        if (_waiting)
        {
            PlayerData.NewHeroTower -= NewHero;
            _waiting = false;
        }
    }
}

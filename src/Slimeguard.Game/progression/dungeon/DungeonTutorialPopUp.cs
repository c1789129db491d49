namespace Slimeguard.Game.Progression;

/// <summary>The tutorial of the dungeon, shown at the first opening of the dungeon list; the list opens once it has closed.</summary>
public sealed class DungeonTutorialPopUp : TutorialPopUp
{
    /// <summary>The dungeon list it opens when it has closed.</summary>
    public DungeonPopUp? popup;

    public override void DisabeEvent()
    {
        base.DisabeEvent();
        popup?.Open(true);
    }
}

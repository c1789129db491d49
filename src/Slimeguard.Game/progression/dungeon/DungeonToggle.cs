namespace Slimeguard.Game.Progression;

/// <summary>The dungeon tab's content: showing it opens the dungeon list (or, the first time, its tutorial); leaving it closes the list.</summary>
public sealed class DungeonToggle : ToggleContent
{
    public DungeonPopUp popup = null!;

    public override void On()
    {
        base.On();
        popup.Open(true);
    }

    public override void Off()
    {
        base.Off();
        if (popup.Node.Active)
        {
            popup.DisableImmediate(true);
        }
    }
}

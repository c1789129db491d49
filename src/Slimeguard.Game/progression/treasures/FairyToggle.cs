namespace Slimeguard.Game.Progression;

/// <summary>The treasure tab's content: shown by the bottom menu, with the treasure tutorial the first time.</summary>
public sealed class FairyToggle : ToggleContent
{
    /// <summary>Opens the treasure tutorial if the player has not seen it (and marks it seen); true when it opened.</summary>
    public Func<bool>? popup;

    public override void On()
    {
        base.On();
        popup?.Invoke();
    }
}

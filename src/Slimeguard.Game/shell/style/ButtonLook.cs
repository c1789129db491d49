namespace Slimeguard.Game.Shell;

/// <summary>The colour of a standard button, by what pressing it does.</summary>
public enum ButtonLook
{
    /// <summary>Green: go ahead, buy, claim.</summary>
    Confirm,

    /// <summary>Blue: a neutral action (save, load, switch).</summary>
    Neutral,

    /// <summary>Red: something that cannot be undone (quit, delete).</summary>
    Danger,

    /// <summary>Grey: back out, or a control that cannot be used now.</summary>
    Cancel,

    /// <summary>Yellow: the offer the screen is about (a special deal, a free reward).</summary>
    Highlight,
}

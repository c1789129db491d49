namespace Slimeguard.Game.Shell;

/// <summary>The interface pictures the pop-ups use, by resource name, with the borders they are sliced by.</summary>
public static class UiSprites
{
    /// <summary>The cream panel with its wooden rim; sliced with corners of <see cref="PanelBorder"/>.</summary>
    public const string Panel = "Sprites/UI/Panel";
    public const float PanelBorder = 50f;

    /// <summary>The lighter inset box for rows inside a panel; corners of <see cref="PanelInnerBorder"/>.</summary>
    public const string PanelInner = "Sprites/UI/PanelInner";
    public const float PanelInnerBorder = 30f;

    /// <summary>The red title ribbon; its folded ends (<see cref="RibbonEnds"/> wide) keep their size.</summary>
    public const string Ribbon = "Sprites/UI/Ribbon";
    public const float RibbonEnds = 120f;

    /// <summary>How far above the ribbon picture's centre its band's centre lies, in pixels.</summary>
    public const float RibbonBandRise = 10f;

    /// <summary>The raised buttons; corners of <see cref="ButtonBorder"/>.</summary>
    public const string ButtonGreen = "Sprites/UI/Button_Green";
    public const string ButtonBlue = "Sprites/UI/Button_Blue";
    public const string ButtonRed = "Sprites/UI/Button_Red";
    public const string ButtonGrey = "Sprites/UI/Button_Grey";
    public const string ButtonYellow = "Sprites/UI/Button_Yellow";
    public const float ButtonBorder = 48f;

    /// <summary>The share of a button's height its face rises above the centre (the lip lies below).</summary>
    public const float ButtonFaceRise = 0.05f;

    public const string Close = "Sprites/UI/Button_Close";

    public const string Gold = "Sprites/UI/Gold";

    public const string Gem = "Sprites/UI/Gem";

    public const string GemStone = "Sprites/UI/GemStone";

    /// <summary>The big heaps of each currency the reward announcement shows.</summary>
    public const string RewardGold = "Sprites/UI/Reward_Gold";

    public const string RewardGem = "Sprites/UI/Reward_Gem";

    public const string RewardGemStone = "Sprites/UI/Reward_GemStone";

    /// <summary>The golden rays that turn slowly behind an announced reward.</summary>
    public const string Rays = "Sprites/Effects/Rays";

    /// <summary>The picture of slimes given as a reward.</summary>
    public const string Slime = "Sprites/Slimes/Slime_1_0";

    /// <summary>The advertisement play badge.</summary>
    public const string Ads = "Sprites/UI/Ads";

    /// <summary>The ring shown in part for the time left of a boost or an advertisement.</summary>
    public const string SpeedRing = "Sprites/UI/SpeedButton_Fill";

    public const string SoundOn = "Sprites/UI/Sound_On";

    public const string SoundOff = "Sprites/UI/Sound_Off";

    public const string Star = "Sprites/UI/Star_On";

    public const string StarOff = "Sprites/UI/Star_Off";

    public static string Button(ButtonLook look) => look switch
    {
        ButtonLook.Confirm => ButtonGreen,
        ButtonLook.Neutral => ButtonBlue,
        ButtonLook.Danger => ButtonRed,
        ButtonLook.Highlight => ButtonYellow,
        _ => ButtonGrey,
    };
}

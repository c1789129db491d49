namespace Slimeguard.Game.Shell;

/// <summary>The three colours of a built button: its face, the lip below it and its rim.</summary>
public readonly record struct ButtonColors(Color Face, Color Lip, Color Edge)
{
    public static ButtonColors Of(ButtonLook look) => look switch
    {
        ButtonLook.Confirm => new(new(0x5C, 0xC8, 0x6A), new(0x3A, 0x8C, 0x48), UiStyle.Outline),
        ButtonLook.Neutral => new(new(0x4E, 0x9B, 0xEA), new(0x2F, 0x68, 0xB0), UiStyle.Outline),
        ButtonLook.Danger => new(new(0xEA, 0x5E, 0x5E), new(0xA8, 0x36, 0x3E), UiStyle.Outline),
        _ => new(new(0xA9, 0xA3, 0xB5), new(0x74, 0x6E, 0x82), UiStyle.Outline),
    };
}

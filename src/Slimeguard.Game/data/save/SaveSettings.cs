namespace Slimeguard.Game.Data;

/// <summary>
/// The save files' cipher settings, bound from the "Save" section of the settings (Save:Key, Save:IV;
/// SLIMEGUARD_SAVE__KEY, SLIMEGUARD_SAVE__IV). Both are texts of 16 ASCII characters whose UTF-8 bytes
/// are the AES-128 key and the CBC initialisation vector. The defaults are the ones every existing save
/// was written with: a player's files only load with the settings they were written with.
/// </summary>
public sealed class SaveSettings
{
    public const string SectionName = "Save";

    public string Key { get; set; } = "QwZrTbLmVcPxNdHk";

    public string IV { get; set; } = "JfUoYsRgEaKiMwCt";
}

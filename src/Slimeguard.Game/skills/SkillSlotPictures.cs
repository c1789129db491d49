namespace Slimeguard.Game.Skills;

/// <summary>The pictures of the skill slots (battle buttons and preset panel), by resource name.</summary>
public static class SkillSlotPictures
{
    public const string Slot = "Sprites/UI/SkillSlot";
    public const string EmptySlot = "Sprites/UI/SkillSlot_Empty";
    public const string CoolDownCover = "Sprites/UI/CoolDownCover";
    public const string Lock = "Sprites/UI/Lock";
    public const string Arrow = "Sprites/UI/Arrow";
    public const string AimRing = "Sprites/Effects/Skills/AimRing";
}

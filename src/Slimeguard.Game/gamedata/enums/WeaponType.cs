namespace Slimeguard.Game.GameData;

/// <summary>How a slime's weapon and projectile are drawn and move. The numbers are stored in save files: never renumber.</summary>
public enum WeaponType
{
    None = 0,
    Arrow = 1,
    Static = 2,
    Rotate = 3,
    Gun = 4,
    Look = 5,
}

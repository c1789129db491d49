namespace Slimeguard.Game.GameData;

/// <summary>Marks a field holding picture resource names ("Sprites/Slimes/Slime_1_0" is assets/Sprites/Slimes/Slime_1_0.png).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PictureAttribute : Attribute
{
}

using SpriteGen.World.Icons;
using SpriteGen.World.Tiles;

namespace SpriteGen;

/// <summary>Map tiles of every look, icons and the interface pieces.</summary>
internal static class WorldArt
{
    public static void Generate(string output)
    {
        TileArt.Generate(output);
        IconArtWitch.Generate(output);
        IconArtSkill.Generate(output);
        IconArtTreasure.Generate(output);
        IconArtShop.Generate(output);
        IconArtDungeon.Generate(output);
    }
}

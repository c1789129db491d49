/*
 * Supplies empty-bodied drawing methods whose parameters, an ink and a frame number, fit the
 * Action<Ink, int> entries of the Monsters table; a call to one of these bodies returns at once
 * and leaves the ink untouched.
 */
namespace SpriteGen.Characters;

internal static partial class MonsterArt
{
    private static void Skeleton(Ink ink, int frame) { }
    private static void Wolf(Ink ink, int frame) { }
    private static void Spider(Ink ink, int frame) { }
    private static void Ghost(Ink ink, int frame) { }
    private static void Orc(Ink ink, int frame) { }
    private static void Golem(Ink ink, int frame) { }
    private static void Scorpion(Ink ink, int frame) { }
    private static void Shaman(Ink ink, int frame) { }
    private static void Minotaur(Ink ink, int frame) { }
    private static void Dragonling(Ink ink, int frame) { }
    private static void Lich(Ink ink, int frame) { }
    private static void SkeletonKnight(Ink ink, int frame) { }
}

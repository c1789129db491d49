/*
 * Runs the art generators one after another and passes each the same output path unchanged. A new
 * art class draws nothing through this entry point until its Generate call is added to the list.
 */
using SpriteGen.Characters;

namespace SpriteGen;

/// <summary>Slimes, heroes, monsters, missiles, weapons, effects and the gold bat.</summary>
internal static class CharacterArt
{
    public static void Generate(string output)
    {
        SlimeArt.Generate(output);
        HeroArt.Generate(output);
        MonsterArt.Generate(output);
        BossArt.Generate(output);
        AdventurerArt.Generate(output);
        MissileArt.Generate(output);
        WeaponArt.Generate(output);
        EffectArt.Generate(output);
        SkillEffectArt.Generate(output);
        GoldBatArt.Generate(output);
        TitleArt.Generate(output);
        CartoonArt.Generate(output);
        DefeatArt.Generate(output);
    }
}

/*
 * Draws the witch upgrade icons and writes one picture for each. Generate walks the Upgrades table
 * and paints a coloured tile, the row's motif and a closing sheen, which therefore lies over both.
 * The motif methods are plain lists of calls to shared symbols, placed in design units where 100
 * is the motif box, with later calls covering earlier ones. They keep no state between them, so
 * rows can be drawn in any order.
 */
using SkiaSharp;
using SpriteGen.Common;
using SpriteGen.World.Icons.Motifs;
using SpriteGen.World.Paint;

namespace SpriteGen.World.Icons;

/// <summary>The thirteen witch upgrade icons, Icons/Witch/&lt;WitchUpgrade&gt;, 160 x 160: a coloured tile with the upgrade's motif.</summary>
internal static class IconArtWitch
{
    /// <summary>
    /// The motif box in Generate is centred with plain numbers made for 160, so it has to change
    /// together with this value.
    /// </summary>
    private const int Size = 160;
    private static readonly SKColor SlimeGreen = Palette.NormalLight;
    private static readonly SKColor SlimeBlue = Tint.Hex("#7FCBF5");

    /// <summary>Each upgrade (in WitchUpgrade order) with its tile colours and motif.</summary>
    private static readonly (string Name, string Top, string Bottom, Action<SKCanvas> Motif)[] Upgrades =
    [
        ("Stage_Max", "#5FD0C0", "#23857E", StageMax),
        ("Gold", "#FFD66A", "#D4891C", Gold),
        ("Damage", "#FF8A7A", "#C22E3A", Damage),
        ("Speed", "#FFB866", "#D8631E", Speed),
        ("Critical", "#FF7AA8", "#A8204E", Critical),
        ("Slime_Spawn_Time", "#8CC8FF", "#2E6FC8", SpawnTime),
        ("Slime_Spawn_Max", "#A8EE7E", "#3E9A3A", SpawnMax),
        ("Slime_Room_Max", "#E8C08A", "#9A6232", RoomMax),
        ("Slime_Level_Ran", "#C8A0FF", "#6A3EC0", LevelChance),
        ("Slime_Auto_Spawn", "#7AE8F0", "#1E95A8", AutoSpawn),
        ("Slime_Auto_Merge", "#D6F07A", "#7AA81E", AutoMerge),
        ("Witch_Max_HP", "#FFA8C8", "#D0457E", MaxHp),
        ("Witch_HP_Heal", "#9AF0C0", "#2EA870", Heal),
    ];

    /// <summary>
    /// Each name is also the file name Generate writes, so renaming a table row renames its
    /// picture.
    /// </summary>
    public static IEnumerable<string> Names => Upgrades.Select(u => u.Name);

    public static void Generate(string output)
    {
        foreach (var (name, top, bottom, motif) in Upgrades)
        {
            SpriteFile.Write(output, $"Icons/Witch/{name}", Size, Size, c =>
            {
                Badge.Tile(c, Size, Tint.Hex(top), Tint.Hex(bottom));
                // No clip is set here, unlike for the skill and treasure pictures, so a motif that
                // leaves its box can paint past the tile's edge. Keep new motifs inside 0 to 100.
                using (new DesignSpace(c, DesignSpace.Box(80, 82, 118)))
                {
                    motif(c);
                }

                Badge.Sheen(c, Size, false);
            });
        }
    }

    private static void StageMax(SKCanvas c)
    {
        // A slime standing on its platform, and a plus for one more place.
        using var side = Shapes.RoundRect(14, 62, 86, 90, 8);
        Ink.Vertical(c, side, Tint.Hex("#B07E4E"), Tint.Hex("#6A4428"));
        using var top = Shapes.RoundRect(14, 56, 86, 80, 8);
        // Has the same sides and corner radius as the block below it but ends at 80 instead of 90,
        // leaving a strip of 10 units showing as the platform's front.
        Ink.Vertical(c, top, Tint.Hex("#C8F29A"), Tint.Hex("#78C454"));
        Symbols.Slime(c, 48, 46, 24, SlimeGreen);
        Symbols.PlusBadge(c, 80, 24, 15, Tint.Hex("#3EC85A"));
    }

    private static void Gold(SKCanvas c)
    {
        // The generator is made anew with the fixed seed 11 for each drawing, so no random state
        // carries over from another picture.
        Currency.GoldPile(c, 3, new Seeded(11));
        Symbols.UpArrow(c, 80, 26, 0.9f, Tint.Hex("#4CD964"));
    }

    private static void Damage(SKCanvas c)
    {
        Ink.Glow(c, 50, 46, 44, Tint.Hex("#FFE0A0"), 0.6f);
        Weapons.Sword(c, 46, 52, 92, 35, BladeColors.Steel);
        Symbols.UpArrow(c, 80, 26, 0.9f, Tint.Hex("#4CD964"));
    }

    private static void Speed(SKCanvas c)
    {
        using var lines = Brush.Line(Tint.Alpha(SKColors.White, 0.85f), 4.5f);
        // The lines start at different places but end at 38, 38 and 36, so they are ragged on the
        // left and nearly even towards the sword.
        foreach (var (x, y, len) in new[] { (12f, 40f, 26f), (6f, 54f, 32f), (14f, 68f, 22f) })
        {
            c.DrawLine(x, y, x + len, y, lines);
        }

        Weapons.Sword(c, 56, 52, 90, 62, BladeColors.Steel);
        Symbols.Chevrons(c, 76, 82, 0.55f, Tint.Hex("#FFE04A"), 2);
    }

    private static void Critical(SKCanvas c)
    {
        Symbols.Target(c, 46, 54, 36);
        Symbols.Burst(c, 72, 30, 22, Tint.Hex("#FFE04A"));
        // Drawn last, so the dagger lies over both the target and the burst.
        Weapons.Dagger(c, 56, 44, 64, 40, BladeColors.Steel);
    }

    private static void SpawnTime(SKCanvas c)
    {
        Things.Clock(c, 56, 44, 34, Tint.Hex("#5A9BE8"));
        // Comes after the clock, so the slime stands in front of its lower left edge.
        Symbols.Slime(c, 28, 70, 20, SlimeGreen);
        Symbols.Chevrons(c, 82, 80, 0.45f, Tint.Hex("#FFE04A"), 2);
    }

    private static void SpawnMax(SKCanvas c)
    {
        Symbols.Slime(c, 28, 72, 19, SlimeGreen);
        Symbols.Slime(c, 70, 72, 19, SlimeBlue);
        // The upper slime is centred between the two below (28 and 70 average 49) and, drawn after
        // them, covers them where they overlap.
        Symbols.Slime(c, 49, 40, 20, Tint.Hex("#FFB25B"));
        Symbols.PlusBadge(c, 82, 24, 14, Tint.Hex("#3EC85A"));
    }

    private static void RoomMax(SKCanvas c)
    {
        Symbols.House(c, 46, 54, 1f, Tint.Hex("#E8604C"), Tint.Hex("#F6E6C4"));
        Symbols.Slime(c, 72, 76, 17, SlimeGreen);
        Symbols.PlusBadge(c, 82, 24, 14, Tint.Hex("#3EC85A"));
    }

    private static void LevelChance(SKCanvas c)
    {
        Things.Dice(c, 38, 46, 0.62f, SKColors.White);
        Symbols.Slime(c, 70, 70, 22, SlimeBlue);
        Ink.Twinkles(c, Tint.Hex("#FFF6A0"), (84, 38, 7), (60, 42, 4));
    }

    private static void AutoSpawn(SKCanvas c)
    {
        // The ring goes first so that the slime stands in front of it. Both are centred on x = 50.
        Symbols.CycleArrows(c, 50, 52, 38, Tint.Hex("#FFE04A"));
        Symbols.Slime(c, 50, 56, 22, SlimeGreen);
    }

    private static void AutoMerge(SKCanvas c)
    {
        Symbols.CycleArrows(c, 50, 52, 40, Tint.Hex("#FFFFFF"));
        // The two slimes sit 16 units to either side of the ring's centre and share size and
        // colour, so they read as an equal pair, with the star above as the result.
        Symbols.Slime(c, 34, 62, 16, SlimeGreen);
        Symbols.Slime(c, 66, 62, 16, SlimeGreen);
        Symbols.Star(c, 50, 32, 12, Tint.Hex("#FFE04A"), 3f);
    }

    private static void MaxHp(SKCanvas c)
    {
        Symbols.Heart(c, 46, 54, 38, Tint.Hex("#F0405A"));
        Symbols.PlusBadge(c, 80, 24, 15, Tint.Hex("#3EC85A"));
    }

    private static void Heal(SKCanvas c)
    {
        Things.Potion(c, 40, 52, 0.85f, Tint.Hex("#F0405A"));
        // The heart follows the potion and covers it where the two meet.
        Symbols.Heart(c, 74, 66, 16, Tint.Hex("#FF6A8A"));
        Ink.Twinkles(c, SKColors.White, (76, 28, 7), (86, 44, 4.5f));
    }
}

/*
 * Builds the looks of heroes 11 to 20, from PirateCaptain to Emperor. Each method returns a new
 * Look holding colours, settings and callbacks and paints nothing itself: Looks calls it when
 * HeroArt is initialised, and Draw runs the callbacks for each picture. In them s is the body
 * shape of the current frame and f is the frame number, 0 or 1, so terms such as f * 5 are the
 * animation. Parts placed from s follow the squash of the body, while those at fixed numbers keep
 * their place in the 132-unit picture. Within a callback, later calls cover earlier ones.
 */
using SkiaSharp;

namespace SpriteGen.Characters;

/// <summary>Heroes 11 to 20: the later, grander unlocks.</summary>
internal static partial class HeroArt
{
    /// <summary>
    /// The eyepatch goes in Over so that it covers the eye Face has already painted, 15 % of the
    /// body width left of centre. The hat follows in Head and therefore lies over any part of the
    /// strap it meets.
    /// </summary>
    private static Look PirateCaptain() => new()
    {
        Light = Tint.Hex("#F6DCA6"),
        Dark = Tint.Hex("#AE7636"),
        Aura = Tint.Hex("#FFE08A"),
        Mouth = Mouth.Grin,
        Cape = RegalCape("#C23A42", "#5A141E", "#FFD24A"),
        Over = (ink, s, f) => Eyepatch(ink, s, s.Cx - s.Width * 0.15f, EyeY(s)),
        Emblem = Emblem("#FFD24A", (ink, x, y, r) => Symbols.Anchor(ink, x, y, r * 1.1f, Tint.Hex("#7A4A10"))),
        Head = (ink, s, f) => Tricorn(ink, s.Cx, s.Top + 10, 96),
        Front = (ink, s, f) =>
        {
            // The coins have fixed places and rise by one unit in frame 1, independent of the
            // squash of the body.
            foreach (var (x, y) in new[] { (14f, 108f), (24f, 114f), (116f, 112f) })
            {
                using var coin = Geo.Ellipse(x, y - f, 6, 4.5f);
                ink.Body(coin, HeroGear.GoldLight, HeroGear.GoldDark, 0.8f, 0f);
            }

            ink.Twinkle(18, 100 - f * 3, 4, SKColors.White);
        },
    };

    /// <summary>
    /// The hat sits 2 units right of centre with a negative lean that eases from -0.6 to -0.5 in
    /// frame 1; FireMage and StarSage use the mirrored arrangement, 2 units left with a positive
    /// value. The crystal is painted after the hat so that it lies on the brim side facing the
    /// viewer.
    /// </summary>
    private static Look BlizzardWitch() => new()
    {
        Light = Tint.Hex("#E2F6FF"),
        Dark = Tint.Hex("#58A0DC"),
        Aura = Tint.Hex("#A8E8FF"),
        Angular = true,
        Eyes = Eyes.Sly,
        Mouth = Mouth.Cat,
        Cape = RegalCape("#41518F", "#141A44", "#9FE6FF"),
        Emblem = Emblem("#1E3A8A", (ink, x, y, r) => Symbols.Gem(ink, x, y, r * 1.1f, Tint.Hex("#BFF4FF"), Tint.Hex("#2A8AD8")), silver: true),
        Head = (ink, s, f) =>
        {
            HeroGear.WizardHat(ink, s.Cx + 2, s.Top + 14, 100, 44, Tint.Hex("#6A96EA"), Tint.Hex("#1E3A8A"), Tint.Hex("#EAF8FF"), -0.6f + f * 0.1f,
                (x, y) => Symbols.Snowflake(ink, x, y + 2, 8, SKColors.White));
            ElementCues.Crystal(ink, s.Cx + 18, s.Top + 8, 12, 18, 12f);
        },
        Front = (ink, s, f) =>
        {
            // One flake sinks by 6 while the next rises by 5 and the third stays still, which
            // keeps the drift from looking like one moving sheet.
            Symbols.Snowflake(ink, 14, 66 + f * 6, 6, SKColors.White);
            Symbols.Snowflake(ink, 120, 50 - f * 5, 5, SKColors.White);
            Symbols.Snowflake(ink, 112, 96, 4, Tint.Hex("#DFF6FF"));
            ElementCues.Frost(ink, new SKRect(4, 30, 128, 110), 4, 121 + f, 3f);
        },
    };

    /// <summary>
    /// The one look without a Cape: the flame wings in Behind take its place, and Draw skips the
    /// cape when it is null.
    /// </summary>
    private static Look Phoenix() => new()
    {
        Light = Tint.Hex("#FFDC7E"),
        Dark = Tint.Hex("#EA5428"),
        Aura = Tint.Hex("#FF9A3A"),
        Mouth = Mouth.Open,
        Behind = (ink, s, f) =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Each wing is rooted 30 % of the body width from the centre, well inside the
                // outline. Behind is painted before the body, so the jelly hides the roots and the
                // flames seem to grow from its back.
                FlameWing(ink, s.Cx + side * s.Width * 0.3f, s.Top + s.Height * 0.45f, side, f);
            }
        },
        Emblem = Emblem("#E8402A", (ink, x, y, r) => Symbols.Sun(ink, x, y, r * 1.2f)),
        Head = (ink, s, f) =>
        {
            ElementCues.Flame(ink, s.Cx - 14, s.Top + 12, 20, 28 - f * 3, -0.35f);
            ElementCues.Flame(ink, s.Cx + 14, s.Top + 12, 20, 28 - f * 3, 0.35f);
            // The tall middle flame comes last to cover the inner edges of the two side flames. It
            // shrinks from 40 to 36 and changes its lean from one side to the other between
            // frames.
            ElementCues.Flame(ink, s.Cx, s.Top + 10, 26, 40 - f * 4, f == 0 ? 0.05f : -0.05f);
            // The beak hangs 4 to 11 units below the eye line. It belongs to Head because that
            // runs after the face; in Surface the face would be painted over it.
            using var beak = Geo.Poly(s.Cx - 5, EyeY(s) + 4, s.Cx + 5, EyeY(s) + 4, s.Cx, EyeY(s) + 11);
            ink.Body(beak, Tint.Hex("#FFE070"), Tint.Hex("#D08A12"), 0.8f, 0f);
        },
        Front = (ink, s, f) => ElementCues.Embers(ink, new SKRect(4, 12, 128, 110), 8, 131 + f, 2.4f),
    };

    /// <summary>
    /// The horns are painted here in Head, after the hood, so that they stand in front of the
    /// cloth. Looks without a hood, such as VoidLord and Emperor, put theirs in Behind instead,
    /// where the body covers the base.
    /// </summary>
    private static Look Reaper() => new()
    {
        Light = Tint.Hex("#7E6EA4"),
        Dark = Tint.Hex("#1C122E"),
        Aura = Tint.Hex("#8A4AD0"),
        Rim = SlimeRim.Spiky,
        Eyes = Eyes.Glow,
        Glow = Tint.Hex("#FF4A5A"),
        Mouth = Mouth.Fang,
        Blush = false,
        Cape = RegalCape("#3E3450", "#0E0A16", "#8A1E2A", ragged: true),
        Emblem = Emblem("#2A1E3A", (ink, x, y, r) => Hourglass(ink, x, y, r), silver: true),
        Head = (ink, s, f) =>
        {
            Gear.Hood(ink, s, Tint.Hex("#4A3E5E"), Tint.Hex("#100A18"), f);
            ElementCues.Horns(ink, s.Cx + 4, s.Top + 4, s.Width * 0.42f, 16, Tint.Hex("#D8D0E0"), Tint.Hex("#5A4E6A"));
        },
        Front = (ink, s, f) => HeroGear.Scythe(ink, s.Right + 8, 20, 122, f),
    };

    /// <summary>
    /// The order in Head matters: the wings come first so the helmet covers their roots, and the
    /// bolt comes last so that it stands on the helmet.
    /// </summary>
    private static Look ThunderHammer() => new()
    {
        Light = Tint.Hex("#E6EE9E"),
        Dark = Tint.Hex("#789036"),
        Aura = Tint.Hex("#FFF27A"),
        Mouth = Mouth.Grin,
        Cape = RegalCape("#6282BA", "#223A60", "#FFE45C"),
        Emblem = Emblem("#2E4A8A", (ink, x, y, r) => Symbols.Bolt(ink, x, y, r * 1.1f)),
        Head = (ink, s, f) =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Wing(ink, s.Cx + side * s.Width * 0.4f, s.Top + s.Height * 0.2f, side, 24, f, Tint.Hex("#FFFFFF"), Tint.Hex("#B8C4D8"));
            }

            // Helmet paints and also returns a disposable object that the caller owns, so it is
            // held in a using variable although nothing else reads it.
            using var helmet = HeroGear.Helmet(ink, s, HeroGear.SteelLight, HeroGear.SteelDark, HeroGear.GoldLight, HeroGear.GoldDark, 0.32f);
            using var bolt = Geo.Bolt(s.Cx, s.Top - 14, 16, 26);
            ink.Body(bolt, Tint.Hex("#FFF6A0"), Tint.Hex("#F0A81E"), 1f, 0f);
        },
        Front = (ink, s, f) =>
        {
            // The swing argument goes from 4 to -4 between frames, so the hammer rocks about its
            // middle position.
            HeroGear.Hammer(ink, s.Right + 2, s.BaseY - 18, 46, 4f - f * 8f, Tint.Hex("#D8DCE8"), Tint.Hex("#5A6278"));
            ElementCues.Spark(ink, 4, 60, 18, 80, 151 + f, Tint.Hex("#FFF27A"));
            ElementCues.Spark(ink, 124, 16, 114, 34, 161 + f, Tint.Hex("#FFF27A"));
        },
    };

    /// <summary>
    /// The helmet must precede the crystals and the shine, which both sit on its surface. The
    /// shield is in Front and sinks by 2 units in frame 1.
    /// </summary>
    private static Look GlacierKnight() => new()
    {
        Light = Tint.Hex("#B8E8FF"),
        Dark = Tint.Hex("#2A70B8"),
        Aura = Tint.Hex("#9FE6FF"),
        Angular = true,
        Mouth = Mouth.Flat,
        Cape = RegalCape("#EAF6FF", "#7AAAD8", "#4A86D0"),
        Emblem = Emblem("#2A70B8", (ink, x, y, r) => Symbols.Snowflake(ink, x, y, r, SKColors.White), silver: true),
        Head = (ink, s, f) =>
        {
            using var helmet = HeroGear.Helmet(ink, s, Tint.Hex("#E8FAFF"), Tint.Hex("#5AA8E0"), Tint.Hex("#BFEAFF"), Tint.Hex("#2A70B8"), 0.33f);
            ElementCues.CrystalCrown(ink, s.Cx, s.Top + 2, 40, 30, 3);
            ElementCues.AngularShine(ink, s.Cx - s.Width * 0.22f, s.Top + 14, 12);
        },
        Front = (ink, s, f) => HeroGear.Shield(ink, 20, 92 + f * 2, 32, 40, Tint.Hex("#DFF8FF"), Tint.Hex("#5AB0E8"), Tint.Hex("#F4FBFF"), Tint.Hex("#3A7AC0"),
            (x, y, r) => Symbols.Snowflake(ink, x, y, r, Tint.Hex("#2A70B8"))),
    };

    /// <summary>
    /// The rays are in Behind, centred 8 units below the top of the body, so body and mitre cover
    /// the middle of the fan. The mitre is 40 high on a base at Top + 12 and so ends 28 units above
    /// the body.
    /// </summary>
    private static Look SunPriest() => new()
    {
        Light = Tint.Hex("#FFE2A0"),
        Dark = Tint.Hex("#E07C2C"),
        Aura = Tint.Hex("#FFD24A"),
        Eyes = Eyes.Happy,
        Behind = (ink, s, f) => SunRays(ink, s.Cx, s.Top + 8, 44, f),
        Cape = RegalCape("#FFF8EC", "#D8BC98", "#FF8A2E"),
        Emblem = Emblem("#FFF6D8", (ink, x, y, r) => Symbols.Sun(ink, x, y, r * 1.2f)),
        Head = (ink, s, f) => Mitre(ink, s.Cx, s.Top + 12, 30, 40),
        Front = (ink, s, f) => HeroGear.Staff(ink, 16, 54, 118, HeroGear.GoldLight, HeroGear.GoldDark, (x, y) => Symbols.Sun(ink, x, y - 2, 13 + f)),
    };

    private static Look VoidLord() => new()
    {
        Light = Tint.Hex("#7454A6"),
        Dark = Tint.Hex("#160A26"),
        Aura = Tint.Hex("#9A3AFF"),
        Width = 110,
        Height = 84,
        Rim = SlimeRim.Spiky,
        Eyes = Eyes.Fierce,
        Glow = Tint.Hex("#FF3A4A"),
        Mouth = Mouth.Snarl,
        Blush = false,
        Behind = (ink, s, f) =>
        {
            ElementCues.Horns(ink, s.Cx, s.Top + 16, s.Width * 0.64f, 30, Tint.Hex("#8A7A9A"), Tint.Hex("#1E1428"));
            // Seven spikes form a collar, 13 units apart with bases 14 wide, so neighbours overlap
            // by one and leave no gap. The tips lean outward by 2.5 per step and are highest in
            // the middle: Top - 4 for i = 0 and Top + 8 for i = 3 or -3. Their feet at Top + 32
            // lie behind the body, which is painted later.
            for (var i = -3; i <= 3; i++)
            {
                var x = s.Cx + i * 13;
                using var spike = Geo.Poly(x - 7, s.Top + 32, x + i * 2.5f, s.Top + 8 - (3 - Math.Abs(i)) * 4, x + 7, s.Top + 32);
                ink.Body(spike, Tint.Hex("#4A2A6A"), Tint.Hex("#0E0616"), 1f, 0.3f);
            }
        },
        Cape = RegalCape("#3E2656", "#0E0616", "#C21E3A"),
        Emblem = Emblem("#0E0616", (ink, x, y, r) => Symbols.Swirl(ink, x, y, r, Tint.Hex("#C89AFF"))),
        Head = (ink, s, f) => DarkCrown(ink, s.Cx, s.Top + 12, 40, 20),
        Front = (ink, s, f) =>
        {
            // The orbs move in opposite directions, one up and one down by 5 units, so they seem
            // to float.
            ElementCues.DarkOrb(ink, 14, 70 - f * 5, 8);
            ElementCues.DarkOrb(ink, 120, 54 + f * 5, 7);
        },
    };

    /// <summary>
    /// The mouth is hidden because Beard paints its own. Beard runs in Over, after the face but
    /// before the emblem, so the medallion lies on top of the beard wherever the two meet.
    /// </summary>
    private static Look StarSage() => new()
    {
        Light = Tint.Hex("#FFF3DA"),
        Dark = Tint.Hex("#C49A68"),
        Aura = Tint.Hex("#C8D8FF"),
        Eyes = Eyes.Happy,
        Mouth = Mouth.Hidden,
        Cape = RegalCape("#4656B0", "#141A50", "#FFD24A"),
        Surface = (ink, s, f) =>
        {
            foreach (var (x, y, r) in new[] { (18f, 100f, 3.5f), (112f, 92f, 3f), (24f, 84f, 2.2f), (108f, 108f, 2.5f) })
            {
                ink.Twinkle(x, y, r, Tint.Hex("#FFF6C0"));
            }
        },
        Over = (ink, s, f) => Beard(ink, s.Cx, EyeY(s) + 11, 24, 30),
        Emblem = Emblem("#2A3A8A", (ink, x, y, r) => Symbols.Star(ink, x, y, r * 1.2f, HeroGear.GoldLight, HeroGear.GoldDark)),
        Head = (ink, s, f) => HeroGear.WizardHat(ink, s.Cx - 2, s.Top + 14, 92, 44, Tint.Hex("#5A6ACE"), Tint.Hex("#1A2266"), Tint.Hex("#FFD24A"), 0.45f - f * 0.1f,
            (x, y) => Symbols.Star(ink, x + 2, y + 2, 9, HeroGear.GoldLight, HeroGear.GoldDark)),
        Front = (ink, s, f) => HeroGear.Staff(ink, 118, 52, 120, Tint.Hex("#C98C55"), Tint.Hex("#5A3218"), (x, y) =>
        {
            ink.Glow(x, y - 4, 18, Tint.Hex("#FFF6B0", 0.7f));
            Symbols.Star(ink, x, y - 4, 12 + f, HeroGear.GoldLight, HeroGear.GoldDark);
        }),
    };

    /// <summary>
    /// The fur goes in Surface, which puts it over the cape and the body but under face and
    /// medallion. The emblem calls Medallion directly because the Emblem helper has no way to pass
    /// the extra 14.
    /// </summary>
    private static Look Emperor() => new()
    {
        Light = Tint.Hex("#C29CF4"),
        Dark = Tint.Hex("#401A76"),
        Aura = Tint.Hex("#FFD24A"),
        Width = 110,
        Height = 84,
        Rim = SlimeRim.Spiky,
        Behind = (ink, s, f) => ElementCues.Horns(ink, s.Cx, s.Top + 12, s.Width * 0.66f, 16),
        Cape = RegalCape("#D2365E", "#5A0E2A", "#FFFFFF"),
        Surface = (ink, s, f) => Ermine(ink, s),
        Emblem = (ink, s) => HeroGear.Medallion(ink, s, HeroGear.GoldLight, HeroGear.GoldDark, Tint.Hex("#8A2AC8"),
            (x, y, r) => Symbols.Gem(ink, x, y, r * 1.15f, Tint.Hex("#FF9AD0"), Tint.Hex("#B0104A")), 14f),
        Head = (ink, s, f) => Gear.Crown(ink, s.Cx, s.Top + 12, 54, 32, 0f),
        Front = (ink, s, f) =>
        {
            HeroGear.Staff(ink, 120, 50, 120, HeroGear.GoldLight, HeroGear.GoldDark, (x, y) =>
                HeroGear.Orb(ink, x, y - 4, 8, Tint.Hex("#FFB0E0"), Tint.Hex("#8A1AB0"), Tint.Hex("#FF8AE0")));
            ink.Twinkle(12, 40 + f * 6, 6, SKColors.White);
            ink.Twinkle(20, 84 - f * 6, 4, Tint.Hex("#FFF0A0"));
        },
    };
}

/*
 * Lays out the title scene as a tree of nodes; after that, the components attached to them do the
 * moving. Build calls one helper per group, and these share the factories Block, Label and Slime,
 * while BuildMarch makes its monster nodes itself. Creation order matters: the opaque sky fills
 * the screen and comes first, and later nodes lie over earlier ones. Positions are in a 1080 by
 * 1920 space with y growing upward, and children count from their parent. Register has to run
 * before the scene is started by its name, and LoadPictures once the graphics device exists.
 */
using System.Numerics;
using Slimeguard.Engine;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Title;

/// <summary>
/// The first screen: the game's name in English and Korean on a panel under turning rays, two slimes
/// merging into the next kind, the touch prompt, a row of slimes bobbing on the grass (tap one and it
/// leaps) and monsters marching along the road below them.
/// </summary>
internal static class TitleScreen
{
    public const string SceneName = "Title";

    public const string Name = "Slimeguard";
    public const string KoreanName = "슬라임 가드";
    public const string Tagline = "슬라임을 합쳐 마을을 지켜라!";
    public const string TouchPrompt = "터치하여 시작";

    /// <summary>The slimes on the grass, left to right.</summary>
    public static readonly string[] RowKinds = ["Slime_3", "Slime_5", "Slime_10", "Slime_7", "Slime_9"];

    /// <summary>The slimes of the merge hint: two of the first kind make one of the second.</summary>
    public static readonly string[] MergeKinds = ["Slime_1", "Slime_2"];

    /// <summary>The monsters on the road, in marching order.</summary>
    public static readonly string[] MarchKinds = ["Monster_1", "Monster_2", "Monster_3", "Monster_4"];

    /// <summary>
    /// Heights above the bottom of the screen. The slimes' feet, the road and the monsters' feet
    /// are all placed from these two, but the stripes have fixed heights and do not follow.
    /// </summary>
    private const float GrassTop = 600f;
    private const float RoadY = 330f;

    private static readonly Color Sky = new(140, 208, 242);
    /// <summary>
    /// Mostly transparent (alpha 46 of 255), so the sky shows through and the rays look brighter
    /// where they overlap near the hub.
    /// </summary>
    private static readonly Color Ray = new(255, 255, 255, 46);
    private static readonly Color Grass = new(124, 200, 104);
    private static readonly Color GrassEdge = new(92, 168, 82);
    private static readonly Color Stripe = new(114, 188, 96);
    private static readonly Color Road = new(222, 190, 138);
    private static readonly Color RoadEdge = new(184, 146, 100);
    private static readonly Color Wood = new(92, 58, 41);
    private static readonly Color Cream = new(255, 248, 230);
    private static readonly Color Shadow = new(0, 0, 0, 56);
    private static readonly Color SlimeGreen = new(98, 196, 92);
    private static readonly Color DeepGreen = new(36, 92, 40);
    private static readonly Color Bark = new(132, 96, 70);

    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>
    /// Loads every picture the screen shows. Called before the first frame, so a missing or unreadable
    /// picture stops the start with its name instead of leaving a screen with holes.
    /// </summary>
    public static void LoadPictures()
    {
        foreach (var kind in RowKinds.Concat(MergeKinds))
        {
            // The result is dropped: the call is made for the load itself, which fails here if
            // either frame is unusable. Build asks for the same frames again.
            SlimeFrames(kind);
        }

        foreach (var kind in MarchKinds)
        {
            MonsterFrames(kind);
        }
    }

    public static void Build(Scene scene)
    {
        var root = scene.Root;
        Block(root, "Sky", 540, 960, 1080, 1920, Sky);
        BuildRays(root);
        BuildGround(root);
        BuildMarch(root);
        BuildTitlePanel(root);
        BuildMergeHint(root);

        var prompt = Label(root, "TouchPrompt", TouchPrompt, 540, 790, 900, 100, 72, Color.White);
        prompt.GetComponent<Text>()!.OutlineColor = Wood;
        prompt.GetComponent<Text>()!.OutlineWidth = 5f;
        prompt.AddComponent<PulsingText>();

        var row = new Node("Slimes", root);
        for (int i = 0; i < RowKinds.Length; i++)
        {
            // Five slimes at x = 150, 345, 540, 735 and 930, so the row is centred on 540. Their
            // feet are at 576, the lower side of the grass edge strip. A sixth kind would land at
            // 1125, past the right side of the screen.
            Slime(row, RowKinds[i], 150 + i * 195, GrassTop - 24, scale: 1.25f, phase: i * 0.37f);
        }
    }

    private static void BuildRays(Node root)
    {
        var rays = new Node("Rays", root) { LocalPosition = new Vector2(540, 1420) };
        // The spin is on the parent, so the rays turn as one and keep the angles set below.
        rays.AddComponent<SlowSpin>();
        // Each ray is a bar centred on the hub and reaches out on both sides, so nine bars 20
        // degrees apart (0 to 160) cover the full circle as 18 spokes. Going on to 180 would lay a
        // bar over the first.
        for (int i = 0; i < 9; i++)
        {
            var ray = Block(rays, $"Ray{i}", 0, 0, 2600, 130, Ray);
            ray.LocalRotation = i * 20f;
            ray.GetComponent<Picture>()!.RaycastTarget = false;
        }
    }

    private static void BuildGround(Node root)
    {
        Block(root, "Grass", 540, GrassTop / 2, 1080, GrassTop, Grass);
        Block(root, "GrassEdge", 540, GrassTop - 12, 1080, 24, GrassEdge);
        // Soft stripes of mown grass below the road.
        Block(root, "Stripe0", 540, 150, 1080, 40, Stripe);
        Block(root, "Stripe1", 540, 50, 1080, 40, Stripe);
        // The edge is a wider band under the road: 176 against 148 leaves 14 units showing above
        // and below. The road itself spans 256 to 404, so the edge must be added first.
        Block(root, "RoadEdge", 540, RoadY, 1080, 176, RoadEdge);
        Block(root, "Road", 540, RoadY, 1080, 148, Road);
    }

    private static void BuildMarch(Node root)
    {
        var march = new Node("Monsters", root);
        for (int i = 0; i < MarchKinds.Length; i++)
        {
            var kind = MarchKinds[i];
            var frames = MonsterFrames(kind);
            // Starts at x = 180, 500, 820 and 1140; the fourth monster begins centred beyond the
            // right side of the 1080-wide screen.
            float x = 180 + i * 320;
            var node = new Node(kind, march)
            {
                Size = new Vector2(frames[0].Width * 1.2f, frames[0].Height * 1.2f),
                Pivot = new Vector2(0.5f, 0f),
                LocalPosition = new Vector2(x, RoadY - 50),
            };
            node.AddComponent<Picture>(p =>
            {
                p.Sprite = frames[0];
                p.RaycastTarget = false;
            });
            node.AddComponent<MarchingMonster>(m =>
            {
                m.Frames = frames;
                // The same height as the node's LocalPosition above, 280, which is inside the
                // road's 256 to 404. Change both together.
                m.FeetY = RoadY - 50;
            });
        }
    }

    private static void BuildTitlePanel(Node root)
    {
        // The parts below count from the panel's centre. The frame is 28 units larger than the
        // face each way, which leaves a 14-unit wooden border, and the tagline shares the band's
        // centre at -150.
        var panel = new Node("TitlePanel", root) { LocalPosition = new Vector2(540, 1440) };
        Block(panel, "Shadow", 0, -16, 952, 492, Shadow);
        Block(panel, "Frame", 0, 0, 952, 492, Wood);
        Block(panel, "Face", 0, 0, 924, 464, Cream);
        Block(panel, "Band", 0, -150, 924, 110, new Color(250, 232, 200));

        var title = Label(panel, "Name", Name, 0, 90, 900, 190, 156, SlimeGreen).GetComponent<Text>()!;
        title.OutlineColor = DeepGreen;
        title.OutlineWidth = 6f;
        Label(panel, "KoreanName", KoreanName, 0, -40, 900, 110, 84, Wood);
        Label(panel, "Tagline", Tagline, 0, -150, 900, 80, 48, Bark);
    }

    /// <summary>Slime_1 + Slime_1 = Slime_2: the whole idea of the game in one line.</summary>
    private static void BuildMergeHint(Node root)
    {
        // Slimes stand at -300, 0 and 300 with the signs halfway between them. The merged slime is
        // drawn larger (1.35 against 1.1), and the differing phases keep the three from bobbing in
        // step.
        var hint = new Node("MergeHint", root) { LocalPosition = new Vector2(540, 1000) };
        Slime(hint, MergeKinds[0], -300, -70, scale: 1.1f, phase: 0f);
        Sign(hint, "Plus", "+", -150);
        Slime(hint, MergeKinds[0], 0, -70, scale: 1.1f, phase: 0.2f);
        Sign(hint, "Equals", "=", 150);
        Slime(hint, MergeKinds[1], 300, -80, scale: 1.35f, phase: 0.4f);
    }

    private static void Sign(Node parent, string name, string sign, float x)
    {
        var text = Label(parent, name, sign, x, 0, 120, 120, 110, Color.White).GetComponent<Text>()!;
        text.OutlineColor = Wood;
        text.OutlineWidth = 5f;
    }

    /// <summary>
    /// Makes a tappable slime standing with its feet at (x, feetY). The size comes from the first
    /// frame alone, so the second is shown in the same box. Unlike Block, it leaves the picture's
    /// RaycastTarget as it is, because HoppingSlime handles clicks.
    /// </summary>
    private static Node Slime(Node parent, string kind, float x, float feetY, float scale, float phase)
    {
        var frames = SlimeFrames(kind);
        var node = new Node(kind, parent)
        {
            Size = new Vector2(frames[0].Width * scale, frames[0].Height * scale),
            Pivot = new Vector2(0.5f, 0f),
            LocalPosition = new Vector2(x, feetY),
        };
        node.AddComponent<Picture>(p => p.Sprite = frames[0]);
        node.AddComponent<HoppingSlime>(h =>
        {
            h.Frames = frames;
            h.Phase = phase;
            // HoppingSlime rewrites LocalPosition from Ground on each update, so without this the
            // slime would jump to its parent's origin.
            h.Ground = new Vector2(x, feetY);
        });
        return node;
    }

    /// <summary>
    /// The two frames in flipping order; "Slime_3" gives Slime_3_0 and Slime_3_1. Callers rely on
    /// index 0 existing for the size and the first picture.
    /// </summary>
    private static Sprite[] SlimeFrames(string kind) =>
        [Assets.LoadSprite($"Sprites/Slimes/{kind}_0"), Assets.LoadSprite($"Sprites/Slimes/{kind}_1")];

    private static Sprite[] MonsterFrames(string kind) =>
        [Assets.LoadSprite($"Sprites/Monsters/{kind}_0"), Assets.LoadSprite($"Sprites/Monsters/{kind}_1")];

    /// <summary>
    /// A plain coloured rectangle, placed by its centre. It is no raycast target, so scenery does
    /// not take taps meant for the slimes.
    /// </summary>
    private static Node Block(Node parent, string name, float x, float y, float width, float height, Color color)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector2(x, y), Size = new Vector2(width, height) };
        node.AddComponent<Picture>(p =>
        {
            p.Color = color;
            p.RaycastTarget = false;
        });
        return node;
    }

    /// <summary>
    /// One line of text in a box centred on (x, y). Wrapping is off, so a longer text or larger
    /// font does not break into a second line. The node is returned so callers can fetch its Text
    /// and add an outline.
    /// </summary>
    private static Node Label(Node parent, string name, string value, float x, float y, float width, float height, float fontSize, Color color)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector2(x, y), Size = new Vector2(width, height) };
        node.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = fontSize;
            t.Color = color;
            t.Wrap = false;
        });
        return node;
    }
}

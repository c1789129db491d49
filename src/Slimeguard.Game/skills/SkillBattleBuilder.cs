/*
 * Assembles the node tree for casting skills and wires the references that the components expect
 * to find set. Create makes the effects first, then the aim overlay, then the SkillManager that
 * holds them all, and last the buttons, which need the manager. Effects go through Hidden, which
 * leaves their nodes inactive until a cast shows them, while the root stays active so that the
 * manager can run the cool-downs. Pictures and skill data are read during the build, so
 * DataManager.Instance must be ready before Create is called.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// Builds the skills' part of the battle screen: the seven effect objects over the map (the booster's
/// glows on their own layer under the slimes), the aim overlay and marker, the skill manager and the
/// four skill buttons in the strip under the middle band.
/// </summary>
public static class SkillBattleBuilder
{
    public const float ButtonSize = 136f;
    /// <summary>
    /// Step from one button to the next, not the space between them: 150 less the size of 136
    /// leaves 14 free. The four buttons stand at x 380, 530, 680 and 830.
    /// </summary>
    public const float ButtonGap = 150f;
    public const float FirstButtonX = 380f;
    public const int BoltCount = 9;

    /// <summary>What was built: the manager and the buttons, slot by slot.</summary>
    public sealed record Built(SkillManager Manager, GameSkillBtn[] Buttons);

    /// <summary>
    /// The centre and size of the map are used for world positions and sizes, while buttonY is
    /// local to the controls node.
    /// </summary>
    public static Built Create(Node skillLayer, Node glowLayer, Node controls, StageMap map, Vector2 mapCentre, Vector2 mapSize, float buttonY)
    {
        var root = new Node("Skills", skillLayer);
        FireBallSkill fireball = FireBall(root);
        BlizardSkill blizzard = Blizzard(root);
        // Three runs through the frames in 1.2 s, so each turn takes 0.4 s.
        BlackHole blackHole = Hidden<BlackHole>(root, "BlackHole", (n, c) => c.Swirl = SkillFlash.Create(n, "Swirl", SkillPictures.BlackHole, new Vector2(320f, 320f), 1.2f, 3));
        ThunderStorm storm = Storm(root, mapCentre);
        PoisonFog fog = Fog(root, mapCentre, mapSize);
        SlimeBoosterSkill booster = Booster(root, glowLayer, mapCentre, mapSize);
        HomeFix heal = Hidden<HomeFix>(root, "HomeFix", (n, c) =>
        {
            c.Obj = SkillFlash.Create(n, "Heal", SkillPictures.Heal, new Vector2(280f, 280f), 0.8f);
            // HomeFix works out the place of the house from the map node's position and the last
            // cell of the road.
            c.Stage = map;
        });

        // Hidden until SkillManager.OnSkill starts an aim; UseSkill with a position hides it
        // again.
        var overlay = new Node("AimOverlay", root) { Active = false, Size = mapSize };
        overlay.WorldPosition = mapCentre;
        overlay.AddComponent<Picture>(p =>
        {
            p.Color = new Color(0x14, 0x0E, 0x1E, 70);
            p.RaycastTarget = false;
        });
        // A child of the overlay, so it shows and hides with it. The size is the diameter of the
        // skill's reach plus 12, which puts the picture's edge 6 units outside the reach on each
        // side.
        var marker = new Node("Magic", overlay) { Size = new Vector2(2f * SkillManager.SkillRange + 12f, 2f * SkillManager.SkillRange + 12f) };
        marker.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(SkillSlotPictures.AimRing);
            p.RaycastTarget = false;
        });

        // Sits on the root, not on an effect node, since its Update has to run while the effects
        // are hidden.
        SkillManager manager = root.AddComponent<SkillManager>(m =>
        {
            m.Obj = overlay;
            m.Magic = marker;
            m.Fireball = fireball;
            m.Blizard = blizzard;
            m.BlackHole = blackHole;
            m.ThunderStorm = storm;
            m.PoisonFog = fog;
            m.SlimeBooster = booster;
            m.HomeFix = heal;
            m.Stage = map;
        });

        // One button for each equip slot; the loop index becomes the slot number that the button
        // uses for its skill, lock and cool-down.
        var buttons = new GameSkillBtn[PlayerSkillData.EquipSkillCount];
        for (int i = 0; i < buttons.Length; i++)
            buttons[i] = GameSkillBtn.Create(controls, i, new Vector2(FirstButtonX + ButtonGap * i, buttonY), ButtonSize, manager);
        return new Built(manager, buttons);
    }

    /// <summary>
    /// Makes an inactive node with a T on it and lets fill add children and set references before
    /// anything is shown. The effect's own OnSkill activates the node later.
    /// </summary>
    private static T Hidden<T>(Node parent, string name, Action<Node, T> fill)
        where T : Component, new()
    {
        var node = new Node(name) { Active = false };
        node.SetParent(parent, keepWorldPosition: false);
        T component = node.AddComponent<T>();
        fill(node, component);
        return component;
    }

    private static FireBallSkill FireBall(Node parent) => Hidden<FireBallSkill>(parent, "FireBall", (n, c) =>
    {
        Sprite sprite = Assets.LoadSprite(SkillPictures.FireBall);
        // The ball has its own node beside the explosion, so FireBallSkill can hide it on impact
        // while the explosion plays on.
        var ball = new Node("Ball", n) { Active = false, Size = new Vector2(sprite.Width, sprite.Height) };
        ball.AddComponent<Picture>(p =>
        {
            p.Sprite = sprite;
            p.RaycastTarget = false;
        });
        c.Effect = SkillFlash.Create(n, "Explosion", SkillPictures.FireBoom, new Vector2(330f, 330f), 0.45f);
        c.ball = ball;
    });

    private static BlizardSkill Blizzard(Node parent) => Hidden<BlizardSkill>(parent, "Blizard", (n, c) =>
    {
        // BlizardSkill picks frames by fixed index up to 6, so SnowCloud must hold at least seven
        // pictures.
        Sprite[] frames = Array.ConvertAll(SkillPictures.SnowCloud, Assets.LoadSprite);
        var cloud = new Node("Fog_image", n) { Size = new Vector2(frames[0].Width, frames[0].Height) };
        c.Fog_image = cloud.AddComponent<Picture>(p =>
        {
            p.Sprite = frames[0];
            p.RaycastTarget = false;
        });
        // The shards fall in front of the cloud.
        c.BallPool_0 = Pool(n, "BallPool_0", BlizardSkill.IceTemplate(SkillPictures.Ice0));
        // The blizzard alternates the two pools: even drops come from BallPool_0 and odd ones from
        // BallPool_1.
        c.BallPool_1 = Pool(n, "BallPool_1", BlizardSkill.IceTemplate(SkillPictures.Ice1));
        c.FogSprite = frames;
    });

    /// <summary>
    /// The template turns a bare node into a pooled object; its ObjectPoolObj type must suit what
    /// the user of the pool asks for, as BlizardSkill asks for BlizardIce.
    /// </summary>
    private static ObjectPool Pool(Node parent, string name, Func<Node, ObjectPoolObj> template)
    {
        var node = new Node(name, parent);
        return node.AddComponent<ObjectPool>(p =>
        {
            p.template = template;
            p.pluscount = 8;
        });
    }

    private static ThunderStorm Storm(Node parent, Vector2 centre) => Hidden<ThunderStorm>(parent, "ThunderStorm", (n, c) =>
    {
        n.WorldPosition = centre;
        Sprite[] bolts = Array.ConvertAll(SkillPictures.Bolts, Assets.LoadSprite);
        c.Objs = new Node[BoltCount];
        for (int i = 0; i < BoltCount; i++)
        {
            // The pictures repeat in turn when there are fewer than BoltCount: with three, bolts
            // 0, 3 and 6 look alike. An empty list would divide by zero.
            Sprite bolt = bolts[i % bolts.Length];
            var node = new Node("Bolt_" + i, n) { Active = false, Size = new Vector2(bolt.Width, bolt.Height) };
            node.AddComponent<Picture>(p =>
            {
                p.Sprite = bolt;
                p.RaycastTarget = false;
            });
            c.Objs[i] = node;
        }
    });

    private static PoisonFog Fog(Node parent, Vector2 centre, Vector2 size) => Hidden<PoisonFog>(parent, "PoisonFog", (n, c) =>
    {
        n.Size = size;
        n.WorldPosition = centre;
        // The picture and its animation sit on the effect's own node, so both disappear when
        // PoisonFog deactivates it after the last hit.
        Picture picture = n.AddComponent<Picture>(p => p.RaycastTarget = false);
        n.AddComponent<AnimationObj>(a =>
        {
            a.image = picture;
            a.Images = Array.ConvertAll(SkillPictures.PoisonFog, Assets.LoadSprite);
            a.Ani_Time = 0.3f;
        });
    });

    private static SlimeBoosterSkill Booster(Node parent, Node glowLayer, Vector2 mapCentre, Vector2 mapSize) => Hidden<SlimeBoosterSkill>(parent, "SlimeBooster", (n, c) =>
    {
        Sprite icon = Assets.LoadSprite(DataManager.Instance.GetSkillData(Skill.SlimeBooster).OnImage);
        var mark = new Node("Image", n) { Active = false, Size = new Vector2(110f, 110f) };
        // The upper right corner of the map: 75 in from both edges to the middle of a 110 wide
        // mark leaves a margin of 20. For a map of 1000 by 600 the offset is (425, 225).
        mark.WorldPosition = mapCentre + new Vector2(mapSize.X / 2f - 75f, mapSize.Y / 2f - 75f);
        mark.AddComponent<Picture>(p =>
        {
            p.Sprite = icon;
            p.RaycastTarget = false;
        });
        mark.AddComponent<Pulsing>();
        // Loaded once and captured by the template below, so all the pooled glows share the same
        // sprites.
        Sprite[] glow = Array.ConvertAll(SkillPictures.BoosterGlow, Assets.LoadSprite);
        // Hangs under glowLayer instead of the booster's node, so hiding that node does not hide
        // the glows.
        var glows = new Node("BoosterGlows", glowLayer);
        c.OnEffectParent = glows;
        c.EffectPool = Pool(glows, "EffectPool", node =>
        {
            node.Size = new Vector2(glow[0].Width, glow[0].Height);
            Picture picture = node.AddComponent<Picture>(p => p.RaycastTarget = false);
            node.AddComponent<AnimationObj>(a =>
            {
                a.image = picture;
                a.Images = glow;
                a.Ani_Time = 0.25f;
            });
            return node.AddComponent<ObjectPoolObj>();
        });
        c.Image = mark;
    });
}

using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The recipes of the effect copies that the pools make: picture, life time, curve and timing of each.
/// Each call loads its pictures once and returns the template a pool builds its copies with. No
/// effect catches the pointer: they fly over slimes that are being dragged.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The spawn puff pops up past full size and settles.</summary>
    private static readonly AnimationCurve s_makeCurve = AnimationCurve.Smooth((0f, 0.2f), (0.35f, 1.15f), (0.7f, 0.95f), (1f, 1f));

    /// <summary>The merge burst snaps open wider than the spawn puff.</summary>
    private static readonly AnimationCurve s_mergeCurve = AnimationCurve.Smooth((0f, 0.3f), (0.3f, 1.3f), (0.65f, 0.95f), (1f, 1f));

    /// <summary>Quick at first, easing into the top: numbers, marks and puffs that rise.</summary>
    private static readonly AnimationCurve s_riseCurve = new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>A drop's hop: a touch faster at the start, like a thrown coin.</summary>
    private static readonly AnimationCurve s_hopCurve = new(new Keyframe(0f, 0f, 1.4f, 1.4f), new Keyframe(1f, 1f, 0.6f, 0.6f));

    /// <summary>The upgrade flash swells and stays a little larger while it fades.</summary>
    private static readonly AnimationCurve s_upgradeCurve = AnimationCurve.Smooth((0f, 0.5f), (0.45f, 1.3f), (1f, 1.1f));

    public static Func<Node, ObjectPoolObj> Make() => Pictured<MergeEffect>(EffectPictures.Make, s_makeCurve, 0.5f, (e, p) => e.image = p);

    public static Func<Node, ObjectPoolObj> Merge() => Pictured<MergeEffect>(EffectPictures.Merge, s_mergeCurve, 0.5f, (e, p) => e.image = p);

    public static Func<Node, ObjectPoolObj> Die() => Pictured<DieEffect>(EffectPictures.Die, s_riseCurve, 0.6f, (e, p) => e.image = p);

    /// <summary>Coins, gems and gem stones: the same hop with a different picture.</summary>
    public static Func<Node, ObjectPoolObj> Drop(string picture) => Pictured<GoldEffect>(picture, s_hopCurve, 1.0f, (e, p) => e.image = p);

    public static Func<Node, ObjectPoolObj> Damage() => node =>
    {
        node.Size = new Vector2(320f, 64f);
        Text text = node.AddComponent<Text>(t =>
        {
            t.FontSize = 42f;
            t.Wrap = false;
            t.OutlineWidth = 3f;
            t.RaycastTarget = false;
        });
        return node.AddComponent<DamageEffect>(e =>
        {
            e.text = text;
            e.curve = s_riseCurve;
            e.LiveTime = 1.0f;
        });
    };

    public static Func<Node, ObjectPoolObj> Lucky() => Pictured<LuckyEffect>(EffectPictures.Lucky, s_riseCurve, 1.2f, (e, p) => e.image = p);

    public static Func<Node, ObjectPoolObj> SlimeUpgrade() => Pictured<SlimeUpgradeEffect>(EffectPictures.SlimeUpgrade, s_upgradeCurve, 1.0f, (e, p) => e.image = p);

    public static Func<Node, ObjectPoolObj> Splash(TowerElemental elemental) =>
        Frames<SplashEffect>(EffectPictures.LoadAll(frame => EffectPictures.Splash(elemental, frame), EffectPictures.SplashFrameCount), 0.07f);

    public static Func<Node, ObjectPoolObj> SlimeSkill() =>
        Frames<DisableAnimationObj>(EffectPictures.LoadAll(EffectPictures.SlimeSkill, EffectPictures.SlimeSkillFrameCount), 0.06f);

    /// <summary>The spawn button's spark, for its <c>ClickEffectObjectPool</c>.</summary>
    public static Func<Node, ObjectPoolObj> ClickSpark()
    {
        Sprite?[] looks = EffectPictures.LoadAll(EffectPictures.Spark, EffectPictures.SparkCount);
        return node => node.AddComponent<ClickEffect>(e =>
        {
            e.image = AddPicture(node, looks[0]);
            e.ranimages = looks;
            e.Move_time = 0.25f;
            e.Height = 60f;
        });
    }

    // A one-shot effect on a picture of its own; the picture is loaded once for all the copies.
    private static Func<Node, ObjectPoolObj> Pictured<T>(string picture, AnimationCurve curve, float liveTime, Action<T, Picture> useImage)
        where T : OneShotEffect, new()
    {
        Sprite? sprite = EffectPictures.Load(picture);
        return node => node.AddComponent<T>(e =>
        {
            useImage(e, AddPicture(node, sprite));
            e.curve = curve;
            e.LiveTime = liveTime;
        });
    }

    private static Func<Node, ObjectPoolObj> Frames<T>(Sprite?[] frames, float secondsPerFrame)
        where T : DisableAnimationObj, new() => node =>
        node.AddComponent<T>(e =>
        {
            e.image = AddPicture(node, frames.Length > 0 ? frames[0] : null);
            e.Images = frames;
            e.Ani_Time = secondsPerFrame;
        });

    private static Picture AddPicture(Node node, Sprite? sprite)
    {
        Picture picture = node.AddComponent<Picture>(p => p.RaycastTarget = false);
        EffectPictures.Show(picture, sprite);
        return picture;
    }
}

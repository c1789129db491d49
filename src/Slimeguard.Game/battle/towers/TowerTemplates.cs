using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>The pooled slime objects: a node of the slime's size with its picture, and for regular slimes the merge marker.</summary>
public static class TowerTemplates
{
    /// <summary>How many slimes each pool makes at a time: about a full room.</summary>
    public const int SlimePoolStep = 15;

    public const int HeroPoolStep = 5;

    /// <summary>Where the merge marker floats over a regular slime.</summary>
    public static readonly Vector2 MarkerOffset = new(0f, 78f);

    public static readonly Vector2 MarkerSize = new(48f, 48f);

    public static Func<Node, ObjectPoolObj> Merge()
    {
        Sprite? marker = TowerPictures.Load(TowerPictures.Arrow);
        return node =>
        {
            node.Size = TowerPictures.SlimeSize;
            Picture picture = node.AddComponent<Picture>();
            var notice = new Node("NoticeLevelUp", node) { Active = false, LocalPosition = MarkerOffset, Size = MarkerSize };
            Picture arrow = notice.AddComponent<Picture>(p => p.RaycastTarget = false);
            TowerPictures.Show(arrow, marker);
            // The marker pulses so the partners of the dragged slime catch the eye.
            notice.AddComponent<AlphaObj>(a =>
            {
                a.graphic = arrow;
                a.color = marker is null ? Color.Clear : Color.White;
                a.speed = 2.5f;
                a.Reverse = true;
            });
            Picture mark = TowerObj.AddElementMark(node);
            return node.AddComponent<MergeTowerObj>(t =>
            {
                t.image = picture;
                t.NoticeLevelUp = notice;
                t.ElementMark = mark;
            });
        };
    }

    public static Func<Node, ObjectPoolObj> Hero() => node =>
    {
        node.Size = TowerPictures.HeroSize;
        Picture picture = node.AddComponent<Picture>();
        Picture mark = TowerObj.AddElementMark(node);
        return node.AddComponent<HeroTowerObj>(t =>
        {
            t.image = picture;
            t.ElementMark = mark;
        });
    };
}

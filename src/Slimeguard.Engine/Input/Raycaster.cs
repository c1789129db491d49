/*
 * Collects the nodes under a screen point. RaycastAll walks the active scene's tree and then the
 * persistent one, adding parents before children and earlier siblings before later ones; reversing
 * that list puts the last visited node first. Walk carries the clip rectangle down the recursion,
 * narrowed by Intersect at each clipping node. The caller owns the list, which is emptied on each
 * call.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Input;

/// <summary>
/// Finds the hit-testable nodes under a point: shown nodes with an enabled graphic whose
/// <see cref="Graphic.RaycastTarget"/> is on, whose rectangle holds the point and whose clipping
/// parents do not cut it away. Results are topmost first (reverse drawing order).
/// </summary>
internal sealed class Raycaster
{
    public void RaycastAll(SceneDirector scenes, Vector2 point, List<Node> results)
    {
        results.Clear();
        if (scenes.Active != null)
        {
            Walk(scenes.Active.Root, point, null, results);
        }

        Walk(scenes.Persistent.Root, point, null, results);
        results.Reverse();
    }

    public Node? RaycastTop(SceneDirector scenes, Vector2 point, List<Node> scratch)
    {
        RaycastAll(scenes, point, scratch);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    internal static bool IsHitTestable(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A null clip means no limit yet. Rectangles that do not meet give a zero extent, not a
    /// negative one: clip (0, 0, 10, 10) with area (20, 5, 10, 10) has x0 = 20 and x1 = 10, so the
    /// result is (20, 5, 0, 5).
    /// </summary>
    internal static RectF? Intersect(RectF? clip, RectF area)
    {
        if (clip is not { } c)
        {
            return area;
        }

        var x0 = MathF.Max(c.X, area.X);
        var y0 = MathF.Max(c.Y, area.Y);
        var x1 = MathF.Min(c.Right, area.Right);
        var y1 = MathF.Min(c.Top, area.Top);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    private static void Walk(Node node, Vector2 point, RectF? clip, List<Node> results)
    {
        if (!node.ActiveInHierarchy || !node.HasHitTargets)
        {
            return;
        }

        if (IsHitTestable(node) && (clip is not { } c || c.Contains(point.X, point.Y)) && node.ContainsWorldPoint(point))
        {
            results.Add(node);
        }

        if (node.ChildCount == 0)
        {
            return;
        }

        // The node itself was tested against its parents' clip; its own rectangle limits just what
        // lies below. Clips only shrink on the way down, so a point outside this one can hit no
        // descendant.
        var childClip = node.ClipChildren ? Intersect(clip, node.WorldBounds) : clip;
        if (childClip is { } cc && !cc.Contains(point.X, point.Y))
        {
            return;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], point, childClip, results);
        }
    }
}

using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Engine.Rendering;

/// <summary>
/// Draws the shown nodes: the active scene, then the kept (persistent) nodes over it; within a tree,
/// a node's graphics (in component order) before its children, children in child order. A node with
/// <see cref="Node.ClipChildren"/> limits its children to its rectangle's screen box.
/// </summary>
internal sealed class SceneRenderer(IGraphicsDevice device)
{
    private readonly RenderContext _context = new(device);

    // The clip the children being walked are drawn with (none, or the box of the nearest clipping parent).
    private RectF? _clip;

    public void Draw(SceneDirector scenes)
    {
        _clip = null;
        device.SetClip(null);
        if (scenes.Active != null)
        {
            WalkShown(scenes.Active.Root);
        }

        WalkShown(scenes.Persistent.Root);
        device.SetClip(null);
    }

    private void WalkShown(Node node)
    {
        if (node.ActiveInHierarchy)
        {
            Walk(node);
        }
    }

    // Draws a shown node and its shown children; hidden children are skipped here rather than in a call
    // of their own, since a crowd of pooled objects hides most of its parts most of the time.
    private void Walk(Node node)
    {
        var components = node.Components;
        if (components.Count > 0)
        {
            var world = node.WorldMatrix;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                {
                    try
                    {
                        graphic.Render(_context, world);
                    }
                    catch (Exception e)
                    {
                        ComponentErrors.Report(graphic, "Render", e);
                    }
                }
            }
        }

        var children = node.Children;
        if (children.Count == 0)
        {
            return;
        }

        if (!node.ClipChildren)
        {
            WalkChildren(children);
            return;
        }

        var outer = _clip;
        var inner = Raycaster.Intersect(outer, node.WorldBounds)!.Value;
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            return;
        }

        _clip = inner;
        device.SetClip(inner);
        WalkChildren(children);
        _clip = outer;
        device.SetClip(outer);
    }

    private void WalkChildren(ReadOnlyListView<Node> children)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy)
            {
                Walk(child);
            }
        }
    }
}

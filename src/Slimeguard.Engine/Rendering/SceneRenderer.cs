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

    public void Draw(SceneDirector scenes)
    {
        device.SetClip(null);
        if (scenes.Active != null)
        {
            Walk(scenes.Active.Root, null);
        }

        Walk(scenes.Persistent.Root, null);
        device.SetClip(null);
    }

    private void Walk(Node node, RectF? clip)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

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
            for (var i = 0; i < children.Count; i++)
            {
                Walk(children[i], clip);
            }

            return;
        }

        var inner = Raycaster.Intersect(clip, node.WorldBounds)!.Value;
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            return;
        }

        device.SetClip(inner);
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], inner);
        }

        device.SetClip(clip);
    }
}

using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>Scrolls a list back to its top every time it is shown.</summary>
public sealed class ScrollEnable : Component
{
    /// <summary>The scrolling view; the one on this component's node when not set.</summary>
    public ScrollView? rect;

    protected override void OnEnable()
    {
        var view = rect ?? Node.GetComponent<ScrollView>();
        if (view == null)
        {
            Log.Error($"{Node.Path}: no scroll view to bring back to the top.");
            return;
        }

        view.NormalizedPosition = 1f;
    }
}

using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The tutorial of the skills aimed by dragging, opened at the pressed skill button: a highlight over the
/// button, and on the third page a pointing hand that shows the drag from the button onto the map, over
/// and over. When it has closed the player's drag-skill tutorial flag is cleared.
/// </summary>
public sealed class SkillSystemTutorialPopUp : TutorialPopUp
{
    /// <summary>The page (from 0) on which the hand shows the drag.</summary>
    public const int DragPage = 2;

    /// <summary>Where the drag ends: on the map's bottom row, just below the tutorial panel.</summary>
    public static readonly Vector2 DragEnd = new(PopUpBuilder.ScreenSize.X / 2f, PopUpBuilder.ScreenSize.Y / 2f - 70f);

    /// <summary>The highlight placed over the pressed button.</summary>
    public Node Block = null!;

    /// <summary>The background, at the screen's centre.</summary>
    public Node BG = null!;

    /// <summary>The pointing hand.</summary>
    public Node Hand = null!;

    /// <summary>The pressed button's position (screen units).</summary>
    public Vector2 start;

    /// <summary>Unscaled seconds into the hand's gesture.</summary>
    public float gesture;

    /// <summary>Where the hand is at <paramref name="t"/> seconds into its loop: resting, moving (1..2 s), resting at the end (2..3 s).</summary>
    public static Vector2 HandAt(Vector2 from, float t)
    {
        if (t < 1f)
            return from;
        return t < 2f ? Vector2.Lerp(from, DragEnd, t - 1f) : DragEnd;
    }

    /// <summary>Opens the tutorial for the skill button pressed at <paramref name="_pos"/> (screen units).</summary>
    public void OpenTutorial(Vector2 _pos)
    {
        SetScreenPosition(Block, _pos);
        SetScreenPosition(Hand, _pos);
        SetScreenPosition(BG, PopUpBuilder.ScreenSize / 2f);
        start = _pos;
        gesture = 0f;
        Open(true);
    }

    public override void DisabeEvent()
    {
        base.DisabeEvent();
        PlayerData.ClearDragSkillTutorialFlag();
    }

    protected override void Update()
    {
        base.Update();
        if (index != DragPage)
            return;
        gesture += Time.UnscaledDeltaTime;
        if (gesture > 3f)
            gesture = 0f;
        SetScreenPosition(Hand, HandAt(start, gesture));
    }

    private static void SetScreenPosition(Node node, Vector2 screen) => node.WorldPosition = screen;
}

using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The white veil every change of stage goes behind: it fades in over about half a second, the old
/// stage is cleared and the new one loaded while the screen is white, and it fades out again. Times are
/// the engine's frame time, not the game speed, so a fast game changes stages at the same pace. While
/// shown, the veil catches the pointer, so no slime is dragged through a change.
/// </summary>
public class StageChange : Component
{
    /// <summary>Fade speed: the fade takes 1 / 2 s each way.</summary>
    public const float FadeRate = 2f;

    internal static readonly Color Clear = new(255, 255, 255, 0);

    /// <summary>The full-screen picture whose colour is animated.</summary>
    public Picture image = null!;

    /// <summary>The banner a won stage shows on the veil (hidden for every other change).</summary>
    public StageClearBanner Banner = null!;

    /// <summary>Builds the hidden veil over the whole of <paramref name="parent"/>'s screen.</summary>
    public static StageChange Create(Node parent)
    {
        var node = new Node(nameof(StageChange)) { Active = false, Size = FlowScreens.ScreenSize, LocalPosition = FlowScreens.ScreenSize / 2f };
        Picture veil = node.AddComponent<Picture>(p => p.Color = Clear);
        StageClearBanner banner = StageClearBanner.Create(node, veil);
        node.SetParent(parent, keepWorldPosition: false);
        return node.AddComponent<StageChange>(s =>
        {
            s.image = veil;
            s.Banner = banner;
        });
    }

    /// <summary>
    /// The transition as a routine: fade to white, <paramref name="_act"/> at the middle, fade back,
    /// then <paramref name="_end"/>. The caller shows the veil and runs the routine on an object that
    /// stays shown (hiding the veil at the end must not cut its own routine short).
    /// </summary>
    public IEnumerator ChangeScene(Action _act, Action _end)
    {
        image.Color = Clear;
        foreach (object? step in FadeIn(image))
            yield return step;

        _act();
        foreach (object? step in FadeOut(image))
            yield return step;

        image.Color = Clear;
        Banner.Hide();
        _end();
    }

    /// <summary>From see-through to opaque white, one step per frame; ends opaque.</summary>
    internal static IEnumerable<object?> FadeIn(Picture picture)
    {
        float t = 0f;
        do
        {
            t += FadeRate * Time.DeltaTime;
            picture.Color = EngineMath.Lerp(Clear, Color.White, t);
            yield return null;
        }
        while (t < 1f);
        picture.Color = Color.White;
    }

    /// <summary>From opaque white back to see-through, one step per frame.</summary>
    internal static IEnumerable<object?> FadeOut(Picture picture)
    {
        float t = 0f;
        picture.Color = Color.White;
        do
        {
            t += FadeRate * Time.DeltaTime;
            picture.Color = EngineMath.Lerp(Color.White, Clear, t);
            yield return null;
        }
        while (t < 1f);
    }
}

using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The veil of a lost stage: it whitens the screen like <see cref="StageChange"/>, and while the screen
/// is white the earlier stage is loaded and a sad slime pops up in the middle, stays for 0.75 s and
/// shrinks away before the veil fades out.
/// </summary>
public class StageGameOver : Component
{
    /// <summary>How long the character stays at full size.</summary>
    public const float HoldTime = 0.75f;

    /// <summary>The line under the character.</summary>
    public const string DefeatText = "방어 실패!";

    /// <summary>The picture of the character that pops up: the little slime, sad and bandaged.</summary>
    public const string CharacterSprite = "Sprites/Effects/Defeat_Slime";

    private readonly WaitForSeconds _hold = new(HoldTime);

    /// <summary>The full-screen picture whose colour is animated.</summary>
    public Picture image = null!;

    /// <summary>The character that pops up in the middle of the white screen.</summary>
    public Node Character = null!;

    /// <summary>The line under the defeat that says which stage the player goes on from.</summary>
    public Text Landing = null!;

    /// <summary>The pop's shape: 0..1 to a scale factor, quick out of the start and easing into full size.</summary>
    public AnimationCurve Curve = new(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>Builds the hidden defeat veil over the whole of <paramref name="parent"/>'s screen.</summary>
    public static StageGameOver Create(Node parent)
    {
        var node = new Node(nameof(StageGameOver)) { Active = false, Size = FlowScreens.ScreenSize, LocalPosition = FlowScreens.ScreenSize / 2f };
        Picture veil = node.AddComponent<Picture>(p => p.Color = StageChange.Clear);

        var character = new Node("Character", node) { LocalPosition = new Vector2(0f, 60f), LocalScale = Vector2.Zero };
        var slime = new Node("Slime", character) { Size = new Vector2(360f, 360f), LocalPosition = new Vector2(0f, 90f) };
        slime.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(CharacterSprite);
            p.PreserveAspect = true;
            p.RaycastTarget = false;
        });
        var line = new Node("Text", character) { Size = new Vector2(900f, 140f), LocalPosition = new Vector2(0f, -170f) };
        line.AddComponent<Text>(t =>
        {
            t.Value = DefeatText;
            t.FontSize = 96f;
            t.Color = HudStyle.Warning;
            t.OutlineColor = UiStyle.Outline;
            t.OutlineWidth = 6f;
            t.Wrap = false;
        });
        var landingNode = new Node("Landing", character) { Size = new Vector2(1000f, 100f), LocalPosition = new Vector2(0f, -290f) };
        Text landing = landingNode.AddComponent<Text>(t =>
        {
            t.FontSize = 64f;
            t.Color = UiStyle.TextDark;
            t.OutlineColor = Color.White;
            t.OutlineWidth = 5f;
            t.Wrap = false;
        });

        node.SetParent(parent, keepWorldPosition: false);
        return node.AddComponent<StageGameOver>(g =>
        {
            g.image = veil;
            g.Character = character;
            g.Landing = landing;
        });
    }

    /// <summary>
    /// The defeat transition as a routine: fade to white, <paramref name="_act"/>, the character's pop,
    /// fade back, then <paramref name="_end"/>. Run it on an object that stays shown.
    /// </summary>
    public IEnumerator GameOverAsnyc(Action _act, Action _end)
    {
        Character.LocalScale = Vector2.Zero;
        image.Color = StageChange.Clear;
        foreach (object? step in StageChange.FadeIn(image))
            yield return step;

        _act();
        Landing.Value = LandingText(PlayerData.StageData.StageIndex);
        image.Color = Color.White;
        yield return Pop();

        foreach (object? step in StageChange.FadeOut(image))
            yield return step;

        image.Color = StageChange.Clear;
        _end();
    }

    /// <summary>The line that tells a beaten player where the battle goes on.</summary>
    public static string LandingText(int stage) =>
        Zorv_StringControl.Func.PlusStrings("STAGE ", stage.ToString(System.Globalization.CultureInfo.InvariantCulture), "부터 다시 도전!");

    private IEnumerator Pop()
    {
        float t = 0f;
        Character.LocalScale = Vector2.Zero;
        while (t < 1f)
        {
            t += StageChange.FadeRate * Time.DeltaTime;
            SetScale(EngineMath.Lerp(0f, 1f, Curve.Evaluate(t)));
            yield return null;
        }

        SetScale(1f);
        yield return _hold;

        t = 0f;
        while (t < 1f)
        {
            t += StageChange.FadeRate * Time.DeltaTime;
            SetScale(EngineMath.Lerp(1f, 0f, Curve.Evaluate(t)));
            yield return null;
        }

        SetScale(0f);
    }

    private void SetScale(float scale) => Character.LocalScale = new Vector2(scale, scale);
}

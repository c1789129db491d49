using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The banner on the white veil of a won stage: "STAGE 7 클리어!", and over it "보스 처치!" with two stars
/// when the stage ended with its boss. It comes and goes with the veil, swelling a little as the screen
/// whitens, so it adds nothing to the change's time.
/// </summary>
public sealed class StageClearBanner : Component
{
    public const string BossText = "보스 처치!";

    /// <summary>The veil whose opacity the banner follows.</summary>
    public Picture veil = null!;

    public Text Title = null!;

    /// <summary>The boss line and its stars, shown for a boss stage only.</summary>
    public Node Boss = null!;

    private readonly List<Graphic> _parts = [];

    /// <summary>The banner line of a won stage.</summary>
    public static string ClearText(int stage) =>
        Zorv_StringControl.Func.PlusStrings("STAGE ", stage.ToString(CultureInfo.InvariantCulture), " 클리어!");

    /// <summary>Builds the hidden banner in the middle of the veil.</summary>
    public static StageClearBanner Create(Node veilNode, Picture veil)
    {
        var node = new Node("ClearBanner", veilNode) { Active = false, LocalPosition = new Vector2(0f, 80f), Size = new Vector2(1000f, 360f) };
        Text title = Line(node, "Title", new Vector2(0f, -40f), 110f, HudStyle.Gold);
        var boss = new Node("Boss", node) { LocalPosition = new Vector2(0f, 110f), Size = new Vector2(900f, 140f) };
        Line(boss, "Text", Vector2.Zero, 96f, HudStyle.Warning).Value = BossText;
        foreach (float x in new[] { -330f, 330f })
        {
            var star = new Node("Star", boss) { LocalPosition = new Vector2(x, 0f), Size = new Vector2(110f, 110f) };
            star.AddComponent<Picture>(p =>
            {
                p.Sprite = Assets.LoadSprite(UiSprites.Star);
                p.PreserveAspect = true;
                p.RaycastTarget = false;
            });
        }

        return node.AddComponent<StageClearBanner>(b =>
        {
            b.veil = veil;
            b.Title = title;
            b.Boss = boss;
        });
    }

    /// <summary>Shows the banner for a won stage; a stage that is a multiple of 10 ended with its boss.</summary>
    public void Show(int clearedStage)
    {
        Title.Value = ClearText(clearedStage);
        Boss.SetActive(clearedStage % GameSystemManager.MapChangeGap == 0);
        Node.SetActive(true);
        Follow();
    }

    public void Hide() => Node.SetActive(false);

    protected override void Awake() => Node.GetComponentsInChildren(_parts, includeInactive: true);

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        float shown = veil.Color.A / 255f;
        Node.LocalScale = new Vector2(0.8f + 0.2f * shown);
        foreach (Graphic part in _parts)
        {
            part.Color = part.Color with { A = (byte)MathF.Round(255f * shown) };
            if (part is Text text)
                text.OutlineColor = text.OutlineColor with { A = (byte)MathF.Round(255f * shown) };
        }
    }

    private static Text Line(Node parent, string name, Vector2 at, float size, Color color)
    {
        var node = new Node(name, parent) { LocalPosition = at, Size = new Vector2(1000f, size * 1.4f) };
        return node.AddComponent<Text>(t =>
        {
            t.FontSize = size;
            t.Color = color;
            t.OutlineColor = UiStyle.Outline;
            t.OutlineWidth = 7f;
            t.Wrap = false;
        });
    }
}

using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The opening cartoon "Cartoon": the story of the slimes' village in four panels, two to a page, each
/// with its caption under it and the touch prompt at the bottom of the screen. On the first run the
/// start screen builds it over itself (<see cref="Build"/>); registered as a scene it stands alone.
/// </summary>
public static class CartoonScene
{
    public const string SceneName = "Cartoon";

    public const string TouchPrompt = "터치하여 계속";

    /// <summary>The shipped cartoon.</summary>
    public static readonly IReadOnlyList<CartoonPanel> Panels =
    [
        new("Sprites/Cartoon/Panel_1", "평화로운 슬라임 마을, 오늘도 모두 사이좋게 지내고 있었어요."),
        new("Sprites/Cartoon/Panel_2", "그런데 어느 날, 모험가들과 몬스터들이 마을로 쳐들어왔어요!"),
        new("Sprites/Cartoon/Panel_3", "그때 숲의 마녀가 나타나 슬라임들에게 마법의 힘을 나누어 주었어요."),
        new("Sprites/Cartoon/Panel_4", "이제 성벽 위의 슬라임들이 마을을 지킬 차례! 슬라임을 합쳐 더 강하게 만드세요!"),
    ];

    /// <summary>The scale of a panel picture on its page.</summary>
    public const float PanelScale = 0.6f;

    private const float CaptionSize = 42f;

    private static readonly Color Backdrop = new(0x2B, 0x22, 0x35);

    // Where the two panels of a page stand, their tilt and their caption's height.
    private static readonly (Vector2 Position, float Tilt, float CaptionY)[] Slots =
    [
        (new Vector2(540f, 1490f), -1.2f, 1068f),
        (new Vector2(540f, 640f), 1.2f, 214f),
    ];

    public static void Register() => SceneManager.Register(SceneName, scene => Build(scene.Root));

    /// <summary>Builds the cartoon over the whole screen under <paramref name="parent"/>; it starts at once.</summary>
    public static CartoonManager Build(Node parent, IReadOnlyList<CartoonPanel>? panels = null)
    {
        panels ??= Panels;
        var root = new Node(SceneName) { Active = false, Size = GameScreen.Size, LocalPosition = GameScreen.Size / 2f };
        // The backdrop catches every touch, so nothing under the cartoon reacts.
        root.AddComponent<Picture>(p => p.Color = Backdrop);

        var pages = new List<Node>();
        var cartoons = new List<Cartoon>();
        for (int i = 0; i < panels.Count; i++)
        {
            if (i % CartoonManager.PanelsPerPage == 0)
                pages.Add(new Node($"Page_{pages.Count}", root) { LocalPosition = -GameScreen.Size / 2f });
            cartoons.Add(Panel(pages[^1], panels[i], Slots[i % CartoonManager.PanelsPerPage]));
        }

        var prompt = new Node("TouchText", root) { Size = new Vector2(900f, 90f), LocalPosition = new Vector2(0f, 86f - GameScreen.Size.Y / 2f) };
        prompt.AddComponent<Text>(t =>
        {
            t.Value = TouchPrompt;
            t.FontSize = 52f;
            t.Color = HudStyle.Gold;
            t.Wrap = false;
        });
        prompt.AddComponent<Pulsing>();

        CartoonManager manager = root.AddComponent<CartoonManager>(m =>
        {
            m.CartoonIndex = pages;
            m.Cartoons = cartoons;
            m.TouchText = prompt;
        });
        root.SetParent(parent, keepWorldPosition: false);
        root.SetActive(true);
        return manager;
    }

    private static Cartoon Panel(Node page, CartoonPanel panel, (Vector2 Position, float Tilt, float CaptionY) slot)
    {
        var node = new Node("Panel", page) { Active = false };
        Sprite sprite = Assets.LoadSprite(panel.Picture);
        var picture = new Node("Picture", node)
        {
            Size = new Vector2(sprite.Width, sprite.Height) * PanelScale,
            LocalPosition = slot.Position,
            LocalRotation = slot.Tilt,
        };
        Picture image = picture.AddComponent<Picture>(p =>
        {
            p.Sprite = sprite;
            p.RaycastTarget = false;
        });

        var caption = new Node("Caption", node) { Size = new Vector2(940f, 110f), LocalPosition = new Vector2(540f, slot.CaptionY) };
        Text text = caption.AddComponent<Text>(t =>
        {
            t.Value = panel.Caption;
            t.FontSize = CaptionSize;
            t.Wrap = true;
        });

        return node.AddComponent<Cartoon>(c =>
        {
            c.image = image;
            c.text = text;
        });
    }
}

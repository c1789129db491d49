using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The boss warning that crosses the map on arrival at every tenth stage: the warning sound plays at
/// 0, 1 and 2 seconds of game time while the banner throbs, then the banner hides itself.
/// </summary>
public class StageWarning : Component
{
    /// <summary>Seconds of game time between two warning sounds.</summary>
    public const float warningtime = 1.0f;

    /// <summary>Seconds of game time the banner stays.</summary>
    public const float ShowTime = 2.0f;

    public const string Headline = "WARNING";
    public const string Subline = "보스가 다가옵니다!";

    private static readonly Color BandColor = new(0x2B, 0x0E, 0x1A, 210);
    private static readonly Color StripeColor = new(0xE0, 0x45, 0x2C, 235);

    /// <summary>Seconds of game time since the banner was shown.</summary>
    public float time;

    /// <summary>How many warning sounds have played.</summary>
    public int index;

    /// <summary>The parts that throb (the red stripes and the headline).</summary>
    public Graphic[] Throbbing = [];

    /// <summary>Builds the hidden banner across <paramref name="parent"/> at height <paramref name="y"/> (screen units).</summary>
    public static StageWarning Create(Node parent, float y)
    {
        var node = new Node(nameof(StageWarning)) { Active = false, LocalPosition = new Vector2(FlowScreens.ScreenSize.X / 2f, y) };
        Band(node, "Band", new Vector2(1080f, 260f), Vector2.Zero, BandColor);
        Picture top = Band(node, "StripeTop", new Vector2(1080f, 16f), new Vector2(0f, 122f), StripeColor);
        Picture bottom = Band(node, "StripeBottom", new Vector2(1080f, 16f), new Vector2(0f, -122f), StripeColor);
        Text headline = Line(node, "Headline", Headline, 120f, new Vector2(0f, 30f), HudStyle.Warning);
        Line(node, "Subline", Subline, 52f, new Vector2(0f, -72f), Color.White);
        node.SetParent(parent, keepWorldPosition: false);
        return node.AddComponent<StageWarning>(w => w.Throbbing = [top, bottom, headline]);
    }

    protected override void OnEnable()
    {
        time = 0f;
        index = 0;
    }

    protected override void Update()
    {
        time += Time.DeltaTime * TimeManager.GetGameTime();
        if (time >= index * warningtime)
        {
            index += 1;
            SoundManager.Instance?.PlaySFX(SoundManager.SFX.Warning);
        }

        // A throb per warning sound: bright on the sound, dimmer between.
        float phase = time / warningtime - MathF.Floor(time / warningtime);
        byte alpha = (byte)(255 - 140 * phase);
        foreach (Graphic part in Throbbing)
            part.Color = part.Color with { A = alpha };

        if (time > ShowTime)
            Node.SetActive(false);
    }

    private static Picture Band(Node parent, string name, Vector2 size, Vector2 position, Color color)
    {
        var node = new Node(name, parent) { Size = size, LocalPosition = position };
        return node.AddComponent<Picture>(p =>
        {
            p.Color = color;
            p.RaycastTarget = false;
        });
    }

    private static Text Line(Node parent, string name, string value, float size, Vector2 position, Color color)
    {
        var node = new Node(name, parent) { Size = new Vector2(1000f, size * 1.4f), LocalPosition = position };
        return node.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = size;
            t.Color = color;
            t.OutlineColor = UiStyle.Outline;
            t.OutlineWidth = 6f;
            t.Wrap = false;
        });
    }
}

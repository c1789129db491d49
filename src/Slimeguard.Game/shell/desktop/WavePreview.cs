using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A slim strip along the top of the map: the monsters still to come in this stage, in order, as small
/// pictures read from the wave queue, the boss framed in red. It is drawn again only when the queue
/// changes, and lets the pointer through to the map.
/// </summary>
public sealed class WavePreview : Component
{
    public const string Label = "다음";
    public const string BossLabel = "BOSS";

    public const float Height = 84f;
    public const int Shown = 12;

    private const float IconSize = 64f;
    private const float Pitch = 72f;

    public Node Strip = null!;

    /// <summary>One place per monster: its frame (boss only), its picture, its "BOSS" (boss only).</summary>
    public Picture[] Icons = [];
    public Node[] BossFrames = [];
    public Node[] BossLabels = [];
    public Text More = null!;

    private readonly Monster[] _kinds = new Monster[Shown];

    private int _shownCount = -1;
    private Monster _shownFirst;

    /// <summary>The kinds the strip shows now, first to come first.</summary>
    public IEnumerable<Monster> ShownKinds()
    {
        for (int i = 0; i < Icons.Length && Icons[i].Node.Parent!.Active; i++)
        {
            yield return _kinds[i];
        }
    }

    public static bool IsBoss(Monster monster) => monster > Monster.Monster_16;

    protected override void LateUpdate()
    {
        Queue<Monster> queue = MonsterManager.WaitMonsters;
        Monster first = queue.Count > 0 ? queue.Peek() : default;
        if (queue.Count == _shownCount && first == _shownFirst)
        {
            return;
        }

        _shownCount = queue.Count;
        _shownFirst = first;
        Strip.SetActive(queue.Count > 0);
        int i = 0;
        foreach (Monster kind in queue)
        {
            if (i == Icons.Length)
            {
                break;
            }

            Show(i++, kind);
        }

        for (int j = i; j < Icons.Length; j++)
        {
            Icons[j].Node.Parent!.SetActive(false);
        }

        More.Value = queue.Count > Icons.Length ? "+" + (queue.Count - Icons.Length) : string.Empty;
    }

    private void Show(int slot, Monster kind)
    {
        Picture icon = Icons[slot];
        _kinds[slot] = kind;
        icon.Node.Parent!.SetActive(true);
        icon.Sprite = MonsterTable.Instance.monsterdata.TryGetValue(kind, out MonsterData? data) && data.images.Count > 0 && data.images[0].Length > 0
            ? Assets.LoadSprite(data.images[0])
            : null;
        BossFrames[slot].SetActive(IsBoss(kind));
        BossLabels[slot].SetActive(IsBoss(kind));
    }

    /// <summary>Builds the strip along the top edge of the map under <paramref name="layer"/>.</summary>
    public static WavePreview Create(Node layer)
    {
        // The strip hides while the queue is empty; the preview that watches the queue stays on its holder.
        var holder = new Node("WavePreview", layer);
        var strip = new Node("Strip", holder) { Size = new Vector2(GameScreen.Size.X, Height), LocalPosition = new Vector2(GameScreen.Centre.X, BattleLayout.MapTop - Height / 2f) };
        strip.AddComponent<Picture>(p =>
        {
            p.Color = new Color(0x14, 0x0E, 0x1E, 150);
            p.RaycastTarget = false;
        });
        float left = -GameScreen.Size.X / 2f;
        Text label = HudBuilder.Label(strip, "Label", Label, HudStyle.BandSmallSize, new Vector2(left + 62f, 0f), new Vector2(110f, Height));
        label.Color = Color.White;
        var icons = new Picture[Shown];
        var frames = new Node[Shown];
        var bosses = new Node[Shown];
        for (int i = 0; i < Shown; i++)
        {
            var place = new Node("Next" + i, strip) { Active = false, Size = new Vector2(IconSize, IconSize), LocalPosition = new Vector2(left + 158f + i * Pitch, 0f) };
            var frame = new Node("BossFrame", place) { Size = new Vector2(IconSize + 8f, IconSize + 8f) };
            frame.AddComponent<Picture>(p =>
            {
                p.Color = HudStyle.Warning;
                p.RaycastTarget = false;
            });
            frames[i] = frame;
            icons[i] = HudBuilder.Icon(place, "Icon", HudPictures.Slime, Vector2.Zero, new Vector2(IconSize, IconSize));
            Text boss = HudBuilder.Label(place, "Boss", BossLabel, 22f, new Vector2(0f, -IconSize / 2f + 6f), new Vector2(IconSize + 8f, 26f));
            boss.Color = Color.White;
            bosses[i] = boss.Node;
        }

        Text more = HudBuilder.Label(strip, "More", string.Empty, HudStyle.BandSmallSize, new Vector2(left + 158f + Shown * Pitch - 8f, 0f), new Vector2(90f, Height));
        more.Color = Color.White;
        return holder.AddComponent<WavePreview>(w =>
        {
            w.Strip = strip;
            w.Icons = icons;
            w.BossFrames = frames;
            w.BossLabels = bosses;
            w.More = more;
        });
    }
}

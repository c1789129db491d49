using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The small card shown when the mouse rests on a slime (on the map, in a room, in the collection) or on a
/// monster: what it is and how it fights. Nothing shows while the button is held (a drag), under a pop-up
/// or while the pointer moves.
/// </summary>
public sealed class HoverCard : Component
{
    public const float RestSeconds = 0.35f;
    public const float RestDistance = 6f;

    /// <summary>
    /// A pointer resting over nothing asks again this often what lies under it (a monster walking in, a
    /// slime set down), instead of searching the screen every frame.
    /// </summary>
    public const float LookAgainSeconds = 0.2f;
    public const float MonsterReach = 60f;
    public const int LineCount = 6;

    public static readonly Vector2 CardSize = new(540f, 300f);

    public Node Card = null!;
    public Text[] Lines = [];

    /// <summary>The slime's element shape beside its name, while the colour-blind markers are on.</summary>
    public Picture Mark = null!;

    private readonly List<Node> _hits = [];
    private Vector2 _restingAt;
    private bool _pinned;
    private float _rested;

    public static string ElementName(TowerElemental element) => element switch
    {
        TowerElemental.Fire => "화염",
        TowerElemental.Ice => "얼음",
        TowerElemental.Dark => "어둠",
        _ => "일반",
    };

    public static string MonsterName(Monster kind) => kind switch
    {
        <= Monster.Monster_16 => "몬스터 " + ((int)kind).ToString(CultureInfo.InvariantCulture),
        <= Monster.Big_3 => "보스 " + ((int)kind - (int)Monster.Monster_16).ToString(CultureInfo.InvariantCulture),
        _ => "던전 보스",
    };

    /// <summary>The card's lines for a slime of <paramref name="data"/>; <paramref name="onMap"/> adds this stage's damage and kills.</summary>
    public static string[] SlimeLines(TowerData data, TowerObj? onMap)
    {
        string stage = onMap is null
            ? "이번 스테이지: 맵에 없음"
            : "이번 스테이지: 피해 " + MoneySystem.ChangeMoney(new BigInteger(onMap.StageDamage)) + " / 처치 " + onMap.StageKills.ToString(CultureInfo.InvariantCulture);
        return
        [
            data.tower_name + "  Lv " + PlayerData.GetTowerLevel(data.tower).ToString(CultureInfo.InvariantCulture),
            "속성: " + ElementName(data.Elemental),
            "공격력: " + MoneySystem.ChangeMoney(new BigInteger(data.GetDamage(true))),
            "초당 공격: " + data.GetAttackSpeed(true).ToString("0.##", CultureInfo.InvariantCulture),
            "치명타 확률: " + data.GetCritical(true).ToString("0.#", CultureInfo.InvariantCulture) + "%",
            stage,
        ];
    }

    public static string[] MonsterLines(MonsterObj monster)
    {
        var states = new List<string>(3);
        if (monster.Last_Fire_TIme > 0f)
            states.Add("화상");
        if (monster.Last_Ice_Time > 0f)
            states.Add("빙결");
        if (monster.Last_Stun_Time > 0f)
            states.Add("기절");
        return
        [
            MonsterName(monster.data.monster),
            "체력: " + MoneySystem.ChangeMoney(new BigInteger(Math.Max(0f, monster.hp))) + " / " + MoneySystem.ChangeMoney(new BigInteger(monster.maxhp)),
            "상태: " + (states.Count == 0 ? "없음" : string.Join(", ", states)),
        ];
    }

    public bool Shown => Card.Active;

    /// <summary>Shows the card of what is at <paramref name="point"/> and keeps it there whatever the pointer does (the gallery's pictures).</summary>
    public bool PinAt(Vector2 point)
    {
        _pinned = true;
        Card.SetActive(false);
        return ShowAt(point);
    }

    protected override void Update()
    {
        if (_pinned)
        {
            return;
        }

        Vector2 pointer = GameInput.PointerPosition;
        if (GameInput.PointerHeld || TowerManager.DragTowerObj != null || PopUpManager.OpenPopUps.Count > 0)
        {
            Hide();
            _rested = 0f;
            return;
        }

        if (Vector2.Distance(pointer, _restingAt) > RestDistance)
        {
            _restingAt = pointer;
            _rested = 0f;
            Hide();
            return;
        }

        _rested += Time.UnscaledDeltaTime;
        if (_rested >= RestSeconds && !Card.Active && !ShowAt(pointer))
        {
            _rested = RestSeconds - LookAgainSeconds;
        }
    }

    private bool ShowAt(Vector2 pointer)
    {
        string[]? lines = LinesUnder(pointer, out TowerElemental? element);
        if (lines is null)
        {
            return false;
        }

        bool marked = element is not null && DesktopOptions.Current.ColourBlindMarkers;
        if (marked)
            Mark.Sprite = Engine.Resources.Assets.LoadSprite(TowerObj.MarkPicture(element!.Value));
        Mark.Node.SetActive(marked);

        for (int i = 0; i < Lines.Length; i++)
        {
            Lines[i].Node.SetActive(i < lines.Length);
            if (i < lines.Length)
                Lines[i].Value = lines[i];
        }

        float height = lines.Length * 44f + 36f;
        Card.Size = new Vector2(CardSize.X, height);
        // Beside the pointer, turned inwards near the screen's edges.
        float x = pointer.X + (pointer.X > GameScreen.Size.X / 2f ? -CardSize.X / 2f - 30f : CardSize.X / 2f + 30f);
        float y = Math.Clamp(pointer.Y, height / 2f + 10f, GameScreen.Size.Y - height / 2f - 10f);
        Card.LocalPosition = new Vector2(x, y);
        for (int i = 0; i < Lines.Length; i++)
            Lines[i].Node.LocalPosition = new Vector2(0f, height / 2f - 40f - i * 44f);
        Mark.Node.LocalPosition = new Vector2(CardSize.X / 2f - 40f, height / 2f - 40f);
        Card.SetActive(true);
        return true;
    }

    private void Hide()
    {
        if (Card.Active)
            Card.SetActive(false);
    }

    private string[]? LinesUnder(Vector2 pointer, out TowerElemental? element)
    {
        element = null;
        EventSystem.RaycastAll(pointer, _hits);
        if (_hits.Count > 0)
        {
            for (Node? n = _hits[0]; n != null; n = n.Parent)
            {
                if (n.GetComponent<TowerObj>() is { } slime)
                {
                    element = slime.data.Elemental;
                    return SlimeLines(slime.data, TowerManager.Stage_TowerObjects.Contains(slime) ? slime : null);
                }

                // A row of a kind never owned shows "???", and its card would give the kind away.
                if (n.GetComponent<SlimeUpgradeObj>() is { } row)
                {
                    if (!row.TowerSet || row.data is not { } collected)
                        return null;

                    element = collected.Elemental;
                    return SlimeLines(collected, null);
                }
            }
        }

        MonsterObj? nearest = null;
        float best = MonsterReach;
        foreach (MonsterObj monster in MonsterManager.Monsters)
        {
            float d = Vector2.Distance(monster.Position, pointer);
            if (monster.IsLive && d < best)
            {
                best = d;
                nearest = monster;
            }
        }

        return nearest is null ? null : MonsterLines(nearest);
    }

    /// <summary>Builds the hidden card under <paramref name="layer"/> (drawn over the battle and the screens, under the pop-ups).</summary>
    public static HoverCard Create(Node layer)
    {
        var holder = new Node("HoverCard", layer);
        var card = new Node("Card", holder) { Active = false, Size = CardSize };
        card.AddComponent<Picture>(p =>
        {
            p.Color = new Color(0x14, 0x0E, 0x1E, 225);
            p.RaycastTarget = false;
        });
        var lines = new Text[LineCount];
        for (int i = 0; i < LineCount; i++)
        {
            lines[i] = HudBuilder.Label(card, "Line" + i, "", i == 0 ? HudStyle.BandTextSize - 4f : 30f, Vector2.Zero, new Vector2(CardSize.X - 30f, 44f), HorizontalAlignment.Left, i == 0 ? HudStyle.Gold : null);
        }

        var markNode = new Node("Mark", card) { Active = false, Size = TowerObj.MarkSize };
        Picture mark = markNode.AddComponent<Picture>(p => p.RaycastTarget = false);
        return holder.AddComponent<HoverCard>(h =>
        {
            h.Card = card;
            h.Lines = lines;
            h.Mark = mark;
        });
    }
}

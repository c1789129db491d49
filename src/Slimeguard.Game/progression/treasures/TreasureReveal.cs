using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The reveal of a treasure draw inside its pop-up: one card per drawn treasure, each popping in after
/// the one before it over the light of its rank. One treasure shows large with its name; a batch shows
/// in rows of five.
/// </summary>
public sealed class TreasureReveal : Component
{
    public static readonly Vector2 PanelSize = new(960f, 1040f);

    /// <summary>The dark stage the cards appear on, sliced from the slot picture.</summary>
    public static readonly Vector2 StageSize = new(900f, 620f);
    public const float StageY = 60f;
    public const float StageBorder = 40f;

    /// <summary>Seconds before the first card, and between one card and the next.</summary>
    public const float FirstDelay = 0.25f;
    public const float Interval = 0.15f;

    /// <summary>Seconds a card takes to pop in.</summary>
    public const float PopTime = 0.22f;

    public const int Columns = 5;
    public static readonly Vector2 CardSize = new(172f, 220f);
    public static readonly Vector2 Gap = new(6f, 40f);

    /// <summary>How much larger a single treasure shows.</summary>
    public const float SingleScale = 1.9f;

    private readonly List<Card> _cards = [];
    private float _time;
    private int _shown;
    private int _count;

    /// <summary>The name under a single drawn treasure.</summary>
    public Text NameText = null!;

    /// <summary>The rank picture of the batch.</summary>
    public Picture RankImage = null!;

    /// <summary>The cards of the last draw that have appeared so far.</summary>
    public int Shown => _shown;

    public static TreasureReveal Create(Node panel)
    {
        // A dark stage the rank lights shine on.
        SlicedPicture.Create(panel, "Stage", TreasurePictures.Slot, StageBorder, StageSize, new Vector2(0f, StageY), catchPointer: false);
        var node = new Node("Reveal", panel) { Size = StageSize, LocalPosition = new Vector2(0f, StageY) };
        var reveal = node.AddComponent<TreasureReveal>();
        reveal.RankImage = PopUpBuilder.Icon(panel, "Rank", TreasurePictures.RankB, new Vector2(-StageSize.X / 2f + 62f, StageY + StageSize.Y / 2f - 62f), new Vector2(88f, 88f));
        reveal.NameText = PopUpBuilder.Label(panel, "Name", string.Empty, UiStyle.TitleSize, UiStyle.TextDark, new Vector2(0f, StageY - StageSize.Y / 2f - 70f), new Vector2(800f, 90f));
        PopUpBuilder.Label(panel, "Hint", "화면을 터치하면 닫혀요", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -PanelSize.Y / 2f + 70f), new Vector2(800f, 60f));
        return reveal;
    }

    /// <summary>Lays out one card per treasure, all hidden; they appear one by one from the next frame.</summary>
    public void Show(IReadOnlyList<Treasure> drawn)
    {
        while (_cards.Count < drawn.Count)
        {
            _cards.Add(Card.Create(Node, _cards.Count));
        }

        bool single = drawn.Count == 1;
        int rows = (drawn.Count + Columns - 1) / Columns;
        for (int i = 0; i < _cards.Count; i++)
        {
            Card card = _cards[i];
            card.Root.SetActive(false);
            if (i >= drawn.Count)
            {
                continue;
            }

            TreasureData data = DataManager.Instance.GetTreasureData(drawn[i]);
            card.Set(data);
            card.Scale = single ? SingleScale : 1f;
            card.Root.LocalPosition = single ? Vector2.Zero : Place(i, drawn.Count, rows);
        }

        Rank rank = DataManager.Instance.GetTreasureData(drawn[0]).rank;
        RankImage.Sprite = Assets.LoadSprite(TreasurePictures.RankPicture(rank));
        NameText.Value = single ? DataManager.Instance.GetTreasureData(drawn[0]).tresure_name : string.Empty;
        NameText.Node.SetActive(single);
        _time = 0f;
        _shown = 0;
        _count = drawn.Count;
    }

    protected override void Update()
    {
        _time += Time.DeltaTime;
        for (int i = 0; i < _count; i++)
        {
            float start = FirstDelay + i * Interval;
            if (_time < start)
            {
                break;
            }

            Card card = _cards[i];
            if (!card.Root.Active)
            {
                card.Root.SetActive(true);
                _shown = i + 1;
                UiSound.Play(SoundManager.SFX.Money);
            }

            card.Pop(Math.Min(1f, (_time - start) / PopTime));
        }
    }

    // Rows of five from the top, the last row centred.
    private static Vector2 Place(int i, int count, int rows)
    {
        int row = i / Columns;
        int inRow = Math.Min(Columns, count - row * Columns);
        int column = i % Columns;
        float step = CardSize.X + Gap.X;
        float x = (column - (inRow - 1) / 2f) * step;
        float rowStep = CardSize.Y + Gap.Y;
        float y = ((rows - 1) / 2f - row) * rowStep;
        return new Vector2(x, y);
    }

    /// <summary>One revealed treasure: the light of its rank, the treasure and, in a batch, nothing more.</summary>
    private sealed class Card
    {
        public Node Root = null!;
        public Picture Light = null!;
        public Picture Image = null!;
        public RotationObj Spin = null!;
        public float Scale = 1f;

        public static Card Create(Node parent, int index)
        {
            var root = new Node("Card_" + index, parent) { Active = false, Size = CardSize };
            var light = PopUpBuilder.Icon(root, "Light", TreasurePictures.Reveal(Rank.B), Vector2.Zero, new Vector2(260f, 260f));
            var spin = light.Node.AddComponent<RotationObj>(r => r.speed = 40f);
            var image = PopUpBuilder.Icon(root, "Image", TreasurePictures.Slot, Vector2.Zero, new Vector2(160f, 160f));
            return new Card { Root = root, Light = light, Image = image, Spin = spin };
        }

        public void Set(TreasureData data)
        {
            Root.Name = "Card_" + data.treasure;
            Light.Sprite = Assets.LoadSprite(TreasurePictures.Reveal(data.rank));
            Image.Sprite = TreasurePictures.Load(data.image, data.treasure);
            Root.LocalScale = Vector2.Zero;
        }

        /// <summary>Grows past full size and settles back: t from 0 to 1.</summary>
        public void Pop(float t)
        {
            float overshoot = t < 0.7f ? t / 0.7f * 1.15f : 1.15f - (t - 0.7f) / 0.3f * 0.15f;
            Root.LocalScale = new Vector2(overshoot * Scale);
        }
    }
}

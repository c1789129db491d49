using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The panel that folds out at the right of the map (D, or its small button): the slimes on the map by the
/// damage they dealt in this stage, each with a bar and its share of the total. It reads the counts the
/// slimes' shots keep (<see cref="TowerObj.StageDamage"/>) a few times a second while it is open, and
/// costs nothing while folded.
/// </summary>
public sealed class DamageMeter : Component
{
    public const string Title = "피해량";
    public const string Empty = "아직 피해가 없습니다";
    public const int Rows = 8;
    public const float Refresh = 1f;

    /// <summary>The panel's width and its height with all <see cref="Rows"/> rows; it is only as tall as the rows it lists.</summary>
    public static readonly Vector2 PanelSize = new(460f, PanelHeight(Rows));

    private const float RowHeight = 66f;

    // From the panel's top edge to the middle of the first row, and the margin under the last one.
    private const float FirstRowDepth = 118f;
    private const float BottomMargin = 27f;

    /// <summary>The panel's height when it lists <paramref name="rows"/> rows (the empty notice takes one).</summary>
    public static float PanelHeight(int rows) => FirstRowDepth + Math.Max(1, rows) * RowHeight - RowHeight / 2f + BottomMargin;

    public Node Panel = null!;
    public Picture[] Icons = [];
    public Picture[] Bars = [];
    public Text[] Shares = [];
    public Text EmptyText = null!;

    private readonly List<TowerObj> _ranked = [];

    // What each row shows now, so that an unchanged row makes no new text.
    private readonly TowerObj?[] _shownSlime = new TowerObj?[Rows];
    private readonly double[] _shownDamage = new double[Rows];
    private readonly double[] _shownTotal = new double[Rows];
    private float _sinceRefresh = Refresh;

    public bool Open => Panel.Active;

    /// <summary>The slimes as the panel lists them now, most damage first.</summary>
    public IReadOnlyList<TowerObj> Ranked => _ranked;

    public void Toggle()
    {
        Panel.SetActive(!Panel.Active);
        _sinceRefresh = Refresh;
    }

    /// <summary>
    /// The slimes on the map that dealt damage in this stage, most first (the earlier placed first among
    /// equals), into <paramref name="ranked"/>; returns the total.
    /// </summary>
    public static double Rank(IReadOnlyList<TowerObj> onMap, List<TowerObj> ranked)
    {
        ranked.Clear();
        double total = 0d;
        for (int i = 0; i < onMap.Count; i++)
        {
            if (onMap[i].StageDamage > 0d)
            {
                ranked.Add(onMap[i]);
                total += onMap[i].StageDamage;
            }
        }

        // Insertion sort: stable, in place, a few dozen slimes at most.
        for (int i = 1; i < ranked.Count; i++)
        {
            TowerObj slime = ranked[i];
            int j = i - 1;
            while (j >= 0 && ranked[j].StageDamage < slime.StageDamage)
            {
                ranked[j + 1] = ranked[j];
                j--;
            }

            ranked[j + 1] = slime;
        }

        return total;
    }

    /// <summary>"42%": a share of the total in whole per cent.</summary>
    public static string Share(double damage, double total) =>
        (total <= 0d ? 0 : (int)Math.Round(100d * damage / total)).ToString(CultureInfo.InvariantCulture) + "%";

    protected override void Update()
    {
        if (!Panel.Active)
        {
            return;
        }

        _sinceRefresh += Time.UnscaledDeltaTime;
        if (_sinceRefresh < Refresh)
        {
            return;
        }

        _sinceRefresh = 0f;
        Show();
    }

    /// <summary>Lists the counts as they are now.</summary>
    public void Show()
    {
        double total = Rank(TowerManager.Stage_TowerObjects, _ranked);
        double most = _ranked.Count > 0 ? _ranked[0].StageDamage : 0d;
        EmptyText.Node.SetActive(_ranked.Count == 0);
        Panel.Size = new Vector2(PanelSize.X, PanelHeight(Math.Min(Rows, _ranked.Count)));
        for (int i = 0; i < Rows; i++)
        {
            bool shown = i < _ranked.Count;
            Icons[i].Node.Parent!.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            TowerObj slime = _ranked[i];
            Bars[i].FillAmount = most > 0d ? (float)(slime.StageDamage / most) : 0f;
            if (_shownSlime[i] == slime && _shownDamage[i] == slime.StageDamage && _shownTotal[i] == total)
            {
                continue;
            }

            _shownSlime[i] = slime;
            _shownDamage[i] = slime.StageDamage;
            _shownTotal[i] = total;
            TowerPictures.Show(Icons[i], slime.images.Length > 0 ? slime.images[0] : null);
            Shares[i].Value = Share(slime.StageDamage, total) + "  " + MoneySystem.ChangeMoney(new BigInteger(slime.StageDamage));
        }
    }

    /// <summary>Builds the folded panel and its button at the right edge of the map under <paramref name="layer"/>.</summary>
    public static DamageMeter Create(Node layer)
    {
        var holder = new Node("DamageMeter", layer);
        float right = GameScreen.Size.X;
        float top = BattleLayout.MapTop - WavePreview.Height;
        // Hung from its top edge, so a panel with fewer rows is shorter at the bottom.
        var panel = new Node("Panel", holder)
        {
            Active = false,
            Size = new Vector2(PanelSize.X, PanelHeight(0)),
            Pivot = new Vector2(0.5f, 1f),
            LocalPosition = new Vector2(right - PanelSize.X / 2f - 8f, top - 100f),
        };
        // A read-out only: drags and drops on the tiles under it go through.
        panel.AddComponent<Picture>(p =>
        {
            p.Color = new Color(0x14, 0x0E, 0x1E, 205);
            p.RaycastTarget = false;
        });
        HudBuilder.Label(panel, "Title", Title, HudStyle.BandTextSize, new Vector2(0f, -44f), new Vector2(PanelSize.X - 40f, 60f), color: HudStyle.Gold);
        Text empty = HudBuilder.Label(panel, "Empty", Empty, HudStyle.BandSmallSize - 6f, new Vector2(0f, -FirstRowDepth), new Vector2(PanelSize.X - 30f, 60f));
        var icons = new Picture[Rows];
        var bars = new Picture[Rows];
        var shares = new Text[Rows];
        float firstRow = -FirstRowDepth;
        for (int i = 0; i < Rows; i++)
        {
            var row = new Node("Row" + i, panel) { Active = false, Size = new Vector2(PanelSize.X - 24f, RowHeight), LocalPosition = new Vector2(0f, firstRow - i * RowHeight) };
            var iconNode = new Node("Slime", row) { Size = new Vector2(58f, 58f), LocalPosition = new Vector2(-PanelSize.X / 2f + 46f, 0f) };
            icons[i] = iconNode.AddComponent<Picture>(p =>
            {
                p.PreserveAspect = true;
                p.RaycastTarget = false;
            });
            bars[i] = HudBuilder.Bar(row, "Bar", HudPictures.ProgressFrame, HudPictures.ProgressFill, new Vector2(-PanelSize.X / 2f + 226f, 0f), new Vector2(280f, 34f), 4f);
            shares[i] = HudBuilder.Label(row, "Share", "", 30f, new Vector2(-PanelSize.X / 2f + 226f, 0f), new Vector2(276f, 34f));
        }

        DamageMeter meter = holder.AddComponent<DamageMeter>(m =>
        {
            m.Panel = panel;
            m.Icons = icons;
            m.Bars = bars;
            m.Shares = shares;
            m.EmptyText = empty;
        });
        Button button = PopUpBuilder.StandardButton(holder, "DamageMeterButton", Title, ButtonLook.Neutral, new Vector2(right - 88f, top - 50f), new Vector2(160f, 76f));
        button.Clicked.AddListener(meter.Toggle);
        return meter;
    }
}

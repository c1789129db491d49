using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The band under the map: how many slimes stand on the map out of how many may, and the running
/// repeat quest with its progress and its reward, claimed with the button once the count is reached.
/// </summary>
public sealed class Middle_UI : Component
{
    /// <summary>The height of the band (its picture's own).</summary>
    public const float Height = 96f;

    public Text LimitText = null!;
    public Text RepeatQuestText = null!;
    public Text RepeatQuestButtonText = null!;

    /// <summary>The mark shown while the repeat quest is complete.</summary>
    public Node Repeat_Clear = null!;

    private int _onMap = -1;
    private int _mapLimit = -1;
    private RepeatQuest _quest = RepeatQuest.End;
    private RepeatQuestRank _rank;
    private int _value = -1;

    /// <summary>The quest's line: its name and progress, "몬스터 처치(12/200)".</summary>
    public static string QuestLine(PlayerRepeatQuestData q) =>
        Zorv_StringControl.Func.PlusStrings(RepeatQuestManager.GetStr(q.Quest), "(", Number(q.Value), "/",
            Number(RepeatQuestManager.GetMaxCount(q.Quest, q.Rank)), ")");

    /// <summary>Builds the band with its centre at height <paramref name="y"/> of <paramref name="parent"/>'s screen.</summary>
    public static Middle_UI Create(Node parent, float y)
    {
        var band = new Node(nameof(Middle_UI)) { Active = false, LocalPosition = new Vector2(GameScreen.Centre.X, y), Size = new Vector2(GameScreen.Size.X, Height) };
        band.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(HudPictures.MiddleBand));

        HudBuilder.Icon(band, "SlimeIcon", HudPictures.Slime, new Vector2(-490f, 2f), new Vector2(64f, 64f));
        Text limit = HudBuilder.Label(band, "LimitText", "", HudStyle.BandTextSize, new Vector2(-370f, 0f), new Vector2(170f, 60f), HorizontalAlignment.Left);

        Text quest = HudBuilder.Label(band, "RepeatQuestText", "", HudStyle.BandSmallSize, new Vector2(70f, 0f), new Vector2(560f, 60f));

        var claim = new Node("RepeatQuestButton", band) { LocalPosition = new Vector2(440f, 2f), Size = new Vector2(180f, 76f) };
        Picture face = claim.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(HudPictures.ClaimButton));
        Button button = claim.AddComponent<Button>(b =>
        {
            b.TargetGraphic = face;
            b.PressedTint = new Color(210, 210, 210);
        });
        HudBuilder.Icon(claim, "GemIcon", HudPictures.Gem, new Vector2(-44f, 4f), new Vector2(48f, 48f));
        Text reward = HudBuilder.Label(claim, "Reward", "", HudStyle.BandSmallSize, new Vector2(22f, 4f), new Vector2(90f, 50f));
        Picture done = HudBuilder.Icon(claim, "Repeat_Clear", HudPictures.Check, new Vector2(84f, 30f), new Vector2(52f, 52f));
        done.Node.AddComponent<Pulsing>();

        Middle_UI ui = band.AddComponent<Middle_UI>(m =>
        {
            m.LimitText = limit;
            m.RepeatQuestText = quest;
            m.RepeatQuestButtonText = reward;
            m.Repeat_Clear = done.Node;
        });
        button.Clicked.AddListener(ui.ClickRepeatQuest);
        band.SetParent(parent, keepWorldPosition: false);
        band.SetActive(true);
        return ui;
    }

    /// <summary>
    /// The claim button: nothing until the count is reached; then the reward of the quest just completed
    /// is paid and announced, and the next repeat quest is drawn.
    /// </summary>
    public void ClickRepeatQuest()
    {
        PlayerRepeatQuestData q = PlayerData.RepeatQuestData;
        if (q.Value < RepeatQuestManager.GetMaxCount(q.Quest, q.Rank))
            return;

        QuestReward reward = RepeatQuestManager.GetReward(q.Quest, q.Rank);
        PlayerData.ClearRepeatQuest();
        NewItemPopUp? announce = PopUpManager.Instance?.NewItemPopUp;
        switch (reward.Type)
        {
            case RewardType.Gold:
                PlayerData.PlusGold(reward.Value);
                announce?.Gold_Open(MoneySystem.ChangeMoney(reward.Value));
                break;
            case RewardType.Gem:
                PlayerData.PlusGem(reward.Value);
                announce?.Gem_Open(reward.Value.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                Log.Error($"A repeat quest pays {reward.Type}, which the claim button does not know; nothing was paid.");
                break;
        }
    }

    protected override void Awake() => PlayerData.UpdateCount();

    protected override void Update()
    {
        int onMap = PlayerData.StageSlimeCount;
        int mapLimit = PlayerData.GetMaxStageSpawnCount();
        if (onMap != _onMap || mapLimit != _mapLimit)
        {
            _onMap = onMap;
            _mapLimit = mapLimit;
            LimitText.Value = Zorv_StringControl.Func.PlusStrings(Number(onMap), "/", Number(mapLimit));
        }

        PlayerRepeatQuestData q = PlayerData.RepeatQuestData;
        if (q.Quest != _quest || q.Rank != _rank || q.Value != _value)
        {
            _quest = q.Quest;
            _rank = q.Rank;
            _value = q.Value;
            RepeatQuestText.Value = QuestLine(q);
            RepeatQuestButtonText.Value = RepeatQuestManager.GetReward(q.Quest, q.Rank).Value.ToString(CultureInfo.InvariantCulture);
        }

        Repeat_Clear.SetActive(q.Value >= RepeatQuestManager.GetMaxCount(q.Quest, q.Rank));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

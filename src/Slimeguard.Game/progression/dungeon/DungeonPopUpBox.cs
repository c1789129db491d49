using System.Globalization;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// One dungeon of the list: its icon and name, the three difficulty buttons ("Stage 50"), a lock over
/// each difficulty the player's best stage has not reached, and the mark of a dungeon won today. A
/// button starts a run only when its difficulty is open and the dungeon has not been won today.
/// </summary>
public sealed class DungeonPopUpBox : Component
{
    public const string StagePrefix = "Stage ";

    public Picture Image = null!;
    public Text Name_Text = null!;
    public Node EasyLock = null!;
    public Node NormalLock = null!;
    public Node HardLock = null!;

    /// <summary>The mark of a dungeon won today.</summary>
    public Node ClearObj = null!;

    public Text Easy_Text = null!;
    public Text Normal_Text = null!;
    public Text Hard_Text = null!;

    public DungeonData data = null!;

    /// <summary>Starts a run of <see cref="data"/> at the chosen difficulty.</summary>
    public Action<DungeonData, DungeonDifficulty>? GoDungeon;

    public void Setting(Dungeon _dungeon, Action<DungeonData, DungeonDifficulty> _GoDungeon)
    {
        GoDungeon = _GoDungeon;
        data = DataManager.Instance.GetDungeonData(_dungeon);
        Image.Sprite = Assets.LoadSprite(data.Icon);
        Name_Text.Value = data.Name;
        Easy_Text.Value = StageText(data.EasyLevel);
        Normal_Text.Value = StageText(data.NormalLevel);
        Hard_Text.Value = StageText(data.HardLevel);
        LockUpdate();
    }

    /// <summary>"Stage 50".</summary>
    public static string StageText(int level) =>
        Zorv_StringControl.Func.PlusStrings(StagePrefix, level.ToString(CultureInfo.InvariantCulture));

    /// <summary>The locks by the best stage, and the cleared mark of today.</summary>
    public void LockUpdate()
    {
        if (data == null)
        {
            return;
        }

        int best = PlayerData.StageData.MaxStageIndex;
        EasyLock.SetActive(!DungeonRewards.Unlocked(data, DungeonDifficulty.Easy, best));
        NormalLock.SetActive(!DungeonRewards.Unlocked(data, DungeonDifficulty.Normal, best));
        HardLock.SetActive(!DungeonRewards.Unlocked(data, DungeonDifficulty.Hard, best));
        ClearObj.SetActive(PlayerData.GetDungeonClearFlag(data.Dungeon));
    }

    public void EasyBtn() => Press(DungeonDifficulty.Easy);

    public void NormalBtn() => Press(DungeonDifficulty.Normal);

    public void HardBtn() => Press(DungeonDifficulty.Hard);

    protected override void OnEnable() => LockUpdate();

    private void Press(DungeonDifficulty difficulty)
    {
        if (DungeonRewards.CanStart(data, difficulty, PlayerData.StageData.MaxStageIndex, PlayerData.GetDungeonClearFlag(data.Dungeon)))
        {
            GoDungeon?.Invoke(data, difficulty);
        }
    }
}

using System.Collections;

namespace Slimeguard.Game.Battle;

// The changes of stage: each goes behind a transition whose middle clears the old stage and loads the
// new one, and whose end lets the battle run again.
public partial class GameSystemManager
{
    /// <summary>The stage is won: progress is saved first, then the next stage comes behind the white veil.</summary>
    public void NextStage()
    {
        ChangeScene = true;
        int cleared = StageIndex;
        PlayerData.ClearStage(StageIndex);
        PlayerData.CountingQuest(Quest.Stage);
        PlayerData.CountingQuest(RepeatQuest.Stage);
        StageChange.Banner.Show(cleared);
        RunChange(
            () =>
            {
                MonsterManager.GameOverClearMonster();
                LoadStage(StageIndex, false);
            },
            () =>
            {
                EndChange();
                // A boss ends every tenth stage.
                if (StageIndex % MapChangeGap == 0)
                    StageWarning.Node.SetActive(true);
            });
    }

    /// <summary>The house has fallen: the player goes five stages back (never below stage 1) with full hit points.</summary>
    public void GameOver()
    {
        ChangeScene = true;
        RunGameOver(
            () =>
            {
                int stage = Math.Max(1, StageIndex - backStage);
                MonsterManager.GameOverClearMonster();
                LoadStage(stage, false);
            },
            () =>
            {
                if (PlayerData.GetBackTutorialFlag())
                    OpenBackTutorial();
                Hp = GetMaxHP();
                ChangeScene = false;
                StageGameOver.Node.SetActive(false);
            });
    }

    /// <summary>The hit points ran out: a lost dungeon run or a lost stage.</summary>
    public void CheckGameOver()
    {
        if (DungeonFlag)
        {
            DungeonFlag = false;
            DungeonGameOver();
        }
        else
        {
            GameOver();
        }
    }

    /// <summary>Starts a dungeon run (the dungeon screen calls it) with full hit points; the boss music plays once it is on.</summary>
    public void GoDungeon(DungeonData _data, DungeonDifficulty _difficulty)
    {
        Hp = GetMaxHP();
        ChangeScene = true;
        DungeonClear = () =>
        {
            PlayerData.ClearDungeon(_data.Dungeon);
            Shell.Statistics.DungeonWon();
            int level = _difficulty switch
            {
                DungeonDifficulty.Easy => _data.EasyLevel,
                DungeonDifficulty.Normal => _data.NormalLevel,
                _ => _data.HardLevel,
            };
            OpenDungeonReward(MonsterData.GetGold(3000f, level), _difficulty);
        };
        RunChange(
            () =>
            {
                MonsterManager.GameOverClearMonster();
                LoadDungeon(_data, _difficulty);
            },
            () =>
            {
                EndChange();
                SoundManager.PlayBGM(SoundManager.BGM.Boss);
            });
    }

    /// <summary>A won dungeon run: back to the current stage, its map loaded again.</summary>
    public void DungeonToNowStage()
    {
        ChangeScene = true;
        RunChange(
            () =>
            {
                MonsterManager.GameOverClearMonster();
                LoadStage(StageIndex, true);
            },
            () =>
            {
                EndChange();
                SoundManager.PlayBGM(SoundManager.BGM.Game);
            });
    }

    /// <summary>A lost dungeon run: one stage back (never below stage 1) with full hit points.</summary>
    public void DungeonGameOver()
    {
        ChangeScene = true;
        RunGameOver(
            () =>
            {
                int stage = Math.Max(1, StageIndex - 1);
                MonsterManager.GameOverClearMonster();
                LoadStage(stage, true);
            },
            () =>
            {
                Hp = GetMaxHP();
                ChangeScene = false;
                StageGameOver.Node.SetActive(false);
                SoundManager.PlayBGM(SoundManager.BGM.Game);
            });
    }

    /// <summary>Goes back to stage <paramref name="_index"/> (the way-back pop-up calls it) and starts the five-minute cool-down.</summary>
    public void BackStage(int _index)
    {
        StageBackPopUp.LastCoolTime = StageBackPopUp.CoolTime;
        ChangeScene = true;
        RunChange(
            () =>
            {
                MonsterManager.GameOverClearMonster();
                LoadStage(_index, false);
            },
            EndChange);
    }

    private void EndChange()
    {
        ChangeScene = false;
        StageChange.Node.SetActive(false);
    }

    private void RunChange(Action middle, Action end)
    {
        StageChange.Node.SetActive(true);
        StageChange.Node.SetAsLastSibling();
        Run(StageChange.ChangeScene(middle, end));
    }

    private void RunGameOver(Action middle, Action end)
    {
        StageGameOver.Node.SetActive(true);
        StageGameOver.Node.SetAsLastSibling();
        Run(StageGameOver.GameOverAsnyc(middle, end));
    }

    // The transition runs on this manager, which stays shown, so hiding the veil at its end does not cut it short.
    private void Run(IEnumerator transition) => StartRoutine(transition);

    private static void OpenBackTutorial() => GameContext.Current.Ports.Tutorials.OpenBackTutorial();

    private static void OpenDungeonReward(System.Numerics.BigInteger gold, DungeonDifficulty difficulty)
    {
        if (PopUpManager.Instance?.DungeonRewardPopUp is IDungeonRewardPopUp popUp)
            popUp.OpenReward(gold, difficulty);
        else
            Log.Warn($"A dungeon run was won ({gold} gold) but the battle screen has no reward pop-up to pay it.");
    }
}

namespace Slimeguard.Game.Data;

/// <summary>The one running repeat quest: its kind, its rank and the progress made.</summary>
[Serializable]
public class PlayerRepeatQuestData
{
    public RepeatQuest Quest = RepeatQuest.Monster;
    public RepeatQuestRank Rank = RepeatQuestRank.C;
    public int Value;
}

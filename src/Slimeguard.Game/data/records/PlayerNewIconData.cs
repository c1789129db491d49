namespace Slimeguard.Game.Data;

/// <summary>The badges that mark something new in the menus.</summary>
[Serializable]
public class PlayerNewIconData
{
    public bool NewQuestFlag;
    public bool NewAciheveMentFlag;

    /// <summary>Set when a treasure is obtained; kept for the file, no screen reads it.</summary>
    public bool NewTreasure;

    /// <summary>A newly made hero waits in the hero room.</summary>
    public bool NewHeroObj;

    /// <summary>Ordinary slimes discovered and not yet seen in the collection.</summary>
    public List<Tower> NewTowers = new();

    /// <summary>Heroes discovered and not yet seen in the collection.</summary>
    public List<Tower> NewHeroTowers = new();
}

using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Progression;

/// <summary>The pictures of the treasure screens, by resource name.</summary>
public static class TreasurePictures
{
    public const string RankS = "Sprites/UI/Rank_S";
    public const string RankA = "Sprites/UI/Rank_A";
    public const string RankB = "Sprites/UI/Rank_B";
    public const string Slot = "Sprites/UI/TreasureSlot";
    public const string Lock = "Sprites/UI/Lock";
    public const string Arrow = "Sprites/UI/Arrow";
    public const string Check = "Sprites/UI/Check";
    public const string Cover = "Sprites/UI/TreasureCover";
    public const string Chest = "Sprites/UI/TreasureChest";
    public const string ProgressFrame = "Sprites/UI/Progress_Frame";
    public const string ProgressFill = "Sprites/UI/Progress_Fill_Gold";
    public const string Ads = "Sprites/UI/Ads";
    public const string Gem = "Sprites/UI/Gem";

    /// <summary>The light behind a drawn treasure, in its rank's colour.</summary>
    public static string Reveal(Rank rank) => "Sprites/Effects/TreasureReveal_" + rank;

    public static string RankPicture(Rank rank) => rank switch
    {
        Rank.S => RankS,
        Rank.A => RankA,
        _ => RankB,
    };

    /// <summary>A treasure's picture; a missing one is a data fault: logged, and the entry shows its frame only.</summary>
    public static Sprite? Load(string name, Treasure treasure)
    {
        try
        {
            return Assets.LoadSprite(name);
        }
        catch (AssetException e)
        {
            Log.Error($"Treasure {treasure}: {e.Message}");
            return null;
        }
    }
}

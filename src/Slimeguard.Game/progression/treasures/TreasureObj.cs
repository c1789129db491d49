using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// One entry of the treasure list: the treasure's picture and rank, its level and the progress toward
/// the next one, a cover while it is not owned and a mark while it is worn. A press on an owned
/// treasure opens its details.
/// </summary>
public sealed class TreasureObj : Component
{
    public Picture image = null!;
    public Picture rank_image = null!;

    /// <summary>Progress toward the next level.</summary>
    public Picture fill_image = null!;

    /// <summary>The cover of a treasure not owned.</summary>
    public Node Hide_Image = null!;

    public Text leveltext = null!;

    /// <summary>Shown while the treasure sits in a slot.</summary>
    public Node EquipMark = null!;

    public Button btn = null!;

    public TreasureData treasure = null!;

    /// <summary>Runs with the treasure when an owned entry is pressed.</summary>
    public Action<Treasure>? Pressed;

    /// <summary>Gives the entry its treasure and rank picture.</summary>
    public void Setting(TreasureData data, Sprite rank)
    {
        treasure = data;
        rank_image.Sprite = rank;
        image.Sprite = TreasurePictures.Load(data.image, data.treasure);
        Node.Name = "Treasure_" + data.treasure;
        btn.Clicked.RemoveAllListeners();
        btn.Clicked.AddListener(Click);
        Refresh();
    }

    /// <summary>Shows the player's level, progress and whether it is worn.</summary>
    public void Refresh()
    {
        int level = PlayerData.GetTreasureLevel(treasure.treasure);
        Hide_Image.SetActive(level == 0);
        leveltext.Value = TreasureTexts.Level(level);
        fill_image.FillAmount = level == 0 ? 0f : PlayerData.GetTreasureProgress(treasure.treasure);
        EquipMark.SetActive(PlayerData.Equip_TreasureFlag(treasure.treasure));
    }

    private void Click()
    {
        if (PlayerData.GetTreasureLevel(treasure.treasure) > 0)
        {
            Pressed?.Invoke(treasure.treasure);
        }
    }
}

using System.Globalization;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>"보물 도감 n/27": how many of the treasures the player has found, kept up to date while the screen shows.</summary>
public sealed class TreasureCollectionText : Component
{
    private int _shown = -1;

    public Text text = null!;

    protected override void Update()
    {
        int owned = 0;
        foreach (int level in PlayerData.TreasureData.treasure_data.Values)
        {
            if (level > 0)
            {
                owned++;
            }
        }

        if (owned != _shown)
        {
            _shown = owned;
            text.Value = string.Create(CultureInfo.InvariantCulture, $"보물 도감 {owned}/{(int)Treasure.End}");
        }
    }
}

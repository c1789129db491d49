using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The pop-up that pays out a won dungeon run. The dungeon screen's reward pop-up implements it and is
/// placed as <c>PopUpManager.DungeonRewardPopUp</c>; the stage flow opens it when a run is won.
/// </summary>
public interface IDungeonRewardPopUp
{
    void OpenReward(BigInteger Gold, DungeonDifficulty _diffi);
}

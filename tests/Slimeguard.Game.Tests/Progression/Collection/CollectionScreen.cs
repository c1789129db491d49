using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Progression;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Battle.Flow;

namespace Slimeguard.Game.Tests.Progression.Collection;

/// <summary>The battle screen with its slime screen, for the collection's tests: finds rows and opens the screen and its tabs.</summary>
internal static class CollectionScreen
{
    public static SlimeUpgradeManager Screen(this GameSceneHarness battle) => battle.Screen.Collection;

    /// <summary>Shows the slime screen (bottom tab 1) on its first tab, then runs a frame.</summary>
    public static void OpenSlimeScreen(this GameSceneHarness battle)
    {
        battle.Screen.Bottom.Tabs.OpenContent(BottomTabs.Slime);
        battle.Host.RunFrame();
    }

    public static void OpenBattle(this GameSceneHarness battle)
    {
        battle.Screen.Bottom.Tabs.OpenContent(BottomTabs.Battle);
        battle.Host.RunFrame();
    }

    /// <summary>Shows the hero tab of the slime screen.</summary>
    public static void OpenHeroes(this GameSceneHarness battle)
    {
        battle.Screen().Tabs.OpenContent(1);
        battle.Host.RunFrames(2);
    }

    public static SlimeUpgradeObj Row(this GameSceneHarness battle, Tower kind) =>
        kind >= Tower.Hero_1
            ? battle.Screen().HeroSlimeToggle.Objs.Single(r => r.Kind == kind)
            : battle.Screen().SlimeToggle.Objs.Single(r => r.Kind == kind);

    /// <summary>Makes the kind owned, at a level, before the screen opens.</summary>
    public static void Own(Tower kind, int level = 1, int heroLevel = 0)
    {
        PlayerData.PlayerLog.TowerFlag[kind] = true;
        PlayerData.TowerUpgradeData.tower_data[kind] = level;
        if (heroLevel > 0)
            PlayerData.TowerUpgradeData.hero_upgrade[kind] = heroLevel;
    }
}

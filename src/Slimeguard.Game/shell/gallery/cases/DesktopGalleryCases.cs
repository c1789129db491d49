/*
 * Pictures the battle's desktop aids, each through ShellGalleryCases.OnBattle, which prepares a
 * player at the given stage and best stage, opens the battle screen and only then runs the case's
 * steps. Those steps look up live components with GalleryFind, so they depend on the battle being
 * up. Slimes and hits are put in directly instead of being fought for. A last short run of frames
 * lets the change show before the picture is taken.
 */
using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Shell.Gallery;

/// <summary>The desktop's battle aids: the next-wave strip (a boss stage), the pause cover, the damage meter (five slimes, and none yet), the statistics, the key list.</summary>
public static class DesktopGalleryCases
{
    public static IReadOnlyList<GalleryCase> All { get; } =
    [
        ShellGalleryCases.OnBattle("battle-wave-preview-boss", stage => stage.RunSeconds(1.5f), stage: 30, best: 30),
        ShellGalleryCases.OnBattle("battle-paused", stage =>
        {
            stage.RunSeconds(1.5f);
            GalleryFind.Get<BattlePause>().PauseBattle();
            stage.RunSeconds(0.2f);
        }, stage: 12, best: 12),
        ShellGalleryCases.OnBattle("battle-damage-meter", stage =>
        {
            stage.RunSeconds(0.5f);
            TowerManager towers = GalleryFind.Get<TowerManager>();
            Tower[] kinds = [Tower.Slime_6, Tower.Slime_4, Tower.Slime_5, Tower.Slime_2, Tower.Slime_1];
            float[] dealt = [48_000f, 21_500f, 12_800f, 6_100f, 900f];
            // Kinds and dealt are paired by index (Slime_6 with 48,000, Slime_1 with 900), so a
            // new kind needs its own amount. The second bound ends the loop when the wall places
            // run out, leaving out the last kinds.
            for (int i = 0; i < kinds.Length && i < StageMap.WallList.Count; i++)
                towers.SpawnTower(StageMap.WallList[i], kinds[i]).CountHit(new MonsterHit(dealt[i], false));
            GalleryFind.Get<DamageMeter>().Toggle();
            stage.RunSeconds(0.5f);
        }, stage: 23, best: 23),
        ShellGalleryCases.OnBattle("battle-damage-meter-empty", stage =>
        {
            stage.RunSeconds(0.2f);
            GalleryFind.Get<DamageMeter>().Toggle();
            stage.RunSeconds(0.2f);
        }, stage: 23, best: 23),
        ShellGalleryCases.OnBattle("popup-statistics", stage =>
        {
            PlayStatistics counts = Statistics.Current;
            // 10,800 + 300 + 12 = 11,112 seconds, which is 3 h 5 min 12 s, so hours, minutes and
            // seconds all differ.
            counts.PlaySeconds = 3 * 3600 + 5 * 60 + 12;
            counts.BossKills = 14;
            counts.DungeonWins = 6;
            counts.SkillsCast = 231;
            GalleryFind.Get<StatisticsPopUp>().Open(true);
            stage.RunSeconds(0.5f);
        }, stage: 142, best: 142),
        ShellGalleryCases.OnBattle("battle-hover-slime", stage =>
        {
            stage.RunSeconds(0.5f);
            TowerObj slime = GalleryFind.Get<TowerManager>().SpawnTower(StageMap.WallList[0], Tower.Slime_5);
            slime.CountHit(new MonsterHit(35_400f, true));
            // Pinned at the slime's own centre, so the picture does not depend on where the
            // pointer is.
            GalleryFind.Get<HoverCard>().PinAt(slime.Node.WorldCenter);
            stage.RunSeconds(0.2f);
        }, stage: 23, best: 23),
        ShellGalleryCases.OnBattle("battle-colour-blind-markers", stage =>
        {
            stage.RunSeconds(0.5f);
            DesktopOptions.Current.ColourBlindMarkers = true;
            TowerManager towers = GalleryFind.Get<TowerManager>();
            Tower[] kinds = [Tower.Slime_1, Tower.Slime_2, Tower.Slime_3, Tower.Slime_4, Tower.Slime_5, Tower.Slime_6];
            for (int i = 0; i < kinds.Length && i < StageMap.WallList.Count; i++)
                towers.SpawnTower(StageMap.WallList[i], kinds[i]);
            // Takes kinds[2] to kinds[5], Slime_3 to Slime_6; with six kinds, i must stay below 4.
            for (int i = 0; i < 4; i++)
                PlayerData.AddTower(kinds[i + 2]);
            stage.RunSeconds(0.3f);
            TowerObj.ShowElementMarks();
            stage.RunSeconds(0.2f);
        }, stage: 23, best: 23),
        ShellGalleryCases.OnBattle("popup-key-list", stage =>
        {
            GalleryFind.Get<KeyListPopUp>().Open(true);
            stage.RunSeconds(0.5f);
        }),
    ];
}

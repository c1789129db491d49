namespace Slimeguard.Game.Battle;

// The damage and kills of this slime in the stage being played: what the damage meter and the hover
// card read. A count of an earlier stage reads as nothing.
public abstract partial class TowerObj
{
    private int _countedRun = -1;
    private double _stageDamage;
    private int _stageKills;

    public double StageDamage => _countedRun == GameContext.Current.Battle.StageRun ? _stageDamage : 0d;

    public int StageKills => _countedRun == GameContext.Current.Battle.StageRun ? _stageKills : 0;

    public void CountHit(MonsterHit hit)
    {
        int run = GameContext.Current.Battle.StageRun;
        if (_countedRun != run)
        {
            _countedRun = run;
            _stageDamage = 0d;
            _stageKills = 0;
        }

        _stageDamage += hit.Damage;
        if (hit.Killed)
            _stageKills++;
    }

    private void ForgetStageCount() => _countedRun = -1;
}

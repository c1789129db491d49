using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>
/// Keeps the numbers of the stage being played: game time, monsters killed and monsters that reached the
/// house. It looks at the live monsters after every frame: one that has left the list with no hit
/// points was killed, one that left with hit points walked into the house.
/// </summary>
internal sealed class StageWatch
{
    private readonly Dictionary<MonsterObj, int> _live = [];
    private BigInteger _goldAtStart;

    public int Stage { get; private set; }

    public float GameSeconds { get; private set; }

    public int Kills { get; private set; }

    public int Leaked { get; private set; }

    public void Begin(int stage)
    {
        Stage = stage;
        GameSeconds = 0f;
        Kills = 0;
        Leaked = 0;
        _goldAtStart = PlayerData.PlayerMoney.Gold;
        Remember();
    }

    /// <summary>One frame of <paramref name="dt"/> engine seconds has run.</summary>
    public void AfterFrame(float dt)
    {
        GameSeconds += dt * TimeManager.GetGameTime();
        foreach ((MonsterObj monster, int step) in _live)
        {
            if (!MonsterManager.Monsters.Contains(monster))
                Count(killed: monster.hp <= 0f);
            else if (monster.move_index < step)
                // Gone and brought out again as a new monster within the one frame: a monster on the
                // road's last step was walking into the house.
                Count(killed: step < StageMap.PathList.Count - 2);
        }

        Remember();
    }

    public StageResult End(bool cleared) =>
        new(Stage, cleared, GameSeconds, Kills, Leaked, PlayerData.PlayerMoney.Gold - _goldAtStart,
            MathF.Max(0f, GameSystemManager.Hp), GameSystemManager.GetMaxHP());

    private void Count(bool killed)
    {
        if (killed)
            Kills++;
        else
            Leaked++;
    }

    private void Remember()
    {
        _live.Clear();
        foreach (MonsterObj monster in MonsterManager.Monsters)
            _live[monster] = monster.move_index;
    }
}

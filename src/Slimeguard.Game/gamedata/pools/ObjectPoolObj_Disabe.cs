using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.GameData;

/// <summary>
/// A pooled object that gives itself back <see cref="LiveTime"/> seconds after it is shown (plus at most
/// one frame). It counts the engine's frame time: the game speed does not hurry it, a pause stops it.
/// A kind that overrides <see cref="OnEnable"/> or <see cref="Update"/> calls the base one too.
/// </summary>
public class ObjectPoolObj_Disabe : ObjectPoolObj
{
    /// <summary>Seconds the object stays out once shown.</summary>
    public float LiveTime = 0.5f;

    /// <summary>Seconds left.</summary>
    public float time;

    protected override void OnEnable() => time = LiveTime;

    protected override void Update()
    {
        if (time > 0f)
            time -= Time.DeltaTime;
        else
            BackTrans();
    }
}

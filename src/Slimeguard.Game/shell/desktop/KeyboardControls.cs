using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Reads the battle keys of <see cref="BattleKeys.All"/> every frame and does what each one's button does.
/// Nothing acts while text is typed into a field; the battle's keys wait while a pop-up is open, while the
/// first-run tutorial runs, and while the time is stopped; a button key acts only where a tap would reach
/// its button.
/// </summary>
public sealed class KeyboardControls : Component
{
    public BattleKeyTargets Targets = null!;

    public GameSystemManager? GameSystem;

    protected override void Update()
    {
        if (EventSystem.Focused != null)
        {
            return;
        }

        foreach (BattleKey key in BattleKeys.All)
        {
            if (key.Act is { } act && GameInput.KeyPressedThisFrame(key.Key) && Reaches(key.Reach))
            {
                act(Targets);
            }
        }
    }

    /// <summary>Whether a key of this reach may act now.</summary>
    public bool Reaches(KeyReach reach) => reach switch
    {
        KeyReach.Always => true,
        KeyReach.Pause => BattleFree() && (Targets.Pause?.Paused == true || Time.TimeScale != 0f),
        KeyReach.Button => BattleFree() && Time.TimeScale != 0f && Targets.Pause?.Paused != true,
        _ => false,
    };

    // No pop-up over the battle and no first-run tutorial leading the player.
    private bool BattleFree() => PopUpManager.OpenPopUps.Count == 0 && GameSystem?.TutorialRunning != true;

    /// <summary>Adds the keys to the battle screen.</summary>
    public static KeyboardControls Create(Node root, BattleKeyTargets targets, GameSystemManager gameSystem)
    {
        KeyboardControls controls = root.AddComponent<KeyboardControls>(k =>
        {
            k.Targets = targets;
            k.GameSystem = gameSystem;
        });
        if (targets.Pause is { } pause)
        {
            pause.CanPause = () => controls.Reaches(KeyReach.Pause);
        }

        return controls;
    }
}

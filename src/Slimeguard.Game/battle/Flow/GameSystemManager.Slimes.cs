namespace Slimeguard.Game.Battle;

// What the stage flow asks of the slimes: a drag in progress is cancelled before a map changes, and the
// saved slimes come back when the battle starts.
public partial class GameSystemManager
{
    private static void CancelSlimeDrag() => PopUp.DragCanceller?.Invoke();

    private void RestoreSavedSlimes() => Log.Info("The slimes are not on the battle screen yet; the saved ones stay saved.");
}

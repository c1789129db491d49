namespace Slimeguard.Game.Shell;

/// <summary>The stand-in until the sign-in and cloud save exist: the controls do nothing and say so in the log.</summary>
public sealed class NoCloudSave : ICloudSaveControls
{
    public void SaveToCloud() => Log.Info("Cloud save is not available in this build; nothing was saved to the cloud.");

    public void LoadFromCloud() => Log.Info("Cloud save is not available in this build; nothing was loaded from the cloud.");
}

namespace Slimeguard.Game.Shell;

/// <summary>What the option pop-up's Save and Load controls start: copying the player's progress to the cloud slot and back.</summary>
public interface ICloudSaveControls
{
    void SaveToCloud();

    void LoadFromCloud();
}

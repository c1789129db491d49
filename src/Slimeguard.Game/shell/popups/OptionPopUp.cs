using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The option panel: the sound switch, the cloud Save and Load controls, and clearing all data, which
/// asks first: one slip must never wipe a player's progress.
/// </summary>
public sealed class OptionPopUp : SizePopUp
{
    public const string ClearQuestion = "모든 데이터를 삭제하시겠습니까?";

    /// <summary>Shown while sound is on; a press switches it off.</summary>
    public Node Sound_On = null!;

    /// <summary>Shown while sound is off; a press switches it on.</summary>
    public Node Sound_Off = null!;

    public Button SaveBtn = null!;

    public Button LoadBtn = null!;

    public Button ClearBtn = null!;

    /// <summary>The question in front of <see cref="ClearData"/>.</summary>
    public ConfirmPopUp ClearConfirm = null!;

    /// <summary>The cloud save service behind Save and Load: the current run's port (a logged stand-in until the sign-in and cloud save exist).</summary>
    public static ICloudSaveControls CloudSave
    {
        get => GameContext.Current.Ports.CloudSave;
        set => GameContext.Current.Ports.CloudSave = value ?? new NoCloudSave();
    }

    /// <summary>Builds the hidden option panel (and its clear-data question) under <paramref name="parent"/>.</summary>
    public static OptionPopUp Create(Node parent)
    {
        // The desktop's rows (DesktopOptionRows) sit below the rest, shifted down by half their height.
        var popUp = PopUpBuilder.Modal<OptionPopUp>(parent, "OptionPopUp", new Vector2(900f, 860f + DesktopOptionRows.ExtraHeight), "설정");
        // The sound, cloud and data rows keep their places in the upper part of the taller panel.
        var panel = new Node("Rows", popUp.bg) { LocalPosition = new Vector2(0f, DesktopOptionRows.ExtraHeight / 2f) };

        var soundRow = PopUpBuilder.Inset(panel, "SoundRow", new Vector2(780f, 160f), new Vector2(0f, 200f));
        PopUpBuilder.Label(soundRow, "Label", "사운드", UiStyle.BodySize, UiStyle.TextDark, new Vector2(-190f, 0f), new Vector2(340f, 120f), alignment: HorizontalAlignment.Left);
        var toggleAt = new Vector2(205f, 0f);
        var toggleSize = new Vector2(300f, 124f);
        var on = PopUpBuilder.IconButton(soundRow, "Sound_On", "켜짐", UiSprites.SoundOn, ButtonLook.Confirm, toggleAt, toggleSize);
        var off = PopUpBuilder.IconButton(soundRow, "Sound_Off", "꺼짐", UiSprites.SoundOff, ButtonLook.Cancel, toggleAt, toggleSize);
        on.Clicked.AddListener(popUp.ChangeSound);
        off.Clicked.AddListener(popUp.ChangeSound);
        popUp.Sound_On = on.Node;
        popUp.Sound_Off = off.Node;

        PopUpBuilder.Label(panel, "CloudTitle", "클라우드 저장", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, 62f), new Vector2(780f, 60f));
        popUp.SaveBtn = PopUpBuilder.StandardButton(panel, "SaveBtn", "저장하기", ButtonLook.Neutral, new Vector2(-195f, -43f));
        popUp.SaveBtn.Clicked.AddListener(SaveToCloud);
        popUp.LoadBtn = PopUpBuilder.StandardButton(panel, "LoadBtn", "불러오기", ButtonLook.Neutral, new Vector2(195f, -43f));
        popUp.LoadBtn.Clicked.AddListener(LoadFromCloud);

        PopUpBuilder.Label(panel, "DataTitle", "데이터", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -170f), new Vector2(780f, 60f));
        popUp.ClearBtn = PopUpBuilder.StandardButton(panel, "ClearBtn", "데이터 초기화", ButtonLook.Danger, new Vector2(0f, -275f), UiStyle.WideButtonSize);
        popUp.ClearBtn.Clicked.AddListener(popUp.AskClearData);

        popUp.ClearConfirm = ConfirmPopUp.Create(parent, "ClearDataPopUp", "데이터 초기화", "삭제");
        popUp.RefreshSound();
        return popUp;
    }

    public override void Open(bool BackSpace)
    {
        RefreshSound();
        base.Open(BackSpace);
    }

    /// <summary>The sound switch: flip and save the option, apply it to the playing audio, show it.</summary>
    public void ChangeSound()
    {
        PlayerData.ChangeSoundFlag();
        UiSound.ApplySetting();
        RefreshSound();
    }

    /// <summary>The clear control: asks before anything is deleted.</summary>
    public void AskClearData() => ClearConfirm.Ask(ClearQuestion, ClearData);

    /// <summary>
    /// Deletes every local save file, sets the play statistics back to none and ends the game; the next
    /// start is a new player's first run. The records in memory go back to a new player's too, and
    /// nothing more is written before the game has ended, so neither the old progress nor what the
    /// ending battle does with the new records is found by the next start.
    /// </summary>
    public void ClearData()
    {
        DataSaveLoad.ClearData();
        GameContext.Current.Saves.StopWriting();
        PlayerData.RestoreDefaults();
        // The statistics page starts over with the player (the desktop options stay).
        GameContext.Current.Shell.Statistics = new Data.PlayStatistics();
        Statistics.Save();
        Application.Quit();
    }

    private static void SaveToCloud() => CloudSave.SaveToCloud();

    private static void LoadFromCloud() => CloudSave.LoadFromCloud();

    private void RefreshSound()
    {
        var on = PlayerData.GetSoundFlag();
        Sound_On.SetActive(on);
        Sound_Off.SetActive(!on);
    }
}

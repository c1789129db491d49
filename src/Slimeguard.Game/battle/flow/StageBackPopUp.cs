using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The way back to an earlier stage: the player types a stage from 1 to the best one reached and moves
/// there, at most once every five minutes. The input only ever holds a stage that may be chosen; any
/// other edit is undone at once. While the cool-down runs the move button shows the time left.
/// </summary>
public class StageBackPopUp : SizePopUp
{
    /// <summary>Seconds between two moves.</summary>
    public const float CoolTime = 300.0f;

    public const string Title = "스테이지 이동";
    public const string Guide = "이동할 스테이지를 입력하세요";
    public const string MoveText = "이동하기";
    public const string Placeholder = "스테이지";

    /// <summary>Seconds left of the cool-down; not saved, so a new run may move at once.</summary>
    public static float LastCoolTime
    {
        get => GameContext.Current.Battle.StageBackCoolTime;
        set => GameContext.Current.Battle.StageBackCoolTime = value;
    }

    public TextInput InputField = null!;
    public Text StageLimitText = null!;
    public Text BtnText = null!;
    public GameSystemManager GameSystem = null!;

    /// <summary>The move button's look: grey and still while the cool-down runs.</summary>
    public SizeChangeButton MoveLook = null!;

    /// <summary>The last accepted input.</summary>
    public string str = "";

    private int _limitShown = -1;

    /// <summary>Builds the hidden pop-up under <paramref name="parent"/> (the pop-up layer).</summary>
    public static StageBackPopUp Create(Node parent, GameSystemManager gameSystem)
    {
        var popUp = PopUpBuilder.Modal<StageBackPopUp>(parent, nameof(StageBackPopUp), new Vector2(820f, 640f), Title);
        Node panel = popUp.bg;
        PopUpBuilder.Label(panel, "Guide", Guide, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, 150f), new Vector2(700f, 70f));
        popUp.StageLimitText = PopUpBuilder.Label(panel, "Limit", "", UiStyle.BodySize, UiStyle.TextSoft, new Vector2(0f, 80f), new Vector2(700f, 60f));

        PopUpBuilder.Inset(panel, "InputBox", new Vector2(460f, 120f), new Vector2(0f, -30f));
        var field = new Node("Input", panel) { Size = new Vector2(440f, 110f), LocalPosition = new Vector2(0f, -30f) };
        field.AddComponent<Picture>(p => p.Color = new Color(255, 255, 255, 0));
        Text view = PopUpBuilder.Label(field, "Text", "", UiStyle.BigSize, UiStyle.TextDark, Vector2.Zero, new Vector2(420f, 108f));
        Text hint = PopUpBuilder.Label(field, "Placeholder", Placeholder, UiStyle.BodySize, UiStyle.TextSoft, Vector2.Zero, new Vector2(420f, 100f));
        popUp.InputField = field.AddComponent<TextInput>(input =>
        {
            input.TextView = view;
            input.Placeholder = hint;
            input.MaxLength = 6;
        });

        Button move = PopUpBuilder.StandardButton(panel, "Move", MoveText, ButtonLook.Confirm, new Vector2(0f, -200f), UiStyle.WideButtonSize);
        popUp.BtnText = move.Node.Find("Label")!.GetComponent<Text>()!;
        popUp.MoveLook = move.Node.GetComponent<SizeChangeButton>()!;
        popUp.GameSystem = gameSystem;
        popUp.InputField.ValueChanged.AddListener(popUp.ChangeString);
        popUp.InputField.Submitted.AddListener(_ => popUp.GoBackStage());
        move.Clicked.AddListener(popUp.GoBackStage);
        return popUp;
    }

    /// <summary>The text of the move button for a cool-down of <paramref name="coolTime"/> seconds left.</summary>
    public static string ButtonText(float coolTime)
    {
        if (coolTime <= 0f)
            return MoveText;
        int minutes = (int)(coolTime / 60f);
        int seconds = (int)(coolTime % 60f);
        return minutes.ToString("D2", CultureInfo.InvariantCulture) + " : " + seconds.ToString("D2", CultureInfo.InvariantCulture);
    }

    public override void Open(bool BackSpace)
    {
        str = "";
        InputField.Value = "";
        _limitShown = -1;
        Refresh();
        base.Open(BackSpace);
        InputField.Focus();
    }

    /// <summary>
    /// Each change of the input: a stage from 1 to the best one is kept; anything else, an emptied field
    /// included, goes back to the last stage kept.
    /// </summary>
    public void ChangeString(string _str)
    {
        if (TryStage(_str, out int n) && n > 0 && n <= PlayerData.StageData.MaxStageIndex)
            str = _str;
        else
            InputField.Value = str;
    }

    /// <summary>The move button: goes to the typed stage unless the cool-down runs.</summary>
    public void GoBackStage()
    {
        if (!TryStage(InputField.Value, out int n) || n < 1 || n > PlayerData.StageData.MaxStageIndex)
        {
            InputField.Value = "";
            str = "";
            return;
        }

        if (LastCoolTime > 0f)
            return;
        GameSystem.BackStage(n);
        Disable(true);
    }

    protected override void Update() => Refresh();

    // The best stage can rise while the pop-up is open (the battle goes on behind it), so the limit is
    // shown afresh every frame, as is the cool-down.
    private void Refresh()
    {
        int best = PlayerData.StageData.MaxStageIndex;
        if (best != _limitShown)
        {
            _limitShown = best;
            StageLimitText.Value = Zorv_StringControl.Func.PlusStrings("1", "~", best.ToString(CultureInfo.InvariantCulture));
        }
        BtnText.Value = ButtonText(LastCoolTime);
        bool cooling = LastCoolTime > 0f;
        if (cooling == MoveLook.flag)
        {
            if (cooling)
                MoveLook.Off();
            else
                MoveLook.On();
        }
    }

    private static bool TryStage(string text, out int n) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out n);
}

using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Services;

/// <summary>
/// Tells the player what the cloud copy is doing: signing in, saving, loading, and how it ended. The
/// end states close it a second later (engine time, which stands still while a tutorial pauses the
/// game); the end of a load ends the game a second later so that it starts again with the loaded records.
/// </summary>
public sealed class NetworkPopUp : SizePopUp
{
    public const string LoginText = "로그인";
    public const string SaveText = "저장중";
    public const string LoadText = "불러오는중";
    public const string SavedText = "저장완료";
    public const string LoadedText = "불러오기 완료\n곧 게임이 종료됩니다";
    public const string FailText = "네트워크 실패";

    public const string Title = "클라우드";
    public const string Picture = "Sprites/UI/Cloud";

    /// <summary>Seconds an end state stays.</summary>
    public const float EndTime = 1f;

    public Text text = null!;

    /// <summary>Runs when an end state has closed; true when it was the end of a load (the game must end).</summary>
    public Action<bool>? Ended;

    private bool _ending;
    private bool _quit;

    public static NetworkPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<NetworkPopUp>(parent, nameof(NetworkPopUp), new Vector2(760f, 520f), Title, closeButton: false);
        PopUpBuilder.Icon(popUp.bg, "Cloud", Picture, new Vector2(0f, 30f), new Vector2(230f, 230f));
        popUp.text = PopUpBuilder.Label(popUp.bg, "Text", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -140f), new Vector2(660f, 130f));
        return popUp;
    }

    /// <summary>The routine has begun: signing in.</summary>
    public void LoginStart()
    {
        _ending = false;
        _quit = false;
        text.Value = LoginText;
        Open(true);
    }

    public void SaveStart() => Show(SaveText);

    public void LoadStart() => Show(LoadText);

    public void FinishSave() => End(SavedText, quit: false);

    public void FinishLoad() => End(LoadedText, quit: true);

    public void FailNetwork() => End(FailText, quit: false);

    /// <summary>Whether an end state is shown (or was shown and has not closed yet).</summary>
    public bool Ending => _ending;

    public override void DisabeEvent()
    {
        if (_ending)
        {
            _ending = false;
            Ended?.Invoke(_quit);
        }
    }

    private void Show(string value)
    {
        text.Value = value;
        // Closed by the back key meanwhile: the player still sees how it goes on.
        if (!Node.Active)
        {
            Open(true);
        }
    }

    private void End(string value, bool quit)
    {
        Show(value);
        _ending = true;
        _quit = quit;
        StartRoutine(CloseLater());
    }

    private IEnumerator CloseLater()
    {
        if (_quit)
        {
            // The loaded records are in place and the game stands still until it ends (see GoogleManager),
            // so this wait runs on the unscaled clock and the pop-up goes at once, without its animation.
            yield return new WaitForSecondsRealtime(EndTime);
            DisableImmediate(true);
            yield break;
        }

        yield return new WaitForSeconds(EndTime);
        while (!Opend)
        {
            yield return null;
        }

        Disable(true);
    }
}

/*
 * Checks that a pop-up or tab action plays exactly the sound expected of it. Each case is looked
 * up by name in a table that pairs an action with a sound; the test builds a fresh pop-up screen,
 * puts a sound manager on it, empties the host's list of played sounds, runs the action and
 * compares what was played since. Actions that must first open a pop-up empty the list again
 * themselves, so only the final click counts.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Game.GameData;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;
using Slimeguard.Game.Tests.Shell.PopUps;
using SFX = Slimeguard.Game.Shell.SoundManager.SFX;

namespace Slimeguard.Game.Tests.Shell.Sound;

/// <summary>The sounds of the pop-ups and the tabs, each heard once on the battle screen's sound manager.</summary>
public sealed class UiSoundTests
{
    private static readonly SoundTable Shipped = GameDataLoader.Load(DataManager.DefaultAssetsRoot, _ => true).Sounds;

    /// <summary>
    /// The theory receives only the key and looks up the pair here, so a new control needs just one
    /// more entry.
    /// </summary>
    private static readonly Dictionary<string, (Action<PopUpScreen> Act, SFX Sound)> s_cases = new()
    {
        ["a pop-up's close button"] = (CloseButton, SFX.Back),
        ["a question's cancel control"] = (QuestionCancel, SFX.Back),
        ["a tab pressed"] = (TabPress, SFX.Basic),
        ["a reward announced"] = (s => s.Manager.NewItemPopUp!.Gold_Open("10"), SFX.Panpare),
        ["a level gained"] = (s => s.Manager.LevelUpPopUp!.Open(true), SFX.Panpare),
        ["a button bound to the button sound"] = (_ => SoundManager.Instance!.PlayButtonSFX(), SFX.PopUp),
    };

    public static TheoryData<string> Cases() => new(s_cases.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_control_plays_its_own_sound_once(string control)
    {
        var (act, sound) = s_cases[control];
        using var screen = new PopUpScreen();
        SoundManager.Create(screen.Root, Shipped);
        // Drops whatever setting up the screen and the sound manager may have played.
        screen.Host.Audio.ClearPlayed();

        act(screen);

        // Compares the whole list, so a second or a different sound fails too. SFX.Back, for
        // example, must give the single entry "Sound/SFX/Back".
        Assert.Equal(["Sound/SFX/" + sound], screen.Host.Audio.Played);
    }

    private static void CloseButton(PopUpScreen screen)
    {
        var popUp = screen.AddPopUp();
        screen.OpenFully(popUp);
        screen.Host.Audio.ClearPlayed();
        screen.Host.Click(popUp.exitbtn!.Node);
    }

    private static void QuestionCancel(PopUpScreen screen)
    {
        var quit = screen.Manager.GameQuitPopUp!;
        screen.OpenFully(quit);
        screen.Host.Audio.ClearPlayed();
        screen.Host.Click(quit.bg.Find("Cancel")!);
    }

    private static void TabPress(PopUpScreen screen)
    {
        var node = new Node("Tabs", screen.Layer) { Size = new Vector2(1080f, 1400f) };
        var buttons = new ToggleButton[2];
        var contents = new ToggleContent[2];
        for (var i = 0; i < 2; i++)
        {
            var button = PopUpBuilder.StandardButton(node, $"Tab{i}", $"탭 {i}", ButtonLook.Cancel, new Vector2(-200f + 400f * i, 600f));
            buttons[i] = button.Node.AddComponent<ToggleButton>(t => t.btn = button);
            contents[i] = new Node($"Content{i}", node).AddComponent<ToggleContent>();
        }

        node.AddComponent<ToggleManager>(m =>
        {
            m.btns = buttons;
            m.contensts = contents;
        });
        // Presses the second tab, because the set already stands on its first one.
        screen.Host.Click(buttons[1].Node);
    }
}

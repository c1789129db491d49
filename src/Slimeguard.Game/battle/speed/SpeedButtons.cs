/*
 * Builds the two speed buttons and the pop-ups offering their boosts, and wires each pair
 * together. Create makes the pop-ups first, because each button takes its own as PopUp and the
 * PopUpManager keeps both. The generic Button helper gives both buttons the same picture, ring and
 * label; from then on SpeedBoostButton.Update rewrites ring and label from the boost state.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>Builds the two speed buttons at the right end of the battle's button strip, and their offers.</summary>
public static class SpeedButtons
{
    public const string GamePicture = "Sprites/UI/SpeedButton_Game";
    public const string SpawnPicture = "Sprites/UI/SpeedButton_Spawn";

    public const float Size = 86f;

    /// <summary>
    /// Both centres share one height and stand 82 apart, 4 less than Size, so the two squares
    /// overlap by 4 units.
    /// </summary>
    public static readonly Vector2 GameButton = new(953f, BattleLayout.ButtonStripY + 14f);
    public static readonly Vector2 SpawnButton = new(1035f, BattleLayout.ButtonStripY + 14f);

    public sealed record Built(GameSpeedButton Game, SpawnSpeedButton Spawn, GameSpeedPopUp GamePopUp, SpawnSpeedPopUp SpawnPopUp);

    public static Built Create(Node controls, Node popUpLayer, PopUpManager popUps)
    {
        GameSpeedPopUp gamePopUp = GameSpeedPopUp.Create(popUpLayer);
        SpawnSpeedPopUp spawnPopUp = SpawnSpeedPopUp.Create(popUpLayer);
        popUps.GameSpeedPopUp = gamePopUp;
        popUps.SpawnSpeedPopUp = spawnPopUp;

        GameSpeedButton game = Button<GameSpeedButton>(controls, "GameSpeedButton", GamePicture, GameButton, out Picture gameFill);
        game.PopUp = gamePopUp;
        game.game_speed_fill = gameFill;
        SpawnSpeedButton spawn = Button<SpawnSpeedButton>(controls, "SpawnSpeedButton", SpawnPicture, SpawnButton, out Picture spawnFill);
        spawn.PopUp = spawnPopUp;
        spawn.fill = spawnFill;
        return new Built(game, spawn, gamePopUp, spawnPopUp);
    }

    private static T Button<T>(Node controls, string name, string picture, Vector2 at, out Picture fill)
        where T : SpeedBoostButton, new()
    {
        // The empty handler only fills the parameter: the component that handles the press does
        // not exist yet, and its Click is added as a listener below.
        Button button = HudBuilder.PictureButton(controls, name, picture, at, new Vector2(Size, Size), static () => { });
        fill = HudBuilder.Picture(button.Node, "Fill", UiSprites.SpeedRing, Vector2.Zero, new Vector2(Size, Size));
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = FillOrigin.Top;
        fill.FillAmount = 0f;
        Text label = HudBuilder.Label(button.Node, "Text", string.Empty, 25f, new Vector2(0f, -Size / 2f - 4f), new Vector2(Size - 4f, 32f));
        label.Node.SetActive(false);
        // The label is set in the initialiser because SpeedBoostButton.Update uses it without a
        // null check, while fill and PopUp may stay null.
        T component = button.Node.AddComponent<T>(c => c.label = label);
        button.Clicked.AddListener(component.Click);
        return component;
    }
}

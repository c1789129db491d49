using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The result of a treasure draw. <see cref="Open(int)"/> draws and grants the treasures (saved before
/// anything shows), then reveals them one by one in the light of their rank. It closes by itself after
/// <see cref="ShowTime"/> seconds of game time, or at a press once fully open; then every treasure is
/// announced in turn and the treasure list sorted again. The back key does not close it.
/// </summary>
public sealed class GachaTreasurePopUp : SizePopUp, IPointerDownHandler
{
    /// <summary>Seconds the result stays before it closes by itself (game time: a tutorial's pause holds it).</summary>
    public const float ShowTime = 3.5f;

    private Routine? _timer;

    public TreasureManager? TreasureManager;

    /// <summary>The treasures of the last draw, in drawing order.</summary>
    public readonly List<Treasure> treasure = [];

    /// <summary>Announces the treasures once the result has closed.</summary>
    public NewItemPopUp? Announcer;

    /// <summary>Lays the drawn treasures out and reveals them.</summary>
    public TreasureReveal Reveal = null!;

    public static GachaTreasurePopUp Create(Node parent, NewItemPopUp? announcer)
    {
        var popUp = PopUpBuilder.Modal<GachaTreasurePopUp>(parent, "GachaTreasurePopUp", TreasureReveal.PanelSize, "보물 획득!", closeButton: false);
        popUp.Announcer = announcer;
        popUp.Reveal = TreasureReveal.Create(popUp.bg);
        return popUp;
    }

    /// <summary>Draws and grants <paramref name="count"/> treasures of one rank and shows them.</summary>
    public void Open(int count)
    {
        treasure.Clear();
        treasure.AddRange(TreasureDraw.Draw(count));
        if (treasure.Count == 0)
        {
            Log.Error($"A draw of {count} treasures found no treasure to give.");
            return;
        }

        foreach (Treasure t in treasure)
        {
            PlayerData.NewTreasure(t);
        }

        Reveal.Show(treasure);
        UiSound.Play(SoundManager.SFX.Panpare);
        Open(false);
        StopRoutine(_timer);
        _timer = StartRoutine(CloseLater());
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Opend && !DisableFlag)
        {
            StopRoutine(_timer);
            _timer = null;
            Disable(true);
        }
    }

    public override void DisabeEvent()
    {
        StopRoutine(_timer);
        _timer = null;
        Announcer?.OpenTreasures([.. treasure]);
        TreasureManager?.Sort();
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitForSeconds(ShowTime);
        _timer = null;
        Disable(true);
    }
}

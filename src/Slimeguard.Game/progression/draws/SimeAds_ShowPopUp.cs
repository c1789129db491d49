using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The roulette's wheel: the kind is drawn before it turns; the wheel turns seven whole turns and the
/// stop angle along the speed curve, stops with that kind's sector under the pointer, and 2 s later
/// closes; its close puts the slime into the slime room and reveals it.
/// </summary>
public sealed class SimeAds_ShowPopUp : SizePopUp
{
    /// <summary>The seven whole turns before the stop angle.</summary>
    public const float Turns = 7f * 360f;

    /// <summary>Seconds the stopped wheel stays before it closes.</summary>
    public const float StopWait = 2f;

    /// <summary>How fast the wheel turns along its course (0 to 1): quick at first, slowing to a crawl.</summary>
    public AnimationCurve Curve = AnimationCurve.Linear((0f, 2f), (1f, 0.15f));

    /// <summary>The wheel.</summary>
    public Node RoulletBG = null!;

    public TowerManager towermanager = null!;
    public NewSlimePopUp reveal = null!;

    /// <summary>The kind drawn for this spin.</summary>
    public Tower rantower = Tower.End;

    /// <summary>Where the wheel stops, degrees counter-clockwise.</summary>
    public float StopAngle { get; private set; }

    /// <summary>The course of the spin, 0 to 1.</summary>
    public float Progress { get; private set; }

    public static SimeAds_ShowPopUp Create(Node parent, TowerManager towers, NewSlimePopUp reveal)
    {
        var popUp = PopUpBuilder.Modal<SimeAds_ShowPopUp>(parent, nameof(SimeAds_ShowPopUp), new Vector2(900f, 1000f), SimeAdsPopUp.Title, closeButton: false);
        Node panel = popUp.bg;
        popUp.RoulletBG = PopUpBuilder.Icon(panel, "Wheel", CollectionPictures.Roulette, new Vector2(0f, -30f), new Vector2(760f, 760f)).Node;
        PopUpBuilder.Icon(panel, "Pointer", CollectionPictures.RoulettePointer, new Vector2(0f, 360f), new Vector2(110f, 138f));
        popUp.towermanager = towers;
        popUp.reveal = reveal;
        return popUp;
    }

    /// <summary>The kind an angle from 0 to 359 grants; the angle becomes the stop angle inside its sector.</summary>
    public static Tower GetTowerByRanValue(ref float angle) => RouletteSectors.Draw(ref angle);

    public override void Open(bool BackSpace)
    {
        float v = Rng.Range(0, 360);
        rantower = GetTowerByRanValue(ref v);
        StopAngle = v;
        Progress = 0f;
        RoulletBG.LocalRotation = 0f;
        base.Open(BackSpace);
        StartRoutine(Turn());
    }

    /// <summary>The grant: the drawn slime into the slime room, discovered if new, then revealed.</summary>
    public override void DisabeEvent()
    {
        Tower kind = rantower;
        rantower = Tower.End;
        if (kind == Tower.End)
        {
            return;
        }

        DrawnSlime.Grant(towermanager, kind);
        reveal.Open([kind]);
    }

    private IEnumerator Turn()
    {
        float t = 0f;
        while (t < 1f)
        {
            t += Time.DeltaTime * Curve.Evaluate(t) * 0.5f;
            Progress = Math.Min(t, 1f);
            RoulletBG.LocalRotation = Progress * (Turns + StopAngle);
            yield return null;
        }

        yield return new WaitForSeconds(StopWait);
        Disable(true);
    }
}

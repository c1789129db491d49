using System.Collections;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The box of a paid gem draw: it rocks from side to side and closes by itself (or at the first tap);
/// its close puts the drawn slimes into the slime room, whatever the room's limit, and reveals them in
/// the order they were drawn.
/// </summary>
public sealed class SimeBuy_ShowPopUp : SizePopUp, IPointerDownHandler
{
    public const string Hint = "화면을 터치하면 열려요";

    /// <summary>The slimes of the eleven-slime draw.</summary>
    public const int ElevenCount = 11;

    /// <summary>The degrees the box rocks each way.</summary>
    public const float Rock = 7f;

    /// <summary>Seconds between two rocks of the box.</summary>
    public float AniTime = 0.2f;

    public TowerManager towermanager = null!;
    public NewSlimePopUp reveal = null!;
    public Node Box = null!;

    /// <summary>True once a tap closed it.</summary>
    public bool clikced;

    /// <summary>True for the eleven-slime draw.</summary>
    public bool TenSlime;

    /// <summary>The kinds granted by the last close, in drawing order.</summary>
    public Tower[] Granted { get; private set; } = [];

    public static SimeBuy_ShowPopUp Create(Node parent, TowerManager towers, NewSlimePopUp reveal)
    {
        var popUp = PopUpBuilder.Root<SimeBuy_ShowPopUp>(parent, nameof(SimeBuy_ShowPopUp));
        PopUpBuilder.Dimmer(popUp.Node, new Color(0x14, 0x0E, 0x1E, 215));
        popUp.bg = new Node("Stage", popUp.Node) { LocalPosition = new Vector2(0f, 80f) };
        PopUpBuilder.Icon(popUp.bg, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(760f, 760f)).Node
            .AddComponent<RotationObj>(r => r.speed = NewItemPopUp.RaysSpin * 2f);
        popUp.Box = PopUpBuilder.Icon(popUp.bg, "Box", CollectionPictures.SlimeBox, Vector2.Zero, new Vector2(420f, 420f)).Node;
        PopUpBuilder.Label(popUp.Node, "Hint", Hint, UiStyle.BodySize, UiStyle.TextLight, new Vector2(0f, -420f), new Vector2(800f, 80f), outlined: true);
        popUp.towermanager = towers;
        popUp.reveal = reveal;
        return popUp;
    }

    /// <summary>Plays the box of a paid draw of one slime, or of eleven with <paramref name="ten"/>.</summary>
    public void OpenPopUp(bool ten)
    {
        TenSlime = ten;
        Open(false);
    }

    public override void Open(bool BackSpace)
    {
        clikced = false;
        base.Open(BackSpace);
        StartRoutine(Shake());
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (clikced || !Opend)
        {
            return;
        }

        clikced = true;
        Disable(false);
    }

    /// <summary>The grant: the drawn slimes into the slime room, first-time kinds discovered, then revealed one after another.</summary>
    public override void DisabeEvent()
    {
        int count = TenSlime ? ElevenCount : 1;
        var kinds = new Tower[count];
        for (int i = 0; i < count; i++)
        {
            Tower kind = (Tower)Rng.Range((int)Tower.Slime_6, (int)Tower.Slime_9 + 1);
            DrawnSlime.Grant(towermanager, kind);
            kinds[i] = kind;
        }

        Granted = kinds;
        reveal.Open(kinds);
    }

    private IEnumerator Shake()
    {
        var wait = new WaitForSeconds(AniTime);
        Box.LocalRotation = 0f;
        yield return wait;
        Box.LocalRotation = -Rock;
        yield return wait;
        Box.LocalRotation = Rock;
        yield return wait;
        Box.LocalRotation = -Rock;
        yield return wait;
        Box.LocalRotation = Rock;
        Disable(false);
    }
}

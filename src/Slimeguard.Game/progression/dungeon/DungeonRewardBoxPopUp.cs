using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The reward box of a won dungeon run: it shakes for about a second and closes by itself; its close
/// puts a slime of the difficulty's kinds into the slime room and reveals it.
/// </summary>
public sealed class DungeonRewardBoxPopUp : SizePopUp
{
    public const string Hint = "상자가 열려요!";

    /// <summary>Seconds the box stays before it opens.</summary>
    public const float ShowTime = 1f;

    /// <summary>The box picture that shakes.</summary>
    public Node Box = null!;

    /// <summary>How fast the box shakes (radians of engine time per second) and how far (units).</summary>
    public float speed = 40f;
    public float amount = 14f;

    /// <summary>Seconds since it opened.</summary>
    public float time;

    public DungeonDifficulty Diffi;

    public TowerManager towermanager = null!;
    public NewSlimePopUp reveal = null!;

    /// <summary>The slime the last close granted.</summary>
    public Tower Granted { get; private set; } = Tower.End;

    private Picture _picture = null!;

    public static DungeonRewardBoxPopUp Create(Node parent, TowerManager towers, NewSlimePopUp reveal)
    {
        var popUp = PopUpBuilder.Root<DungeonRewardBoxPopUp>(parent, nameof(DungeonRewardBoxPopUp));
        PopUpBuilder.Dimmer(popUp.Node, new Color(0x14, 0x0E, 0x1E, 215));
        popUp.bg = new Node("Stage", popUp.Node) { LocalPosition = new Vector2(0f, 80f) };
        PopUpBuilder.Icon(popUp.bg, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(760f, 760f)).Node
            .AddComponent<RotationObj>(r => r.speed = NewItemPopUp.RaysSpin * 2f);
        var holder = new Node("BoxHolder", popUp.bg);
        popUp._picture = PopUpBuilder.Icon(holder, "Box", DungeonPictures.HardBox, Vector2.Zero, new Vector2(440f, 440f));
        popUp.Box = popUp._picture.Node;
        PopUpBuilder.Label(popUp.Node, "Hint", Hint, UiStyle.BodySize, UiStyle.TextLight, new Vector2(0f, -420f), new Vector2(800f, 80f), outlined: true);
        popUp.towermanager = towers;
        popUp.reveal = reveal;
        return popUp;
    }

    /// <summary>Shows the box of <paramref name="_diffi"/>.</summary>
    public void OpenReward(DungeonDifficulty _diffi)
    {
        Diffi = _diffi;
        _picture.Sprite = Slimeguard.Engine.Resources.Assets.LoadSprite(DungeonPictures.Box(_diffi));
        Open(false);
    }

    public override void Open(bool BackSpace)
    {
        time = 0f;
        base.Open(BackSpace);
    }

    /// <summary>The slime of the box into the slime room, then its reveal.</summary>
    public override void DisabeEvent()
    {
        Tower kind = DungeonRewards.DrawSlime(Diffi);
        DrawnSlime.Grant(towermanager, kind);
        Granted = kind;
        reveal.Open([kind]);
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (time > ShowTime)
        {
            // Repeated requests are dropped while it closes.
            Disable(true);
        }

        Box.LocalPosition = new Vector2(MathF.Sin(Time.TimeSinceStart * speed) * amount, 0f);
    }
}

using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The bought package, swaying from side to side for a second before it opens: when it has closed it
/// runs what it was given (the reward list, or the spirit package's treasure draws). The back key does
/// not close it; nothing else does either, so what follows it runs exactly once.
/// </summary>
public sealed class ShopPackagePopUp : SizePopUp
{
    /// <summary>Seconds the box stays before it closes by itself.</summary>
    public const float StayTime = 1f;

    /// <summary>The package's picture, which sways.</summary>
    public Node Box = null!;

    public Picture BoxPicture = null!;

    /// <summary>Radians per second of the sway.</summary>
    public float speed = 18f;

    /// <summary>How far it sways to each side.</summary>
    public float amount = 18f;

    /// <summary>Seconds since opening.</summary>
    public float time;

    /// <summary>What runs when it has closed.</summary>
    public Action? act;

    public static ShopPackagePopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<ShopPackagePopUp>(parent, nameof(ShopPackagePopUp), new Vector2(760f, 760f), "패키지 개봉!", closeButton: false);
        PopUpBuilder.Icon(popUp.bg, "Rays", UiSprites.Rays, new Vector2(0f, 30f), new Vector2(560f, 560f)).Node
            .AddComponent<RotationObj>(r => r.speed = NewItemPopUp.RaysSpin);
        popUp.BoxPicture = PopUpBuilder.Icon(popUp.bg, "Box", "Sprites/Icons/Shop/package_new", new Vector2(0f, 30f), new Vector2(400f, 400f));
        popUp.Box = popUp.BoxPicture.Node;
        PopUpBuilder.Label(popUp.bg, "Hint", "두근두근...", UiStyle.BodySize, UiStyle.TextSoft, new Vector2(0f, -290f), new Vector2(600f, 70f));
        return popUp;
    }

    /// <summary>Shows the box of <paramref name="product"/>; <paramref name="_act"/> runs when it has closed.</summary>
    public void OpenPopUp(ShopProduct product, Action _act)
    {
        try
        {
            BoxPicture.Sprite = Assets.LoadSprite(DataManager.Instance.GetShopData(product).Image);
        }
        catch (AssetException e)
        {
            Log.Error($"The box of {product}: {e.Message}");
        }

        OpenPopUp(_act);
    }

    /// <summary>Sets what follows the box and opens it, not listed for the back key.</summary>
    public void OpenPopUp(Action _act)
    {
        act = _act;
        Open(false);
    }

    public override void Open(bool BackSpace)
    {
        time = 0f;
        base.Open(BackSpace);
        UiSound.Play(SoundManager.SFX.Basic);
    }

    public override void DisabeEvent()
    {
        Action? next = act;
        act = null;
        next?.Invoke();
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (time > StayTime)
        {
            Disable(true);
        }

        Box.LocalPosition = new Vector2(MathF.Sin(Time.TimeSinceStart * speed) * amount, Box.LocalPosition.Y);
    }
}

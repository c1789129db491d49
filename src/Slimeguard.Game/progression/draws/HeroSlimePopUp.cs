using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The hero box: a drawn hero's box shakes while the sparkles around it light up one by one, then it
/// closes (after at least <see cref="MinimumTime"/> seconds) and the hero is revealed.
/// </summary>
public sealed class HeroSlimePopUp : PopUp
{
    public const string Title = "영웅 소환!";

    /// <summary>Seconds the box plays at least.</summary>
    public const float MinimumTime = 2f;

    /// <summary>The sparkles lit one by one, in child order.</summary>
    public Node EffectParent = null!;

    public Node Box = null!;
    public float shake_speed = 40f;
    public float shake_amount = 8f;
    public Tower hero = Tower.End;
    public float time;
    public int index;

    /// <summary>Seconds between two sparkles.</summary>
    public float speed = 0.2f;

    /// <summary>Builds the hidden pop-up under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static HeroSlimePopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Root<HeroSlimePopUp>(parent, nameof(HeroSlimePopUp));
        PopUpBuilder.Dimmer(popUp.Node, new Color(0x14, 0x0E, 0x1E, 215));
        var stage = new Node("Stage", popUp.Node) { LocalPosition = new Vector2(0f, 80f) };
        Node rays = PopUpBuilder.Icon(stage, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(760f, 760f)).Node;
        rays.AddComponent<RotationObj>(r => r.speed = NewItemPopUp.RaysSpin * 2f);
        popUp.EffectParent = new Node("Sparkles", stage);
        const int sparkles = 8;
        for (int i = 0; i < sparkles; i++)
        {
            float angle = MathF.PI / 2f - i * 2f * MathF.PI / sparkles;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 300f;
            float size = i % 2 == 0 ? 120f : 90f;
            PopUpBuilder.Icon(popUp.EffectParent, "Sparkle_" + i, CollectionPictures.Sparkle, at, new Vector2(size, size));
        }

        popUp.Box = PopUpBuilder.Icon(stage, "Box", CollectionPictures.HeroBox, Vector2.Zero, new Vector2(380f, 380f)).Node;
        var title = PopUpBuilder.Label(popUp.Node, "Title", Title, UiStyle.BigSize, UiStyle.TextLight, new Vector2(0f, 560f), new Vector2(900f, 140f), outlined: true);
        title.Color = new Color(0xFF, 0xD2, 0x4A);
        return popUp;
    }

    /// <summary>Heroes drawn while the box was playing, each played after the one before.</summary>
    public readonly Queue<Tower> waiting = new();

    /// <summary>Plays the box for <paramref name="_hero"/>; the reveal follows when it closes. Not closable by the back key.</summary>
    public void Open(Tower _hero)
    {
        if (Node.Active)
        {
            waiting.Enqueue(_hero);
            return;
        }

        hero = _hero;
        time = 0f;
        index = 0;
        for (int i = 0; i < EffectParent.ChildCount; i++)
        {
            EffectParent.GetChild(i).SetActive(false);
        }

        Open(false);
    }

    public override void DisabeEvent()
    {
        Tower shown = hero;
        hero = Tower.End;
        if (shown != Tower.End && PopUpManager.Instance?.NewSlimePopUp is NewSlimePopUp reveal)
        {
            reveal.Open([shown]);
        }

        if (waiting.Count > 0)
        {
            Open(waiting.Dequeue());
        }
    }

    protected override void Update()
    {
        float s = (float)Time.TimeSinceStart;
        float wobble = MathF.Sin(s * shake_speed) * shake_amount;
        Box.LocalPosition = new Vector2(wobble, wobble);

        time += Time.DeltaTime;
        if (time < speed * (index + 1))
        {
            return;
        }

        if (index < EffectParent.ChildCount)
        {
            EffectParent.GetChild(index).SetActive(true);
            index++;
        }
        else if (time > MinimumTime)
        {
            Disable(false);
        }
    }
}

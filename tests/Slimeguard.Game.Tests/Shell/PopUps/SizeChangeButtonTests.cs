/*
 * Checks the press feedback of buttons: the scale animation on press, release and leaving, and the
 * change of look or picture when the feedback is switched off and on. Pointer events only start an
 * animation, so the tests run frames of 0.01 s before reading the scale, while Off and On are
 * checked with no frame between. The first two tests use a standard button with a ButtonFace; the
 * last one builds a plain picture button by hand.
 */
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Shell;
using Slimeguard.Game.Tests.Data;

namespace Slimeguard.Game.Tests.Shell.PopUps;

public sealed class SizeChangeButtonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_shrinks_an_enabled_button_and_a_click_pops_it_back_while_a_disabled_one_stays_still(bool enabled)
    {
        using var screen = new PopUpScreen();
        var button = PopUpBuilder.StandardButton(screen.Layer, "Buy", "구매", ButtonLook.Confirm, Vector2.Zero);
        var feedback = button.Node.GetComponent<SizeChangeButton>()!;
        var face = button.Node.GetComponent<ButtonFace>()!;
        if (!enabled)
        {
            feedback.Off();
        }

        screen.Host.PointerDown(button.Node.WorldCenter);
        // Twelve frames are 0.12 s, by which time the shrink to 0.9 has finished.
        screen.Host.RunFrames(12);
        Assert.Equal(enabled ? 0.9f : 1f, button.Node.LocalScale.X, 4);

        screen.Host.PointerUp(button.Node.WorldCenter);
        // The button passes 1.1 on its way back to 1, so the peak is caught by looking at each
        // frame; the end value alone would not show it.
        var largest = 0f;
        for (var i = 0; i < 30; i++)
        {
            screen.Host.RunFrame();
            largest = MathF.Max(largest, button.Node.LocalScale.X);
        }

        Assert.Equal(enabled ? 1.1f : 1f, largest, 4);
        // Exact equality: the animation has to end on the scale of one itself, not close to it.
        Assert.Equal(Vector2.One, button.Node.LocalScale);
        // Off also changes the face to the Cancel look, which is how a disabled button shows its
        // state.
        Assert.Equal(enabled ? ButtonLook.Confirm : ButtonLook.Cancel, face.Look);
    }

    [Fact]
    public void Leaving_the_button_grows_it_back_and_off_resets_the_scale_at_once()
    {
        using var screen = new PopUpScreen();
        var button = PopUpBuilder.StandardButton(screen.Layer, "Buy", "구매", ButtonLook.Confirm, Vector2.Zero);
        var feedback = button.Node.GetComponent<SizeChangeButton>()!;

        screen.Host.PointerDown(button.Node.WorldCenter);
        screen.Host.RunFrames(12);
        // The pointer leaves while still held down; moving away is enough to grow the button back,
        // with no release sent.
        screen.Host.PointerMove(button.Node.WorldCenter + new Vector2(0f, 400f));
        screen.Host.RunFrames(12);
        Assert.Equal(Vector2.One, button.Node.LocalScale);

        screen.Host.PointerDown(button.Node.WorldCenter);
        // Three frames leave the shrink under way, so Off has an animation to stop.
        screen.Host.RunFrames(3);
        feedback.Off();
        Assert.Equal(Vector2.One, button.Node.LocalScale);
        // Twelve more frames would let a shrink that was still running change the scale again.
        screen.Host.RunFrames(12);
        Assert.Equal(Vector2.One, button.Node.LocalScale);

        feedback.On();
        Assert.True(feedback.flag);
        Assert.Equal(ButtonLook.Confirm, button.Node.GetComponent<ButtonFace>()!.Look);
    }

    [Fact]
    public void A_picture_button_swaps_its_on_and_off_pictures()
    {
        using var screen = new PopUpScreen();
        var on = Engine.Resources.Assets.LoadSprite(UiSprites.ButtonGreen);
        var off = Engine.Resources.Assets.LoadSprite(UiSprites.ButtonGrey);
        var node = new Node("Shop", screen.Layer) { Size = new Vector2(280f, 112f) };
        var picture = node.AddComponent<Picture>(p => p.Sprite = on);
        // This node has no ButtonFace, so Off and On show through the picture and the two sprites
        // given here.
        var feedback = node.AddComponent<SizeChangeButton>(b =>
        {
            b.image = picture;
            b.On_Sprite = on;
            b.Off_Sprite = off;
        });

        feedback.Off();
        Assert.Same(off, picture.Sprite);
        feedback.On();
        Assert.Same(on, picture.Sprite);
    }
}

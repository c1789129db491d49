/*
 * Builds a modal offer whose price button runs the purchase: pay, unlock, redraw the slot, close.
 * A locked gem slot opens it on a press.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Progression;

/// <summary>Sells the fifth equipment slot for <see cref="TreasureSlots.GemSlotPrice"/> gems; too few gems does nothing.</summary>
public sealed class FairySlotPopUp : SizePopUp
{
    /// <summary>The slot it sells.</summary>
    public TreasureEquipBtn btn = null!;

    /// <summary>
    /// Leaves `btn` unset; the caller must assign the slot before the button can be pressed, since
    /// `Buy` redraws it.
    /// </summary>
    public static FairySlotPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<FairySlotPopUp>(parent, "FairySlotPopUp", new Vector2(860f, 760f), "슬롯 열기");
        var panel = popUp.bg;
        var frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(220f, 220f), new Vector2(0f, 140f));
        PopUpBuilder.Icon(frame, "Slot", TreasurePictures.Slot, Vector2.Zero, new Vector2(172f, 172f));
        PopUpBuilder.Icon(frame, "Lock", TreasurePictures.Lock, Vector2.Zero, new Vector2(96f, 96f));
        PopUpBuilder.Label(panel, "Question", "다섯 번째 보물 슬롯을 열까요?", UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, -40f), new Vector2(760f, 80f));
        PopUpBuilder.Label(panel, "Note", "한 번 열면 계속 쓸 수 있어요", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -110f), new Vector2(760f, 60f));
        var buy = PopUpBuilder.IconButton(panel, "BuyBtn", TreasureSlots.GemSlotPrice.ToString(CultureInfo.InvariantCulture), TreasurePictures.Gem, ButtonLook.Confirm, new Vector2(0f, -240f), new Vector2(360f, 130f));
        buy.Clicked.AddListener(popUp.Buy);
        return popUp;
    }

    public void Buy()
    {
        // Payment comes first, so a refusal leaves the slot locked and the pop-up open.
        if (!PlayerData.UseGem(TreasureSlots.GemSlotPrice))
        {
            return;
        }

        PlayerData.UnLockTreasureSlot();
        // Must follow the unlock: `Setting` reads the lock state again, drops the press listener
        // that offers this pop-up and hides the lock cover.
        btn.Setting();
        Disable(true);
    }
}

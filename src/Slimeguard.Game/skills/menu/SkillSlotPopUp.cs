/*
 * Sells the gem slots one at a time. Buy takes the price, has PlayerData unlock a slot, then calls
 * LockSetting through ButtonSetting on the battle's buttons and the panel's gem slots, and closes
 * the pop-up. Create leaves both button arrays empty: whoever assembles the screens has to fill
 * them, or a purchase does not refresh those buttons.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>Offers the next locked skill slot for 500 gems; slot 2 opens at the first purchase, slot 3 at the second.</summary>
public sealed class SkillSlotPopUp : SizePopUp
{
    public const int Price = 500;
    public const string Title = "스킬 슬롯";
    public const string Question = "스킬 슬롯을 하나 더 엽니다.\n열린 슬롯에는 스킬을 하나 더 장착할 수 있습니다.";

    /// <summary>The battle's four skill buttons.</summary>
    public GameSkillBtn[] game_btn = [];

    /// <summary>The preset panel's gem slots.</summary>
    public GemEquipSkillBtn[] equip_btn = [];

    public void Buy()
    {
        // When UseGem returns false nothing is unlocked and the pop-up stays open. After a
        // payment, the unlock has to come before ButtonSetting, because the slots read the new
        // count there.
        if (!PlayerData.UseGem(Price))
            return;
        PlayerData.UnLockSkillSlot();
        ButtonSetting();
        Disable(true);
    }

    public void ButtonSetting()
    {
        foreach (GameSkillBtn button in game_btn)
            button.LockSetting();
        foreach (GemEquipSkillBtn slot in equip_btn)
            slot.LockSetting();
    }

    public static SkillSlotPopUp Create(Node popUpLayer)
    {
        SkillSlotPopUp popUp = PopUpBuilder.Modal<SkillSlotPopUp>(popUpLayer, nameof(SkillSlotPopUp), new Vector2(860f, 640f), Title);
        popUp.Size_time = 0.2f;
        Node bg = popUp.bg;
        PopUpBuilder.Icon(bg, "Slot", SkillSlotPictures.EmptySlot, new Vector2(0f, 120f), new Vector2(150f, 150f));
        PopUpBuilder.Icon(bg, "Lock", SkillSlotPictures.Lock, new Vector2(0f, 120f), new Vector2(80f, 80f));
        PopUpBuilder.Label(bg, "Question", Question, UiStyle.SmallSize, UiStyle.TextDark, new Vector2(0f, -40f), new Vector2(740f, 130f));
        Button buy = PopUpBuilder.IconButton(bg, "Buy", Price.ToString(CultureInfo.InvariantCulture), UiSprites.Gem, ButtonLook.Confirm, new Vector2(0f, -200f));
        buy.Clicked.AddListener(popUp.Buy);
        return popUp;
    }
}

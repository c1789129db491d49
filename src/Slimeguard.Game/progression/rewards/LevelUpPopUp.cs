/*
 * Pays the level bonus and shows it in a pop-up that is built once by Create and can be opened
 * again. Open does the paying: it reads the current level, fills the texts, credits gold and gems,
 * restarts the timer and then shows the panel. Closing pays nothing; it comes from a press or from
 * the timer in Update, whichever is first.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// Celebrates a new player level and pays its bonus: L x 100 gold and L gems at level L. It closes by
/// itself after <see cref="opentime"/> seconds, or on a press once it is fully open.
/// </summary>
public sealed class LevelUpPopUp : SizePopUp, IPointerDownHandler
{
    /// <summary>Seconds the announcement stays at most.</summary>
    public const float opentime = 2.5f;

    public Text LevelText = null!;

    public Text GoldText = null!;

    public Text GemText = null!;

    /// <summary>Seconds since opening.</summary>
    public float time;

    /// <summary>Builds the hidden announcement under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static LevelUpPopUp Create(Node parent)
    {
        // There is no close button, so OnPointerDown and the timer in Update are this class's own
        // ways to close it.
        var popUp = PopUpBuilder.Modal<LevelUpPopUp>(parent, "LevelUpPopUp", new Vector2(820f, 860f), "레벨 업!", closeButton: false);
        var panel = popUp.bg;
        PopUpBuilder.Label(panel, "LevelTitle", "LEVEL", UiStyle.BodySize, UiStyle.TextSoft, new Vector2(0f, 270f), new Vector2(400f, 60f));
        var badge = SlicedPicture.Create(panel, "Badge", UiSprites.ButtonYellow, UiSprites.ButtonBorder, new Vector2(300f, 170f), new Vector2(0f, 145f), catchPointer: false).Node;
        popUp.LevelText = PopUpBuilder.Label(badge, "Level", string.Empty, UiStyle.BigSize, UiStyle.TextLight, new Vector2(0f, 10f), new Vector2(280f, 140f), outlined: true);
        PopUpBuilder.Icon(panel, "StarLeft", UiSprites.Star, new Vector2(-215f, 165f), new Vector2(80f, 80f));
        PopUpBuilder.Icon(panel, "StarRight", UiSprites.Star, new Vector2(215f, 165f), new Vector2(80f, 80f));
        PopUpBuilder.Label(panel, "BonusTitle", "레벨 보상", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -40f), new Vector2(700f, 60f));
        popUp.GoldText = BonusRow(panel, "Gold", UiSprites.Gold, UiStyle.TextDark, new Vector2(-180f, -150f));
        popUp.GemText = BonusRow(panel, "Gem", UiSprites.Gem, UiStyle.TextDark, new Vector2(180f, -150f));
        PopUpBuilder.Label(panel, "Hint", "화면을 터치하면 닫혀요", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -305f), new Vector2(700f, 60f));
        return popUp;
    }

    /// <summary>
    /// Each call pays the full bonus for the level PlayerData holds at that moment, so the level
    /// must be raised first and Open called once per bonus due.
    /// </summary>
    public override void Open(bool BackSpace)
    {
        var level = PlayerData.GetLevel();
        LevelText.Value = level.ToString(CultureInfo.InvariantCulture);
        // At level 12 this gives 1200 gold, and the gems equal the level, 12. The product is taken
        // in BigInteger, so it cannot overflow at high levels.
        var gold = new BigInteger(level) * 100;
        GoldText.Value = MoneySystem.ChangeMoney(gold);
        GemText.Value = MoneySystem.ChangeMoney(level);
        PlayerData.PlusGold(gold);
        PlayerData.PlusGem(level);
        // The pop-up is reused, so time still holds the last showing's total; without the reset it
        // would close on the first Update.
        time = 0f;
        base.Open(BackSpace);
        UiSound.Play(SoundManager.SFX.Panpare);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // A press before Opend is set is ignored, so a tap made while the panel is still opening
        // does not dismiss it.
        if (Opend)
        {
            Disable(true);
        }
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        // Time runs from Open, not from the moment Opend is set, so the opening itself uses up
        // part of the 2.5 seconds.
        if (time > opentime)
        {
            Disable(true);
        }
    }

    /// <summary>
    /// Returns only the amount label, left empty for Open to fill. The icon ends at x -47 and the
    /// label starts at -45, so a larger icon would run into the amount.
    /// </summary>
    private static Text BonusRow(Node panel, string name, string icon, Color color, Vector2 position)
    {
        var row = PopUpBuilder.Inset(panel, name, new Vector2(330f, 130f), position);
        PopUpBuilder.Icon(row, "Icon", icon, new Vector2(-95f, 0f), new Vector2(96f, 96f));
        return PopUpBuilder.Label(row, "Amount", string.Empty, UiStyle.AmountSize, color, new Vector2(50f, 0f), new Vector2(190f, 100f));
    }
}

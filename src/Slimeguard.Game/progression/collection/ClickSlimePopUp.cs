/*
 * Fills one reusable window with the figures of whichever slime kind is passed in. Create builds
 * the layout once, loads the four element sprites and leaves the texts empty; each call to Open
 * with a kind's data then overwrites every picture and text before showing the window. Regular
 * kinds and heroes share the same fields, and the runtime type of the data decides what the badge
 * and the skill line say. Nothing is kept between openings except the loaded sprites and the
 * nodes.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The details of an owned slime kind: its picture and element, its step in the merge line ("3단계")
/// or "영웅", its name and description, its own damage, attack rate and critical chance, and a hero's
/// skill ("없음" for a regular kind).
/// </summary>
public sealed class ClickSlimePopUp : SizePopUp
{
    public const string HeroProgress = "영웅";
    public const string StepWord = "단계";
    public const string NoSkill = "없음";

    public Picture Slime_Image = null!;
    public Picture Elemental_Image = null!;
    /// <summary>
    /// The four element sprites are loaded once in Create, so opening the window only picks one of
    /// them.
    /// </summary>
    public Sprite Normal_Elemental = null!;
    public Sprite Fire_Elemental = null!;
    public Sprite Ice_Elemental = null!;
    public Sprite Dark_Elemental = null!;
    public Text ProgressText = null!;
    public Text NameText = null!;
    public Text ExplainText = null!;
    public Text DamageText = null!;
    public Text AttackspeedText = null!;
    public Text CriticalText = null!;
    public Text SkillText = null!;

    /// <summary>Builds the hidden pop-up under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static ClickSlimePopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<ClickSlimePopUp>(parent, nameof(ClickSlimePopUp), new Vector2(900f, 1240f), "슬라임 정보");
        Node panel = popUp.bg;
        popUp.Normal_Elemental = Assets.LoadSprite(CollectionPictures.ElementNormal);
        popUp.Fire_Elemental = Assets.LoadSprite(CollectionPictures.ElementFire);
        popUp.Ice_Elemental = Assets.LoadSprite(CollectionPictures.ElementIce);
        popUp.Dark_Elemental = Assets.LoadSprite(CollectionPictures.ElementDark);

        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(320f, 320f), new Vector2(0f, 330f));
        PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(300f, 300f)).Color = new Color(255, 255, 255, 150);
        // The element sprite is only a filler here; Open puts the slime's own picture in before
        // the window is shown.
        popUp.Slime_Image = PopUpBuilder.Icon(frame, "Slime", popUp.Normal_Elemental, Vector2.Zero, new Vector2(250f, 250f));
        popUp.Elemental_Image = PopUpBuilder.Icon(frame, "Element", popUp.Normal_Elemental, new Vector2(125f, 125f), new Vector2(84f, 84f));

        // The badge does not catch the pointer, so it never takes a press itself.
        Node badge = SlicedPicture.Create(panel, "Progress", Assets.LoadSprite(UiSprites.ButtonYellow), new Vector4(UiSprites.ButtonBorder), new Vector2(200f, 76f), new Vector2(-230f, 450f), catchPointer: false).Node;
        popUp.ProgressText = PopUpBuilder.Label(badge, "Text", string.Empty, UiStyle.SmallSize, UiStyle.TextLight, new Vector2(0f, 3f), new Vector2(180f, 60f), outlined: true);

        popUp.NameText = PopUpBuilder.Label(panel, "Name", string.Empty, UiStyle.TitleSize, UiStyle.TextDark, new Vector2(0f, 120f), new Vector2(800f, 80f));
        popUp.ExplainText = PopUpBuilder.Label(panel, "Explain", string.Empty, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, 10f), new Vector2(780f, 130f));

        Node stats = PopUpBuilder.Inset(panel, "Stats", new Vector2(780f, 330f), new Vector2(0f, -240f));
        // The rows are 75 apart, from 110 down to -115. The box is 330 high, reaching 165 either
        // way from its middle, so a fifth row at -190 would fall outside it.
        popUp.DamageText = StatLine(stats, "Damage", CollectionPictures.DamageIcon, "공격력", 110f);
        popUp.AttackspeedText = StatLine(stats, "AttackSpeed", CollectionPictures.SpeedIcon, "공격 속도", 35f);
        popUp.CriticalText = StatLine(stats, "Critical", CollectionPictures.CriticalIcon, "치명타 확률", -40f);
        popUp.SkillText = StatLine(stats, "Skill", CollectionPictures.SkillIcon, "스킬", -115f);
        return popUp;
    }

    /// <summary>Shows <paramref name="_data"/> and opens, closable by the back key.</summary>
    public void Open(TowerData _data)
    {
        UiSound.Play(SoundManager.SFX.PopUp);
        // Uses the first picture of the kind, so its image list must hold at least one entry.
        Slime_Image.Sprite = Assets.LoadSprite(_data.images[0]);
        // An element other than fire, ice or dark shows the normal icon, so a newly added element
        // needs its own case here.
        Elemental_Image.Sprite = _data.Elemental switch
        {
            TowerElemental.Fire => Fire_Elemental,
            TowerElemental.Ice => Ice_Elemental,
            TowerElemental.Dark => Dark_Elemental,
            _ => Normal_Elemental,
        };
        // The data's class decides, not its kind number: only hero data carries a skill text,
        // which depends on the player's level for that hero.
        if (_data is HeroTowerData hero)
        {
            ProgressText.Value = HeroProgress;
            SkillText.Value = hero.GetSkillExplain(PlayerData.GetTowerLevel(hero.tower));
        }
        else
        {
            // Kinds count from 0 and steps from 1, so the kind with value 2 shows "3단계".
            ProgressText.Value = Zorv_StringControl.Func.PlusStrings(((int)_data.tower + 1).ToString(CultureInfo.InvariantCulture), StepWord);
            SkillText.Value = NoSkill;
        }

        NameText.Value = _data.tower_name;
        ExplainText.Value = _data.GetExplain();
        // Damage is shown without decimals, while the two figures below keep theirs; the invariant
        // culture gives the same decimal point whatever the device's language.
        DamageText.Value = _data.GetDamage(false).ToString("F0", CultureInfo.InvariantCulture);
        AttackspeedText.Value = _data.GetAttackSpeed(false).ToString(CultureInfo.InvariantCulture);
        CriticalText.Value = _data.GetCritical(false).ToString(CultureInfo.InvariantCulture);
        // Comes last so that the window appears with the new kind's details already in place of
        // the previous one's.
        Open(true);
    }

    // One line of the stats box: icon, name at the left, value at the right; returns the value.
    private static Text StatLine(Node box, string name, string icon, string label, float y)
    {
        // The label spans -300 to 60 and the value -30 to 370, so their areas overlap by 90.
        // Aligning them to opposite sides keeps short texts apart; a long label or value can run
        // into the other.
        PopUpBuilder.Icon(box, name + "Icon", icon, new Vector2(-330f, y), new Vector2(56f, 56f));
        PopUpBuilder.Label(box, name + "Label", label, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(-120f, y), new Vector2(360f, 60f), alignment: HorizontalAlignment.Left);
        return PopUpBuilder.Label(box, name, string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(170f, y), new Vector2(400f, 60f), alignment: HorizontalAlignment.Right);
    }
}

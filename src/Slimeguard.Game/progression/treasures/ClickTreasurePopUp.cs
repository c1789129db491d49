using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The details of one owned treasure: its picture, rank, level, name, what it does at this level, the
/// copies toward the next level, and "장착" (choose a slot for it) or "해제" (take it off). What the
/// button asks for runs once the pop-up has closed; closing it by its close control or the back key
/// runs nothing.
/// </summary>
public sealed class ClickTreasurePopUp : SizePopUp
{
    public static readonly Vector2 PanelSize = new(880f, 1180f);

    public Picture Treasure_Image = null!;
    public Picture Rank_Image = null!;

    /// <summary>The picture of the stat the treasure raises.</summary>
    public Picture Explain_Image = null!;

    public Picture Fill_Image = null!;
    public Text LevelText = null!;
    public Text NameText = null!;
    public Text ExplainText = null!;

    /// <summary>The copies collected and needed ("1/2") on the progress bar.</summary>
    public Text CopiesText = null!;

    public Button btn = null!;
    public Text BtnText = null!;

    public TreasureManager TreasureManager = null!;

    public Sprite S = null!;
    public Sprite A = null!;
    public Sprite B = null!;

    public Treasure treasure = Treasure.End;

    /// <summary>What runs once the pop-up has closed by its button; cleared at every opening.</summary>
    public Action? act;

    /// <summary>Builds the hidden pop-up under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static ClickTreasurePopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<ClickTreasurePopUp>(parent, "ClickTreasurePopUp", PanelSize, "보물 정보");
        var panel = popUp.bg;
        popUp.S = Assets.LoadSprite(TreasurePictures.RankS);
        popUp.A = Assets.LoadSprite(TreasurePictures.RankA);
        popUp.B = Assets.LoadSprite(TreasurePictures.RankB);

        var frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(300f, 300f), new Vector2(0f, 290f));
        PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(290f, 290f)).Color = new Color(255, 255, 255, 150);
        popUp.Treasure_Image = PopUpBuilder.Icon(frame, "Treasure_Image", TreasurePictures.Slot, Vector2.Zero, new Vector2(160f, 160f));
        popUp.Rank_Image = PopUpBuilder.Icon(frame, "Rank_Image", popUp.B, new Vector2(-130f, 130f), new Vector2(88f, 88f));
        popUp.LevelText = PopUpBuilder.Label(frame, "LevelText", string.Empty, UiStyle.AmountSize, UiStyle.TextLight, new Vector2(0f, -118f), new Vector2(280f, 70f), outlined: true);

        popUp.NameText = PopUpBuilder.Label(panel, "NameText", string.Empty, UiStyle.TitleSize, UiStyle.TextDark, new Vector2(0f, 70f), new Vector2(760f, 80f));

        var row = PopUpBuilder.Inset(panel, "ExplainRow", new Vector2(760f, 170f), new Vector2(0f, -90f));
        popUp.Explain_Image = PopUpBuilder.Icon(row, "Explain_Image", TreasurePictures.Slot, new Vector2(-310f, 0f), new Vector2(64f, 64f));
        popUp.ExplainText = PopUpBuilder.Label(row, "ExplainText", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(50f, 0f), new Vector2(620f, 150f), alignment: HorizontalAlignment.Left);

        popUp.Fill_Image = HudBuilder.Bar(panel, "Progress", TreasurePictures.ProgressFrame, TreasurePictures.ProgressFill, new Vector2(0f, -240f), new Vector2(620f, 56f), 7f);
        Node bar = popUp.Fill_Image.Node.Parent!;
        popUp.CopiesText = PopUpBuilder.Label(bar, "CopiesText", string.Empty, UiStyle.SmallSize, UiStyle.TextLight, Vector2.Zero, new Vector2(600f, 56f), outlined: true);

        popUp.btn = PopUpBuilder.StandardButton(panel, "Btn", TreasureTexts.Equip, ButtonLook.Confirm, new Vector2(0f, -410f), UiStyle.WideButtonSize);
        popUp.BtnText = popUp.btn.Node.Find("Label")!.GetComponent<Text>()!;
        popUp.btn.Clicked.AddListener(popUp.Click);
        return popUp;
    }

    /// <summary>Shows the treasure's details, with the button for what can be done with it now.</summary>
    public void Open(Treasure _treasure)
    {
        UiSound.Play(SoundManager.SFX.PopUp);
        treasure = _treasure;
        TreasureData data = DataManager.Instance.GetTreasureData(_treasure);
        bool worn = PlayerData.Equip_TreasureFlag(_treasure);
        BtnText.Value = worn ? TreasureTexts.UnEquip : TreasureTexts.Equip;
        btn.Node.GetComponent<ButtonFace>()?.SetLook(worn ? ButtonLook.Danger : ButtonLook.Confirm);

        Natural(Treasure_Image, TreasurePictures.Load(data.image, _treasure));
        Natural(Explain_Image, TreasurePictures.Load(data.Explain_image, _treasure));
        Rank_Image.Sprite = data.rank switch { Rank.S => S, Rank.A => A, _ => B };
        LevelText.Value = TreasureTexts.Level(PlayerData.GetTreasureLevel(_treasure));
        NameText.Value = data.tresure_name;
        ExplainText.Value = data.GetExplain();
        Fill_Image.FillAmount = PlayerData.GetTreasureProgress(_treasure);
        CopiesText.Value = TreasureTexts.Copies(_treasure);
        act = null;
        Open(true);
    }

    /// <summary>"장착" chooses a slot for the treasure, "해제" takes it off its slot; either once the pop-up has closed.</summary>
    public void Click()
    {
        // A press while the panel still grows or already shrinks cannot close it, so it asks for nothing:
        // a step left waiting would run at a later close by the close control.
        if (!Opend || DisableFlag)
        {
            return;
        }

        Treasure chosen = treasure;
        if (PlayerData.Equip_TreasureFlag(chosen))
        {
            act = () =>
            {
                int slot = PlayerData.Get_EquipTreasure_Index(chosen);
                PlayerData.Change_UnEquipTreasure(slot);
                TreasureManager.RefreshSlot(slot);
            };
        }
        else
        {
            act = () => TreasureManager.ChangeTreasure(chosen);
        }

        UiSound.Play(SoundManager.SFX.Basic);
        Disable(true);
    }

    public override void DisabeEvent()
    {
        if (act != null)
        {
            Action run = act;
            act = null;
            run();
        }
    }

    private static void Natural(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Color = sprite == null ? Color.Clear : Color.White;
        picture.SetNativeSize();
    }
}

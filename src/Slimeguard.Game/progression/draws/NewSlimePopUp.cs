using System.Collections;
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// Reveals slimes one at a time: a kind made for the first time, every slime of a draw, a drawn
/// hero. A press closes it once it is fully open (the first of a queue only after
/// <see cref="Guard"/> seconds, so the tap that made it cannot close it); each close shows the next
/// kind of the queue. After the player's very first hero the hero tutorial follows.
/// </summary>
public sealed class NewSlimePopUp : SizePopUp, IPointerDownHandler
{
    public const string Title = "슬라임 획득!";
    public const string Hint = "화면을 터치하면 닫혀요";

    /// <summary>Seconds after an opening during which a press does not close it.</summary>
    public const float Guard = 0.35f;

    private static readonly WaitForSeconds s_guard = new(Guard);

    private Routine? _guard;

    /// <summary>The golden frame shown around a hero.</summary>
    public Node Hero_Image_Obj = null!;

    public Node NewImage = null!;
    public Picture Slime_Image = null!;
    public Text SlimeName = null!;

    /// <summary>Kinds still to show, first in first out.</summary>
    public readonly Queue<Tower> lasttowers = new();

    /// <summary>True once a press may close it.</summary>
    public bool flag;

    /// <summary>True when a hero shown was drawn for the first time.</summary>
    public bool heroflag;

    /// <summary>The kind shown now.</summary>
    public Tower Shown { get; private set; } = Tower.End;

    /// <summary>Builds the hidden pop-up under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static NewSlimePopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<NewSlimePopUp>(parent, nameof(NewSlimePopUp), new Vector2(780f, 860f), Title, closeButton: false);
        Node panel = popUp.bg;
        Node frame = PopUpBuilder.Inset(panel, "Frame", new Vector2(400f, 400f), new Vector2(0f, 90f));
        Node rays = PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, new Vector2(420f, 420f)).Node;
        rays.AddComponent<RotationObj>(r => r.speed = NewItemPopUp.RaysSpin);
        popUp.Hero_Image_Obj = PopUpBuilder.Icon(frame, "HeroFrame", CollectionPictures.HeroFrame, Vector2.Zero, new Vector2(390f, 390f)).Node;
        popUp.Slime_Image = PopUpBuilder.Icon(frame, "Slime", UiSprites.Slime, new Vector2(0f, -6f), new Vector2(270f, 270f));
        popUp.NewImage = PopUpBuilder.Icon(frame, "New", CollectionPictures.NewMark, new Vector2(160f, 160f), new Vector2(96f, 96f)).Node;
        popUp.SlimeName = PopUpBuilder.Label(panel, "Name", string.Empty, UiStyle.TitleSize, UiStyle.TextDark, new Vector2(0f, -190f), new Vector2(700f, 90f));
        PopUpBuilder.Label(panel, "Hint", Hint, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -320f), new Vector2(700f, 60f));
        return popUp;
    }

    /// <summary>
    /// Shows the first kind now and queues the others. While it already shows a kind, all of them wait
    /// their turn behind the queue instead, so no reveal is lost.
    /// </summary>
    public void Open(Tower[] kinds)
    {
        if (kinds.Length == 0)
        {
            return;
        }

        if (Node.Active)
        {
            foreach (Tower kind in kinds)
            {
                lasttowers.Enqueue(kind);
            }

            return;
        }

        heroflag = false;
        for (int i = 1; i < kinds.Length; i++)
        {
            lasttowers.Enqueue(kinds[i]);
        }

        OpenTower(kinds[0]);
        StopRoutine(_guard);
        _guard = StartRoutine(GuardPress());
    }

    public void OpenTower(Tower _tower)
    {
        TowerData data = DataManager.Instance.GetTowerData(_tower);
        Shown = _tower;
        Slime_Image.Sprite = Assets.LoadSprite(data.images[0]);
        if (data.IsHero)
        {
            int level = PlayerData.GetHeroUpgradeLevel(_tower);
            SlimeName.Value = Zorv_StringControl.Func.PlusStrings(data.tower_name, "+", level.ToString(CultureInfo.InvariantCulture));
            if (level == 0)
            {
                heroflag = true;
            }
        }
        else
        {
            SlimeName.Value = data.tower_name;
        }

        Hero_Image_Obj.SetActive(data.IsHero);
        NewImage.SetActive(!data.IsHero && PlayerData.NewIconData.NewTowers.Contains(_tower));
        Open(false);
        UiSound.Play(SoundManager.SFX.Panpare);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Opend && flag)
        {
            Disable(true);
        }
    }

    public override void DisabeEvent()
    {
        Shown = Tower.End;
        if (lasttowers.Count > 0)
        {
            OpenTower(lasttowers.Dequeue());
            return;
        }

        if (heroflag && PlayerData.GetAchieveMentValue(AchieveMent.Hero) <= 1)
        {
            heroflag = false;
            GameContext.Current.Ports.Tutorials.OpenHeroTutorial();
        }
    }

    private IEnumerator GuardPress()
    {
        flag = false;
        yield return s_guard;
        flag = true;
        _guard = null;
    }
}

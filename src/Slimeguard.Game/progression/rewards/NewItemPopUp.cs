using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// Announces every reward of the game, one at a time: gold, gems, slimes, gem stones and treasures.
/// Several rewards at once wait in two queues; each closes on a press once fully open, and its close
/// opens the next one, the currency rewards before the treasures.
/// </summary>
public sealed class NewItemPopUp : SizePopUp, IPointerDownHandler
{
    public const string GemWord = " 보석";
    public const string GoldWord = " 골드";
    public const string SlimeWord = " 마리";
    public const string GemStoneWord = " 개";

    /// <summary>Degrees per second the shine behind the reward turns.</summary>
    public const float RaysSpin = 20f;

    /// <summary>The golden rays behind the reward, the size of their picture.</summary>
    public static readonly Vector2 RaysSize = new(360f, 360f);

    /// <summary>The room the box leaves around the reward's picture on each side.</summary>
    public const float FrameMargin = 70f;

    /// <summary>How far the rays reach beyond the box on each side.</summary>
    public const float RaysReach = 10f;

    // The box of the largest reward picture (200 units) and of an announcement without a picture.
    private static readonly Vector2 StandardFrame = new(340f, 340f);

    /// <summary>The picture of the reward shown.</summary>
    public Picture image = null!;

    public Sprite Gold_Sprite = null!;

    public Sprite Gem_Sprite = null!;

    public Sprite Slime_Sprite = null!;

    public Sprite GemStone_Sprite = null!;

    public Text text = null!;

    /// <summary>The box around the reward, fitted to each picture.</summary>
    public Node frame = null!;

    /// <summary>The shine turning behind the reward.</summary>
    public RotationObj rays = null!;

    /// <summary>Currency rewards still to announce.</summary>
    public readonly Queue<QuestReward> rewards = new();

    /// <summary>Treasures still to announce, after the currency rewards.</summary>
    public readonly Queue<TreasureData> treasures = new();

    /// <summary>Builds the hidden announcement under <paramref name="parent"/> (the battle screen's pop-up layer).</summary>
    public static NewItemPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Modal<NewItemPopUp>(parent, "NewItemPopUp", new Vector2(780f, 800f), "보상 획득!", closeButton: false);
        var panel = popUp.bg;
        popUp.Gold_Sprite = Assets.LoadSprite(UiSprites.RewardGold);
        popUp.Gem_Sprite = Assets.LoadSprite(UiSprites.RewardGem);
        popUp.Slime_Sprite = Assets.LoadSprite(UiSprites.Slime);
        popUp.GemStone_Sprite = Assets.LoadSprite(UiSprites.RewardGemStone);
        var frame = PopUpBuilder.Inset(panel, "Frame", StandardFrame, new Vector2(0f, 110f));
        popUp.frame = frame;
        var shine = PopUpBuilder.Icon(frame, "Rays", UiSprites.Rays, Vector2.Zero, RaysSize).Node;
        popUp.rays = shine.AddComponent<RotationObj>(r => r.speed = RaysSpin);
        popUp.image = PopUpBuilder.Icon(frame, "Image", popUp.Gold_Sprite, Vector2.Zero, new Vector2(220f, 220f));
        PopUpBuilder.Icon(panel, "StarLeft", UiSprites.Star, new Vector2(-230f, 200f), new Vector2(72f, 72f));
        PopUpBuilder.Icon(panel, "StarRight", UiSprites.Star, new Vector2(230f, 40f), new Vector2(56f, 56f));
        popUp.text = PopUpBuilder.Label(panel, "Text", string.Empty, UiStyle.TitleSize, UiStyle.TextDark, new Vector2(0f, -145f), new Vector2(700f, 130f));
        PopUpBuilder.Label(panel, "Hint", "화면을 터치하면 닫혀요", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(0f, -290f), new Vector2(700f, 60f));
        return popUp;
    }

    public void Gold_Open(string _str) => Show(Gold_Sprite, _str + GoldWord);

    public void Gem_Open(string _str) => Show(Gem_Sprite, _str + GemWord);

    public void Slime_Open(string _str) => Show(Slime_Sprite, _str + SlimeWord);

    public void GemStone_Open(string _str) => Show(GemStone_Sprite, _str + GemStoneWord);

    public void Treasure_Open(TreasureData _data)
    {
        Sprite? picture = null;
        try
        {
            picture = Assets.LoadSprite(_data.image);
        }
        catch (AssetException e)
        {
            // The name still announces it; the missing picture is a data fault for the log.
            Log.Error($"Treasure {_data.treasure}: {e.Message}");
        }

        Show(picture, _data.tresure_name);
    }

    public override void Open(bool BackSpace)
    {
        UiSound.Play(SoundManager.SFX.Panpare);
        base.Open(BackSpace);
    }

    /// <summary>Announces one reward, its amount in the form of its kind: gold in the short form with units, the rest as plain numbers.</summary>
    public void OpenReward(QuestReward _reward)
    {
        switch (_reward.Type)
        {
            case RewardType.Gem:
                Gem_Open(Plain(_reward.Value));
                break;
            case RewardType.Gold:
                Gold_Open(MoneySystem.ChangeMoney(_reward.Value));
                break;
            case RewardType.Slime:
                Slime_Open(Plain(_reward.Value));
                break;
            case RewardType.GemStone:
                GemStone_Open(Plain(_reward.Value));
                break;
            default:
                Log.Error($"A reward of unknown kind {(int)_reward.Type} was not announced.");
                break;
        }
    }

    /// <summary>Announces the first reward now and queues the others; an empty list shows nothing.</summary>
    public void OpenRewards(QuestReward[] _rewards)
    {
        if (_rewards.Length == 0)
        {
            return;
        }

        for (var i = 1; i < _rewards.Length; i++)
        {
            rewards.Enqueue(_rewards[i]);
        }

        OpenReward(_rewards[0]);
    }

    /// <summary>Announces the first treasure now and queues the others, in draw order; an empty list shows nothing.</summary>
    public void OpenTreasures(Treasure[] _rewards)
    {
        if (_rewards.Length == 0)
        {
            return;
        }

        var data = DataManager.Instance;
        for (var i = 1; i < _rewards.Length; i++)
        {
            treasures.Enqueue(data.GetTreasureData(_rewards[i]));
        }

        Treasure_Open(data.GetTreasureData(_rewards[0]));
    }

    /// <summary>Opens the next queued announcement, if any.</summary>
    public override void DisabeEvent()
    {
        if (rewards.Count > 0)
        {
            OpenReward(rewards.Dequeue());
        }
        else if (treasures.Count > 0)
        {
            Treasure_Open(treasures.Dequeue());
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Opend)
        {
            Disable(true);
        }
    }

    private static string Plain(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    private void Show(Sprite? picture, string caption)
    {
        image.Sprite = picture;
        image.Color = picture == null ? Color.Clear : Color.White;
        // Each reward at its picture's own size, in a box that fits it.
        image.SetNativeSize();
        frame.GetComponent<SlicedPicture>()!.Resize(picture == null ? StandardFrame : new Vector2(picture.Width, picture.Height) + new Vector2(2f * FrameMargin));
        rays.Node.Size = frame.Size + new Vector2(2f * RaysReach);
        text.Value = caption;
        Open(true);
    }
}

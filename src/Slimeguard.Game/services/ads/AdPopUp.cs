using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Services;

/// <summary>
/// The desktop's rewarded advertisement, drawn by the game over the whole screen: a short commercial for
/// the game itself, the bonus it pays, a visible count-down and a close control. It pauses the game and
/// counts in unscaled time. Running to the end pays; closing it (or the back key) before that is a skip.
/// </summary>
public sealed class AdPopUp : PopUp, IAdScreen
{
    public const string Tag = "광고";
    public const string Slogan = "슬라임을 합쳐 마을을 지켜라!";
    public const string SkipWarning = "지금 닫으면 보상을 받을 수 없어요";
    public const string Background = "Sprites/Title/Background";
    public const string Logo = "Sprites/Title/Logo";

    private Action<bool>? _finished;
    private float _previousTimeScale = 1f;
    private int _shownSeconds = -1;

    public Text RewardText = null!;
    public Text CountText = null!;
    public Text CountCaption = null!;
    public Picture CountRing = null!;

    /// <summary>Seconds the advertisement runs.</summary>
    public float Length { get; private set; }

    /// <summary>Unscaled seconds it has run.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The bonus it pays, as the advertisement names it.</summary>
    public static string RewardName(AdsType? kind) => kind switch
    {
        AdsType.GameSpeed => "게임 속도 2배",
        AdsType.SpawnSpeed => "소환 속도 2배",
        AdsType.Bat => "박쥐 골드 10배",
        AdsType.SlimeSpawn => "무료 선물",
        AdsType.SpritSpawn => "무료 보물 뽑기",
        AdsType.Gold => "골드 선물",
        AdsType.Gem => "보석 선물",
        _ => "시청 보상",
    };

    /// <summary>"N초 후 보상 지급": the whole seconds left, rounded up.</summary>
    public static string CountDown(int seconds) => Zorv_StringControl.Func.PlusStrings(seconds.ToString(CultureInfo.InvariantCulture), "초 후 보상 지급");

    public static AdPopUp Create(Node parent)
    {
        var popUp = PopUpBuilder.Root<AdPopUp>(parent, nameof(AdPopUp));
        Node root = popUp.Node;
        PopUpBuilder.Dimmer(root, new Color(0x0C, 0x08, 0x14));

        // The commercial: the village under its slimes, the game's name and its slogan.
        var film = new Node("Film", root) { Size = PopUpBuilder.ScreenSize };
        film.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(Background);
            p.RaycastTarget = false;
        });
        var top = new Node("TopBand", root) { Size = new Vector2(1080f, 170f), LocalPosition = new Vector2(0f, 875f) };
        top.AddComponent<Picture>(p =>
        {
            p.Color = UiStyle.Banner;
            p.RaycastTarget = false;
        });
        var logo = new Node("Logo", root) { Size = new Vector2(900f, 410f), LocalPosition = new Vector2(0f, 560f) };
        logo.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(Logo);
            p.PreserveAspect = true;
            p.RaycastTarget = false;
        });
        logo.AddComponent<Bobbing>();
        PopUpBuilder.Label(root, "Slogan", Slogan, UiStyle.AmountSize, UiStyle.TextLight, new Vector2(0f, 300f), new Vector2(980f, 90f), outlined: true);

        // The tag and the count-down at the top, the close control at the top right.
        Node tag = SlicedPicture.Create(root, "Tag", UiSprites.ButtonYellow, UiSprites.ButtonBorder, new Vector2(170f, 90f), new Vector2(-430f, 880f), catchPointer: false, cornerScale: 0.5f).Node;
        PopUpBuilder.Label(tag, "Text", Tag, UiStyle.BodySize, UiStyle.TextLight, new Vector2(0f, 4f), new Vector2(150f, 70f), outlined: true);
        Node count = SlicedPicture.Create(root, "Count", UiSprites.PanelInner, UiSprites.PanelInnerBorder, new Vector2(560f, 100f), new Vector2(20f, 880f), tint: UiStyle.Outline, catchPointer: false).Node;
        Text caption = PopUpBuilder.Label(count, "Caption", CountDown(5), UiStyle.BodySize, UiStyle.TextLight, Vector2.Zero, new Vector2(520f, 80f));
        var close = new Node("Close", root) { Size = new Vector2(110f, 110f), LocalPosition = new Vector2(450f, 880f) };
        close.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(UiSprites.Close));
        close.AddComponent<SizeChangeButton>();
        popUp.exitbtn = close.AddComponent<Button>();

        // The bonus and the ring of the seconds left.
        Node reward = PopUpBuilder.Inset(root, "Reward", new Vector2(900f, 250f), new Vector2(0f, -560f));
        PopUpBuilder.Icon(reward, "Icon", UiSprites.Ads, new Vector2(-340f, 0f), new Vector2(130f, 130f));
        PopUpBuilder.Label(reward, "Caption", "끝까지 보면", UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(30f, 52f), new Vector2(560f, 60f));
        Text rewardText = PopUpBuilder.Label(reward, "Text", RewardName(null), UiStyle.AmountSize, UiStyle.TextDark, new Vector2(30f, -22f), new Vector2(560f, 80f));
        var ring = new Node("Ring", root) { Size = new Vector2(150f, 150f), LocalPosition = new Vector2(0f, -780f) };
        Picture ringFill = ring.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(UiSprites.SpeedRing);
            p.FillMethod = FillMethod.Radial360;
            p.RaycastTarget = false;
        });
        Text number = PopUpBuilder.Label(ring, "Seconds", "5", UiStyle.AmountSize, UiStyle.TextLight, Vector2.Zero, new Vector2(120f, 90f), outlined: true);
        Node warning = SlicedPicture.Create(root, "SkipWarning", UiSprites.PanelInner, UiSprites.PanelInnerBorder, new Vector2(760f, 76f), new Vector2(0f, -900f), tint: UiStyle.Banner, catchPointer: false).Node;
        PopUpBuilder.Label(warning, "Text", SkipWarning, UiStyle.SmallSize, UiStyle.TextLight, Vector2.Zero, new Vector2(720f, 60f));

        popUp.RewardText = rewardText;
        popUp.CountText = number;
        popUp.CountCaption = caption;
        popUp.CountRing = ringFill;
        return popUp;
    }

    public void Play(AdsType? kind, float seconds, Action<bool> finished)
    {
        if (_finished is not null)
        {
            // One advertisement at a time: a second request while one plays is a failure to show.
            finished(false);
            return;
        }

        _finished = finished;
        Length = seconds;
        Elapsed = 0f;
        _shownSeconds = -1;
        RewardText.Value = RewardName(kind);
        ShowTime();
        _previousTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        Open(true);
    }

    /// <summary>Closed before the end (the close control, the back key, a tutorial): a skip.</summary>
    public override void DisabeEvent() => Finish(false);

    protected override void Update()
    {
        if (_finished is null)
            return;
        Elapsed += Time.UnscaledDeltaTime;
        ShowTime();
        if (Elapsed >= Length)
        {
            Action<bool>? finished = _finished;
            _finished = null;
            Resume();
            Close(true);
            finished?.Invoke(true);
        }
    }

    private void ShowTime()
    {
        int left = Math.Max(0, (int)MathF.Ceiling(Length - Elapsed));
        CountRing.FillAmount = Length > 0f ? Math.Clamp(1f - Elapsed / Length, 0f, 1f) : 0f;
        if (left == _shownSeconds)
            return;
        _shownSeconds = left;
        CountText.Value = left.ToString(CultureInfo.InvariantCulture);
        CountCaption.Value = CountDown(left);
    }

    private void Finish(bool watched)
    {
        if (_finished is not { } finished)
            return;
        _finished = null;
        Resume();
        finished(watched);
    }

    private void Resume() => Time.TimeScale = _previousTimeScale;
}

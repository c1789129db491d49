using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The gold bat: every 100 to 159 seconds of engine time (standing still while a tutorial pauses the game,
/// never sped up by the speed boosts) it flaps across the battle screen; a press on it catches it,
/// counts the repeat quest and opens its offer of gold or gems.
/// </summary>
public sealed class GoldBat : Component
{
    public static readonly string[] Frames = ["Sprites/Effects/Bat_0", "Sprites/Effects/Bat_1"];

    /// <summary>Where a press catches the bat: wider and taller than its picture (140 x 110).</summary>
    public static readonly Vector2 CatchArea = new(220f, 180f);

    public const int MinWait = 100;
    public const int MaxWait = 160;

    public GoldBatPopUp PopUp = null!;

    /// <summary>The flight across the screen.</summary>
    public BatFlight ani = null!;

    /// <summary>The bat that can be pressed.</summary>
    public Node AniImage = null!;

    /// <summary>Seconds until the next flight.</summary>
    public float rantime;

    /// <summary>Seconds since the last flight.</summary>
    public float time;

    public static GoldBat Create(Node layer, GoldBatPopUp popUp, float top, float bottom)
    {
        var node = new Node(nameof(GoldBat), layer);
        var bat = new Node("AniImage", node) { Active = false, Size = new Vector2(140f, 110f) };
        // A press a little beside the flapping wings still catches it: the bat does not wait to be aimed at.
        var catchArea = new Node("CatchArea", bat) { Size = CatchArea };
        catchArea.AddComponent<Picture>(p => p.Color = Engine.Color.Clear);
        Picture picture = bat.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(Frames[0]));
        BatFlight flight = bat.AddComponent<BatFlight>(f =>
        {
            f.picture = picture;
            f.frames = [.. Frames.Select(Assets.LoadSprite)];
            f.Top = top;
            f.Bottom = bottom;
        });
        GoldBat goldBat = node.AddComponent<GoldBat>(g =>
        {
            g.PopUp = popUp;
            g.ani = flight;
            g.AniImage = bat;
        });
        bat.AddComponent<BatCatch>(c => c.Bat = goldBat);
        goldBat.SettingRan();
        return goldBat;
    }

    public void SettingRan()
    {
        time = 0f;
        rantime = Rng.Range(MinWait, MaxWait);
    }

    /// <summary>Sends the bat across now.</summary>
    public void Fly()
    {
        AniImage.SetActive(true);
        ani.Play();
        SettingRan();
    }

    /// <summary>The bat caught: it vanishes, and the offer opens.</summary>
    public void Catch()
    {
        AniImage.SetActive(false);
        UiSound.Play(SoundManager.SFX.Bat);
        PlayerData.CountingQuest(RepeatQuest.Bat);
        GoldBatOffer offer = GoldBatOffer.Draw(static () => Rng.Value, QuestManager.GetGold());
        if (offer.Gold)
        {
            PopUp.GoldOpen(offer.Value);
        }
        else
        {
            PopUp.GemOpen(offer.Value);
        }
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (time > rantime)
        {
            Fly();
        }
    }
}

/// <summary>The press that catches the bat.</summary>
public sealed class BatCatch : Component, IPointerDownHandler
{
    public GoldBat Bat = null!;

    public void OnPointerDown(PointerEventData eventData) => Bat.Catch();
}

/// <summary>
/// The bat's flight: from beyond the left edge to beyond the right one in <see cref="Duration"/> seconds,
/// rising and dipping in a slow wave between <see cref="Bottom"/> and <see cref="Top"/>, its wings
/// beating between the two frames. It hides itself at the far side.
/// </summary>
public sealed class BatFlight : Component
{
    public const float Duration = 7f;
    public const float FrameTime = 0.12f;
    private const float Margin = 110f;

    public Picture picture = null!;
    public Sprite[] frames = [];
    public float Top;
    public float Bottom;

    /// <summary>Seconds into the current flight.</summary>
    public float t;

    private float _startY;

    public void Play()
    {
        t = 0f;
        _startY = Rng.Range(Bottom + 0.25f * (Top - Bottom), Top - 0.25f * (Top - Bottom));
        Place();
    }

    protected override void Update()
    {
        t += Time.DeltaTime;
        if (t >= Duration)
        {
            Node.SetActive(false);
            return;
        }

        Place();
    }

    private void Place()
    {
        float share = t / Duration;
        float x = -Margin + share * (GameScreen.Size.X + 2f * Margin);
        float amplitude = 0.2f * (Top - Bottom);
        float y = Math.Clamp(_startY + MathF.Sin(share * MathF.PI * 3f) * amplitude + MathF.Sin(t * 9f) * 10f, Bottom, Top);
        Node.WorldPosition = new Vector2(x, y);
        if (frames.Length > 0)
        {
            picture.Sprite = frames[(int)(t / FrameTime) % frames.Length];
        }
    }
}

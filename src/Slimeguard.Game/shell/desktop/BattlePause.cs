using System.Numerics;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The player's own pause of the battle (P, or the window losing the focus when the option is on): the
/// engine's time stops (monsters, timers, cool-downs) under a "일시 정지" cover; P or a tap on the cover
/// resumes. It never resumes a pause that is not its own: a tutorial or an advertisement that stopped the
/// time keeps it stopped, and while this pause holds, a tutorial closing does not restart the battle.
/// </summary>
public sealed class BattlePause : Component
{
    public const string Title = "일시 정지";
    public const string Hint = "P 키 또는 화면을 누르면 계속합니다";

    /// <summary>The cover shown while paused.</summary>
    public Node Cover = null!;

    /// <summary>Whether losing the window's focus pauses (the desktop setting); read at each loss.</summary>
    public Func<bool> PauseOnFocusLoss = static () => false;

    /// <summary>Whether the battle is where a pause makes sense now (set by the battle screen's keys).</summary>
    public Func<bool> CanPause = static () => true;

    public bool Paused { get; private set; }

    public void Toggle()
    {
        if (Paused)
        {
            Resume();
        }
        else
        {
            PauseBattle();
        }
    }

    public void PauseBattle()
    {
        // Time already stopped by someone else (a tutorial, an advertisement) is theirs to restart.
        if (Paused || Time.TimeScale == 0f)
        {
            return;
        }

        Paused = true;
        Time.TimeScale = 0f;
        Cover.SetActive(true);
    }

    public void Resume()
    {
        if (!Paused)
        {
            return;
        }

        Paused = false;
        Time.TimeScale = 1f;
        Cover.SetActive(false);
    }

    protected override void OnEnable() => Application.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => Application.FocusChanged -= OnFocusChanged;

    protected override void LateUpdate()
    {
        // Something that restarted the time while this pause holds (a tutorial closing) does not resume the battle.
        if (Paused && Time.TimeScale != 0f)
        {
            Time.TimeScale = 0f;
        }
    }

    protected override void OnDestroy()
    {
        if (Paused)
        {
            Time.TimeScale = 1f;
        }
    }

    private void OnFocusChanged(bool focused)
    {
        if (!focused && PauseOnFocusLoss() && CanPause())
        {
            PauseBattle();
        }
    }

    /// <summary>Builds the hidden cover and its pause under <paramref name="layer"/>.</summary>
    public static BattlePause Create(Node layer)
    {
        var cover = new Node("PauseCover", layer) { Active = false, Size = GameScreen.Size, LocalPosition = GameScreen.Centre };
        PopUpBuilder.Dimmer(cover);
        var banner = new Node("Banner", cover) { Size = new Vector2(GameScreen.Size.X, 300f) };
        banner.AddComponent<Picture>(p =>
        {
            p.Color = UiStyle.Banner;
            p.RaycastTarget = false;
        });
        PopUpBuilder.Label(banner, "Title", Title, UiStyle.BigSize, UiStyle.TextLight, new Vector2(0f, 40f), new Vector2(900f, 130f), outlined: true);
        PopUpBuilder.Label(banner, "Hint", Hint, UiStyle.SmallSize, UiStyle.TextLight, new Vector2(0f, -80f), new Vector2(900f, 60f));
        var pause = layer.AddComponent<BattlePause>(p => p.Cover = cover);
        cover.AddComponent<Button>().Clicked.AddListener(pause.Resume);
        return pause;
    }
}

using System.Numerics;
using Slimeguard.Engine.Audio;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Scenes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The first screen of a run: the village behind its wall of slimes, the game's name over it, monsters
/// marching along the grass below the wall, and the loading notice that gives way to the touch prompt
/// once the battle screen is ready. Its <see cref="IntroManager"/> does the work.
/// </summary>
public static class StartScreen
{
    public const string SceneName = "Intro";

    public const string LoadingNotice = "Loading";
    public const string TouchPrompt = "터치하여 시작";

    public const string BackgroundPicture = "Sprites/Title/Background";
    public const string LogoPicture = "Sprites/Title/Logo";
    public const string Music = "Sound/BGM/Game";

    /// <summary>The monsters on the grass, in marching order.</summary>
    public static readonly string[] MarchKinds = ["Monster_1", "Monster_2", "Monster_3", "Monster_4", "Monster_6"];

    private const float MarchFeetY = 34f;
    private const float PromptY = 1170f;

    public static void Register() => SceneManager.Register(SceneName, scene => Build(scene.Root));

    /// <summary>
    /// Loads every picture the screen shows, so a missing or unreadable one stops the start with its
    /// name instead of leaving a screen with holes.
    /// </summary>
    public static void LoadPictures()
    {
        Assets.Prefetch(PictureNames());
        foreach (string name in PictureNames())
            Assets.LoadSprite(name);
    }

    /// <summary>Every picture the screen shows, by resource name.</summary>
    public static IEnumerable<string> PictureNames()
    {
        yield return BackgroundPicture;
        yield return LogoPicture;
        foreach (string kind in MarchKinds)
        {
            yield return MonsterFrame(kind, 0);
            yield return MonsterFrame(kind, 1);
        }
    }

    public static IntroManager Build(Node root, BattlePreload? preload = null)
    {
        var background = new Node("Background", root) { Size = GameScreen.Size, LocalPosition = GameScreen.Centre };
        background.AddComponent<Picture>(p => p.Sprite = Assets.LoadSprite(BackgroundPicture));
        BuildMarch(root);

        var title = new Node("Title", root) { LocalPosition = new Vector2(540f, 1540f) };
        var logo = new Node("Logo", title) { Size = new Vector2(1000f, 460f) };
        logo.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(LogoPicture);
            p.RaycastTarget = false;
        });
        logo.AddComponent<Bobbing>();

        Node loading = Prompt(root, "Loading_Text", LoadingNotice, UiStyle.TextLight);
        loading.AddComponent<LoadingDots>(d => d.Notice = LoadingNotice);
        Node touch = Prompt(root, "Touch_Text", TouchPrompt, HudStyle.Gold);
        touch.AddComponent<Pulsing>();
        touch.Active = false;

        var music = new Node("Music", root);
        AudioSource audio = music.AddComponent<AudioSource>(a =>
        {
            a.Loop = true;
            a.Volume = SoundManager.bgmVolume;
            a.Clip = LoadClip(Music);
        });

        return root.AddComponent<IntroManager>(m =>
        {
            m.Touch_Text = touch;
            m.Loading_Text = loading;
            m.Image = title;
            m.audio = audio;
            m.Preload = preload ?? BattlePreload.ForBattle();
        });
    }

    private static Node Prompt(Node root, string name, string value, Color color)
    {
        var node = new Node(name, root) { Size = new Vector2(900f, 110f), LocalPosition = new Vector2(540f, PromptY) };
        node.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = 76f;
            t.Color = color;
            t.OutlineColor = UiStyle.Outline;
            t.OutlineWidth = 6f;
            t.Wrap = false;
        });
        return node;
    }

    private static void BuildMarch(Node root)
    {
        var march = new Node("Monsters", root);
        for (int i = 0; i < MarchKinds.Length; i++)
        {
            Sprite[] frames = MonsterFrames(MarchKinds[i]);
            var node = new Node(MarchKinds[i], march)
            {
                Size = new Vector2(frames[0].Width, frames[0].Height) * 1.1f,
                Pivot = new Vector2(0.5f, 0f),
                LocalPosition = new Vector2(120f + i * 230f, MarchFeetY),
            };
            node.AddComponent<Picture>(p =>
            {
                p.Sprite = frames[0];
                p.RaycastTarget = false;
            });
            node.AddComponent<MarchingMonster>(m =>
            {
                m.Frames = frames;
                m.FeetY = MarchFeetY;
            });
        }
    }

    private static Sprite[] MonsterFrames(string kind) =>
        [Assets.LoadSprite(MonsterFrame(kind, 0)), Assets.LoadSprite(MonsterFrame(kind, 1))];

    private static string MonsterFrame(string kind, int frame) => $"Sprites/Monsters/{kind}_{frame}";

    // The music is a nicety: without it the screen still works, and the log says why it is silent.
    private static Slimeguard.Engine.Platform.IAudioClip? LoadClip(string name)
    {
        try
        {
            return Assets.LoadClip(name);
        }
        catch (AssetException e)
        {
            Log.Error($"The start screen plays no music: {e.Message}");
            return null;
        }
    }
}

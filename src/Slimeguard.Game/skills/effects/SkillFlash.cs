using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Skills;

/// <summary>
/// A skill picture that plays its frames once when it is shown (optionally turning round several
/// times) and then hides itself: the explosion, the black hole and the heal burst.
/// </summary>
public sealed class SkillFlash : Component
{
    public Picture image = null!;
    public Sprite[] Frames = [];

    /// <summary>Seconds of engine time the whole flash lasts.</summary>
    public float Duration = 0.5f;

    /// <summary>Times the frames run through in that time.</summary>
    public int Cycles = 1;

    private float _time;

    /// <summary>Shows the flash again from its first frame.</summary>
    public void Play()
    {
        _time = 0f;
        Node.SetActive(true);
        Show();
    }

    protected override void OnEnable()
    {
        _time = 0f;
        Show();
    }

    protected override void Update()
    {
        _time += Time.DeltaTime;
        if (_time >= Duration)
        {
            Node.SetActive(false);
            return;
        }
        Show();
    }

    private void Show()
    {
        if (Frames.Length == 0)
            return;
        int total = Frames.Length * Math.Max(1, Cycles);
        int index = Math.Min((int)(_time / Duration * total), total - 1);
        image.Sprite = Frames[index % Frames.Length];
    }

    /// <summary>A hidden flash of <paramref name="size"/> under <paramref name="parent"/>.</summary>
    public static SkillFlash Create(Node parent, string name, string[] frames, System.Numerics.Vector2 size, float duration, int cycles = 1)
    {
        var node = new Node(name, parent) { Active = false, Size = size };
        Picture picture = node.AddComponent<Picture>(p => p.RaycastTarget = false);
        Sprite[] sprites = Array.ConvertAll(frames, Assets.LoadSprite);
        picture.Sprite = sprites[0];
        return node.AddComponent<SkillFlash>(f =>
        {
            f.image = picture;
            f.Frames = sprites;
            f.Duration = duration;
            f.Cycles = cycles;
        });
    }
}

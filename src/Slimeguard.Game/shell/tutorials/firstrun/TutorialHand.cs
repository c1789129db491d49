using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;

namespace Slimeguard.Game.Shell;

/// <summary>The first-run tutorial's pointing hand: it taps on a place, or shows a drag from one place to another, over and over.</summary>
public sealed class TutorialHand : Component
{
    /// <summary>What the hand shows during a step.</summary>
    public readonly record struct Gesture(bool Shown, Vector2 From, Vector2 To, bool Drags)
    {
        public static Gesture None => default;

        public static Gesture Tap(Vector2 at) => new(true, at, at, false);

        public static Gesture Drag(Vector2 from, Vector2 to) => new(true, from, to, true);
    }

    /// <summary>Seconds of one loop of the gesture.</summary>
    public const float Loop = 2f;

    private Gesture _gesture;
    private float _time;

    /// <summary>Where the hand is <paramref name="t"/> seconds into its loop: a tap dips twice; a drag rests, moves over a second, rests.</summary>
    public static Vector2 At(Gesture gesture, float t)
    {
        if (!gesture.Drags)
            return gesture.From + new Vector2(0f, -18f * MathF.Abs(MathF.Sin(t * MathF.PI * 2f / Loop * 2f)));
        float share = Math.Clamp((t - 0.4f) / 1f, 0f, 1f);
        float eased = share * share * (3f - 2f * share);
        return Vector2.Lerp(gesture.From, gesture.To, eased);
    }

    public void Show(Gesture gesture)
    {
        _gesture = gesture;
        _time = 0f;
        Node.SetActive(gesture.Shown);
        Node.WorldPosition = gesture.From;
    }

    protected override void Update()
    {
        _time = (_time + Time.DeltaTime) % Loop;
        Node.WorldPosition = At(_gesture, _time);
    }
}

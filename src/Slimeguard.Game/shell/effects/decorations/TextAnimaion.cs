using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>A text that steps through <see cref="texts"/> (a "loading..." dot run and the like): see <see cref="SteppedAnimation"/>.</summary>
public sealed class TextAnimaion : SteppedAnimation
{
    public string[] texts = [];

    public Text text = null!;

    protected override int Count => texts.Length;

    protected override void Show(int index) => text.Value = texts[index];
}

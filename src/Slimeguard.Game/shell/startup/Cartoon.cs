using System.Collections;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Timing;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>One panel of the opening cartoon: its picture and caption fade in together over about 1.5 s.</summary>
public sealed class Cartoon : Component
{
    /// <summary>Share of the fade done per second.</summary>
    public const float FadeRate = 0.65f;

    private static readonly Color Clear = new(255, 255, 255, 0);

    public Picture image = null!;
    public Text text = null!;

    /// <summary>True once the panel has fully faded in.</summary>
    public bool ShowFlag;

    /// <summary>Shows the panel and starts its fade-in.</summary>
    public void ShowCartoon()
    {
        Node.SetActive(true);
        ShowFlag = false;
        SetColour(Clear);
        StartRoutine(FadeIn());
    }

    private IEnumerator FadeIn()
    {
        float t = 0f;
        do
        {
            t += Time.DeltaTime * FadeRate;
            SetColour(EngineMath.Lerp(Clear, Color.White, t));
            yield return null;
        }
        while (t < 1f);

        SetColour(Color.White);
        ShowFlag = true;
    }

    private void SetColour(Color colour)
    {
        image.Color = colour;
        text.Color = colour;
    }
}

using System.Text;
using Slimeguard.Engine.Platform;

namespace Slimeguard.Engine.Rendering;

/// <summary>
/// Breaks a text into lines: at every "\n", and, when wrapping, between words so that each line fits
/// the width (a word longer than the width is broken between characters). Kept until the text, the
/// size or the width changes, so a text that stays the same costs nothing per frame.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<string> _lines = [];
    private readonly List<float> _widths = [];
    private string? _text;
    private float _fontSize;
    private float _maxWidth;
    private bool _wrap;
    private IGraphicsDevice? _device;

    public IReadOnlyList<string> Lines => _lines;

    public IReadOnlyList<float> Widths => _widths;

    public float Width { get; private set; }

    public void Update(IGraphicsDevice device, string text, float fontSize, float maxWidth, bool wrap)
    {
        if (ReferenceEquals(device, _device) && fontSize == _fontSize && maxWidth == _maxWidth && wrap == _wrap && text == _text)
        {
            return;
        }

        _device = device;
        _text = text;
        _fontSize = fontSize;
        _maxWidth = maxWidth;
        _wrap = wrap;
        _lines.Clear();
        _widths.Clear();
        Width = 0;
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var paragraph = text[range].TrimEnd('\r');
            if (!wrap || maxWidth <= 0 || device.MeasureText(paragraph, fontSize) <= maxWidth)
            {
                Add(paragraph);
            }
            else
            {
                Wrap(paragraph);
            }
        }
    }

    private void Wrap(string paragraph)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (Measure(candidate) <= _maxWidth)
            {
                line.Clear().Append(candidate);
                continue;
            }

            if (line.Length > 0)
            {
                Add(line.ToString());
                line.Clear();
            }

            if (Measure(word) <= _maxWidth)
            {
                line.Append(word);
                continue;
            }

            // A word wider than the line: break it between characters.
            foreach (var rune in word.EnumerateRunes())
            {
                var next = line.ToString() + rune.ToString();
                if (line.Length > 0 && Measure(next) > _maxWidth)
                {
                    Add(line.ToString());
                    line.Clear();
                }

                line.Append(rune.ToString());
            }
        }

        if (line.Length > 0)
        {
            Add(line.ToString());
        }
    }

    private float Measure(string s) => _device!.MeasureText(s, _fontSize);

    private void Add(string line)
    {
        var w = Measure(line);
        _lines.Add(line);
        _widths.Add(w);
        Width = MathF.Max(Width, w);
    }
}

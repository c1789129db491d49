using Slimeguard.Engine.Raylib.Text;

namespace Slimeguard.Tests.Backend;

/// <summary>The shipped font, read once for the tests that need it.</summary>
internal static class GameFont
{
    public static readonly string Path = System.IO.Path.Combine(AppContext.BaseDirectory, "assets", "Fonts", "NanumSquareRoundB.ttf");

    private static readonly Lazy<TrueTypeFont> s_font = new(() => TrueTypeFont.Load(Path));

    public static TrueTypeFont Font => s_font.Value;
}

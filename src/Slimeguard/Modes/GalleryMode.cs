using System.CommandLine;
using System.Net;
using System.Text;
using Slimeguard.Engine;
using Slimeguard.Engine.Hosting;
using Slimeguard.Engine.Raylib;
using Slimeguard.Engine.Resources;
using Slimeguard.Game.Shell.Gallery;

namespace Slimeguard.Modes;

/// <summary>
/// slimeguard gallery --out DIR [--only TEXT]: opens every screen and pop-up of the game in the real
/// window, each on a player state of its own in a temporary save folder (never the player's saves),
/// and writes one 1080 x 1920 PNG per state named after what it shows, plus index.html, a contact
/// sheet of them all. The cases are listed in GalleryCases (src/Slimeguard.Game/shell/gallery).
/// </summary>
internal static class GalleryMode
{
    private const double FrameSeconds = 1.0 / 60.0;

    public static Command Create(CommonOptions common)
    {
        var output = new Option<string>("--out")
        {
            Description = "The folder the pictures and index.html are written to (made if missing)",
            HelpName = "DIR",
            Required = true,
        };
        var only = new Option<string?>("--only")
        {
            Description = "Only the cases whose name contains this text",
            HelpName = "TEXT",
        };
        var command = new Command("gallery", "Writes a picture of every screen and pop-up, and a contact sheet of them");
        command.Options.Add(output);
        command.Options.Add(only);
        command.SetAction(parse => Run(common.Resolve(parse), parse.GetValue(output)!, parse.GetValue(only)));
        return command;
    }

    /// <summary>The cases to take, in contact-sheet order.</summary>
    public static IReadOnlyList<GalleryCase> Cases(string? only) =>
        only is null ? GalleryCases.All : GalleryCases.All.Where(c => c.Name.Contains(only, StringComparison.Ordinal)).ToList();

    private static int Run(GameOptions options, string output, string? only)
    {
        // The seed and the window scale are taken; the save folder is not: every case has its own.
        if (options.Seed is { } seed)
            Rng.Seed(seed);
        var cases = Cases(only);
        if (cases.Count == 0)
        {
            Console.Error.WriteLine($"No gallery case has '{only}' in its name.");
            return ExitCodes.Failure;
        }

        string folder = Path.GetFullPath(output);
        Directory.CreateDirectory(folder);
        string font = Assets.PathOf(WindowRun.FontResource, ".ttf");
        using var platform = RaylibPlatform.Open(new RaylibPlatformOptions(font) { WindowScale = options.WindowScale, DrawAtReferenceSize = true });
        var loop = new GameLoop(platform);
        GameScreens.Prepare();
        var written = new List<string>();
        GalleryRunner.Run(cases, loop, frames => loop.RunFixed(frames, FrameSeconds, drawOnlyLast: true), (galleryCase, _) =>
        {
            string file = galleryCase.Name + ".png";
            platform.SaveScreenshot(Path.Combine(folder, file));
            written.Add(galleryCase.Name);
        });
        File.WriteAllText(Path.Combine(folder, "index.html"), ContactSheet(written), Encoding.UTF8);
        Log.Info($"Gallery: {written.Count} pictures and index.html written to {folder}");
        return written.Count == cases.Count ? ExitCodes.Ok : ExitCodes.Failure;
    }

    /// <summary>A page that lays the pictures out side by side, each under its name.</summary>
    public static string ContactSheet(IReadOnlyList<string> names)
    {
        var page = new StringBuilder();
        page.AppendLine("<!DOCTYPE html>");
        page.AppendLine("<html lang=\"ko\"><head><meta charset=\"utf-8\"><title>Slimeguard gallery</title>");
        page.AppendLine("<style>body{background:#2e2544;color:#fff;font-family:sans-serif;margin:16px}"
            + "main{display:grid;grid-template-columns:repeat(auto-fill,minmax(220px,1fr));gap:16px}"
            + "figure{margin:0;text-align:center}img{width:100%;border-radius:6px;box-shadow:0 2px 8px #0008}"
            + "figcaption{font-size:13px;margin-top:4px;word-break:break-all}</style></head><body>");
        page.AppendLine($"<h1>Slimeguard gallery: {names.Count} pictures</h1><main>");
        foreach (string name in names)
        {
            string n = WebUtility.HtmlEncode(name);
            page.AppendLine($"<figure><a href=\"{n}.png\"><img src=\"{n}.png\" alt=\"{n}\" loading=\"lazy\"></a><figcaption>{n}</figcaption></figure>");
        }

        page.AppendLine("</main></body></html>");
        return page.ToString();
    }
}

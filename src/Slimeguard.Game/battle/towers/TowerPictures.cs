using System.Numerics;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// The pictures of the slimes and of the spawn and room controls. A picture that cannot be loaded is
/// logged once by name; the widget then shows nothing (a slime keeps its size, so it can still be
/// picked up and merged).
/// </summary>
public static class TowerPictures
{
    public const string Folder = "Sprites/UI/";
    public const string SlimeRoom = Folder + "Room_Slime";
    public const string HeroRoom = Folder + "Room_Hero";
    public const string SpawnButton = Folder + "SpawnButton";
    public const string SpawnGaugeFrame = Folder + "SpawnGauge_Frame";
    public const string SpawnGaugeFill = Folder + "SpawnGauge_Fill";
    public const string GaugeFrame = Folder + "Progress_Frame";
    public const string AutoSpawnFill = Folder + "Progress_Fill";
    public const string AutoMergeFill = Folder + "Progress_Fill_Gold";
    public const string RoomSwitch = Folder + "RoomSwitch";
    public const string NewMark = Folder + "NewMark";
    public const string TileHighlight = Folder + "TileHighlight";
    public const string Arrow = Folder + "Arrow";

    /// <summary>The size of a regular slime's picture and merge area.</summary>
    public static readonly Vector2 SlimeSize = new(120f, 120f);

    /// <summary>The size of a hero slime's picture.</summary>
    public static readonly Vector2 HeroSize = new(132f, 132f);

    /// <summary>Every control picture the slime screens use.</summary>
    public static IEnumerable<string> Controls() =>
        [SlimeRoom, HeroRoom, SpawnButton, SpawnGaugeFrame, SpawnGaugeFill, GaugeFrame, AutoSpawnFill, AutoMergeFill, RoomSwitch, NewMark, TileHighlight, Arrow];

    /// <summary>The picture, or null (logged once) when it cannot be loaded.</summary>
    public static Sprite? Load(string name)
    {
        try
        {
            return Assets.LoadSprite(name);
        }
        catch (Exception e) when (e is AssetException or InvalidOperationException)
        {
            if (GameContext.Current.Shell.FirstReport(name))
                Log.Error($"The picture '{name}' cannot be loaded; it shows nothing: {e.Message}");
            return null;
        }
    }

    /// <summary>The animation frames of a slime kind, in order; one entry per picture name of its data.</summary>
    public static Sprite?[] Frames(TowerData data)
    {
        if (data.images.Count == 0)
        {
            if (GameContext.Current.Shell.FirstReport("frames of " + data.tower))
                Log.Error($"{data.tower} has no pictures in its data; it shows nothing");
            return [null];
        }
        var frames = new Sprite?[data.images.Count];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = Load(data.images[i]);
        return frames;
    }

    /// <summary>Shows the sprite in the picture, which stays drawn only while there is one.</summary>
    public static void Show(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Color = sprite is null ? Color.Clear : Color.White;
    }
}

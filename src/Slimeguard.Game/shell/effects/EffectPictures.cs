using System.Numerics;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The pictures of the effects, under assets/Sprites/Effects. A picture that cannot be loaded is
/// logged once by name; its effect still runs and goes back to its pool, it just shows nothing.
/// </summary>
public static class EffectPictures
{
    public const string Folder = "Sprites/Effects/";

    /// <summary>The burst where two slimes merge.</summary>
    public const string Merge = Folder + "Merge";

    /// <summary>The puff where a new slime appears.</summary>
    public const string Make = Folder + "Spawn";

    /// <summary>The puff where a monster dies.</summary>
    public const string Die = Folder + "Die";

    /// <summary>A dropped coin.</summary>
    public const string Gold = Folder + "Gold";

    /// <summary>A dropped gem.</summary>
    public const string Gem = Folder + "Gem";

    /// <summary>A dropped gem stone.</summary>
    public const string GemStone = Folder + "GemStone";

    /// <summary>The lucky mark over a slime that came out one level higher.</summary>
    public const string Lucky = Folder + "Lucky";

    /// <summary>The flash on an upgrade button.</summary>
    public const string SlimeUpgrade = Folder + "Upgrade";

    public const int SplashFrameCount = 4;

    public const int SlimeSkillFrameCount = 4;

    public const int SparkCount = 3;

    /// <summary>The elements that have a splash.</summary>
    public static readonly TowerElemental[] SplashElements =
        [TowerElemental.Normal, TowerElemental.Fire, TowerElemental.Ice, TowerElemental.Dark];

    /// <summary>A frame of the splash of an element: "Sprites/Effects/Splash_Fire_2".</summary>
    public static string Splash(TowerElemental elemental, int frame) => $"{Folder}Splash_{elemental}_{frame}";

    /// <summary>A frame of the hero skill flash: "Sprites/Effects/SkillFlash_0".</summary>
    public static string SlimeSkill(int frame) => $"{Folder}SkillFlash_{frame}";

    /// <summary>One of the looks of the spawn button's spark: "Sprites/Effects/Click_1".</summary>
    public static string Spark(int index) => $"{Folder}Click_{index}";

    /// <summary>Every effect picture the game uses.</summary>
    public static IEnumerable<string> All()
    {
        yield return Merge;
        yield return Make;
        yield return Die;
        yield return Gold;
        yield return Gem;
        yield return GemStone;
        yield return Lucky;
        yield return SlimeUpgrade;
        foreach (TowerElemental elemental in SplashElements)
        {
            for (int frame = 0; frame < SplashFrameCount; frame++)
            {
                yield return Splash(elemental, frame);
            }
        }

        for (int frame = 0; frame < SlimeSkillFrameCount; frame++)
        {
            yield return SlimeSkill(frame);
        }

        for (int i = 0; i < SparkCount; i++)
        {
            yield return Spark(i);
        }
    }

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
            {
                Log.Error($"The effect picture '{name}' cannot be loaded; that effect shows nothing: {e.Message}");
            }

            return null;
        }
    }

    /// <summary>Loads <paramref name="count"/> pictures named by <paramref name="name"/>(0..count-1).</summary>
    public static Sprite?[] LoadAll(Func<int, string> name, int count)
    {
        var sprites = new Sprite?[count];
        for (int i = 0; i < count; i++)
        {
            sprites[i] = Load(name(i));
        }

        return sprites;
    }

    /// <summary>Shows <paramref name="sprite"/> at its own size; a missing one sizes the picture to nothing, so nothing is drawn.</summary>
    public static void Show(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Node.Size = sprite is null ? Vector2.Zero : new Vector2(sprite.Width, sprite.Height);
    }
}

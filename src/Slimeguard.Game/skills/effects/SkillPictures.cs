/*
 * Builds the resource names of the skill effects' pictures: a single picture is a constant, an
 * animation is an array of names with its frames numbered from 0, and reading an animation builds
 * a new array.
 */
namespace Slimeguard.Game.Skills;

/// <summary>The pictures of the skills' effects in the battle, by resource name.</summary>
public static class SkillPictures
{
    private const string Root = "Sprites/Effects/Skills/";

    public const string FireBall = Root + "FireBall";
    public const string Ice0 = Root + "Ice_0";
    public const string Ice1 = Root + "Ice_1";

    public static string[] FireBoom => Frames("FireBoom", 4);
    public static string[] SnowCloud => Frames("SnowCloud", 7);
    public static string[] BlackHole => Frames("BlackHole", 4);
    public static string[] Bolts => Frames("Bolt", 3);
    public static string[] PoisonFog => Frames("PoisonFog", 2);
    public static string[] BoosterGlow => Frames("BoosterGlow", 2);
    public static string[] Heal => Frames("Heal", 4);

    /// <summary>
    /// Joins Root, the name, an underscore and the frame number, so ("Heal", 4) gives Heal_0 to
    /// Heal_3.
    /// </summary>
    private static string[] Frames(string name, int count)
    {
        var names = new string[count];
        for (int i = 0; i < count; i++)
            names[i] = Root + name + "_" + i;
        return names;
    }
}

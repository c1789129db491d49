using System.Numerics;

namespace Slimeguard.Game.Skills;

/// <summary>The two tutorials of the skills: the one shown when the skills open, and the one at the first aimed press.</summary>
public interface ISkillTutorials
{
    /// <summary>The skill system's tutorial, from its first page.</summary>
    void OpenSkillSystemTutorial();

    /// <summary>The tutorial of dragging a skill onto the map, beside the button at <paramref name="button"/>.</summary>
    void OpenDragSkillTutorial(Vector2 button);
}

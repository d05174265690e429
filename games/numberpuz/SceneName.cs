/*
 * Numbers the pages, since GamePlay pushes one by its integer.
 */
namespace NumberPuz;

/// <summary>The game's pages.</summary>
public enum SceneName
{
    ModeSelect = 0,
    GamePlay = 1,
    SkillSelect = 2,
    GameGuide = 3,
}

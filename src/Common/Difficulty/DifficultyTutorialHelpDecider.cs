/*
 * Chooses one of three scene objects by level, switches it on and returns its help; the other two
 * are left as they are.
 */
namespace Korvani.Common.Difficulty;

/// <summary>Activates the tutorial help of a difficulty.</summary>
public sealed class DifficultyTutorialHelpDecider : Behaviour
{
    public required SceneObject EasyTutorialHelpObject { get; set; }
    public required SceneObject MediumTutorialHelpObject { get; set; }
    public required SceneObject ProTutorialHelpObject { get; set; }

    public T GetTutorialHelpObject<T>(DifficultyLevel difficultyLevel) where T : class
    {
        var chosen = difficultyLevel.Choose(EasyTutorialHelpObject, MediumTutorialHelpObject, ProTutorialHelpObject);
        // Fetched before the activation, so if Require throws, the object has not been switched
        // on.
        var help = chosen.Require<T>();
        chosen.SetActive(true);
        return help;
    }
}

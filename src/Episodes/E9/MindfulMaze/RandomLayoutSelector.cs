using Korvani.Episodes.MiniGames.MindfulMaze;
namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>
/// Shows one layout of the chosen difficulty, drawn at random, and lets go of all others: a game shows one, and those left in the scene
/// switched off had the large pictures of their paths painted ahead for a moment that never came, 30 MiB of rasters kept all game.
/// </summary>
public sealed class RandomLayoutSelector : Behaviour
{
    public List<MindfulMazeLayout> LevelLayoutsEasy { get; set; } = [];
    public List<MindfulMazeLayout> LevelLayoutsMedium { get; set; } = [];
    public List<MindfulMazeLayout> LevelLayoutsPro { get; set; } = [];

    /// <summary>The layout shown, or none.</summary>
    public MindfulMazeLayout? Current { get; private set; }

    public void EnableRandomEasyLayout() => EnableRandomLayout(LevelLayoutsEasy);

    public void EnableRandomMediumLayout() => EnableRandomLayout(LevelLayoutsMedium);

    public void EnableRandomProLayout() => EnableRandomLayout(LevelLayoutsPro);

    public void DisableAllLayouts()
    {
        foreach (var layout in LevelLayoutsEasy.Concat(LevelLayoutsMedium).Concat(LevelLayoutsPro))
            layout.SceneObject.SetActive(false);
        Current = null;
    }

    private void EnableRandomLayout(List<MindfulMazeLayout> layouts)
    {
        DisableAllLayouts();
        if (layouts.Count == 0)
            return;

        var shown = Current = layouts.GetRandom();
        shown.SceneObject.SetActive(true);
        foreach (var others in (List<MindfulMazeLayout>[])[LevelLayoutsEasy, LevelLayoutsMedium, LevelLayoutsPro])
        {
            foreach (var layout in others.Where(layout => layout != shown))
                layout.SceneObject.Destroy();

            others.RemoveAll(layout => layout != shown);
        }
    }
}

using Korvani.Common.Difficulty;

namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>Hands the board controller the boards of the difficulty and lays out the first.</summary>
public sealed class GiggleGardenDifficultyManager : Behaviour
{
    public required GiggleGardenGameBoardController BoardController { get; set; }
    public List<DifficultySetupLink> DifficultySetupLinks { get; set; } = [];

    /// <summary>The difficulty that <see cref="SetupCurrentDifficulty"/> plays.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    public void SetupCurrentDifficulty() => SetupDifficulty(Difficulty?.Difficulty ?? DifficultyLevel.Easy);

    public void SetupDifficulty(DifficultyLevel level)
    {
        BoardController.SetConfig(DifficultySetupLinks.First(link => link.DifficultyLevel == level).Config);
        BoardController.SetUp();
    }
}

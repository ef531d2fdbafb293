using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>Sets up a board of the practice or of the difficulty's rounds: its icons in the tray, then its layout in the garden.</summary>
public sealed class CatfishGardenRounds : Behaviour
{
    public required CatfishGardenGameBoardController Board { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    public required CatfishGardenBoardConfiguration Practice { get; set; }

    /// <summary>The flow of the practice board, which a skipped tutorial may leave running.</summary>
    public required GameFlow PracticeFlow { get; set; }

    public required IReadOnlyList<InfectionDirection> PracticeIcons { get; set; }

    /// <summary>For each difficulty, the configuration and the icons of each round.</summary>
    public required IReadOnlyList<IReadOnlyList<(CatfishGardenBoardConfiguration Board,
        IReadOnlyList<InfectionDirection> Icons)>> Rounds
    { get; set; }

    /// <summary>An inactive icon of each pattern.</summary>
    public required IReadOnlyDictionary<InfectionDirection, SceneObject> IconTemplates { get; set; }

    public required Transform Tray { get; set; }

    public void BeginPractice() => Begin(Practice, PracticeIcons);

    /// <summary>Sets up a round's board, after taking away the practice board if a skipped tutorial left it.</summary>
    public void Begin(int round)
    {
        if (PracticeFlow.IsRunning)
        {
            PracticeFlow.BreakFlow();
            Board.CleanUpBoard();
            ClearTray();
        }

        var rounds = Difficulty.Difficulty.Pick(Rounds);
        var (board, icons) = rounds.ClampedAt(round);
        Begin(board, icons);
    }

    /// <summary>Takes the icons left in the tray away, so that the next board's fill it afresh.</summary>
    public void ClearTray()
    {
        foreach (var icon in Board.HappyHelpers.Where(icon => icon.Transform.IsChildOf(Tray)).ToList())
        {
            icon.SceneObject.SetActive(false);
            icon.SceneObject.Destroy();
        }

        Board.HappyHelpers.Clear();
    }

    private void Begin(CatfishGardenBoardConfiguration board, IReadOnlyList<InfectionDirection> icons)
    {
        Board.HappyCharacters = [.. icons.Select(icon => IconTemplates[icon])];
        Board.SetUp();
        board.SceneObject.SetActive(true);
        Board.SetInputServiceActive(true);
    }
}

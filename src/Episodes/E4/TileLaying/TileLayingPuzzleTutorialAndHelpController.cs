using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>Shows with the pen which tile goes where, asks for help, and ends the tutorial with the first round.</summary>
public sealed class TileLayingPuzzleTutorialAndHelpController : Behaviour
{
    private bool _isTutorialCompleted;

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    public required StylusDragHelp DragTileHelp { get; set; }

    public TutorialStepData? TutorialCompletionStep { get; set; }

    public TilesLevel? CurrentLevel { get; set; }

    public TilesPanel? CurrentPanel { get; set; }

    /// <summary>Drags the pen from the tile that the first empty cell needs to that cell.</summary>
    public void PerformHelpStylusDrag()
    {
        if (CurrentLevel?.EmptyTileTargets.FirstOrDefault() is not { } cell)
            return;
        if (CurrentPanel?.Tiles.FirstOrDefault(tile => tile.Type == cell.Type) is not { } tile)
            return;

        DragTileHelp.PerformCustomDragAnimation(tile.Transform, cell.Transform, -1);
    }

    public void TriggerHelp() => MinigameHelp.RequestHelp();

    public void CompleteTutorial()
    {
        if (_isTutorialCompleted)
            return;

        _isTutorialCompleted = true;
        MinigameTutorial.CompleteTutorialStep(TutorialCompletionStep);
    }
}

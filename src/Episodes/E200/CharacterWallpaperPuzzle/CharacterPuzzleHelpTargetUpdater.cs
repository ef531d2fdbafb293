using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E200.CharacterWallpaperPuzzle;

/// <summary>Before a help demonstration, picks a piece that is not in place yet as the pen's start, and its goal as the end.</summary>
public sealed class CharacterPuzzleHelpTargetUpdater : Behaviour
{
    public required CharacterWallpaperPuzzlePiecesManager CharacterWallpaperPuzzlePiecesManager { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>Some piece still waits to be put in its place.</summary>
    public bool HasOpenPiece => CharacterWallpaperPuzzlePiecesManager.GetAllPieces()
        .Any(piece => piece.SceneObject.Get<BoxCollider>() is { Enabled: true });

    public void UpdateHelpStartBasedOnRemainingPuzzlePieces()
    {
        var manager = CharacterWallpaperPuzzlePiecesManager;
        var open = manager.GetAllPieces().Index().Where(piece => piece.Item.SceneObject.Get<BoxCollider>() is { Enabled: true }).ToList();
        if (open.Count == 0)
        {
            StylusDragHelp.From = null;
            return;
        }

        var (index, start) = Rng.Pick(open);
        StylusDragHelp.From = start;
        if (index < manager.PuzzlePieceGoals.Count)
            StylusDragHelp.To = manager.PuzzlePieceGoals[index].Transform;
    }

    /// <summary>Picks the piece and shows its way, when there is one left.</summary>
    public void ShowTheWay()
    {
        UpdateHelpStartBasedOnRemainingPuzzlePieces();
        if (StylusDragHelp.From is not null && StylusDragHelp.To is not null)
            StylusDragHelp.PerformDragAnimation();
    }
}

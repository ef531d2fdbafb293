/*
 * Checks how the wallpaper puzzle's manager makes goals for its pieces, scatters the pieces and
 * places some of them in advance. Each test opens the real scene but works on a small board of its
 * own, built by Manager, and advances the app briefly so that the new components can start. Goals
 * have to be created while the pieces still stand in their solved places, since those positions
 * become the goals' positions.
 */
using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E200.CharacterWallpaperPuzzle;

namespace Korvani.Playtest.Tests.E200;

public sealed class CharacterWallpaperPuzzleTests
{
    [Fact]
    public void GoalsTakeOnlyTheirOwnPieceAndTheScatterGlidesToDifferentPlaces()
    {
        using var app = Open();
        var manager = Manager(pieces: 4, places: 4);
        app.Advance(0.1);
        // Copied before the goals are made and the pieces move, as the reference for everything
        // below.
        var solved = manager.PuzzlePieces.Select(piece => piece.Position).ToList();
        manager.CreatePuzzlePieceGoalsAndAssignToPiece();
        Assert.Equal(solved, manager.PuzzlePiecesOriginalPositions);
        foreach (var (index, goal) in manager.PuzzlePieceGoals.Index())
        {
            Assert.Equal(solved[index], goal.Transform.Position);
            Assert.Equal([manager.PuzzlePieces[index].SceneObject.Require<BoxCollider>()], goal.ScoringColliders);
        }

        // The glide lasts 1. It is sampled at 0.5 and again at 1.2, when it is over.
        manager.RandomizePuzzlePiecePositionsOverSeconds(1);
        app.Advance(0.5);
        var halfway = manager.PuzzlePieces.Select(piece => piece.Position).ToList();
        app.Advance(0.7);
        var ends = manager.PuzzlePieces.Select(piece => piece.Position).ToList();
        Assert.Equal(4, ends.Distinct().Count());
        Assert.All(ends, end => Assert.Contains(manager.RandomPositions, place => place.Position == end));
        // The share is the part of its way that a piece has covered at the sample. The Lerp check
        // shows that it lies on the straight line, and the ranges below ask for about half, nearly
        // equal for all pieces.
        var shares = Enumerable.Range(0, 4).Select(index =>
        {
            var share = Vector3.Distance(solved[index], halfway[index]) / Vector3.Distance(solved[index], ends[index]);
            Assert.True(Vector3.Distance(halfway[index], Vector3.Lerp(solved[index], ends[index], share)) < 0.01f);
            return share;
        }).ToList();
        Assert.InRange(shares.Min(), 0.4f, 0.6f);
        Assert.InRange(shares.Max() - shares.Min(), 0, 0.01f);
    }

    [Fact]
    public void PreplacingTakesPiecesOutOfTheAlignedListsAndRefusesTooMany()
    {
        using var app = Open();
        var manager = Manager(pieces: 4, places: 4);
        app.Advance(0.1);
        manager.CreatePuzzlePieceGoalsAndAssignToPiece();
        var scored = new List<(Transform Piece, DraggableGoalBox Goal)>();
        foreach (var (index, piece) in manager.PuzzlePieces.Index())
            piece.SceneObject.Require<ScoreDraggableComponent>().OnScoreSuccessGoal.Wire(scored, (heard, goal) => heard.Add((piece, goal)));
        // Paired up while both lists are still whole, because preplacing shortens them.
        var pairs = manager.PuzzlePieces.Zip(manager.PuzzlePieceGoals).ToList();

        // The expected error is announced before the call that raises it. Asking for 5 of 4 pieces
        // changes nothing, 0 is accepted, and 2 leaves two pieces.
        app.Host.ExpectError("Not enough puzzle pieces to remove 5 items.");
        manager.SetRandomPiecesToGoal(5);
        Assert.Equal(4, manager.GetAllPieces().Count);
        manager.SetRandomPiecesToGoal(0);
        manager.SetRandomPiecesToGoal(2);

        Assert.Equal(2, manager.GetAllPieces().Count);
        Assert.Equal(2, scored.Count);
        Assert.All(scored, pair => Assert.Contains(pairs, known => known.First == pair.Piece && known.Second == pair.Goal));
        // Pieces, goals and original positions are matched by index, so all three must have lost
        // the same entries.
        Assert.All(manager.GetAllPieces().Zip(manager.PuzzlePieceGoals), pair => Assert.Contains(pairs, known => known == pair));
        Assert.Equal(manager.GetAllPieces().Select(piece => piece.Position), manager.PuzzlePiecesOriginalPositions);
    }

    [Fact]
    public void TooFewScatterPlacesAreReportedAtTheStart()
    {
        using var app = Open();
        // Announced before the board is built, as the manager compares the counts while starting:
        // here 3 places for 4 pieces.
        app.Host.ExpectError("_randomPositions count must be greater than _puzzlePieces.");
        Manager(pieces: 4, places: 3);
        app.Advance(0.1);
    }

    private static PlayHost Open()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "CharacterWallpaperPuzzle" });
        app.Advance(0.2);
        return app;
    }

    /// <summary>
    /// Builds a board with pieces along Y -20 and places along Y -26, so each piece has at least 6
    /// to travel and the shares above never divide by zero. The goal template is switched off and
    /// only its copies are meant for play.
    /// </summary>
    private static CharacterWallpaperPuzzlePiecesManager Manager(int pieces, int places)
    {
        var root = new SceneObject("Fresh board");
        var goal = root.Child("Goal");
        goal.Add(new BoxCollider { Size = new Vector2(1, 1), IsTrigger = true });
        goal.Add(new DraggableGoalBox { IsGoalActive = true });
        goal.SetActive(false);
        return root.Add(new CharacterWallpaperPuzzlePiecesManager
        {
            PuzzlePiecesParent = root.Child("Placed").Transform,
            PuzzlePieceGoalsParent = root.Child("Goals").Transform,
            PuzzlePieceGoalPrefab = goal,
            PuzzlePieces = [.. Enumerable.Range(0, pieces).Select(index =>
            {
                var piece = root.Child($"Piece {index}", new Vector3(index * 2 - 30, -20, 0));
                piece.Add(new BoxCollider { Size = new Vector2(1.5f, 1.5f) });
                piece.Add(new DraggableEventProvider());
                piece.Add(new ScoreDraggableComponent());
                return piece.Transform;
            })],
            RandomPositions =
                [.. Enumerable.Range(0, places).Select(index => root.Child($"Place {index}", new Vector3(index * 3 - 30, -26, 0))
                    .Transform)],
        });
    }
}

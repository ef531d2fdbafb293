using Korvani.Common.Gameplay.SliderGrid.Models;

namespace Korvani.Common.Gameplay.SliderGrid;

/// <summary>Finds, breadth first, the fewest one-cell moves that bring the target slider to the top row.</summary>
public static class BoardSolver
{
    /// <summary>Searches off the main thread, on the board as it stands now, and logs what it found.</summary>
    public static async Task<List<Move>?> SolveAsync(BoardModel boardModel, CancellationToken cancellationToken)
    {
        var board = boardModel.Copy();
        var started = Time.Clock.GetTimestamp();
        var moves = await Background.Run(() => GetSolution(board, cancellationToken), cancellationToken);
        cancellationToken.ThrowIfCancellationRequested();
        if (moves is null)
            return null;

        var elapsed = Time.Clock.GetElapsedTime(started);
        var steps = moves.Select(move => $"\nMove '{move.SliderId}' from <{move.OldCoordinates}> to <{move.NewCoordinates}>");
        var time = $"{elapsed.Seconds:00}.{elapsed.Milliseconds / 10:00}";
        Log.Info($"Solution with {moves.Count} steps found in {time} seconds{string.Concat(steps)}");
        return moves;
    }

    /// <returns>Null for a board that cannot be solved.</returns>
    public static List<Move>? GetSolution(BoardModel boardModel, CancellationToken cancellationToken = default)
    {
        HashSet<string> seen = [boardModel.State];
        Queue<(BoardModel Board, Trail? Trail)> open = new([(boardModel.Copy(), null)]);
        while (open.TryDequeue(out var state))
        {
            cancellationToken.ThrowIfCancellationRequested();
            if (state.Board.IsSolved)
                return MovesOf(state.Trail);

            foreach (var (board, move) in GetUnseenStates(state.Board, seen))
                open.Enqueue((board, new Trail(state.Trail, move)));
        }

        return null;
    }

    // Most moves lead to a known state, so each is tried on the board itself, which is copied only for a new one.
    private static IEnumerable<(BoardModel Board, Move Move)> GetUnseenStates(BoardModel board, HashSet<string> seen)
    {
        foreach (var slider in board.Sliders.ToList())
        {
            foreach (var placement in board.GetSliderPossibleAdjacentMovementCoordinates(slider.Id))
            {
                board.UpdateSliderOnBoard(slider with { Coordinates = placement });
                if (seen.Add(board.State))
                    yield return (board.Copy(), new Move(slider.Id, slider.Coordinates, placement));
                board.UpdateSliderOnBoard(slider);
            }
        }
    }

    private static List<Move> MovesOf(Trail? trail)
    {
        List<Move> moves = [];
        for (; trail is not null; trail = trail.Before)
            moves.Insert(0, trail.Move);
        return moves;
    }

    private sealed record Trail(Trail? Before, Move Move);
}

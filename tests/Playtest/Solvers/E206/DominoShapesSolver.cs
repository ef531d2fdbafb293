using Korvani.Episodes.E206.DominoShapes;
using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Playtest.Solvers.E206;

/// <summary>
/// Works the way out from the board as it lies, as a child matches the shapes: the platforms that the dominoes show, the dominoes laid
/// and those in the bank. It lays the dominoes of the way that takes the fewest drags, puts aside first what stands in its way, and
/// presses the green button once the way is whole.
/// </summary>
public sealed class DominoShapesSolver : Solver<DominoShapesScene>
{
    public override async Task Move(Child child)
    {
        var rounds = child.The<DominoShapesRounds>();
        if (!rounds.IsPlaying || rounds.Walker.IsWalking)
            return;
        if (rounds.Board.HasPathToFinish)
        {
            await child.Tap(child.Named("GoButton"));
            return;
        }

        if (DominoWay.Next(rounds.Board) is { } move)
            await child.Drag(move.Piece, move.Slot.SnappingPoint.Position);
    }

    /// <summary>Into the gap that the way fills next, a domino from the bank whose shapes the platforms beside
    /// the gap do not show.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var rounds = child.The<DominoShapesRounds>();
        var board = rounds.Board;
        if (!rounds.IsPlaying || rounds.Walker.IsWalking || DominoWay.Next(board) is not { } move || !move.Piece.IsInBank
            || move.Slot.IsExtraSlot)
            return false;

        var others = board.AvailableDominoShapes.Where(piece =>
            piece.IsInBank && piece.IsHorizontalShape == move.Slot.IsHorizontalShape && !board.IsConnectionSlotAccepted(move.Slot, piece));
        return await Choice.BringTo(move.Slot.SnappingPoint.Position, move.Piece, others).TakeWrong(child, Chance);
    }
}

/// <summary>
/// The way from the start to the finish that the dominoes on the screen allow. A domino's first half lies on the left or lower platform,
/// its second on the right or upper one; two dominoes that meet on a platform show the same shape there.
/// </summary>
internal static class DominoWay
{
    private const int Size = DominoShapesLevelController.GRID_SIZE;
    private const int Across = DominoShapesLevelController.HORIZONTAL_CONNECTIONS;

    public readonly record struct Move(DominoShapesLevelConnection Piece, DominoShapesLevelSlot Slot);

    /// <summary>A gap between two neighbouring platforms, low and high by index.</summary>
    private readonly record struct Gap(bool IsHorizontal, int Slot, int Low, int High)
    {
        public static Gap Between(int one, int other)
        {
            var (low, high) = (Math.Min(one, other), Math.Max(one, other));
            return high - low == 1 ? new(true, Across * (low / Size) + low % Size, low, high) : new(false, low, low, high);
        }

        public static Gap Of(DominoShapesLevelConnection piece) => piece.IsHorizontalShape
            ? Between(Size * (piece.GridIndex / Across) + piece.GridIndex % Across, Size * (piece.GridIndex / Across)
                + piece.GridIndex % Across + 1)
            : Between(piece.GridIndex, piece.GridIndex + Size);

        public bool Holds(DominoShapesLevelConnection piece) => !piece.IsInBank && piece.IsHorizontalShape == IsHorizontal
            && piece.GridIndex == Slot;

        public bool Touches(int platform) => platform == Low || platform == High;
    }

    /// <summary>A way, with the domino that each of its gaps gets and what has to leave the board for it.</summary>
    private sealed record Plan(IReadOnlyList<(Gap Gap, DominoShapesLevelConnection Piece)> Laid,
        IReadOnlyList<DominoShapesLevelConnection> Leaving)
    {
        public int Drags => Laid.Count(each => !each.Gap.Holds(each.Piece)) + Leaving.Count(piece => Laid.All(each => each.Piece != piece));
    }

    /// <summary>The next drag of the cheapest way, or null if the board leaves none.</summary>
    public static Move? Next(DominoShapesLevelController board)
    {
        if (Cheapest(board) is not { } plan)
            return null;

        DominoShapesLevelSlot? SlotOf(Gap gap) =>
            board.AllSlots.FirstOrDefault(slot => !slot.IsExtraSlot && slot.IsHorizontalShape == gap.IsHorizontal
                && slot.GridIndex == gap.Slot);

        // What stands in the way goes first: into its own gap of the way where it fits there now, or else into the bank.
        foreach (var piece in plan.Leaving)
        {
            if (plan.Laid.Where(each => each.Piece == piece).Select(each => SlotOf(each.Gap)).FirstOrDefault() is { } gap
                && board.IsConnectionSlotAccepted(gap, piece))
                return new Move(piece, gap);
            if (board.AllSlots.FirstOrDefault(slot => slot.IsExtraSlot && slot.SceneObject.ActiveInHierarchy
                && board.IsConnectionSlotAccepted(slot, piece)
                    && slot.GridIndex != piece.GridIndex) is { } free)
                return new Move(piece, free);
        }

        foreach (var (gap, piece) in plan.Laid.Where(each => !each.Gap.Holds(each.Piece)))
        {
            if (SlotOf(gap) is { } slot && board.IsConnectionSlotAccepted(slot, piece))
                return new Move(piece, slot);
        }

        return null;
    }

    private static Plan? Cheapest(DominoShapesLevelController board)
    {
        var platforms = board.Platforms;
        var start = Array.FindIndex(platforms, platform => platform?.PlatformState == PlatformState.PlayerStart);
        var finish = Array.FindIndex(platforms, platform => platform?.PlatformState == PlatformState.Finish);
        if (start < 0 || finish < 0)
            return null;

        var pieces = board.AvailableDominoShapes;
        var laid = pieces.Where(piece => !piece.IsInBank).ToList();
        Plan? best = null;
        List<int> way = [start];
        var onWay = new bool[platforms.Length];
        onWay[start] = true;

        // Every way that does not cross itself, and for each the dominoes for its gaps: one lying there costs nothing, any other a drag.
        void Walk(int at)
        {
            if (at == finish)
            {
                Fill(way);
                return;
            }

            foreach (var next in Neighbours(at))
            {
                if (onWay[next] || platforms[next] is not { } platform || platform.PlatformState == PlatformState.Blocked)
                    continue;
                (onWay[next], way) = (true, [.. way, next]);
                Walk(next);
                (onWay[next], way) = (false, way[..^1]);
            }
        }

        void Fill(List<int> way)
        {
            var gaps = way.Zip(way.Skip(1), Gap.Between).ToList();
            var chosen = new DominoShapesLevelConnection?[gaps.Count];
            var shapes = new Dictionary<int, int>();

            void Choose(int index, int drags)
            {
                if (best is not null && drags > best.Drags)
                    return;
                if (index < gaps.Count)
                {
                    ChooseFor(index, drags);
                    return;
                }

                var plan = new Plan([.. gaps.Zip(chosen, (gap, piece) => (gap, piece!))],
                    [.. laid.Where(piece => MustLeave(piece, gaps, chosen, shapes))]);
                if (best is null || plan.Drags < best.Drags || (plan.Drags == best.Drags && plan.Laid.Count < best.Laid.Count))
                    best = plan;
            }

            void ChooseFor(int index, int drags)
            {
                var (gap, from, to) = (gaps[index], way[index], way[index + 1]);
                foreach (var piece in pieces.OrderBy(piece => gap.Holds(piece) ? 0 : 1))
                {
                    if (piece.IsHorizontalShape != gap.IsHorizontal || chosen.Contains(piece))
                        continue;
                    var (near, far) = gap.Low == from ? (piece.FirstShapeState, piece.SecondsShapeState)
                        : (piece.SecondsShapeState, piece.FirstShapeState);
                    if (shapes.TryGetValue(from, out var shown) && shown != near)
                        continue;

                    var first = shapes.TryAdd(from, near);
                    shapes[to] = far;
                    chosen[index] = piece;
                    Choose(index + 1, drags + (gap.Holds(piece) ? 0 : 1));
                    chosen[index] = null;
                    shapes.Remove(to);
                    if (first)
                        shapes.Remove(from);
                }
            }

            Choose(0, 0);
        }

        Walk(start);
        return best;
    }

    /// <summary>
    /// Whether a laid domino has to leave for the way: it lies in a gap of the way that gets another, or beside the way, showing a
    /// shape on one of its platforms that the way does not.
    /// </summary>
    private static bool MustLeave(
        DominoShapesLevelConnection piece, List<Gap> gaps, DominoShapesLevelConnection?[] chosen, Dictionary<int, int> shapes)
    {
        if (gaps.FindIndex(gap => gap.Holds(piece)) is var own and >= 0)
            return chosen[own] != piece;

        var gap = Gap.Of(piece);
        return (shapes.TryGetValue(gap.Low, out var low) && low != piece.FirstShapeState)
            || (shapes.TryGetValue(gap.High, out var high) && high != piece.SecondsShapeState);
    }

    private static IEnumerable<int> Neighbours(int platform)
    {
        var (row, column) = (platform / Size, platform % Size);
        if (column < Size - 1)
            yield return platform + 1;
        if (row < Size - 1)
            yield return platform + Size;
        if (column > 0)
            yield return platform - 1;
        if (row > 0)
            yield return platform - Size;
    }
}

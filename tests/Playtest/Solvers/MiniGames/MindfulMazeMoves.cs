using Korvani.Episodes.MiniGames.MindfulMaze;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>How a child leads a walker through a hedge maze by the held finger.</summary>
public static class MindfulMazeMoves
{
    private const float Ahead = 1.4f;

    /// <summary>
    /// Holds the finger a little ahead of the walker along its way: forward towards the next cell, and sideways by as much as the walker
    /// is off the middle of its corridor. On the last cell of the way the finger goes to <paramref name="end"/>.
    /// </summary>
    public static async Task HoldAhead(Child child, MindfulMazeLayout layout, Vector2 walker, IReadOnlyList<(int Column, int Row)> way,
        Vector2 end)
    {
        var here = layout.CellCenter(way[0]);
        var next = way.Count > 1 ? layout.CellCenter(way[1]) : end;
        var forward = next - here;
        var aim = forward.Length() < 0.1f
            ? next
            : MathF.Abs(forward.X) > MathF.Abs(forward.Y)
                ? new Vector2(walker.X + MathF.Sign(forward.X) * Ahead, here.Y)
                : new Vector2(here.X, walker.Y + MathF.Sign(forward.Y) * Ahead);

        var at = Place.OnScreen(Finger.ToScreen(aim.ToVector3()));
        if (!child.IsPressing)
            await child.Press(at.Over(layout));
        else
            await child.SlideTo(at);
        await child.Wait(0.1f);
    }
}

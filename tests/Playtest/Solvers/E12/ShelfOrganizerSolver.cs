using Korvani.Episodes.E12.ShelfOrganizer;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Closes an open door that stops the drawing and waits until it is shut, then circles the first difference not yet found,
/// and no other place.</summary>
public sealed class ShelfOrganizerSolver : Solver<ShelfOrganizerScene>
{
    private const float Radius = 0.85f;
    private const int Points = 20;

    public override float Patience => 200;

    /// <summary>The muddled shelf, on which the differences are circled.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.The<ShelfOrganizerGameController>().CurrentShelf.SceneObject];

    public override async Task Move(Child child)
    {
        var game = child.The<ShelfOrganizerGameController>();
        if (!child.IsInputOn || game.IsFinished)
            return;
        var shelf = game.CurrentShelf;
        if (game.IsPro && shelf.IsDoorOpen)
        {
            // A door counts as open until it has swung shut, also when the child tapped it shut a moment ago: a tap meanwhile
            // could come once it has, and open it again.
            var door = game.Doors[game.CurrentRound];
            if (!door.IsSwingingShut)
                await child.Tap(door);
            await child.Until(() => !shelf.IsDoorOpen || game.IsFinished);

            return;
        }

        if (shelf.GetFirstUnsolvedItem() is not { } item)
            return;
        await Circle(child, game, item);
    }

    /// <summary>A thing that is the same on both shelves circled, once an open door is shut as the right move shuts it.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<ShelfOrganizerGameController>();
        if (!child.IsInputOn || game.IsFinished)
            return false;

        var shelf = game.CurrentShelf;
        if ((game.IsPro && shelf.IsDoorOpen) || shelf.GetFirstUnsolvedItem() is not { } item)
        {
            await Move(child);
            return false;
        }

        var same = shelf.EnabledItems.Where(static other => !other.IsDifferent).Select(static other => (Place)other);
        return await new Choice(item, [.. same], (child, other) => Circle(child, game, other.Thing!.Require<ShelfOrganizerItem>()))
            .TakeWrong(child, Chance);
    }

    private static async Task Circle(Child child, ShelfOrganizerGameController game, ShelfOrganizerItem item)
    {
        var middle = item.ItemPosition.XY();
        await child.Stroke(Enumerable.Range(0, Points + 2)
            .Select(step => middle + new Vector2(MathF.Cos(step * MathF.Tau / Points), MathF.Sin(step * MathF.Tau / Points)) * Radius));
        await child.Until(() => child.IsInputOn || game.IsFinished);
    }
}

/*
 * Takes one step per Move: with a room in focus it taps a running appliance there, and otherwise
 * it taps the active room.
 */
using Korvani.Episodes.E6.SavingResources;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Opens a room where the monster is at work, and switches off whatever runs in it.</summary>
public sealed class SavingResourcesSolver : Solver<SavingResourcesScene>
{
    public override string? NoWrongChoice =>
        "The child switches off whatever the monster has switched on: there is no failing, and a tap on an appliance that is "
        + "off, or in a room not zoomed in, does nothing.";

    public override async Task Move(Child child)
    {
        var game = child.The<SavingResourcesController>();
        if (game.Rooms.Any(room => room.IsZooming))
            return;

        if (game.RoomInFocus is { } room)
        {
            if (room.RunningAppliances.FirstOrDefault() is { } running)
                await child.Tap(running);
            // Returns even when nothing is running, so that the active room is not tapped while a
            // room still has the focus.
            return;
        }

        if (game.ActiveRoom is { } closed)
            await child.Tap(closed.PenPlaceholder.Position);
    }
}

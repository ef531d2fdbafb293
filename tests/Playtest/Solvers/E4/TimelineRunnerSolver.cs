using Korvani.Common.UI.GenericDraggable;
using Korvani.Episodes.E4.TimelineRunner;

namespace Korvani.Playtest.Solvers.E4;

/// <summary>Clears what does not belong on a slot, lays what solves each slot that needs something, and presses play.</summary>
public sealed class TimelineRunnerSolver : Solver<TimelineRunnerScene>
{
    /// <summary>Somewhere that no slot is: a thing dropped there vanishes.</summary>
    private static readonly Vector2 Nowhere = new(0, 1.5f);

    public override float? IdleSeconds => 30;

    public override async Task Move(Child child)
    {
        var game = child.The<TimelineRunnerGameController>();
        if (game.IsPlaying || game.CurrentLevel is not { } level)
            return;

        var box = child.The<GenericDraggableBox>();
        foreach (var slot in level.GetTimelineSlots()
            .Where(slot => slot.IsVisible && !slot.AcceptableSolutions.Contains(slot.TimelineObject)))
        {
            if (!box.AllowSelection)
                break;

            var wanted = slot.AcceptableSolutions[0];
            if (wanted == TimelineObject.None)
                await child.Drag(slot, Nowhere);
            else
                await child.Drag(box.GetItem(wanted.ToString())!, slot);
            return;
        }

        await child.Tap(child.Named("Play"));
    }

    /// <summary>The run is started while a slot of the timeline still holds the wrong thing; a right timeline gets
    /// a wrong thing first.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<TimelineRunnerGameController>();
        var box = child.The<GenericDraggableBox>();
        if (game.IsPlaying || game.CurrentLevel is not { } level || !box.AllowSelection)
            return false;

        var slots = level.GetTimelineSlots().Where(slot => slot.IsVisible).ToList();
        if (slots.Exists(slot => !slot.AcceptableSolutions.Contains(slot.TimelineObject)))
        {
            await child.Tap(child.Named("Play"));
            return true;
        }

        var slot = Chance.Pick(slots);
        var wrong = Enum.GetValues<TimelineObject>().Where(thing => thing != TimelineObject.None
            && !slot.AcceptableSolutions.Contains(thing))
            .Select(thing => box.GetItem(thing.ToString())).OfType<Component>().Where(item => child.CanReach(item)).ToList();
        if (wrong.Count > 0)
            await child.Drag(Chance.Pick(wrong), slot);

        return false;
    }
}

/*
 * Each move first serves the tutorial's torch step, then picks the nearest friend half hidden or
 * being revealed and presses, slides, waits and lifts. When no friend qualifies, the torch is left
 * where it is.
 */
using Korvani.Episodes.E9.ForestFriends;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Carries the torch's light to the nearest friend who peeks out and holds it there until the friend comes out.</summary>
public sealed class ForestFriendsSolver : Solver<ForestFriendsScene>
{
    public override string? NoWrongChoice =>
        "A search with the torch and no choice in it: an inhabitant that stays in the light long enough comes out and scores, "
        + "and a hint shows one after a while without a find, so that light swept about at random finds them.";

    public override async Task Move(Child child)
    {
        var game = child.The<ForestFriendsController>();
        if (game.IsOver || !child.IsInputOn)
            return;

        var torch = game.Flashlight.Transform;
        if (game.TutorialAndHelp.IsInClickFlashlightStep)
        {
            // Moves the torch two units sideways, turning left only beyond x = 4: from 5 it goes
            // to 3, from 4 to 6.
            await child.Drag(torch, torch.Position + new Vector3(torch.Position.X > 4 ? -2 : 2, 0, 0));
            return;
        }

        var peeking = game.Inhabitants
            .Where(friend => !friend.IsRevealed && friend.CurrentState is ForestFriendsInhabitantState.HalfHidden
                or ForestFriendsInhabitantState.Revealing)
            .MinBy(friend => Vector3.Distance(friend.Area.Transform.Position, torch.Position));
        if (peeking is null)
            return;

        await child.Press(torch);
        await child.SlideTo(peeking.Area.Transform.Position);
        // Hiding again also ends the wait, otherwise the finger would stay on a friend who has
        // gone back; the next move then chooses anew.
        await child.Until(() => peeking.IsRevealed || peeking.CurrentState == ForestFriendsInhabitantState.FullyHidden);
        await child.Lift();
    }
}

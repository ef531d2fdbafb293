/*
 * Plays one washing step per call of Move, chosen by the washing state of the active character. A
 * step presses its tool, carries it to the friend or to a dirt, and keeps it moving until the
 * state or the dirt changes or the press ends. The steps share the lift at the end of Move, so
 * each early return comes before anything is pressed.
 */
using Korvani.Episodes.E7.WashingBody;
using State = Korvani.Episodes.E7.WashingBody.WashingBodyCharacter.WashingState;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Showers the friend, following its side steps, scrubs its dirty spots with the sponge, and blows it dry.</summary>
public sealed class WashingBodySolver : Solver<WashingBodyScene>
{
    public override string? NoWrongChoice =>
        "The child showers, scrubs and dries the friend; every step takes whatever the finger does there.";

    private const float Reach = 0.35f;

    public override async Task Move(Child child)
    {
        if (child.The<ActivateRandomCharacterOnStart>().ActiveCharacter is not { } friend)
            return;

        var state = friend.CurrentWashingState.Value;
        switch (state)
        {
            case State.Watering1 or State.Watering2:
                await child.Press(child.The<ShowerHead>());
                // The state read before the press is compared with the live one, so a change from
                // Watering1 to Watering2 also ends the loop. Body is worked out anew on each pass,
                // which keeps the shower on a friend that moves.
                while (friend.CurrentWashingState.Value == state && child.IsPressing)
                    await child.SlideTo(Body(friend), speed: 10);
                break;
            case State.Drying:
                var towel = child.The<Towel>();
                if (towel.IsDry)
                    return;
                await child.Press(towel);
                await child.SlideTo(Body(friend));
                await Wiggle(child, Body(friend), () => !towel.IsDry);
                break;
            default:
                if (friend.CurrentDirts.FirstOrDefault(dirt => !dirt.IsCleaned) is not { } dirt)
                    return;
                await child.Press(child.The<Korvani.Episodes.E7.BrushingTeeth.BrushingComponent>(brush =>
                    brush.SceneObject.Name == "Sponge"));
                await child.SlideTo(dirt);
                await Wiggle(child, dirt.Transform.Position, () => !dirt.IsCleaned);
                break;
        }

        await child.Lift();
    }

    private static Vector3 Body(WashingBodyCharacter friend) => friend.Transform.Position + new Vector3(0, 2.6f, 0);

    private static async Task Wiggle(Child child, Vector3 middle, Func<bool> goesOn)
    {
        // Swings from 0.35 right of the middle to 0.35 left of it and back. The condition is asked
        // only between slides, so a slide already begun is finished first.
        for (var side = Reach; goesOn() && child.IsPressing; side = -side)
            await child.SlideTo(middle + new Vector3(side, 0, 0), speed: 8);
    }
}

/*
 * Maps the game's current state to one action per call of Move, and does nothing when the guard of
 * that state's case fails. The rubbing, brushing and drying steps press something and then hand
 * over to Scrub, which moves the finger to and fro and lifts it. MoveWrong uses the same state the
 * other way round, to gather the things whose turn it is not.
 */
using Korvani.Episodes.E7.WashingHands;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Washes the hands step by step: taps the tap and the soap, rubs the hands, and takes the nail brush
/// and the towel to them.</summary>
public sealed class WashingHandsSolver : Solver<WashingHandsScene>
{
    private const float Reach = 0.4f;

    public override async Task Move(Child child)
    {
        var game = child.The<WashingHandsController>();
        // Kept for the rubbing step, which goes on only while the live state still equals this
        // one; SoapingAgain turning into RubbingHands therefore ends the scrub.
        var state = game.State;
        switch (state)
        {
            case WashingHandsGameState.Watering or WashingHandsGameState.WateringAgain when !game.IsWaterRunning:
                await child.Tap(game.Tap);
                break;
            case WashingHandsGameState.Soaping:
                await child.Tap(game.Soap);
                break;
            // The guard covers both states of the pattern, so neither is rubbed until Rubbing is
            // enabled.
            case WashingHandsGameState.SoapingAgain or WashingHandsGameState.RubbingHands when game.Rubbing.Enabled:
                await child.Press(game.Rubbing.Hands[1]);
                await Scrub(child, game.Rubbing.Hands[1].Transform.Position, () => game.State == state);
                break;
            case WashingHandsGameState.BrushingNails when game.Nails.FirstOrDefault(nail => !nail.IsClean) is { } nail:
                await child.Press(game.NailBrush);
                await child.SlideTo(nail);
                await Scrub(child, nail.Transform.Position, () => !nail.IsClean);
                break;
            case WashingHandsGameState.Drying when !game.Wet.IsClean:
                await child.Press(game.Towel);
                await child.SlideTo(game.Wet);
                await Scrub(child, game.Wet.Transform.Position, () => !game.Wet.IsClean);
                break;
        }
    }

    /// <summary>Touches a thing that belongs to another step: the tap, the soap, the nail brush or the towel when
    /// it is not their turn.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<WashingHandsController>();
        var state = game.State;
        // With a finger already down no wrong tap is tried, and false tells the caller that none
        // was made.
        if (state is WashingHandsGameState.None or WashingHandsGameState.Finish || child.IsPressing)
            return false;

        List<Place> others = [];
        // Running water keeps the tap off the list in every state, not only in the two watering
        // ones.
        if (state is not (WashingHandsGameState.Watering or WashingHandsGameState.WateringAgain) && !game.IsWaterRunning)
            others.Add(game.Tap);
        if (state != WashingHandsGameState.Soaping)
            others.Add(game.Soap);
        if (state != WashingHandsGameState.BrushingNails)
            others.Add(game.NailBrush);
        if (state != WashingHandsGameState.Drying)
            others.Add(game.Towel);
        var reachable = others.FindAll(child.CanReach);
        if (reachable.Count == 0)
            return false;

        await child.Tap(Chance.Pick(reachable));
        return true;
    }

    /// <summary>
    /// Lifts the finger even when the condition is false from the start, so a caller that has
    /// pressed something need not lift it.
    /// </summary>
    private static async Task Scrub(Child child, Vector3 middle, Func<bool> goesOn)
    {
        for (var side = Reach; goesOn() && child.IsPressing; side = -side)
            await child.SlideTo(middle + new Vector3(side, 0, 0), speed: 8);
        await child.Lift();
    }
}

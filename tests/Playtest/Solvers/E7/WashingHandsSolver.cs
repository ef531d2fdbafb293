using Korvani.Episodes.E7.WashingHands;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Washes the hands step by step: taps the tap and the soap, rubs the hands, and takes the nail brush and the towel to them.</summary>
public sealed class WashingHandsSolver : Solver<WashingHandsScene>
{
    private const float Reach = 0.4f;

    public override async Task Move(Child child)
    {
        var game = child.The<WashingHandsController>();
        var state = game.State;
        switch (state)
        {
            case WashingHandsGameState.Watering or WashingHandsGameState.WateringAgain when !game.IsWaterRunning:
                await child.Tap(game.Tap);
                break;
            case WashingHandsGameState.Soaping:
                await child.Tap(game.Soap);
                break;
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

    private static async Task Scrub(Child child, Vector3 middle, Func<bool> goesOn)
    {
        for (var side = Reach; goesOn() && child.IsPressing; side = -side)
            await child.SlideTo(middle + new Vector3(side, 0, 0), speed: 8);
        await child.Lift();
    }
}

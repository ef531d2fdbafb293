using Korvani.Episodes.E13.AnimalSounds;
using Korvani.Episodes.MiniGames.SimonSays;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Taps the animal whose call was heard, and then the animals in the order they called.</summary>
public sealed class AnimalSoundsSolver : Solver<AnimalSoundsScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong animal tapped sounds its own call and the same call waits for the right one, and a wrong tap while the calls are "
        + "repeated plays the round again, at no other cost; among a few animals random taps come upon the right ones in time.";

    public override async Task Move(Child child)
    {
        var game = child.The<AnimalSoundsGame>();
        if (!child.IsInputOn)
            return;
        if (game.IsMatching && game.SoundMatching.CurrentAnimalToTap is { } calling)
            await child.Tap(calling);
        else if (game.SimonSays.IsChildsTurn && child.The<SimonSaysController>().ExpectedSource is { IsPlaying: false } next)
            await child.Tap(next);
    }

    /// <summary>Taps an animal other than the one that called, and then animals out of the order they called in.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<AnimalSoundsGame>();
        if (!child.IsInputOn)
            return false;
        if (game.IsMatching && game.SoundMatching.CurrentAnimalToTap is { } calling)
            return await Choice.Tap(calling, child.All<AnimalSoundsAnimalController>()
                .Where(animal => animal != calling && animal.SceneObject.ActiveInHierarchy)).TakeWrong(child, Chance);

        return game.SimonSays.IsChildsTurn && await child.TapAnotherSource(Chance);
    }
}

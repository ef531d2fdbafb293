/*
 * Repeats the animals' calls, taking the turn from AnimalSoundsController and the expected animal
 * from SimonSaysController.
 */
using Korvani.Episodes.E6.AnimalSounds;
using Korvani.Episodes.MiniGames.SimonSays;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Taps the animal whose call comes next, whenever the game waits for the child.</summary>
public sealed class AnimalSoundsSolver : Solver<AnimalSoundsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<AnimalSoundsController>();
        var simon = child.The<SimonSaysController>();
        // Holds back while any source is still playing, so each tap comes after the last call has
        // ended.
        if (game.IsChildsTurn && simon.ExpectedSource is { IsPlaying: false } next && !simon.SoundSources.Any(source => source.IsPlaying))
            await child.Tap(next);
    }

    /// <summary>
    /// Outside the child's turn the second operand is not evaluated: nothing is tapped and the
    /// result is false.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child) => child.The<AnimalSoundsController>().IsChildsTurn
        && await child.TapAnotherSource(Chance);
}

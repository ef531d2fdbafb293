using Korvani.Episodes.MiniGames.SimonSays;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>The wrong move of a sequence of sounds to tap back.</summary>
public static class SimonSaysMoves
{
    /// <summary>Taps a source other than the one whose turn it is, once none is sounding.</summary>
    public static async Task<bool> TapAnotherSource(this Child child, RandomSource chance)
    {
        var simon = child.The<SimonSaysController>();
        if (simon.ExpectedSource is not { } next || simon.SoundSources.Any(source => source.IsPlaying))
            return false;

        var others = simon.SoundSources.Where(source => source != next && source.SceneObject.ActiveInHierarchy && child.CanReach(source))
            .ToList();
        if (others.Count == 0)
            return false;

        await child.Tap(chance.Pick(others));
        return true;
    }
}

using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>In <see cref="Default"/> a drag does nothing, in <see cref="Console"/> it strokes the cloud, in
/// <see cref="Move"/> it carries it.</summary>
public enum RainbowTearsState
{
    Default,
    Console,
    Move,
}

/// <summary>How a difficulty plays: seconds of rain for one stage of a plant, and whether moles dig.</summary>
public sealed record RainbowTearsDifficultyData(DifficultyLevel DifficultyLevel, float PlantGrowthDuration, bool IsGroundhogActive);

/// <summary>A line for when this share of the plants has grown.</summary>
public sealed record ThresholdAudioPlayerPair(float Threshold, AudioPlayer AudioPlayer);

/// <summary>A tutorial step that ends when this share of the comforting is done.</summary>
public sealed record ThresholdTutorialStepPair(float Threshold, TutorialStepData TutorialStepData);

/// <summary>The rule that both kinds of pair follow: from the last one reached upwards, the first whose
/// threshold is met acts, once.</summary>
internal static class Thresholds
{
    public static int Reach<T>(IReadOnlyList<T> pairs, Func<T, float> threshold, int lastReached, float fraction, Action<T> act)
    {
        for (var index = lastReached; index < pairs.Count; index++)
        {
            if (threshold(pairs[index]) > fraction)
                continue;

            act(pairs[index]);
            return lastReached + 1;
        }

        return lastReached;
    }
}

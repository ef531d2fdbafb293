/*
 * Picks a reaction clip, mostly at random, from lists filled in as data. The lookups by mini-game
 * first find a creature, or the clip positions allowed for it, and then end in the lookup by
 * creature name and feedback type. Where nothing fits they log and return null, so callers must
 * handle null.
 */
using Korvani.Common.Configs;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Configs;

/// <summary>An episode's spoken reactions: general ones, those of each map area, and those of its creatures.</summary>
public sealed class AudioFeedbackConfig : DataAsset
{
    /// <summary>
    /// Any negative index has the same effect, since GetFeedback tests for below 0.
    /// </summary>
    private const int AnyClip = -1;

    public List<AudioFeedbackStructure> GenericFeedbacksList { get; set; } = [];
    public List<MiniGameCreature> MinigameCreatures { get; set; } = [];
    public List<AudioClip> GenericPositiveFeedbacks { get; set; } = [];
    public List<AudioClip> GenericNegativeFeedbacks { get; set; } = [];
    public List<AudioClip> NegativeFeedbacksArea1 { get; set; } = [];
    public List<AudioClip> NegativeFeedbacksArea2 { get; set; } = [];
    public List<AudioClip> NegativeFeedbacksArea3 { get; set; } = [];
    public List<AudioClip> NegativeFeedbacksArea4 { get; set; } = [];
    public List<GenericMiniGameCreature> GenericMinigameCreaturesList { get; set; } = [];

    public AudioClip? GetRandomPositiveFeedback() => GenericPositiveFeedbacks.RandomOrNone();

    public AudioClip? GetRandomNegativeFeedback() => GenericNegativeFeedbacks.RandomOrNone();

    public AudioClip? GetRandomNegativeFeedback(MiniGameConfig miniGameConfig) => GetNegativeFeedbackList(miniGameConfig).RandomOrNone();

    /// <summary>
    /// The general clips come first, then those of one area: index 0 adds Area1 and 2 adds Area3.
    /// Index 3, any other value and a game without a parent area add Area4.
    /// </summary>
    public AudioClip[] GetNegativeFeedbackList(MiniGameConfig miniGameConfig) =>
    [
        .. GenericNegativeFeedbacks,
        .. miniGameConfig.ParentAreaConfig?.Index switch
        {
            0 => NegativeFeedbacksArea1,
            1 => NegativeFeedbacksArea2,
            2 => NegativeFeedbacksArea3,
            _ => NegativeFeedbacksArea4,
        },
    ];

    /// <summary>
    /// With three clips, index 2 gives the last and index 3 gives null without a log entry. A
    /// missing entry and an empty clip list both end in the error below.
    /// </summary>
    public AudioClip? GetFeedback(string creatureName, FeedbackType feedbackType, int index = AnyClip)
    {
        var clips = GenericFeedbacksList.Find(entry => entry.CreatureName == creatureName && entry.FeedbackType == feedbackType)?.Audios;
        if (clips is { Count: > 0 })
            return index < 0 ? clips.GetRandom() : clips.ElementAtOrDefault(index);

        Log.Error($"Generic {feedbackType} feedback for {creatureName} could not be found");
        return null;
    }

    public AudioClip? GetFeedback(MiniGameConfig miniGameConfig, FeedbackType feedbackType)
    {
        var game = miniGameConfig.MiniGameName;
        // Games are compared by name, not by reference. The pattern fails on a missing entry and
        // on an empty name list alike, so both lead to the warning.
        if (MinigameCreatures.Find(creature => creature.MiniGameConfig.MiniGameName == game)?.CreatureNames is [var name, ..])
            return GetFeedback(name, feedbackType);

        Log.Warning("No feedback creature was setup for MG " + game);
        return null;
    }

    public AudioClip? GetGenericCreatureFeedback(MiniGameConfig miniGameConfig, string genericCreatureName, FeedbackType feedbackType)
    {
        var game = miniGameConfig.MiniGameName;
        var indices = GenericMinigameCreaturesList.Find(creature => creature.GenericCreatureName == genericCreatureName)
            ?.MinigameIndicesArray.FirstOrDefault(entry => entry.MiniGameConfig.MiniGameName == game)?.Indices;
        // The drawn number is a position in the creature's clip list for the requested type, so
        // the lists of all types used must be long enough for it.
        if (indices is { Count: > 0 })
            return GetFeedback(genericCreatureName, feedbackType, indices.GetRandom());

        Log.Warning($"No feedback for generic creature {genericCreatureName} was setup for MG {game}");
        return null;
    }
}

/*
 * Chooses clips from the effects and feedback configs of the current episode and plays them on two
 * players. Praise and comfort go through Say to the feedback player; effects, and through React
 * the voices of creatures and helpers, go to the effects player. OnContextSwitch replaces both
 * configs when the episode changes, and while a config is missing the methods that need it play
 * nothing and durations are 0.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

public enum FeedbackType
{
    Positive = 0,
    Negative = 1,
}

/// <summary>The short reactions to what the child does: the episode's effects, praise, comfort and the voices of its creatures.</summary>
public sealed class AudioFeedbackService(
    AudioPlayer feedbackAudioPlayer, AudioPlayer effectsAudioPlayer, ActiveConfigsHolder activeConfigsHolder, CancellationToken lifetime)
    : EpisodeAwareService(activeConfigsHolder, lifetime)
{
    private readonly ActiveConfigsHolder _activeConfigsHolder = activeConfigsHolder;
    private AudioEffectsConfig? _audioEffectsConfig;
    private AudioFeedbackConfig? _audioFeedbackConfig;

    public Task PlayPositiveEffect(CancellationToken token = default) => PlayEffectAudioClip(Sfx.Generic.PositiveEffect, token);

    public Task PlayNegativeEffect(CancellationToken token = default) => PlayEffectAudioClip(Sfx.Generic.NegativeEffect, token);

    /// <summary>
    /// The task ends with the clip; an effect that is not found gives a completed task, so a caller
    /// that awaits it goes straight on.
    /// </summary>
    public Task PlayEffectAudioClip(string effectAudioClipName, CancellationToken token = default) =>
        FindEffect(effectAudioClipName) is { } clip ? effectsAudioPlayer.PlayAudioClipAsync(clip, token) : Task.CompletedTask;

    public float GetLengthOfEffectInSeconds(string effectAudioClipName) => FindEffect(effectAudioClipName)?.Length ?? 0;

    public float GetPositiveEffectDuration() => GetLengthOfEffectInSeconds(Sfx.Generic.PositiveEffect);

    /// <returns>The length of the praise, or 0 if there is none.</returns>
    public float PlayPositiveFeedback()
    {
        // Chosen once, outside Say, so that the returned length belongs to the clip that is
        // played; a second random pick could be a different one.
        var clip = _audioFeedbackConfig?.GetRandomPositiveFeedback();
        Say(_ => clip, Lifetime).Forget();
        return clip?.Length ?? 0;
    }

    public Task PlayPositiveFeedbackAsync(CancellationToken token = default) => Say(config => config.GetRandomPositiveFeedback(), token);

    public Task PlayNegativeFeedbackAsync(CancellationToken token = default) => Say(config => config.GetRandomNegativeFeedback(), token);

    public Task PlayNegativeFeedback(MiniGameConfig miniGameConfig, CancellationToken token = default) =>
        Say(config => config.GetRandomNegativeFeedback(miniGameConfig), token);

    public async Task PlayPositiveEffectAndFeedback(CancellationToken token = default)
    {
        // Praise waits for the end of the effect. Cancelling the token during the effect throws
        // here, so the praise is not begun; a missing effect lets it start at once.
        await PlayPositiveEffect(token);
        await PlayPositiveFeedbackAsync(token);
    }

    public async Task PlayNegativeEffectAndFeedback(CancellationToken token = default)
    {
        await PlayNegativeEffect(token);
        await PlayNegativeFeedbackAsync(token);
    }

    public void PlayFeedback(string creatureName, FeedbackType feedbackType) => React(
        config => config.GetFeedback(creatureName, feedbackType),
        $"Feedback audio of type {feedbackType} for creature {creatureName} was not found.");

    public void PlayHelperFeedback(FeedbackType feedbackType)
    {
        // The game is read at the time of the call; without a current one nothing is played or
        // logged.
        if (_activeConfigsHolder.CurrentGameConfig is { } game)
            PlayHelperFeedback(game, feedbackType);
    }

    public void PlayHelperFeedback(MiniGameConfig miniGameConfig, FeedbackType feedbackType) => React(
        config => config.GetFeedback(miniGameConfig, feedbackType),
        $"Feedback audio of type {feedbackType} for minigame {miniGameConfig.MiniGameName} was not found.");

    public void PlayGenericCreatureFeedback(string genericCreatureName, FeedbackType feedbackType)
    {
        if (_activeConfigsHolder.CurrentGameConfig is { } game)
            PlayGenericCreatureFeedback(game, genericCreatureName, feedbackType);
    }

    public void PlayGenericCreatureFeedback(MiniGameConfig miniGameConfig, string genericCreatureName, FeedbackType feedbackType) => React(
        config => config.GetGenericCreatureFeedback(miniGameConfig, genericCreatureName, feedbackType),
        $"{genericCreatureName} feedback audio of type {feedbackType} for minigame {miniGameConfig} was not found.");

    protected override void OnContextSwitch(EpisodeConfig? config)
    {
        base.OnContextSwitch(config);
        (_audioEffectsConfig, _audioFeedbackConfig) = (null, null);
        // Both fields are emptied beforehand because a null config skips these calls, which would
        // leave the clips of the previous episode in use.
        config?.TryGetExtraConfig(out _audioEffectsConfig);
        config?.TryGetExtraConfig(out _audioFeedbackConfig);
    }

    private AudioClip? FindEffect(string name)
    {
        var clip = _audioEffectsConfig?.GetAudioClipReferencePath(name);
        // Warns only if there was a config to search; without an effects config the result is null
        // and nothing is logged.
        if (clip == null && _audioEffectsConfig is not null)
            KorLogger.LogWarning("Could not find clip: " + name);
        return clip;
    }

    /// <summary>
    /// The choice is made only when a config exists. If it yields null, the player logs a warning
    /// and returns a task that is already complete.
    /// </summary>
    private Task Say(Func<AudioFeedbackConfig, AudioClip?> choose, CancellationToken token) =>
        _audioFeedbackConfig is { } config ? feedbackAudioPlayer.PlayAudioClipAsync(choose(config), token) : Task.CompletedTask;

    /// <summary>
    /// A creature's cheer, sigh or wondering is a sound under the praise: on the praise's own player it took the group over and
    /// silenced the praise begun with it.
    /// </summary>
    private void React(Func<AudioFeedbackConfig, AudioClip?> choose, string warningIfMissing)
    {
        // Silent without a config: the warning below is for a config that lacks the clip. The clip
        // is not awaited, so Lifetime is the only token it gets.
        if (_audioFeedbackConfig is null)
            return;

        if (choose(_audioFeedbackConfig) is { } clip)
            effectsAudioPlayer.PlayAudioClipAsync(clip, Lifetime).Forget();
        else
            KorLogger.LogWarning(warningIfMissing);
    }
}

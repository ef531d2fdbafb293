using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.Playpals;

/// <summary>
/// Deals the little scenes between two friends, each once, and judges the child's answer: left for friendly, right for unfriendly.
/// A wrong answer keeps the scene; only a right one lets the next be dealt.
/// </summary>
public sealed class PlaypalsInteractionController : Behaviour
{
    private List<InteractionDirectorAndAudioClipPair> _remainingPairs = [];

    /// <summary>The flow's step that plays the current scene.</summary>
    public required DirectorGSC DirectorGSC { get; set; }

    public required List<InteractionDirectorAndAudioClipPair> InteractionPairs { get; set; }

    /// <summary>Speaks the current scene's line.</summary>
    public required AudioPlayer InteractionAudioPlayer { get; set; }

    public KorEvent OnCorrectChoice { get; } = new();

    public KorEvent OnIncorrectChoice { get; } = new();

    public InteractionDirectorAndAudioClipPair? CurrentInteractionPair { get; private set; }

    /// <summary>The current scene was judged rightly, so the next may be dealt.</summary>
    public bool RoundFinished { get; private set; } = true;

    public int RemainingPairs => _remainingPairs.Count;

    protected override void OnStart()
    {
        _remainingPairs = [.. InteractionPairs];
        SetupNextRound();
        RoundFinished = false;
    }

    public void SetupNextRound()
    {
        if (!RoundFinished)
            return;

        if (_remainingPairs.Count == 0)
            throw new InvalidOperationException(
                "Every interaction was shown already; the flow asks for more rounds than there are interactions.");

        CurrentInteractionPair?.TimelineDirector.SceneObject.SetActive(false);
        var pair = _remainingPairs.RemoveRandom(new EngineRandomNumberGenerator());
        CurrentInteractionPair = pair;
        DirectorGSC.TimelineDirector = pair.TimelineDirector;
        pair.TimelineDirector.SceneObject.SetActive(true);
        InteractionAudioPlayer.AudioClips = [pair.AudioClip];
        RoundFinished = false;
    }

    /// <summary>Left means friendly, right unfriendly.</summary>
    public void HandleFigurineInput(bool isLeft)
    {
        InteractionAudioPlayer.StopAudio();
        if (CurrentInteractionPair is not { } pair)
            return;

        if (isLeft != pair.IsPositive)
        {
            OnIncorrectChoice.Invoke();
            return;
        }

        OnCorrectChoice.Invoke();
        RoundFinished = true;
    }

    public void StartCurrentTimelineDirector() => CurrentInteractionPair?.TimelineDirector.Play();

    public void StopCurrentTimelineDirector() => CurrentInteractionPair?.TimelineDirector.Stop();
}

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>The helper's thinking and reactions, the story played in its cards, and the rewind after a first mistake.</summary>
public sealed class SequenceScrambleAnimationHandler : Behaviour
{
    /// <summary>Winds the story back after a first mistake; the scene then shows the story again.</summary>
    public required TimelineDirector Rewind { get; set; }

    /// <summary>Shows the round's pictures one after the other, each with its sound, and hides them again.</summary>
    public required StoryPlayer MemorySequence { get; set; }

    public required Animator HelperAnimator { get; set; }

    public string HelperThinkingAnimation { get; set; } = PuppetMoves.Thinking;

    public string HelperCorrectAnimation { get; set; } = PuppetMoves.PositiveReaction;

    public string HelperWrongAnimation { get; set; } = PuppetMoves.NegativeReaction;

    public bool IsPlayingStory { get; private set; }

    public void ToggleHelperThinkingAnimation(bool value) => HelperAnimator.SetBool(HelperThinkingAnimation, value);

    public void PlayHelperResultAnimation(bool value) => HelperAnimator.SetTrigger(value ? HelperCorrectAnimation : HelperWrongAnimation);

    public async Task PlayStoryAsync(CancellationToken token)
    {
        IsPlayingStory = true;
        try
        {
            await MemorySequence.PlayAsync(token);
        }
        finally
        {
            IsPlayingStory = false;
        }
    }

    public void PlayRewind()
    {
        Rewind.SceneObject.SetActive(true);
        Rewind.Play();
    }

    /// <summary>Stops and hides the rewind, then plays the story again while the helper thinks.</summary>
    public void PlayMemorySequence()
    {
        Rewind.Stop();
        Rewind.SceneObject.SetActive(false);
        ReplayAsync(Lifetime).Forget();
    }

    private async Task ReplayAsync(CancellationToken token)
    {
        if (IsPlayingStory)
            return;
        ToggleHelperThinkingAnimation(true);
        await PlayStoryAsync(token);
        ToggleHelperThinkingAnimation(false);
    }
}

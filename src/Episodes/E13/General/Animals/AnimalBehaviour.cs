using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E13.General.Animals;

/// <summary>One animal placed in a game's world: its picture and outline, its moves and its call.</summary>
public sealed class AnimalBehaviour : Behaviour
{
    public required AnimalConfig AnimalConfig { get; set; }

    /// <summary>What draws the animal's highlight; entries may be missing.</summary>
    public IReadOnlyList<SceneObject?> OutlineObjects { get; set; } = [];

    public Animator? Animator { get; set; }

    public string InteractionAnimationParameter { get; set; } = PuppetMoves.Jump;

    public SpriteRenderer? MainSprite { get; set; }

    public SpriteRenderer? Outline { get; set; }

    public required AudioPlayer AnimalSoundAudioPlayer { get; set; }

    public void ToggleOutline(bool enable)
    {
        foreach (var outline in OutlineObjects)
            outline?.SetActive(enable);
    }

    public void PlayPositiveReaction() => Play(PuppetMoves.PositiveReaction);

    public void PlayNegativeReaction() => Play(PuppetMoves.NegativeReaction);

    /// <summary>The cheer without a sound of its own; the pictures' cheer has none, so it is the same move.</summary>
    public void PlayPositiveReactionMuted() => Play(PuppetMoves.PositiveReaction);

    public void PlayNegativeReactionMuted() => Play(PuppetMoves.NegativeReaction);

    /// <summary>The animal's move when it is touched or seen; it also wakes an animal that was stopped.</summary>
    public void PlayInteractionAnimation() => Play(InteractionAnimationParameter);

    /// <summary>Holds the animal still where it is, as for a photo.</summary>
    public void StopAnimation() => Animator?.Speed = 0;

    /// <summary>The call at the player's own volume; ends when it has played or the token is cancelled.</summary>
    public Task PlayAnimalSound(CancellationToken token)
    {
        AnimalSoundAudioPlayer.AudioClips = [AnimalConfig.AnimalSound];
        return AnimalSoundAudioPlayer.PlayRandomAudioAsync(token);
    }

    private void Play(string trigger)
    {
        if (Animator is null)
            return;
        Animator.Speed = 1;
        Animator.SetTrigger(trigger);
    }
}

using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E13.General.Animals;

/// <summary>One animal drawn in a view such as a travel-guide photo, from the animal it is given; it can be given
/// another at any time.</summary>
public sealed class AnimalUiBehaviour : Behaviour
{
    public required SpriteRenderer FirstSpriteRenderer { get; set; }

    public required AudioPlayer AnimalSoundAudioPlayer { get; set; }

    public AudioPlayer? AnimalFactsAudioPlayer { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>How wide the animal's picture is drawn.</summary>
    public float Width { get; set; } = 2.4f;

    public string InteractionAnimationParameter { get; set; } = PuppetMoves.Jump;

    public AnimalConfig? AnimalConfig { get; private set; }

    public void Setup(AnimalConfig config)
    {
        AnimalConfig = config;
        FirstSpriteRenderer.Sprite = config.UiFirstSprite.WithWidth(Width);
        AnimalSoundAudioPlayer.SetCustomVolume(config.AnimalSoundVolume);
        AnimalSoundAudioPlayer.AudioClips = [config.AnimalSound];
        AnimalFactsAudioPlayer?.AudioClips = [.. config.PhotoFacts];
    }

    public void PlayInteractionAnimation() => Animator?.SetTrigger(InteractionAnimationParameter);

    public void PlayPositiveReactionAnimation() => Animator?.SetTrigger(PuppetMoves.PositiveReaction);

    public void PlayNegativeReactionAnimation() => Animator?.SetTrigger(PuppetMoves.NegativeReaction);

    public void PlayAnimalSound() => AnimalSoundAudioPlayer.PlayRandomAudio();

    public Task PlayAnimalSound(CancellationToken token) => AnimalSoundAudioPlayer.PlayRandomAudioAsync(token);

    public void PlayAnimalFacts() => AnimalFactsAudioPlayer?.PlayRandomAudio();
}

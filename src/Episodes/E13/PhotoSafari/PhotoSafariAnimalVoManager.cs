using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>What Asa says about the animals: an animal's name when it comes into the viewfinder, and a fact
/// about it on its photo.</summary>
public sealed class PhotoSafariAnimalVoManager : Behaviour
{
    public required AudioPlayer AudioPlayer { get; set; }

    public required AudioPlayer WordPlayer { get; set; }

    /// <summary>Raised when an animal's name has been said in the camera phase.</summary>
    public EngineEvent OnCameraPhaseVoPlayed { get; } = new();

    /// <summary>Says the name of the animal come into the viewfinder; ends when it has been said.</summary>
    public Task PlayVoForAnimalInView(AnimalBehaviour animal) => InViewAsync(animal, Lifetime);

    /// <summary>A fact about the animal on its photo, once what is being said, the photobomber's joke above all, has been said.</summary>
    public async Task SayPhotoFact(AnimalBehaviour animal, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        AudioPlayer.AudioClips = [.. animal.AnimalConfig.PhotoFacts];
        await AudioPlayer.PlayRandomAudioAsync(token);
        Log.Info($"Playing Audio for: {animal.SceneObject.Name}", this);
    }

    private async Task InViewAsync(AnimalBehaviour animal, CancellationToken token)
    {
        await WordPlayer.PlayAudioClipAsync(animal.AnimalConfig.NameVoAudio, token);
        Log.Info($"Playing Audio for: {animal.SceneObject.Name}", this);
        OnCameraPhaseVoPlayed.Invoke();
    }
}

using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>What Asa says about the animals: an animal's name when it comes into the viewfinder, and a fact about it on its photo.</summary>
public sealed class PhotoSafariAnimalVoManager : Behaviour
{
    public required AudioPlayer AudioPlayer { get; set; }

    public required AudioPlayer WordPlayer { get; set; }

    /// <summary>Raised when an animal's name has been said in the camera phase.</summary>
    public EngineEvent OnCameraPhaseVoPlayed { get; } = new();

    public void PlayVoForAnimalInView(AnimalBehaviour animal) => InViewAsync(animal, Lifetime).Forget();

    public void PlayVoForAnimalPhoto(AnimalBehaviour animal)
    {
        AudioPlayer.AudioClips = [.. animal.AnimalConfig.PhotoFacts];
        AudioPlayer.PlayRandomAudio();
    }

    private async Task InViewAsync(AnimalBehaviour animal, CancellationToken token)
    {
        await WordPlayer.PlayAudioClipAsync(animal.AnimalConfig.NameVoAudio, token);
        OnCameraPhaseVoPlayed.Invoke();
    }
}

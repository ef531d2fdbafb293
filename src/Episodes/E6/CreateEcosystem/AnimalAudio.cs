using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>An animal's name, and the facts that it tells about itself.</summary>
public sealed class AnimalAudio : Behaviour
{
    public required AudioPlayer AnimalFactsAudioPlayer { get; set; }
    public required AudioPlayer AnimalNameAudioPlayer { get; set; }

    public Task PlayAnimalFactAsync(CancellationToken token) =>
        AnimalFactsAudioPlayer.AudioClipsCount == 0 ? Task.CompletedTask : AnimalFactsAudioPlayer.PlayRandomAudioAsync(token);

    public void PlayAnimalName() => AnimalNameAudioPlayer.PlayAudioByIndex(0);
}

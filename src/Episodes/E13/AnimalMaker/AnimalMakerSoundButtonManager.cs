using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>
/// The loudspeakers that offer the creature a call: each gets the call of an animal drawn anew, and two offers in a row never share
/// an animal. A tapped loudspeaker plays its call and becomes the chosen one.
/// </summary>
public sealed class AnimalMakerSoundButtonManager : Behaviour
{
    private List<AnimalConfig> _assignedAnimalConfigs = [];

    /// <summary>At least twice as many animals as loudspeakers.</summary>
    public required IReadOnlyList<AnimalConfig> AnimalConfigs { get; set; }

    public required IReadOnlyList<AudioPlayer> ButtonAudioPlayers { get; set; }

    public EngineEvent<AudioPlayer> OnAudioSelected { get; } = new();

    public AudioPlayer? SelectedAudioPlayer { get; private set; }

    /// <summary>The animals whose calls are offered now.</summary>
    public IReadOnlyList<AnimalConfig> AssignedAnimalConfigs => _assignedAnimalConfigs;

    public void AssignAnimalSounds()
    {
        if (AnimalConfigs.Count < 2 * ButtonAudioPlayers.Count)
            KorLogger.LogError(this,
                $"{ButtonAudioPlayers.Count} loudspeakers need at least {2 * ButtonAudioPlayers.Count} animals, not {AnimalConfigs.Count}");
        var drawn = new List<AnimalConfig>();
        foreach (var player in ButtonAudioPlayers)
        {
            var animal = AnimalConfigs.Except(_assignedAnimalConfigs).GetRandom(drawn);
            drawn.Add(animal);
            player.AudioClips = [animal.AnimalSound];
            player.SetCustomVolume(animal.AnimalSoundVolume);
        }

        _assignedAnimalConfigs = drawn;
        SelectedAudioPlayer = null;
    }

    public void PlayAudio(int index)
    {
        var player = ButtonAudioPlayers[index];
        player.PlayRandomAudio();
        SelectedAudioPlayer = player;
        OnAudioSelected.Invoke(player);
    }

    public void PlaySelected() => SelectedAudioPlayer?.PlayRandomAudio();
}

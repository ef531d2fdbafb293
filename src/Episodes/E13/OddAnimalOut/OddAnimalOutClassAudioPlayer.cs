using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>The clips that tell of one class.</summary>
public sealed record OddAnimalOutClassAudio(EAnimalClass Class, IReadOnlyList<AudioClip> Audio);

/// <summary>Tells of the odd animal's class: each of a class's clips is heard once, in a random order, before any comes again.</summary>
public sealed class OddAnimalOutClassAudioPlayer : Behaviour
{
    private readonly Dictionary<EAnimalClass, List<AudioClip>> _classAudiosCopy = [];

    public required OddAnimalOutSpawner Spawner { get; set; }

    public required OddAnimalOutClassAudio[] ClassAudios { get; set; }

    public required AudioPlayer ClassAudioPlayer { get; set; }

    private RandomSource? _random;

    /// <summary>The game's own seeded stream unless another is given, so that a run can be repeated by its seed.</summary>
    public RandomSource Random { get => _random ?? Rng.Source; set => _random = value; }

    public void PlayClassAudio() => PlayClassAudioAsync(Lifetime).Forget();

    /// <summary>Ends at once, with nothing said, for a class that has no clips.</summary>
    public Task PlayClassAudioAsync(CancellationToken token)
    {
        var animalClass = Spawner.CurrentClass;
        if (ClassAudios.FirstOrDefault(entry => entry.Class == animalClass) is not { Audio.Count: > 0 } entry)
            return Task.CompletedTask;
        if (!_classAudiosCopy.TryGetValue(animalClass, out var left) || left.Count == 0)
        {
            if (left is not null)
                Log.Info($"Refilling audio for {animalClass}", this);
            _classAudiosCopy[animalClass] = left = [.. entry.Audio];
        }

        var clip = Random.Pick(left);
        left.Remove(clip);
        ClassAudioPlayer.AudioClips = [clip];
        return ClassAudioPlayer.PlayRandomAudioAsync(token);
    }
}

using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>A habitat of the game: its icon on the board, and what is said of it.</summary>
public sealed record CaptureAnimalsBiomeData(Biome BiomeZone, Sprite BiomeIcon, AudioClip TutorialClip, AudioClip TutorialDrawClip,
    AudioPlayer GamePlayAudio)
{
    public void PlayGamePlayAudio(CancellationToken token) => GamePlayAudio.PlayRandomAudioAsync(token).Forget();
}

/// <summary>One view of the landscape, with the points where animals stand.</summary>
public sealed record CaptureAnimalsSubViewData(SceneObject SubView, CaptureAnimalsSpawnPointInfo[] SubViewSpawningPoints);

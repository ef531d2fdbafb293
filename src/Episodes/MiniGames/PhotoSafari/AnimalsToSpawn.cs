namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>The animals of one habitat, and the places in it where they may be found.</summary>
public sealed record AnimalsToSpawn(SceneObject[] AnimalPrefabs, Transform[] SpawnPoints);

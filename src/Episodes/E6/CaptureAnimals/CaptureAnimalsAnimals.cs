using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>Where an animal lives.</summary>
public enum Biome
{
    Forest,
    Pond,
    Meadow,
}

/// <summary>A size class shared by animals and the points they stand on: an animal stands only on a point of its own class.</summary>
public enum AnimalSize
{
    Xs,
    S,
    M,
    L,
    XL,
}

/// <summary>An animal that can be caught: its habitat, its size class, and the capsule that the lasso looks at.</summary>
public sealed class CaptureAnimalsAnimalInfo : BaseBehaviour
{
    public const string TapTrigger = "Tap";
    public const string EscapeTrigger = "Esc";

    private Animator? _animator;

    public required Biome AnimalBiome { get; set; }

    /// <summary>
    /// A habitat where a child meets the animal too, though the valley gives it one home: the hedgehog and the mouse of the forest
    /// are as much at home on a meadow. In a round of that habitat the animal is never offered as a wrong one.
    /// </summary>
    public Biome? AlsoMetIn { get; set; }

    public required AnimalSize AnimalSize { get; set; }
    public AudioPlayer? AudioPlayer { get; set; }

    /// <summary>On a child object of the animal.</summary>
    public required CapsuleCollider Collider { get; set; }

    public float EscapeDuration { get; set; } = 0.5f;

    public void HideCollider() => Collider.SceneObject.SetActive(false);

    public void ShowCollider() => Collider.SceneObject.SetActive(true);

    public void TapAction()
    {
        if (AudioPlayer is { AudioClips.Length: > 0 } player)
            player.PlayRandomAudio();
        _animator?.SetTrigger(TapTrigger);
    }

    public async Task Escape(CancellationToken token)
    {
        _animator?.SetTrigger(EscapeTrigger);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        await Wait.Seconds(EscapeDuration, linked.Token);
    }

    protected override void OnCreate() => _animator = SceneObject.GetInChildren<Animator>();
}

/// <summary>A place where an animal of its size class may stand.</summary>
public sealed class CaptureAnimalsSpawnPointInfo : Behaviour
{
    public required AnimalSize AnimalSpawnSize { get; set; }

    public Transform AnimalSpawnPoint => Transform;
}

/// <summary>How many animals a round shows, and how many of them live in the round's habitat.</summary>
public sealed record CaptureAnimalsDifficultyData
{
    public const int DifficultyIndexRangeMin = 0;
    public const int DifficultyIndexRangeMax = 2;
    public const int NumberOfAnimalsRangeMin = 4;
    public const int NumberOfAnimalsRangeMax = 8;
    public const int NumberOfAnimalsNeededRangeMin = 2;
    public const int NumberOfAnimalsNeededRangeMax = 3;

    public int DifficultyIndex { get; init; }
    public int MinNumberOfAnimals { get; init; }
    public int MaxNumberOfAnimals { get; init; }
    public int NumberOfAnimalsNeeded { get; init; }

    public string DisplayName => $"Difficulty Level: {DifficultyIndex}";
}

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

public sealed class BurpingBuildingMaterialConfig : DataAsset
{
    public int MinStones { get; init; } = 2;

    public int MaxStonesFirstRound { get; init; } = 3;

    public int MaxStones { get; init; } = 7;

    /// <summary>From the card's home to where it waits.</summary>
    public Vector3 InformationBoxOffset { get; init; } = new(0, 8, 0);

    public Vector3 UpperTickleOffset { get; init; } = new(0.7f, -0.8f, 0);

    public Vector3 LowerTickleOffset { get; init; } = new(-0.7f, -1.8f, 0);

    public float InformationBoxMoveDuration { get; init; } = 0.6f;

    /// <summary>The share of the tutorial's line about eating during which the gargoyle chews.</summary>
    public float TutorialEatAudioAnimationRatio { get; init; } = 0.8f;

    /// <summary>The requests, from that for <see cref="MinStones"/> upwards.</summary>
    public required AudioClip[] StoneAudios { get; init; }

    public AudioClip GetStonesAudio(int stones) => StoneAudios.ClampedAt(stones - MinStones);
}

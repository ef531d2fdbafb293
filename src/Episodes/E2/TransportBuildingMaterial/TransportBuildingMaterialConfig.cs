namespace Korvani.Episodes.E2.TransportBuildingMaterial;

public sealed class TransportBuildingMaterialConfig : DataAsset
{
    /// <summary>Entry n − 1 says the amount n.</summary>
    public required AudioClip[] TargetAmountAudios { get; init; }

    public required AudioClip DragToGoalAudio { get; init; }

    public required AudioClip CuttingAudio { get; init; }

    public required AudioClip MergeInPlayAreaAudio { get; init; }

    public required AudioClip WeNeedAudio { get; init; }

    /// <summary>So many merges tried outside the grid bring a hint.</summary>
    public int OutOfGridMergeMaxCount { get; init; }

    public int MaxFailedCutAttempts { get; init; }

    /// <summary>So many drops of the right group beside the cart bring a hint.</summary>
    public int MissedGoalMaxCount { get; init; }

    /// <summary>The share of a demonstration in which the pen moves.</summary>
    public float HelpActionPercentage { get; init; }

    public AudioClip[] GetTargetAmountAudio(int amount) => [WeNeedAudio, TargetAmountAudios[amount - 1]];
}

using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E203.Repair;

/// <summary>What one adaptivity level plays: the letters it draws from and the tiles it shows.</summary>
public sealed record AdaptivityLevelDataContainer
{
    public int AdaptivityLevel { get; init; }

    public StringVariableListContainer? LetterPool { get; init; }

    public IReadOnlyList<RepairLetterContainer>? UsedRepairLetterContainers { get; init; }

    public int SpawnedLetterCount => UsedRepairLetterContainers?.Count ?? 0;
}

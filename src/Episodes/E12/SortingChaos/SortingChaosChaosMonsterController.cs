namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>A chaos monster, which belongs in the blue room.</summary>
public sealed class SortingChaosChaosMonsterController : SortingChaosCreatureController;

namespace Korvani.Common.Gameplay.Connectable;

/// <summary>What a difficulty asks for (from X to Y blocks, both inclusive), and the layouts that it picks from.</summary>
public sealed record SpawnSettingDifficultyOption(Vector2Int GoalAmountRange, SpawnSetting[] Options);

/// <summary>The groups of one layout.</summary>
public sealed record SpawnSetting(params GroupSetting[] GroupSettings);

/// <summary>A group to grow, from the given cell or else from a random one.</summary>
public sealed record GroupSetting(int GroupSize, Vector2Int? SpawnPoint = null)
{
    public bool HasRandomSpawnPoint => SpawnPoint is null;
}

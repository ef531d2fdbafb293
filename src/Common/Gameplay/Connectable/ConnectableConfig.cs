using Korvani.Common.Difficulty;

namespace Korvani.Common.Gameplay.Connectable;

/// <summary>The grid, the templates and the levels of a game with connectable blocks. Cells count from the bottom left.</summary>
public sealed class ConnectableConfig : DataAsset
{
    /// <summary>A template with a <see cref="ConnectableView"/>, anchored at the bottom left.</summary>
    public required SceneObject ConnectablePrefab { get; set; }

    /// <summary>A template with a <see cref="ConnectedGroup.ConnectedGroupView"/>, anchored at the bottom left.</summary>
    public required SceneObject ConnectedGroupPrefab { get; set; }

    /// <summary>In canvas units.</summary>
    public required int GridCellSize { get; set; }

    public required Vector2Int GridDimensions { get; set; }

    /// <summary>One for each difficulty.</summary>
    public SpawnSettingDifficultyOption[] SpawnSettingDifficultyOptions { get; set; } = [];

    public Vector2Int[][] TutorialGroupSpawnPoints { get; set; } = [];
    public int TutorialGoalAmount { get; set; }

    /// <summary>The world units by which a demonstrated cut overshoots at each end.</summary>
    public float CutHelpOffset { get; set; }

    public GroupSetting[] GetRandomSpawnSetting(DifficultyLevel difficulty) =>
        difficulty.Pick(SpawnSettingDifficultyOptions).Options.GetRandom().GroupSettings;

    public int GetGoalAmount(DifficultyLevel difficulty)
    {
        var (lowest, highest) = difficulty.Pick(SpawnSettingDifficultyOptions).GoalAmountRange;
        return Rng.Range(lowest, highest + 1);
    }

    internal Vector2 ToCanvas(Vector2Int cell) => cell * GridCellSize;
}

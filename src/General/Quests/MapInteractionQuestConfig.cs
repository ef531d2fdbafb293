namespace Korvani.General.Quests;

/// <summary>A quest whose things are scattered over the map.</summary>
public sealed class MapInteractionQuestConfig : QuestConfig
{
    /// <summary>The things that are spawned for each that is wanted.</summary>
    public float AdditionalSpawnedItemsRatio { get; set; } = 1;

    /// <summary>Templates, each with a <see cref="QuestElement"/>.</summary>
    public required SceneObject[] Items { get; set; }

    public bool AlsoSpawnWrongItems { get; set; }
    public int SpawnCountWrongItems { get; set; }
    public SceneObject[] WrongItems { get; set; } = [];
    public required QuestItemSpawnPool TargetSpawnPool { get; set; }
}

namespace Korvani.General.Quests;

/// <summary>A place on the map for one thing of a quest.</summary>
public sealed class QuestItemSpawn : Behaviour
{
    private SceneObject? _spawnedItem;

    /// <summary>The key in the savegame: unique on its map, and never 0.</summary>
    public required int ID { get; set; }

    public QuestItemSpawnPool[] LinkedSpawnPools { get; set; } = [];

    public bool HasItem => _spawnedItem != null;

    public SceneObject SpawnItem(SceneObject template) => _spawnedItem = template.Copy(Transform, active: true);

    public void CleanUp()
    {
        _spawnedItem?.Destroy();
        _spawnedItem = null;
    }

    protected override void OnEnable() => Array.ForEach(LinkedSpawnPools, pool => pool.QuestItemSpawns.AddUnique(this));

    protected override void OnDisable() => Array.ForEach(LinkedSpawnPools, pool => pool.QuestItemSpawns.Remove(this));
}

/// <summary>The enabled spawn points that name it.</summary>
public sealed class QuestItemSpawnPool : DataAsset
{
    public List<QuestItemSpawn> QuestItemSpawns { get; } = [];
}

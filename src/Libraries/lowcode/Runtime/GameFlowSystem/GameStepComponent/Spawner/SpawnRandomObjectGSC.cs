/*
 * Goes through the groups in order when the step starts, spawns up to each group's count of
 * copies, and stops the step within the same call. Every spawn draws one template and one position
 * at random from those still open. The lists of used ones are shared by all groups, so what one
 * group takes is gone for the next unless the matching reuse flag is set.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Spawner;

/// <summary>Copies random templates to random positions, then ends its step. It stops early when either runs out.</summary>
public sealed class SpawnRandomObjectGSC : GameStepComponentBase
{
    private readonly List<SceneObject> _usedObjects = [];
    private readonly List<Transform> _usedPositions = [];

    public required PrefabGroup[] PrefabGroupsToSpawn { get; set; }

    public required TransformListContainer Positions { get; set; }

    public bool SelectLastSpawnedObject { get; set; }

    public bool SelectLastSpawnedPosition { get; set; }

    public bool StoreSpawnedObjects { get; set; }

    public bool ReuseObjects { get; set; }

    public bool ReusePositions { get; set; }

    public SceneObjectListContainer? SpawnedObjects { get; set; }

    public override void StepStarted()
    {
        // Lets a step that runs again draw from the full lists.
        _usedObjects.Clear();
        _usedPositions.Clear();
        foreach (var group in PrefabGroupsToSpawn)
            SpawnGroup(group);

        GameStep.StopStep();
    }

    private void SpawnGroup(PrefabGroup group)
    {
        for (var counter = 0; counter < group.Count.Value; counter++)
        {
            // Except yields distinct items, so a template listed twice is no likelier to be drawn,
            // even with reuse on.
            var templates = group.Prefabs.RuntimeItems.Except(second: ReuseObjects ? [] : _usedObjects).ToArray();
            var positions = Positions.RuntimeItems.Except(second: ReusePositions ? [] : _usedPositions).ToArray();
            if (templates.Length == 0 || positions.Length == 0)
            {
                Log.Warning("No template or no position is left to spawn.", this);
                // Ends this group only; the next one is still tried.
                return;
            }

            Spawn(templates.GetRandom(), positions.GetRandom(), counter);
        }
    }

    private void Spawn(SceneObject template, Transform position, int counter)
    {
        var spawned = template.Copy(position, active: true);
        // The counter begins again with each group: its third copy gets the suffix 02.
        spawned.Name += $"{counter:00}";
        _usedObjects.Add(template);
        _usedPositions.Add(position);

        if (SelectLastSpawnedPosition)
            Positions.Select(position);
        if (StoreSpawnedObjects)
            SpawnedObjects?.RuntimeItems.Add(spawned);
        if (SelectLastSpawnedObject)
            SpawnedObjects?.Select(SpawnedObjects.RuntimeItems.Count - 1);
    }
}

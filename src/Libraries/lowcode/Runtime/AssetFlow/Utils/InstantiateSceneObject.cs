/*
 * Copies a template under a parent and records each copy in CurrentObjects, which the destroy
 * methods work on. Both spawn methods raise PreSpawnEvent first and then leave the copying,
 * SpawnedObject and the recording to SpawnCopy. Objects that reach the list in another way are
 * destroyed just the same.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Spawns active copies of a template under a parent, and keeps them in a list to destroy them later.</summary>
public sealed class InstantiateSceneObject : Behaviour
{
    public TransformReference TargetParent { get; set; } = default(Transform);

    public SceneObjectReference SourcePrefab { get; set; } = default(SceneObject);

    public SceneObjectListReference CurrentObjects { get; set; } = Array.Empty<SceneObject>();

    public KorEvent PreSpawnEvent { get; } = new();

    public GenericKorEvent<SceneObject> SpawnedObject { get; } = new();

    public void SetConstantTargetParent(Transform? parent) => TargetParent = parent;

    public void SetConstantSourcePrefab(SceneObject template) => SourcePrefab = template;

    /// <summary>Listeners of <see cref="PreSpawnEvent"/> may still choose the template.</summary>
    public void Spawn()
    {
        PreSpawnEvent.Invoke();
        SpawnCopy(SourcePrefab.Required);
    }

    public void SpawnSceneObject(SceneObject template)
    {
        // The argument has already fixed the template, but listeners may still change the parent,
        // which SpawnCopy reads afterwards.
        PreSpawnEvent.Invoke();
        SpawnCopy(template);
    }

    public void DestroyAndClearObjects()
    {
        foreach (var spawned in CurrentObjects.Items)
            spawned.Destroy();

        // Comes after the loop, since clearing first would leave nothing to destroy.
        CurrentObjects.Clear();
    }

    public void DestroySceneObject(SceneObject sceneObject)
    {
        // Without a list the index is null, and for an unknown object it is -1; both fail the
        // pattern and end in the warning.
        if (CurrentObjects.List?.IndexOf(sceneObject) is { } index and >= 0)
            DestroyAtIndex(index);
        else
            Log.Warning("Object not found", SceneObject);
    }

    public void DestroyAtIndex(int i)
    {
        if (CurrentObjects.List is not { } objects || i < 0 || i >= objects.Count)
        {
            Log.Error("Tried to destroy out of Bounds", SceneObject);
            return;
        }

        objects[i].Destroy();
        // Later objects move down by one, so an index kept by a caller may now point elsewhere:
        // after index 0 of three is removed, the old index 1 is 0.
        objects.RemoveAt(i);
    }

    private void SpawnCopy(SceneObject template)
    {
        var copy = template.Copy(TargetParent.Value, active: true);
        // Listeners run before the copy is recorded, so they do not find it in CurrentObjects yet.
        SpawnedObject.Invoke(copy);
        CurrentObjects.Add(copy);
    }
}

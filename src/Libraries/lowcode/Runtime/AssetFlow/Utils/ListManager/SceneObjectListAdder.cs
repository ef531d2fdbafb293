/*
 * Puts scene objects into a list asset through AddToList, which runs on enable, on start or when
 * called, depending on the two flags.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListManager;

/// <summary>Adds some objects, or else its own, to a list asset. Each time adds them again.</summary>
public sealed class SceneObjectListAdder : Behaviour
{
    public SceneObjectListContainer? ListContainer { get; set; }

    public SceneObject[] SceneObjectsToAdd { get; set; } = [];

    public bool AddOnEnable { get; set; } = true;

    public bool AddOnStart { get; set; }

    public void AddToList()
    {
        if (ListContainer == null)
        {
            Log.Error("List Container is null. Cannot add SceneObject to list.");
            return;
        }

        // DefaultIfEmpty supplies this component's own object only when the array is empty. Once
        // the array has entries, the own object is added only if it is among them.
        foreach (var sceneObject in SceneObjectsToAdd.DefaultIfEmpty(SceneObject))
            ListContainer.Add(sceneObject);
    }

    protected override void OnEnable()
    {
        if (AddOnEnable)
            AddToList();
    }

    protected override void OnStart()
    {
        if (AddOnStart)
            AddToList();
    }
}

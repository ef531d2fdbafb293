/*
 * Draws a random subset of the candidates, shows it and hides the other candidates. The candidates
 * live in the constant list of PossibleObjectReferences: validation fills it from PossibleObjects
 * when it is empty, and creation adds the direct children if asked. Each enable then makes a new
 * draw, unless AutoActivateOnEnable is off and the draw is left to callers.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;

namespace Korvani.Common.Gameplay.Activation;

/// <summary>Shows a random selection of objects and hides the rest.</summary>
public sealed class ActivateRandomObject : Behaviour
{
    public bool AutoActivateOnEnable { get; set; } = true;

    /// <summary>The candidates, if <see cref="PossibleObjectReferences"/> lists none.</summary>
    public List<SceneObject> PossibleObjects { get; set; } = [];

    public SceneObjectListReference PossibleObjectReferences { get; set; } = new();
    public bool UseDirectChildren { get; set; }
    public int NumberOfObjectsToActivate { get; set; } = 1;

    /// <summary>Objects that are never picked; it counts only with a list asset.</summary>
    public SceneObjectListReference? ExceptionList { get; set; }

    private List<SceneObject> Candidates => PossibleObjectReferences.ConstantList;

    public void ActivateRandomObjects()
    {
        IEnumerable<SceneObject>? excepted = ExceptionList?.ListContainer != null ? ExceptionList.List : null;
        // Except also merges duplicates, so an object listed twice has no better chance than the
        // others.
        var allowed = Candidates.Where(candidate => candidate != null).Except(excepted ?? []).ToList();
        // Asking for 5 of 3 allowed objects shows all 3, and a negative number shows none.
        var chosen = allowed.GetRandomSubSet(Math.Clamp(NumberOfObjectsToActivate, 0, allowed.Count));
        // Goes through the candidates and not just the allowed ones, so that excepted objects are
        // hidden too.
        foreach (var candidate in Candidates.ToList())
        {
            if (candidate == null)
                Log.Warning($"Found null object in the list of possible objects: {Name}", SceneObject);
            else
                candidate.SetActive(chosen.Contains(candidate));
        }
    }

    public void Reactivate() => ActivateRandomObjects();

    protected override void OnValidate()
    {
        PossibleObjectReferences.ReferenceType = ReferenceType.CONSTANT;
        if (Candidates.Count == 0)
            Candidates.AddRange(PossibleObjects);
    }

    protected override void OnCreate()
    {
        if (UseDirectChildren)
            Candidates.AddRange(Transform.Children.Select(child => child.SceneObject));
    }

    protected override void OnEnable()
    {
        if (AutoActivateOnEnable)
            ActivateRandomObjects();
    }
}

/*
 * SetRandomGoalBoxToOut picks an active box, then a collider that belongs in it, and hands out
 * both transforms through events and the Out properties. Boxes and colliders come either from
 * CustomGoalBoxColliderPairs or from the boxes themselves, as UseCustomScoringColliders decides.
 */
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Picks an open goal box and something that belongs in it, for the pen to demonstrate.</summary>
public sealed class DraggableGoalBoxStylusUtility : Behaviour
{
    public bool UseCustomScoringColliders { get; set; }

    /// <summary>Those among the children unless set.</summary>
    public DraggableGoalBox[] PossibleGoalBoxes { get => field ?? [.. GetAllInChildren<DraggableGoalBox>()]; set; }

    public SerializableKeyValuePair<DraggableGoalBox, List<Collider>>[] CustomGoalBoxColliderPairs { get; set; } = [];
    public GenericKorEvent<Transform> BoxTransform { get; } = new();
    public GenericKorEvent<Transform> ScoreTransform { get; } = new();
    public Transform? OutBoxTransform { get; private set; }
    public Transform? OutScoreTransform { get; private set; }

    private DraggableGoalBox[] Boxes =>
        UseCustomScoringColliders ? Array.ConvertAll(CustomGoalBoxColliderPairs, pair => pair.Key) : PossibleGoalBoxes;

    public void SetRandomGoalBoxToOut()
    {
        // Cleared first, so a pick that fails leaves null rather than the previous pair. The
        // properties are filled after the events, so a handler should use its argument and not
        // read them.
        OutBoxTransform = OutScoreTransform = null;
        if (Boxes.Length == 0 || GetRandomGoalBox() is not { } box || GetRandomScoringCollider(box) is not { } scorer)
            return;
        BoxTransform.Invoke(box.Transform);
        ScoreTransform.Invoke(scorer.Transform);
        OutBoxTransform = box.Transform;
        OutScoreTransform = scorer.Transform;
    }

    public DraggableGoalBox? GetRandomGoalBox() =>
        PickOrWarn(Boxes.Where(box => box.IsGoalActive && box.ScoringColliders.Count > 0), "No active goal box found");

    public Collider? GetRandomScoringCollider(DraggableGoalBox goalBox)
    {
        // The first pair with this box counts. A box without a pair gives an empty list, which
        // ends in the warning and null.
        var colliders = UseCustomScoringColliders
            ? Array.Find(CustomGoalBoxColliderPairs, pair => pair.Key == goalBox)?.Value ?? []
            : goalBox.ScoringColliders;
        return PickOrWarn(colliders.Where(collider => collider.SceneObject.ActiveInHierarchy), "No scoring collider Found");
    }

    private T? PickOrWarn<T>(IEnumerable<T> candidates, string warning) where T : class
    {
        // Duplicates are dropped, so an entry listed twice is no likelier to be picked: A, A, B is
        // a choice between A and B.
        if (candidates.Distinct().ToList() is { Count: > 0 } distinct)
            return distinct.GetRandom();
        KorLogger.LogWarning(SceneObject, warning);
        return null;
    }
}

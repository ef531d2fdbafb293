using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

public enum AnimatorEventType
{
    None,
    StateEnter,
    StateExit,
}

/// <summary>An event to invoke when an animator enters or leaves a state.</summary>
public sealed class AnimatorEvent
{
    /// <summary>Such as "Base Layer.Idle".</summary>
    public string FullPath { get; set; } = "";

    public int LayerIndex { get; set; } = -1;
    public string LayerName { get; set; } = "";
    public AnimatorEventType EventType { get; set; }
    public EngineEvent Event { get; } = new();

    /// <summary>How many occurrences pass before the event is invoked; with 0 it is invoked for each.</summary>
    public int RepetitionCount { get; set; }

    public bool ResetCountOnStateChange { get; set; }
    public bool ResetCountWhenInvoked { get; set; }
    public Description Description { get; set; } = new();

    public string ElementNameInInspector => ToString();
    public int FullPathHash => Animator.Hash(FullPath);
    public IReadOnlyList<string> StateMachineNames => FullPath.Split('.')[..^1];
    public string StateName => FullPath.GetSubstringAfterLast('.');
    public int StateHash => Animator.Hash(StateName);

    /// <summary>Completes or corrects the layer's index and name, the name winning; false if the animator has no such layer.</summary>
    public bool ValidateLayer(Animator animator)
    {
        var (hasIndex, hasName) = (LayerIndex >= 0, LayerName.Length > 0);
        var indexOfName = animator.GetLayerIndex(LayerName);
        var nameOfIndex = animator.GetLayerName(LayerIndex);
        var warning = (hasIndex, hasName, indexOfName >= 0, nameOfIndex.Length > 0) switch
        {
            (false, true, false, _) => $"'{LayerName}' is not a valid animator layer name.",
            (true, false, _, false) => $"[{LayerIndex}] is not valid a valid animator layer index.",
            (true, true, false, true) => $"'{LayerName} is not a valid animator layer name. Using '{nameOfIndex}' [{LayerIndex}] instead.",
            (true, true, true, false) =>
                $"Updating the index from [{LayerIndex}] to [{indexOfName}] for the animator layer with name '{LayerName}'.",
            _ => null,
        };
        if (warning is not null)
            Log.Warning(warning, animator);

        if (indexOfName >= 0)
            LayerIndex = indexOfName;
        else if (nameOfIndex.Length > 0)
            LayerName = nameOfIndex;
        return indexOfName >= 0 || nameOfIndex.Length > 0;
    }

    public override string ToString() => $"'{FullPath}' ({EventType}) [{Event.WiredCount}]";
}

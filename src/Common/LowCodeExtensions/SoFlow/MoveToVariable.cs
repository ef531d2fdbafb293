using Korvani.Engine.Tweening;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Glides a transform to another, or to a point.</summary>
public sealed class MoveToVariable : Behaviour
{
    private Vector3 _originalPosition;

    public required TransformReference TransformToMove { get; set; }

    public bool GoalIsTransform { get; set; } = true;

    public TransformReference TransformGoal { get; set; } = new();

    /// <summary>Counts only while <see cref="GoalIsTransform"/> is off.</summary>
    public bool GoalIsVector { get; set; }

    public Vector3Reference VectorGoal { get; set; } = new();

    public required FloatReference Duration { get; set; }

    public Easing Ease { get; set; } = Easings.Default;

    public void MoveToGoal()
    {
        if (!GoalIsTransform && !GoalIsVector)
            return;

        var goal = GoalIsTransform ? TransformGoal.Required.Position : VectorGoal.Value;
        TransformToMove.Required.TweenPosition(goal, Duration.Value).Ease = Ease;
    }

    /// <summary>Puts this component's own object back where it started.</summary>
    public void ResetPosition() => Transform.Position = _originalPosition;

    protected override void OnStart() => _originalPosition = Transform.Position;
}

using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>A picture icon that the child carries into a thought bubble.</summary>
public sealed class SequenceScrambleIcon : Behaviour
{
    public required ScoreDraggableComponent ScoreDraggableComponent { get; set; }

    /// <summary>The picture's name, which the bubble shows when the icon is dropped on it.</summary>
    public required string IconName { get; set; }

    public Collider Collider => ScoreDraggableComponent.ScoreCollider;

    /// <summary>Raised when the icon is dropped on a bubble that does not take it.</summary>
    public EngineEvent<SequenceScrambleIcon> OnDropFailed { get; } = new();

    protected override void OnStart() => ScoreDraggableComponent.OnScoreFail.AddListener(() => OnDropFailed.Invoke(this), Lifetime);

    protected override void OnDestroy() => OnDropFailed.RemoveAllListeners();
}

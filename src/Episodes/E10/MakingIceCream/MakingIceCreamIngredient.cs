using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>
/// A piece on the counter: a fruit for the ice cream, or something that does not belong in it. A fruit that lands in the bowl or the
/// fridge sinks into it; a fun piece that is dropped anywhere is thrown away.
/// </summary>
public sealed class MakingIceCreamIngredient : Behaviour
{
    private const float SinkSeconds = 0.35f;
    private const float ThrowSeconds = 0.7f;

    public required SpriteRenderer ImageRenderer { get; set; }

    public required ScoreDraggableComponent ScoreDraggableComponent { get; set; }

    public ParticleEmitter? ChaosEffect { get; set; }

    public bool IsFun { get; set; }

    public Collider Collider2D => ScoreDraggableComponent.ScoreCollider;

    public bool IsGone { get; private set; }

    public void SetImage(Sprite sprite) => ImageRenderer.Sprite = sprite;

    protected override void OnStart()
    {
        ScoreDraggableComponent.OnScoreSuccessGoal.AddListener(Scored, Lifetime);
        ScoreDraggableComponent.OnScoreFail.AddListener(Failed, Lifetime);
    }

    private void Scored(DraggableGoalBox goal)
    {
        IsGone = true;
        Collider2D.Enabled = false;
        var into = goal.Transform.Position;
        Transform.TweenPosition(new Vector3(into.X, Transform.Position.Y * 0.5f + into.Y * 0.5f, Transform.Position.Z), SinkSeconds);
        Transform.TweenScale(0, SinkSeconds).WithEase(Easing.InBack);
        SceneObject.Destroy(1);
    }

    private void Failed()
    {
        if (!IsFun)
            return;

        IsGone = true;
        Collider2D.Enabled = false;
        ChaosEffect?.Play();
        var from = Transform.Position;
        Transform.TweenPosition(from + new Vector3(7, 5, 0), ThrowSeconds).WithEase(Easing.InQuad);
        Transform.TweenRotationBy(new Vector3(0, 0, 540), ThrowSeconds);
        SceneObject.Destroy(ThrowSeconds + 0.3f);
    }
}

/// <summary>The fridge: open, it takes fruit back; closed, it takes nothing.</summary>
public sealed class MakingIceCreamFridge : Behaviour
{
    public required DraggableGoalBox GoalBox { get; set; }

    public required SceneObject OpenDoor { get; set; }

    public required SceneObject ClosedDoor { get; set; }

    public Transform? Shelf { get; set; }

    public bool IsOpen => GoalBox.IsGoalActive;

    public void Open(bool open)
    {
        OpenDoor.SetActive(open);
        ClosedDoor.SetActive(!open);
        GoalBox.UpdateGoalState(open);
    }

    /// <summary>The shelf gives a little bounce as a piece goes in.</summary>
    public void DeliverItem() => Shelf?.TweenScale(1, 0.3f).From(new Vector3(1.08f)).WithEase(Easing.OutBack);
}

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>
/// Succeeds once something the child steers comes within reach of a goal. The steering behaviour is on only while the step is,
/// so the child steers exactly then.
/// </summary>
public sealed class ReachInteractionView : GenericInteractionView
{
    private bool _isReached;

    public required Transform Mover { get; set; }
    public required Transform Goal { get; set; }
    public required Behaviour Steering { get; set; }
    public float Reach { get; set; } = 0.4f;

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        Steering.Enabled = Model.IsActive.Value;
        Model.IsActive.Subscribe(active => Steering.Enabled = active && !_isReached, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (_isReached || Model is null || !Model.IsActive.Value || Vector3.Distance(Mover.Position, Goal.Position) > Reach)
            return;

        _isReached = true;
        Steering.Enabled = false;
        Model.CompleteAction(true);
    }
}

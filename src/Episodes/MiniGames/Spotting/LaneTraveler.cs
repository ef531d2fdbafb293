using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.MiniGames.Spotting;

/// <summary>
/// One thing that crosses a lane of the spotting game: it drives along by itself, the child may pick it up and carry it to the box, and
/// put down elsewhere it goes back onto its lane and drives on.
/// </summary>
public sealed class LaneTraveler : SimpleDraggableView
{
    private const string Moving = "Moving";
    private const float BackToLaneSeconds = 0.4f;

    private bool _isMoving;
    private bool _hasDragStarted;

    /// <summary>One child for each type; the one of the traveler's type is shown.</summary>
    public LaneTravelerChild[] Children { get; set; } = [];

    public SceneObject? Highlight { get; set; }

    public SpottingGameController Controller { get; private set; } = null!;
    public Lane Lane { get; private set; } = null!;
    public string Type { get; private set; } = "";
    public string Value { get; private set; } = "";
    public LaneTravelerChild ActiveChild { get; private set; } = null!;
    public Animator? Animator { get; private set; }
    public Collider? ChildCollider { get; private set; }
    public bool IsOnTarget { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Driving, or being carried: on its way, and so in play.</summary>
    public bool IsOnTheRoad => _isMoving || Model.IsSelected;

    public Vector3 Position => Transform.Position;

    public void AssignMissingComponents(Collider? collider, Animator? animator) => (ChildCollider, Animator) = (collider, animator);

    /// <summary>From its place, on to the lane's end, at the lane's pace.</summary>
    public void StartMoving()
    {
        if (IsOnTarget || IsDisposed)
            return;
        _isMoving = true;
        Animator?.SetBool(Moving, true);
    }

    public void StopMoving()
    {
        _isMoving = false;
        Animator?.SetBool(Moving, false);
    }

    /// <summary>Also brings on one that still waits for its turn.</summary>
    public void MoveToCenterOfLane()
    {
        StopMoving();
        KillTweens();
        Lane.RemoveFromQueue(this);
        SceneObject.SetActive(true);
        Transform.Position = (Lane.Start.Position + Lane.End.Position) / 2;
    }

    public void ToggleHighlight(bool isOn) => Highlight?.SetActive(isOn);

    /// <summary>Goes to the lane's start, out of sight, and sets off.</summary>
    internal void EnterLane()
    {
        KillTweens();
        Transform.Position = Lane.Start.Position;
        SceneObject.SetActive(true);
        StartMoving();
    }

    /// <summary>Taken away from the finger and sent to wait for its next crossing.</summary>
    internal void ReturnToQueue()
    {
        EndDrag();
        StopMoving();
        KillTweens();
        SceneObject.SetActive(false);
        Lane.AddToQueue(this);
    }

    /// <summary>The right one: it stays in the box.</summary>
    internal void PlaceOn(Vector3 box)
    {
        EndDrag();
        StopMoving();
        IsOnTarget = true;
        SetIsInteractive(false);
        ToggleHighlight(false);
        _ = Transform.TweenPosition(box, BackToLaneSeconds).KillWith(this);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        StopMoving();
        KillTweens();
        SceneObject.Destroy();
    }

    public override void SetPosition(Vector3 position)
    {
        if (!_hasDragStarted)
        {
            _hasDragStarted = true;
            StopMoving();
            KillTweens();
            Controller.ReportDrag(this, started: true);
        }

        base.SetPosition(position);
    }

    public override void MissedRelease()
    {
        if (!EndDrag())
            return;
        _ = Transform.TweenPosition(Lane.NearestPoint(Transform.Position), BackToLaneSeconds).OnComplete(StartMoving).KillWith(this);
    }

    protected override void TappedOnTarget() => Controller.ReportTap(this);

    protected override void OnUpdate()
    {
        if (!_isMoving || Controller.AreTravelersPaused || Model.IsSelected)
            return;

        var step = Lane.Length / Lane.Duration * Time.DeltaTime;
        var left = Vector3.Distance(Transform.Position, Lane.End.Position);
        if (left <= step)
            ReturnToQueue();
        else
            Transform.Position += Lane.Direction * step;
    }

    /// <summary>Told by its child that it touched the box.</summary>
    public void HandleTargetCollision()
    {
        if (Model.IsSelected && !IsOnTarget)
            Controller.Judge(this);
    }

    private bool EndDrag()
    {
        if (!_hasDragStarted)
            return false;
        _hasDragStarted = false;
        if (Model.IsSelected)
            Model.UnselectModel();
        Controller.ReportDrag(this, started: false);
        return true;
    }

    private void KillTweens() => Tweens.Kill(Transform);

    private void Init(SpottingGameController controller, Lane lane, string type, string value)
    {
        (Controller, Lane, Type, Value) = (controller, lane, type, value);
        SceneObject.Name = $"{value} {type}";
        var facing = new Vector3(lane.Direction.X < 0 ? -1 : 1, 1, 1);
        foreach (var child in Children)
        {
            child.SceneObject.SetActive(child.Type == type);
            child.Transform.LocalScale = facing;
        }

        ActiveChild = Children.FirstOrDefault(child => child.Type == type)
            ?? throw new InvalidOperationException($"The traveler has no child of the type {type}.");
        Transform.Position = lane.Start.Position;
        ToggleHighlight(false);
        SceneObject.SetActive(false);
    }

    /// <summary>Makes travelers from a template, under one parent.</summary>
    public sealed class Factory(SceneObject template, Transform parent) : IInjectable
    {
        public LaneTraveler Create(SpottingGameController controller, Lane lane, string type, string value)
        {
            var traveler = template.Copy(parent, active: true).Require<LaneTraveler>();
            traveler.Init(controller, lane, type, value);
            return traveler;
        }
    }
}

using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Launching;

/// <summary>The child pulls the pouch back and lets go; what is loaded flies through the rest point.</summary>
public sealed class Slingshot : BaseBehaviour
{
    private readonly List<Tween> _returns = [];

    [Inject] private InputService _inputService = null!;

    private Vector3[] _initialPouchPositions = [];
    private bool _isPulling;

    public required AttachObject AttachObject { get; set; }
    public required LaunchObject LaunchObject { get; set; }
    public required Transform LoadedPosition { get; set; }

    /// <summary>The parts that follow the finger. The first one aims.</summary>
    public required Transform[] Pouch { get; set; }

    /// <summary>Objects below this one whose touch also starts a pull.</summary>
    public List<SceneObject> ExtraColliders { get; set; } = [];

    public float LerpDuration { get; set; } = 0.1f;
    public float MinimumReleaseDistance { get; set; } = 1;
    public EngineEvent StretchStartAction { get; } = new();
    public EngineEvent ReleaseAction { get; } = new();
    public EngineEvent OnStretchStart { get; } = new();

    /// <summary>Carries the pull: from the rest position to the finger.</summary>
    public EngineEvent<Vector3> OnRelease { get; } = new();

    public bool IsLoaded => AttachObject.IsAttached;

    public Vector3 GetDistance(Vector3 stretchedPosition) => stretchedPosition - _initialPouchPositions[0];

    /// <summary>Where to let go, so far back, for the shot to fly through the point.</summary>
    public Vector2 PullToHit(Vector2 point, float distance)
    {
        var rest = LoadedPosition.Position.XY();
        return rest - (Vector2.Normalize(point - rest) * distance);
    }

    public void UnloadSlingshot()
    {
        if (IsLoaded && AttachObject.Detach() is { } shot)
            LaunchObject.Launch(shot, Pouch[0], LoadedPosition);
        ResetSlingshotPosition(LerpDuration);
    }

    public void ResetSlingshotPosition(float lerpDuration)
    {
        _returns.ForEach(tween => tween.Kill());
        _returns.Clear();
        foreach (var (part, rest) in Pouch.Zip(_initialPouchPositions))
        {
            if (lerpDuration > 0)
                _returns.Add(part.TweenPosition(rest, lerpDuration));
            else
                part.Position = rest;
        }
    }

    protected override void OnStart()
    {
        _initialPouchPositions = [.. Pouch.Select(part => part.Position)];
        _inputService.ObjectsSwipedOver.ObserveAdd().Where(added => IsGrip(added.Value.SceneObject))
            .Subscribe(_ => TryStartPull(), Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => _isPulling).Subscribe(Release, Lifetime);
        _inputService.MouseWorldPosition.Where(_ => _isPulling).Subscribe(MovePouch, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (_isPulling)
            LaunchObject.PreviewLaunch(Pouch[0], LoadedPosition);
    }

    private bool IsGrip(SceneObject touched) => touched == SceneObject || ExtraColliders.Contains(touched);

    private void TryStartPull()
    {
        var finger = _inputService.MouseWorldPosition.Value;
        var touched = PhysicsQuery.AtPoint(finger.XY());
        if (_isPulling || !touched.Exists(collider => collider.Transform == Transform || collider.Transform.IsChildOf(Transform)))
            return;
        _isPulling = true;
        MovePouch(finger);
        OnStretchStart.Invoke();
        LaunchObject.TogglePreview(true);
        StretchStartAction.Invoke();
    }

    private void MovePouch(Vector3 finger)
    {
        foreach (var part in Pouch)
            part.Position = finger;
    }

    private void Release(Vector3 finger)
    {
        _isPulling = false;
        LaunchObject.TogglePreview(false);
        if (GetDistance(finger).Length() < MinimumReleaseDistance)
        {
            ResetSlingshotPosition(0);
            return;
        }
        // The shot goes from where the finger lets go, also when the finger was lifted without moving after it took hold.
        MovePouch(finger);
        OnRelease.Invoke(GetDistance(finger));
        ReleaseAction.Invoke();
        UnloadSlingshot();
    }
}

using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>
/// The child's hands in the leaves race: shaking the tree, tapping a leaf, and tapping a side of the river to steer. Each is accepted only
/// while it is enabled. A steering tap is told as the point where its ray meets the upright plane across the river at the boat, measured
/// from the river's origin: z ≥ 0 is the left side, and y is the height above the water.
/// </summary>
public sealed class LeavesRaceInputController : BaseBehaviour
{
    /// <summary>Milliseconds of shaking that must pass before a shake counts at all.</summary>
    public const float MinGestureTimeInMilli = 1;

    [Inject] private InputService _inputService = null!;

    private float _beginningTimeOfGesture = float.MaxValue;
    private bool _gestureHasBegun;
    private bool _clickedOnTree;
    private bool _shaking;
    private bool _shakingEnabled;
    private bool _leafClickingEnabled;
    private bool _boatSteeringEnabled;
    private Subject<Vector3>? _clickedOnScreen;

    public Animator? TreeShakingAnimator { get; set; }

    public SceneObject? TreeColliderSceneObject { get; set; }

    public string AnimationToTriggerOnGestureStart { get; set; } = PuppetMoves.Startle;

    public string AnimationToTriggerOnGestureEnd { get; set; } = PuppetMoves.Jump;

    /// <summary>Seconds of shaking that shake the leaves loose.</summary>
    public float GestureMinDurationInSeconds { get; set; } = 3;

    public AudioPlayer? TreeShakingSFX { get; set; }

    public SceneObject[] LeavesColliders { get; set; } = [];

    /// <summary>The camera that shows the river, through which steering taps are read.</summary>
    public Camera? SteeringCamera { get; set; }

    /// <summary>The boat, whose upright plane across the river steering taps are read on.</summary>
    public Transform? SteeringPlane { get; set; }

    /// <summary>The river's origin, at the height of its water.</summary>
    public Transform? RiverOrigin { get; set; }

    public bool ShakingEnabled { set => _shakingEnabled = value; }

    public bool LeafClickingEnabled { set => _leafClickingEnabled = value; }

    public bool BoatSteeringEnabled { set => _boatSteeringEnabled = value; }

    public bool IsShakingEnabled => _shakingEnabled;

    public bool IsLeafClickingEnabled => _leafClickingEnabled;

    public bool IsBoatSteeringEnabled => _boatSteeringEnabled;

    public DistinctAsyncReactiveProperty<bool> ShakingCompleted { get; } = new(false);

    public DistinctAsyncReactiveProperty<SceneObject?> ClickedOnLeaf { get; } = new(null);

    public Observable<Vector3> ClickedOnScreen => _clickedOnScreen ??= new Subject<Vector3>();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (InjectionComplete)
            _inputService.ThreeDMode = true;
    }

    protected override void OnInstatiationComplete() => _inputService.ThreeDMode = true;

    protected override void OnDisable()
    {
        if (InjectionComplete)
            _inputService.ThreeDMode = false;
    }

    protected override void OnStart()
    {
        _clickedOnScreen ??= new Subject<Vector3>();
        _clickedOnScreen.AddTo(Lifetime);
        ShakingCompleted.AddTo(Lifetime);
        ClickedOnLeaf.AddTo(Lifetime);
        _inputService.OnShakeStartEvent.Subscribe(_ => OnShakeStart(), Lifetime);
        _inputService.OnShakeExecutingvent.Subscribe(_ => OnShakeExecuting(), Lifetime);
        _inputService.OnShakeEndedEvent.Subscribe(_ => _shaking = false, Lifetime);
        _inputService.OnMouseDownEvent.Subscribe(_ => OnPointerDown(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(OnPointerUp, Lifetime);
    }

    private void OnShakeStart()
    {
        if (!_shakingEnabled || _gestureHasBegun)
            return;

        _gestureHasBegun = true;
        _beginningTimeOfGesture = Time.Elapsed;
        _shaking = true;
    }

    private void OnShakeExecuting()
    {
        if (_inputService.TotalShakeTime.Value > MinGestureTimeInMilli && _shakingEnabled)
            AsyncTaskHelper.WaitFramesAndDoAction(1, GestureStep, Lifetime).Forget();
    }

    private void GestureStep()
    {
        if (!_shakingEnabled)
            return;

        if (_clickedOnTree && _shaking)
        {
            TreeShakingAnimator?.SetTrigger(AnimationToTriggerOnGestureStart);
            TreeShakingSFX?.PlayRandomAudio();
        }

        if (!_gestureHasBegun || Time.Elapsed <= _beginningTimeOfGesture + GestureMinDurationInSeconds)
            return;

        TreeShakingAnimator?.SetTrigger(AnimationToTriggerOnGestureEnd);
        _gestureHasBegun = false;
        _shakingEnabled = false;
        TreeColliderSceneObject?.SetActive(false);
        ShakingCompleted.SetValueAndForceNotify(true);
    }

    private void OnPointerDown()
    {
        if (_shakingEnabled && TreeColliderSceneObject is { } tree && _inputService.IsMouseOnObject(tree))
            _clickedOnTree = true;
        if (!_leafClickingEnabled)
            return;

        foreach (var leaf in LeavesColliders.Where(_inputService.IsMouseOnObject))
            ClickedOnLeaf.SetValueAndForceNotify(leaf);
    }

    private void OnPointerUp(Vector3 world)
    {
        if (_boatSteeringEnabled)
            _clickedOnScreen?.OnNext(SteeringPoint(world));
        _clickedOnTree = false;
        _gestureHasBegun = false;
    }

    private Vector3 SteeringPoint(Vector3 world)
    {
        if (SteeringCamera is not { } camera || SteeringPlane is not { } plane)
            return world;

        var ray = camera.ScreenPointToRay(_inputService.MouseScreenPosition.Value.XY());
        var across = plane.Position.X;
        var distance = ray.Direction.X == 0 ? 0 : (across - ray.Origin.X) / ray.Direction.X;
        return ray.Origin + ray.Direction * distance - (RiverOrigin?.Position ?? Vector3.Zero);
    }
}

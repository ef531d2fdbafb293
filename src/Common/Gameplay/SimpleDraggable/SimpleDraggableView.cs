/*
 * Moves an object with its model and turns the model's events into overridable hooks and public
 * streams. OnCreate stores the home position; OnInstatiationComplete then creates the model,
 * initialises it and subscribes. From then on positions arrive through SetPosition while the
 * object is selected. A miss tweens back to InitialPosition, and the next SetPosition renews the
 * tween token, so the flight home does not pull against the finger.
 */
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>An object that hangs on the finger and flies home after a miss. Games override its hooks or listen to its streams.</summary>
public class SimpleDraggableView : BaseBehaviour
{
    public const float MissedTweenDuration = 1;

    private readonly EventStream _onReleasedOverTarget = new();
    private readonly EventStream _onTappedOnModel = new();
    private readonly EventStream _onMissedRelease = new();
    private readonly EventStream _onSelected = new();
    private readonly EventStream<bool> _onInteractableChanged = new();
    [Inject] private SimpleDraggableModel.SimpleDraggableModelFactory _modelFactory = null!;
    [Inject] private SimpleDraggablesContainer _simpleDraggablesContainer = null!;
    private CancellationTokenSource? _tweenCts;
    private bool _startsInteractive = true;

    /// <summary>What is moved; the object itself unless set.</summary>
    public Transform TargetTransform { get => field ?? Transform; set; }

    public Collider Collider2D { get => field ?? Require<Collider>(); set; }
    public SimpleDraggableModel Model { get; private set; } = null!;
    public Vector3 InitialPosition { get; private set; }
    public Observable<Unit> OnReleasedOverTarget => _onReleasedOverTarget;
    public Observable<Unit> OnTappedOnModel => _onTappedOnModel;
    public Observable<Unit> OnMissedRelease => _onMissedRelease;
    public Observable<Unit> OnSelect => _onSelected;
    public Observable<bool> OnInteractableChanged => _onInteractableChanged;

    protected SimpleDraggablesContainer SimpleDraggablesContainer => _simpleDraggablesContainer;

    /// <summary>Ends when the object is next put somewhere, as by the finger.</summary>
    protected CancellationToken TweenToken => _tweenCts?.Token ?? RenewTweenToken();

    public virtual void SetIsInteractive(bool isInteractive)
    {
        // Kept because the model may not exist yet; OnInstatiationComplete applies the kept value.
        _startsInteractive = isInteractive;
        Model?.IsInteractive = isInteractive;
    }

    public virtual void SetPosition(Vector3 position)
    {
        RenewTweenToken();
        TargetTransform.Position = position;
    }

    public virtual void MissedRelease() => MoveToInitialPositionAsync(Lifetime).Forget();

    /// <summary>
    /// Ends early when either token is cancelled, the caller's or the one that SetPosition renews.
    /// The tween is then killed and the task throws, so a caller that awaits it must expect
    /// cancellation.
    /// </summary>
    public Task MoveToInitialPositionAsync(CancellationToken token) =>
        TargetTransform.TweenPosition(InitialPosition, MissedTweenDuration)
            .WaitAsync(token.CombineToNewToken(TweenToken), TweenCancel.KillAndThrow);

    public void OverWriteInitialPosition(Vector3 position) => InitialPosition = position;

    protected sealed override void OnCreate() => SetUpView();

    /// <summary>
    /// An override that leaves out the base call keeps InitialPosition at zero, and a miss would
    /// fly there.
    /// </summary>
    protected virtual void SetUpView() => InitialPosition = TargetTransform.Position;

    protected override void OnInstatiationComplete()
    {
        Model = _modelFactory.Create(Lifetime);
        // Set before the view subscribes, so the starting value is not announced through
        // OnInteractableChanged.
        Model.IsInteractive = _startsInteractive;
        Model.Init(Collider2D, SceneObject);
        SetupSubscriptions();
    }

    protected virtual void SetupSubscriptions()
    {
        // Only a carried object follows the model; a value that comes while it is not selected,
        // such as an initial one, would otherwise move it there.
        Model.Position.Where(_ => Model.IsSelected).Subscribe(SetPosition, Lifetime);
        Model.OnInteractableChange.Subscribe(_onInteractableChanged.OnNext, Lifetime);
        Relay(Model.OnMissedRelease, _onMissedRelease, MissedRelease);
        Relay(Model.OnTappedOnModel, _onTappedOnModel, TappedOnTarget);
        Relay(Model.OnReleasedOverTarget, _onReleasedOverTarget, ReleasedOverTarget);
        Relay(Model.OnSelected, _onSelected, Selected);
        Model.OnUnselectedWithoutMovement.SubscribeBlind(UnselectedWithoutMovement, Lifetime);
    }

    protected virtual void ReleasedOverTarget()
    {
    }

    protected virtual void TappedOnTarget()
    {
    }

    protected virtual void Selected()
    {
    }

    protected virtual void UnselectedWithoutMovement()
    {
    }

    /// <summary>
    /// A token taken earlier ends with this call, so renew before taking the token for a new tween.
    /// </summary>
    protected CancellationToken RenewTweenToken() => AsyncTaskHelper.RefreshTokenSource(ref _tweenCts, Lifetime);

    private void Relay(Observable<Unit> source, EventStream stream, Action hook)
    {
        // The stream is subscribed ahead of the hook, so outside listeners hear of a miss before
        // MissedRelease starts the flight home.
        source.Subscribe(stream.OnNext, Lifetime);
        source.SubscribeBlind(hook, Lifetime);
    }
}

using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.ZodisJoyRide;

/// <summary>
/// Zodi's balloon, steered by the figurine: on the lower half of the screen it flies in the lower lane, on the upper half in the upper one.
/// While the game holds input off it keeps its lane, and once input is back it goes where the figurine stands. It reports the fruits
/// that it collects and the monsters that it meets.
/// </summary>
public sealed class ZodisBalloon : BaseBehaviour, ITriggerEnter
{
    public const string CollectibleTag = "Collectible";
    public const string ClashTag = "Enemy";

    private const string Collision = nameof(Collision);

    [Inject] private MinigameFigurineInputService _figurineInputService = null!;
    [Inject] private InputService _inputService = null!;

    private readonly EventStream<SceneObject> _onCollect = new();
    private readonly EventStream<SceneObject> _onClash = new();
    private bool _hasInput;
    private bool _isAlreadyOnLowerLane = true;

    public required MinigameTutorial Tutorial { get; set; }

    public TutorialStepData? MovedTutorialStep { get; set; }

    public int FigurineInputTouchPoints { get; set; } = 2;

    public required Transform UpperLanePoint { get; set; }

    public required Transform LowerLanePoint { get; set; }

    public required SceneObject UpperLaneHelp { get; set; }

    public required SceneObject LowerLaneHelp { get; set; }

    public float ChangeLaneDuration { get; set; } = 1;

    public Animator? ClashAnimator { get; set; }

    public EngineEvent MoveUpAction { get; } = new();

    public EngineEvent MoveDownAction { get; } = new();

    public EngineEvent CollectAction { get; } = new();

    public EngineEvent ClashAction { get; } = new();

    public Observable<SceneObject> OnCollect => _onCollect;

    public Observable<SceneObject> OnClash => _onClash;

    /// <summary>The lane that the balloon reached last.</summary>
    public bool IsOnLowerLane => _isAlreadyOnLowerLane;

    public void SetLane(bool isOnLowerLane)
    {
        if (isOnLowerLane == _isAlreadyOnLowerLane)
            return;

        MovedTutorialStep?.CompleteStepInParentTutorial();
        (isOnLowerLane ? MoveDownAction : MoveUpAction).Invoke();
        var lane = isOnLowerLane ? LowerLanePoint : UpperLanePoint;
        Transform.TweenPosition(lane.Position, ChangeLaneDuration).OnComplete(() => _isAlreadyOnLowerLane = isOnLowerLane);
    }

    /// <summary>Points to the other lane for as long as the line lasts; the line is played elsewhere.</summary>
    public void ShowFigurineHelp(AudioClip helpAudio) => PointToOtherLane(helpAudio.Length).Forget();

    /// <summary>Takes away the arrow to the other lane before its line has ended.</summary>
    public void HideFigurineHelp()
    {
        UpperLaneHelp.SetActive(false);
        LowerLaneHelp.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        var thing = other.SceneObject;
        if (thing.Tag == CollectibleTag)
        {
            _onCollect.OnNext(thing);
            CollectAction.Invoke();
        }
        else if (thing.Tag == ClashTag)
        {
            ClashAnimator?.SetTrigger(Collision);
            _onClash.OnNext(thing);
            ClashAction.Invoke();
        }
    }

    protected override void OnCreate() => Disposable.Combine(_onCollect, _onClash).AddTo(Lifetime);

    protected override void OnStart()
    {
        _figurineInputService.MinimumTouchPoints = FigurineInputTouchPoints;
        _figurineInputService.IsFigurineInput.Skip(1).Subscribe(Sense, Lifetime);
        _figurineInputService.IsOnLowerSide.Where(_ => _hasInput && _inputService.InputEnabled).Subscribe(SetLane, Lifetime);
        _inputService.OnInputEnabledChanged.Where(enabled => enabled && _hasInput)
            .Subscribe(_ => SetLane(_figurineInputService.IsOnLowerSide.Value), Lifetime);
    }

    private void Sense(bool isPresent)
    {
        _hasInput = isPresent;
        if (isPresent && _inputService.InputEnabled)
            SetLane(_figurineInputService.IsOnLowerSide.Value);
    }

    private async Task PointToOtherLane(float seconds)
    {
        var help = _isAlreadyOnLowerLane ? UpperLaneHelp : LowerLaneHelp;
        help.SetActive(true);
        await Wait.Seconds(seconds, Lifetime);
        help.SetActive(false);
    }
}

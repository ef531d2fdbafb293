using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Animation;

namespace Korvani.Episodes.E3.SlotMachine;

/// <summary>
/// The lever of the slot machine. Its handle follows the finger down; let go after a full pull, it stays down and reports the pull
/// until its owner lets it go (<see cref="LeverRelease"/>); let go earlier, it springs back.
/// </summary>
public sealed class LeverController : BaseBehaviour
{
    public const string Pulling = nameof(Pulling);
    public const string PullValue = nameof(PullValue);

    private Vector3 _handleStartingPosition;
    private float _leverLength;
    private float _lastHandlePulledPercentage;
    private bool _isLeverPulledFully;
    private bool _isLeverPullAudioPlayed;

    [Inject] private InputService _inputService = null!;

    /// <summary>Has the bool "Pulling" and the float "PullValue", the share of the pull.</summary>
    public required Animator Animator { get; set; }

    /// <summary>What the child grabs.</summary>
    public required SceneObject Handle { get; set; }

    /// <summary>Marks the end of the pull; its height sets the lever's length.</summary>
    public required SceneObject ReleaseArea { get; set; }

    public bool Interactable { get; set; } = true;
    public bool AllowHandleUpwardMovementOnInput { get; set; }

    /// <summary>The share of the length at which a pull is full, unless <see cref="UseLeverPullDetectionColliders"/>.</summary>
    public float LeverPullDetectionDistance { get; set; } = 0.8f;

    /// <summary>Whether a pull is full when the finger reaches the release area, and not at a distance.</summary>
    public bool UseLeverPullDetectionColliders { get; set; }

    /// <summary>The share added in each step when the lever finishes a pull by itself.</summary>
    public float LeverPullAnimationStepDistance { get; set; } = 0.1f;

    public float LeverPullAnimationStepDuration { get; set; } = 0.03f;
    public AudioPlayer? LeverPullAudioPlayer { get; set; }
    public AudioPlayer? LeverReleaseAudioPlayer { get; set; }
    public EngineEvent OnLeverPullStarted { get; } = new();
    public EngineEvent OnLeverReleased { get; } = new();
    public EngineEvent OnLeverPulledFully { get; } = new();

    /// <summary>True for each full pull that is let go; cleared without a word when the lever is released.</summary>
    [NotCopied]
    public DistinctAsyncReactiveProperty<bool> IsLeverPulled { get; } = new();

    [NotCopied]
    public bool IsLeverPulling
    {
        get;
        set
        {
            field = value;
            Animator.SetBool(Pulling, value);
        }
    }

    /// <summary>Where the handle rests, for a hand that shows the pull.</summary>
    public Vector3 HandleStartingPosition => _handleStartingPosition;

    public float LeverLength => _leverLength;

    /// <summary>Finishes a latched pull: input waits while the handle goes all the way down, then the lever comes back.</summary>
    public async Task AnimateLeverFullPull(CancellationToken token)
    {
        _inputService.InputEnabled = false;
        IsLeverPulling = true;
        for (var pull = Animator.GetFloat(PullValue); pull < 1; pull += LeverPullAnimationStepDistance)
        {
            Animator.SetFloat(PullValue, pull);
            await Wait.Seconds(LeverPullAnimationStepDuration, token);
        }

        LeverRelease();
    }

    public void LeverRelease()
    {
        Animator.SetFloat(PullValue, 0);
        LeverReleaseAudioPlayer?.PlayRandomAudio();
        IsLeverPulling = false;
        _lastHandlePulledPercentage = 0;
        (_isLeverPulledFully, _isLeverPullAudioPlayed) = (false, false);
        IsLeverPulled.SetValueWithoutNotify(false);
        _inputService.InputEnabled = true;
        OnLeverReleased.Invoke();
    }

    /// <summary>For scene wiring: counts as a full pull.</summary>
    public void PullTheLevelSignalReaction()
    {
        IsLeverPulled.Value = true;
        LeverPullAudioPlayer?.PlayRandomAudio();
    }

    public void InterruptLeverPull() => IsLeverPulling = false;

    protected override void OnStart()
    {
        _handleStartingPosition = Handle.Transform.Position;
        _leverLength = _handleStartingPosition.Y - ReleaseArea.Transform.Position.Y;
        IsLeverPulled.AddTo(Lifetime);

        var under = _inputService.ObjectsUnder;
        _inputService.OnMouseDownEvent.Where(_ => Interactable && _inputService.IsMouseOnObject(Handle))
            .SubscribeBlind(LeverPullStart, Lifetime);
        under.ObserveAdd().Where(added => Interactable && added.Value.SceneObject == ReleaseArea).SubscribeBlind(LeverFullPull, Lifetime);
        under.ObserveRemove().Where(left => left.Value.SceneObject == Handle).SubscribeBlind(HandleReleaseAction, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(HandleReleaseAction, Lifetime);
        _inputService.MouseWorldPosition.Where(_ => Interactable).Subscribe(LeverPullMovement, Lifetime);
    }

    private void LeverPullStart()
    {
        IsLeverPulling = true;
        OnLeverPullStarted.Invoke();
    }

    private void LeverPullMovement(Vector3 pointer)
    {
        if (!IsLeverPulling)
            return;

        var pull = (_handleStartingPosition.Y - pointer.Y) / _leverLength;
        if (pull > _lastHandlePulledPercentage || AllowHandleUpwardMovementOnInput)
        {
            _lastHandlePulledPercentage = pull;
            Animator.SetFloat(PullValue, pull);
        }

        if (UseLeverPullDetectionColliders || pull < LeverPullDetectionDistance)
            return;

        _isLeverPulledFully = true;
        if (!_isLeverPullAudioPlayed)
            LeverPullAudioPlayer?.PlayRandomAudio();
        _isLeverPullAudioPlayed = true;
    }

    private void LeverFullPull()
    {
        if (!IsLeverPulling || !UseLeverPullDetectionColliders)
            return;

        _isLeverPulledFully = true;
        OnLeverPulledFully.Invoke();
    }

    private void HandleReleaseAction()
    {
        if (!IsLeverPulling)
            return;

        if (_isLeverPulledFully)
            IsLeverPulled.Value = true;
        else
            LeverRelease();
    }
}

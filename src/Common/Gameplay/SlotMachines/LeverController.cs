using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Animation;
using Korvani.Toolkit.Animation;

namespace Korvani.Common.Gameplay.SlotMachines;

/// <summary>
/// The slot machine's lever. Taken by its handle, it follows the finger down until the finger lifts, and springs back unless it was
/// pulled far enough. The handle is drawn where the finger was a frame before, so a finger flicked down leaves it at once: that is no
/// letting go.
/// </summary>
public sealed class LeverController : BaseBehaviour
{
    private float _handleStartingHeight;
    private float _leverLength;
    private float _lastHandlePulledPercentage;
    private bool _isLeverPulledFully;

    [Inject] private InputService _inputService = null!;

    public required Animator Animator { get; set; }
    public required SceneObject Handle { get; set; }

    /// <summary>The end of the pull, below the handle.</summary>
    public required SceneObject ReleaseArea { get; set; }

    public required AnimatorParameter PullingAnimation { get; set; }
    public required AnimatorParameter PullValueAnimation { get; set; }
    public bool Interactable { get; set; } = true;
    public bool AllowHandleUpwardMovementOnInput { get; set; }

    /// <summary>The share of the lever's length at which a pull is complete.</summary>
    public float LeverPullDetectionDistance { get; set; } = 0.5f;

    /// <summary>Whether it is the finger reaching the release area that completes a pull, and not the distance.</summary>
    public bool UseLeverPullDetectionColliders { get; set; }

    public float LeverPullAnimationStepDistance { get; set; } = 0.1f;
    public float LeverPullAnimationStepDuration { get; set; } = 0.03f;
    public AudioPlayer? LeverPullAudioPlayer { get; set; }
    public AudioPlayer? LeverReleaseAudioPlayer { get; set; }
    public EngineEvent OnLeverPullStarted { get; } = new();
    public EngineEvent OnLeverReleased { get; } = new();

    /// <summary>Raised when the finger reaches the release area, where that completes a pull.</summary>
    public EngineEvent OnLeverPulledFully { get; } = new();

    /// <summary>Where the handle rests, for a hand that shows the pull.</summary>
    public Vector3 HandleStartingPosition => new(Handle.Transform.Position.X, _handleStartingHeight, Handle.Transform.Position.Z);

    /// <summary>How far the handle travels down in a full pull.</summary>
    public float LeverLength => _leverLength;

    /// <summary>Publishes true for each complete pull that is let go, and never false again.</summary>
    [NotCopied]
    public DistinctAsyncReactiveProperty<bool> IsLeverPulled { get; } = new();

    [NotCopied]
    public bool IsLeverPulling
    {
        get;
        set
        {
            field = value;
            Animator.SetBool(PullingAnimation.ParameterHash, value);
        }
    }

    public async Task AnimateLeverFullPull(CancellationToken cancellationToken)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(LeverPullAnimationStepDistance);
        _inputService.InputEnabled = false;
        IsLeverPulling = true;
        for (var pull = Animator.GetFloat(PullValueAnimation.ParameterHash); pull < 1; pull += LeverPullAnimationStepDistance)
        {
            Animator.SetFloat(PullValueAnimation.ParameterHash, pull);
            await Wait.Seconds(LeverPullAnimationStepDuration, cancellationToken);
        }

        LeverRelease();
    }

    public void LeverRelease()
    {
        ShowPull(0);
        LeverReleaseAudioPlayer?.PlayRandomAudio();
        IsLeverPulling = false;
        _isLeverPulledFully = false;
        IsLeverPulled.SetValueWithoutNotify(false);
        _inputService.InputEnabled = true;
        OnLeverReleased.Invoke();
    }

    public void PullTheLevelSignalReaction()
    {
        IsLeverPulled.Value = true;
        LeverPullAudioPlayer?.PlayRandomAudio();
    }

    public void InterruptLeverPull() => IsLeverPulling = false;

    protected override void OnStart()
    {
        _handleStartingHeight = Handle.Transform.Position.Y;
        _leverLength = _handleStartingHeight - ReleaseArea.Transform.Position.Y;
        IsLeverPulled.AddTo(Lifetime);
        var under = _inputService.ObjectsUnder;
        _inputService.OnMouseDownEvent.Subscribe(_ => LeverPullStart(), Lifetime);
        under.ObserveAdd().Where(added => added.Value.SceneObject == ReleaseArea).Subscribe(_ => LeverFullPull(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => HandleReleaseAction(), Lifetime);
        _inputService.MouseWorldPosition.Subscribe(LeverPullMovement, Lifetime);
    }

    private void LeverPullStart()
    {
        if (!Interactable || !_inputService.IsMouseOnObject(Handle))
            return;

        IsLeverPulling = true;
        OnLeverPullStarted.Invoke();
    }

    private void LeverPullMovement(Vector3 mousePosition)
    {
        if (!Interactable || !IsLeverPulling)
            return;

        var pull = (_handleStartingHeight - mousePosition.Y) / _leverLength;
        if (pull > _lastHandlePulledPercentage || AllowHandleUpwardMovementOnInput)
            ShowPull(pull);
        if (UseLeverPullDetectionColliders || pull < LeverPullDetectionDistance || _isLeverPulledFully)
            return;

        _isLeverPulledFully = true;
        LeverPullAudioPlayer?.PlayRandomAudio();
    }

    private void LeverFullPull()
    {
        if (!Interactable || !UseLeverPullDetectionColliders || !IsLeverPulling)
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

    private void ShowPull(float pull)
    {
        _lastHandlePulledPercentage = pull;
        Animator.SetFloat(PullValueAnimation.ParameterHash, pull);
    }
}

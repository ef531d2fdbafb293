using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>
/// The captain in the boat. A figurine on the left or right half of the screen, or a tap on a half, sends the boat to that side before
/// the fork, once a round: the choice holds until the next round frees it, so that nothing chosen between two rounds, or after the rocks
/// of a wrong branch, leads the boat into a fork that is not there yet or turns it on its way. Contacts on the way pick up stickers; an
/// obstacle shakes the view and slows the river.
/// </summary>
public sealed class BoatRideReduxRobin : BaseBehaviour, IVolumeEnter
{
    public const string SlideL = nameof(SlideL);
    public const string SlideR = nameof(SlideR);
    public const string Jump = nameof(Jump);
    public const string NegativeReaction = nameof(NegativeReaction);
    public const string ObstacleTag = "Obstacle";

    [Inject] private InputService _inputService = null!;
    [Inject] private MinigameFigurineInputService _figurineInputService = null!;
    private CancellationTokenSource? _characterMovementCts;
    private bool _pressIsFigurine;
    private bool _hasPress;
    private bool _autoMoved;

    public float MoveToSideSpeed { get; set; } = 1;

    public float AutoMoveToSideSpeed { get; set; } = 0.5f;

    public float MoveToCenterSpeed { get; set; } = 1;

    public float ShakeDelay { get; set; } = 0.2f;

    public float ShakeDuration { get; set; } = 1;

    public Vector3 ShakeStrength { get; set; } = new(0, 1, 0);

    public required BoatRideReduxAudio AudioManager { get; set; }

    /// <summary>Shaken at a collision.</summary>
    public required Transform Camera { get; set; }

    public required Transform LeftPos { get; set; }

    public required Transform CenterPos { get; set; }

    public required Transform RightPos { get; set; }

    public required BoatRideReduxTutorialHelp TutorialHelp { get; set; }

    public required BoatRideReduxForkMovement ForkMovement { get; set; }

    public required Animator Animator { get; set; }

    public bool InTutorial { get; private set; } = true;

    /// <summary>A side is chosen for this round and not yet released.</summary>
    public bool SideSelected { get; private set; }

    /// <summary>Steering is accepted only once the tutorial's introduction is over.</summary>
    public bool TutorialIntroCompleted { get; set; }

    /// <summary>Whether a choice now would be taken.</summary>
    public bool CanSteer => TutorialIntroCompleted && !SideSelected && _inputService.InputEnabled;

    public void MoveToSide(bool isLeft, bool isAutoMove)
    {
        if (!TutorialIntroCompleted || SideSelected)
            return;

        if (InTutorial)
        {
            InTutorial = false;
            TutorialHelp.CompleteTutorial();
        }

        var token = AsyncTaskHelper.RefreshTokenSource(ref _characterMovementCts, Lifetime);
        var distance = (isLeft ? LeftPos : RightPos).LocalPosition.Z - Transform.LocalPosition.Z;
        Transform.TweenLocalPositionZ(Transform.LocalPosition.Z + distance,
            MathF.Abs(distance) / (isAutoMove ? AutoMoveToSideSpeed : MoveToSideSpeed))
            .ToAsyncTaskWithImmediateKillOnCancel(token).Forget();
        if (!isAutoMove)
        {
            TutorialHelp.StopFigurineAnimations();
            _inputService.UpdateLastActivity();
            _inputService.ActivityMeasurementEnabled = false;
        }

        SideSelected = true;
        _autoMoved = isAutoMove;
        ForkMovement.FastForward(isLeft);
    }

    /// <summary>Only a new round frees the steering, whether the branch was right or wrong, and whatever rocks the boat met.</summary>
    public void ReleaseSide() => SideSelected = false;

    public void MoveToCenter() => MoveToCenterAsync().Forget();

    public async Task MoveToCenterAsync()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _characterMovementCts, Lifetime);
        var distance = CenterPos.LocalPosition.Z - Transform.LocalPosition.Z;
        await Transform.TweenLocalPositionZ(CenterPos.LocalPosition.Z, MathF.Abs(distance) / MoveToCenterSpeed)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (!_autoMoved)
            _inputService.ActivityMeasurementEnabled = true;
    }

    public void PlayPositiveReaction() => Animator.SetTrigger(Jump);

    public void PlayForkReaction(bool isLeft) => Animator.SetTrigger(isLeft ? SlideL : SlideR);

    public async Task ReactToObstacle(CancellationToken token)
    {
        Animator.SetTrigger(NegativeReaction);
        AudioManager.PlayObstacles();
        await Wait.Seconds(ShakeDelay, token);
        Camera.ShakePosition(ShakeDuration, ShakeStrength, 10, 90, fadeOut: true).ToAsyncTaskWithImmediateKillOnCancel(token).Forget();
        ForkMovement.Slowdown(token).Forget();
        if (!_autoMoved)
            _inputService.UpdateLastActivity();
    }

    public void OnVolumeEnter(Volume other)
    {
        if (other.GetInParent<BoatRideReduxSticker>() is { } sticker)
            sticker.OnPickup();
        else if (other.HasTag(ObstacleTag))
            ReactToObstacle(Lifetime).Forget();
    }

    /// <summary>A figurine steers as it is put down; a finger steers as it is lifted, unless the press was ever a figurine.</summary>
    protected override void OnStart()
    {
        _figurineInputService.IsFigurineInput.IfTrue().SubscribeBlind(() =>
        {
            _pressIsFigurine = true;
            if (Enabled && _inputService.InputEnabled)
                MoveToSide(_figurineInputService.IsOnLeftSide.Value, isAutoMove: false);
        }, Lifetime);
        _inputService.OnMouseDownEvent.Subscribe(_ =>
        {
            _pressIsFigurine = _figurineInputService.IsFigurineInput.Value;
            _hasPress = _inputService.InputEnabled && !_inputService.IsOverUIElement();
        }, Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ =>
        {
            var steers = _hasPress && !_pressIsFigurine && _inputService.InputEnabled && !_inputService.IsOverUIElement();
            _hasPress = false;
            if (steers)
                MoveToSide(_inputService.MouseScreenPosition.Value.X < Screen.Width / 2f, isAutoMove: false);
        }, Lifetime);
    }
}

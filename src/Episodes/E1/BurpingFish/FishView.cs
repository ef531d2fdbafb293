/*
 * Animates a single fish and tells the game model when it has burped or bitten. Its FishModel
 * reports the selection, which brings the fish to the middle and shows the line to trace;
 * finishing the line sends it left, where its burp starts the puzzle. BurpingFishView then directs
 * it with SwimToBubble, TriggerHappyEnd and SwimAway. Positions and scale are remembered in
 * OnStart, so the fish must already stand in its waiting place by then.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E1.BurpingFish;

/// <summary>Moves one fish: to the middle to be tickled, aside to burp, from bubble to bubble, and away.</summary>
public sealed class FishView : BaseBehaviour
{
    public const string Swim = nameof(Swim);
    public const string HappyEnd = nameof(HappyEnd);
    public const string Burp = nameof(Burp);
    public const string Selected = nameof(Selected);
    public const string Laughing = nameof(Laughing);
    public const string LaughingSpeed = nameof(LaughingSpeed);

    private const float SwimSeconds = 1.5f;
    private const float GrowSeconds = 2;
    private const float BurpingX = -7;
    private const float OutOfSightX = 15;

    [Inject] private InputService _inputService = null!;
    [Inject] private BurpingFishModel _game = null!;
    [Inject] private BurpingFishTutorialModel _tutorial = null!;
    [Inject] private TransientTracingUpdater _tracing = null!;

    private Vector3 _initialScale;
    private Vector3 _initialPosition;
    /// <summary>
    /// Offset from the fish's centre to its mouth, measured at the waiting scale: 3.8 to the side
    /// at 0.45 is about 1.71. It fits while eating because the fish has shrunk back to that scale
    /// before it burps.
    /// </summary>
    private Vector3 _mouthToBelly;
    /// <summary>
    /// Stays true once set, which suffices because a fish is tickled in one round at most.
    /// </summary>
    private bool _laughingHasBegun;
    /// <summary>
    /// True from being chosen until swimming away. The event for a new word reaches all fish, and
    /// this lets just the chosen one burp.
    /// </summary>
    private bool _isActive;

    public int Index { get; set; }

    public required TransientTracingView TracingView { get; set; }

    public required Animator Animator { get; set; }

    public required Transform MouthTransform { get; set; }

    public required ContinuousAudioPlayer GiggleAudioPlayer { get; set; }

    public required AudioPlayer BurpAudioPlayer { get; set; }

    public required AudioPlayer EatAudioPlayer { get; set; }

    public void SwimAway()
    {
        _isActive = false;
        SwimTo(Transform.Position.WithX(OutOfSightX), SwimSeconds).WithEase(Easing.InQuad);
    }

    /// <summary>It comes in from the left, so as to swim forwards.</summary>
    public void SwimBack()
    {
        Transform.Position = _initialPosition.WithX(-OutOfSightX);
        SwimTo(_initialPosition, SwimSeconds);
    }

    /// <summary>
    /// Aims the mouth, not the centre, at the bubble. With the bubble at x = 1 and an offset of
    /// 1.71, the fish first stops at -1.71, then snaps forward to -0.71 and eats.
    /// </summary>
    public void SwimToBubble(Vector3 position)
    {
        Animator.SetTrigger(Swim);
        var biting = position - _mouthToBelly;
        SwimTo(biting - Vector3.UnitX, 1).OnComplete(() => Transform.TweenPosition(biting, 0.1f).OnComplete(Eat));
    }

    public void TriggerHappyEnd() => Animator.SetTrigger(HappyEnd);

    /// <summary>
    /// Runs twice in a round: after the tracing it starts the puzzle, and when the word is
    /// announced it is just sound and movement. Passing true the second time would start the puzzle
    /// again.
    /// </summary>
    public void PlayBurp(bool burpOutThePuzzle)
    {
        if (!_isActive)
            return;

        if (burpOutThePuzzle)
            _game.ShowPuzzle();

        BurpAudioPlayer.PlayRandomAudio();
        Animator.SetTrigger(Burp);
    }

    /// <summary>
    /// Laughter begins once more than 5 and at most 95 percent is traced, and later values steer
    /// it. At 0.5 the animation speed is 0.5 and the pitch 1.25.
    /// </summary>
    public void Laugh(float tracedFraction)
    {
        if (_laughingHasBegun)
        {
            Animator.SetFloat(LaughingSpeed, tracedFraction);
            GiggleAudioPlayer.SetContinuousTrackPitch(1 + 0.5f * tracedFraction);
        }
        else if (tracedFraction is > 0.05f and <= 0.95f)
        {
            _laughingHasBegun = true;
            Animator.SetBool(Laughing, true);
            GiggleAudioPlayer.ResumeOrStartContinuous();
        }
    }

    protected override void OnStart()
    {
        (_initialScale, _initialPosition) = (Transform.LocalScale, Transform.Position);
        _mouthToBelly = MouthTransform.Position - _initialPosition;
        var model = new FishModel(_inputService, _game, _tutorial, _tracing, Lifetime) { Name = Name, Index = Index };
        model.OnHasBeenSelected.SubscribeBlind(HandleOnSelected, Lifetime);
        model.OnTracingDone.SubscribeBlind(HandleOnFinishTracingDone, Lifetime);
        _game.OnNewDisplayWord.SubscribeBlind(() => PlayBurp(burpOutThePuzzle: false), Lifetime);
        TracingView.TracingPercent.Subscribe(Laugh, Lifetime);
    }

    /// <summary>
    /// Stops a movement still under way, so that two tweens do not pull at the same position.
    /// Callers that also change the scale start that tween after this call, so that it is not
    /// stopped too.
    /// </summary>
    private Tween SwimTo(Vector3 place, float seconds)
    {
        Transform.KillTweens();
        return Transform.TweenPosition(place, seconds);
    }

    private void HandleOnSelected()
    {
        _isActive = true;
        SwimTo(Vector3.Zero, SwimSeconds);
        // Growing takes half a second longer than swimming, so the line to trace is shown when the
        // fish has arrived at full size.
        Transform.TweenScale(1, GrowSeconds).OnComplete(() =>
        {
            Animator.SetBool(Selected, true);
            TracingView.ShowTutorial(hideTracingAfterTutorial: false);
        });
    }

    /// <summary>
    /// The burp waits until the fish is small again, and it is this burp that moves the game on to
    /// the puzzle.
    /// </summary>
    private void HandleOnFinishTracingDone()
    {
        Animator.SetBool(Laughing, false);
        GiggleAudioPlayer.StopContinuousTrack();
        TracingView.SceneObject.SetActive(false);
        SwimTo(Transform.Position.WithX(BurpingX), SwimSeconds);
        Transform.TweenScale(_initialScale, SwimSeconds).OnComplete(() => PlayBurp(burpOutThePuzzle: true));
    }

    private void Eat()
    {
        Animator.SetTrigger(PuppetMoves.Eat);
        _game.EatBubble();
        EatAudioPlayer.PlayRandomAudio();
    }
}

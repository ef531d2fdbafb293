/*
 * Runs one forest friend as a small state machine fed by two sources: the light's trigger events
 * and the time counted frame by frame. The controller has to call Initialize before the first
 * update. SetState then makes the moves: it clears both timers, stores the state and starts the
 * matching tween. Light turns HalfHidden into Revealing and its loss turns it back, while enough
 * time in one of these leads to FullyHidden or Revealed. The glowing eyes and the clock that
 * brings them up live in the controller, so the friends share them.
 */
namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>
/// A shy friend of the forest behind its bush. It peeks out when the game picks it, hides again when nobody lights it up for a while,
/// and comes out when the torch shines on it long enough; once found, it is never offered again.
/// </summary>
public sealed class ForestFriendsInhabitant : Behaviour
{
    public const string FullyHideAnimationId = "fullHide";
    public const string HalfHideAnimationId = "hide";
    public const string SneakAnimationId = "sneak";
    public const string RevealAnimationId = "reveal";

    private ForestFriendsController _gameController = null!;
    private ForestFriendsInhabitantStateContext? _stateContext;
    /// <summary>
    /// Set by ToggleEyeMask. While it is true, OnUpdate keeps the shared eyes on this friend, and
    /// hiding fully puts them out.
    /// </summary>
    private bool _isEyeMaskOnThisInhabitant;
    private float _stayHalfHiddenDuration;
    private float _revealDuration;
    /// <summary>
    /// SetState zeroes this and the reveal timer, so neither carries over from one peek or one
    /// spell of light to the next.
    /// </summary>
    private float _currentHalfHiddenTime;
    private float _currentRevealTime;

    public string FlashlightTag { get; set; } = ForestFriendsFlashlight.LightTag;

    /// <summary>What moves up out of the bush and back.</summary>
    public required Transform Body { get; set; }

    /// <summary>How high the body stands for each of the four moves.</summary>
    public float HiddenY { get; set; } = -2;

    public float PeekY { get; set; } = -1;

    public float SneakY { get; set; } = -0.5f;

    public float MoveSeconds { get; set; } = 0.35f;

    /// <summary>Where the glowing eyes of the hint sit on this friend.</summary>
    public required Transform EyeMaskTransform { get; set; }

    public required Collider Area { get; set; }

    /// <summary>Seconds the friend stays out once found.</summary>
    public float DurationAfterReveal { get; set; } = 1.6f;

    /// <summary>Seconds without a find after which the hint shows.</summary>
    public float NotInteractedDuration { get; set; } = 10;

    /// <summary>The friend's hello as it comes out.</summary>
    public Common.Services.Audio.AudioPlayer? RevealSound { get; set; }

    /// <summary>How high the body stands once it is out.</summary>
    public float OutY { get; set; }

    public bool IsRevealed { get; private set; }

    /// <summary>
    /// Reads Default until OnStart has made the context.
    /// </summary>
    public ForestFriendsInhabitantState CurrentState => _stateContext?.CurrentState ?? ForestFriendsInhabitantState.Default;

    public void Initialize(ForestFriendsController controller, float halfHiddenDuration, float revealDuration)
    {
        (_gameController, _stayHalfHiddenDuration, _revealDuration) = (controller, halfHiddenDuration, revealDuration);
        // While this is true, Lit and OnUpdate ignore the friend, so clearing it makes the friend
        // findable again.
        IsRevealed = false;
    }

    public void SetState(ForestFriendsInhabitantState state)
    {
        // A call before OnStart has no effect. Nor has one for the present state, which would
        // otherwise restart the tween and zero the timers.
        if (_stateContext is null || state == CurrentState)
            return;

        (_currentRevealTime, _currentHalfHiddenTime) = (0, 0);
        _stateContext.SetState(state);
        switch (state)
        {
            case ForestFriendsInhabitantState.Default:
                break;
            case ForestFriendsInhabitantState.FullyHidden:
                PlayTween(FullyHideAnimationId);
                if (_isEyeMaskOnThisInhabitant)
                    ToggleEyeMask(false);
                break;
            case ForestFriendsInhabitantState.HalfHidden:
                PlayTween(HalfHideAnimationId);
                break;
            case ForestFriendsInhabitantState.Revealing:
                PlayTween(SneakAnimationId);
                // This asks about the shared eyes, not only this friend's own, so light on any
                // peeking friend puts them out.
                if (_gameController.IsEyeMaskOnAnyInhabitant)
                    ToggleEyeMask(false);
                break;
            case ForestFriendsInhabitantState.Revealed:
                RevealAsync(Lifetime).Forget();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    public void ToggleEyeMask(bool on)
    {
        // The shared flag also halts the idle clock in OnUpdate while the eyes show.
        _gameController.IsEyeMaskOnAnyInhabitant = on;
        _isEyeMaskOnThisInhabitant = on;
        if (on)
            _gameController.InhabitantEyeMask.Transform.Position = EyeMaskTransform.Position;
        else
            _gameController.DisableEyeMask();
    }

    public void EnableEyeMask() => ToggleEyeMask(true);

    public void DisableEyeMask() => _gameController.DisableEyeMask();

    protected override void OnStart()
    {
        // The context must exist before SetState, which would otherwise return at once. It begins
        // in Default, so the change to FullyHidden counts as a real one and plays its tween.
        _stateContext = new ForestFriendsInhabitantStateContext(Lifetime);
        SetState(ForestFriendsInhabitantState.FullyHidden);
        Area.OnTriggerEntered.AddListener(other => Lit(other, entered: true));
        Area.OnTriggerExited.AddListener(other => Lit(other, entered: false));
    }

    protected override void OnUpdate()
    {
        // Runs before the checks below, so the eyes follow the moving body whatever the state.
        if (_isEyeMaskOnThisInhabitant)
            _gameController.InhabitantEyeMask.Transform.Position = EyeMaskTransform.Position;
        // During the tutorial the light can still make a friend sneak up, but no time is counted,
        // so nobody is found or hides by the clock.
        if (_stateContext is null || IsRevealed || !_gameController.TutorialCompleted)
            return;

        if (CurrentState == ForestFriendsInhabitantState.Revealing)
        {
            // Light on a friend counts as success under way and holds the shared idle clock at
            // zero.
            _gameController.NotInteractedDuration = 0;
            _currentRevealTime += Time.DeltaTime;
            if (_currentRevealTime >= _revealDuration)
                SetState(ForestFriendsInhabitantState.Revealed);
        }
        else if (CurrentState == ForestFriendsInhabitantState.HalfHidden)
        {
            _currentHalfHiddenTime += Time.DeltaTime;
            if (_currentHalfHiddenTime >= _stayHalfHiddenDuration)
            {
                // The friend hides first and then asks for one other peek, so each timeout is made
                // up for by one request.
                SetState(ForestFriendsInhabitantState.FullyHidden);
                _gameController.MakeRandomInhabitantHalfHidden(1);
                return;
            }

            if (_gameController.IsEyeMaskOnAnyInhabitant)
                return;

            // With that many friends peeking, the shared clock goes on by about one frame a frame.
            _gameController.NotInteractedDuration += Time.DeltaTime / _gameController.CurrentDifficultyData.ConcurrentInhabitantCount;
            // With three wanted and three peeking, a limit of 10 is reached after about 10
            // seconds; with only one still peeking it takes about 30.
            if (_gameController.NotInteractedDuration >= NotInteractedDuration)
                _gameController.EnableEyeMask();
        }
    }

    private void Lit(Collider other, bool entered)
    {
        if (other.SceneObject.Tag != FlashlightTag || IsRevealed)
            return;

        // Losing the light goes back through SetState, so 0.6 seconds of light, a gap and 0.6 more
        // do not add up to a reveal time of 0.7.
        if (entered && CurrentState == ForestFriendsInhabitantState.HalfHidden)
            SetState(ForestFriendsInhabitantState.Revealing);
        else if (!entered && CurrentState == ForestFriendsInhabitantState.Revealing)
            SetState(ForestFriendsInhabitantState.HalfHidden);
    }

    private async Task RevealAsync(CancellationToken token)
    {
        PlayTween(RevealAnimationId);
        if (IsRevealed)
            return;

        // Set before the wait, and still true after the friend has hidden again, so it cannot be
        // found twice.
        IsRevealed = true;
        RevealSound?.PlayRandomAudio();
        await Wait.Seconds(DurationAfterReveal, token);
        // The friend goes back into its bush before the controller hears of the find.
        SetState(ForestFriendsInhabitantState.FullyHidden);
        _gameController.OnInhabitantBecomeRevealed(Lifetime).Forget();
    }

    private void PlayTween(string id)
    {
        // Ends the move under way, or two tweens would pull the body to different heights.
        Tweens.Kill(Body);
        if (id == RevealAnimationId)
        {
            // A hop instead of a slide; with MoveSeconds at 0.35 it takes 0.56 seconds.
            _ = Body.TweenLocalJump(new Vector3(0, OutY, 0), 0.5f, 1, MoveSeconds * 1.6f).KillWith(this);
            return;
        }

        var height = id switch { SneakAnimationId => SneakY, HalfHideAnimationId => PeekY, _ => HiddenY };
        _ = Body.TweenLocalPositionY(height, MoveSeconds).KillWith(this);
    }
}

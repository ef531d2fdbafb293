using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.RoundTheClock;

/// <summary>
/// Round the clock: the child turns an am/pm clock through the day, and the picture of the part of the day that the clock shows comes
/// into view. Each round asks for something one or two parts of the day further on; letting go of a hand while it is in view finds
/// it. After six rounds the day is done, and the one point of the game wins it.
/// </summary>
public sealed class RoundTheClockController : BaseBehaviour
{
    public enum RoundTheClockGameState
    {
        InTutorial,
        PreparingNewRound,
        Outro,
        ObjectFound,
        WaitingForObjectFound,
        FadingOutRound,
        Won,
        CollectingItem,
    }

    public const float RoundFadeOutDelay = 1;

    // How many parts of the day further on each round's object is: at least, and at most.
    private static readonly NextItemFrameRangeRow[] NextItemFrameRange = [new(1, 2), new(1, 2), new(1, 1), new(1, 2), new(1, 1), new(1, 1)];

    private readonly record struct NextItemFrameRangeRow(int Min, int Max);

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly EngineRandomNumberGenerator _random = new();
    private RoundTheClockFrameObject _targetObject = null!;
    private float _roundTimer;

    public int MaxRounds { get; set; } = NextItemFrameRange.Length;

    /// <summary>
    /// How long a round may go on without the wanted thing found before the child is shown how: a child who keeps turning the hands
    /// the wrong way is never idle, so the idle help never comes to it.
    /// </summary>
    public float StuckHelpSeconds { get; set; } = 30;

    public required E11InputClock InputClock { get; set; }

    /// <summary>The parts of the day, in their order, together covering it.</summary>
    public required IReadOnlyList<RoundTheClockTimeFrame> TimeFrames { get; set; }

    /// <summary>The part of the day whose object the tutorial asks for.</summary>
    public required RoundTheClockTimeFrame StartingFrame { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    /// <summary>Shows the wanted object.</summary>
    public required SpriteRenderer WantedPicture { get; set; }

    public required AudioPlayer Voice { get; set; }

    /// <summary>Who acts out the part of the day of each thing found while it is said.</summary>
    public Puppet? Helper { get; set; }

    public required AudioPlayer NegativeFeedbackAudioPlayer { get; set; }

    public required AudioPlayer NegativeFeedbackSound { get; set; }

    /// <summary>Played where the child looks when a hand is let go with the wanted thing out of view, after the tutorial.</summary>
    public required ParticleEmitter NegativeFeedbackParticles { get; set; }

    public required AudioPlayer FoundSound { get; set; }

    public required Line Outro { get; set; }

    public RoundTheClockGameState GameState { get; private set; }

    public RoundTheClockFrameObject TargetObject => _targetObject;

    public int RoundNumber { get; private set; }

    /// <summary>Raised when the tutorial's object is found.</summary>
    public EngineEvent OnTutorialObjectFound { get; } = new();

    /// <summary>Raised when a hand is let go while the wanted thing is out of view: a wrong answer, which says so.</summary>
    public EngineEvent OnNotFound { get; } = new();

    /// <summary>Raised when a round has gone on for <see cref="StuckHelpSeconds"/> without the wanted thing found.</summary>
    public EngineEvent OnStuck { get; } = new();

    public RoundTheClockTimeFrame FrameOf(RoundTheClockFrameObject thing) => TimeFrames.First(frame => frame.ObjectsInFrame == thing);

    public void StartMainGameLoop()
    {
        _scoreModel.ExpectOnePointToWin(this);
        StartMainLoopAsync(Lifetime).Forget();
    }

    public void CheckIfObjectIsInCurrentFrame()
    {
        if (NegativeFeedbackParticles.IsPlaying)
            NegativeFeedbackParticles.Stop();
        var found = FrameOf(_targetObject).GetIsCurrentFrame();
        if (!found && GameState is RoundTheClockGameState.InTutorial or RoundTheClockGameState.WaitingForObjectFound)
            OnNotFound.Invoke();
        if (GameState == RoundTheClockGameState.InTutorial)
        {
            if (found)
            {
                FoundSound.PlayRandomAudio();
                OnTutorialObjectFound.Invoke();
            }
            else
                // Only the "no" in the tutorial: its step is the very pen stroke that the stuck help would show, it shows it again
                // when the child pauses or asks, and playing it at once would speak its hint over the "no" and take the hands just
                // as the child tries again.
                NegativeFeedbackAudioPlayer.PlayRandomAudio();
            return;
        }

        if (GameState != RoundTheClockGameState.WaitingForObjectFound)
            return;
        if (found)
            GameState = RoundTheClockGameState.ObjectFound;
        else
        {
            NegativeFeedbackParticles.Play();
            NegativeFeedbackSound.PlayRandomAudio();
        }
    }

    public void SetInputServiceEnabled(bool enable)
    {
        if (enable)
            _inputService.EnableInput();
        else
            _inputService.DisableInput(shouldForceMouseUp: true);
    }

    public void SetClockTimeToFloat(float hours) => InputClock.SetTime(TimeSpan.FromHours(hours), animated: false, 0);

    /// <summary>Counts the round's time without success from now: help that the child has just had counts as a fresh start.</summary>
    public void ResetRoundTimer() => _roundTimer = 0;

    /// <summary>Says again what is wanted.</summary>
    public void PlayCurrentTargetHelp() => Voice.PlayAudioClip(_targetObject.Prompt);

    protected override void OnStart()
    {
        SetTarget(StartingFrame.ObjectsInFrame);
        foreach (var frame in TimeFrames)
            frame.SceneObject.SetActive(false);
        UpdateFrames();
        foreach (var hand in new[] { InputClock.MinuteHandDraggable, InputClock.HourHandDraggable })
            hand?.DraggableEventProvider.OnDragEnd.Wire(this, static self => self.CheckIfObjectIsInCurrentFrame());
    }

    protected override void OnUpdate()
    {
        UpdateFrames();
        if (GameState != RoundTheClockGameState.WaitingForObjectFound)
            return;
        _roundTimer += Time.DeltaTime;
        if (_roundTimer < StuckHelpSeconds)
            return;
        ResetRoundTimer();
        OnStuck.Invoke();
    }

    private void UpdateFrames()
    {
        var now = InputClock.TimeOfDay;
        foreach (var frame in TimeFrames)
            frame.Track(now, _targetObject);
    }

    private async Task StartMainLoopAsync(CancellationToken token)
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            RoundNumber = round;
            GameState = RoundTheClockGameState.PreparingNewRound;
            SetNextTargetObject();
            Voice.PlayAudioClip(_targetObject.Prompt);
            ResetRoundTimer();
            GameState = RoundTheClockGameState.WaitingForObjectFound;
            await Wait.Until(() => GameState == RoundTheClockGameState.ObjectFound, token);
            GameState = RoundTheClockGameState.CollectingItem;
            await PlayCollectAnimation(token);
            GameState = RoundTheClockGameState.FadingOutRound;
            await Wait.Seconds(RoundFadeOutDelay, token);
        }

        GameState = RoundTheClockGameState.Outro;
        await Voice.PlayAudioClipAsync(Outro, token);
        GameState = RoundTheClockGameState.Won;
        SetInputServiceEnabled(false);
        _scoreModel.IncreaseScore();
    }

    private void SetNextTargetObject()
    {
        var current = TimeFrames.ToList().FindIndex(frame => frame.GetIsCurrentFrame());
        var from = current >= 0 ? current : TimeFrames.ToList().IndexOf(StartingFrame);
        var (min, max) = NextItemFrameRange.ClampedAt(RoundNumber);
        var offset = _random.GetInt(min, max + 1);
        SetTarget(TimeFrames[(from + offset) % TimeFrames.Count].ObjectsInFrame);
    }

    private void SetTarget(RoundTheClockFrameObject target)
    {
        _targetObject = target;
        target.Reset();
        WantedPicture.Sprite = target.NotInteractedSceneObject.Get<SpriteRenderer>()?.Sprite?.WithWidth(1.7f);
    }

    private async Task PlayCollectAnimation(CancellationToken token)
    {
        FoundSound.PlayRandomAudio();
        var vanish = _targetObject.Vanish(token);
        var frame = FrameOf(_targetObject).Transform;
        var bounce = frame.TweenScale(frame.LocalScale * 1.06f, 0.2f).WithLoops(2, LoopMode.Yoyo);
        var act = _targetObject.GetAnimatorControllerParameter();
        if (act is not null)
            Helper?.Animator.SetBool(act, true);
        try
        {
            await Voice.PlayAudioClipAsync(_targetObject.Found, token);
        }
        finally
        {
            if (act is not null)
                Helper?.Animator.SetBool(act, false);
        }

        await vanish;
        await bounce.WaitAsync(token);
    }
}

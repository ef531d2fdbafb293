using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockChaos;

public enum ClockChaosGameState
{
    InTutorial = 0,
    PreparingNewRound = 1,
    WaitingForChronoToWakeUp = 2,
    ChronoIsWakingUp = 3,
    WaitingForCorrectClockGetsClicked = 4,
    ClockGotClicked = 5,
    FadeOutRound = 6,
    Outro = 7,
}

/// <summary>
/// Clock chaos: the clocks of Tinky's room show all sorts of times, and only the alarm clock is right. Each round the child rings the
/// alarm clock to wake Tinky, then taps the clock that shows the alarm clock's time; a wrong clock is read aloud with the time that is
/// wanted. Easy has two clocks and full hours; Medium and Pro four clocks with half hours, and Pro ends on a clock with its hands
/// swapped. The game is won after its last round.
/// </summary>
public sealed class ClockChaosGameController : BaseBehaviour
{
    public const int ToleranceInMinutes = 2;
    public const int MaxIncrement = 11;
    public const float RoundFadeOutDelay = 3;
    private const float PreparingSeconds = 1.2f;
    private const float HelpSeconds = 4;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private TimeSpan _correctTimeSpan;
    private bool _isHighestDifficulty;
    private bool _currentlyChecking;
    private bool _started;
    private bool _helpAwaitsTheRound;
    private bool _isPraising;
    private int _round;
    private float _nextRoundAt;

    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>Rounds on Easy, Medium and Pro.</summary>
    public IReadOnlyList<int> NumberOfRounds { get; set; } = [3, 3, 4];

    public required ClockChaosDigitalClockController DigitalClock { get; set; }

    /// <summary>The muddled clocks; Easy uses the first two.</summary>
    public required IReadOnlyList<ClockChaosAnalogClockController> Clocks { get; set; }

    /// <summary>Where the clocks hang with two of them and with four.</summary>
    public required IReadOnlyList<Vector3> TwoClockPlaces { get; set; }

    public required IReadOnlyList<Vector3> FourClockPlaces { get; set; }

    public required Puppet Chrono { get; set; }

    public required AudioPlayer Voice { get; set; }

    public required AudioPlayer Fanfare { get; set; }

    public required StylusClickHelp PenHelpTarget { get; set; }

    public EngineEvent OnRoundStarted { get; } = new();

    public EngineEvent OnChronoWoken { get; } = new();

    public EngineEvent OnCorrectChoice { get; } = new();

    public EngineEvent OnIncorrectChoice { get; } = new();

    [NotCopied]
    public ClockChaosGameState GameState { get; private set; } = ClockChaosGameState.InTutorial;

    /// <summary>A tapped clock is being judged and read aloud; taps meanwhile are not taken.</summary>
    public bool IsJudging => _currentlyChecking;

    /// <summary>Four clocks, half hours and a hardest last round with swapped hands on Pro.</summary>
    public bool IsNightMode => DifficultyComponent.Difficulty != DifficultyLevel.Easy;

    public IEnumerable<ClockChaosAnalogClockController> ClocksInPlay => Clocks.Take(IsNightMode ? 4 : 2);

    private int Rounds => DifficultyComponent.Difficulty.Pick(NumberOfRounds);

    private bool HasHardestRound => DifficultyComponent.Difficulty == DifficultyLevel.Pro;

    /// <summary>Starts the rounds; also when the tutorial is skipped.</summary>
    public void StartMainLoop()
    {
        if (_started)
            return;
        _started = true;
        _scoreModel.ExpectOnePointToWin(this);
        StartMainLoopAsync(Lifetime).Forget();
    }

    public void WakeUpChrono()
    {
        if (GameState != ClockChaosGameState.WaitingForChronoToWakeUp)
            return;
        GameState = ClockChaosGameState.ChronoIsWakingUp;
        DigitalClock.Ring();
    }

    public void CheckForCorrectTimeSpan(TimeSpan checkTimeSpan, ClockChaosAnalogClockController clock) =>
        CheckForCorrectTimeSpanAsync(checkTimeSpan, clock, Lifetime).Forget();

    /// <summary>Right within two minutes either way round the dial, so that 11:59 counts for twelve o'clock.</summary>
    public bool IsInRangeOfCorrectTimeSpan(TimeSpan time) => IsWithinTolerance(time, _correctTimeSpan);

    public static bool IsWithinTolerance(TimeSpan time, TimeSpan correct) =>
        ClockUtilities.AreWithinRangeOnDial(time, correct, TimeSpan.FromMinutes(ToleranceInMinutes));

    /// <summary>The next round's time: one to ten hours on, or on the hardest round a different one of 3, 6 and 9 o'clock.</summary>
    public static TimeSpan NextCorrectTimeSpan(TimeSpan current, bool hardest)
    {
        if (hardest)
        {
            var hour = new[] { 3, 6, 9 }.Where(candidate => candidate != current.Hours % 12).ToList().GetRandom();
            return new TimeSpan(hour, 0, 0);
        }

        var later = current + TimeSpan.FromHours(RandomExtensions.RandomExclusive(1, MaxIncrement));
        return new TimeSpan(later.Hours % 12, later.Minutes, later.Seconds);
    }

    /// <summary>
    /// A time other than the correct one and than those already on the round's clocks, on a full hour or, when allowed, a half hour.
    /// </summary>
    public static TimeSpan GenerateRandomTimeSpan(TimeSpan correct, bool fullHoursOnly, IReadOnlyCollection<TimeSpan>? taken = null)
    {
        while (true)
        {
            var time = new TimeSpan(RandomExtensions.RandomExclusive(0, 12), fullHoursOnly || RandomExtensions.GetRandomBool() ? 0 : 30, 0);
            if (!IsWithinTolerance(time, correct) && taken?.Any(other => IsWithinTolerance(time, other)) != true)
                return time;
        }
    }

    /// <summary>
    /// The times of a round's clocks, the correct one first; no two clocks show the same time, so that each wrong clock is a time of
    /// its own to read and the right one is found by reading, not by the odd one out.
    /// </summary>
    public static List<TimeSpan> RoundTimes(TimeSpan correct, bool nightMode, bool hardest)
    {
        List<TimeSpan> times = hardest ? [correct, ClockUtilities.InvertHourHandlesToTimeSpan(correct)] : [correct];
        var count = nightMode || hardest ? 4 : 2;
        while (times.Count < count)
            times.Add(GenerateRandomTimeSpan(correct, fullHoursOnly: !nightMode && !hardest, times));
        return times;
    }

    /// <summary>The clocks of the round turn to their times, shuffled, while the alarm clock shows the correct one.</summary>
    public void SetClocksToCorrectTimeSpan()
    {
        foreach (var clock in ClocksInPlay)
            clock.InputClock.ResetHandleRotation();
        var times = RoundTimes(_correctTimeSpan, IsNightMode, _isHighestDifficulty);
        DigitalClock.SetTime(_correctTimeSpan);
        var shuffled = times.OrderBy(_ => Rng.Value).ToList();
        foreach (var (clock, time) in ClocksInPlay.Zip(shuffled))
            clock.InputClock.SetTime(time, animated: true, 1);
        UpdatePenHelpTarget();
    }

    public void SetAllClocksToCorrectTimeSpan()
    {
        foreach (var clock in ClocksInPlay)
            clock.InputClock.SetTime(_correctTimeSpan, animated: true, 1);
    }

    public void SetButtonsActive(bool flag)
    {
        foreach (var clock in Clocks)
            clock.SetButtonInteractive(flag && ClocksInPlay.Contains(clock));
    }

    public void UpdatePenHelpTarget()
    {
        switch (GameState)
        {
            case ClockChaosGameState.InTutorial or ClockChaosGameState.WaitingForCorrectClockGetsClicked:
                if (ClocksInPlay.FirstOrDefault(clock => IsInRangeOfCorrectTimeSpan(clock.InputClock.GetTargetTimeSpan())) is { } right)
                    PenHelpTarget.ClickTransform = right.Transform;
                break;
            case ClockChaosGameState.WaitingForChronoToWakeUp:
                PenHelpTarget.ClickTransform = DigitalClock.Transform;
                break;
        }
    }

    public bool CanHelp => GameState is ClockChaosGameState.WaitingForChronoToWakeUp
        or ClockChaosGameState.WaitingForCorrectClockGetsClicked && !_isPraising || IsBetweenRounds;

    /// <summary>A round is won and the next is on its way: Tinky praises the clock, sleeps again, and the clocks are set anew.</summary>
    public bool IsBetweenRounds => GameState == ClockChaosGameState.PreparingNewRound && _round > 0
        || (_isPraising || GameState is ClockChaosGameState.ClockGotClicked or ClockChaosGameState.FadeOutRound) && _round < Rounds - 1;

    /// <summary>The help's hint lasts until the coming round has been asked for, when it is asked between two rounds.</summary>
    public void DetermineHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = HelpSeconds + (IsBetweenRounds ? MathF.Max(0, _nextRoundAt - Time.Elapsed) : 0);

    /// <summary>Says what to do now and shows it with the pen: the alarm clock, or the clock with the right time.</summary>
    public void PlayHelp()
    {
        if (IsBetweenRounds)
        {
            HelpWithTheComingRoundAsync(Lifetime).Forget();
            return;
        }

        UpdatePenHelpTarget();
        if (GameState == ClockChaosGameState.WaitingForChronoToWakeUp)
            Voice.PlayAudioClip(ClockChaosLines.WakeTinky);
        else if (GameState == ClockChaosGameState.WaitingForCorrectClockGetsClicked)
            Voice.PlayAudioClip(ClockChaosLines.WeLookFor.With(SpokenTime.Of(_correctTimeSpan)));
        else
            return;
        PenHelpTarget.PerformClickAnimation();
    }

    /// <summary>
    /// Asked between two rounds, the help asks for the coming one once it is there and Tinky has said "I'll sleep a little longer":
    /// the help button did nothing for the four seconds between them, and a line begun at once would cut that one off. Asked as the
    /// right clock was praised, it pointed to that clock again and asked for its time over the praise.
    /// </summary>
    private async Task HelpWithTheComingRoundAsync(CancellationToken token)
    {
        if (_helpAwaitsTheRound)
            return;

        _helpAwaitsTheRound = true;
        try
        {
            await Wait.Until(() => GameState is ClockChaosGameState.WaitingForChronoToWakeUp or ClockChaosGameState.Outro, token);
            await VoiceTurns.Quiet(token);
        }
        finally
        {
            _helpAwaitsTheRound = false;
        }

        if (GameState == ClockChaosGameState.WaitingForChronoToWakeUp)
            PlayHelp();
    }

    /// <summary>Tinky sleeps and no clock is read yet: the pen taps the alarm clock, and the task is said unless a line plays.</summary>
    private void PointToTheAlarmClock()
    {
        UpdatePenHelpTarget();
        if (!Voice.IsPlaying)
            Voice.PlayAudioClip(ClockChaosLines.WakeTinky);
        PenHelpTarget.PerformClickAnimation();
    }

    /// <summary>The clocks of the difficulty hang in their places from the start: the intro showed four on Easy.</summary>
    protected override void OnStart()
    {
        var places = IsNightMode ? FourClockPlaces : TwoClockPlaces;
        foreach (var (index, clock) in Clocks.Index())
        {
            clock.SceneObject.SetActive(index < places.Count);
            if (index < places.Count)
                clock.Transform.LocalPosition = places[index];
        }
    }

    private async Task StartMainLoopAsync(CancellationToken token)
    {
        for (_round = 0; _round < Rounds && !token.IsCancellationRequested; _round++)
        {
            var round = _round;
            // Between two rounds the touch stays on for the help button; the clocks take none until the round asks for them.
            if (round == 0)
                _inputService.DisableInput(shouldForceMouseUp: true);
            else
                _inputService.ForceMouseUp();
            _isHighestDifficulty = HasHardestRound && round == Rounds - 1;
            GameState = ClockChaosGameState.PreparingNewRound;
            SetButtonsActive(false);
            _correctTimeSpan = NextCorrectTimeSpan(_correctTimeSpan, _isHighestDifficulty);
            Chrono.Animator.SetBool(PuppetMoves.Sleeping, true);
            SetClocksToCorrectTimeSpan();
            OnRoundStarted.Invoke();
            await Wait.Seconds(PreparingSeconds, token);

            GameState = ClockChaosGameState.WaitingForChronoToWakeUp;
            if (round == 0)
            {
                UpdatePenHelpTarget();
                await Voice.PlayAudioClipAsync(ClockChaosLines.WakeTinky, token);
            }

            // The wall clocks take a tap while Tinky sleeps, only to point to the alarm clock: a child who tapped one got no answer.
            SetButtonsActive(true);
            _inputService.InputEnabled = true;
            await Wait.Until(() => GameState == ClockChaosGameState.ChronoIsWakingUp, token);

            _inputService.DisableInput(shouldForceMouseUp: true);
            SetButtonsActive(false);
            OnChronoWoken.Invoke();
            await Wait.Seconds(0.8f, token);
            Chrono.Animator.SetBool(PuppetMoves.Sleeping, false);
            await Wait.Seconds(0.4f, token);
            await Voice.PlayAudioClipAsync(ClockChaosLines.AlarmShows.With(SpokenTime.Of(_correctTimeSpan)), token);

            GameState = ClockChaosGameState.WaitingForCorrectClockGetsClicked;
            SetButtonsActive(true);
            _inputService.InputEnabled = true;
            await Wait.Until(() => GameState == ClockChaosGameState.ClockGotClicked, token);

            SetButtonsActive(false);
            _nextRoundAt = Time.Elapsed + RoundFadeOutDelay + PreparingSeconds;
            if (round < Rounds - 1)
                _inputService.ForceMouseUp();
            else
                _inputService.DisableInput(shouldForceMouseUp: true);
            GameState = ClockChaosGameState.FadeOutRound;
            SetAllClocksToCorrectTimeSpan();
            if (round < Rounds - 1)
                Voice.PlayAudioClip(ClockChaosLines.BackToBed);
            await Wait.Seconds(RoundFadeOutDelay, token);
        }

        GameState = ClockChaosGameState.Outro;
        Fanfare.PlayRandomAudio();
        Chrono.Play(PuppetMoves.PositiveReaction);
        await Voice.PlayAudioClipAsync(ClockChaosLines.Done, token);
        Win();
    }

    private void Win()
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        _scoreModel.SetScoreToMax();
    }

    private async Task CheckForCorrectTimeSpanAsync(TimeSpan time, ClockChaosAnalogClockController clock, CancellationToken token)
    {
        if (GameState == ClockChaosGameState.WaitingForChronoToWakeUp)
        {
            PointToTheAlarmClock();
            return;
        }

        if (_currentlyChecking || GameState != ClockChaosGameState.WaitingForCorrectClockGetsClicked)
            return;

        _currentlyChecking = true;
        try
        {
            if (IsInRangeOfCorrectTimeSpan(time))
                await HandleCorrectTimeSpan(clock, token);
            else
                await HandleIncorrectTimeSpan(time, clock, token);
        }
        finally
        {
            _currentlyChecking = false;
        }
    }

    private async Task HandleCorrectTimeSpan(ClockChaosAnalogClockController clock, CancellationToken token)
    {
        clock.PlayPositiveFeedback();
        OnCorrectChoice.Invoke();
        Chrono.Play(PuppetMoves.PositiveReaction);
        SetButtonsActive(false);
        _isPraising = true;
        _nextRoundAt = Time.Elapsed + ClockChaosLines.Found.Length + RoundFadeOutDelay + PreparingSeconds;
        try
        {
            await Voice.PlayAudioClipAsync(ClockChaosLines.Found, token);
        }
        finally
        {
            _isPraising = false;
        }

        GameState = ClockChaosGameState.ClockGotClicked;
    }

    /// <summary>Reads the tapped clock aloud, to the nearest quarter hour that its hands show, and then the time that is wanted.</summary>
    private async Task HandleIncorrectTimeSpan(TimeSpan time, ClockChaosAnalogClockController clock, CancellationToken token)
    {
        clock.PlayNegativeFeedback();
        OnIncorrectChoice.Invoke();
        Chrono.Play(PuppetMoves.NegativeReaction);
        var quarters = Math.Round(time.TotalMinutes / 15);
        var shown = ClockUtilities.Wrap(TimeSpan.FromMinutes(quarters * 15), ClockUtilities.HalfDay);
        await Voice.PlayAudioClipAsync(ClockChaosLines.ThisClockShows.With(SpokenTime.Of(shown)), token);
        await Voice.PlayAudioClipAsync(ClockChaosLines.WeLookFor.With(SpokenTime.Of(_correctTimeSpan)), token);
    }
}

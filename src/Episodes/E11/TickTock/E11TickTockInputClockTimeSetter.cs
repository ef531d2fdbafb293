using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>One round: where the wall clock starts, the time that the alarm clock shows, and the task that says it.</summary>
public sealed record TickTockRound(TimeSpan WallClockTime, TimeSpan AlarmClockTime, Line Task);

/// <summary>
/// Sets both clocks to the next round's times; more rounds than listed repeat the last. At each round's start the ink on the alarm clock
/// is wiped away for a while; then it splats back, and the child goes on with the time heard.
/// </summary>
public sealed class E11TickTockInputClockTimeSetter : Behaviour
{
    private int _currentPredefinedTimeIndex;
    private CancellationTokenSource? _wipeCts;
    private bool _alreadyPlayedAdditionalHelp;

    /// <summary>The ink on the alarm clock; none, and the alarm clock is always seen.</summary>
    public TickTockInkSplat? Splat { get; set; }

    /// <summary>Seconds that the alarm clock stays clean after a wipe.</summary>
    public float InkSplatDelay { get; set; } = 10;

    /// <summary>Plays once, in place of the task of round <see cref="AdditionalHelpRoundIndex"/>; none, and every task is said.</summary>
    public TimelineDirector? AdditionalHelpDirector { get; set; }

    /// <summary>
    /// What is said with the extra help. The game's voice says it, as it says the tasks, so that a right time set meanwhile ends it and
    /// the praise is heard.
    /// </summary>
    public Line? AdditionalHelpLine { get; set; }

    /// <summary>The round, from 1, whose task the extra help stands in for.</summary>
    public int AdditionalHelpRoundIndex { get; set; } = 2;

    public required TickTockClockController TickTockClockController { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>The rounds of Easy, Medium and Pro.</summary>
    public required IReadOnlyList<IReadOnlyList<TickTockRound>> RoundsByLevel { get; set; }

    public IReadOnlyList<TickTockRound> Rounds => Difficulty.Difficulty.Pick(RoundsByLevel);

    /// <summary>The round last set, from 1; 0 before the first.</summary>
    public int RoundNumber => _currentPredefinedTimeIndex;

    /// <summary>The round last set, from 0.</summary>
    public TickTockRound Current => Rounds.ClampedAt(_currentPredefinedTimeIndex - 1);

    public TimeSpan GetCurrentWallClockTime() => Current.WallClockTime;

    public TimeSpan GetCurrentAlarmClockTime() => Current.AlarmClockTime;

    /// <summary>Wipes the ink off the alarm clock, for <see cref="InkSplatDelay"/> seconds from now; nothing
    /// where there is no ink.</summary>
    public void WipeSplat()
    {
        if (Splat is not { } splat || (!splat.IsShown && _wipeCts is null))
            return;
        splat.Hide();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _wipeCts, Lifetime);
        Wait.Then(InkSplatDelay, () =>
        {
            AsyncTaskHelper.CancelAndDispose(ref _wipeCts);
            splat.Show();
        }, token);
    }

    /// <summary>
    /// Says the task of the round last set, or in its place plays the extra help, the first time that its round comes; nothing before a
    /// round is set.
    /// </summary>
    public void PlayCurrentTask(AudioPlayer voice)
    {
        if (_currentPredefinedTimeIndex <= 0)
            return;
        if (_currentPredefinedTimeIndex == AdditionalHelpRoundIndex && !_alreadyPlayedAdditionalHelp && AdditionalHelpDirector is { } help)
        {
            help.SceneObject.SetActive(true);
            help.Play();
            _alreadyPlayedAdditionalHelp = true;
            if (AdditionalHelpLine is { } line)
                voice.PlayAudioClip(line);
        }
        else
        {
            voice.PlayAudioClip(Current.Task);
        }
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _wipeCts);

    public void SetNextTimeToInputClock()
    {
        var round = Rounds.ClampedAt(_currentPredefinedTimeIndex);
        TickTockClockController.SetInputClockToTime(round.WallClockTime, round.AlarmClockTime);
        _currentPredefinedTimeIndex++;
    }
}

using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>A need that is left alone grows urgent after a while, and after a longer while it asks again.</summary>
public sealed class NeedsInactivityHelper : Behaviour
{
    private CancellationTokenSource?[] _ctsList = [];
    private Action?[] _timeoutActions = [];

    public required DifficultyComponent Difficulty { get; set; }

    public required List<BubbleController> Bubbles { get; set; }

    /// <summary>Played for a bubble when its need grows urgent.</summary>
    public List<TimelineDirector?> BubbleDirectors { get; set; } = [];

    /// <summary>Seconds from showing a need until it grows urgent, by difficulty.</summary>
    public required List<DifficultyTuple<float>> FirstDelay { get; set; }

    /// <summary>Seconds from showing a need until it asks again, by difficulty.</summary>
    public required List<DifficultyTuple<float>> SecondDelay { get; set; }

    public EngineEvent FirstAction { get; } = new();

    public EngineEvent SecondAction { get; } = new();

    public bool HasTimeoutAction(BubbleController bubble) => _timeoutActions[Bubbles.IndexOf(bubble)] is not null;

    public void StartNeedTimers(BubbleController bubble, Action timeout)
    {
        var slot = Bubbles.IndexOf(bubble);
        var level = Difficulty.Difficulty;
        var first = FirstDelay.First(entry => entry.Difficulty == level).Value;
        var second = SecondDelay.First(entry => entry.Difficulty == level).Value;
        _timeoutActions[slot] = timeout;
        var token = _ctsList[slot]!.Token;
        AsyncTaskHelper.WaitAndDoAction(first, () =>
        {
            FirstAction.Invoke();
            BubbleDirectors.ElementAtOrDefault(slot)?.Play();
        }, token: token).Forget();
        AsyncTaskHelper.WaitAndDoAction(second, () =>
        {
            SecondAction.Invoke();
            timeout();
        }, token: token).Forget();
    }

    public void StopNeedTimers(BubbleController bubble, bool removeTimeoutAction)
    {
        var slot = Bubbles.IndexOf(bubble);
        AsyncTaskHelper.RefreshTokenSource(ref _ctsList[slot], Lifetime);
        if (removeTimeoutAction)
            _timeoutActions[slot] = null;
    }

    /// <summary>Starts the waiting afresh for every bubble in turn, up to the first one that shows no need.</summary>
    public void ResetAllTimers()
    {
        foreach (var bubble in Bubbles)
        {
            StopNeedTimers(bubble, removeTimeoutAction: false);
            if (_timeoutActions[Bubbles.IndexOf(bubble)] is not { } action)
                return;

            StartNeedTimers(bubble, action);
        }
    }

    protected override void OnCreate()
    {
        _timeoutActions = new Action?[Bubbles.Count];
        _ctsList = [.. Bubbles.Select(_ => CancellationTokenSource.CreateLinkedTokenSource(Lifetime))];
    }
}

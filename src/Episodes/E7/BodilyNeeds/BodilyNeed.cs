namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>What the body asks for; <see cref="Start"/> and <see cref="End"/> stand before the first and after the last
/// need of a day time.</summary>
public enum BodilyNeed
{
    Start,
    Hunger,
    Thirst,
    Sleep,
    PeePoop,
    WashHands,
    BrushTeeth,
    Shower,
    Read,
    Play,
    Clothes,
    End,
}

public enum DayTime
{
    Morning,
    Midday,
    Evening,
    Night,
}

/// <summary>A need at a time of day.</summary>
public sealed record TimedNeed(DayTime Time, BodilyNeed Need)
{
    public override string ToString() => $"Time: {Time}, Need: {Need}";
}

/// <summary>Which need may follow which at a time of day: a random walk from <see cref="BodilyNeed.Start"/> to
/// <see cref="BodilyNeed.End"/>.</summary>
public sealed record TimedTransitionList(DayTime DayTime, IReadOnlyList<KeyValuePair<BodilyNeed, BodilyNeed>> Transitions);

/// <summary>Where one sequence of needs stands; it moves only along the transitions that were added.</summary>
public sealed class BodilyNeedsContext(string name)
{
    private readonly HashSet<(TimedNeed From, TimedNeed To)> _allowed = [];

    public string Name { get; } = name;

    public TimedNeed CurrentState { get; private set; } = new(DayTime.Morning, BodilyNeed.Start);

    public void AddTransition(TimedNeed from, TimedNeed to) => _allowed.Add((from, to));

    /// <summary>False, and the state unchanged, when the change was not allowed.</summary>
    public bool SetState(TimedNeed state)
    {
        if (state != CurrentState && !_allowed.Contains((CurrentState, state)))
            return false;

        CurrentState = state;
        return true;
    }
}

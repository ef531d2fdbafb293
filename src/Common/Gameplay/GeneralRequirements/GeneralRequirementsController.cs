/*
 * Each call of ActivateRandomRequirement asks for one task or fires a blocking event in its place,
 * and outside events must make that call. Met tasks come back through CountMet, which raises
 * _numRequirementsMet and, at NumRequirementsNeeded, disables all the tasks. The strategy decides
 * whether the round's end is announced there or at the next activation. The count also decides
 * which extra events are due.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.Generic;

namespace Korvani.Common.Gameplay.GeneralRequirements;

/// <summary>When a round counts as done.</summary>
public enum RequirementsSatisfactionStrategy
{
    LastRequirementMet,
    NextRequirementActivated,
}

/// <summary>Runs a round as a series of tasks in random order, until enough of them are met.</summary>
public sealed class GeneralRequirementsController : Behaviour
{
    private const float StylusDefaultDuration = -1;

    /// <summary>
    /// Only goes up; neither disabling the component nor changing the number needed sets it back.
    /// </summary>
    private int _numRequirementsMet;

    public RequirementsSatisfactionStrategy SatisfactionStrategy { get; set; }

    /// <summary>Needed only for <see cref="ActiveRequirementStylusHelp"/>.</summary>
    public StylusClickHelp? ClickStylus { get; set; }

    public int NumRequirementsNeeded { get; set; }

    /// <summary>Each takes the place of one activation, once its number of requirements is met.</summary>
    public List<SerializableKeyValuePair<int, FireOnceEvent>> BlockingEvents { get; set; } = [];

    /// <summary>Each comes with an activation, once its number of requirements is met.</summary>
    public List<SerializableKeyValuePair<int, FireOnceEvent>> NonBlockingEvents { get; set; } = [];

    public List<GeneralRequirement> Requirements { get; set; } = [];
    public EngineEvent OnSufficientRequirementsMet { get; } = new();

    private bool EndsOnActivation => SatisfactionStrategy == RequirementsSatisfactionStrategy.NextRequirementActivated;

    public void ActivateRandomRequirement()
    {
        // With three needed, the third met task leaves the round open and the next call ends it.
        if (EndsOnActivation && _numRequirementsMet >= NumRequirementsNeeded)
        {
            OnSufficientRequirementsMet.Invoke();
            return;
        }

        // Non-blocking events go first, so they still fire when a blocking event takes the
        // activation.
        FireDue(NonBlockingEvents);
        if (!FireDue(BlockingEvents))
            Pick(requirement => requirement.CanBeActivated)?.ActivateRequirement();
    }

    public void MeetActiveRequirement()
    {
        // Takes the first match in list order, not a random one.
        if (Requirements.Find(requirement => requirement.CanBeMet) is { } active)
            active.MeetRequirement();
        else
            KorLogger.LogError(this, "No active requirement was found. An active requirement must be set");
    }

    public void RepeatActivationEvent() => Pick(requirement => requirement.IsRequirementActive)?.ForceOnActivatedEvent();

    /// <summary>The blocking events keep their distance from the end of the round.</summary>
    public void AdjustRequirementsNeeded(int newNumber)
    {
        // The shift uses the old number, so it must precede the assignment below. Going from 5 to
        // 8 moves an event at 3 to 6, still two before the end.
        foreach (var pair in BlockingEvents)
            pair.Key += newNumber - NumRequirementsNeeded;

        NumRequirementsNeeded = newNumber;
    }

    public void AdjustSatisfactionStrategy(string newStrategyString)
    {
        // Names are case-sensitive, and text that does not parse leaves the strategy as it was.
        if (Enum.TryParse<RequirementsSatisfactionStrategy>(newStrategyString, out var strategy))
            SatisfactionStrategy = strategy;
        else
            KorLogger.LogError(this, $"{newStrategyString} was not valid for RequirementsSatisfactionStrategy");
    }

    public void ActiveRequirementStylusHelp()
    {
        if (Pick(requirement => requirement.CanBeMet) is { } active)
            ClickStylus?.PerformCustomClickAnimation(active.Transform, StylusDefaultDuration);
        else
            KorLogger.LogError(this, "No requirement was active when trying to use stylus help for active requirement");
    }

    protected override void OnEnable()
    {
        // Listeners are attached only here, so a task added to the list while this is enabled goes
        // uncounted until the next enabling.
        foreach (var requirement in Requirements)
        {
            requirement.OnRequirementMet.AddListener(CountMet);
            requirement.OnControlledDisabledActivation.AddListener(OnDisabledActivation);
        }
    }

    protected override void OnDisable()
    {
        foreach (var requirement in Requirements)
        {
            requirement.OnRequirementMet.RemoveListener(CountMet);
            requirement.OnControlledDisabledActivation.RemoveListener(OnDisabledActivation);
        }
    }

    /// <summary>
    /// Draws among the tasks that qualify; callers must handle null.
    /// </summary>
    private GeneralRequirement? Pick(Predicate<GeneralRequirement> qualifies) => Requirements.FindAll(qualifies).GetRandom();

    private bool FireDue(List<SerializableKeyValuePair<int, FireOnceEvent>> events)
    {
        // The key must equal the count exactly, and only the first pair with that key is looked
        // at. A blocking event at 2 takes the call after the second met task; once it reports
        // itself fired, the next call picks a task again.
        if (events.Find(pair => pair.Key == _numRequirementsMet)?.Value is not { IsAlreadyFired: false } due)
            return false;

        due.InvokeEvent();
        return true;
    }

    private void CountMet()
    {
        if (++_numRequirementsMet < NumRequirementsNeeded)
            return;

        // Disabling comes before the end is announced, so a listener that activates a plain task
        // is refused.
        foreach (var requirement in Requirements)
            requirement.IsDisabledByController = true;
        if (SatisfactionStrategy == RequirementsSatisfactionStrategy.LastRequirementMet)
            OnSufficientRequirementsMet.Invoke();
    }

    /// <summary>
    /// Catches activations that bypass this controller, such as those from a
    /// GeneralRequirementsSubCollection, so that they too can end the round.
    /// </summary>
    private void OnDisabledActivation()
    {
        if (EndsOnActivation && _numRequirementsMet == NumRequirementsNeeded)
            OnSufficientRequirementsMet.Invoke();
    }
}

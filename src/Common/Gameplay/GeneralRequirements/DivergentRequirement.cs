/*
 * Draws a form when the task is activated and keeps it in _alternativeIndex, which then steers
 * both the activation event and the met event. The inherited MeetRequirement needs no change,
 * because it raises whatever MetEvent returns. A controller listens to OnRequirementMet, so an
 * alternative form passes it by.
 */
namespace Korvani.Common.Gameplay.GeneralRequirements;

/// <summary>
/// A task that is asked for in its plain form or in one of several others, each as likely. A controller counts only the plain form.
/// </summary>
public class DivergentRequirement : GeneralRequirement
{
    /// <summary>
    /// Null means the plain form; otherwise the index is shared by both alternative lists.
    /// </summary>
    private int? _alternativeIndex;

    public List<EngineEvent<GeneralRequirement>> OnAlternativeRequirementMet { get; set; } = [];
    public List<EngineEvent<GeneralRequirement>> OnAlternativeActivation { get; set; } = [];
    public bool CanAlternate { get; set; } = true;

    protected override EngineEvent<GeneralRequirement> MetEvent =>
        _alternativeIndex is { } index ? OnAlternativeRequirementMet[index] : OnRequirementMet;

    public override void ActivateRequirement()
    {
        if (!CanBeActivated)
        {
            var state = IsRequirementActive ? "active" : "met";
            KorLogger.LogWarning(this, $"Tried to activate requirement {RequirementName} when already {state}");
            return;
        }

        IsRequirementActive = true;
        // With two alternatives, an outcome of 0 keeps the plain form, while 1 and 2 become
        // indexes 0 and 1. The draw must come before the activation event, which reads the index.
        if (CanAlternate && Rng.Range(0, OnAlternativeRequirementMet.Count + 1) is > 0 and var outcome)
            _alternativeIndex = outcome - 1;

        ForceOnActivatedEvent();
    }

    public override void ForceOnActivatedEvent() =>
        (_alternativeIndex is { } index ? OnAlternativeActivation[index] : OnRequirementActivated).Invoke(this);

    protected override void OnValidate()
    {
        // One index reads both lists, so a shorter one would throw when its missing entry is
        // drawn.
        if (OnAlternativeRequirementMet.Count != OnAlternativeActivation.Count)
        {
            KorLogger.LogError(this, $"{nameof(OnAlternativeRequirementMet)} and {nameof(OnAlternativeActivation)} "
                + "count should always be the same! (one for each option)");
        }
    }
}

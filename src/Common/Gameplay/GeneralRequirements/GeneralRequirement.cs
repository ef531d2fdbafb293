/*
 * Holds the state of one task and guards its changes: ActivateRequirement makes it active,
 * MeetRequirement makes it met, and refused calls end in a warning or an event of their own.
 * Subclasses bend the rules through CanBeActivated, CanBeMet and MetEvent, which the two methods
 * consult. A controller listens to the events and sets IsDisabledByController to stop further
 * activations.
 */
namespace Korvani.Common.Gameplay.GeneralRequirements;

/// <summary>One task of a round: idle, then active, then met.</summary>
public class GeneralRequirement : Behaviour
{
    /// <summary>Only for warnings.</summary>
    public string RequirementName { get; set; } = "";

    public EngineEvent<GeneralRequirement> OnRequirementMet { get; } = new();

    /// <summary>The child did this task while it was not asked for.</summary>
    public EngineEvent<GeneralRequirement> OnRequirementMetInactive { get; } = new();

    public EngineEvent<GeneralRequirement> OnRequirementActivated { get; } = new();

    /// <summary>It was asked to activate after its controller had had enough.</summary>
    public EngineEvent<GeneralRequirement> OnControlledDisabledActivation { get; } = new();

    public bool IsRequirementMet { get; private set; }
    public bool IsRequirementActive { get; protected set; }

    [NotCopied]
    public bool IsDisabledByController { get; set; }

    /// <summary>
    /// A met task stays met, so by this rule it can be activated only once; RecurrentRequirement
    /// drops that condition.
    /// </summary>
    public virtual bool CanBeActivated => !IsRequirementActive && !IsRequirementMet;
    public virtual bool CanBeMet => IsRequirementActive && !IsRequirementMet;

    protected virtual EngineEvent<GeneralRequirement> MetEvent => OnRequirementMet;

    public virtual void MeetRequirement()
    {
        if (!IsRequirementActive)
        {
            OnRequirementMetInactive.Invoke(this);
        }
        else if (!CanBeMet)
        {
            KorLogger.LogWarning(this, $"Tried to meet requirement {RequirementName} when already met");
        }
        else
        {
            // Both flags change before the event, so a listener that activates the next task at
            // once no longer finds this one active.
            IsRequirementMet = true;
            IsRequirementActive = false;
            MetEvent.Invoke(this);
        }
    }

    public virtual void ActivateRequirement()
    {
        // Checked first, so a disabled task raises this event even if it is already active or met.
        if (IsDisabledByController)
        {
            OnControlledDisabledActivation.Invoke(this);
        }
        else if (!CanBeActivated)
        {
            KorLogger.LogWarning(this, $"Tried to activate requirement {RequirementName} when it cannot be activated");
        }
        else
        {
            IsRequirementActive = true;
            OnRequirementActivated.Invoke(this);
        }
    }

    /// <summary>
    /// Repeats the announcement without touching the state, for instance to ask for the task again.
    /// </summary>
    public virtual void ForceOnActivatedEvent() => OnRequirementActivated.Invoke(this);
}

namespace Korvani.Common.Services.Help;

/// <summary>The question whether a help step applies. A condition only ever clears <see cref="ShouldTrigger"/>, so all must hold.</summary>
public sealed class ShouldTriggerHelpDto(int index, int numSteps, bool shouldTrigger)
{
    public ShouldTriggerHelpDto(bool shouldTrigger)
        : this(0, 0, shouldTrigger)
    {
    }

    public int Index { get; } = index;

    public int NumSteps { get; } = numSteps;

    public bool ShouldTrigger { get; set; } = shouldTrigger;
}

/// <summary>The conditions that a scene wires to a help step.</summary>
public sealed class ShouldTriggerHelpFunction : EngineEvent<ShouldTriggerHelpDto>
{
    /// <summary>Wires a plain test as a condition.</summary>
    public void Require<TTarget>(TTarget target, Func<TTarget, bool> holds) where TTarget : class =>
        Wire(target, (self, question) => question.ShouldTrigger &= holds(self));

    public bool Ask(int index = 0, int numSteps = 0)
    {
        var question = new ShouldTriggerHelpDto(index, numSteps, true);
        Invoke(question);
        return question.ShouldTrigger;
    }
}

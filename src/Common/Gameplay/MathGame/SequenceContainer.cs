using Korvani.Common.Services.Help;

namespace Korvani.Common.Gameplay.MathGame;

/// <summary>Holds a row of numbers and says whether it is in the right order.</summary>
public sealed class SequenceContainer : Behaviour
{
    private SequenceOperation? _currentSequence;

    public EngineEvent<bool> OnNewSequence { get; } = new();

    public void UpdateSequence(SequenceOperation? operation)
    {
        _currentSequence = operation;
        OnNewSequence.Invoke(IsValidSequence());
    }

    public bool IsValidSequence() => _currentSequence is { IsTrueSequence: true };

    public void ShouldTriggerValidSequence(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= IsValidSequence();
}

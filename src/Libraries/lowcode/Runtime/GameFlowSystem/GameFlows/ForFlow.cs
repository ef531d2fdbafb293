using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;

/// <summary>Runs its steps a number of times.</summary>
public class ForFlow : GameFlow
{
    /// <summary>Shifts the numbering of the passes, not their number.</summary>
    public IntReference StartRepetition { get; set; } = 0;

    /// <summary>Read again before every pass.</summary>
    public IntReference Repetitions { get; set; } = 1;

    /// <summary>Counts the passes that have begun; a variable lets others see it.</summary>
    public IntReference CurrentRepetition { get; set; } = 0;

    public EngineEvent OnNewRepetition { get; } = new();

    public void SetRepetitions(int repetitions) => Repetitions.Value = repetitions;

    /// <summary>Also breaks the run if it is past the new count already.</summary>
    public void SetForFlowRepetitions(int reps)
    {
        SetRepetitions(reps);
        if (CurrentRepetition.Value <= reps)
            return;

        Log.Warning($"The flow is in repetition {CurrentRepetition.Value}, which is past the new count of {reps}.", SceneObject);
        BreakFlow();
    }

    public override async Task StartGameFlowAsync(CancellationToken token)
    {
        CurrentRepetition.Value = StartRepetition.Value;
        for (var pass = 0; !token.IsCancellationRequested && pass < Repetitions.Value; pass++)
        {
            CurrentRepetition.Value++;
            OnNewRepetition.Invoke();
            await RunPassAsync(token);
        }
    }
}

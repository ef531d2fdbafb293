using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;

/// <summary>Runs its steps over and over until it is broken.</summary>
public class WhileFlow : GameFlow
{
    /// <summary>A break lets the current pass finish.</summary>
    public bool EnforceAllStepsCompleted { get; set; }

    /// <summary>Counts the passes that have ended; a variable lets others see it.</summary>
    public IntReference CurrentRepetition { get; set; } = 0;

    public override async Task StartGameFlowAsync(CancellationToken token)
    {
        CurrentRepetition.Value = 0;
        while (!token.IsCancellationRequested && GetDirectChildren().Length > 0)
        {
            var firstFrame = Time.FrameCount;
            await RunPassAsync(EnforceAllStepsCompleted ? Lifetime : token);
            Lifetime.ThrowIfCancellationRequested();
            CurrentRepetition.Value++;

            // Passes of inactive or instant steps would otherwise follow each other without end inside one frame.
            if (Time.FrameCount == firstFrame)
                await Wait.NextFrame(token).SuppressCancellation();
        }
    }

    public override void BreakFlow()
    {
        CancelRun();
        if (EnforceAllStepsCompleted)
            return;

        CancelStepWait();
        CurrentGameStep?.StopStep();
    }
}

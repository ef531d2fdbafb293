using Korvani.Common.Strategy;

namespace Korvani.General.Map.Flows;

/// <summary>A step that is a timeline. Condition and director are those below its object, unless set.</summary>
public sealed class MapFlowDirectorStep : MapFlowStepBase
{
    public StrategyCondition? StepCondition { get => field ??= GetInChildren<StrategyCondition>(); set; }
    public TimelineDirector StepDirector { get => field ??= GetInChildren<TimelineDirector>()!; set; }

    public override bool IsConditionMet() => StepCondition?.IsMet() ?? false;

    public override Task PlayAsync(CancellationToken token) => StepDirector.PlayAsync(token);

    public override void Skip() => StepDirector.StopDirectorAndTriggerSignals(checkPlayState: false);
}

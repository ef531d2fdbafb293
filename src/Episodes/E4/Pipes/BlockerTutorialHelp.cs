using Korvani.Common.Services.Help;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>Chooses the tutorial's help step by the state of the blocker that the tutorial is about.</summary>
public abstract class BlockerTutorialHelp(HelpStepData helpStepData)
{
    public HelpStepData HelpStepData { get; } = helpStepData;

    public abstract bool ShouldTrigger(PipeGameBlocker? blocker);
}

/// <summary>Applies to a gate of any kind that is shut, or open, as given.</summary>
public sealed class GateBlockerTutorialHelp(HelpStepData helpStepData, bool isClosed) : BlockerTutorialHelp(helpStepData)
{
    public override bool ShouldTrigger(PipeGameBlocker? blocker) => blocker is PipeGameGateBlocker gate && gate.IsClosed == isClosed;
}

/// <summary>Applies to a turning blocker that stands at one of the given rotations.</summary>
public sealed class RotatingBlockerTutorialHelp(HelpStepData helpStepData, IReadOnlyList<int> rotations) : BlockerTutorialHelp(helpStepData)
{
    public override bool ShouldTrigger(PipeGameBlocker? blocker) =>
        blocker?.GetType() == typeof(PipeGameRotatingBlocker) && rotations.Contains(((PipeGameRotatingBlocker)blocker).Rotation);
}

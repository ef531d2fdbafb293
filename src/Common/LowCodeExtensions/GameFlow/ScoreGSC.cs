using Korvani.Common.Gameplay.Score;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Gives the child points when its step starts: a flow's round that is won. The frame wins the game at the
/// difficulty's score.</summary>
public sealed class ScoreGSC : GameStepComponentBase
{
    [Inject] private ScoreModel _scoreModel = null!;

    public int Points { get; set; } = 1;

    public override void StepStarted() => _scoreModel.IncreaseScore(Points);
}

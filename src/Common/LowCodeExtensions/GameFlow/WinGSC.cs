using Korvani.Common.Gameplay.Score;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Wins the mini-game when its step starts. The step stays active.</summary>
public sealed class WinGSC : GameStepComponentBase
{
    [Inject] private ScoreModel _scoreModel = null!;

    public override void StepStarted() => _scoreModel.SetScoreToMax();
}

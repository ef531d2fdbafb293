/*
 * Asks the mini-game model whether the linked game is completed. Config may be null, in which case
 * the check logs an error and reports not met instead of throwing.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.Common.Strategy;

public sealed class MinigameCompletionStrategyCondition : StrategyCondition
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public MiniGameConfig? Config { get; set; }

    protected override bool IsMetInternal()
    {
        if (Config is not null)
            return _miniGameDataModel.GetMiniGameCompleted(Config);

        Log.Error("MiniGameCompletionStrategyCondition has not been linked to MinigameConfig", SceneObject);
        return false;
    }
}

/*
 * Looks up the name of the scene loader's previous active scene in the project config to learn
 * whether it is a map.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Strategy.PreviousScene;

public sealed class PreviousSceneIsMap : StrategyCondition
{
    [Inject] private ProjectConfig _projectConfig = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    protected override bool IsMetInternal()
    {
        var previous = _sceneLoader.PreviousActiveScene.Value;
        // With no previous scene the answer is false, which IsInverted turns into true.
        var isMet = previous is not null && _projectConfig.IsMapScene(previous.SceneName);
        LogDebugMessage($"Check if previous scene is a map scene with result = {isMet}. Previous={previous} ");
        return isMet;
    }
}

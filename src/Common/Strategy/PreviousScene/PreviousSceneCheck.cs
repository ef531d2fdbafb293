/*
 * Compares the scene loader's previous active scene with the configured one.
 */
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Strategy.PreviousScene;

public sealed class PreviousSceneCheck : StrategyCondition
{
    [Inject] private SceneLoader _sceneLoader = null!;

    public required SceneReference Scene { get; set; }

    protected override bool IsMetInternal()
    {
        var previous = _sceneLoader.PreviousActiveScene.Value;
        var isMet = previous == Scene;
        // Logs the plain comparison; IsMet applies IsInverted afterwards, so an inverted condition
        // answers the opposite of this message.
        LogDebugMessage($"Checking if previous scene is the specified one with result = {isMet}. Previous={previous} vs. Target={Scene}");
        return isMet;
    }
}

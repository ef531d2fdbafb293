using Korvani.Common.Gameplay.Scrolling;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Help;

/// <summary>Shows the child the nearest game to play, and moves the map there.</summary>
public sealed class MapHelpControllerNextPlayableGame : NodeHelpController<MiniGameComponent>
{
    /// <summary>For nodes that are to be tapped somewhere else than at their own place.</summary>
    public List<SerializableKeyValuePair<MiniGameComponent, Transform?>> MinigamePositionOverrides { get; set; } = [];

    public AutomaticScreenScroller? ScreenScroller { get; set; }
    public DirectionlessAutomaticScreenScroller? DirectionlessScreenScroller { get; set; }
    public EngineEvent<Transform> NextPlayableGameTransform { get; } = new();

    public void PlayClickHelpOnToBeUnlockedGame()
    {
        var node = Nearest(Unlocked) ?? MiniGames.GetRandom();
        var target = MinigamePositionOverrides.Find(pair => pair.Key == node)?.Value ?? node.Transform;
        MgClickHelp.PerformCustomClickAnimation(target);
        NextPlayableGameTransform.Invoke(target);
        if (ScreenScroller != null)
            ScreenScroller.ScrollToTransformInDuration(target);
        else
            DirectionlessScreenScroller?.ScrollToTransformInDuration(target);
    }
}

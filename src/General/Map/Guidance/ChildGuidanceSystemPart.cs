/*
 * Base for guidance that speaks and then scrolls to a node. The caller asks ShouldActivate and
 * calls ActivatePart only on true; a part can then hand a game's name to
 * PlayVOAndFocusNextMinigame, which looks up the node once the line has been spoken.
 */
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.Audio;
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Guidance;

/// <summary>One way of guiding the child: a spoken line, after which the map moves to a game.</summary>
public abstract class ChildGuidanceSystemPart : BaseBehaviour
{
    public required AudioPlayer TargetAudioPlayer { get; set; }

    [Inject] protected MiniGameDataModel MiniGameDataModel { get; private set; } = null!;

    public abstract bool ShouldActivate(MinigameCancelParameter? minigameCancelParameter);

    public abstract void ActivatePart(DirectionlessAutomaticScreenScroller scroller);

    /// <summary>
    /// Compares names exactly and takes the first match; null if no loaded node has that game.
    /// </summary>
    protected static MiniGameComponent? FindMinigameOnMap(string miniGameName) =>
        Scenes.FindAll<MiniGameComponent>().Find(node => node.MiniGameConfig.MiniGameName == miniGameName);

    protected async Task PlayVOAndFocusNextMinigame(
        DirectionlessAutomaticScreenScroller scroller, string miniGameName, CancellationToken token)
    {
        await TargetAudioPlayer.PlayRandomAudioAsync(token);
        // Playback may end without throwing when cancelled; this stops the search and the scroll
        // from running after that.
        token.ThrowIfCancellationRequested();
        if (FindMinigameOnMap(miniGameName) is { } node)
            scroller.ScrollToTransformInDuration(node.Transform);
        else
            Log.Error($"Config for {miniGameName} not found on the map, this should not be possible", this);
    }
}

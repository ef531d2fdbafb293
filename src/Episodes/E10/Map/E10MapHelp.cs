using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.Map;

/// <summary>
/// The help of the Number Fair's map, which takes turns: it points at the game to play next (or, once all are won, at any), and then
/// shows how the map is moved.
/// </summary>
public sealed class E10MapHelp : Behaviour
{
    private readonly EngineRandomNumberGenerator _random = new();

    public required StylusClickHelp StylusClickHelp { get; set; }

    /// <summary>Its from and to points are set in the scene.</summary>
    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>The map's games in the order in which they are best played; an empty entry is passed over.</summary>
    public required IReadOnlyList<IMapNode?> E10MinigameComponents { get; set; }

    public required DirectionlessAutomaticScreenScroller ScreenScroller { get; set; }

    public required AudioPlayer MapMovementHelp { get; set; }

    public required AudioPlayer NextMinigameHelp { get; set; }

    public bool AlternatingGeneralHelp { get; set; } = true;

    public void PlayClickHelpLatestUnlockedDifficulty()
    {
        var pointsAtGame = AlternatingGeneralHelp;
        AlternatingGeneralHelp = !AlternatingGeneralHelp;
        if (!pointsAtGame)
            PlayHelpMovementGeneral();
        else if (!TryFocusLatestPlayableMinigame())
            FocusRandomMinigame();
    }

    public void PlayHelpMovementGeneral()
    {
        MapMovementHelp.PlayRandomAudio();
        StylusDragHelp.PerformDragAnimation();
    }

    /// <summary>The first game, in the list's order, whose next stop is open and not yet won.</summary>
    public bool TryFocusLatestPlayableMinigame()
    {
        if (LatestPlayable(E10MinigameComponents) is not { } stop)
            return false;
        FocusOnTarget(stop);
        return true;
    }

    /// <summary>Where the first game to play is: of a game with difficulties, its highest open stop, unless that is won already.</summary>
    public static Vector3? LatestPlayable(IEnumerable<IMapNode?> nodes) => nodes.OfType<IMapNode>().Select(NextStopOf)
        .FirstOrDefault(stop => stop is not null);

    public void FocusRandomMinigame()
    {
        var nodes = E10MinigameComponents.OfType<IMapNode>().ToList();
        if (nodes.Count == 0)
            return;
        var node = nodes.GetRandom(_random);
        if (node is not IMapNodeWithDifficulties withDifficulties)
        {
            FocusOnTarget(node.Position);
            return;
        }

        if (withDifficulties.DifficultyStops.ElementAtOrDefault(_random.GetInt(3)) is { } stop)
            FocusOnTarget(stop.Position);
    }

    public void FocusOnTarget(Vector3 target)
    {
        StylusClickHelp.PerformCustomClickAnimation(target);
        ScreenScroller.ScrollToPosition(target, ScreenScroller.CameraScrollDuration);
        NextMinigameHelp.PlayRandomAudio();
    }

    private static Vector3? NextStopOf(IMapNode node)
    {
        if (node is IMapNodeWithDifficulties withDifficulties)
        {
            return withDifficulties.DifficultyStops.ElementAtOrDefault(withDifficulties.UnlockedDifficultyCount
                - 1) is { CurrentLockState: LockState.Unlocked } stop
                ? stop.Position
                : null;
        }

        return node.CurrentLockState.Value == LockState.Unlocked ? node.Position : null;
    }
}

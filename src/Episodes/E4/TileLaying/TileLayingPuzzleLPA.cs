/*
 * Passes the puzzle's mistakes and finished rounds on to the learning analytics for as long as
 * this component lives.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>Every mistake is an error, and every finished pattern a round.</summary>
public sealed class TileLayingPuzzleLPA : LearningProgressAnalyticsAdapter
{
    public TileLayingPuzzleController? GameController { get; set; }

    /// <summary>
    /// Keeps a controller that is already assigned and searches the scene only without one.
    /// </summary>
    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<TileLayingPuzzleController>();

    protected override void OnStart()
    {
        GameController!.OnMistakeMade.AddListener(AddError, Lifetime);
        GameController.OnRoundFinished.AddListener(EndRound, Lifetime);
    }
}

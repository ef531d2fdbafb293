/*
 * Ends a learning-analytics round whenever the controller raises OnBoardSolved; the scene sets the
 * controller, and OnReset searches the scene only if none is set.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E4.SlidingPuzzle;

/// <summary>Reports each solved board as a round.</summary>
public sealed class SlidingPuzzleLPA : LearningProgressAnalyticsAdapter
{
    public SlidingPuzzleController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<SlidingPuzzleController>();

    protected override void OnStart() => GameController?.OnBoardSolved.Wire(this, static adapter => adapter.EndRound());
}

using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>Every full crate ends a round; every toy that did not fit where it was let go over the crate is an error.</summary>
public sealed class ToyTetrisLPA : LearningProgressAnalyticsAdapter
{
    public ToyTetrisBoard? Board { get; set; }

    protected override void OnReset() => Board ??= SceneObject.Scene.Find<ToyTetrisBoard>();

    protected override void OnStart()
    {
        if (Board is null)
            return;
        Board.OnRejectedOverlappingPiece.AddListener(AddError, Lifetime);
        Board.OnBoardIsSolved.AddListener(EndRound, Lifetime);
    }
}

using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>Reports each pipe system as a round, and each failed run as an error.</summary>
public sealed class PipeGameLPA : LearningProgressAnalyticsAdapter
{
    public PipeGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<PipeGameController>();

    protected override void OnStart()
    {
        if (GameController == null)
        {
            Log.Error("NullReferenceException: GameController is not set.", this);
            return;
        }

        GameController.OnRoundStarted.Wire(this, static adapter => adapter.StartRound());
        GameController.OnRoundFinished.Wire(this, static adapter => adapter.EndRound());
        GameController.OnSystemFailure.Wire(this, static adapter => adapter.AddError());
    }
}

using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>A round of the festival is one feeling; a friend tapped who shows another feeling is an error.</summary>
public sealed class FeelingsFestivalLPA : LearningProgressAnalyticsAdapter
{
    public FeelingsFestivalController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<FeelingsFestivalController>();

    protected override void OnStart()
    {
        if (GameController is not { } game)
            return;

        game.OnWrongSelection.AddListener(AddError);
        game.OnRoundFinished.AddListener(EndRound);
        game.OnRoundStarted.AddListener(StartRound);
    }
}

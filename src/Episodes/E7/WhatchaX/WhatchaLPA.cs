using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>Every picture put into a box ends a round of learning progress, and every picture of another sense is an error.</summary>
public sealed class WhatchaLPA : LearningProgressAnalyticsAdapter
{
    public WhatchaController? WhatchaController { get; set; }

    protected override void OnReset() => WhatchaController ??= SceneObject.Scene.Find<WhatchaController>();

    protected override void OnStart()
    {
        if (WhatchaController is not { } game)
            return;

        game.OnWrongItemPicked.AddSynchronousSubscriber(AddError).AddTo(Lifetime);
        game.OnCorrectItemPicked.AddSynchronousSubscriber(EndRound).AddTo(Lifetime);
    }
}

using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>Every situation matched ends a round of learning progress, a wrong card is an error, and each next
/// situation starts a round.</summary>
public sealed class ProtectionHelperLPA : LearningProgressAnalyticsAdapter
{
    public ProtectionHelperController? ProtectionHelperController { get; set; }

    protected override void OnReset() => ProtectionHelperController ??= SceneObject.Scene.Find<ProtectionHelperController>();

    protected override void OnStart()
    {
        if (ProtectionHelperController is not { } game)
            return;

        game.OnWrongItemPicked.AddSynchronousSubscriber(AddError).AddTo(Lifetime);
        game.OnCorrectItemPicked.AddSynchronousSubscriber(EndRound).AddTo(Lifetime);
        game.OnNextRoundStarted.AddSynchronousSubscriber(StartRound).AddTo(Lifetime);
    }
}

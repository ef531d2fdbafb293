using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>A round starts when it is set up; every wrong card is an error of it, and a win ends it.</summary>
public sealed class VehicleSelectionLPA : LearningProgressAnalyticsAdapter
{
    public VehicleSelectionGameController? Controller { get; set; }

    protected override void OnReset() => Controller ??= SceneObject.Scene.Find<VehicleSelectionGameController>();

    protected override void OnStart()
    {
        if (Controller is not { } game)
            return;

        game.OnRoundWon.AddSynchronousSubscriber(EndRound);
        game.OnFailed.AddSynchronousSubscriber(AddError);
        game.RoundSetup.Where(round => round is not null).SubscribeBlind(StartRound, Lifetime);
    }
}

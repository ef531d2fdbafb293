using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>A round is one figure lit; a light of the wrong colour is an error, a light that misses is none.</summary>
public sealed class MixingLightsLPA : LearningProgressAnalyticsAdapter
{
    public MixingLightsController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<MixingLightsController>();

    protected override void OnStart()
    {
        OnReset();
        GameController!.OnWrongColor.AddSynchronousSubscriber(AddError).AddTo(Lifetime);
        GameController.OnNextReceiver.AddSynchronousSubscriber(EndRound).AddTo(Lifetime);
        GameController.OnWon.AddSynchronousSubscriber(EndRound).AddTo(Lifetime);
    }
}

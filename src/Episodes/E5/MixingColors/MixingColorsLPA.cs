using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>A round is one pot filled; a mix poured away is an error, paint on the grass is none.</summary>
public sealed class MixingColorsLPA : LearningProgressAnalyticsAdapter
{
    public MixingColorsController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<MixingColorsController>();

    protected override void OnStart()
    {
        OnReset();
        GameController!.OnNextColor.SubscribeBlind(EndRound, Lifetime);
        GameController.OnMixedColorUnsuccessfully.SubscribeBlind(AddError, Lifetime);
        GameController.OnWon.AddSynchronousSubscriber(EndRound).AddTo(Lifetime);
    }
}

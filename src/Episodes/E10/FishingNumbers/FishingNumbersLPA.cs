using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>Every gap filled ends a round of learning progress, and every number caught that does not fill the next gap is an
/// error.</summary>
public sealed class FishingNumbersLPA : LearningProgressAnalyticsAdapter
{
    public FishingNumbersGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<FishingNumbersGameController>();

    protected override void OnStart()
    {
        GameController?.OnItemHooked.AddListener((_, isRight) =>
        {
            if (isRight)
                EndRound();
            else
                AddError();
        }, Lifetime);
        GameController?.OnFinalItemHooked.AddListener(_ => EndRound(), Lifetime);
    }
}

using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>A round is a customer, ended when it wears all it wanted; every wrong piece brought to it is an
/// error, a miss is none.</summary>
public sealed class FashionCounselLPA : LearningProgressAnalyticsAdapter
{
    public FashionCounselGameController? GameController { get; set; }

    public FashionCounselTargetController? TargetController { get; set; }

    protected override void OnReset()
    {
        GameController ??= SceneObject.Scene.Find<FashionCounselGameController>(includeInactive: true);
        TargetController ??= SceneObject.Scene.Find<FashionCounselTargetController>(includeInactive: true);
    }

    protected override void OnStart()
    {
        GameController?.OnRoundFinished.AddListener(EndRound, Lifetime);
        TargetController?.OnIncorrectItemPlaced.AddListener(AddError, Lifetime);
    }
}

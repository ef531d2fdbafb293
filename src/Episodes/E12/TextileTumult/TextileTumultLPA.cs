using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>A round is three filled baskets; every piece brought to a basket that does not want it is an error.</summary>
public sealed class TextileTumultLPA : LearningProgressAnalyticsAdapter
{
    public TextileTumultGameController? Game { get; set; }

    protected override void OnReset() => Game ??= SceneObject.Scene.Find<TextileTumultGameController>(includeInactive: true);

    protected override void OnStart()
    {
        Game?.OnRoundFinished.AddListener(EndRound, Lifetime);
        Game?.OnWrongBasket.AddListener(AddError, Lifetime);
        Game?.OnThirdMistake.AddListener(AddError, Lifetime);
    }
}

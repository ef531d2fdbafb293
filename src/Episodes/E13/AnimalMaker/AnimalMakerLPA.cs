using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>A creature is a round; inventing knows no errors.</summary>
public sealed class AnimalMakerLPA : LearningProgressAnalyticsAdapter
{
    public AnimalMakerGame? Game { get; set; }

    protected override void OnReset() => Game ??= SceneObject.Scene.Find<AnimalMakerGame>(includeInactive: true);

    protected override void OnStart() => Game?.OnCreated.AddListener(EndRound, Lifetime);
}

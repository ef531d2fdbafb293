using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>An animal found by its call, or a round of calls repeated, ends a round; a wrong animal tapped is an error.</summary>
public sealed class AnimalSoundsLPA : LearningProgressAnalyticsAdapter
{
    public AnimalSoundsGame? Game { get; set; }

    protected override void OnReset() => Game ??= SceneObject.Scene.Find<AnimalSoundsGame>();

    protected override void OnStart() => Game?.OnRoundWon.AddListener(EndRound, Lifetime);
}

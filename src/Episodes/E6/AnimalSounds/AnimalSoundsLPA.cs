using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E6.AnimalSounds;

/// <summary>Every call found, or sequence repeated, ends a round of learning progress; every wrong animal is an error.</summary>
public sealed class AnimalSoundsLPA : LearningProgressAnalyticsAdapter
{
    public AnimalSoundsController? AnimalSoundsController { get; set; }

    protected override void OnReset() => AnimalSoundsController ??= SceneObject.Scene.Find<AnimalSoundsController>();

    protected override void OnStart()
    {
        AnimalSoundsController?.OnWrongAction.AddListener(AddError, Lifetime);
        AnimalSoundsController?.OnCorrectAction.AddListener(EndRound, Lifetime);
    }
}

using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>Each step of the morning is a round, ended by its right thing; every wrong thing given to Rara is an error.</summary>
public sealed class RarasToyRoutineLPA : LearningProgressAnalyticsAdapter
{
    public RarasToyRoutineGameController? Game { get; set; }

    protected override void OnReset() => Game ??= SceneObject.Scene.Find<RarasToyRoutineGameController>(includeInactive: true);

    protected override void OnStart()
    {
        Game?.OnCorrectMatch.AddListener(EndRound, Lifetime);
        Game?.OnWrongMatch.AddListener(AddError, Lifetime);
    }
}

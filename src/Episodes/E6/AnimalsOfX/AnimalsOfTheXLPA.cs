using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>Every animal put into its habitat ends a round of learning progress, and every animal from elsewhere is an error.</summary>
public sealed class AnimalsOfTheXLPA : LearningProgressAnalyticsAdapter
{
    public AnimalsOfTheXController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<AnimalsOfTheXController>();

    protected override void OnStart()
    {
        GameController?.OnWrongAnimalChosen.AddListener(AddError, Lifetime);
        GameController?.OnCorrectAnimalChosen.AddListener(EndRound, Lifetime);
    }
}

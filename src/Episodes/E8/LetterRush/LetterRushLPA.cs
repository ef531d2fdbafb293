using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>Each right letter ends a round; each wrong letter judged as another sound is an error.</summary>
public sealed class LetterRushLPA : LearningProgressAnalyticsAdapter
{
    public LetterRushGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<LetterRushGameController>();

    protected override void OnStart()
    {
        GameController?.OnCorrectDrag.AddListener(EndRound, Lifetime);
        GameController?.OnIncorrectDrag.AddListener(AddError, Lifetime);
    }
}

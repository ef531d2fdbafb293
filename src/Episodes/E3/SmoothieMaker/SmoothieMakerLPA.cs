/*
 * Reports the rounds to the learning analytics: a started round opens one, the right smoothie ends
 * it and a wrong one adds an error.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E3.SmoothieMaker;

public sealed class SmoothieMakerLPA : LearningProgressAnalyticsAdapter
{
    public SmoothieMakerGameController? Controller { get; set; }

    /// <summary>
    /// A controller that was set beforehand is kept; the scene is searched only when there is none.
    /// </summary>
    protected override void OnReset() => Controller ??= SceneObject.Scene.Find<SmoothieMakerGameController>();

    protected override void OnStart()
    {
        OnReset();
        Controller!.OnRoundStarted.Wire(this, static self => self.StartRound());
        Controller.OnHandedCorrectSmoothie.Wire(this, static self => self.EndRound());
        Controller.OnHandedWrongSmoothie.Wire(this, static self => self.AddError());
    }
}

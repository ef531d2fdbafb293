using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>A round is one requested colour: it counts every wrong fruit and ends with the right one.</summary>
public sealed class ColorHelperLPA : LearningProgressAnalyticsAdapter
{
    public ColorHelperGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<ColorHelperGameController>();

    protected override void OnStart()
    {
        var game = GameController ?? throw new InvalidOperationException($"{nameof(ColorHelperLPA)} has no game.");
        game.OnRoundStarted.AddListener(StartRound, Lifetime);
        game.OnIncorrectFruitChosen.AddListener(AddError, Lifetime);
        game.OnCorrectFruitChosen.AddListener(EndRound, Lifetime);
    }
}

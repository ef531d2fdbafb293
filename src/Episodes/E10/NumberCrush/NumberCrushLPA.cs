using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>A crushed run ends a round; a tap on a wrong run, or on one that lies the other way, is an error.</summary>
public sealed class NumberCrushLPA : LearningProgressAnalyticsAdapter
{
    public GridController? Grid { get; set; }

    protected override void OnReset() => Grid ??= SceneObject.Scene.Find<GridController>();

    protected override void OnStart()
    {
        if (Grid == null)
            return;
        Grid.OnCorrectMatch.AddListener(EndRound, Lifetime);
        Grid.OnIncorrectMatch.AddListener(AddError, Lifetime);
        Grid.OnMatchWrongOrientation.AddListener(AddError, Lifetime);
    }
}

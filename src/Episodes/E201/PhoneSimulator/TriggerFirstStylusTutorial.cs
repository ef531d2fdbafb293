using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>Starts the first pen demonstration of a tutorial: the pen walks the spline of the first spline help below it.</summary>
public sealed class TriggerFirstStylusTutorial : Component
{
    public void FindAndStartStylus() => SceneObject.GetInChildren<StylusDrawOnSplineHelp>()?.PerformMoveAnimationOnSpline();
}

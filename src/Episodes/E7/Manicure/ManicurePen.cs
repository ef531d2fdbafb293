using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>The pen of the help: it carries the clipper to a long nail, taps to clip, or taps a nail to colour it.</summary>
public sealed class ManicurePen : Behaviour
{
    public required ManicureGameController Game { get; set; }

    public required StylusDragHelp Drag { get; set; }

    public required StylusClickHelp Click { get; set; }

    public void ShowDragToNail()
    {
        var clipper = Game.ManicureClipper;
        if (Game.ManicureHands.SelectMany(hand => hand.ManicureNails)
            .FirstOrDefault(nail => !nail.IsCompleted && IsInView(nail.Transform)) is { } nail)
            Drag.PerformCustomDragAnimation(clipper.SnappingPoint.Position, nail.Transform.Position);
    }

    public void ShowTap() => Click.PerformCustomClickAnimation(Game.ManicureClipper.Transform.Position);

    public void ShowColouring()
    {
        if (Game.ColoringComponentColors.FirstOrDefault(region =>
            !Game.ColoredNails.Contains(region.Transform.Parent!.SceneObject)) is { } region)
            Click.PerformCustomClickAnimation(region.Transform.Position);
    }

    private static bool IsInView(Transform thing) => MathF.Abs(thing.Position.X) < Camera.StandardView.Width / 2 - 1;
}

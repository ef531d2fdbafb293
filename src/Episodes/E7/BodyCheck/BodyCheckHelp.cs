using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E7.BodyCheck;

/// <summary>The pen takes the tool of the check asked for to its place on the body.</summary>
public sealed class BodyCheckHelp : Behaviour
{
    public required BodyCheckFlow Flow { get; init; }

    public required StylusDragHelp Pen { get; init; }

    public void Demonstrate()
    {
        if (Flow.Asked is { } tool)
            Pen.PerformCustomDragAnimation(tool.Tool.Transform, tool.Part.Transform);
    }
}

using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Timeline;

/// <summary>The signal of markers that set an animator parameter.</summary>
public sealed class SignalAssetAnimatorParameter(string parameter) : Signal(parameter)
{
    public string Parameter => Name;
    public Color Color { get; init; } = new(0.24609375f, 0.75390625f, 0.9296875f);
}

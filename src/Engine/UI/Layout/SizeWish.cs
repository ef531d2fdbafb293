namespace Korvani.Engine.UI;

/// <summary>The length that something asks of a layout: at least, at best, and its weight when spare room is shared out.</summary>
public readonly record struct SizeWish(float Min, float Preferred, float Flexible = 0);

/// <summary>A component that knows how much room its rectangle needs. Heights are asked once the widths are settled.</summary>
public interface IMeasurable
{
    SizeWish Measure(Axis axis);
}

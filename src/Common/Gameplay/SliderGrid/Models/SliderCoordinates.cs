namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>Where a slider lies: its upper or left cell, and its lower or right one.</summary>
public readonly record struct SliderCoordinates(CellCoordinate Start, CellCoordinate End)
{
    public SliderCoordinates Shifted(SliderOrientation orientation, int steps) =>
        new(Start.Shifted(orientation, steps), End.Shifted(orientation, steps));

    public override string ToString() => $"{Start}:{End}";
}

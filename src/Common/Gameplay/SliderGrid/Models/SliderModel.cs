namespace Korvani.Common.Gameplay.SliderGrid.Models;

public enum SliderOrientation
{
    Vertical = 0,
    Horizontal = 1,
}

/// <summary>A block that slides along its own row or column. Its letter is its identity.</summary>
public sealed record SliderModel(char Id, SliderCoordinates Coordinates)
{
    public CellCoordinate StartCoordinate => Coordinates.Start;
    public CellCoordinate EndCoordinate => Coordinates.End;
    public bool IsTarget => Id == BoardText.TargetChar;

    public SliderOrientation Orientation =>
        StartCoordinate.X == EndCoordinate.X ? SliderOrientation.Vertical : SliderOrientation.Horizontal;

    public int SliderSize => EndCoordinate.X - StartCoordinate.X + EndCoordinate.Y - StartCoordinate.Y + 1;
}

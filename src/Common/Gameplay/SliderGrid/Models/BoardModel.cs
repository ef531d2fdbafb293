namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>A square board of sliders, and the rules of where they can go.</summary>
public sealed class BoardModel(int size)
{
    private readonly char[] _cells = [.. Enumerable.Repeat(BoardText.EmptySpaceChar, size * size)];
    private readonly Dictionary<char, SliderModel> _sliders = [];

    public int Size => size;

    /// <summary>In the order in which their first cells are read.</summary>
    public IEnumerable<SliderModel> Sliders => _sliders.Values.OrderBy(slider => IndexOf(slider.StartCoordinate));

    public bool IsSolved => GetSliderModel(BoardText.TargetChar) is { StartCoordinate.Y: 0 };

    /// <summary>One character for each cell, row by row; equal for equal positions.</summary>
    public string State => new(_cells);

    public static List<CellCoordinate> GetAllCellsInRange(CellCoordinatesRange range)
    {
        var (start, end) = range;
        if (start.X == end.X)
            return [.. Enumerable.Range(start.Y, end.Y - start.Y + 1).Select(y => start with { Y = y })];

        return start.Y == end.Y ? [.. Enumerable.Range(start.X, end.X - start.X + 1).Select(x => start with { X = x })] : [];
    }

    public BoardModel Copy()
    {
        var copy = new BoardModel(size);
        foreach (var slider in _sliders.Values)
            copy.AddSlider(slider);
        return copy;
    }

    public SliderModel? GetSliderModel(char sliderId) => _sliders.GetValueOrDefault(sliderId);

    public void AddSlider(SliderModel sliderModel)
    {
        _sliders.Add(sliderModel.Id, sliderModel);
        Fill(sliderModel, sliderModel.Id);
    }

    public void UpdateSliderOnBoard(SliderModel sliderModel)
    {
        if (_sliders.Remove(sliderModel.Id, out var before))
            Fill(before, BoardText.EmptySpaceChar);
        AddSlider(sliderModel);
    }

    /// <summary>The stretch that the slider can reach, with its own cells.</summary>
    public CellCoordinatesRange GetSliderPossibleMovementCellsRange(char sliderId)
    {
        var slider = _sliders[sliderId];
        return new(Reach(slider.StartCoordinate, slider.Orientation, -1), Reach(slider.EndCoordinate, slider.Orientation, 1));
    }

    /// <summary>The placements one cell away: left or up first, then right or down.</summary>
    public IEnumerable<SliderCoordinates> GetSliderPossibleAdjacentMovementCoordinates(char sliderId)
    {
        var slider = _sliders[sliderId];
        if (IsFree(slider.StartCoordinate.Shifted(slider.Orientation, -1)))
            yield return slider.Coordinates.Shifted(slider.Orientation, -1);
        if (IsFree(slider.EndCoordinate.Shifted(slider.Orientation, 1)))
            yield return slider.Coordinates.Shifted(slider.Orientation, 1);
    }

    private int IndexOf(CellCoordinate cell) => cell.Y * size + cell.X;

    private bool IsFree(CellCoordinate cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < size && cell.Y < size && _cells[IndexOf(cell)] == BoardText.EmptySpaceChar;

    private CellCoordinate Reach(CellCoordinate from, SliderOrientation orientation, int step)
    {
        while (IsFree(from.Shifted(orientation, step)))
            from = from.Shifted(orientation, step);
        return from;
    }

    private void Fill(SliderModel slider, char mark)
    {
        for (var step = 0; step < slider.SliderSize; step++)
            _cells[IndexOf(slider.StartCoordinate.Shifted(slider.Orientation, step))] = mark;
    }
}

using System.Runtime.InteropServices;

namespace Korvani.Engine.Drawing;

/// <summary>
/// While a draw list notes what items give, to take it again whole (<see cref="WholeTaking"/>): how many such notes are open, the
/// groups, fades and clips entered and the figures met meanwhile, and how many renderers were taken that do not tell of new bounds,
/// whose taking may change while nothing tells of it. An item that holds another noted meanwhile follows from all that it follows from.
/// </summary>
internal sealed class Noting
{
    private readonly List<Surrounder> _entered = [];
    private readonly List<FlattenedLayers> _figuresMet = [];
    private int _open;

    public bool IsOpen => _open > 0;

    public int EnteredCount => _entered.Count;

    public int FiguresMetCount => _figuresMet.Count;

    public int Untold { get; private set; }

    public void Open() => _open++;

    /// <summary>Closes the innermost note; the last to close forgets what all of them met.</summary>
    public void Close()
    {
        if (--_open > 0)
            return;

        _entered.Clear();
        _figuresMet.Clear();
    }

    public void Enter(Surrounder surrounder)
    {
        if (_open > 0)
            _entered.Add(surrounder);
    }

    public void Meet(FlattenedLayers figure)
    {
        if (_open > 0)
            _figuresMet.Add(figure);
    }

    /// <summary>Counts a renderer taken: one that does not tell of new bounds may be taken otherwise while nothing tells of it. A
    /// figure's bounds follow its parts, and it is among the figures met.</summary>
    public void Take(Renderer renderer)
    {
        if (_open > 0 && !renderer.TellsOfNewBounds && renderer is not FlattenedLayers)
            Untold++;
    }

    /// <summary>Meets again what an item taken again whole met when it was noted.</summary>
    public void MeetAgain(WholeTaking whole)
    {
        if (_open == 0)
            return;

        _entered.AddRange(whole.Entered);
        foreach (var (figure, _) in whole.Figures)
            _figuresMet.Add(figure);
    }

    public ReadOnlySpan<Surrounder> EnteredSince(int start) => CollectionsMarshal.AsSpan(_entered)[start..];

    public ReadOnlySpan<FlattenedLayers> FiguresMetSince(int start) => CollectionsMarshal.AsSpan(_figuresMet)[start..];
}

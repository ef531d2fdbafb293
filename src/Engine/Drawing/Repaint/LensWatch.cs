namespace Korvani.Engine.Drawing;

/// <summary>
/// Where each view of the last paint looked from, and which views of this one look from elsewhere, as under a camera that rolls or
/// glides: all that such a view shows is repainted where it was and where it is, and what the other views show only where that
/// touches it. A ride's view that rolled at a fork repainted the whole picture, the backdrop's sky under a view of its own as well.
/// </summary>
internal sealed class LensWatch
{
    private readonly List<ulong> _lenses = [];
    private bool[] _isMoved = [];

    /// <summary>Whether the view looks from elsewhere than in the last paint; never in a paint of the whole picture.</summary>
    public bool IsMoved(int view) => _isMoved[view];

    /// <summary>Notes where each view of the frame looks from, and which look from elsewhere than in the last paint.</summary>
    public void Note(SceneFrame frame, bool isWhole)
    {
        var views = frame.Views.Count;
        while (_lenses.Count < views)
            _lenses.Add(0);

        Array.Resize(ref _isMoved, Math.Max(_isMoved.Length, views));
        for (var view = 0; view < views; view++)
        {
            var lens = frame.LensOf(view);
            _isMoved[view] = !isWhole && lens != _lenses[view];
            _lenses[view] = lens;
        }
    }
}

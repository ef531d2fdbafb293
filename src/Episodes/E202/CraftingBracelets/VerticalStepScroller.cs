/*
 * Keeps a step counter and the anchored height of ScrollTransform together: a move changes both
 * or, at either end, neither. With an unchanged ScrollDistance of 2, step 3 therefore lies 6 above
 * the start.
 */
namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>Moves the tray up and down in whole steps, between its first place and its last.</summary>
public sealed class VerticalStepScroller : Behaviour
{
    private int _currentScrollStep;

    public required UiRect ScrollTransform { get; set; }

    public float ScrollDistance { get; set; } = 1;

    /// <summary>
    /// Highest step, not the number of places: 1 gives two places, 0 and 1.
    /// </summary>
    public int MaxScrollStepAmount { get; set; } = 1;

    public int CurrentScrollStep => _currentScrollStep;

    public void MoveUp()
    {
        if (_currentScrollStep <= 0)
            return;

        _currentScrollStep--;
        ScrollTransform.AnchoredPosition -= new Vector2(0, ScrollDistance);
    }

    public void MoveDown()
    {
        if (_currentScrollStep >= MaxScrollStepAmount)
            return;

        _currentScrollStep++;
        ScrollTransform.AnchoredPosition += new Vector2(0, ScrollDistance);
    }
}

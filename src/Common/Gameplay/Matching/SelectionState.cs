namespace Korvani.Common.Gameplay.Matching;

/// <summary>The result that a matching item shows.</summary>
public enum SelectionState
{
    NotSelected = 0,
    Selected = 1,
    CorrectMatching = 2,
    IncorrectMatching = 3,
}

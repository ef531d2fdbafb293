/*
 * Shows a pop-up one page at a time, with a navigation bar that suits the page's place in the
 * list. OnCreate shows the first page, and the next and previous steps go through GoToPage, which
 * checks the index before ShowPage switches pages and bars. Closing goes through the parent
 * verification.
 */
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.UI.EpisodeUnlock;

namespace Korvani.General.EpisodeUnlocker.Popups;

/// <summary>News on several pages, which only a parent can close.</summary>
public sealed class MultiPageUpdatePopup : UpdatePopUp
{
    private int _currentPageIndex;

    public List<SceneObject> Pages { get; set; } = [];

    public required SceneObject FirstPageNavigationBar { get; set; }

    public required SceneObject InBetweenNavigationBar { get; set; }

    public required SceneObject LastPageNavigationBar { get; set; }

    public ParentVerificationScreen? ParentVerification { get; set; }

    public void GoToNextPage() => GoToPage(_currentPageIndex + 1);

    public void GoToPreviousPage() => GoToPage(_currentPageIndex - 1);

    /// <summary>
    /// Returns false and logs an error, changing nothing, when the index is outside the list or is
    /// already current: with three pages, 3 and -1 are refused.
    /// </summary>
    public bool GoToPage(int index)
    {
        if (IsValidPage(index) && index != _currentPageIndex)
        {
            ShowPage(index);
            return true;
        }

        KorLogger.LogError(this, IsValidPage(index)
            ? $"Tried to go to page index {index} but could not, as current page index is {_currentPageIndex}"
            : $"Tried to go to page index {index} but could not, as there are {Pages.Count} pages");
        return false;
    }

    public bool IsValidPage(int index) => index >= 0 && index < Pages.Count;

    /// <summary>
    /// ClosePopup runs only as the callback of the verification; an aborted one leaves the pop-up
    /// open.
    /// </summary>
    public void OpenPasswordProtectionForClosing() => ParentVerification?.Ask(ClosePopup, aborted: static () => { });

    protected override void OnCreate() => ShowPage(0);

    private void ShowPage(int index)
    {
        _currentPageIndex = index;
        foreach (var (number, page) in Pages.Index())
            page.SetActive(number == index);

        // The last page is tested first, so a single page, both first and last, gets only the last
        // page's bar.
        var isLast = index + 1 == Pages.Count;
        LastPageNavigationBar.SetActive(isLast);
        InBetweenNavigationBar.SetActive(!isLast && index != 0);
        FirstPageNavigationBar.SetActive(!isLast && index == 0);
    }
}

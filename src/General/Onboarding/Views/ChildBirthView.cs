/*
 * Asks for the month and year of birth on two reels and stores both before moving on. If
 * ShowCurrentDate is set, the reels turn to the stored date whenever the view is enabled.
 */
using Korvani.Common.SharedData;
using Korvani.Common.UI.Reels;

namespace Korvani.General.Onboarding.Views;

public sealed class ChildBirthView : ChildView
{
    [Inject] private PlayerDataModel _playerDataModel = null!;

    public required UIIntTextReel MonthReel { get; set; }

    public required UIIntTextReel YearReel { get; set; }

    public bool ShowCurrentDate { get; set; }

    public void ConfirmChildBirthDate()
    {
        // Nothing is stored unless both reels have a focused element, so half a date is never
        // written here.
        if (YearReel.FocusedReelElement is not { } year || MonthReel.FocusedReelElement is not { } month)
            return;

        _playerDataModel.SetBirthYear(year.IntValue);
        _playerDataModel.SetBirthMonth(month.IntValue);
        GoToNextView();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        if (!ShowCurrentDate)
            return;

        TurnTo(MonthReel, _playerDataModel.BirthMonth.Value);
        TurnTo(YearReel, _playerDataModel.BirthYear.Value);
    }

    private static void TurnTo(UIIntTextReel reel, int stored)
    {
        // A month or year not yet set leaves its reel where it is.
        if (stored != PlayerDataModel.BIRTH_DATE_NOT_SET_VALUE)
            reel.SetElementToFocus(stored);
    }
}

/*
 * Moves the onboarding from one view to the next, reports each step that is left and keeps the
 * progress bar in step. A view that has been shown arrives in SetActive by way of
 * UpdateActiveView. OrderedViewList has to be filled before OnStart, which opens its first entry.
 */
using Korvani.Common.ParentsArea;
using Korvani.General.Onboarding.Views;

namespace Korvani.General.Onboarding;

/// <summary>Leads through the onboarding's views, with a bar that shows how far the parent has come.</summary>
public sealed class FtueController : ViewController
{
    private int _currentProgressIndex;

    public List<FTUEView> OrderedViewList { get; set; } = [];

    public required FTUEAnalyticsController AnalyticsController { get; set; }

    public required UiRect TotalProgressBar { get; set; }

    public required UiRect CurrentProgressBar { get; set; }

    public float ProgressAnimationDuration { get; set; } = 0.3f;

    public override void SetActive(BaseView view)
    {
        // The first view replaces nothing, so no step is reported for it.
        if (ActiveView != null)
        {
            // Has to come before the start time is renewed below, since the duration is measured
            // from the old one.
            AnalyticsController.SendStepCompletedAnalyticsEvent(ActiveView.Name, view.Name);
            ActiveView.Hide();
        }

        ActiveView = view;
        AnalyticsController.UpdateLastViewStartTime();
        SetBackButtonActive(view is { HasBackButton: true, BackView: not FTUEView { ShouldBeSkipped: true } });
        UpdateProgress(view);
    }

    public void UpdateShownViews() => OrderedViewList.ForEach(view => view.UpdateShouldBeSkipped());

    public void ShowNextViewBasedOnProgress() => OrderedViewList[_currentProgressIndex].GoToNextView();

    public void GetViews() => OrderedViewList = GetAllInChildren<FTUEView>(includeInactive: true);

    protected override void OnStart()
    {
        // A view is injected when it is first enabled, and its skip rule needs that.
        foreach (var view in OrderedViewList)
        {
            view.SceneObject.SetActive(true);
            view.SceneObject.SetActive(false);
        }

        UpdateShownViews();
        OrderedViewList[0].Show();
    }

    private void UpdateProgress(BaseView view)
    {
        var index = OrderedViewList.FindIndex(listed => listed == view);
        // The sign-in form is not in the list, so bar and index stay at the last listed step.
        if (index < 0)
            return;

        _currentProgressIndex = index;
        // With ten views and a bar of 1100, index 3 gives 1100 * 3 / 9, about 367, and index 9 the
        // full width. Math.Max keeps a single view from dividing by zero.
        var width = TotalProgressBar.Size.X * index / Math.Max(1, OrderedViewList.Count - 1);
        CurrentProgressBar.KillTweens();
        CurrentProgressBar.TweenSizeDelta(CurrentProgressBar.SizeDelta with { X = width }, ProgressAnimationDuration)
            .WithEase(Easing.Linear);
    }
}

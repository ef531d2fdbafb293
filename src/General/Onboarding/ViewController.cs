using Korvani.Common.ParentsArea;

namespace Korvani.General.Onboarding;

/// <summary>Keeps one view of a screen open at a time, and the back button in step with it.</summary>
public class ViewController : BaseBehaviour
{
    public SceneObject? BackButton { get; set; }

    public BaseView? ActiveView { get; protected set; }

    /// <summary>To be told whenever a view has been shown.</summary>
    public virtual void UpdateActiveView(SceneObject? viewObject)
    {
        if (viewObject == null)
            return;

        if (viewObject.Get<BaseView>() is not { } view)
            KorLogger.LogError(this, $"{viewObject.Name} does not contain a view component.");
        else if (view != ActiveView)
            SetActive(view);
    }

    public virtual void SetActive(BaseView view)
    {
        KorLogger.LogMessage(this, $"Setting active view to {view.Name}");
        ActiveView?.Hide();
        ActiveView = view;
        SetBackButtonActive(view.HasBackButton);
    }

    public virtual void GoBackOneView()
    {
        if (ActiveView == null)
            KorLogger.LogError(this, "No view open cannot go back!");
        else
            ActiveView.BackView?.Show();
    }

    public void SetBackButtonActive(bool isActive) => BackButton?.SetActive(isActive);
}

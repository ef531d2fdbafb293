using Korvani.Common.ParentsArea;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Onboarding.Views;

/// <summary>A step of the onboarding. One whose question is answered already passes the parent on to the next.</summary>
public class FTUEView : BaseView
{
    public BaseView? NextView { get; set; }

    public bool ShouldBeSkipped { get; protected set; }

    protected virtual bool IsAnswered => false;

    public override void Show()
    {
        if (ShouldBeSkipped)
            GoToNextView();
        else
            base.Show();
    }

    public virtual void UpdateShouldBeSkipped()
    {
        ShouldBeSkipped = IsAnswered;
        KorLogger.LogMessage(this, $"{Name} + ShouldBeSkipped = {ShouldBeSkipped}");
    }

    public void GoToNextView() => NextView?.Show();

    public void UpdateHasBackButton(BoolVariable hasBackButton) => HasBackButton = hasBackButton.RuntimeValue;
}

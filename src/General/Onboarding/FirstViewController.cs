using Korvani.Common.ParentsArea;

namespace Korvani.General.Onboarding;

/// <summary>Starts on a given view, from which going back leaves the screen.</summary>
public class FirstViewController : ViewController
{
    public required BaseView FirstView { get; set; }

    public EngineEvent OnFirstViewBackAction { get; } = new();

    public override void GoBackOneView()
    {
        if (ActiveView == FirstView)
            OnFirstViewBackAction.Invoke();
        else
            base.GoBackOneView();
    }

    protected override void OnStart() => FirstView.Show();
}

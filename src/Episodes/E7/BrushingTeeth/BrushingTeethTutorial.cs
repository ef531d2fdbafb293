using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>Says what the child has done in each view, and shows with the pen how the brush goes to a dirty tooth.</summary>
public sealed class BrushingTeethTutorial : Behaviour
{
    private const int FourthTooth = 3;

    private int _cleanedAmount;

    public required BrushingTeethGameController BrushingTeethGameController { get; set; }

    public required BrushingTeethVoicelines BrushingTeethVoicelines { get; set; }

    public required ChaosBacteriaManager ChaosBacteriaManager { get; set; }

    /// <summary>The mark that goes to a dirty tooth when it is shown.</summary>
    public required SnapToDirtyToothOnEnable HelpMarker { get; set; }

    public required StylusDragHelp Pen { get; set; }

    /// <summary>Shows the brush going to a dirty tooth of the view, when there is one to brush.</summary>
    public void ShowBrushing() => ShowBrushingWhenItCan(Lifetime).Forget();

    private async Task ShowBrushingWhenItCan(CancellationToken token)
    {
        await Wait.Until(() => BrushingTeethGameController.IsBrushing, token);
        HelpMarker.SceneObject.SetActive(false);
        HelpMarker.SceneObject.SetActive(true);
        if (!HelpMarker.SceneObject.ActiveSelf)
            return;

        Pen.To = HelpMarker.Transform;
        Pen.PerformDragAnimation();
    }

    protected override void OnStart()
    {
        var game = BrushingTeethGameController;
        game.OnNextViewLoadedEvent.AddListener(OnNextViewLoaded, Lifetime);
        game.OnToothCleanedEvent.AddListener(OnToothCleaned, Lifetime);
        game.OnViewCleanedEvent.AddListener(OnViewCleaned, Lifetime);
        ChaosBacteriaManager.OnBacteriaRespawned.AddListener(() => HelpMarker.SceneObject.SetActive(false), Lifetime);
    }

    private void OnNextViewLoaded()
    {
        _cleanedAmount = 0;
        switch (BrushingTeethGameController.CurrentBrushingViewIndex)
        {
            case 1:
                BrushingTeethVoicelines.OnOutsideIntro();
                break;
            case 2:
                BrushingTeethVoicelines.OnInsideIntro();
                break;
        }
    }

    private void OnToothCleaned()
    {
        var before = _cleanedAmount++;
        switch (BrushingTeethGameController.CurrentBrushingViewIndex, before)
        {
            case (0, 0):
                BrushingTeethVoicelines.OnTopDownOneToothCleaned();
                break;
            case (1, FourthTooth):
                BrushingTeethVoicelines.OnOutsideSecondCleaned();
                break;
            case (2, FourthTooth):
                BrushingTeethVoicelines.OnInsideSecondCleaned();
                break;
        }
    }

    private void OnViewCleaned()
    {
        HelpMarker.SceneObject.SetActive(false);
        switch (BrushingTeethGameController.CurrentBrushingViewIndex)
        {
            case 0:
                BrushingTeethVoicelines.OnTopDownAllTeethCleaned();
                break;
            case 1:
                BrushingTeethVoicelines.OnOutsideAllTeethCleaned();
                break;
            case 2:
                BrushingTeethVoicelines.OnInsideAllTeethCleaned();
                break;
        }
    }
}

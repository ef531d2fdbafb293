/*
 * Drives the pen that demonstrates the next action in the tutorial and in hints. The stage
 * properties serve as the hints' conditions, and each help method checks its own again, so a call
 * in another stage does nothing.
 */
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.TelephoneTerror;

/// <summary>Shows what to do in each stage: the pen carries a fallen key home, taps the next digit, or taps the pick-up key.</summary>
public sealed class TelephoneTerrorTutorialHelp : BaseBehaviour
{
    public required TelephoneTerrorGameController GameController { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    /// <summary>Seconds.</summary>
    public float DragDuration { get; set; } = 2.5f;

    /// <summary>
    /// Keys leave BrokenButtons as they are placed, so this is already false while the mended
    /// screen lights up.
    /// </summary>
    public bool IsRepairStage => GameController.CurrentStage == GameplayStage.PhoneBroken && GameController.Phone.BrokenButtons.Count > 0;

    public bool IsDialStage => GameController.CurrentStage == GameplayStage.NumberDial;

    public bool IsCallStage => GameController.CurrentStage == GameplayStage.DialComplete;

    public void HelpRepair()
    {
        if (!IsRepairStage)
            return;

        // A key turns draggable only after its fall, so keys still falling are left out.
        var key = GameController.Phone.BrokenButtons.Where(key => key.IsDraggable).ToList();
        if (key.Count > 0 && key.GetRandom() is var chosen)
            DragHelp.PerformCustomDragAnimation(chosen.Transform.Position, chosen.InitialPos, DragDuration);
    }

    public void HelpDial()
    {
        if (IsDialStage)
            ClickHelp.PerformCustomClickAnimation(GameController.Phone.GetNextDialButton());
    }

    public void HelpCall()
    {
        if (IsCallStage)
            ClickHelp.PerformCustomClickAnimation(GameController.Phone.PickUpButton.Transform);
    }
}

using Korvani.Common.Gameplay;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E11.DozenDigits;

/// <summary>The tutorial's first number, tapped with the pen, and the help: an arrow at the number still to find
/// nearest to the view.</summary>
public sealed class DozenDigitsTutorialAndHelp : BaseBehaviour
{
    public required MinigameTutorial MinigameTutorial { get; set; }

    public required DozenDigitsController GameController { get; set; }

    /// <summary>The step that asks for the first number.</summary>
    public TutorialStepData? TapNumberStep { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public bool IsFirstNumberTapStep => !MinigameTutorial.TutorialCompleted.Value && TapNumberStep is not null
        && MinigameTutorial.CurrentStep == TapNumberStep;

    public void CompleteTapNumberStep()
    {
        if (IsFirstNumberTapStep)
            MinigameTutorial.CompleteTutorialStep(TapNumberStep!);
    }

    /// <summary>The pen taps the number nearest to the view.</summary>
    public void TapNearestNumber()
    {
        if (GameController.GetNearestActiveDigit() is not { } digit)
            return;
        StylusClickHelp.PerformClickAnimationOn(digit.Transform);
    }

    /// <summary>The arrow points at the nearest number still to find until it is found; with none left it stays hidden.</summary>
    public void StartArrowHelp()
    {
        if (GameController.GetNearestActiveDigit() is not { } digit)
        {
            StopArrowHelp();
            return;
        }

        ArrowPointer.PointArrowAtPosition(digit.Transform.Position, showUntilCancelled: true);
    }

    public void StopArrowHelp() => ArrowPointer.StopShowingArrow();
}

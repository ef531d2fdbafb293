using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E11.NumberOrder;

/// <summary>The tutorial's step that the first ordered row completes, the help of each round, and the pen that
/// carries a number home.</summary>
public sealed class NumberOrderTutorialAndHelp : Behaviour
{
    public NumberOrderController GameController { get; set; } = null!;

    public TutorialStepData? IntroStepData { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public void CompleteRound() => IntroStepData?.CompleteStepInParentTutorial();

    public void ShouldTriggerFirstRoundHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.CurrentRound == 0;

    public void ShouldTriggerSecondRoundHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.CurrentRound == 1;

    public void ShouldTriggerThirdRoundHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.CurrentRound == 2;

    public void ShouldTriggerFourthRoundHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.CurrentRound == 3;

    /// <summary>The pen drags a number that stands in a wrong place to where it belongs; with every number
    /// right, it shows nothing.</summary>
    public void PlayStylusDragHelp()
    {
        if (!GameController.IsWaitingForOrder || GameController.GetRandomDigit(isCorrectlyPlaced: false) is not { } figure)
            return;
        StylusDragHelp.PerformDragAnimation(figure.Transform, GameController.GetDigitCorrectSpot(figure).Transform);
    }
}

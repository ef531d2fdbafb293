/*
 * Picks a pen demonstration from the washing step the controller is in at the moment of the call,
 * so a hint or the tutorial can call Demonstrate without saying which step it means. Taps go
 * through the click help, while rubbing and carried tools go through the drag help. None and
 * Finish have no case, so nothing is shown then.
 */
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>The pen shows the touch of the step: a tap on the tap or the soap, rubbing on the hands, or a tool
/// taken to the hands.</summary>
public sealed class WashingHandsHelp : Behaviour
{
    public required WashingHandsController Game { get; init; }

    public required StylusClickHelp Tap { get; init; }

    public required StylusDragHelp Drag { get; init; }

    public required Transform LeftHand { get; init; }

    public required Transform RightHand { get; init; }

    public void Demonstrate()
    {
        switch (Game.State)
        {
            case WashingHandsGameState.Watering or WashingHandsGameState.WateringAgain:
                Click(Game.Tap.Transform);
                break;
            case WashingHandsGameState.Soaping:
                Click(Game.Soap.Transform);
                break;
            case WashingHandsGameState.SoapingAgain or WashingHandsGameState.RubbingHands:
                Drag.PerformCustomBackAndForthAnimation(LeftHand.Position, RightHand.Position, 1.6f, 3);
                break;
            // Nails are searched in array order, left hand first, and cleaned ones are skipped.
            // Once none is dirty the pattern fails and no pen appears.
            case WashingHandsGameState.BrushingNails when Game.Nails.FirstOrDefault(nail => !nail.IsClean) is { } nail:
                Drag.PerformCustomDragAnimation(Game.NailBrush.Transform, nail.Transform);
                break;
            case WashingHandsGameState.Drying:
                Drag.PerformCustomDragAnimation(Game.Towel.Transform, RightHand);
                break;
        }
    }

    private void Click(Transform at)
    {
        Tap.PerformClickAnimationOn(at);
    }
}

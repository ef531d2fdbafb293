namespace Korvani.Episodes.E7.WashingHands;

/// <summary>The steps of washing hands, in their order.</summary>
public enum WashingHandsGameState
{
    None,
    Watering,
    Soaping,
    SoapingAgain,
    BrushingNails,
    RubbingHands,
    WateringAgain,
    Drying,
    Finish,
}

namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>The theatre's phases in their order: the six choices that furnish the stage, then the play.</summary>
public enum GameState
{
    DayOrNight = 0,
    BackDrop = 1,
    BackgroundProp = 2,
    MiddleProp = 3,
    ForegroundProp = 4,
    Character = 5,
    PerformanceStart = 6,
    OpenCurtains = 7,
    FriedaOrTinky = 8,
    ChoosingGlasses = 9,
    ChasingCharacter = 10,
    ChasingCharacterAgain = 11,
    TurningLightsOff = 12,
    OutroVehicle = 13,
    Finish = 14,
}

/// <summary>The theatre's state machine: every change is allowed, and the controller moves it one phase at a time.</summary>
public sealed class TheatrePerformanceContext(CancellationToken lifetime)
    : StatefulContext<GameState>("TheatrePerformance", TransitionPolicy.AllowAll, lifetime)
{
    public void Advance() => SetState(CurrentState + 1);
}

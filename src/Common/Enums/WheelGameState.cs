namespace Korvani.Common.Enums;

/// <summary>The phase of a round on a wheel with two rings.</summary>
public enum WheelGameState
{
    Selection,
    Tracing,
    WheelTutorial,
    Spinning,
    AutomaticSpinning,

    /// <summary>A stop is being judged.</summary>
    None,
}

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>How the runner gets from one slot to the next.</summary>
public enum TimelineAction
{
    Run = 0,
    Fall = 1,
    Jump = 2,
    DoubleJump = 3,
    TripleJump = 4,
    Swing = 5,
    Zip = 6,
}

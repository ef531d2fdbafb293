namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>What lies on a slot. The items of the box carry these names as their values.</summary>
public enum TimelineObject
{
    None = 0,
    Bridge = 1,
    Fan = 2,
    Spring = 3,
    Rope = 4,
    Zipline = 5,
    Jetpack = 6,
    Flag = 7,
}

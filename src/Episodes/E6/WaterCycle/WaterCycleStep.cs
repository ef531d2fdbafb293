namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>The steps of the water cycle. They are played in the order Sun, Water, Cloud, End.</summary>
public enum WaterCycleStep
{
    None = -1,
    Sun = 0,
    Cloud = 1,
    Water = 2,
    End = 3,
}

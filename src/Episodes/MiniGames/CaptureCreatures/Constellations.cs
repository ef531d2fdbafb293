/*
 * Describes groups of two to five places by their numbers. The records differ only in size, and
 * Arrangement lets a caller treat them alike.
 */
namespace Korvani.Episodes.MiniGames.CaptureCreatures;

/// <summary>Neighbouring places, around which a loop can be drawn that holds no other.</summary>
public interface IConstellation
{
    /// <summary>
    /// Built anew at each read, so a change to the array does not reach the record.
    /// </summary>
    int[] Arrangement { get; }
}

public sealed record ConstellationOfTwo(int First, int Second) : IConstellation
{
    public int[] Arrangement => [First, Second];
}

public sealed record ConstellationOfThree(int First, int Second, int Third) : IConstellation
{
    public int[] Arrangement => [First, Second, Third];
}

public sealed record ConstellationOfFour(int First, int Second, int Third, int Four) : IConstellation
{
    public int[] Arrangement => [First, Second, Third, Four];
}

public sealed record ConstellationOfFive(int First, int Second, int Third, int Four, int Five) : IConstellation
{
    public int[] Arrangement => [First, Second, Third, Four, Five];
}

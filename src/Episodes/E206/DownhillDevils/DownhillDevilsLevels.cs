namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>Where the skittles stand in each round, for each difficulty: the farther away, the higher up the ball must
/// start to reach them.</summary>
public static class DownhillDevilsLevels
{
    public const int Rounds = 3;

    /// <summary>How far short of the skittles' middle a ball may stop and still knock the nearest one.</summary>
    private const float Reach = 1.1f;

    /// <summary>Where a ball that meets nothing stops, from each flag, from the lowest to the highest.</summary>
    public static readonly float[] StopsAt = [2.8f, 5f, 7f];

    /// <summary>The lowest flag whose ball reaches skittles standing at the place; the highest when none does.</summary>
    public static int LowestStartReaching(float skittles)
    {
        var index = Array.FindIndex(StopsAt, stop => stop >= skittles - Reach);
        return index < 0 ? StopsAt.Length - 1 : index;
    }

    /// <summary>The skittles' place along the ground, from easy to hard, one a round.</summary>
    public static readonly float[][] SkittlesAt =
    [
        [2f, 3.5f, 3f],
        [5f, 6f, 5.5f],
        [6.8f, 7.8f, 7.3f],
    ];
}

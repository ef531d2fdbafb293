namespace Korvani.Engine;

/// <summary>The game's one random source, seeded by the host and never reseeded.</summary>
public static class Rng
{
    public static RandomSource Source => Runtime.Current.Random;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>One of the items, by one draw of <see cref="Range(int, int)"/>.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    /// <summary>Ids must differ between runs and devices whatever the seed, so they do not come from the seeded source.</summary>
    public static Guid NewGuid() => Guid.NewGuid();
}

/*
 * Describes a pulse as plain values, with ready-made big and small variants that share one beat
 * length. The variants that take an animation length turn it into a number of beats through
 * BeatsIn.
 */
namespace Korvani.Toolkit;

/// <summary>How something pulses: how large it grows, how long a beat takes and how many there are.</summary>
public readonly record struct PulsateDto(float ScaleFactor, float BeatDuration, int NumberOfBeats, Action? OnComplete = null)
{
    public const float BigScaleFactor = 1.5f;
    public const float SmallScaleFactor = 1.25f;
    public const float GenericBeatDuration = 0.5f;
    public const int GenericNumberOfBeats = 4;
    /// <summary>
    /// At half a second a beat, this lasts about 34 years.
    /// </summary>
    public const int IndefiniteNumberOfBeats = int.MaxValue;

    /// <summary>
    /// Must stay the inverse of GenericBeatDuration, 1 / 0.5 = 2, or the pulses no longer fit the
    /// animation.
    /// </summary>
    private const int BeatsPerSecond = 2;

    public static PulsateDto BigGenericPulsateDto => new(BigScaleFactor, GenericBeatDuration, GenericNumberOfBeats);

    public static PulsateDto SmallGenericPulsateDto => new(SmallScaleFactor, GenericBeatDuration, GenericNumberOfBeats);

    public static PulsateDto SmallGenericPulsateDtoIndefinite => new(SmallScaleFactor, GenericBeatDuration, IndefiniteNumberOfBeats);

    /// <summary>
    /// Only whole seconds count: 2.7 gives 4 beats, which last 2 seconds.
    /// </summary>
    public static PulsateDto BigPulsateDto(float animationDuration) => new(BigScaleFactor, GenericBeatDuration, BeatsIn(animationDuration));

    public static PulsateDto SmallPulsateDto(float animationDuration, Action? callback = null) =>
        new(SmallScaleFactor, GenericBeatDuration, BeatsIn(animationDuration), callback);

    // No beats at all also means "without end".
    private static int BeatsIn(float seconds) => float.IsInfinity(seconds) ? 0 : BeatsPerSecond * (int)seconds;
}

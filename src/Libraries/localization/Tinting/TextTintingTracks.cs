/*
 * Drives the two tinting components from a timeline. Each track builds a mixer whose callback sums
 * the weighted contributions of its clips at the given time and writes the result to the bound
 * component. The component recolours its text later, in its own late update, and only when the
 * number of tinted characters really changed. Where no clip has weight the sum is 0, which clears
 * the tint.
 */
using Korvani.Engine.Timelines;

namespace Korvani.Localization.Tinting;

/// <summary>Takes the highlight from one number of characters to another.</summary>
public sealed class TextMeshTextTintingByCharacterClip : TrackClip
{
    public int TintedCharactersStart { get; init; }

    public int TintedCharactersEnd { get; init; }

    public Curve Curve { get; init; } = Curve.EaseInOut();
}

/// <summary>Holds the highlight at a share of the text.</summary>
public sealed class TextMeshTextTintingByProgressClip : TrackClip
{
    public float Progress { get; init; }
}

/// <summary>Between its clips nothing is highlighted.</summary>
public sealed class TextMeshTextTintingByCharacterTrack(string name) : Track<TextMeshTextTintingByCharacter,
    TextMeshTextTintingByCharacterClip>(name)
{
    /// <summary>
    /// A clip from 0 to 20 characters whose curve gives 0.5 adds 10 at full weight and 5 at half
    /// weight, so overlapping clips blend by weight.
    /// </summary>
    public override TrackMixer CreateMixer(TimelineDirector director) => new TintingMixer<TextMeshTextTintingByCharacter>((text, time) =>
        text.TintedCharacters = Clips.Sum(clip => Maths.RoundToInt(
            clip.WeightAt(time) * Maths.Lerp(clip.TintedCharactersStart, clip.TintedCharactersEnd,
                clip.Curve.Evaluate(clip.ProgressAt(time))))));
}

/// <inheritdoc cref="TextMeshTextTintingByCharacterTrack"/>
public sealed class TextMeshTextTintingByProgressTrack(string name) : Track<TextMeshTextTintingByProgress,
    TextMeshTextTintingByProgressClip>(name)
{
    public override TrackMixer CreateMixer(TimelineDirector director) =>
        new TintingMixer<TextMeshTextTintingByProgress>((text, time) => text.Progress =
            Clips.Sum(clip => clip.WeightAt(time) * clip.Progress));
}

internal sealed class TintingMixer<T>(Action<T, float> mix) : TrackMixer
{
    public override void Process(EngineObject? binding, float time)
    {
        // An empty binding, or one of another type, is passed over.
        if (binding is T text)
            mix(text, time);
    }
}

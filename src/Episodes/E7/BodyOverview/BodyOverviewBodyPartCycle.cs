using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>One look of a body part, with the lines that go with it.</summary>
public sealed record BodyOverviewBodyPartVariation(SceneObject[] SceneObjects, AudioPlayer Voicelines);

/// <summary>A body part that changes its look as it tells its facts: each tap tells a line of the look on view,
/// then shows the next.</summary>
public sealed class BodyOverviewBodyPartCycle : Behaviour
{
    private int _variationIndex;

    public required BodyOverviewBodyPartVariation[] Variations { get; set; }

    public int VariationIndex => _variationIndex;

    public async Task PlayFactAndCycle(CancellationToken token)
    {
        var current = Variations[_variationIndex];
        await current.Voicelines.PlayRandomAudioAsync(token);
        foreach (var thing in current.SceneObjects)
            thing.SetActive(false);

        _variationIndex = (_variationIndex + 1) % Variations.Length;
        foreach (var thing in Variations[_variationIndex].SceneObjects)
            thing.SetActive(true);
    }
}

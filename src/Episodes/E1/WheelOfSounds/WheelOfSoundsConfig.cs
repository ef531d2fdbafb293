namespace Korvani.Episodes.E1.WheelOfSounds;

/// <summary>Every syllable of the word pool, said twice.</summary>
public sealed class WheelOfSoundsConfig : DataAsset
{
    public required IReadOnlyList<SyllableAudio> SyllableAudios { get; init; }

    public AudioClip? GetSyllableAudioClip(string syllable)
    {
        var entry = SyllableAudios.FirstOrDefault(audio => audio.Syllable.Equals(syllable, StringComparison.OrdinalIgnoreCase));
        if (entry is null)
            Log.Error($"There is no AudioClip entry for {syllable}");
        return entry?.AudioClip;
    }

    /// <summary>The syllable is written twice: "BaBa".</summary>
    public sealed record SyllableAudio(string Syllable, AudioClip AudioClip);
}

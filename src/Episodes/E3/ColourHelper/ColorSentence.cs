namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>A sentence in the child's language with the English colour word in its middle; either side may be silent.</summary>
public sealed record ColorSentence(AudioClip? Before, AudioClip? After = null)
{
    public IEnumerable<AudioClip> With(AudioClip word) => new[] { Before, word, After }.OfType<AudioClip>();
}

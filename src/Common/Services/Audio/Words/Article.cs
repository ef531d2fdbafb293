/*
 * Ties an article's text and clip to the case and gender that ArticlesConfig searches by.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Words;

public sealed record Article(string Word, Declination Declination, WordGender Gender, AudioClip AudioClip)
{
    public override string ToString() => $"{Word}: {Declination}, {Gender}";
}

/*
 * Holds a noun with its gender and separate clips for number and genitive.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Words;

public sealed record GermanWord(
    string Word, WordGender Gender, AudioClip SingularAudio, AudioClip PluralAudio, AudioClip SingularGenetivAudio,
    AudioClip PluralGenetivAudio);

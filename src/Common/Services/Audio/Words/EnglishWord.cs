/*
 * Holds a word with its picture and its spoken singular and plural.
 */
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.Audio.Words;

public sealed record EnglishWord(string Word, Sprite WordSprite, AudioClip SingularAudio, AudioClip PluralAudio);

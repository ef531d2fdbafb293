/*
 * Lists the grammatical genders, with the plural treated as a fourth one.
 */
namespace Korvani.Common.Services.Audio.Words;

public enum WordGender
{
    Masculine = 0,
    Feminine = 1,
    Neutral = 2,
    Plural = 3,
}

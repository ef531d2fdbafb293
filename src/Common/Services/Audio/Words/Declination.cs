namespace Korvani.Common.Services.Audio.Words;

/// <summary>The cases of German grammar.</summary>
public enum Declination
{
    Nominativ = 0,
    Akkusativ = 1,
    Dativ = 2,
    Genetiv = 3,
}

namespace Korvani.Savegames.Values;

/// <summary>The content language of an episode record. Stored by number; the numbers equal those of the game's language.</summary>
public enum Language
{
    unknown = -1,
    de = 0,
    en = 1,
}

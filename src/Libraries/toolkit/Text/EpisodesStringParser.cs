namespace Korvani.Toolkit;

/// <summary>Reads the number out of an episode's id.</summary>
public static class EpisodesStringParser
{
    /// <summary>The first run of digits, or -1.</summary>
    public static int GetEpisodeNumber(string? episodeId) =>
        int.TryParse(StringHelper.FirstDigits(episodeId ?? ""), out var number) ? number : -1;
}

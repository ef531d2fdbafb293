namespace Korvani.Episodes.E6.Story;

/// <summary>
/// What happens at one host's on the way to the summer party: what stands there, what the host says and needs help with, and what they
/// give for the party.
/// </summary>
internal sealed record Visit(string Prop, string Gift, Line Hello, Line Trouble, Line Thanks)
{
    public static Visit In(string place) => place switch
    {
        "Meadow" => new("wilted-flower", "bouquet", StoryLines.MeadowHello, StoryLines.MeadowTrouble, StoryLines.MeadowThanks),
        "Forest" => new("mushroom", "blueberries", StoryLines.ForestHello, StoryLines.ForestTrouble, StoryLines.ForestThanks),
        "River" => new("fish", "red-paper-lantern", StoryLines.RiverHello, StoryLines.RiverTrouble, StoryLines.RiverThanks),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };

    /// <summary>The gifts of the places visited before <paramref name="chapter"/>, which are already waiting for the party.</summary>
    public static IReadOnlyList<string> GiftsBefore(StoryChapter chapter) => [.. chapter.Before.Select(place => In(place).Gift)];
}

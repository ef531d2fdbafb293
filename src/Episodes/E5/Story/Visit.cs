namespace Korvani.Episodes.E5.Story;

/// <summary>
/// What happens at one host's on the way to tonight's play: what stands there, what the host says, and what they give for the play.
/// The night's host gives nothing: their farewell is the play itself.
/// </summary>
internal sealed record Visit(string Prop, string? Gift, Line Hello, Line Task, Line? Thanks)
{
    public static Visit In(string place) => place switch
    {
        "Town" => new("artist-palette", "performing-arts", StoryLines.TownHello, StoryLines.TownTask, StoryLines.TownThanks),
        "Meadow" => new("leaf-fluttering-in-wind", "flashlight", StoryLines.MeadowHello, StoryLines.MeadowTask, StoryLines.MeadowThanks),
        "NightSky" => new("telescope", Gift: null, StoryLines.NightHello, StoryLines.NightTask, Thanks: null),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };

    /// <summary>The gifts of the places visited before <paramref name="chapter"/>, which already wait at the theatre.</summary>
    public static IReadOnlyList<string> GiftsBefore(StoryChapter chapter) =>
        [.. chapter.Before.Select(place => In(place).Gift).OfType<string>()];

    public static float HeightOf(Character character) =>
        character == Cast.Tinky ? 3.6f : character == Cast.Kosmo ? 4.8f : character == Cast.Ava ? 4.2f : 4.6f;
}

namespace Korvani.Episodes.E7.Story;

/// <summary>What happens at one host's on the way to the picnic: what stands there, what the host says, and what they
/// give for the basket.</summary>
internal sealed record Visit(string Prop, Sprite Gift, Line Hello, Line Task, Line Thanks)
{
    public static Visit In(string place) => place switch
    {
        "Room" => new("bathtub", Sprite.Stock("soap"), StoryLines.RoomHello, StoryLines.RoomTask, StoryLines.RoomThanks),
        "Kitchen" => new("cooking", PicnicArt.Apples, StoryLines.KitchenHello, StoryLines.KitchenTask, StoryLines.KitchenThanks),
        "Meadow" => new("sunflower", Sprite.Stock("womans-hat"), StoryLines.MeadowHello, StoryLines.MeadowTask, StoryLines.MeadowThanks),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };

    /// <summary>The gifts of the places visited before <paramref name="chapter"/>, which are already in the picnic basket.</summary>
    public static IReadOnlyList<Sprite> GiftsBefore(StoryChapter chapter) => [.. chapter.Before.Select(place => In(place).Gift)];

    public static float HeightOf(Character character) => character == Cast.Vita ? 4.4f : 4.2f;
}

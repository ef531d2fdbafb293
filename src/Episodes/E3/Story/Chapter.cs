using Korvani.Episodes.E3.MeetingVorivo;

namespace Korvani.Episodes.E3.Story;

/// <summary>How a host greets the child: beside the thing whose English word they teach, and what has gone wrong.</summary>
internal sealed record Greeting(string Prop, Line Hello, Line Word, Line Trouble);

/// <summary>
/// The story of one area. The chaos monster has scattered Zodi's party things; each host teaches the child a first English word, and
/// gives back a piece of the party at the end. A host without a <see cref="Greeting"/> has a meeting of its own.
/// </summary>
/// <param name="Gift">A stock picture of the party piece that the host hands over, with its English name.</param>
internal sealed record Chapter(string Key, Greeting? Greeting, Line Thanks, string Gift, Line GiftName)
{
    private static Chapter[] All =>
    [
        new("Road", new("bus", StoryLines.RoadHello, StoryLines.Bus, StoryLines.RoadTrouble), StoryLines.RoadThanks, "balloon",
            StoryLines.Balloon),
        new("Dovu", new("red-circle", StoryLines.DovuHello, StoryLines.Red, StoryLines.DovuTrouble), StoryLines.DovuThanks, "party-popper",
            StoryLines.PartyPopper),
        new("Vorivo", null, StoryLines.VorivoThanks, "confetti-ball", StoryLines.Confetti),
        new("Food", new("red-apple", StoryLines.FoodHello, StoryLines.Apple, StoryLines.FoodTrouble), StoryLines.AllHere, "birthday-cake",
            StoryLines.ThankYou),
    ];

    /// <summary>The party pieces, in the order in which they are won back.</summary>
    public static IReadOnlyList<string> Gifts => [.. All.Select(chapter => chapter.Gift)];

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last; the last
    /// area ends in the party.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        foreach (var (index, (area, chapter)) in areas.Zip(All).Index())
        {
            if (area.Games.Count == 0)
                continue;

            area.Games[0].Before = chapter.Greeting is { } greeting
                ? new MeetingScene(area, greeting) { Name = $"E3_cutscene_meeting{chapter.Key}" }
                : new MeetingVorivoScene(area.Backdrop) { Name = $"E3_cutscene_meeting{chapter.Key}" };
            area.Games[^1].After = index == areas.Count - 1
                ? new PartyScene(hosts) { Name = "E3_cutscene_party" }
                : new FarewellScene(area, chapter) { Name = $"E3_cutscene_farewell{chapter.Key}" };
        }

        return areas;
    }
}

namespace Korvani.Episodes.E200.Story;

/// <summary>
/// The story of Bolu's screen world: Bolu lives in the laptop and wants to play; the first game is met at once, and after the last one
/// Bolu switches the screen off for a break, and everyone dances.
/// </summary>
internal sealed record Chapter(string Place)
{
    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>Puts the meeting before each area's first game, and its farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Where(area => area.Games.Count > 0).ToList();
        foreach (var (index, area) in told.Index())
        {
            var chapter = new Chapter($"Room{index}") { IsFirst = index == 0, IsLast = index == told.Count - 1 };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E200_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter) { Name = $"E200_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}

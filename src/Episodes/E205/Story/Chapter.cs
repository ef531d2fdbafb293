namespace Korvani.Episodes.E205.Story;

/// <summary>
/// The story of Puffy's café: the chaos monster has tipped over the bowls of berries just as the guests arrive. The child helps Puffy
/// put the right berries on every pancake, and afterwards the café is full of happy guests.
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
            var chapter = new Chapter($"Cafe{index}") { IsFirst = index == 0, IsLast = index == told.Count - 1 };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E205_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter) { Name = $"E205_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}

namespace Korvani.Stagecraft.Content;

/// <summary>
/// A part of an episode's story told around one area: its place, which names its cutscenes, and whether it is the first part, whose
/// meeting follows the opening at once, or the last, whose farewell is the party.
/// </summary>
public sealed record StoryChapter(string Place, bool IsFirst, bool IsLast)
{
    /// <summary>
    /// Puts a meeting before each area's first game and a farewell after its last; an area without games is skipped. The scenes are
    /// named "{episode}_cutscene_meeting{place}{n}" and "{episode}_cutscene_farewell{place}{n}", the last farewell
    /// "{episode}_cutscene_farewellParty"; each factory gets the area, its chapter and the name.
    /// </summary>
    public static IReadOnlyList<Area> TellAround(
        IReadOnlyList<Area> areas, string episode, string place,
        Func<Area, StoryChapter, string, CutsceneScene> meeting, Func<Area, StoryChapter, string, CutsceneScene> farewell)
    {
        var told = areas.Where(area => area.Games.Count > 0).ToList();
        foreach (var (index, area) in told.Index())
        {
            var chapter = new StoryChapter($"{place}{index}", IsFirst: index == 0, IsLast: index == told.Count - 1);
            area.Games[0].Before = meeting(area, chapter, $"{episode}_cutscene_meeting{chapter.Place}");
            area.Games[^1].After = farewell(area, chapter, $"{episode}_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}");
        }

        return areas;
    }
}

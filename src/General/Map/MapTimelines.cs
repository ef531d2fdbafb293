namespace Korvani.General.Map;

/// <summary>
/// The two ways in which a map shows a change of state: its end at once, or played out. Without a director nothing happens.
/// </summary>
internal static class MapTimelines
{
    public const string Pulsing = nameof(Pulsing);

    public static void ShowEnd(this TimelineDirector? director)
    {
        if (director == null)
            return;

        director.Stop();
        director.Time = director.Duration;
        director.Play();
    }

    public static Task PlayToEnd(this TimelineDirector? director, CancellationToken token)
    {
        director?.Play();
        return director.WaitForEnd(token);
    }

    public static async Task WaitForEnd(this TimelineDirector? director, CancellationToken token)
    {
        while (director != null && director.IsPlaying)
            await Wait.EndOfFrame(token);
    }

    /// <summary>The timeline's name, under which the savegame remembers that it was seen.</summary>
    public static string SaveKey(this TimelineDirector director) => director.Timeline?.Name ?? director.Name;

    /// <summary>Leaves out the entries that are empty or destroyed, and reports each.</summary>
    public static IEnumerable<T> Present<T>(this IEnumerable<T?> entries, Action? report = null) where T : EngineObject
    {
        foreach (var entry in entries)
        {
            if (entry != null)
                yield return entry;
            else
                report?.Invoke();
        }
    }
}

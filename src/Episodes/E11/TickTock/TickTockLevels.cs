using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>
/// The rounds of each difficulty: full hours, then half hours, then quarters and five minutes. The game has a stop on the map for
/// each, kept in the savegame, so each stop asks for times of its own rather than the same five.
/// </summary>
internal static class TickTockLevels
{
    public const int Rounds = 5;

    public static readonly IReadOnlyList<TickTockRound> Easy = Of(["12:00", "3:00", "6:00", "9:00", "1:00", "8:00"]);

    public static readonly IReadOnlyList<TickTockRound> Medium = Of(["12:00", "4:30", "8:00", "10:30", "2:30", "6:00"]);

    public static readonly IReadOnlyList<TickTockRound> Pro = Of(["12:00", "3:15", "9:45", "5:20", "11:40", "7:05"]);

    public static IEnumerable<Line> Tasks => new[] { Easy, Medium, Pro }.SelectMany(rounds => rounds).Select(round => round.Task);

    /// <summary>Each round's wall clock starts at the time that the last round asked for.</summary>
    private static TickTockRound[] Of(string[] times)
    {
        var spans = times.Select(time => TimeSpan.Parse(time, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return [.. spans.Zip(spans.Skip(1), (wall, alarm) =>
            new TickTockRound(wall, alarm, TickTockLines.Task.With(SpokenTime.Of(alarm))))];
    }
}

using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.Story;

/// <summary>The clock that hangs in every scene of the story, high on the wall or on a post.</summary>
internal static class StoryClock
{
    public static readonly Vector2 At = new(-0.6f, 2.2f);

    public static readonly TimeSpan Muddled = new(4, 43, 0);

    public static E11InputClock Hang(Stage stage, TimeSpan time) =>
        ClockSet.Build(stage.World, At, new ClockOptions { StartTime = time, Size = 3.6f, Interactive = false, Rim = Palette.Purple, Order = 2 }).Clock;
}

using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.Story;

/// <summary>The clock that hangs in every scene of the story, high on the wall or on a post.</summary>
internal static class StoryClock
{
    public static readonly Vector2 At = new(-0.6f, 2.2f);

    public static readonly TimeSpan Muddled = new(4, 43, 0);

    /// <summary>The time that the clock of <paramref name="place"/> sweeps to once the child has played there.</summary>
    public static TimeSpan RightTimeIn(string place) => place switch
    {
        "Room" => new TimeSpan(7, 0, 0),
        "Town" => new TimeSpan(10, 30, 0),
        "Meadow" => new TimeSpan(3, 0, 0),
        "Kitchen" => new TimeSpan(6, 0, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "No clock hangs there."),
    };

    /// <summary>Hangs the clock on the wall indoors, and on a lamppost-like post outdoors.</summary>
    public static E11InputClock Hang(Stage stage, TimeSpan time, Backdrop backdrop)
    {
        if (backdrop.Name is not (nameof(Backdrops.Room) or nameof(Backdrops.Kitchen)))
            stage.World.Picture(Post, new Vector2(At.X, Script.Floor), order: 1);
        return ClockSet.Build(stage.World, At, new ClockOptions
        {
            StartTime = time, Size = 3.6f, Interactive = false, Rim = Palette.Purple,
            Order = 2
        }).Clock;
    }

    private static readonly Sprite Post = Sketch.Standing("ClockPost", 120, 640, pen => pen
        .Shadow(0, 0, 70).Solid(Paths.Box(0, -320, 34, 640, 12), Palette.Ink.Pale(0.35f), highlight: false)
        .Solid(Paths.Box(0, -20, 90, 40, 14), Palette.Ink.Pale(0.25f)));
}

using System.Globalization;
using Korvani.App;
using Korvani.Engine.Input;
using Korvani.Engine.Storage;

namespace Korvani.Playtest.Windows;

/// <summary>
/// One stroke of a finger as a window takes it: where it comes down, the pixels it slides through and where it lifts, counted from the
/// window's top left corner; when it comes down, in seconds after the game opened; and how long it stays down.
/// </summary>
public sealed record WindowGesture(double At, double Seconds, IReadOnlyList<(int X, int Y)> Path)
{
    /// <summary>The most points that a stroke slides through: enough to paint a line where the game drew one.</summary>
    private const int MostPoints = 40;

    /// <summary>The xdotool commands that press, slide and lift as the finger did, at about its pace.</summary>
    public string ToXdotool()
    {
        var path = Path.Count <= MostPoints ? Path
            : [.. Enumerable.Range(0, MostPoints).Select(i => Path[i * (Path.Count - 1) / (MostPoints - 1)])];
        var pause = string.Create(CultureInfo.InvariantCulture, $"{Math.Clamp(Seconds / Math.Max(1, path.Count - 1), 0.01, 0.2):0.###}");
        var slides = path.Skip(1).Select(point => $" sleep {pause} mousemove {point.X} {point.Y}");
        var rest = path.Count == 1 ? $" sleep {string.Create(CultureInfo.InvariantCulture, $"{Math.Clamp(Seconds, 0.05, 1.5):0.###}")}"
            : "";
        return $"mousemove {path[0].X} {path[0].Y} mousedown 1{string.Concat(slides)}{rest} mouseup 1";
    }
}

/// <summary>
/// The touches with which a game's solver wins it and taps on from its win, as a window would take them. A life in the window plays
/// them over, so that its child gets as far as what only play brings about, such as a creation being saved, an entry of the travel
/// guide or a lesson of the park, which random touches seldom reach.
/// </summary>
public static class SolvedTouches
{
    /// <summary>
    /// Opens the game on the data folder, which it changes as a child's play does (give it a copy), with the child who played last as
    /// the window does; lets its solver win it; and answers the first finger's strokes, in a window of that size. A game that goes
    /// wrong answers the strokes made until then, and what went wrong.
    /// </summary>
    public static (IReadOnlyList<WindowGesture> Strokes, string? Fault) Record(string game, string folder, int seed,
        (int Width, int Height) window)
    {
        List<WindowGesture> strokes = [];
        using var app = new PlayHost(new HostServices { Seed = seed, Clock = new SteppedClock(DateTimeOffset.UtcNow) }
            .Provide<IFileStore>(new DiskFileStore(folder)));
        var solver = Solver.For(new Catalog().Episodes.SelectMany(episode => episode.Games).Single(scene => scene.Name == game));
        app.ToleratedErrors = solver.ExpectedErrors;
        try
        {
            app.Start(new AppOptions { Scene = game });
        }
        catch (PlaytestException failure)
        {
            return (strokes, failure.Message);
        }

        var opened = Time.UnscaledElapsed;
        (int Id, double At, List<(int X, int Y)> Path)? down = null;
        app.AfterFrame = () =>
        {
            // Only the first finger: a window has one mouse.
            var now = Time.UnscaledElapsed - opened;
            var touch = TouchInput.Touches.Where(touch => down is null || touch.Id == down.Value.Id).Cast<Touch?>().FirstOrDefault();
            if (touch is not { } finger)
                return;

            var pixel = (Math.Clamp((int)Math.Round(finger.Position.X * window.Width / Screen.Width), 0, window.Width - 1),
                Math.Clamp((int)Math.Round((Screen.Height - finger.Position.Y) * window.Height / Screen.Height), 0, window.Height - 1));
            if (down is null && finger.Phase == TouchPhase.Began)
                down = (finger.Id, now, [pixel]);
            else if (down is { } stroke && finger.IsDown && stroke.Path[^1] != pixel)
                stroke.Path.Add(pixel);
            else if (down is { } ended && !finger.IsDown)
            {
                strokes.Add(new WindowGesture(ended.At, now - ended.At, ended.Path));
                down = null;
            }
        };

        try
        {
            var scene = Scenes.Active;
            app.Solve();
            app.Play(child => SolvingPlayer.GoOnFrom(scene, child));
            return (strokes, null);
        }
        catch (PlaytestException failure)
        {
            // What the solver did before it went wrong still leads the window's child some of the way.
            return (strokes, failure.Message);
        }
    }
}

/*
 * Plays a drawing as a line that grows at an even pace while the pen stays at its tip.
 * DrawAlongPoints ends the run before it and starts a new one; StopDrawing cancels the run and
 * hides both objects, and a run that reaches its end calls it too.
 */
using Korvani.Engine.Splines;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Drawing;

/// <summary>Draws a line by itself, with a pen at its tip, to show the child what to draw.</summary>
public sealed class AutomaticDrawingView : Behaviour
{
    private const float LingerSeconds = 1;

    private CancellationTokenSource? _drawing;

    /// <summary>On an object of its own, which is shown and hidden.</summary>
    public required SplineStroke Line { get; set; }

    public required Transform Pen { get; set; }

    public void DrawAlongPoints(StylusDrawingDto drawing)
    {
        StopDrawing();
        if (drawing.Points.Length > 0)
            DrawAsync(drawing, AsyncTaskHelper.RefreshTokenSource(ref _drawing, Lifetime)).Forget();
    }

    public void StopDrawing()
    {
        _drawing?.Cancel();
        Pen.SceneObject.SetActive(false);
        Line.SceneObject.SetActive(false);
    }

    private async Task DrawAsync(StylusDrawingDto drawing, CancellationToken token)
    {
        // The points are given in world space but the spline lies in the line's own, so Reveal
        // converts the tip back for the pen.
        var spline = Spline.Through(drawing.Points.Select(Line.Transform.InverseTransformPoint), drawing.CanBeClosed);
        Line.Spline = spline;
        // Clips the line to nothing before it is shown, or it would appear at the length the last
        // run left.
        Reveal(0);
        Line.SceneObject.SetActive(true);
        await Wait.NextFrame(token);
        Pen.SceneObject.SetActive(true);
        // Cancelling throws here, so a replaced run does not reach the StopDrawing below and end
        // its successor.
        await Tweens.Between(this, 0, 1, drawing.Duration, Reveal).WithEase(Easing.Linear).WaitAsync(token, TweenCancel.KillAndThrow);
        await Wait.Seconds(LingerSeconds, token);
        StopDrawing();

        void Reveal(float fraction)
        {
            Line.ClipTo = fraction;
            Pen.Position = Line.Transform.TransformPoint(spline.PointAt(fraction));
        }
    }
}

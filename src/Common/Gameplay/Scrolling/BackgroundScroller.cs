/*
 * Recycles a row of pictures by putting the one that has scrolled out at the place of the last
 * one. The continuous mode does this in OnUpdate as soon as the row has moved by one picture. The
 * timed mode leaves it to the next ScrollWithDuration, so until then IndexOfCurrentBackground
 * still names the picture that was scrolled away. Both rely on the spacing and the end position
 * that OnStart measures.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>An endless panorama from an evenly spaced row of at least two pictures, which moves steadily or a picture at a time.</summary>
public sealed class BackgroundScroller : Behaviour
{
    private Vector3 _distance;
    private Vector3 _positionOfLastBackground;
    private float _traveledDistance;
    private bool _isFirstRoundOver;

    public required SceneObject[] Backgrounds { get; set; }
    public int IndexOfFirstBackground { get; set; }

    /// <summary>In pictures a second.</summary>
    public float ScrollingSpeed { get; set; }

    public bool StartMovingContinuously { get; set; }
    public EngineEvent OnScrollEnded { get; } = new();
    public int IndexOfCurrentBackground => IndexOfFirstBackground;
    /// <summary>
    /// Wraps at the end of the array: with 3 pictures, 2 is followed by 0.
    /// </summary>
    public int IndexOfNextBackground => (IndexOfCurrentBackground + 1) % Backgrounds.Length;

    public void ScrollContinuously() => StartMovingContinuously = true;

    public void StopScrollingContinuously() => StartMovingContinuously = false;

    public void UpdateSpeed(float newSpeed) => ScrollingSpeed = newSpeed;

    public async Task ScrollWithDuration(float duration, CancellationToken token)
    {
        // Checked before the row is touched, so a call that is already cancelled moves no picture.
        token.ThrowIfCancellationRequested();
        if (_isFirstRoundOver)
            ReArrangeBackground();
        _isFirstRoundOver = true;
        await Task.WhenAll(Backgrounds.Select(
            picture => picture.Transform.TweenPositionBy(-_distance, duration).WithEase(Easing.Linear).WaitAsync(token)));
        OnScrollEnded.Invoke();
    }

    protected override void OnStart()
    {
        _distance = Backgrounds[IndexOfNextBackground].Transform.Position - Backgrounds[IndexOfCurrentBackground].Transform.Position;
        _positionOfLastBackground = Backgrounds[^1].Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (!StartMovingContinuously)
            return;

        // The last step ends exactly one picture on, or a gap would open behind every recycled picture.
        var remaining = 1 - _traveledDistance;
        // With 0.95 travelled and 0.1 due, only 0.05 is moved, and the excess is dropped.
        var step = MathF.Min(ScrollingSpeed * Time.DeltaTime, remaining);
        foreach (var picture in Backgrounds)
            picture.Transform.Position -= _distance * step;
        _traveledDistance += step;
        if (step < remaining)
            return;
        _traveledDistance = 0;
        ReArrangeBackground();
        OnScrollEnded.Invoke();
    }

    private void ReArrangeBackground()
    {
        // The row has moved on by one spacing, so the end place measured at the start is free
        // again.
        Backgrounds[IndexOfFirstBackground].Transform.Position = _positionOfLastBackground;
        IndexOfFirstBackground = IndexOfNextBackground;
    }
}

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>
/// How far the view is zoomed out, from 0, close up on the walker, to 1, the whole picture with the maze in it, and the camera that
/// shows it. A zoom is a tween of that amount; while close up, the camera follows the walker without looking past the picture's edges.
/// </summary>
public sealed class MindfulMazeZoom : Behaviour
{
    public required Camera Camera { get; set; }
    public required Transform Walker { get; set; }

    public float CloseSize { get; set; } = 3.8f;

    public float Amount { get; set; }

    /// <summary>A zoom to that amount over that many seconds at the pace of the given speed; it can be cancelled where it stands.</summary>
    public Task Play(float to, float seconds, CancellationToken token, TimelineTimeScale? speed = null)
    {
        var tween = Tweens.To(this, () => Amount, value => Amount = value, to, seconds).WithEase(Easing.InOutQuad);
        speed?.SetSpeed(tween);
        return tween.WaitAsync(token, TweenCancel.KillAndThrow);
    }

    protected override void OnLateUpdate()
    {
        var size = float.Lerp(CloseSize, Camera.StandardSize, Amount);
        var room = Camera.StandardView.Size / 2 - new Vector2(size * Camera.StandardView.Width / Camera.StandardView.Height, size);
        var follow = Vector2.Clamp(Walker.Position.XY(), -room, room);
        var at = Vector2.Lerp(follow, Vector2.Zero, Amount);
        Camera.OrthographicSize = size;
        Camera.Transform.Position = at.ToVector3(Camera.Transform.Position.Z);
    }
}

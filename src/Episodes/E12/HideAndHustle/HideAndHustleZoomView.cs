namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>While its object is on, the camera moves close to it, staying within the picture; when it goes off,
/// the camera goes back.</summary>
public sealed class HideAndHustleZoomView : Behaviour
{
    private const float Seconds = 0.5f;

    public required Camera Camera { get; set; }

    /// <summary>The share of the picture that stays in view.</summary>
    public float Closeness { get; set; } = 0.75f;

    private Vector3 _home;
    private float _homeSize;

    protected override void OnCreate() => (_home, _homeSize) = (Camera.Transform.Position, Camera.OrthographicSize);

    protected override void OnEnable()
    {
        var size = _homeSize * Closeness;
        var room = new Vector2(_homeSize * 16 / 9, _homeSize) * (1 - Closeness);
        var target = Transform.Position.XY() - _home.XY();
        var to = _home + new Vector3(Math.Clamp(target.X, -room.X, room.X), Math.Clamp(target.Y, -room.Y, room.Y), 0);
        Move(to, size);
    }

    protected override void OnDisable() => Move(_home, _homeSize);

    private void Move(Vector3 position, float size)
    {
        _ = Camera.Transform.TweenPosition(position, Seconds).KillWith(this);
        _ = Camera.TweenOrthographicSize(size, Seconds).KillWith(this);
    }
}

/*
 * Links the player and the camera to the ship. The control turns pointer state into throttle and
 * target every frame, and the camera listens to the ship's published position, keeping its view
 * inside the play area set through SetPlayAreaBounds.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>While a finger is down, the ship flies towards it; the frame's buttons do not steer.</summary>
public sealed class GatheringIdeasSpaceshipControl : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required GatheringIdeasSpaceship Spaceship { get; set; }

    protected override void OnUpdate()
    {
        var throttle = _inputService.InputEnabled && _inputService.IsMouseDown.Value && !_inputService.IsOverUIElement();
        Spaceship.SetThrottle(throttle);
        // The target moves only while the throttle is on, so after release the ship coasts towards
        // the last point touched.
        if (throttle)
            Spaceship.SetTarget(_inputService.MouseWorldPosition.Value);
    }

    protected override void OnDisable() => Spaceship.SetThrottle(false);
}

/// <summary>The camera follows the ship, but never shows beyond the edges of space.</summary>
public sealed class GatheringIdeasCameraMovement : BaseBehaviour
{
    private Rect _playAreaBounds;

    public required Camera Camera { get; set; }

    public required GatheringIdeasSpaceship Spaceship { get; set; }

    public void SetPlayAreaBounds(Rect bounds)
    {
        _playAreaBounds = bounds;
        // Applies the new bounds at once, without waiting for the ship to move.
        Follow(Spaceship.Transform.Position);
    }

    public void Follow(Vector3 ship)
    {
        // Before the view has a height, 16:9 stands in and avoids dividing by zero.
        var aspect = Camera.PixelHeight > 0 ? Camera.PixelWidth / Camera.PixelHeight : 16 / 9f;
        var half = new Vector2(aspect * Camera.OrthographicSize, Camera.OrthographicSize);
        var (centre, extent) = (_playAreaBounds.Center, _playAreaBounds.Size / 2);
        // The camera's centre stays half a view inside each edge: an area 40 wide around 0, seen
        // through a view 20 wide, allows X from -10 to 10.
        var x = MathF.Max(centre.X - (extent.X - half.X), MathF.Min(ship.X, centre.X + (extent.X - half.X)));
        var y = MathF.Max(centre.Y - (extent.Y - half.Y), MathF.Min(ship.Y, centre.Y + (extent.Y - half.Y)));
        Camera.Transform.Position = new Vector3(x, y, Camera.Transform.Position.Z);
    }

    protected override void OnStart() => Spaceship.Position.Subscribe(Follow, Lifetime);
}

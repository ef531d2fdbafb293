namespace Korvani.Episodes.E9.JoyJump;

/// <summary>Slides the next level's landscape in from the right, and swaps the landscapes for a blurred one behind a photo.</summary>
public sealed class JoyJumpBackgroundMover : Behaviour
{
    private SceneObject _nextBackground = null!;
    private Bounds _backgroundBounds;
    private Vector3 _startPosition;
    private Vector3 _nextPosition;
    private readonly List<(Transform Thing, Vector3 Offset)> _arriving = [];

    public required Transform Background { get; set; }

    public required SceneObject BlurredBackground { get; set; }

    /// <summary>How far two landscapes overlap, in world units.</summary>
    public float NegativeDelta { get; set; }

    public float MoveTime { get; set; } = 2;

    public Easing Easing { get; set; } = Easing.InOutQuad;

    private float Width => 2 * _backgroundBounds.Extents.X;

    public async Task SlideBackground(CancellationToken token)
    {
        var (leaving, arriving) = (Background, _nextBackground.Transform);
        _ = leaving.TweenPositionX(-Width, MoveTime).WithEase(Easing).KillWith(token);
        foreach (var (thing, offset) in _arriving)
            _ = thing.TweenPosition(_startPosition + offset, MoveTime).WithEase(Easing).KillWith(token);
        _arriving.Clear();
        await arriving.TweenPosition(_startPosition, MoveTime).WithEase(Easing).ToAsyncTaskWithImmediateKillOnCancel(token);
        Tweens.Kill(leaving);
        leaving.Position = _nextPosition;
        (Background, _nextBackground) = (arriving, leaving.SceneObject);
    }

    /// <summary>
    /// Gives the transform the same place on the next landscape that it has on this one, so that it arrives with it. It stays out of the
    /// landscape's own drawing order, so that what stands there is drawn in front of the landscape.
    /// </summary>
    public void TransferTransform(Transform transform)
    {
        var offset = transform.Position - Background.Position;
        transform.Position = _nextBackground.Transform.Position + offset;
        _arriving.Add((transform, offset));
    }

    public void SetBackgroundBlurred(bool blurred)
    {
        Background.SceneObject.SetActive(!blurred);
        _nextBackground.SetActive(!blurred);
        BlurredBackground.SetActive(blurred);
    }

    /// <summary>What every picture of the landscape covers, grown from the world's middle.</summary>
    public Bounds CalculateBounds() => Background.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true)
        .Aggregate(new Bounds(Vector3.Zero, Vector3.Zero), (bounds, renderer) => bounds.Including(renderer.Bounds));

    protected override void OnStart()
    {
        _startPosition = Background.Position;
        _backgroundBounds = CalculateBounds();
        _nextBackground = Background.SceneObject.Copy(Background.Parent, active: true);
        _nextPosition = Background.Position + new Vector3(Width - NegativeDelta, 0, 0);
        _nextBackground.Transform.Position = _nextPosition;
    }
}

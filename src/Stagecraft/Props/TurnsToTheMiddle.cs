namespace Korvani.Stagecraft.Props;

/// <summary>
/// Keeps a thought bubble above its thinker on the side that faces the middle of the view, its little bubbles trailing down to the
/// thinker: a thinker who walks to one end of the screen does not carry its bubble under the buttons in that end's top corner.
/// </summary>
public sealed class TurnsToTheMiddle : Behaviour
{
    private bool? _trailsRight;
    private Vector3? _rightOfThinker;

    /// <summary>The bubble's cloud, which trails off to the lower left while it stands to the right of its thinker.</summary>
    public required SpriteRenderer Cloud { get; set; }

    public required Sprite TrailsLeft { get; set; }

    public required Sprite TrailsRight { get; set; }

    /// <summary>Where the cloud stands while it trails off to the lower right, from its thinker; to the right, it
    /// stands where it was put.</summary>
    public required Vector2 LeftOfThinker { get; set; }

    /// <summary>How far right of the view's middle a thinker may go before its bubble moves to its left.</summary>
    public float Reach { get; set; } = 3;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Cloud.Transform.Parent is not { } thinker)
            return;

        var trailsRight = thinker.Position.X - camera.Transform.Position.X > Reach;
        if (trailsRight == _trailsRight)
            return;

        _trailsRight = trailsRight;
        var right = _rightOfThinker ??= Cloud.Transform.LocalPosition;
        Cloud.Transform.LocalPosition = trailsRight ? LeftOfThinker.ToVector3(right.Z) : right;
        Cloud.Sprite = trailsRight ? TrailsRight : TrailsLeft;
    }
}

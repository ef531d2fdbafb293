namespace Korvani.Episodes.E202.SortMachine;

/// <summary>One thing in the tube: it drops into its place whenever the column moves, and flies out of the
/// tube when it is swiped.</summary>
public sealed class SortMachineItem : Behaviour
{
    public const float FADE_DISTANCE = 7;
    public const float FADE_DURATION = 0.5f;
    public const float FADE_DELAY = 0.05f;

    public required SpriteRenderer ItemRenderer { get; set; }
    public required TweenPlayer DropAnimation { get; set; }
    public required ParticleEmitter PositiveVFX { get; set; }
    public required ParticleEmitter NegativeVFX { get; set; }

    /// <summary>Shown while this is the thing to sort now.</summary>
    public required SceneObject ForceFieldObject { get; set; }

    /// <summary>Where this thing must go: to the left friend, the right one, or down into the bin.</summary>
    [NotCopied]
    public Vector3 SwipeDirection { get; set; }

    public Sprite Sprite
    {
        get => ItemRenderer.Sprite!;
        set => ItemRenderer.Sprite = value;
    }

    public void Drop()
    {
        DropAnimation.Rebuild();
        DropAnimation.Restart();
    }

    public async Task FadeItemInDirection(Vector3 fadeDirection, CancellationToken token)
    {
        var at = Transform.Position;
        var target = SortMachineDirections.Of(fadeDirection) switch
        {
            MoveDirection.Left => at with { X = at.X - FADE_DISTANCE },
            MoveDirection.Up => at with { Y = at.Y + FADE_DISTANCE },
            MoveDirection.Right => at with { X = at.X + FADE_DISTANCE },
            MoveDirection.Down => at with { Y = at.Y - FADE_DISTANCE },
            _ => throw new ArgumentOutOfRangeException(nameof(fadeDirection), fadeDirection,
                "A thing leaves the tube only left, up, right or down."),
        };
        ForceFieldObject.SetActive(false);
        _ = Transform.TweenPosition(target, FADE_DURATION).WithDelay(FADE_DELAY).KillWith(token).OnComplete(SceneObject.Destroy);
        _ = ItemRenderer.TweenAlpha(0, FADE_DURATION).WithDelay(FADE_DELAY).KillWith(token);
        await Wait.Seconds(FADE_DURATION + FADE_DELAY, token);
    }
}

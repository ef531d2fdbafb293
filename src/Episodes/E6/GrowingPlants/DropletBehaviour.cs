namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>One raindrop of a cloud. It falls from its place below the cloud each time the cloud rains, and is spent where it lands.</summary>
public sealed class DropletBehaviour : Behaviour
{
    private Sprite? _sprite;
    private Vector3 _start;

    public required CloudBehaviour Parent { get; set; }

    /// <summary>The renderer on the droplet's own object unless set.</summary>
    public SpriteRenderer? SpriteRenderer { get; set; }

    public required Body Body { get; set; }

    public bool IsSpent => SpriteRenderer?.Sprite is null;

    public void SetDropletSprite()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Sprite = _sprite;
    }

    /// <summary>Takes the drop out of sight and out of the way of everything below.</summary>
    public void DeactivateDropletSprite()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Sprite = null;
        Body.Simulated = false;
    }

    protected override void OnCreate()
    {
        SpriteRenderer ??= Get<SpriteRenderer>();
        _sprite = SpriteRenderer?.Sprite;
        _start = Transform.LocalPosition;
    }

    protected override void OnStart() => Parent.OnDeactivate.AddListener(_ => SetDropletSprite(), Lifetime);

    protected override void OnEnable()
    {
        Transform.LocalPosition = _start;
        (Body.Velocity, Body.Simulated) = (Vector2.Zero, true);
        SetDropletSprite();
    }
}

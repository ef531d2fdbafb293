namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>One raindrop of a cloud. It falls from its place below the cloud each time the cloud rains, and is
/// spent where it lands.</summary>
public sealed class DropletBehaviour : Behaviour
{
    private Sprite? _sprite;
    private Vector3? _start;

    public required CloudBehaviour Parent { get; set; }
    public required SpriteRenderer SpriteRenderer { get; set; }
    public required Body Body { get; set; }

    public bool IsSpent { get; private set; }

    public void SetDropletSprite()
    {
        _sprite ??= SpriteRenderer.Sprite;
        SpriteRenderer.Sprite = _sprite;
        IsSpent = false;
    }

    /// <summary>Takes the drop out of sight and out of the way of everything below.</summary>
    public void DeactivateDropletSprite()
    {
        _sprite ??= SpriteRenderer.Sprite;
        SpriteRenderer.Sprite = null;
        Body.Simulated = false;
        IsSpent = true;
    }

    protected override void OnStart() => Parent.OnDeactivate.AddListener(_ => SetDropletSprite(), Lifetime);

    protected override void OnEnable()
    {
        _start ??= Transform.LocalPosition;
        Transform.LocalPosition = _start.Value;
        (Body.Velocity, Body.Simulated) = (Vector2.Zero, true);
        SetDropletSprite();
    }
}

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>The card at the top that shows what to look for; a new picture first shrinks the old one away.</summary>
public sealed class WhereIsVuvuTopUIBarController : Behaviour
{
    public const float SpawnSeconds = 0.35f;

    private bool _isVisible;

    public required Image Image { get; set; }

    /// <summary>What grows in and shrinks away.</summary>
    public required Transform Card { get; set; }

    public Sprite? Shown => _isVisible ? Image.Sprite : null;

    protected override void OnStart() => Card.LocalScale = Vector3.Zero;

    public async Task ShowItemSprite(Sprite sprite, CancellationToken token)
    {
        if (_isVisible)
            await ReplaceCurrentSprite(token);
        Image.Sprite = sprite;
        _ = Card.TweenScale(Vector3.One, SpawnSeconds).WithEase(Easing.OutBack).KillWith(token);
        _isVisible = true;
    }

    public async Task ReplaceCurrentSprite(CancellationToken token)
    {
        _ = Card.TweenScale(Vector3.Zero, SpawnSeconds).KillWith(token);
        await Wait.Seconds(SpawnSeconds, token);
    }

    public void Despawn() => Card.TweenScale(Vector3.Zero, SpawnSeconds).KillWith(this);
}

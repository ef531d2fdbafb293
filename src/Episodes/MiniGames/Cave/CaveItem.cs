namespace Korvani.Episodes.MiniGames.Cave;

/// <summary>A place on the cave's map that shows one thing of a round. Its collider is a trigger, and a tap asks for its word.</summary>
public sealed class CaveItem : Behaviour
{
    private readonly AsyncReactiveProperty<CaveGameItemData?> _onDataAssigned = new(null);
    private readonly EventStream<CaveGameItemData> _onTapped = new();

    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>What takes the tap and meets the walker, which only a thing that lies in its place does.</summary>
    public Collider? Collider { get; set; }

    public ParticleEmitter? Highlight { get; set; }

    public ParticleEmitter? ChaosParticles { get; set; }

    public ParticleEmitter? PickUpEffect { get; set; }

    public CaveGameItemData? Data => _onDataAssigned.Value;

    /// <summary>The key by which two things are matched.</summary>
    public string Value => Data?.Value ?? "";

    public IReadOnlyAsyncReactiveProperty<CaveGameItemData?> OnDataAssigned => _onDataAssigned;

    public Observable<CaveGameItemData> OnTapped => _onTapped;

    public void Assign(CaveGameItemData data)
    {
        SpriteRenderer.Sprite = data.Sprite;
        _onDataAssigned.Value = data;
    }

    /// <summary>Raised by the tap of a finger.</summary>
    public void Tap()
    {
        if (Data is { } data)
            _onTapped.OnNext(data);
    }

    /// <summary>Shows the thing in its place, where it is tapped, or takes it away from there while it is carried or matched.</summary>
    public void Lie(bool isThere)
    {
        SpriteRenderer.Enabled = isThere;
        Collider?.Enabled = isThere;
    }

    public void HighLight(bool isOn)
    {
        if (isOn)
            Highlight?.Play();
        else
            Highlight?.Stop();
    }

    protected override void OnCreate() => Disposable.Combine(_onDataAssigned, _onTapped).AddTo(Lifetime);
}

namespace Korvani.Episodes.MiniGames.FeelingsWeb;

/// <summary>
/// A round node of a web, showing a feeling, linked by threads to its <see cref="ConnectedNodes"/>. Whenever it moves it redraws its
/// threads; the child drags it, and its drop asks the manager to judge the web.
/// </summary>
public class FeelingsWebNode : Behaviour
{
    private const float MinimumMove = 1e-5f;

    private Vector2 _lastPosition;
    private FeelingsWebConnectionManager? _parentManager;
    private Body? _body;

    /// <summary>The nodes it is linked to. A link listed on both of its nodes is still one thread.</summary>
    public List<FeelingsWebNode> ConnectedNodes { get; set; } = [];

    /// <summary>A thread that crosses nothing runs from the colour of its first node to that of its second.</summary>
    public Color Color { get; set; } = Palette.White;

    /// <summary>False for a fixed node, which the child need not move.</summary>
    public bool NeedsToBeSolved { get; set; } = true;

    public SpriteRenderer? IconRenderer { get; set; }

    public Sprite? IconSprite
    {
        get;
        set
        {
            field = value;
            if (IconRenderer is not null && value is not null)
                IconRenderer.Sprite = value;
        }
    }

    /// <summary>Plays when the web is untangled.</summary>
    public ParticleEmitter? ParticleEffect { get; set; }

    /// <summary>Where the node may be dragged; it is kept inside.</summary>
    public Rect? Area { get; set; }

    /// <summary>A thread of this node crosses another thread.</summary>
    public bool HasCollision => _parentManager is { } manager
        && ConnectedNodes.Any(other => manager.CheckConnectionHasCollision(this, other));

    public bool IsHidden => Vector3.DistanceSquared(Transform.LocalScale, Vector3.Zero) < MinimumMove * MinimumMove;

    public bool IsDragged { get; private set; }

    public void StartDragging()
    {
        IsDragged = true;
        _body?.Kind = BodyKind.Kinematic;
    }

    public void OnDrop()
    {
        IsDragged = false;
        _parentManager?.CheckWin();
        _body?.Kind = BodyKind.Dynamic;
    }

    public void UpdateAllConnections()
    {
        foreach (var other in ConnectedNodes)
            _parentManager?.UpdateConnection(this, other);
    }

    public void HideConnections()
    {
        foreach (var other in ConnectedNodes)
            _parentManager?.DeactivateConnection(this, other, Lifetime).Forget();
    }

    public void TriggerCorrectParticleSystem() => ParticleEffect?.Play();

    protected override void OnCreate()
    {
        _parentManager = GetInParent<FeelingsWebConnectionManager>();
        _body = Get<Body>();
        if (IconRenderer is not null && IconSprite is not null)
            IconRenderer.Sprite = IconSprite;
    }

    protected override void OnUpdate() => FollowMovement();

    /// <summary>Redraws the threads once the node has moved since the last frame; a node first shown away from
    /// the origin draws them.</summary>
    protected virtual void FollowMovement()
    {
        if (_parentManager is null)
            return;

        var position = Transform.Position.XY();
        if (Area is { } area && (position.X < area.XMin || position.X > area.XMax || position.Y < area.YMin || position.Y > area.YMax))
        {
            position = Vector2.Clamp(position, area.Min, area.Max);
            Transform.Position = position.ToVector3(Transform.Position.Z);
        }

        if (Vector2.DistanceSquared(position, _lastPosition) >= MinimumMove * MinimumMove)
            UpdateAllConnections();
        _lastPosition = position;
    }
}

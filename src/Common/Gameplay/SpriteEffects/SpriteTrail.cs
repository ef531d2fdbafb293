/*
 * Lays copies of a template at intervals and takes them back when their time is up. OnStart fills
 * the pool, and each piece then moves between _pool and _placed without being destroyed.
 */
namespace Korvani.Common.Gameplay.SpriteEffects;

/// <summary>Leaves pooled copies of a template behind a moving object.</summary>
public sealed class SpriteTrail : Behaviour
{
    private readonly Queue<SceneObject> _pool = new();
    private readonly Queue<(SceneObject Piece, float Until)> _placed = new();
    private float _spawnTimer;

    public required SceneObject TrailPrefab { get; set; }
    public float TrailLifetime { get; set; } = 0.5f;
    public float SpawnRate { get; set; } = 0.1f;
    public int PoolSize { get; set; } = 20;
    public float Offset { get; set; }
    public bool TrailEnabled { get; set; }

    public void EnableTrail(bool value) => TrailEnabled = value;

    /// <summary>
    /// No end time lies beyond infinity, so every placed piece is due.
    /// </summary>
    public void DespawnAllTrails() => Withdraw(float.PositiveInfinity);

    protected override void OnStart()
    {
        for (var i = 0; i < PoolSize; i++)
            _pool.Enqueue(TrailPrefab.Copy(active: false));
    }

    protected override void OnDisable() => DespawnAllTrails();

    protected override void OnUpdate()
    {
        // Runs before the check of TrailEnabled, so that pieces already laid still expire once the
        // trail is off.
        Withdraw(Time.Elapsed);
        if (!TrailEnabled)
            return;
        _spawnTimer -= Time.DeltaTime;
        // With the pool empty the timer stays run down, so the next piece is laid as soon as one
        // comes back.
        if (_spawnTimer > 0 || !_pool.TryDequeue(out var piece))
            return;
        _spawnTimer = SpawnRate;
        piece.Transform.Position = Transform.Position - Transform.Forward * Offset;
        piece.Transform.Rotation = Transform.Rotation;
        piece.SetActive(true);
        _placed.Enqueue((piece, Time.Elapsed + TrailLifetime));
    }

    private void Withdraw(float time)
    {
        // Looks only at the front, which relies on pieces expiring in the order they were laid.
        while (_placed.TryPeek(out var oldest) && oldest.Until <= time)
        {
            _placed.Dequeue();
            oldest.Piece.SetActive(false);
            _pool.Enqueue(oldest.Piece);
        }
    }
}

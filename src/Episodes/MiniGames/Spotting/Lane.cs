namespace Korvani.Episodes.MiniGames.Spotting;

/// <summary>A road that travelers cross from its start to its end, one after another, as the spotting game's pacing allows.</summary>
public sealed class Lane : Behaviour
{
    private readonly List<LaneTraveler> _queue = [];
    private bool _hasStartedOne;
    private float _lastStart;

    public required Transform Start { get; set; }
    public required Transform End { get; set; }

    /// <summary>Empty: every type may use the lane.</summary>
    public string[] AllowedTypes { get; set; } = [];

    public int SortingOrder { get; set; }

    /// <summary>The least time between two starts on this lane.</summary>
    public float SpawnInterval { get; set; } = 2.5f;

    /// <summary>Seconds for a crossing; the game sets it for its difficulty.</summary>
    public float Duration { get; set; } = 8;

    internal SpottingGameController? Controller { get; set; }

    public Vector3 Direction => Vector3.Normalize(End.Position - Start.Position);

    public float Length => Vector3.Distance(Start.Position, End.Position);

    public bool IsTypeOfLaneTravelerAllowed(string type) => AllowedTypes.Length == 0 || AllowedTypes.Contains(type);

    public void AddToQueue(LaneTraveler traveler)
    {
        if (!_queue.Contains(traveler))
            _queue.Add(traveler);
    }

    /// <summary>Takes a waiting traveler out of the line, as when help brings it on early.</summary>
    public void RemoveFromQueue(LaneTraveler traveler) => _queue.Remove(traveler);

    public void Reset()
    {
        _queue.Clear();
        _hasStartedOne = false;
    }

    /// <summary>The point of the lane nearest to a place.</summary>
    public Vector3 NearestPoint(Vector3 place)
    {
        var along = Math.Clamp(Vector3.Dot(place - Start.Position, Direction), 0, Length);
        return Start.Position + Direction * along;
    }

    protected override void OnUpdate()
    {
        if (_queue.Count == 0 || Controller is not { IsSpawningBlocked: false } controller)
            return;
        if (_hasStartedOne && Time.Elapsed - _lastStart < SpawnInterval)
            return;

        var traveler = _queue[0];
        _queue.RemoveAt(0);
        if (traveler.IsDisposed)
            return;

        (_hasStartedOne, _lastStart) = (true, Time.Elapsed);
        traveler.EnterLane();
        controller.BlockSpawning();
    }
}

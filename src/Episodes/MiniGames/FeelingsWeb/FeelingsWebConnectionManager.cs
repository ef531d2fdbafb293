namespace Korvani.Episodes.MiniGames.FeelingsWeb;

/// <summary>
/// The web's parent: it makes a thread for each linked pair of nodes when one of them first moves, counts the threads that cross,
/// and says when none does. The web is judged when a node is dropped, again a frame later, and whenever the count changes while no
/// node is held, so that a web untangled a frame after the drop, or by a node that drifted on, is seen as untangled.
/// </summary>
public class FeelingsWebConnectionManager : Behaviour
{
    private int _judgedCount = -1;
    private bool _judgeNextFrame;
    private bool _isJudgingAgain;

    /// <summary>The thread template; it carries a <see cref="FeelingsWebConnection"/>.</summary>
    public required SceneObject LineTemplate { get; set; }

    /// <summary>Raised when a check finds no crossing.</summary>
    public EngineEvent HasNoCollisions { get; } = new();

    /// <summary>Raised when a check finds another count of crossing threads than the last.</summary>
    public EngineEvent<int> CollisionCountChanged { get; } = new();

    /// <summary>The crossing count at the last check or fade-in.</summary>
    public int OldCollisionCount { get; protected set; }

    public IReadOnlyDictionary<NodeCombination, FeelingsWebConnection> Connections => ConnectionTable;

    /// <summary>Every thread made so far, by the pair of its nodes.</summary>
    protected Dictionary<NodeCombination, FeelingsWebConnection> ConnectionTable { get; } = [];

    public void UpdateConnection(FeelingsWebNode? node1, FeelingsWebNode? node2)
    {
        if (node1 is null || node2 is null || node1 == node2)
            return;

        var key = new NodeCombination(node1, node2);
        if (ConnectionTable.TryGetValue(key, out var connection))
        {
            connection.UpdateConnection();
            return;
        }

        // A new thread shows its colours at once, rather than the template's until it first crosses something.
        connection = CreateConnection(key);
        connection.UpdateConnection();
        connection.Init();
    }

    public void LockConnectionStates(bool lockState)
    {
        foreach (var connection in ConnectionTable.Values)
            connection.StateLocked = lockState;
    }

    public bool CheckConnectionHasCollision(FeelingsWebNode? node1, FeelingsWebNode? node2) =>
        node1 is not null && node2 is not null && node1 != node2
        && ConnectionTable.TryGetValue(new NodeCombination(node1, node2), out var connection) && connection.HasCollision;

    /// <summary>Fades every thread in or out; fading in notes the crossing count that the web starts with.</summary>
    public virtual void FadeConnections(bool fadeIn)
    {
        foreach (var connection in ConnectionTable.Values)
            connection.Fade(fadeIn, Lifetime).Forget();
        if (fadeIn)
            _judgedCount = OldCollisionCount = GetCollisionCount();
    }

    public void ShowCrossings(bool show)
    {
        foreach (var connection in ConnectionTable.Values)
            connection.ShowCrossings(show);
    }

    public void ClearAllConnections()
    {
        foreach (var connection in ConnectionTable.Values)
            connection.SceneObject.Destroy();
        ConnectionTable.Clear();
        _judgedCount = -1;
    }

    /// <summary>Judges the web as it stands: a changed count is reported, and no crossing at all is an untangled web.</summary>
    public virtual void CheckWin()
    {
        var count = GetCollisionCount();
        _judgedCount = count;
        _judgeNextFrame |= !_isJudgingAgain;
        if (count != OldCollisionCount)
            CollisionCountChanged.Invoke(count);
        OldCollisionCount = count;
        if (count == 0)
            HasNoCollisions.Invoke();
    }

    public async Task DeactivateConnection(FeelingsWebNode? node1, FeelingsWebNode? node2, CancellationToken token)
    {
        if (node1 is null || node2 is null || node1 == node2
            || !ConnectionTable.TryGetValue(new NodeCombination(node1, node2), out var connection))
            return;

        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        await connection.Fade(false, linked.Token);
        connection.SceneObject.SetActive(false);
    }

    /// <summary>How many threads cross another: each crossing counts twice, once for each of its threads.</summary>
    protected virtual int GetCollisionCount() => ConnectionTable.Values.Count(connection => connection.HasCollision);

    /// <summary>Threads find their crossings in the frame's update; the web is judged after them.</summary>
    protected override void OnLateUpdate()
    {
        if (ConnectionTable.Count == 0 || IsAnyNodeHeld())
            return;

        var judgeNow = _judgeNextFrame || (_judgedCount >= 0 && GetCollisionCount() != _judgedCount);
        _judgeNextFrame = false;
        if (!judgeNow)
            return;

        _isJudgingAgain = true;
        try
        {
            CheckWin();
        }
        finally
        {
            _isJudgingAgain = false;
        }
    }

    private bool IsAnyNodeHeld() => ConnectionTable.Keys.Any(key => key.Node1.IsDragged || key.Node2.IsDragged);

    private FeelingsWebConnection CreateConnection(NodeCombination key)
    {
        var connection = LineTemplate.Copy(active: true).Require<FeelingsWebConnection>();
        connection.NeedsToBeSolved = key.Node1.NeedsToBeSolved && key.Node2.NeedsToBeSolved;
        foreach (var (other, thread) in ConnectionTable.Where(pair => pair.Key.Shares(key)))
            PhysicsWorld.Current.IgnorePair(connection.CrossingBody, thread.CrossingBody);
        connection.Combination = key;
        ConnectionTable[key] = connection;
        return connection;
    }
}

using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.MiniGames.FeelingsWeb;

/// <summary>
/// The thread between two nodes. It is drawn as a line and has a thin crossing body along it, a little shorter than the line, so
/// that threads meeting at a node never cross. Every frame it finds the threads it crosses: then it turns the blocked colour; when
/// it crosses nothing it glows in its nodes' colours. Each change has its sound while the thread is visible.
/// </summary>
public sealed class FeelingsWebConnection : Behaviour
{
    private const float MinimumLength = 1e-5f;
    private const float BodyThickness = 0.1f;
    private const float FadeSeconds = 0.5f;

    private readonly List<FeelingsWebConnection> _colliders = [];
    private readonly List<SceneObject> _currentCrossings = [];
    private bool _showCrossings;
    private bool _oldState;

    public NodeCombination Combination { get; set; }

    public required LineRenderer LineRender { get; set; }
    public required BoxCollider CrossingBody { get; set; }
    public int IntermediatePoints { get; set; } = 10;

    /// <summary>The width multiplier that the thread fades in to.</summary>
    public float TargetWidth { get; set; } = 1;

    /// <summary>How much shorter the crossing body is than the distance between the nodes.</summary>
    public float NegativeSizeDelta { get; set; } = 2;

    public Color BlockedColor { get; set; } = Palette.Red;

    /// <summary>Shown at each point where the thread crosses another, while crossings are shown.</summary>
    public SceneObject? CrossingMarker { get; set; }

    /// <summary>Shown while the thread crosses nothing.</summary>
    public SceneObject? LineGlow { get; set; }

    public AudioPlayer? PositiveFeedback { get; set; }
    public AudioPlayer? NegativeFeedback { get; set; }
    public KorEvent? CollisionCreatedEvent { get; set; }
    public KorEvent? CollisionResolvedEvent { get; set; }

    public bool NeedsToBeSolved { get; set; } = true;

    /// <summary>While true, look, sounds and events stay as they are; crossings are still found.</summary>
    public bool StateLocked { get; set; }

    public bool HasCollision => _colliders.Count > 0;

    public IReadOnlyList<FeelingsWebConnection> Crossed => _colliders;

    public bool IsVisible => LineRender.WidthMultiplier != 0;

    /// <summary>Finds what it crosses and shows it at once, without a sound or an event.</summary>
    public void Init()
    {
        RefreshCollisions();
        UpdateState(initStep: true);
    }

    public void UpdateConnection()
    {
        var (from, to) = (Combination.Node1.Transform.Position, Combination.Node2.Transform.Position);
        LineRender.PositionCount = IntermediatePoints + 2;
        for (var index = 0; index < LineRender.PositionCount; index++)
            LineRender.SetPosition(index, Vector3.Lerp(from, to, Math.Clamp(index / (float)(IntermediatePoints + 1), 0, 1)));

        var length = Vector3.Distance(from, to);
        var direction = length > MinimumLength ? (to - from) / length : Vector3.Zero;
        CrossingBody.Transform.Position = (from + to) / 2;
        CrossingBody.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));
        CrossingBody.Size = new Vector2(Math.Max(length - NegativeSizeDelta, 0), BodyThickness);
        if (!StateLocked)
            UpdateState(initStep: false);
    }

    public void ShowCrossings(bool showCrossings)
    {
        _showCrossings = showCrossings;
        if (showCrossings)
            PlaceCrossings();
        else
            ClearCrossings();
    }

    /// <summary>Fades the thread's width in or out over half a second; a cancelled fade keeps the width it reached.</summary>
    public Task Fade(bool fadeIn, CancellationToken token)
    {
        var (from, to) = fadeIn ? (0f, TargetWidth) : (TargetWidth, 0f);
        LineRender.WidthMultiplier = from;
        return Tweens.To(this, () => LineRender.WidthMultiplier, width => LineRender.WidthMultiplier = width, to, FadeSeconds)
            .WaitAsync(token, TweenCancel.KillAndThrow);
    }

    /// <summary>
    /// Whether it crosses a thread with a fixed end, and which end that is: the fixed one's partner when only one end needs solving,
    /// either end at random when neither does. Threads between two nodes that both need solving are passed over.
    /// </summary>
    public bool HasCollisionWithDeadZone(out Transform? collision)
    {
        collision = null;
        foreach (var other in _colliders)
        {
            var (a, b) = (other.Combination.Node1, other.Combination.Node2);
            switch (a.NeedsToBeSolved, b.NeedsToBeSolved)
            {
                case (true, true):
                    continue;
                case (true, false):
                    collision = b.Transform;
                    return true;
                case (false, true):
                    collision = a.Transform;
                    return true;
                default:
                    collision = RandomExtensions.GetRandomBool() ? a.Transform : b.Transform;
                    return true;
            }
        }

        return false;
    }

    /// <summary>Where the lines through two threads' nodes meet, or the origin when they run side by side.</summary>
    public static Vector2 CrossingPoint(NodeCombination one, NodeCombination other)
    {
        var (p1, p2) = (one.Node1.Transform.Position.XY(), one.Node2.Transform.Position.XY());
        var (p3, p4) = (other.Node1.Transform.Position.XY(), other.Node2.Transform.Position.XY());
        var (a1, b1) = (p2.Y - p1.Y, p1.X - p2.X);
        var c1 = a1 * p1.X + b1 * p1.Y;
        var (a2, b2) = (p4.Y - p3.Y, p3.X - p4.X);
        var c2 = a2 * p3.X + b2 * p3.Y;
        var det = a1 * b2 - a2 * b1;
        return MathF.Abs(det) < float.Epsilon ? Vector2.Zero : new Vector2((b2 * c1 - b1 * c2) / det, (a1 * c2 - a2 * c1) / det);
    }

    protected override void OnCreate()
    {
        LineRender.WidthMultiplier = 0;
    }

    protected override void OnUpdate()
    {
        if (_showCrossings)
            PlaceCrossings();
        RefreshCollisions();
        if (!StateLocked)
            UpdateState(initStep: false);
    }

    protected override void OnDestroy() => ClearCrossings();

    private void RefreshCollisions()
    {
        _colliders.Clear();
        if (CrossingBody.Size.X <= 0)
            return;

        foreach (var hit in PhysicsQuery.Overlapping(CrossingBody))
        {
            if (hit.GetInParent<FeelingsWebConnection>() is { } other && other != this && other.CrossingBody == hit)
                _colliders.Add(other);
        }
    }

    private void UpdateState(bool initStep)
    {
        var visible = IsVisible;
        if (HasCollision != _oldState || initStep)
        {
            var silent = !visible || initStep;
            KorEvent? taken;
            if (HasCollision)
            {
                (LineRender.StartColor, LineRender.EndColor) = (BlockedColor, BlockedColor);
                LineGlow?.SetActive(false);
                if (!silent)
                    NegativeFeedback?.PlayRandomAudio();
                taken = CollisionCreatedEvent;
            }
            else
            {
                (LineRender.StartColor, LineRender.EndColor) = (Combination.Node1.Color, Combination.Node2.Color);
                LineGlow?.SetActive(true);
                if (!silent)
                    PositiveFeedback?.PlayRandomAudio();
                taken = CollisionResolvedEvent;
            }

            if (!initStep)
                taken?.Invoke();
        }

        _oldState = HasCollision;
    }

    private void PlaceCrossings()
    {
        if (CrossingMarker is null)
            return;

        foreach (var (index, other) in _colliders.Index())
        {
            if (_currentCrossings.Count < index + 1)
                _currentCrossings.Add(CrossingMarker.Copy(active: true));
            _currentCrossings[index].Transform.Position = CrossingPoint(Combination, other.Combination).ToVector3();
        }

        foreach (var marker in _currentCrossings.Skip(_colliders.Count))
            marker.Destroy();
        if (_currentCrossings.Count > _colliders.Count)
            _currentCrossings.RemoveRange(_colliders.Count, _currentCrossings.Count - _colliders.Count);
    }

    private void ClearCrossings()
    {
        foreach (var marker in _currentCrossings)
            marker.Destroy();
        _currentCrossings.Clear();
    }
}

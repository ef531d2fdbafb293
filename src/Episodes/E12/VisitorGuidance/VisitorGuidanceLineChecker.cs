/*
 * Turns finished strokes into bridges between walkways, or rejects them. CheckLine probes the
 * newest stroke against each walkway's bounds, which as a side effect gathers touch points in
 * _touchPositions, and then starts one of two async sequences. The accepting one straightens the
 * line, gives it a collider and triggers and hands its link to the path; the rejecting one colours
 * it and deletes it after a delay. A periodic sweep deletes lines that were not accepted. OnStart
 * must run before CheckLine, because it creates the token source that Reset later renews.
 */
using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>
/// Judges each line the child draws: one that enters exactly two walkways, each once, and touches no obstacle becomes a straight link
/// between them at their middles; any other goes red and vanishes.
/// </summary>
public sealed class VisitorGuidanceLineChecker : BaseBehaviour
{
    /// <summary>
    /// Probes per segment, at fractions 0, 0.1 and so on up to 0.9; a segment one unit long is
    /// tested every 0.1 units.
    /// </summary>
    public const int ProbingSteps = 10;
    /// <summary>
    /// Must stay below the distance between neighbouring walkways, which is 2.6 in the levels (2.3
    /// to -0.3), or the touch points of two walkways would merge.
    /// </summary>
    public const float WalkwayGap = 0.5f;

    /// <summary>
    /// The lines the sweep spares. A line enters on acceptance, before its morph, and leaves
    /// through RemoveLine or Reset.
    /// </summary>
    private readonly List<LineRendererChain> _correctLines = [];
    /// <summary>
    /// Replaced for each stroke, not cleared: a running CorrectLineSequence still holds the earlier
    /// list and reads its two ends after the morph.
    /// </summary>
    private List<Vector3> _touchPositions = [];
    private CancellationTokenSource? _sweepCts;
    private CancellationTokenSource? _resetCts;
    /// <summary>
    /// Keeps the last value given to TouchedObstacle until the stroke is judged; true rejects even
    /// a line whose entries are valid.
    /// </summary>
    private bool _obstacleTouched;

    public required DrawLineRendererChain DrawLineRendererChain { get; set; }

    public required Vector3ListContainer LineTouchPoints { get; set; }

    /// <summary>Where the links of accepted lines put their ends.</summary>
    public required Vector3ListContainer WayPoints { get; set; }

    public required VisitorGuidancePath Path { get; set; }

    /// <summary>The walkways, in a fixed order.</summary>
    public required IReadOnlyList<Collider> PathBounds { get; set; }

    public SOEvent? TouchedObstacleEvent { get; set; }

    public Color IncorrectLineColor { get; set; } = Palette.Red;

    public required ParticleEmitter ChaosFx { get; set; }

    public float IncorrectLineDestructionDelayInSeconds { get; set; } = 1;

    public float CorrectLineMorphDurationInSeconds { get; set; } = 1;

    public string LineTag { get; set; } = "Target";

    public string RerevTag { get; set; } = "Destroyer";

    /// <summary>
    /// Raised only after the morph, when the link has been handed on; the sound plays earlier, on
    /// acceptance.
    /// </summary>
    public KorEvent CorrectLineEvent { get; } = new();

    /// <summary>
    /// Raised at once on rejection, before the delayed deletion.
    /// </summary>
    public KorEvent IncorrectLineEvent { get; } = new();

    public required AudioPlayer CorrectLineSfx { get; set; }

    /// <summary>An accepted line becomes a plank bridge of this width and colour.</summary>
    public float BridgeWidth { get; set; } = 0.5f;

    public Color BridgeColor { get; set; } = Palette.Brown;

    /// <summary>Where a bridge lies among the walkways' pictures: on the ground, under the visitors who cross it.</summary>
    public int BridgeOrder { get; set; }

    public int SweepingIntervalMilliseconds { get; set; } = 1000;

    /// <summary>
    /// While this is true the sweep skips its turn, because a half-drawn line is not among the
    /// accepted ones and would be deleted.
    /// </summary>
    [NotCopied]
    public bool IsDrawing { get; set; }

    public IReadOnlyList<LineRendererChain> CorrectLines => _correctLines;

    public void TouchedObstacle(bool flag) => _obstacleTouched = flag;

    public void CheckLine()
    {
        _touchPositions = [];
        // Renewed for each stroke, so that the sweep loop of an earlier stroke ends instead of
        // running beside the new one.
        var sweep = AsyncTaskHelper.RefreshTokenSource(ref _sweepCts, Lifetime);
        var valid = AreAllLineIntersectionsValid(DrawLineRendererChain.GetLastLinePoints());
        var last = DrawLineRendererChain.GetLastChain();
        if (valid && !_obstacleTouched)
        {
            // A stroke leaves one point for each segment that touches a walkway: heights 2.3, 2.3,
            // -0.3, -0.3 shrink to the first and third point, the ends of the bridge.
            _touchPositions = FilterTouchPointList(_touchPositions);
            LineTouchPoints.RuntimeItems = [.. _touchPositions];
            CorrectLineSfx.PlayRandomAudio();
            if (last is not null)
                _correctLines.Add(last);
            // Runs up to its first wait before control returns here, so it has already taken the
            // filtered points.
            CorrectLineSequence(last, _resetCts!.Token).Forget();
            _obstacleTouched = false;
            LineTouchPoints.Reset();
            SweepAsync(sweep).Forget();
            return;
        }

        _obstacleTouched = false;
        LineTouchPoints.Reset();
        IncorrectLineSequence(last, Lifetime).Forget();
        IncorrectLineEvent.Invoke();
    }

    /// <summary>
    /// Renewing the token cuts off morphs under way, so that a line from before the reset does not
    /// add its link afterwards.
    /// </summary>
    public void Reset()
    {
        DrawLineRendererChain.Reset();
        _correctLines.Clear();
        AsyncTaskHelper.RefreshTokenSource(ref _resetCts, Lifetime);
    }

    /// <summary>A valid line enters exactly two walkways, each exactly once.</summary>
    public bool AreAllLineIntersectionsValid(IReadOnlyList<Vector3> line)
    {
        var entries = new Dictionary<Collider, int>();
        var (sum, previousHadNone) = (0, true);
        foreach (var bounds in PathBounds)
        {
            var count = CountLinePlaneIntersections(line, bounds.Bounds);
            if (count < 1)
            {
                previousHadNone = true;
                continue;
            }

            sum += count;
            // Only a walkway whose predecessor in the list was not entered is recorded; for the
            // others the sum is enough, as two entries there bring it to at least 3.
            if (previousHadNone)
                entries[bounds] = entries.GetValueOrDefault(bounds) + count;
            previousHadNone = false;
        }

        // Walkways 0 and 1 entered once each give 2 and pass. One walkway entered twice also gives
        // 2, but its recorded count of 2 fails. Three walkways entered once give 3 and fail.
        return sum == 2 && entries.Values.All(count => count <= 1);
    }

    /// <summary>How many separate times the line enters the bounds.</summary>
    public int CountLinePlaneIntersections(IReadOnlyList<Vector3> line, Bounds bounds)
    {
        // A single point forms no segment, so a mere tap enters nothing.
        if (line.Count <= 1)
            return 0;
        var flags = new List<bool>();
        for (var index = 1; index < line.Count; index++)
            flags.Add(DoesSublineIntersectPlane(line[index - 1], line[index], bounds, ProbingSteps));
        return CountValidIntersections(flags);
    }

    /// <summary>Probes the segment at even steps, its end left out; the first probe inside gives a touch point at the
    /// walkway's middle height.</summary>
    public bool DoesSublineIntersectPlane(Vector3 first, Vector3 second, Bounds bounds, int numberOfProbingSteps)
    {
        for (var step = 0; step < numberOfProbingSteps; step++)
        {
            // The end needs no probe here because the next segment starts with it; only the last
            // point of the whole stroke goes untested.
            var probe = Vector3.Lerp(first, second, Math.Clamp(step / (float)numberOfProbingSteps, 0, 1));
            // A probe exactly on the edge counts as inside, and Z plays no part.
            if (MathF.Abs(probe.X - bounds.Center.X) > bounds.Extents.X || MathF.Abs(probe.Y - bounds.Center.Y) > bounds.Extents.Y)
                continue;
            _touchPositions.Add(new Vector3(probe.X, bounds.Center.Y, 0));
            return true;
        }

        return false;
    }

    /// <summary>
    /// Counts the changes from outside to inside, since one crossing may span many segments: false,
    /// true, true, false, true gives 2. A line that starts inside has its first entry counted too.
    /// </summary>
    public static int CountValidIntersections(IReadOnlyList<bool> flags)
    {
        var (count, previous) = (0, false);
        foreach (var flag in flags)
        {
            if (flag && !previous)
                count++;
            previous = flag;
        }

        return count;
    }

    /// <summary>One touch point for each entry: a point is kept when its height differs from the point before by
    /// more than half a unit.</summary>
    public static List<Vector3> FilterTouchPointList(IReadOnlyList<Vector3> points) =>
        [.. points.Where((point, index) => index == 0 || MathF.Abs(point.Y - points[index - 1].Y) > WalkwayGap)];

    protected override void OnStart() => AsyncTaskHelper.RefreshTokenSource(ref _resetCts, Lifetime);

    protected override void OnDestroy()
    {
        AsyncTaskHelper.CancelAndDispose(ref _sweepCts);
        AsyncTaskHelper.CancelAndDispose(ref _resetCts);
    }

    /// <summary>
    /// The holder hangs below the line, so that GetInChildren finds the connection again when the
    /// line is to be removed.
    /// </summary>
    private VisitorGuidanceConnection AddConnection(SceneObject line)
    {
        var holder = new SceneObject("Connection", line.Transform);
        var ends = new ConnectedTransforms(new SceneObject("A", holder.Transform).Transform,
            new SceneObject("B", holder.Transform).Transform);
        return holder.Add(new VisitorGuidanceConnection { ConnectedTransforms = ends, WayPointList = WayPoints, Path = Path });
    }

    /// <summary>
    /// When the token is cancelled during the morph, the wait throws and the later steps are
    /// skipped: no collider, no triggers, no link and no event.
    /// </summary>
    private async Task CorrectLineSequence(LineRendererChain? line, CancellationToken token)
    {
        if (line == null || _touchPositions.Count < 2)
            return;
        // The first end lies on the walkway that comes first in PathBounds, whichever way the
        // stroke was drawn.
        var ends = _touchPositions;
        // The old collider would not fit the changing shape; a new one is generated once the final
        // shape stands.
        line.RemoveCollider();
        line.SceneObject.Tag = SceneObject.Untagged;
        var from = line.Positions.ToList();
        // Spreads the targets evenly between the ends: five points go to 0, 0.25, 0.5, 0.75 and 1.
        // A single point takes 0, as the division would be 0 by 0.
        var to = Enumerable.Range(0, from.Count)
            .Select(index => Vector3.Lerp(ends[0], ends[1], from.Count == 1 ? 0 : index / (float)(from.Count - 1)) with
            {
                Z = from[index]
                .Z
            }).ToList();
        await Tweens.To(line, () => 0f, t => line.Reshape(from.Zip(to, (a, b) => Vector3.Lerp(a, b, t))), 1f,
            CorrectLineMorphDurationInSeconds).WaitAsync(token);
        // Leaves just the two exact ends, because the link is later read from the first and last
        // position.
        line.Reshape([ends[0], ends[1]]);
        (line.Width, line.Color, line.SortingLayer, line.SortingOrder) = (BridgeWidth, BridgeColor, SortingLayers.Default, BridgeOrder);
        DrawLineRendererChain.GenerateLineCollider(line);
        AddLineIntersectionTriggerToLine(line);
        AddRerevTriggerToLine(line);
        AdjustConnectionPointsForAddedLine(line);
        CorrectLineEvent.Invoke();
        _obstacleTouched = false;
    }

    private async Task IncorrectLineSequence(LineRendererChain? line, CancellationToken token)
    {
        if (line == null)
            return;
        line.Color = IncorrectLineColor;
        // Five points give index 2; an empty line puts the effect at the origin.
        var middle = line.Count > 0 ? line.Positions[line.Count / 2] : Vector3.Zero;
        ChaosFx.Transform.Position = middle;
        ChaosFx.Play();
        await Wait.Milliseconds(IncorrectLineDestructionDelayInSeconds * 1000, token);
        if (line != null)
            DrawLineRendererChain.DeleteChain(line);
    }

    /// <summary>
    /// Waits before the first sweep too, so a leftover line stays for at least one interval after
    /// the accepted stroke.
    /// </summary>
    private async Task SweepAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Milliseconds(SweepingIntervalMilliseconds, token);
            if (!IsDrawing)
                Sweep();
        }
    }

    private void Sweep()
    {
        // Loops over a copy, so that deleting a chain cannot disturb the enumeration.
        foreach (var chain in DrawLineRendererChain.ActiveChains.ToList().Where(chain => !_correctLines.Contains(chain)))
            DrawLineRendererChain.DeleteChain(chain);
    }

    private void AddLineIntersectionTriggerToLine(LineRendererChain line)
    {
        var trigger = line.SceneObject.Add(new TriggerCollider { Tag = LineTag });
        trigger.CollisionWithTransformActions.AddListener(other =>
        {
            TouchedObstacleEvent?.Raise();
            KorLogger.Print($"Collider {other.SceneObject.Name} entered collision with line!", trigger);
        });
    }

    /// <summary>Rerev takes a link away when she touches it: its line, and the link itself, both ways.</summary>
    private void AddRerevTriggerToLine(LineRendererChain line)
    {
        var trigger = line.SceneObject.Add(new TriggerCollider { Tag = RerevTag });
        trigger.CollisionActions.AddListener(() => RemoveLine(line));
    }

    /// <summary>
    /// The path must forget the link first, while the positions of its ends can still be read from
    /// the line's children.
    /// </summary>
    private void RemoveLine(LineRendererChain line)
    {
        if (line.SceneObject.GetInChildren<VisitorGuidanceConnection>() is { } connection)
            connection.Path.RemoveDrawnConnection(connection.ConnectedTransforms);
        _correctLines.Remove(line);
        DrawLineRendererChain.DeleteChain(line);
    }

    private void AdjustConnectionPointsForAddedLine(LineRendererChain line)
    {
        var connection = line.SceneObject.GetInChildren<VisitorGuidanceConnection>() ?? AddConnection(line.SceneObject);
        // Z has to be 0: the path stores links under flattened points but looks them up for
        // removal by the unflattened positions of the ends.
        connection.SetConnectedTransforms(line.Positions[0] with { Z = 0 }, line.Positions[^1] with { Z = 0 });
        connection.AddPointsToList(isStaticConnection: false);
    }
}

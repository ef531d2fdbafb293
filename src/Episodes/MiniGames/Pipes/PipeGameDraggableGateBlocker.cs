using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>A sliding gate that the child drags between its closed and its open point; it stays open when dragged far enough.</summary>
public class PipeGameDraggableGateBlocker : PipeGameGateBlocker
{
    [Inject] private InputService _inputService = null!;
    private Vector3 _closedToOpenMovement;
    private float _dragPercent;
    private Vector3 _lockedInPosition;

    public List<SceneObject> NonInteractableIndicatorObjects { get; set; } = [];

    public required Transform ClosedDragPoint { get; set; }

    public required Transform OpenDragPoint { get; set; }

    /// <summary>How far towards open the gate must have been dragged to stay open when it is let go.</summary>
    public float OpeningPercentage { get; set; } = 0.5f;

    public StylusDragHelp? StylusDragHelp { get; set; }

    public AudioPlayer? GeneralHelpAudioPlayer { get; set; }

    public Vector3 GateClosedPosition => ClosedDragPoint.Position;

    public Vector3 GateOpenPosition => OpenDragPoint.Position;

    protected override IEnumerable<SceneObject> NonInteractableIndicators => NonInteractableIndicatorObjects;

    private Vector3 RestingPoint => IsClosed ? GateClosedPosition : GateOpenPosition;

    /// <param name="dragMovement">The finger's movement since the drag began, in world units.</param>
    public void UpdateDragMovement(Vector3 dragMovement)
    {
        var moved = dragMovement + RestingPoint - GateClosedPosition;
        var length = Vector3.Dot(_closedToOpenMovement, _closedToOpenMovement);
        _dragPercent = length > 0 ? Math.Clamp(Vector3.Dot(moved, _closedToOpenMovement) / length, 0, 1) : 0;
        GateTransform.Position = GateClosedPosition + _closedToOpenMovement * _dragPercent;
    }

    public void DragEnd()
    {
        if (SnapsBack)
        {
            GateTransform.Position = _lockedInPosition;
            return;
        }

        IsClosed = _dragPercent < OpeningPercentage;
        _dragPercent = IsClosed ? 0 : 1;
        GateTransform.Position = _lockedInPosition = RestingPoint;
    }

    public override void StopBlockerHelp()
    {
        if (IsShowingHelp)
            StylusDragHelp?.StopHelpAnimation();
    }

    protected override void SetUpBlocker()
    {
        base.SetUpBlocker();
        _closedToOpenMovement = GateOpenPosition - GateClosedPosition;
    }

    protected override void StartBlocker()
    {
        base.StartBlocker();
        GateTransform.Position = _lockedInPosition = RestingPoint;
    }

    // The child's touch comes first: a finger that comes down ends the help, its pen and its line, and the gate takes it. The help held
    // input off to its end, and a gate dragged meanwhile did not move.
    protected override async Task BlockerHelpAsync(CancellationToken token, bool isFirstTime)
    {
        var help = BeginHelp();
        IsShowingHelp = true;
        using var touched = CancellationTokenSource.CreateLinkedTokenSource(token);
        using var touch = _inputService.OnMouseDownEvent.Take(1).Subscribe(_ => touched.Cancel());
        try
        {
            if (StylusDragHelp != null)
            {
                var (from, to) = (StylusDragHelp.From, StylusDragHelp.To);
                if (from != null && to != null)
                {
                    var (start, end) = IsClosed ? (from.Position, to.Position) : (to.Position, from.Position);
                    StylusDragHelp.PerformCustomDragAnimation(start, end, -1);
                }
            }

            if (GeneralHelpAudioPlayer != null)
                await GeneralHelpAudioPlayer.PlayRandomAudioAsync(touched.Token).SuppressCancellation();
            token.ThrowIfCancellationRequested();
        }
        finally
        {
            if (touched.IsCancellationRequested && !token.IsCancellationRequested)
            {
                StylusDragHelp?.StopHelpAnimation();
                GeneralHelpAudioPlayer?.StopAudio();
            }

            if (IsNewestHelp(help))
                IsShowingHelp = false;
        }
    }
}

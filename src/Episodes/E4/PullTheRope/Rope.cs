/*
 * Ties one rope's geometry to the scene. InitRope takes a RopeData snapshot of the transforms and
 * sliders, has RopeLogic solve it in place, then draws the result. After that, each axle button's
 * request goes to RopeLogic, and only an accepted move changes Data, the slider, the line and the
 * platform. Slider order must stay fixed after InitRope, since one index picks both the slider and
 * its axle in Data.
 */
namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>One rope, drawn from its anchor over its axles to its platform; it answers every move of its axles by its geometry.</summary>
public sealed class Rope : Behaviour
{
    private LineRenderer? _lineRenderer;
    private RopeLogic? _ropeLogic;

    public float RopeWidth { get; set; } = 0.14f;

    /// <summary>How thick the rope is drawn, if not as thick as the line its lengths are worked out along.</summary>
    public float? DrawnWidth { get; set; }

    public float RopeLength { get; set; }

    /// <summary>In rope order, from the anchor.</summary>
    public List<AxleSlider> AxleSliders { get; set; } = [];

    public Platform? ConnectedPlatform { get; set; }

    /// <summary>
    /// Replaced by a new object at each accepted move, so a reference kept from before goes stale.
    /// </summary>
    [NotCopied]
    public RopeData? Data { get; private set; }

    public void InitRope()
    {
        if (ConnectedPlatform == null)
            return;

        _lineRenderer = Require<LineRenderer>();
        Data = ToRopeData();
        _ropeLogic = new RopeLogic(Data);
        // A required length of 0 means that no axle was touched, which more rope can't cure.
        // Otherwise it is the length plus the shortfall: 5 with 0.3 missing gives 5.3.
        if (!_ropeLogic.Refresh(Data, out var required) && required != 0)
        {
            KorLogger.LogMessage(this, $"Rope length is shorter than required {RopeLength} < {required}, will try to update it now.");
            var old = RopeLength;
            // Both are set: Data feeds the retry, while RopeLength keeps the new length for the
            // next snapshot.
            RopeLength = Data.FixedLength = required;
            if (!_ropeLogic.Refresh(Data, out var again))
                KorLogger.LogError(this, $"Failed updating rope length from {old} to {RopeLength}, new required one {again}");
        }

        DrawRopeFromData();
    }

    /// <summary>
    /// Needs a connected platform, which InitRope checks first.
    /// </summary>
    public RopeData ToRopeData() => new()
    {
        Head = Transform.Position.XY(),
        Tail = ConnectedPlatform!.Transform.Position.XY(),
        FixedLength = RopeLength,
        Width = RopeWidth,
        TailOffset = ConnectedPlatform.Height / 2,
        Axles = AxleSliders.ConvertAll(slider => slider.ToAxleData()),
    };

    public void DrawRopeFromData()
    {
        if (Data is null || _lineRenderer is null)
            return;

        // Two points per touched axle plus both ends: two touched axles give six points.
        List<Vector3> points =
        [
            Data.Head.ToVector3(),
            .. Data.Axles.Where(axle => axle.ConnectedToRope)
                .SelectMany(axle => new[] { axle.ContactWithPrevious.ToVector3(), axle.ContactWithNext.ToVector3() }),
            Data.Tail.ToVector3(),
        ];
        // The platform follows the solved tail, so the geometry decides where it hangs.
        ConnectedPlatform!.Transform.Position = points[^1];
        (_lineRenderer.StartWidth, _lineRenderer.EndWidth) = (DrawnWidth ?? RopeWidth, DrawnWidth ?? RopeWidth);
        _lineRenderer.SetPositions(points);
    }

    /// <summary>Listens to the axles' moves until the round ends or the rope goes.</summary>
    public void SetupSubscriptions(CancellationToken round)
    {
        // Linked, so whichever ends first stops the listening.
        var source = round.CombineToNewSource(Lifetime);
        foreach (var (index, slider) in AxleSliders.Index())
            slider.AxleButton.PositionChangeRequested.Subscribe(request => OnPositionChangeRequested(index, request), source.Token);
    }

    public void SetHeadPosition(Vector3 position) => Transform.Position = position with { Z = 0 };

    /// <summary>For authoring: puts the sliders where a solution has them.</summary>
    public void ApplySolution(RopeData solution)
    {
        // Axles beyond the last slider are ignored.
        foreach (var (index, axle) in solution.Axles.Index().Where(pair => pair.Index < AxleSliders.Count))
            AxleSliders[index].SetSliderPosition(axle.RelativePosition);
        InitRope();
    }

    protected override void OnStart() => InitRope();

    private void OnPositionChangeRequested(int index, AxleSliderButton.PositionChangeRequest request)
    {
        if (_ropeLogic is null)
            return;

        // RopeLogic works on a copy, so a refused move leaves Data and the drawing as they were.
        var ok = _ropeLogic.TryMoveSliderAndRefresh(index, request.NewPosition, out var moved, out _);
        request.Allowed = ok;
        if (!ok)
            return;

        Data = moved;
        AxleSliders[index].SliderPosition = moved.Axles[index].RelativePosition;
        DrawRopeFromData();
    }
}

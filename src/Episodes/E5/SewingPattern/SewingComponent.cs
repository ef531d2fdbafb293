using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.SewingPattern;

/// <summary>
/// A cut-out piece of cloth. The child drags it, with everything already sewn to it, so that one of its marks lies on its partner, and
/// lets go: the two marks are sewn and the groups stay together; a release anywhere else springs back. A group whose marks are all
/// sewn can no longer be dragged.
/// </summary>
public sealed class SewingComponent : Behaviour
{
    private readonly List<SewingComponent> _sewnComponents = [];
    private List<Collider> _colliders = [];
    private InputService? _inputService;
    private Vector3 _previousMousePosition;
    private Vector3 _originalWorldPosition;

    public delegate void SewFailEvent(StitchComponent firstStitch);

    /// <summary>Raised when a drag of this piece ends without sewing, with the piece's first mark.</summary>
    public event SewFailEvent? OnSewFail;

    public List<StitchComponent> Stitches { get; set; } = [];

    public bool CanSew { get; set; }

    public bool IsTracking { get; private set; }

    public int StitchesSewn { get; private set; }

    public bool IsCompletelySewn => StitchesSewn >= Stitches.Count;

    /// <summary>The piece's group: itself first, then every piece sewn to it.</summary>
    public IReadOnlyList<SewingComponent> SewnComponents => _sewnComponents;

    public void Init(InputService inputService, CancellationToken token, bool canSew)
    {
        _inputService = inputService;
        CanSew = canSew;
        _colliders = GetAllInChildren<Collider>(includeInactive: true);
        _sewnComponents.Clear();
        _sewnComponents.Add(this);

        inputService.OnMouseDownEvent.Subscribe(
            position => AsyncTaskHelper.WaitFramesAndDoAction(1, () => PressIfStillDown(position), token), token);
        inputService.MouseWorldPosition.Where(_ => IsTracking).Subscribe(Move, token);
        inputService.OnMouseUpEvent.Where(_ => IsTracking).SubscribeBlind(Release, token);
    }

    protected override void OnEnable() => Stitches.ForEach(stitch => stitch.OnStitchSewn += Sew);

    protected override void OnDisable() => Stitches.ForEach(stitch => stitch.OnStitchSewn -= Sew);

    private void PressIfStillDown(Vector3 position)
    {
        // Only the front-most piece under the finger is taken, and a group is dragged by one of its pieces at a time.
        if (CanSew && _inputService is { IsMouseDown.Value: true } input && !_sewnComponents.Any(member => member.IsTracking)
            && input.ObjectsUnder.Select(entry => entry.SceneObject.GetInParent<SewingComponent>())
                .FirstOrDefault(piece => piece != null) == this)
        {
            IsTracking = true;
            foreach (var member in _sewnComponents)
            {
                member._originalWorldPosition = member.Transform.Position;
                member._previousMousePosition = position;
            }
        }
    }

    private void Move(Vector3 position)
    {
        if (!IsUnderPointer())
            return;

        foreach (var member in _sewnComponents)
        {
            member.Transform.Position += position - member._previousMousePosition;
            member._previousMousePosition = position;
        }
    }

    private void Release()
    {
        var members = _sewnComponents.ToList();
        var sewn = members.Any(member => member.Stitches.Any(stitch => stitch.TrySew(out _)));
        if (sewn)
            return;

        foreach (var member in members)
        {
            member.Transform.Position = member._originalWorldPosition;
            member.IsTracking = false;
            if (member.Stitches.FirstOrDefault() is { } first)
                member.OnSewFail?.Invoke(first);
        }
    }

    private bool IsUnderPointer() =>
        _inputService is { } input && _colliders.Any(collider => collider != null && input.ObjectsUnder.Holds(collider.SceneObject));

    /// <summary>One of this piece's marks was sewn: the dragged side snaps onto the partner, and both groups become one.</summary>
    private void Sew(StitchComponent stitch)
    {
        var group = _sewnComponents.ToList();
        if (stitch.OtherStitch is { } partner && group.Any(member => member.IsTracking))
        {
            var offset = partner.Transform.Position - stitch.Transform.Position;
            foreach (var member in group)
            {
                member.Transform.Position += offset;
                member.IsTracking = false;
            }
        }

        var others = stitch.OtherStitch?.GetInParent<SewingComponent>()?._sewnComponents.ToList() ?? [];
        foreach (var member in group)
        {
            foreach (var piece in others.Where(piece => !member._sewnComponents.Contains(piece)))
                member._sewnComponents.Add(piece);
        }

        stitch.SceneObject.SetActive(false);
        StitchesSewn++;
        if (_sewnComponents.All(piece => piece.IsCompletelySewn))
            _sewnComponents.ForEach(piece => piece.CanSew = false);
    }
}

using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.TelephoneTerror;

public enum TelephoneKey
{
    Digit,
    Zero,
    PickUp,
    HangUp,
}

/// <summary>
/// A key of the phone. A digit key falls out when the phone breaks and is dragged back onto its outline; in the keypad it is tapped.
/// The pick-up and hang-up keys are only ever tapped.
/// </summary>
public sealed class TelephoneTerrorButton : Behaviour
{
    private const float FallSeconds = 0.9f;
    private const float FallHeight = 1.6f;
    private const float BackSeconds = 0.25f;
    private const int RaisedOrder = 40;

    private Vector3 _undraggedPos;
    private bool _tappable;
    private bool _draggable;

    public required TelephoneKey Role { get; set; }

    /// <summary>The digit; meaningless on the call keys.</summary>
    public int Number { get; set; }

    public TelephoneTerrorPhone? Phone { get; set; }

    /// <summary>Shown round the key while it is worth tapping.</summary>
    public SceneObject? OutlineSprite { get; set; }

    public ParticleEmitter? PositiveParticles { get; set; }

    public ParticleEmitter? NegativeParticles { get; set; }

    public DraggableEventProvider? Draggable { get; set; }

    public SortingGroup? SortingGroup { get; set; }

    /// <summary>The click of a key set back into its place.</summary>
    public AudioPlayer? PlacedAudio { get; set; }

    /// <summary>Its place in the keypad.</summary>
    public Vector3 InitialPos { get; private set; }

    public bool IsTappable => _tappable;

    public bool IsDraggable => _draggable;

    public void ActivateDraggable()
    {
        _draggable = true;
        Draggable?.EnableDragging();
    }

    public void DeactivateDraggable()
    {
        _draggable = false;
        Draggable?.DisableDragging();
    }

    public void ActivateTappable(bool withOutline)
    {
        _tappable = true;
        ToggleOutline(withOutline);
    }

    public void DeactivateTappable()
    {
        _tappable = false;
        ToggleOutline(false);
    }

    public void ToggleOutline(bool on) => OutlineSprite?.SetActive(on);

    public void PlayPositiveFeedback() => PositiveParticles?.Play();

    public void PlayNegativeFeedback() => NegativeParticles?.Play();

    /// <summary>The free landing place of that side nearest to where the fall would end; the world's middle when none is left.</summary>
    public static Vector3 GetClosestTarget(Vector3 fallEnd, List<Vector3> targets)
    {
        if (targets.Count == 0)
            return Vector3.Zero;

        var closest = targets.MinBy(target => Vector3.Distance(target, fallEnd));
        targets.Remove(closest);
        return closest;
    }

    /// <summary>The key jumps out of the keypad, turning, and lands tilted on the table.</summary>
    public async Task Fallout(bool fallLeft, Vector3 target, CancellationToken token)
    {
        DeactivateTappable();
        DeactivateDraggable();
        var tilt = fallLeft ? 18 : -18;
        var turn = Transform.TweenRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * MathF.PI / 180), FallSeconds)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        var jump = Transform.TweenJump(target with { Z = Transform.Position.Z }, FallHeight, 1, FallSeconds).WithEase(Easing.OutQuad)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        await Task.WhenAll(turn, jump);
    }

    public void OnTapped()
    {
        switch (Role)
        {
            case TelephoneKey.Digit:
                Phone?.OnTappedDigit(this);
                break;
            case TelephoneKey.Zero:
                Phone?.OnTappedZero(this);
                break;
            case TelephoneKey.PickUp:
                Phone?.OnTappedPickUp();
                break;
            case TelephoneKey.HangUp:
                Phone?.OnTappedHangUp();
                break;
        }
    }

    public void OnDragStart()
    {
        _undraggedPos = Transform.Position;
        Transform.Rotation = Quaternion.Identity;
        SortingGroup?.SortingOrder = RaisedOrder + 1;
    }

    public void OnDragEnd()
    {
        var box = PhysicsQuery.AtPoint(Transform.Position.XY()).Select(hit => hit.SceneObject.Get<TelephoneTerrorGhostBox>())
            .OfType<TelephoneTerrorGhostBox>().FirstOrDefault(ghost => ghost.SceneObject.ActiveInHierarchy);
        SortingGroup?.SortingOrder = RaisedOrder;
        if (box?.Number == Number)
        {
            Transform.Position = InitialPos;
            PlacedAudio?.PlayRandomAudio();
            Phone?.SuccessfulDrag(this);
            return;
        }

        Transform.TweenPosition(_undraggedPos, BackSeconds);
        if (box != null)
            Phone?.FailedDrag(box);
    }

    public void SetHome()
    {
        InitialPos = Transform.Position;
        SortingGroup?.SortingOrder = RaisedOrder;
    }
}

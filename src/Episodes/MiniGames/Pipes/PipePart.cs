/*
 * Lets water run through a puzzle part by part: a part knows its outputs and an optional blocker,
 * works out which sides are open, and plays the matching fill or drain animation. On creation
 * SetPipeConnections hands the successors their inputs, so an input side is derived from the part
 * upstream. StartFilling leads to PlayFillAnimation, which picks a whole or half fill from the
 * blocker's state, and FillComplete ends the fill. IsFilling, IsFilled and IsFilledHalf carry the
 * state between these calls and Vanish. Subclasses override the virtual steps.
 */
using Korvani.Common.Enums;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>
/// One piece of pipe of a puzzle. Parts form a tree from the water's source: each gives its successors their inputs when it wakes, tells
/// which of its sides water can pass now, and fills and drains through its animator. The scene's fill animation calls
/// <see cref="FillComplete"/> at its end, which is what a run waits for.
/// </summary>
public class PipePart : Behaviour
{
    /// <summary>
    /// Set by the part upstream through UpdateInput. Its direction is a side in this part's own
    /// unrotated frame, which is what lets it be compared with the blocked directions.
    /// </summary>
    public PipeGameConnection? InputConnection;

    public List<PipeGameConnection> OutputConnectionsInScene { get; set; } = [];

    public PipeGameBlocker? Blocker { get; set; }

    public SpriteRenderer? SpriteRenderer { get; set; }

    /// <summary>What is moved when the part is snapped into place; the part's own transform when unset.</summary>
    public Transform ParentTransform { get => field ?? Transform; set; }

    public Animator? Animator { get; set; }

    public ParticleEmitter? Foam { get; set; }

    public PipeGamePartFillTrigger FillTriggers { get; set; }

    public string FillTrigger { get; set; } = "Fill";

    public string EmptyTrigger { get; set; } = "Vanish";

    /// <summary>The part can hold water up to its blocker when all its outputs are closed.</summary>
    public bool CanBeHalfFilled { get; set; }

    public string FillFirstHalfTrigger { get; set; } = "FillFirstHalf";

    public string FillSecondHalfTrigger { get; set; } = "FillSecondHalf";

    public string EmptyFirstHalfTrigger { get; set; } = "VanishFirstHalf";

    public string EmptySecondHalfTrigger { get; set; } = "VanishSecondHalf";

    public bool IsFilling { get; protected set; }

    public KorEvent OnStartFilling { get; } = new();

    public KorEvent OnVanish { get; } = new();

    /// <summary>
    /// Set here when a full fill starts, not when its animation ends. Vanish clears it; Empty does
    /// not.
    /// </summary>
    public bool IsFilled { get; protected set; }

    /// <summary>
    /// While this is true, StartFilling may be called again during a fill, and the next fill with
    /// an open output plays only the second half.
    /// </summary>
    public bool IsFilledHalf { get; private set; }

    public Quaternion SpriteRotation => SpriteRenderer != null ? SpriteRenderer.Transform.Rotation : Quaternion.Identity;

    public Vector3 SpritePosition => SpriteRenderer != null ? SpriteRenderer.Transform.Position : Vector3.Zero;

    public Vector3 BoundsSize => SpriteRenderer != null ? SpriteRenderer.Bounds.Size : Vector3.Zero;

    /// <summary>The successors that are set, in their order.</summary>
    public List<PipeGameConnection> OutputConnections =>
        [.. OutputConnectionsInScene.Where(connection => connection.ConnectedPipe is not null)];

    public bool HasOutput => OutputConnections.Count > 0;

    private List<Direction> BlockedDirections => Blocker != null ? Blocker.GetBlockedDirections() : [];

    public override string ToString() => SceneObject.Name;

    public List<PipeGameConnection> GetOutputConnectionsNotSelfBlocked()
    {
        var blocked = BlockedDirections;
        return [.. OutputConnections.Where(connection => !blocked.Contains(connection.Direction))];
    }

    public List<PipeGameConnection> GetOutputConnectionsSelfBlocked()
    {
        var blocked = BlockedDirections;
        return [.. OutputConnections.Where(connection => blocked.Contains(connection.Direction))];
    }

    /// <summary>The outputs that water can take now: open here, and open at the input of the part behind.</summary>
    public List<PipeGameConnection> GetUnblockedOutputConnections()
    {
        // With no active blocker only the successors' inputs can stop the water. The
        // null-forgiving access holds because OutputConnections leaves out connections without a
        // pipe.
        if (Blocker == null || !Blocker.IsActive())
            return [.. OutputConnections.Where(connection => !connection.ConnectedPipe!.IsInputSelfBlocked())];

        // A half-full part looks only at its own blocker, so a successor closed at its input is
        // still returned; that successor's PlayFillAnimation then completes at once without
        // filling.
        return IsFilledHalf
            ? GetOutputConnectionsNotSelfBlocked()
            : [.. GetOutputConnectionsNotSelfBlocked().Where(connection => !connection.ConnectedPipe!.IsInputSelfBlocked())];
    }

    public bool AllConnectionsBlocked() => GetUnblockedOutputConnections().Count == 0;

    /// <summary>
    /// Also true for a part with a blocker and no outputs, as the count is then 0. Without a
    /// blocker it is false, so such a part fills whole even at a dead end.
    /// </summary>
    public bool AllOutputsSelfBlocked() => Blocker != null && GetOutputConnectionsNotSelfBlocked().Count == 0;

    /// <summary>
    /// False until a part upstream has set the input, since there is then no side to compare.
    /// </summary>
    public bool IsInputSelfBlocked() => Blocker != null && InputConnection is not null
        && BlockedDirections.Contains(InputConnection.Direction);

    public void NotifyNextBlockersAboutIncomingWater()
    {
        if (Blocker == null)
        {
            SetIsAwaitingWaterOfBlockers(OutputConnections, true);
            return;
        }

        SetIsAwaitingWaterOfBlockers(GetOutputConnectionsNotSelfBlocked(), true);
        // Blockers behind a closed side are reset explicitly, or they would keep a true from when
        // this side was open.
        SetIsAwaitingWaterOfBlockers(GetOutputConnectionsSelfBlocked(), false);
    }

    public static void SetIsAwaitingWaterOfBlockers(IEnumerable<PipeGameConnection> connections, bool isAwaitingWater)
    {
        foreach (var connection in connections)
        {
            if (connection.ConnectedPipe?.Blocker is { } blocker && blocker != null)
                blocker.IsAwaitingWater = isAwaitingWater;
        }
    }

    /// <summary>Gives every successor its input, and with <paramref name="setPosition"/> snaps it to this part's side.</summary>
    public void SetPipeConnections(bool setPosition)
    {
        foreach (var connection in OutputConnectionsInScene)
        {
            if (connection.ConnectedPipe is not { } next)
                continue;

            // The side must be stored before the snap, because SnapTo reads the successor's
            // InputConnection. Only direct successors are handled; their own outputs are not
            // followed.
            var side = ReverseDirection(connection.Direction, next);
            next.UpdateInput(new PipeGameConnection(side, this));
            if (setPosition)
                next.SnapTo(this, connection.Direction);
        }
    }

    public virtual void FillComplete() => IsFilling = false;

    public virtual void Deactivate() => IsFilling = false;

    public virtual void StartFilling()
    {
        // A running fill may be restarted only from the half-full state, when the blocker has
        // opened and the second half is due.
        if (IsFilling && !IsFilledHalf)
        {
            Log.Error($"Tried to fill PipePart {ParentTransform.SceneObject.Name} while it is already filling", SceneObject);
            return;
        }

        // Filling the second half continues the same fill, so listeners are not told of a start
        // again.
        if (!IsFilling && !IsFilledHalf)
            OnStartFilling.Invoke();

        IsFilling = true;
        PlayFillAnimation();
    }

    protected virtual void PlayFillAnimation()
    {
        if (Animator == null)
        {
            Log.Error($"UnassignedReferenceException: The variable _animator of PipePart {SceneObject.Name} has not been assigned!",
                SceneObject);
            return;
        }

        Foam?.Play();
        // No animation plays behind a closed input, so nothing would call FillComplete later; it
        // is called here to keep a run from waiting.
        if (IsInputSelfBlocked())
        {
            FillComplete();
            return;
        }

        if (!AllOutputsSelfBlocked())
        {
            Animator.SetTrigger(IsFilledHalf ? FillSecondHalfTrigger : FillTrigger);
            (IsFilled, IsFilledHalf) = (true, false);
        }
        else if (CanBeHalfFilled)
        {
            // IsFilled is left alone here, so a part filled from empty counts as half full only,
            // and Vanish later drains just that half.
            Animator.SetTrigger(FillFirstHalfTrigger);
            IsFilledHalf = true;
        }
        else
        {
            Animator.SetTrigger(FillTrigger);
            IsFilled = true;
        }
    }

    /// <summary>Drains a part whose water was cut off.</summary>
    public virtual void Vanish()
    {
        if (IsFilled)
        {
            // The blocker closed after water had passed it: only the half behind it drains, and
            // the part stays half full. A second Vanish then drains the first half.
            if (CanBeHalfFilled && AllOutputsSelfBlocked())
            {
                // If the full fill is still running, the first-half fill replaces it, as the
                // second half is not yet there to drain.
                Animator?.SetTrigger(IsFilling ? FillFirstHalfTrigger : EmptySecondHalfTrigger);
                IsFilledHalf = true;
            }
            else
            {
                Animator?.SetTrigger(EmptyTrigger);
            }
        }
        else if (IsFilledHalf)
        {
            Animator?.SetTrigger(EmptyFirstHalfTrigger);
            IsFilledHalf = false;
        }

        (IsFilling, IsFilled) = (false, false);
        // Raised on every call, even for a part that was empty, and after the flags are cleared,
        // so listeners see the drained state.
        OnVanish.Invoke();
    }

    /// <summary>Lets the water run out. Whether it was full or half full is kept, so a half-full part fills its second half next.</summary>
    public virtual void Empty()
    {
        IsFilling = false;
        PlayVanishAnimation();
    }

    protected virtual void PlayVanishAnimation() => Animator?.SetTrigger(EmptyTrigger);

    /// <summary>
    /// Links the parts but leaves them where the scene put them.
    /// </summary>
    protected override void OnCreate() => SetPipeConnections(false);

    private void UpdateInput(PipeGameConnection connection)
    {
        // An earlier input is replaced freely once that part no longer lists this one as an
        // output; while it does, the new input is refused and the old one kept.
        if (InputConnection?.ConnectedPipe is { } earlier && earlier != connection.ConnectedPipe
            && earlier.OutputConnections.Any(output => output.ConnectedPipe == this))
        {
            Log.Error($"PipePart {this} has two input connections: {earlier} and {connection.ConnectedPipe}", SceneObject);
            return;
        }

        InputConnection = connection;
    }

    private Direction ReverseDirection(Direction direction, PipePart next)
    {
        // The side is found by turning vectors and reading a direction back, which needs quarter
        // turns, so a skewed sprite is straightened first.
        if (!IsQuarterTurn(SpriteRotation))
            CorrectRotation();
        else if (!IsQuarterTurn(next.SpriteRotation))
            next.CorrectRotation();

        var turned = SpriteRotation.Rotate(direction.GetVector());
        // Takes the world direction back into the successor's frame. For an output to the right
        // and a successor turned by 180 degrees, this gives left, and its opposite, right, is the
        // side that faces this part.
        var back = Rotations.Euler(-next.SpriteRotation.ToEuler()).Rotate(turned);
        return DirectionHelper.GetDirectionFromVector(back).GetOpposite();
    }

    private static bool IsQuarterTurn(Quaternion rotation) => ZAngle(rotation) % 90 == 0;

    /// <summary>
    /// Rounding to three decimals absorbs float noise: 89.9996 counts as 90, while 89.99 does not.
    /// </summary>
    private static float ZAngle(Quaternion rotation) => MathF.Round(rotation.ToEuler().Z, 3);

    private void CorrectRotation()
    {
        var angle = ZAngle(SpriteRotation);
        Log.Warning($"Z-Rotation of the {this} is not multiple of 90 degrees (z-value = {angle})! Rotation will get corrected through " +
            $"code.", this);
        // Picks the nearest quarter turn, with ties going to the even multiple: 100 becomes 90, 45
        // becomes 0 and 135 becomes 180.
        var corrected = MathF.Round(angle / 90, MidpointRounding.ToEven) * 90;
        Transform.Rotation = Rotations.Euler(new Vector3(0, 0, corrected));
        Log.Warning($"Z-Rotation of the {this} got corrected to {corrected})!", this);
    }

    private void SnapTo(PipePart origin, Direction direction)
    {
        var towards = origin.SpriteRotation.Rotate(direction.GetVector());
        var back = SpriteRotation.Rotate(InputConnection!.Direction.GetVector());
        // The distance between the two sprite pivots when the edges touch. Two centred sprites 1.5
        // wide, joined to the right, give 0.75 - (-0.75) = 1.5.
        var offset = Reach(origin.BoundsSize, towards, origin.Pivot()) - Reach(BoundsSize, back, Pivot());
        // Subtracting SpritePosition keeps the sprite's offset from the moved transform, so the
        // sprite, not its parent, lands at the joint.
        ParentTransform.Position = ParentTransform.Position - SpritePosition + origin.SpritePosition + new Vector3(offset.X, offset.Y, 0);
    }

    /// <summary>How far the part reaches from its pivot along a direction, per axis.</summary>
    private static Vector3 Reach(Vector3 size, Vector3 direction, Vector3 pivot) =>
        size * direction * new Vector3(Remainder(1 - pivot.X * direction.X), Remainder(1 - pivot.Y * direction.Y), 0);

    /// <summary>
    /// Folds both directions into one formula: with a pivot at 0.25, going right gives 1 - 0.25 =
    /// 0.75, and going left gives 1 + 0.25 = 1.25, which becomes 0.25.
    /// </summary>
    private static float Remainder(float value) => value % 1;

    private Vector3 Pivot()
    {
        if (SpriteRenderer?.Sprite is not { } sprite)
            return Vector3.Zero;

        var pivot = sprite.Pivot;
        // Flipping mirrors the picture about its pivot, so the share on each side swaps: 0.25
        // becomes 0.75.
        var x = SpriteRenderer.FlipX ? 1 - pivot.X : pivot.X;
        var y = SpriteRenderer.FlipY ? 1 - pivot.Y : pivot.Y;
        return SpriteRotation.Rotate(new Vector3(x, y, 0));
    }
}

/*
 * Tweens a transform to the place of the in or out marker and raises the matching event on
 * arrival. MoveIn and MoveOut start a move tied to this object's lifetime and do not wait; the
 * async forms take the caller's token and may override duration and easing. They all end in
 * MoveAsync and its one ExclusiveTween, so a move out replaces a move in.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.UI.MoveInOut;

/// <summary>Moves a transform between two markers. A new move ends a running one where it is.</summary>
public sealed class MoveInOut : Behaviour
{
    private readonly ExclusiveTween _move = new();

    /// <summary>This object's own unless set.</summary>
    public Transform? MoveTransform { get; set; }

    public required Transform InPosition { get; set; }

    public float InDuration { get; set; } = 1;

    public Easing InEase { get; set; } = Easing.Linear;

    public EngineEvent MovedIn { get; } = new();

    public required Transform OutPosition { get; set; }

    public float OutDuration { get; set; } = 1;

    public Easing OutEase { get; set; } = Easing.Linear;

    public EngineEvent MovedOut { get; } = new();

    public bool MoveX { get; set; } = true;

    public bool MoveY { get; set; } = true;

    public bool MoveZ { get; set; } = true;

    public void MoveIn() => MoveInAsync(Lifetime).Forget();

    public void MoveOut() => MoveOutAsync(Lifetime).Forget();

    public Task MoveInAsync(CancellationToken cancellationToken, float? overrideDuration = null, Easing? overrideEase = null) =>
        MoveAsync(InPosition.Position, overrideDuration ?? InDuration, overrideEase ?? InEase, MovedIn, cancellationToken);

    public Task MoveOutAsync(CancellationToken cancellationToken, float? overrideDuration = null, Easing? overrideEase = null) =>
        MoveAsync(OutPosition.Position, overrideDuration ?? OutDuration, overrideEase ?? OutEase, MovedOut, cancellationToken);

    protected override void OnCreate() => MoveTransform ??= Transform;

    private async Task MoveAsync(Vector3 marker, float duration, Easing ease, EngineEvent arrived, CancellationToken token)
    {
        // Falls back again for a move asked for before OnCreate has run.
        var moved = MoveTransform ?? Transform;
        var from = moved.Position;
        // An axis that is switched off keeps its present value: from (0, 5, 0) to a marker at (10,
        // 20, 0) with MoveY off, the target is (10, 5, 0).
        var target = new Vector3(MoveX ? marker.X : from.X, MoveY ? marker.Y : from.Y, MoveZ ? marker.Z : from.Z);
        if (await _move.PlayAsync(moved.TweenPosition(target, duration).WithEase(ease), token))
            arrived.Invoke();
    }
}

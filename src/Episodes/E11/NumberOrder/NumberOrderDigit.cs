using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.NumberOrder;

/// <summary>
/// A number of the clock as a little figure in the row. It says its number when picked up, hops when it stands in its place and shakes
/// its head when it does not, glows while it is in a wrong place, and now and then reacts by itself.
/// </summary>
public sealed class NumberOrderDigit : Behaviour
{
    private const float HopHeight = 0.35f;
    private const float ReactionSeconds = 0.45f;

    private NumberOrderController? _gameController;
    private CancellationTokenSource? _idle;
    private bool _walking;

    public required E11Digits Digit { get; set; }

    public required DraggableEventProvider DraggableEventProvider { get; set; }

    /// <summary>What the figure's moves turn and lift: its picture, not the root that the row places.</summary>
    public required Transform Body { get; set; }

    /// <summary>Shown while the figure stands in a wrong place.</summary>
    public IReadOnlyList<SceneObject> HighlightObjects { get; set; } = [];

    /// <summary>How far above its spot the figure appears before it drops onto it.</summary>
    public float FlyYPosition { get; set; } = 3;

    public float FallDuration { get; set; } = 0.5f;

    /// <summary>The longest pause, in seconds, between two reactions of its own.</summary>
    public float MaxRandomReactionDuration { get; set; } = 6;

    public required AudioPlayer NumberAudioPlayer { get; set; }

    public int Value => Digit.Value;

    public bool IsWalking => _walking;

    public void Initialize(NumberOrderController gameController)
    {
        SceneObject.SetActive(true);
        _gameController = gameController;
        AsyncTaskHelper.RefreshTokenSource(ref _idle, Lifetime);
        IdleReactions(_idle.Token).Forget();
    }

    /// <summary>Drops onto the spot from above it.</summary>
    public void PositionOnSpot(Vector3 spotPosition)
    {
        Transform.KillTweens();
        Transform.Position = spotPosition + Vector3.UnitY * FlyYPosition;
        Transform.TweenPosition(spotPosition, FallDuration).Ease = Easing.OutBounce;
    }

    public void PlayCorrectlyPlacedEffects()
    {
        if (_gameController is null)
            return;
        var right = _gameController.CheckSpecificDraggableIndex(this);
        PlayReaction(right);
        ToggleHighlight(!right);
    }

    public void OnDragStart()
    {
        Fly();
        Laugh();
        NumberAudioPlayer.PlayRandomAudio();
    }

    public void OnDragEnd() => PlayCorrectlyPlacedEffects();

    public void SetWalking(bool walking)
    {
        if (_walking == walking)
            return;
        _walking = walking;
        if (walking)
            Yoyo(Body.TweenLocalRotation(new Vector3(0, 0, 8), 0.15f), loops: -1);
        else
            Settle();
    }

    public void PlayReaction(bool value)
    {
        Settle();
        if (value)
            Yoyo(Body.TweenLocalPosition(new Vector3(0, HopHeight, 0), ReactionSeconds / 2), loops: 2);
        else
            Body.PunchRotation(new Vector3(0, 0, 14), ReactionSeconds);
    }

    public void ToggleHighlight(bool value)
    {
        foreach (var highlight in HighlightObjects)
            highlight.SetActive(value);
    }

    /// <summary>A hop in order along the row, when the round is won.</summary>
    public Task Cheer(CancellationToken token)
    {
        Settle();
        return Yoyo(Body.TweenLocalPosition(new Vector3(0, HopHeight * 1.5f, 0), 0.2f), loops: 2).WaitAsync(token);
    }

    private static Tween Yoyo(Tween tween, int loops)
    {
        (tween.Loops, tween.LoopMode) = (loops, LoopMode.Yoyo);
        return tween;
    }

    private void Fly()
    {
        Settle();
        Body.TweenScale(1.15f, 0.15f);
    }

    private void Laugh() => Body.PunchScale(new Vector3(0.08f, -0.08f, 0), ReactionSeconds);

    private void Settle()
    {
        Body.KillTweens();
        (Body.LocalPosition, Body.LocalEulerAngles, Body.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
    }

    private async Task IdleReactions(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(Rng.Range(0, MaxRandomReactionDuration), token);
            await Wait.NextFrame(token);
            if (SceneObject.ActiveInHierarchy && !DraggableEventProvider.IsDragging && !_walking && _gameController is not null)
                PlayReaction(_gameController.CheckSpecificDraggableIndex(this));
        }
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _idle);
}

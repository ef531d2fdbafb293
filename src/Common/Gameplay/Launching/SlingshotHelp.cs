/*
 * Demonstrates a shot: the pouch parts slide away from the target while the stylus makes the same
 * drag and the aiming line is redrawn. PerformDragSlingshotAnimation plays one pull, and the loop
 * starts a new one every Duration seconds until StopDragSlingshotLoop, which a real pull triggers
 * through OnStretchStart. A completed pull ends in LetGo, where _isLoopingDragAnimation decides
 * whether the line stays visible for the next one.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Launching;

/// <summary>Shows with the stylus how to aim at a target, until the child pulls.</summary>
public sealed class SlingshotHelp : Behaviour
{
    private CancellationTokenSource? _dragLoopCts;
    private Tween? _pull;
    private bool _isLoopingDragAnimation;

    public Transform? TargetTransform { get; set; }
    public required StylusDragHelp StylusDrag { get; set; }
    public required Slingshot Slingshot { get; set; }
    public LaunchObject LaunchObject { get => field ?? Slingshot.LaunchObject; set; }
    public Transform[] Pouch { get => field ?? Slingshot.Pouch; set; }
    public required float Duration { get; set; }
    public float StretchFactor { get; set; } = 4;

    public void PerformDragSlingshotAnimation()
    {
        if (TargetTransform is not { } target)
            return;
        _pull?.Kill();
        // A duration of 0 puts the parts at rest at once, so start below is the rest position and
        // not wherever an interrupted pull had got to.
        Slingshot.ResetSlingshotPosition(0);
        LaunchObject.TogglePreview(true);
        LaunchObject.PreviewLaunch(Pouch[0], target);
        var start = Pouch[0].Position;
        // The end lies opposite the target: from (0, 0) with a target at (0, 10) and a
        // StretchFactor of 4 it is (0, -4).
        var end = (start.XY() - ((target.Position - start).XY().Normalized() * StretchFactor)).ToVector3();
        var pull = Tweens.Sequence(this);
        foreach (var part in Pouch)
            pull.Join(part.TweenPosition(end, Duration));
        _pull = pull.OnUpdate(() => LaunchObject.PreviewLaunch(Pouch[0], target)).OnComplete(LetGo);
        StylusDrag.PerformCustomDragAnimation(start, end, Duration);
    }

    public void PerformDragSlingshotLoop()
    {
        _isLoopingDragAnimation = true;
        LoopAsync(AsyncTaskHelper.RefreshTokenSource(ref _dragLoopCts, Lifetime)).Forget();
    }

    public void StopDragSlingshotLoop()
    {
        // Must be false before LetGo runs, which otherwise keeps _pull and leaves the aiming line
        // on.
        _isLoopingDragAnimation = false;
        StylusDrag.StopDragAnimationLoop();
        AsyncTaskHelper.RefreshTokenSource(ref _dragLoopCts, Lifetime);
        if (_pull is null)
            return;
        _pull.Kill();
        LetGo();
    }

    protected override void OnStart() => Slingshot.OnStretchStart.AddListener(StopDragSlingshotLoop, Lifetime);

    private void LetGo()
    {
        if (!_isLoopingDragAnimation)
        {
            _pull = null;
            LaunchObject.TogglePreview(false);
        }
        Slingshot.ResetSlingshotPosition(0);
    }

    private async Task LoopAsync(CancellationToken token)
    {
        while (_isLoopingDragAnimation)
        {
            PerformDragSlingshotAnimation();
            await Wait.Seconds(Duration, token);
        }
    }
}

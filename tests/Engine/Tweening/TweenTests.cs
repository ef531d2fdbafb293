using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Engine.Tests.Tweening;

public sealed class TweenTests
{
    private static Transform Box() => new SceneObject("Box").Transform;

    [Fact]
    public void ATweenEasesOutFromWhereItsTargetStandsWhenTheDelayEnds()
    {
        using var host = new TestHost();
        var box = Box();
        var tween = box.TweenPositionX(10, 1).WithDelay(1);
        host.Advance(0.5);
        box.Position = new Vector3(2, 0, 0);

        host.Advance(1);
        Assert.Equal(8, box.Position.X, 0.01f);

        host.Advance(0.5);
        Assert.Equal((10, false), (box.Position.X, tween.IsActive));
    }

    [Fact]
    public void EveryEaseRunsSmoothlyIntoBothEnds() => Assert.All(Enum.GetValues<Easing>(), ease =>
    {
        Assert.Equal(0, ease.Evaluate(0.00001f), 0.01f);
        Assert.Equal(1, ease.Evaluate(0.99999f), 0.01f);
    });

    [Fact]
    public void ATweenOfNoLengthCompletesOnALaterTickEvenWhenMadeByAnother()
    {
        using var host = new TestHost();
        var box = Box();
        var done = 0;
        box.TweenScale(2, 0).OnComplete(() => box.TweenScale(3, 0).OnComplete(() => done++));
        Assert.Equal(1, box.LocalScale.X);

        host.Step();
        Assert.Equal((2, 0), (box.LocalScale.X, done));
        host.Step();
        Assert.Equal((3, 1), (box.LocalScale.X, done));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 1)]
    [InlineData(LoopMode.Yoyo, 2, 0)]
    [InlineData(LoopMode.Yoyo, 3, 1)]
    [InlineData(LoopMode.Incremental, 3, 3)]
    public void LoopsEndWhereTheirModeLeads(LoopMode mode, int loops, float end)
    {
        using var host = new TestHost();
        var box = Box();
        var passes = 0;
        var tween = box.TweenPositionX(1, 0.5f).WithLoops(loops, mode).OnLoop(() => passes++);

        host.Advance(0.5 * loops);

        Assert.Equal((end, loops, true), (box.Position.X, passes, tween.IsComplete));
    }

    [Theory]
    [InlineData(TweenCancel.Kill, TaskStatus.RanToCompletion, 5)]
    [InlineData(TweenCancel.KillAndThrow, TaskStatus.Canceled, 5)]
    [InlineData(TweenCancel.CompleteAndThrow, TaskStatus.Canceled, 10)]
    public void CancellingAWait(TweenCancel onCancel, TaskStatus status, float x)
    {
        using var host = new TestHost();
        using var cancel = new CancellationTokenSource();
        var box = Box();
        var wait = box.TweenPositionX(10, 1).WithEase(Easing.Linear).WaitAsync(cancel.Token, onCancel);
        host.Advance(0.5);

        cancel.Cancel();
        host.Advance(1);

        Assert.Equal(status, wait.Status);
        Assert.Equal(x, box.Position.X, 0.01f);
        Assert.Equal(status, box.TweenScale(2, 1).WaitAsync(cancel.Token, onCancel).Status);
    }

    [Fact]
    public void ATweenDiesWithItsTargetWithoutCompletingAndReleasesItsWaiter()
    {
        using var host = new TestHost();
        var box = Box();
        var hasCompleted = false;
        var wait = box.TweenScale(2, 1).OnComplete(() => hasCompleted = true).WaitAsync();

        box.SceneObject.Destroy();
        host.Advance(2);

        Assert.Equal((true, false), (wait.IsCompletedSuccessfully, hasCompleted));
    }

    [Fact]
    public void ASequenceRunsItsStepsInOrderInEveryLoopEvenWhenCompletedAtOnce()
    {
        using var host = new TestHost();
        var box = Box();
        List<float> seen = [];
        var sequence = Tweens.Sequence(box)
            .AppendCallback(() => seen.Add(box.Position.X))
            .Append(box.TweenPositionBy(Vector3.UnitX, 1))
            .Join(box.TweenScale(2, 2))
            .Append(box.TweenPositionBy(Vector3.UnitX, 1))
            .AppendCallback(() => seen.Add(box.Position.X))
            .WithLoops(2);
        Assert.Equal(6, sequence.TotalDuration);

        host.Advance(1.5);
        Assert.Equal(1, box.Position.X);
        sequence.Kill(complete: true);

        Assert.Equal([0, 2, 0, 2], seen);
    }

    [Fact]
    public void PausingAllAndKillingByTargetReachOnlyTheirOwnTweens()
    {
        using var host = new TestHost();
        var (killed, paused, idle) = (Box(), Box(), Box());
        killed.TweenScale(2, 1);
        paused.TweenScale(2, 1);
        idle.TweenScale(2, 1).Paused();

        killed.KillTweens();
        Tweens.PauseAll();
        host.Advance(2);
        Assert.Equal(1, paused.LocalScale.X);
        Tweens.ResumeAll();
        host.Advance(1);

        Assert.Equal((1, 2, 1), (killed.LocalScale.X, paused.LocalScale.X, idle.LocalScale.X));
    }

    [Fact]
    public void AShakeKeepsToItsAxisAndEndsAtRestAndAPathIsEvenByDistance()
    {
        using var host = new TestHost();
        var (shaken, walker) = (Box(), Box());
        shaken.ShakePosition(1, Vector3.UnitY, vibrato: 5, randomness: 5);
        walker.TweenPath([new(1, 0, 0), new(1, 9, 0)], 1).WithEase(Easing.Linear);

        host.Step(5);
        Assert.Equal(1, Math.Abs(shaken.Position.Y), 0.01f);
        Assert.Equal(0, shaken.Position.X);
        host.Step(10);
        Assert.Equal(4, walker.Position.Y, 0.01f);
        host.Step(15);
        Assert.Equal((Vector3.Zero, new Vector3(1, 9, 0)), (shaken.Position, walker.Position));
    }

    [Fact]
    public void AFailingSetterIsLoggedOnceAndOtherTweensGoOn()
    {
        using var host = new TestHost();
        var sprite = Box().SceneObject.Child("Picture").Add<SpriteRenderer>();
        host.ExpectError("broken");
        var broken = Tweens.Between(null, 0, 1, 1, _ => throw new InvalidOperationException("broken"));
        sprite.Transform.Parent!.SceneObject.TweenAlpha(0, 1);

        host.Advance(1);

        Assert.Equal((false, 0), (broken.IsActive, sprite.Alpha));
    }

    [Fact]
    public void ACopiedPlayerIsAddressedByIdAndPlaysBothWaysOnItsOwnObject()
    {
        using var host = new TestHost();
        var original = Box().SceneObject;
        original.Add(new TweenPlayer { Id = "slide", Kind = TweenKind.LocalMove, EndValue = Vector3.One });
        original.Add(new TweenPlayer { Id = "grow", Kind = TweenKind.Scale, EndValue = new Vector3(3) });
        var player = original.Copy().Get<TweenPlayer>()!;

        player.Play("grow");
        host.Advance(1);
        Assert.Equal((3, 0, 1), (player.Transform.LocalScale.X, player.Transform.Position.X, original.Transform.LocalScale.X));
        player.PlayBackwards("grow");
        host.Advance(1);
        Assert.Equal(1, player.Transform.LocalScale.X);
        player.Restart("grow");
        host.Advance(1);
        Assert.Equal(3, player.Transform.LocalScale.X);
    }
}

namespace Korvani.Stagecraft.Tests.Puppets;

public class PuppetTests
{
    [Fact]
    public void AHiddenPuppetShowsOnlyBetweenAppearingAndDisappearing()
    {
        using var host = new TestHost();
        var puppet = host.Open(() =>
        {
            var hidden = Puppet.Create(Skins.Ono);
            hidden.StartsHidden = true;
            return hidden;
        });
        float SizeAfter(string trigger)
        {
            puppet.Play(trigger);
            host.Advance(0.7);
            return puppet.Belly.LossyScale.X;
        }

        Assert.Equal(0, SizeAfter(PuppetMoves.PositiveReaction), 0.01);
        Assert.Equal(1, SizeAfter(PuppetMoves.Appear), 0.1);
        Assert.Equal(0, SizeAfter(PuppetMoves.Disappear), 0.01);
    }

    [Fact]
    public void AReactionBringsItsFaceAndTakesItAwayAlsoOnACopy()
    {
        using var host = new TestHost();
        var original = host.Open(() => Puppet.Create(Skins.Ava));
        var copy = original.Copy();
        host.Step();

        copy.Droop();
        host.Advance(0.5);
        Assert.NotSame(original.Lips.Sprite, copy.Lips.Sprite);
        host.Advance(1.5);
        Assert.Same(original.Lips.Sprite, copy.Lips.Sprite);
    }

    [Fact]
    public void TheMouthMovesWhileSpeakingAndAStrayStopDoesNotSilenceTheNextStart()
    {
        using var host = new TestHost();
        var puppet = host.Open(() => Puppet.Create(Skins.Guardian));
        int MouthsAfter(string trigger)
        {
            puppet.Play(trigger);
            host.Advance(0.3);
            return Enumerable.Range(0, 30).Select(_ =>
            {
                host.Step();
                return puppet.Lips.Sprite;
            }).Distinct().Count();
        }

        Assert.Equal([1, 3, 1], [MouthsAfter("StopSpeaking"), MouthsAfter("StartSpeaking"), MouthsAfter("Pause")]);
    }

    /// <summary>
    /// A figure at rest breathes, and one that explains or thinks turns its body a little, in a few steps a second: each step paints
    /// the whole figure again, so that a crowd at rest once kept a still screen busy with more than five steps a second for each, and a
    /// figure that explained a game turned its body in every frame.
    /// </summary>
    [Theory]
    [InlineData(null, 3.5)]
    [InlineData(PuppetMoves.Gesturing, 10)]
    [InlineData(PuppetMoves.Thinking, 10)]
    public void AFigureAtRestOrExplainingMovesItsBodyInAFewStepsASecond(string? habit, double mostStepsASecond)
    {
        using var host = new TestHost();
        var puppet = host.Open(() => Puppet.Create(Skins.Ono));
        if (habit is not null)
            puppet.Animator.SetBool(habit, true);
        host.Advance(1);
        const int Seconds = 12;
        var places = Enumerable.Range(0, Seconds * Runtime.FramesPerSecond).Select(_ =>
        {
            host.Step();
            return puppet.Belly.LocalToWorld;
        }).ToList();
        var steps = places.Zip(places.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(steps, Seconds / 2, mostStepsASecond * Seconds);
    }
}

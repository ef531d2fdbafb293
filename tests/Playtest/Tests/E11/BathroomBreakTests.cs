using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.BathroomBreak;

namespace Korvani.Playtest.Tests.E11;

public sealed class BathroomBreakTests
{
    private static readonly Curve Distance = Curve.Straight((0, 30), (10, 10));
    private static readonly Curve Angle = Curve.Straight((0, 1), (90, 0.5f), (180, 0));

    /// <summary>The wind pushes away from the emitter, weaker with distance and with the angle off its axis; at the
    /// emitter itself, nothing.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 0, 20, 0)]
    [InlineData(0, 5, 0, 10)]
    [InlineData(-5, 0, 0, 0)]
    public void TheWindFallsOffWithDistanceAndAngle(float x, float y, float pushX, float pushY)
    {
        var push = E11WindEmitter.ForceAt(default, Vector3.UnitX, new Vector3(x, y, 0), Distance, Angle);
        Assert.Equal(pushX, push.X, 3);
        Assert.Equal(pushY, push.Y, 3);
    }

    /// <summary>
    /// On the hardest level four bubbles cling on each side. Rubbing right of the bellows' middle blows to the left only: the bubbles
    /// there come free, and those on the right stay, and nothing is won yet. Lifting the finger stops the blowing; a bellows switched off
    /// under a rubbing finger blows no more.
    /// </summary>
    [Fact]
    public void TheBellowsBlowsAwayFromTheFinger()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BathroomBreak", Language = "en", Difficulty = 2 });
        var score = app.Model<ScoreModel>();
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<BathroomBreakController>();
            var blower = game.Blower;
            await child.Until(() => blower.IsActive && child.IsInputOn);
            var middle = blower.Center.Position;
            await child.Press(middle + new Vector3(0.9f, 0, 0));
            for (var i = 0; i < 12; i++)
                await child.SlideTo(middle + new Vector3(i % 2 == 0 ? 1.2f : 0.6f, 0, 0));
            seen.Add($"left {blower.Animator.GetBool(E11BathroomBreakBlower.BlowLeft)}, right " +
                $"{blower.Animator.GetBool(E11BathroomBreakBlower.BlowRight)}");
            await child.Rub(middle + new Vector3(0.9f, 0, 0), seconds: 3, reach: new Vector2(0.3f, 0));
            seen.Add($"lifted {blower.Animator.GetBool(E11BathroomBreakBlower.BlowLeft)}");
            await child.Wait(2);
            seen.Add($"free left {game.Bubbles.Count(b => b.IsFree && b.Transform.Position.X < middle.X)} of {game.Bubbles.Count}, right " +
                $"{game.Bubbles.Count(b => b.IsFree && b.Transform.Position.X > middle.X)}, points {score.Score.Value}");

            await child.Press(middle - new Vector3(0.9f, 0, 0));
            for (var i = 0; i < 6; i++)
                await child.SlideTo(middle - new Vector3(i % 2 == 0 ? 1.2f : 0.6f, 0, 0));
            blower.ActivateBlower(false);
            var freed = game.Freed;
            for (var i = 0; i < 30; i++)
                await child.SlideTo(middle - new Vector3(i % 2 == 0 ? 1.2f : 0.6f, 0, 0));
            seen.Add($"off {blower.Animator.GetBool(E11BathroomBreakBlower.BlowRight)}, freed more {game.Freed - freed}");
            await child.Lift();
        });

        Assert.Equal(["left True, right False", "lifted False", "free left 4 of 8, right 0, points 0", "off False, freed more 0"], seen);
    }
}

/*
 * Tests the rope geometry, the search for a platform's height and the rule for the next difficulty
 * on small ropes built by hand. Rope and Axle make the data, with the head at (-6, 2) and axles of
 * radius 0.4. Most tests first call RopeLogic.UpdateData, which works out the contacts and the
 * resting place of the platform, because the tail that Rope fills in is only a first guess.
 * Expected places follow from the axle's centre, its radius and half the rope's width.
 */
using Korvani.Episodes.E4.PullTheRope;

namespace Korvani.Playtest.Tests.E4;

public sealed class RopeLogicTests
{
    private const float Width = 0.1f;

    [Fact]
    public void ARopeOverOneAxleTouchesItAndHangsItsPlatformFromIt()
    {
        var rope = Rope(FixedLength: 12, Axle(new(3, 0), rotation: 270, length: 6, below: false));

        Assert.True(RopeLogic.UpdateData(rope, out _));

        var axle = rope.Axles[0];
        Assert.True(axle.ConnectedToRope && axle.ConnectedToPlatform);
        // The rope hangs from the axle's right side, half its own width further out: 3 + 0.4 +
        // 0.05 = 3.45.
        Assert.Equal(axle.CurrentCenterPosition.X + axle.Radius + Width / 2, rope.Tail.X, 3);
        Assert.Equal(12, RopeLogic.CalculateRopeLength(rope), 3);
    }

    [Fact]
    public void AMoveThatNeedsMoreRopeIsRefusedAndChangesNothing()
    {
        // The axle slides from x = -2 to x = 6. At its far end it is more than 12 from the head in
        // a straight line, which a rope of 9 cannot span.
        var rope = Rope(FixedLength: 9, Axle(new(2, 0), rotation: 270, length: 8, below: false));
        RopeLogic.UpdateData(rope, out _);
        var logic = new RopeLogic(rope);

        Assert.False(logic.TryMoveSliderAndRefresh(0, 1f, out _, out var required));

        Assert.True(required > rope.FixedLength);
        Assert.Same(rope, logic.Data);
    }

    [Fact]
    public void APlatformComesToRestInTheSamePlaceAfterASlowDragAsAfterAQuickOne()
    {
        var rope = Rope(FixedLength: 17, Axle(new(-3, -1), rotation: 0, length: 3, below: true),
            Axle(new(3, 0), rotation: 270, length: 6, below: false));
        RopeLogic.UpdateData(rope, out _);
        var (quick, slow) = (new RopeLogic(rope.Copy()), new RopeLogic(rope.Copy()));
        // The drag goes from x = 3 to x = 5, within the axle's track of 0 to 6, so that no step is
        // cut short by an end.
        var (from, to) = (rope.Axles[1].CurrentCenterPosition, rope.Axles[1].CurrentCenterPosition + new Vector2(2, 0));

        Drag(quick, steps: 4);
        Drag(slow, steps: 40);

        Assert.Equal(quick.Data.Tail.X, slow.Data.Tail.X, 3);
        Assert.Equal(quick.Data.Tail.Y, slow.Data.Tail.Y, 3);
        Assert.Equal(to.X + 0.4f + Width / 2, slow.Data.Tail.X, 3);

        void Drag(RopeLogic logic, int steps)
        {
            for (var step = 1; step <= steps; step++)
                Assert.True(logic.TryMoveSliderAndRefresh(1, Vector2.Lerp(from, to, (float)step / steps), out _, out _));
        }
    }

    /// <summary>
    /// Slider positions run from -1 to 1 across the track: on a track from 0 to 4 the middle, 0,
    /// lies at 2, and 1.5 is held at 4.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 0)]
    [InlineData(1.5f, 4)]
    [InlineData(0, 2)]
    public void ASliderPositionBeyondItsEndsPlacesTheAxleAtTheNearerEnd(float position, float x) =>
        Assert.Equal(new Vector2(x, 0), RopeLogic.GetWorldPositionFromSliderPosition(position, Vector2.Zero, new Vector2(4, 0)));

    [Fact]
    public void AContactSeenFromInsideTheRopesCircleIsNone()
    {
        // The point lies about 0.36 from the centre, inside the radius of 0.4, so no tangent can
        // be drawn from it. The zero vector stands for that.
        var axle = Axle(new(0, 0), rotation: 0, length: 2, below: false);

        Assert.Equal(Vector2.Zero, RopeLogic.CalculatePointOfContact(axle, true, new Vector2(0.3f, 0.2f), Width));
    }

    [Fact]
    public void AnAxleThatTheStraightRopePassesOnItsWrapSideDropsOut()
    {
        // The rope runs over the tops from left to right; the middle axle lies far below the line.
        var rope = Rope(FixedLength: 20, Axle(new(-2, 2), 270, 2, below: false), Axle(new(0, -3), 0, 2, below: false),
            Axle(new(3, 2), 270, 2, below: false));

        var touched = RopeLogic.GetPointsConnectedToTheRope(rope);

        Assert.Equal([rope.Axles[0], rope.Axles[2]], touched);
        Assert.False(rope.Axles[1].ConnectedToRope);
    }

    /// <summary>
    /// With a minimum of 1, three grabs raise the difficulty, four to six give null for no change,
    /// and seven lower it. At the top and bottom the same number comes back, not null.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1, 3)]
    [InlineData(2, 4, 1, null)]
    [InlineData(2, 6, 1, null)]
    [InlineData(2, 7, 1, 1)]
    [InlineData(4, 1, 1, 4)]
    [InlineData(0, 20, 1, 0)]
    public void TheDifficultyRisesWithFewGrabsAndFallsWithMany(int current, int interactions, int minimum, int? next) =>
        Assert.Equal(next, PullTheRopeGameController.NextDifficulty(current, interactions, minimum));

    [Fact]
    public void AHeightOutOfReachEndsTheSearchAndStillCountsAsSolved()
    {
        var rope = Rope(FixedLength: 14, Axle(new(-3, -1), rotation: 0, length: 1, below: true),
            Axle(new(3, 0), rotation: 270, length: 6, below: false));
        RopeLogic.UpdateData(rope, out _);

        // A rope of 14 from a head at height 2 cannot come near -40. True therefore does not prove
        // that the height was reached; a caller has to look at the tail.
        Assert.True(LevelSolver.TryLockPlatformVertically(rope, new Vector2(3.6f, -40), out var result));
        Assert.True(result.Tail.Y > -40 + LevelSolver.Tolerance);
    }

    /// <summary>
    /// Needs at least one axle, as the tail is set from the last one.
    /// </summary>
    private static RopeData Rope(float FixedLength, params AxleData[] axles)
    {
        var last = axles[^1];
        return new RopeData
        {
            FixedLength = FixedLength,
            Width = Width,
            TailOffset = 0.25f,
            Head = new Vector2(-6, 2),
            Tail = last.CurrentCenterPosition + new Vector2(last.Radius, -2),
            Axles = [.. axles],
        };
    }

    /// <summary>
    /// The rotation turns the track counterclockwise from upright: 0 gives the direction (0, 1),
    /// 270 gives (1, 0). An axle at (3, 0) with rotation 270 and length 6 so runs from (0, 0) to
    /// (6, 0).
    /// </summary>
    private static AxleData Axle(Vector2 center, float rotation, float length, bool below)
    {
        var up = new Vector2(-MathF.Sin(rotation * MathF.PI / 180), MathF.Cos(rotation * MathF.PI / 180));
        return new AxleData
        {
            CurrentCenterPosition = center,
            MinPosition = center - up * length / 2,
            MaxPosition = center + up * length / 2,
            Radius = 0.4f,
            Length = length,
            Rotation = rotation,
            ConnectRopeAtTheBottom = below,
        };
    }
}

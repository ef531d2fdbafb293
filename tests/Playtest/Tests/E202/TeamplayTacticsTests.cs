using Korvani.App;
using Korvani.Episodes.E202.TeamplayTactics;

namespace Korvani.Playtest.Tests.E202;

public sealed class TeamplayTacticsTests
{
    private static void Match(Func<Child, TeamplayTacticsFootballController, Task> test)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TeamplayTactics", Language = "en", Difficulty = 2 });
        app.Play(async child =>
        {
            var ball = child.The<TeamplayTacticsHelp>().Ball;
            await child.Until(() => ball.LastTeammate is { HasBall: true } && child.IsInputOn);
            await test(child, ball);
        });
    }

    private static (List<string> Events, Action Clear) Listen(TeamplayTacticsFootballController ball)
    {
        var events = new List<string>();
        ball.OnPass.AddListener(() => events.Add("pass"));
        ball.OnSuccessfullPass.AddListener(() => events.Add("good pass"));
        ball.OnWrongPassEvent.AddListener(() => events.Add("wrong"));
        ball.OnOutOfFieldEvent.AddListener(() => events.Add("out"));
        ball.OnGoalEvent.AddListener(() => events.Add("goal"));
        return (events, events.Clear);
    }

    /// <summary>
    /// Kicked by the child's drag, the ball reaches the friend aimed at: a good pass, and the friend holds it. A kick off the pitch brings
    /// it back to that friend. A press on a friend without the ball aims nothing.
    /// </summary>
    [Fact]
    public void AKickPassesToTheFriendAimedAtAndTheEdgeGivesTheBallBack() => Match(async (child, ball) =>
    {
        var (events, clear) = Listen(ball);
        var aiming = child.The<TeamplayTacticsAimingController>();
        var round = child.The<TeamplayTacticsTransitionHandler>().Current!;
        var (leo, ava) = (ball.LastTeammate!, round.RoundRoot.GetAllInChildren<TeamplayTacticsTeammate>()
            .Single(friend => friend != round.InitialBallHolder));

        await child.Press(ava);
        Assert.False(aiming.IsAiming);
        await child.Lift();

        await child.Drag(leo, leo.Transform.Position + Vector3.Normalize(ava.Transform.Position - leo.Transform.Position) * 2);
        await child.Until(() => events.Count > 0);
        Assert.Equal(["good pass", "pass"], events);
        Assert.Same(ava, ball.LastTeammate);
        Assert.True(ava.HasBall);
        Assert.False(leo.HasBall);

        clear();
        await child.Drag(ava, ava.Transform.Position + new Vector3(0, 2, 0));
        await child.Until(() => events.Count > 0);
        Assert.Equal("out", events[0]);
        Assert.DoesNotContain("good pass", events);
        Assert.Same(ava, ball.LastTeammate);
        Assert.True(ava.HasBall);
        Assert.Equal(ava.FootballRoot.Transform.Position.XY(), ball.Transform.Position.XY());
    });

    /// <summary>
    /// A ball back at the friend who kicked it is a pass but no good one. Once one of the other team has the ball, another of them or a
    /// friend touched meanwhile changes nothing; it rolls back by itself. A kick with no direction keeps the ball where it is.
    /// </summary>
    [Fact]
    public void AnOpponentKeepsTheBallUntilItRollsBackAndAKickWithoutDirectionKeepsIt() => Match(async (child, ball) =>
    {
        var (events, clear) = Listen(ball);
        var round = child.The<TeamplayTacticsTransitionHandler>().Current!;
        var holder = ball.LastTeammate!;
        var other = round.RoundRoot.GetAllInChildren<TeamplayTacticsTeammate>().First(friend => friend != holder);
        var opponent = round.RoundRoot.GetAllInChildren<TeamplayTacticsCharacter>().First(player => player is not TeamplayTacticsTeammate);

        ball.OnTriggerEnter(holder.Get<Collider>()!);
        Assert.Equal(["pass"], events);

        clear();
        ball.OnTriggerEnter(opponent.Get<Collider>()!);
        ball.OnTriggerEnter(opponent.Get<Collider>()!);
        ball.OnTriggerEnter(other.Get<Collider>()!);
        Assert.Equal(["wrong"], events);
        Assert.True(ball.IsOwnedByEnemy);
        Assert.Same(holder, ball.LastTeammate);
        Assert.False(holder.HasBall);
        await child.Until(() => !ball.IsOwnedByEnemy && ball.IsMoving);
        await child.Until(() => holder.HasBall && !ball.IsMoving);

        var aiming = child.The<TeamplayTacticsAimingController>();
        aiming.AimingDirection.RuntimeValue = Vector3.Zero;
        aiming.OnShoot.Raise();
        await child.Wait(0.3f);
        Assert.True(holder.HasBall);
        Assert.False(ball.IsMoving);
    });

    /// <summary>With three formations, rounds 0 to 3 show the first formation, the two others shuffled, and the first
    /// again, one at a time.</summary>
    [Fact]
    public void TheFirstFormationComesFirstAndTheOthersFollowShuffled() => Match(async (child, ball) =>
    {
        var rounds = child.The<TeamplayTacticsTransitionHandler>();
        var shuffled = rounds.ShuffledRoundVariants;
        Assert.Equal(3, shuffled.Count);
        Assert.Equal("Formation 0", shuffled[0].RoundRoot.Name);
        foreach (var (round, expected) in new[] { (1, 1), (2, 2), (3, 0) })
        {
            rounds.CurrentRound.RuntimeValue = round;
            rounds.SetupNextRound();
            Assert.Same(shuffled[expected], rounds.Current);
            Assert.Equal([shuffled[expected].RoundRoot], shuffled.Select(variant => variant.RoundRoot).Where(root => root.ActiveSelf));
            Assert.Same(shuffled[expected].InitialBallHolder, ball.LastTeammate);
        }

        await child.Wait(0);
    });
}

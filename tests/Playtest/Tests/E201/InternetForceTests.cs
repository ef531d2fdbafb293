using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E201.InternetForce;

namespace Korvani.Playtest.Tests.E201;

public sealed class InternetForceTests
{
    private static void Play(Func<Child, InternetForceController, Task> test, int difficulty = 0)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "InternetForce", Language = "en", Difficulty = difficulty });
        app.Play(async child =>
        {
            var game = child.The<InternetForceController>();
            await child.Until(() => child.IsInputOn);
            await test(child, game);
        }, timeout: 300);
    }

    private static Collider Spawn(Child child) => child.Named("Spawn 0").Require<Collider>();

    private static Collider Edge(Child child) => child.Named("Edge 0").Require<Collider>();

    /// <summary>No piece comes into the sky under the corner buttons, wherever in its place it appears: one came out
    /// under the pen's film.</summary>
    [Fact]
    public void PiecesAppearClearOfTheCornerButtons()
    {
        Play(async (child, game) =>
        {
            var under = new List<string>();
            foreach (var point in Scenes.FindAll<Collider>()
                .Where(static collider => collider.SceneObject.Name.StartsWith("Spawn ", StringComparison.Ordinal)))
            {
                for (var piece = 0; piece < 12; piece++)
                {
                    var content = game.SpawnContent(point);
                    await child.Wait(0.05f);
                    under.AddRange(Drawn.UnderCornerButtons([.. content.GetAllInChildren<Renderer>()])
                        .Select(button => $"{point.SceneObject.Name}: {button}"));
                    content.SceneObject.Destroy();
                }
            }

            Assert.Empty(under.Distinct());
        });
    }

    /// <summary>
    /// A kind piece that reaches Leo adds the goal change, an unkind one takes off half as much, and a piece that leaves from a bounce
    /// changes nothing. A piece counts once, even when a second contact despawns it again.
    /// </summary>
    [Fact]
    public void ReachedPiecesChangeTheGoalOnceAndBouncedOnesDoNot()
    {
        Play(async (child, game) =>
        {
            var kind = game.PossibleContents.First(static content => content.IsPositive);
            var goal = kind.Goal;
            child.The<InternetForceHeart>().Change = 0.1f;
            game.PossibleContents.First(static content => !content.IsPositive).GoalChange.RuntimeValue = 0.1f;
            child.The<InternetForceLeo>().OnShieldDrag(new Vector3(0, 3, 0));
            var seen = new List<string>();
            var chance = game.NegativeContentSpawnPossibility;
            chance.RuntimeValue = 0;
            var good = game.SpawnContent(Spawn(child));
            good.CorrectEvent.Wire(seen, static list => list.Add("correct"));
            chance.RuntimeValue = 1;
            var bad = game.SpawnContent(Spawn(child));
            bad.WrongEvent.Wire(seen, static list => list.Add("wrong"));
            var other = game.SpawnContent(Spawn(child));
            other.NeutralEvent.Wire(seen, static list => list.Add("neutral"));
            await child.Wait(0.1f);

            goal.RuntimeValue = 0;
            good.Despawn(fromBounce: false);
            good.Despawn(fromBounce: false);
            Assert.Equal(0.1f, goal.RuntimeValue, 5);
            bad.Despawn(fromBounce: false);
            Assert.Equal(0.05f, goal.RuntimeValue, 5);
            other.Despawn(fromBounce: true);
            Assert.Equal(0.05f, goal.RuntimeValue, 5);
            Assert.Equal(["correct", "wrong", "neutral"], seen);
            Assert.All([good, bad, other], piece => Assert.Equal(Vector3.Zero, piece.Direction));
        });
    }

    /// <summary>
    /// A child who bounces the first spiky piece and then stops does not win, even when only bright pieces come and reach Leo: the heart
    /// takes a heart or two more and then stands still. Once the child turns the shield again the heart fills, and the game is won.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AChildWhoStopsGuardingNeverWins(int difficulty)
    {
        Play(async (child, game) =>
        {
            var score = child.Model<ScoreModel>();
            var goal = game.PossibleContents[0].Goal;
            child.The<InternetForceLevel>().UnkindChance.RuntimeValue = 0;
            var shield = child.Named("Shield").Require<Collider>();
            await child.Drag(shield, new Vector3(InternetForceScene.ShieldRadius, 0, 0));
            await child.Until(() => game.NegativeContentSpawnPossibility.RuntimeValue == 0);

            var highest = 0f;
            var waited = 0f;
            for (; waited < 60 && !score.HasWon; waited += 0.5f)
            {
                await child.Wait(0.5f);
                highest = MathF.Max(highest, goal.RuntimeValue);
            }

            Assert.False(score.HasWon, $"Won {waited:0} s after the child stopped.");
            Assert.InRange(highest, 0, 2 * InternetForceScene.GoalChange + 0.001f);

            // Back to guarding: the shield turned down, where nothing comes from, now and then.
            for (waited = 0; waited < 90 && !score.HasWon; waited += 3)
            {
                if (child.IsInputOn)
                    await child.Drag(shield, new Vector3(0, -InternetForceScene.ShieldRadius, 0));
                await child.Wait(3);
            }

            Assert.True(score.HasWon, $"Not won after guarding again for {waited:0} s; the heart holds {goal.RuntimeValue:0.00}.");
        }, difficulty);
    }

    /// <summary>With a limit of three, the third edge bounce sends the piece away; bounces off the shield and off other
    /// pieces do not count.</summary>
    [Fact]
    public void OnlyEdgeBouncesCountTowardsTheLimit()
    {
        Play(async (child, game) =>
        {
            var piece = game.SpawnContent(Spawn(child));
            piece.BounceLimit = 3;
            var shield = child.Named("Shield").Require<Collider>();
            var neutral = 0;
            piece.NeutralEvent.Wire(piece, _ => neutral++);
            foreach (var _ in Enumerable.Range(0, 4))
            {
                piece.BounceShield(shield);
                piece.BounceContent(shield);
            }

            piece.BounceEdge(Edge(child));
            piece.BounceEdge(Edge(child));
            Assert.Equal((0, false), (neutral, piece.IsDespawned));
            piece.BounceEdge(Edge(child));
            Assert.Equal((1, true), (neutral, piece.IsDespawned));
            await child.Wait(0.1f);
        });
    }

    /// <summary>A bounce mirrors the heading on the surface it meets: a piece flying left into the left edge flies right,
    /// at the same height.</summary>
    [Fact]
    public void ABounceMirrorsTheHeading()
    {
        Play(async (child, game) =>
        {
            var piece = game.SpawnContent(Spawn(child));
            piece.Transform.Position = new Vector3(-9.3f, 1, 0);
            await child.Wait(0.05f);
            var before = piece.Direction;
            piece.BounceEdge(Edge(child));
            Assert.Equal(-before.X, piece.Direction.X, 4);
            Assert.Equal(before.Y, piece.Direction.Y, 4);
        });
    }

    /// <summary>No template is spawned twice in a row; a chance of 0 spawns only kind pieces, and one of 1 only unkind ones.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void SpawnsFollowTheChanceAndNeverRepeatATemplate(float chance)
    {
        Play(async (child, game) =>
        {
            game.NegativeContentSpawnPossibility.RuntimeValue = chance;
            var names = new List<string>();
            var kinds = new List<bool>();
            foreach (var _ in Enumerable.Range(0, 40))
            {
                var piece = game.SpawnContent(Spawn(child));
                names.Add(piece.SceneObject.Name);
                kinds.Add(piece.IsPositive);
                piece.SceneObject.DestroyNow();
            }

            Assert.DoesNotContain(names.Zip(names.Skip(1)), pair => pair.First == pair.Second);
            if (chance == 0)
                Assert.All(kinds, Assert.True);
            else if (chance == 1)
                Assert.All(kinds, Assert.False);
            else
                Assert.Equal(2, kinds.Distinct().Count());
            await child.Wait(0.05f);
        });
    }

    /// <summary>Dragging turns the shield towards the finger, anticlockwise from straight up, and keeps it on its circle;
    /// reset turns it back.</summary>
    [Fact]
    public void TheShieldTurnsTowardsTheFinger()
    {
        Play(async (child, _) =>
        {
            var leo = child.The<InternetForceLeo>();
            leo.OnShieldDrag(new Vector3(-4, 0, 0));
            Assert.Equal(90, leo.Shield.LocalEulerAngles.Z, 2);
            leo.OnShieldDrag(new Vector3(0, -3, 0));
            Assert.Equal(180, MathF.Abs(Maths.DeltaAngle(0, leo.Shield.LocalEulerAngles.Z)), 2);
            leo.OnShieldDrag(Vector3.Zero);
            Assert.Equal(0, Maths.DeltaAngle(0, leo.Shield.LocalEulerAngles.Z), 2);
            leo.OnShieldDrag(new Vector3(3, 3, 0));
            leo.Reset();
            Assert.Equal(0, Maths.DeltaAngle(0, leo.Shield.LocalEulerAngles.Z), 2);
            await child.Wait(0.05f);
        });
    }
}

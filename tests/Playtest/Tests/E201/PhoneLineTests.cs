using Korvani.App;
using Korvani.Episodes.E201.PhoneLine;

namespace Korvani.Playtest.Tests.E201;

public sealed class PhoneLineTests
{
    private static void Untangle(PhoneLineRound round)
    {
        foreach (var (index, node) in round.Nodes.Index())
            node.Transform.Position = round.Untangled[index].ToVector3(node.Transform.Position.Z);
    }

    private static void StandIn(PhoneLinePhone phone)
    {
        phone.Transform.Position = phone.Slot.Position;
        phone.Drop();
    }

    /// <summary>The two phones wait on the floor beside the board, below their holders, where they stood over the
    /// board's bottom corners.</summary>
    [Fact]
    public void ThePhonesWaitBesideTheBoard()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhoneLine" });
        app.Advance(1);
        var board = Scenes.FindAll<SpriteRenderer>().Single(static picture => picture.Sprite?.Name == "Board").Bounds;
        var phones = Scenes.FindAll<SpriteRenderer>()
            .Where(static picture => picture.IsActiveAndEnabled && picture.Sprite?.Name == "telephone").ToList();
        Assert.Equal(2, phones.Count);
        Assert.All(phones, phone => Assert.True(phone.Bounds.Max.X < board.Min.X || phone.Bounds.Min.X > board.Max.X,
            $"A phone from {phone.Bounds.Min.X:0.00} to {phone.Bounds.Max.X:0.00} before a board from {board.Min.X:0.00} to " +
                $"{board.Max.X:0.00}."));
    }

    /// <summary>
    /// With one phone in, an untangled line is not judged: no count change, no win, and the overlap flag keeps its value. The second
    /// phone going in judges it at once, with no knot dropped after it.
    /// </summary>
    [Fact]
    public void TheLineIsJudgedOnlyWithBothPhonesInAndAtOnceWhenTheSecondGoesIn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhoneLine", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<PhoneLineController>();
            await child.Until(() => game.IsPlaying);
            var manager = game.Manager;
            var (counts, solved) = (0, false);
            manager.CollisionCountChanged.AddListener(_ => counts++);
            manager.HasNoCollisionsEvent.AddListener(() => solved = true);
            Assert.Contains(manager.Connections.Values, thread => thread.NeedsToBeSolved && thread.HasCollision);

            StandIn(game.Phones[0]);
            manager.DeadZoneOverlap.RuntimeValue = true;
            Untangle(game.Current!);
            await child.Wait(0.5f);
            game.Current!.Nodes[0].OnDrop();
            await child.Wait(0.2f);
            Assert.Equal((0, false, true), (counts, solved, manager.DeadZoneOverlap.RuntimeValue));

            StandIn(game.Phones[1]);
            Assert.True(solved);
            Assert.False(manager.DeadZoneOverlap.RuntimeValue);
            Assert.True(counts > 0);
            await child.Until(() => game.Current!.Nodes.All(node => node.StateLocked && node.ShowsSolved));
        });
    }

    /// <summary>
    /// A knot beyond the grey cable: its threads cross the cable, which counts against the line and reports the cable's plug once per
    /// judgement; the cable's own thread never counts. A knot whose threads are free shows the solved colours while others are red,
    /// and once the line is solved every knot keeps them, even dragged across the line.
    /// </summary>
    [Fact]
    public void TheCableIsAnObstacleThatReportsItsPlugAndSolvedKnotsStayGreen()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhoneLine", Language = "en", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<PhoneLineController>();
            await child.Until(() => game.IsPlaying);
            var (manager, round) = (game.Manager, game.Current!);
            var problems = new List<Transform>();
            manager.ProblemNode.AddListener(problems.Add);
            foreach (var phone in game.Phones)
                StandIn(phone);

            Untangle(round);
            round.Nodes[0].Transform.Position = PhoneLineLevels.BeyondCable.ToVector3(round.Nodes[0].Transform.Position.Z);
            await child.Wait(0.5f);
            problems.Clear();
            manager.CheckWin();
            var cable = manager.Connections.Values.Single(thread => !thread.NeedsToBeSolved);
            Assert.True(cable.HasCollision);
            Assert.True(manager.DeadZoneOverlap.RuntimeValue);
            Assert.Equal(manager.Connections.Values.Count(thread => thread.NeedsToBeSolved && thread.HasCollision),
                manager.OldCollisionCount);
            Assert.True(manager.OldCollisionCount > 0);
            var plug = Assert.Single(problems);
            Assert.Contains(plug, new[] { cable.Combination.Node1.Transform, cable.Combination.Node2.Transform });
            var free = round.Nodes.Where(node => !node.HasCollision).ToList();
            Assert.NotEmpty(free);
            Assert.All(free, node => Assert.True(node.ShowsSolved));
            Assert.False(round.Nodes[0].ShowsSolved);

            var solved = false;
            manager.HasNoCollisionsEvent.AddListener(() => solved = true);
            Untangle(round);
            await child.Until(() => solved);
            round.Nodes[0].Transform.Position = PhoneLineLevels.BeyondCable.ToVector3(round.Nodes[0].Transform.Position.Z);
            await child.Wait(0.5f);
            Assert.True(round.Nodes[0].HasCollision);
            Assert.All(round.Nodes, node => Assert.True(node.ShowsSolved));
        });
    }

    /// <summary>
    /// A solved line stays on the board, its knots whole and its threads drawn, while the phone rings and the call is taken; it goes
    /// only as the next line comes, where the board stood empty for the whole call.
    /// </summary>
    [Fact]
    public void ASolvedLineStaysOnTheBoardUntilTheNextComes()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhoneLine", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<PhoneLineController>();
            await child.Until(() => game.IsPlaying);
            var first = game.Current!;
            foreach (var phone in game.Phones)
                StandIn(phone);
            Untangle(first);
            await child.Wait(0.5f);
            first.Nodes[0].OnDrop();
            await child.Until(() => !game.IsPlaying);

            // The ring and the call take some seconds, the whole time of which the line is seen.
            for (var waited = 0f; waited < 3; waited += 0.5f)
            {
                await child.Wait(0.5f);
                Assert.Same(first, game.Current);
                Assert.All(first.Nodes, node => Assert.True(node.SceneObject.ActiveInHierarchy && node.Transform.LocalScale.X > 0.99f));
                Assert.All(game.Manager.Connections.Values, thread =>
                    Assert.True(thread.LineRender.Enabled && thread.LineRender.WidthMultiplier > 0.9f * thread.TargetWidth));
            }

            await child.Until(() => game.IsPlaying);
            Assert.NotSame(first, game.Current);
            Assert.False(first.SceneObject.ActiveInHierarchy);
        });
    }

    /// <summary>Every line of every difficulty starts crossed and is free of crossings and of the cable on its untangled places.</summary>
    [Fact]
    public void EveryLineStartsCrossedAndUntanglesClearOfTheCable()
    {
        foreach (var count in PhoneLineLevels.NodeCounts.SelectMany(set => set).Distinct())
        {
            var layout = PhoneLineLevels.Of(count);
            Assert.True(CrossingCount(layout.Starts, layout.Links) > 0, $"{count} knots start untangled");
            Assert.Equal(0, CrossingCount(layout.Targets, layout.Links));
        }
    }

    /// <summary>Crossings of threads between knots, or of a thread with the cable, by straight segments.</summary>
    private static int CrossingCount(Vector2[] at, (int From, int To)[] links)
    {
        var segments = links.Select(link => (at[link.From], at[link.To], link)).ToList();
        var cable = (PhoneLineLevels.Cable[0], PhoneLineLevels.Cable[1]);
        var count = 0;
        foreach (var (index, (a, b, link)) in segments.Index())
        {
            if (Crosses(a, b, cable.Item1, cable.Item2))
                count++;
            foreach (var (c, d, other) in segments.Skip(index + 1))
            {
                if (link.From != other.From && link.From != other.To && link.To != other.From && link.To != other.To && Crosses(a, b, c, d))
                    count++;
            }
        }

        return count;
    }

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }
}

using Korvani.App;
using Korvani.Episodes.E12.BuildACairn;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests.E12;

public sealed class BuildACairnTests
{
    /// <summary>A stone's colour is white blended towards it by its alpha, and always opaque.</summary>
    [Theory]
    [InlineData(0.2f, 0.4f, 0.6f, 0, 1, 1, 1)]
    [InlineData(0.2f, 0.4f, 0.6f, 1, 0.2f, 0.4f, 0.6f)]
    [InlineData(0.2f, 0.4f, 0.6f, 0.5f, 0.6f, 0.7f, 0.8f)]
    [InlineData(0.2f, 0.4f, 0.6f, 2, 0.2f, 0.4f, 0.6f)]
    public void TheTintBlendsFromWhiteByAlpha(float r, float g, float b, float a, float tr, float tg, float tb)
    {
        var tint = StoneController.Tint(new Color(r, g, b, a));
        Assert.Equal(new Color(tr, tg, tb, 1), tint with
        {
            R = MathF.Round(tint.R, 4),
            G = MathF.Round(tint.G, 4),
            B = MathF.Round(tint.B, 4)
        });
    }

    /// <summary>
    /// The view climbs one stone for each stone that stays, and lands exactly on its point each time, so that no shortfall adds up; a
    /// cairn of three does not win before two minutes have passed.
    /// </summary>
    [Fact]
    public void TheViewClimbsExactlyOneStoneForEachStoneThatStays()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            var start = game.NormalCamera.Position;
            await Build(child, until: () => game.NumberOfStonesAttachedToCairn == 4);
            await child.Wait(1.5f);
            var climbed = game.NumberOfStonesAttachedToCairn - 1 + Monsters(child);
            Assert.Equal(start + game.AttachStoneOffset * climbed, game.NormalCamera.Position);
            Assert.False(game.HasWon);
        });
    }

    /// <summary>The twinkle that shows where to aim waits until a stone has fallen past the cairn: none twinkles
    /// while the first swings.</summary>
    [Fact]
    public void TheAimTwinkleWaitsForAMiss()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            await child.Wait(3);
            Assert.Equal(0, game.HighlightCircle.ParticleCount);
            Assert.False(game.HighlightCircle.IsPlaying);
        }, timeout: 60);
    }

    /// <summary>After two minutes the first stone that stays with three standing wins, and says that the time is up.</summary>
    [Fact]
    public void AfterTwoMinutesThreeStonesWin()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            var byTime = false;
            game.PlayerWonBasedOnTime.AddListener(() => byTime = true);
            await child.UntilInputIsOn();
            game.SetTwoMinutesPassedToTrue();
            await Build(child, until: () => game.HasWon);
            Assert.True(byTime);
            Assert.Equal(BuildACairnGameController.StoneThresholdForTimeWin, game.NumberOfStonesAttachedToCairn);
            await child.Until(() => app.Model<Korvani.Common.Gameplay.Score.ScoreModel>().HasWon);
        });
    }

    /// <summary>
    /// The stone that completes the tower is praised by Ziziv's outro alone, not also by the line for a stone that stays; a cairn that
    /// wins by time is thanked for first, and the outro follows the thanks rather than being said over it.
    /// </summary>
    [Theory]
    [InlineData(false, "E12.BuildACairnLines.Done")]
    [InlineData(true, "E12.BuildACairnLines.TimeDone E12.BuildACairnLines.Done")]
    public void TheWinIsPraisedOneLineAtATime(bool byTime, string praise)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        using var together = new LinesAtOnce(app);
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            if (byTime)
                game.SetTwoMinutesPassedToTrue();
            await Build(child, until: () => game.HasWon);
            await child.Until(() => child.Model<Korvani.Common.Gameplay.Score.ScoreModel>().HasWon);
        }, timeout: 300);

        Assert.Empty(together.Heard);
        Assert.EndsWith(" " + praise, string.Join(' ', app.Journal.Lines.Select(line => line.Key)), StringComparison.Ordinal);
    }

    /// <summary>A cut stone that comes to rest where no rule takes it, neither on the top stone nor on the floor, still
    /// brings the next item.</summary>
    [Fact]
    public void AStoneThatRestsAsideBringsTheNextItem()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            await child.Until(() => game.HangingItem is not null && child.IsInputOn);
            var stone = game.HangingItem!;
            await child.Tap(game.RopeNodes[0]);
            Assert.True(stone.HasDetachedFromRope);
            await child.Wait(0.1f);
            stone.Rb.Kind = Korvani.Engine.Physics.BodyKind.Kinematic;
            stone.Rb.Velocity = Vector2.Zero;
            await child.Until(() => game.HangingItem is not null && game.HangingItem != stone);
            Assert.True(stone.HasCollidedWithFloor);
            Assert.Equal(1, game.NumberOfStonesAttachedToCairn);
        });
    }

    /// <summary>
    /// Stones that stick far to one side, one on another, leave the cairn's top within reach of the swing, and the next stone can still
    /// be dropped on it: the cairn drifted on stone by stone beyond the swing, and no stone could reach its top any more (the monkey
    /// found it with seeds 3004, 3005, 3007, 3010, 3011 and 3013).
    /// </summary>
    [Fact]
    public void ACairnThatStonesLeanFarToOneSideStaysWithinTheSwing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            await child.Until(() => game.HangingItem is not null && child.IsInputOn);
            var middle = game.TopCairnStone!.Transform.Position.X;
            for (var stone = 0; stone < 6; stone++)
            {
                var aside = game.StoneTemplate.Copy(null, active: true).Require<BuildACairnStoneController>();
                aside.Transform.Position = game.TopCairnStone!.Transform.Position + new Vector3(3, 1, 0);
                game.AttachStoneToCairn(aside);
            }

            Assert.InRange(game.TopCairnStone!.Transform.Position.X, middle - BuildACairnItemController.MaxLean,
                middle + BuildACairnItemController.MaxLean);
            var standing = game.NumberOfStonesAttachedToCairn;
            await Build(child, until: () => game.NumberOfStonesAttachedToCairn > standing);
        }, timeout: 120);
    }

    /// <summary>
    /// Stones let go at the far end of the swing miss the cairn; however many, only a few lie about at a time, and the next stone can still
    /// be dropped on the top: they all stayed, piled up round the cairn and buried it (the monkey found it with seed 3007).
    /// </summary>
    [Fact]
    public void MissedStonesNeverBuryTheCairn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            for (var miss = 0; miss < 14; miss++)
            {
                await child.Until(() => game.HangingItem is not null && child.IsInputOn);
                var item = game.HangingItem!;
                await child.Until(() => MathF.Abs(item.Transform.Position.X - game.TopCairnStone!.Transform.Position.X) > 3.2f);
                await child.Tap(game.RopeNodes[0]);
                await child.Until(() => game.HangingItem is not null && game.HangingItem != item);
            }

            await child.Wait(1);
            Assert.InRange(child.All<BuildACairnItemController>().Count(item => item.HasCollidedWithFloor), 1,
                BuildACairnGameController.MostLyingOnFloor);
            var standing = game.NumberOfStonesAttachedToCairn;
            await Build(child, until: () => game.NumberOfStonesAttachedToCairn > standing);
        }, timeout: 300);
    }

    /// <summary>
    /// A chaos monster on the cairn stays there when a stone that lies on the floor is pushed against it, and a falling stone still
    /// drives it off: it took that stone for the floor, counted as lying there, shrank away with the missed items and left the cairn
    /// blocked for good, so that no stone could ever stick again (the monkey found it with seed 3155).
    /// </summary>
    [Fact]
    public void AMonsterOnTheCairnTouchedByAStoneOnTheFloorStaysUntilAStoneDrivesItOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            var monster = await SeatedMonster(child, game);
            Assert.False(game.CanAttachStoneToCairn);

            var lying = Dropped<BuildACairnStoneController>(game.StoneTemplate, monster.Transform.Position + new Vector3(2, 0.2f, 0));
            lying.SettleOnFloor();
            lying.Rb.Velocity = new Vector2(-6, 0);
            await child.Wait(2);
            Assert.True(monster.HasAttachedToCairn);
            Assert.DoesNotContain(monster, game.LyingOnFloor);

            var standing = game.NumberOfStonesAttachedToCairn;
            await Build(child, until: () => game.NumberOfStonesAttachedToCairn > standing);
            Assert.False(monster.HasAttachedToCairn);
        }, timeout: 120);
    }

    /// <summary>
    /// While a chaos monster sits on the cairn the rope brings a soft cushion, never a stone, to drop on it; a cushion drives the monster
    /// off but never becomes part of the cairn, and once the monster has gone, stones come again and build on the same top.
    /// </summary>
    [Fact]
    public void WhatDrivesAMonsterOffTheCairnIsASoftCushionThatNeverStaysOnIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Play(async child =>
        {
            var game = child.The<BuildACairnGameController>();
            var monster = await SeatedMonster(child, game);
            var (standing, top) = (game.NumberOfStonesAttachedToCairn, game.TopCairnStone!);
            // The stone that already hung as the monster sat down is let go far out, where it misses.
            var first = game.HangingItem!;
            await child.Until(() => MathF.Abs(first.Transform.Position.X - top.Transform.Position.X) > 3.2f);
            await child.Tap(game.RopeNodes[0]);

            List<BuildACairnStoneController> cushions = [];
            while (true)
            {
                await child.Until(() => game.HangingItem is { } next && next != first && !cushions.Contains(next) && child.IsInputOn);
                if (!monster.HasAttachedToCairn)
                    break;
                var hanging = Assert.IsType<BuildACairnStoneController>(game.HangingItem);
                Assert.True(hanging.IsCushion);
                Assert.False(hanging.TAStoneController.FaceRenderer.SceneObject.ActiveSelf);
                cushions.Add(hanging);
                await new BuildACairnSolver().Move(child);
            }

            Assert.NotEmpty(cushions);
            Assert.False(game.HangingItem is BuildACairnStoneController { IsCushion: true });
            Assert.Equal((standing, top), (game.NumberOfStonesAttachedToCairn, game.TopCairnStone));
            await Build(child, until: () => game.NumberOfStonesAttachedToCairn > standing);
            Assert.All(cushions, cushion => Assert.False(cushion.HasAttachedToCairn));
            Assert.False(game.TopCairnStone!.IsCushion);
            Assert.False(game.IsMonsterOnCairn);
        }, timeout: 120);
    }

    /// <summary>
    /// Nothing that the child meets in the sky passes under a corner button as the view climbs the whole way up: the kite rested under
    /// the hint button after the fourth stone, and the balloon, the eagle and the rainbow went under it too.
    /// </summary>
    [Fact]
    public void TheSkyFolkStayClearOfTheCornerButtonsAllTheWayUp()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildACairn" });
        app.Advance(1);
        var camera = Scenes.Active.FindAll<BuildACairnGameController>()[0].NormalCamera;
        var sky = Scenes.Active.FindAll<SpriteRenderer>()
            .Where(static art => art.Name.StartsWith(BuildACairnScene.SkyFolkPrefix, StringComparison.Ordinal))
            .ToList<Renderer>();
        Assert.Equal(10, sky.Count);
        var (start, under) = (camera.Position, new List<string>());
        for (var climbed = 0f; climbed <= 26; climbed += 0.25f)
        {
            camera.Position = start + new Vector3(0, climbed, 0);
            app.Advance(0.02);
            foreach (var art in sky)
                under.AddRange(Drawn.UnderCornerButtons([art]).Select(button => $"{art.Name} under {button} at {climbed}"));
        }

        Assert.Empty(under);
    }

    /// <summary>A copy of an item let go at a point, as if the rope above it had been cut.</summary>
    private static T Dropped<T>(SceneObject template, Vector3 at) where T : BuildACairnItemController
    {
        var item = template.Copy(null, active: true).Require<T>();
        item.Transform.Position = at;
        item.Detach(false);
        return item;
    }

    /// <summary>A chaos monster let go just above the cairn's top, once it sits there; the first stone still hangs on the rope.</summary>
    private static async Task<BuildACairnChaosMonsterController> SeatedMonster(Child child, BuildACairnGameController game)
    {
        await child.Until(() => game.HangingItem is not null && child.IsInputOn);
        var monster = Dropped<BuildACairnChaosMonsterController>(game.ChaosMonsterTemplate,
            game.TopCairnStone!.Transform.Position + new Vector3(0, 1.5f, 0));
        await child.Until(() => monster.HasAttachedToCairn);
        return monster;
    }

    private static int Monsters(Child child) => child.All<BuildACairnChaosMonsterController>().Count(monster => monster.HasAttachedToCairn);

    private static async Task Build(Child child, Func<bool> until)
    {
        var solver = new BuildACairnSolver();
        while (!until())
        {
            await solver.Move(child);
            await child.Wait(0.3f);
        }
    }
}

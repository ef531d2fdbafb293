using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E202.Playpals;
using Korvani.Playtest.Solvers.E202;

namespace Korvani.Playtest.Tests.E202;

public sealed class PlaypalsTests
{
    private static PlayHost Open(int difficulty = 0)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "Playpals", Language = "en", Difficulty = difficulty });
        app.Advance(0.5);
        return app;
    }

    /// <summary>
    /// The wrong side is refused and keeps the scene, and dealing again does nothing until a right answer; left is friendly and right
    /// unfriendly; every scene is dealt once, and the flow may ask for no more scenes than there are.
    /// </summary>
    [Fact]
    public void OnlyARightAnswerLetsTheNextSceneBeDealtAndEachSceneComesOnce()
    {
        using var app = Open();
        var controller = Scenes.Find<PlaypalsInteractionController>()!;
        var (right, wrong) = (0, 0);
        controller.OnCorrectChoice.AddListener(() => right++);
        controller.OnIncorrectChoice.AddListener(() => wrong++);
        var seen = new List<InteractionDirectorAndAudioClipPair>();
        foreach (var round in Enumerable.Range(0, controller.InteractionPairs.Count))
        {
            if (round > 0)
                controller.SetupNextRound();
            var pair = controller.CurrentInteractionPair!;
            Assert.True(pair.TimelineDirector.SceneObject.ActiveSelf);
            Assert.Equal([pair.AudioClip], controller.InteractionAudioPlayer.AudioClips);
            seen.Add(pair);

            controller.HandleFigurineInput(isLeft: !pair.IsPositive);
            controller.SetupNextRound();
            Assert.Same(pair, controller.CurrentInteractionPair);
            Assert.Equal((round, round + 1), (right, wrong));

            controller.HandleFigurineInput(isLeft: pair.IsPositive);
            Assert.True(controller.RoundFinished);
            Assert.Equal(round + 1, right);
        }

        Assert.Equal(controller.InteractionPairs.Count, seen.Distinct().Count());
        Assert.Equal(3, seen.Count(pair => pair.IsPositive));
        Assert.All(seen.SkipLast(1), pair => Assert.False(pair.TimelineDirector.SceneObject.ActiveSelf));
        Assert.Throws<InvalidOperationException>(controller.SetupNextRound);
    }

    /// <summary>The all-slotted event comes with every change of the count while it stays at or above the number of
    /// things, never below.</summary>
    [Fact]
    public void TheDressingUpIsDoneWhenEveryThingHangsInAPlace()
    {
        using var app = Open(difficulty: 1);
        var stage = Scenes.Find<DressUpStage>()!;
        Assert.Equal(3, stage.DraggableItems.Count);
        var done = 0;
        stage.OnAllItemsSlotted.AddListener(() => done++);
        foreach (var count in new[] { 1, 2, 3, 4, 0, 2 })
            stage.Score.RuntimeValue = count;
        Assert.Equal(2, done);

        foreach (var _ in Enumerable.Range(0, 5))
        {
            stage.SetupNextRound();
            Assert.Equal(0, stage.Score.RuntimeValue);
            Assert.All(stage.DraggableItems, item => Assert.Single(item.Transform.Children.Skip(1), look => look.SceneObject.ActiveSelf));
        }
    }

    /// <summary>
    /// A hat dropped on Ava's tummy, beside Leo's tummy where a rosette already hangs, goes back to its tray: Leo stands right in front
    /// of Ava after saying sorry, and her tummy's place took the hat for the rosette that reaches into it, and then neither the last tummy
    /// thing nor the last hat had a place left, so that the game could not be
    /// won (monkey, English, difficulty 2).
    /// </summary>
    [Fact]
    public void APlaceTakesOnlyWhatIsDroppedOnItAndNotANeighbourThatReachesIntoIt()
    {
        using var app = Open(difficulty: 2);
        app.Play(async child =>
        {
            var help = child.The<PlaypalsHelp>();
            var solver = new PlaypalsSolver();
            while (!help.IsDressing)
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            var (leoHat, leoTummy, avaTummy) = (help.Items[0], help.Slots[2], help.Slots[3]);
            // Where saying sorry leaves him, right in front of Ava.
            leoTummy.SceneObject.GetInParent<Puppet>()!.Transform.Position = new Vector3(-0.6f, -3.5f, 0);
            await child.Drag(help.Items[2], leoTummy);
            Assert.False(leoTummy.IsGoalActive);

            await child.Drag(leoHat, avaTummy);
            await child.Wait(0.3f);
            Assert.True(avaTummy.IsGoalActive);
            Assert.True(leoHat.IsDraggable);
            Assert.Equal(leoHat.InitialPosition, leoHat.Transform.Position);

            var score = child.Model<ScoreModel>().Score;
            while (help.NextDressing() is var (item, slot))
                await child.Drag(item, slot);
            await child.Until(() => score.Value == PlaypalsScene.Scenes + 1, "the dressing-up's point");
        });
    }

    /// <summary>
    /// The festival finds both friends in their places and at ease, whichever scene came last: they were dressed up where it had left
    /// them, Leo in tears after the snatching, or Ava pushed aside and Leo cross after the pushing.
    /// </summary>
    [Fact]
    public void TheFestivalFindsTheFriendsInTheirPlacesAndAtEase()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var help = child.The<PlaypalsHelp>();
            var (leo, ava) = (help.Slots[0].SceneObject.GetInParent<Puppet>()!, help.Slots[1].SceneObject.GetInParent<Puppet>()!);
            var solver = new PlaypalsSolver();
            while (!help.IsDressing)
            {
                await child.UntilInputIsOn();
                if (help.IsJudging && help.Interactions.RemainingPairs == 2)
                {
                    // As the pushing leaves them.
                    (ava.Transform.LocalPosition, ava.Feeling) = (new Vector3(-3.9f, -3.5f, 0), Feeling.Sad);
                    (leo.Transform.LocalPosition, leo.Feeling) = (new Vector3(-0.4f, -3.5f, 0), Feeling.Angry);
                }

                await solver.Move(child);
                await child.Wait(0.3f);
            }

            Assert.Equal((new Vector3(-2.3f, -3.5f, 0), Feeling.Content), (ava.Transform.LocalPosition, ava.Feeling));
            Assert.Equal((new Vector3(2.3f, -3.5f, 0), Feeling.Content), (leo.Transform.LocalPosition, leo.Feeling));
        });
    }

    /// <summary>A figurine stood by the heart answers friendly, and by the broken heart unfriendly, as a tap on that side does.</summary>
    [Fact]
    public void AFigurineOnASideAnswersForIt()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var help = child.The<PlaypalsHelp>();
            await child.Until(() => help.IsJudging);
            var pair = help.Interactions.CurrentInteractionPair!;
            var (right, wrong) = (0, 0);
            help.Interactions.OnCorrectChoice.AddListener(() => right++);
            help.Interactions.OnIncorrectChoice.AddListener(() => wrong++);
            await child.Figurine().Hold(pair.IsPositive ? help.UnfriendlySign : help.FriendlySign, 0.6f);
            await child.Wait(0.3f);
            Assert.Equal((0, 1), (right, wrong));
            await child.Figurine().Hold(pair.IsPositive ? help.FriendlySign : help.UnfriendlySign, 0.6f);
            await child.Until(() => right == 1);
        });
    }

    /// <summary>
    /// The festival's things are live while Leo announces it: a child who hangs them all before the dressing-up listens still sees the
    /// friends dressed and the point given. The last one hung then was lost, and the game waited for ever.
    /// </summary>
    [Fact]
    public void ThingsHungWhileTheFestivalIsAnnouncedFinishTheDressingUp()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var help = child.The<PlaypalsHelp>();
            var solver = new PlaypalsSolver();
            while (!help.Items[0].SceneObject.ActiveInHierarchy)
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            var score = child.Model<ScoreModel>().Score;
            var before = score.Value;
            while (help.NextDressing() is var (item, slot))
                await child.Drag(item, slot);
            Assert.False(help.IsDressing);
            await child.Until(() => score.Value > before, "the dressing-up's point");
        });
    }
}

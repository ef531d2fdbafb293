/*
 * Plays the quests on the episode's map: accepting, declining, collecting, delivering, and what is
 * offered next. Tests act as the child through Accept and Deliver, which find the characters with
 * Giver and the things on the ground with Lying, and then compare the screen with the saved quest
 * data. A restart on the same host between two steps shows that progress was saved. The quests go
 * by their number in the order of the episode's areas: 1 is the baker's recurring one, 2 the
 * captain's story and 3 the merchant's.
 */
using Korvani.Common.SharedData;
using Korvani.General.Quests;
using Korvani.General.Quests.Characters;

namespace Korvani.Playtest.Tests.Avatars;

public sealed class QuestTests : IDisposable
{
    private readonly PlayHost _app = new();

    private QuestDataModel Saved => _app.Model<QuestDataModel>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AQuestIsAcceptedResumedAfterARestartAndDeliveredForAShard()
    {
        TreasureEpisode.Open(_app, TreasureEpisode.MapName);
        _app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            await child.TapOnMap(Giver(child, Cast.Baker));
            await child.Until(() => Saved.QuestSystemData.FinishedQuestTutorial);
            await child.Tap(child.Named("DeclineQuest"));
            // A declined quest leaves no record behind, so it can be accepted afresh just below.
            Assert.Null(Saved.GetByID(1));

            await Accept(child, Cast.Baker);
            // The stone is only a distraction: after the restart the count stands at 1 for the
            // apple alone, and a stone still lies there.
            await child.TapOnMap(Lying(child, Nouns.Stone)[0]);
            await child.TapOnMap(Lying(child, Nouns.Apple)[0]);
        });

        TreasureEpisode.Open(_app, TreasureEpisode.MapName).Play(async child =>
        {
            await child.UntilMapIsSettled();
            var target = Saved.GetByID(1)!.TargetCount;
            Assert.Equal($"1 / {target}", child.The<QuestUI>().Text.Text);
            // As many apples are laid out as the quest asks for, so with one collected, target - 1
            // are left.
            Assert.Equal((target - 1, 1), (Lying(child, Nouns.Apple).Count, Lying(child, Nouns.Stone).Count));
            await Deliver(child, Cast.Baker, Nouns.Apple);
            Assert.Null(child.Find<QuestUI>());
        });

        // The record of a finished quest stays, no longer active, with its completion counted.
        Assert.Equal((1, false), (Saved.GetQuestCompletionCount(1), Saved.GetByID(1)!.IsActive));
        Assert.Equal(1, _app.Model<CrystalRewardModel>().CurrentShardCount);
    }

    [Fact]
    public void AStoryQuestIsOfferedOnceAndOpensTheNext()
    {
        TreasureEpisode.Open(_app, TreasureEpisode.MapName);
        _app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            Assert.Equal([1, 2], Offered());
            await Accept(child, Cast.Captain);
            await Deliver(child, Cast.Captain, Nouns.Shell);
        });

        TreasureEpisode.Open(_app, TreasureEpisode.MapName).Advance(1);

        // The captain's finished story has made way for quest 3, while the baker's quest, which
        // was not touched, is still offered.
        Assert.Equal([1, 3], Offered());
    }

    /// <summary>A swipe through the air over a giver's head scrolls the map: the giver takes touches on its
    /// figure and on its bubble.</summary>
    [Fact]
    public void AGiverTakesATouchWhereItIsDrawnAndNotAboveItsHead()
    {
        TreasureEpisode.Open(_app, TreasureEpisode.MapName).Play(async child =>
        {
            await child.UntilMapIsSettled();
            var giver = Giver(child, Cast.Baker);
            var feet = giver.Transform.Position;
            // At 3.4 units above the feet the tap meets the air over the head; had the giver taken
            // it, the bubble would have gone from Idle to Offer.
            await child.Tap(feet + new Vector3(0, 3.4f, 0));
            Assert.Equal(ThoughtBubbleState.Idle, giver.SpeechBubble.State);

            await child.Tap(giver.SpeechBubble.QuestIdle.Transform);
            Assert.Equal(ThoughtBubbleState.Offer, giver.SpeechBubble.State);
        });
    }

    private static IEnumerable<int> Offered() => Scenes.Find<QuestSystem>()!.GetCurrentQuests().Select(quest => quest.QuestID);

    /// <summary>
    /// Found by the beginning of the object's name, which may carry more after the character's
    /// name.
    /// </summary>
    private static QuestCharacter Giver(Child child, Character who) =>
        child.The<QuestCharacter>(giver => giver.Name.StartsWith(who.Name, StringComparison.Ordinal));

    /// <summary>
    /// An element whose collider is off can no longer be tapped and is left out, so the count is of
    /// what the child can still collect.
    /// </summary>
    private static List<QuestElement> Lying(Child child, Noun thing) => child.All<QuestElement>()
        .FindAll(element => element.Name.StartsWith(thing.Singular.En, StringComparison.Ordinal) && element.Require<Collider>().Enabled);

    private static async Task Accept(Child child, Character who)
    {
        await child.TapOnMap(Giver(child, who));
        await child.Wait(0.2f);
        await child.TapOnMap(child.Named("AcceptQuest").Transform);
        await child.Wait(0.2f);
    }

    /// <summary>
    /// Lying gives a finished list, so elements may vanish from the map while the loop runs. The
    /// giver is tapped only after the tap on the quest's display and a wait of 2.5 s, and the
    /// method returns once the map is at rest again, ready for the next step.
    /// </summary>
    private static async Task Deliver(Child child, Character who, Noun thing)
    {
        foreach (var element in Lying(child, thing))
            await child.TapOnMap(element);

        await child.Tap(child.The<QuestUI>());
        await child.Wait(2.5f);
        await child.Tap(Giver(child, who));
        await child.Wait(0.2f);
        await child.UntilMapIsSettled();
    }
}

using Korvani.App;
using Korvani.Episodes.E202.PlushieConflict;

namespace Korvani.Playtest.Tests.E202;

public sealed class PlushieConflictTests
{
    /// <summary>
    /// The paths are dealt to the seams once: afterwards path k and its demonstration sit on seam k, a negative repetition means part 0,
    /// and showing a part shows that seam alone and lets only that piece be carried. The bubbles show two other plushies, and the
    /// plushies of the ending stay hidden.
    /// </summary>
    [Fact]
    public void PathsAreDealtToTheSeamsAndEachPartShowsOnlyItsOwn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PlushieConflict", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var sewing = child.The<PlushieConflictHelp>().Sewing;
            await child.Until(() => sewing.IsDealt);
            foreach (var (index, slot) in sewing.CharacterSplineSlots.Index())
            {
                Assert.Same(slot.Transform, sewing.SplineSliders[index].Transform.Parent);
                Assert.Same(slot.Transform, sewing.SplineStylusTutorials[index].Transform.Parent);
            }

            sewing.CurrentForFlowRepetition.RuntimeValue = -1;
            Assert.Equal(0, sewing.NextPartIndex);
            sewing.CurrentForFlowRepetition.RuntimeValue = 2;
            sewing.ActivateNextSpline();
            sewing.ActivateNextDraggable();
            Assert.Equal([false, false, true], sewing.CharacterSplineSlots.Select(slot => slot.ActiveSelf));
            Assert.Equal([false, false, true], sewing.PlushiePartReferencesList.Select(part => part.DraggableEventProvider.Enabled
                && part.DraggableKnob.ActiveSelf && part.GoalBoxKnob.ActiveSelf));
            Assert.Equal(sewing.PlushiePartReferencesList[2].GoalBoxKnob.Transform.Position, sewing.DraggingHelpTarget.Transform.Position);

            var plushies = child.The<PlushieHandler>();
            var shown = plushies.ThoughtBubbleRenderers.Select(bubble => bubble.Sprite).ToList();
            Assert.DoesNotContain(plushies.PlushieSprites[plushies.PlushieIndex], shown);
            Assert.Equal(shown.Count, shown.Distinct().Count());
            Assert.All(plushies.OutroPlushies, outro => Assert.False(outro.ActiveSelf));
            Assert.Equal([plushies.PlushieIndex], plushies.DressUpStepPlushies.Index().Where(pair => pair.Item.ActiveSelf)
                .Select(pair => pair.Index));
        });
    }

    /// <summary>
    /// The friends are told to be sad because their toy is torn: they look content while it is whole, sad from the moment it tears,
    /// and happy once they have said sorry.
    /// </summary>
    [Fact]
    public void TheFriendsLookSadFromTheTearUntilTheySaySorry()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PlushieConflict", Language = "en", Difficulty = 0 });
        Puppet[] friends = [];
        app.Play(async child =>
        {
            friends = [.. child.All<Puppet>().Where(puppet => puppet.SceneObject.Name is "Ono" or "Zodi")];
            Assert.Equal(2, friends.Length);
            Assert.All(friends, friend => Assert.Equal(Feeling.Content, friend.Feeling));
            var help = child.The<PlushieConflictHelp>();
            await child.Until(() => help.IsCarrying);
            Assert.All(friends, friend => Assert.Equal(Feeling.Sad, friend.Feeling));
        });

        app.Solve();
        Assert.All(friends, friend => Assert.Equal(Feeling.Happy, friend.Feeling));
    }

    /// <summary>
    /// Both want the one cuddly toy, so no thought bubble shows another toy while they quarrel or while it is mended: each showed a
    /// different one from the first line on. They say sorry in their own voices, and only as they take turns does Zodi, who waits,
    /// think of another toy, never the one mended.
    /// </summary>
    [Fact]
    public void AnotherToyIsThoughtOfOnlyByTheOneWhoWaitsForTheirTurn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PlushieConflict", Language = "de", Difficulty = 0 });
        var seen = new List<string>();
        PlushieHandler? plushies = null;
        string Shown() => string.Join(" ", plushies!.ThoughtBubbleRenderers.Index()
            .Where(static pair => pair.Item.Transform.Parent!.SceneObject.ActiveSelf)
            .Select(pair => $"{pair.Index}:{(pair.Item.Sprite == plushies.PlushieSprites[plushies.PlushieIndex] ? "mended" : "another")}"));
        app.Play(async child =>
        {
            plushies = child.The<PlushieHandler>();
            var help = child.The<PlushieConflictHelp>();
            seen.Add($"at the start: {Shown()}");
            await child.Until(() => help.IsCarrying);
            seen.Add($"mending: {Shown()}");
        });
        app.Solve();
        seen.Add($"taking turns: {Shown()}");

        Assert.Equal(["at the start: ", "mending: ", "taking turns: 1:another"], seen);
        var said = app.Journal.Lines.Select(static line => line.Key).ToList();
        Assert.True(said.IndexOf("E202.PlushieConflictLines.OnoSorry") is >= 0 and var ono
            && ono < said.IndexOf("E202.PlushieConflictLines.ZodiSorry")
            && said.IndexOf("E202.PlushieConflictLines.ZodiSorry") < said.IndexOf("E202.PlushieConflictLines.Sorry"),
                string.Join(", ", said));
    }
}

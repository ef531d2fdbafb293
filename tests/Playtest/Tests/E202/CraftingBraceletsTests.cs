/*
 * Checks the bracelet scene by calling its components directly, with no simulated taps or drags.
 * Each test opens a scene of its own, and time passes in it only when the host is advanced, so an
 * effect that comes later is read after an advance. The charm manager is the hub: it keeps the
 * wanted and the still missing charms as indexes into its charm list, and leads to the tray's
 * charms, the places on the bracelet and the note. The spoken wish, the closing line, the painting
 * of places and the step scroller are tried separately.
 */
using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E202.CraftingBracelets;

namespace Korvani.Playtest.Tests.E202;

public sealed class CraftingBraceletsTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose of it. The scene has already run for a
    /// moment on return, so the tests look up its components straight away.
    /// </summary>
    private static PlayHost Open(int difficulty = 0)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "CraftingBracelets", Language = "en", Difficulty = difficulty });
        app.Advance(1);
        return app;
    }

    /// <summary>
    /// Searches the running scene at each access, so a host must have been opened first; the tests
    /// keep the result in a local.
    /// </summary>
    private static DraggablePendantManager Manager => Scenes.Find<DraggablePendantManager>()!;

    /// <summary>
    /// Every round wants three or four different charms with the friend's favourites first; the note shows exactly those, and the
    /// tray offers them among others, each once.
    /// </summary>
    [Fact]
    public void ARoundWantsTheFavouritesAndAFewMoreAndTheNoteShowsThem()
    {
        using var app = Open();
        var manager = Manager;
        foreach (var round in Enumerable.Range(0, 2))
        {
            // Round 0 is the one the scene opened with. Before the second, the placed charms are
            // removed, then the new round is set up and given time to settle.
            if (round > 0)
            {
                manager.DestroyPlacedPendants();
                manager.SetupNextRound();
                app.Advance(1);
            }

            var wanted = manager.CurrentCorrectPendantIndexes.RuntimeItems;
            // Liked charms are turned into list indexes to be comparable with the wanted ones.
            // Their order counts too, as they are compared with the head of the wanted list.
            var favourites = manager.CurrentCharacter!.LikedPendants.Select(pendant => manager.CraftingBraceletPendants.IndexOf(pendant))
                .ToList();
            Assert.InRange(wanted.Count, 3, 4);
            Assert.Equal(wanted.Count, wanted.Distinct().Count());
            Assert.Equal(favourites, wanted.Take(favourites.Count));
            // Nothing is placed yet, so the missing charms equal the wanted ones; in the second
            // round this also shows that the list was filled afresh.
            Assert.Equal(wanted, manager.RemainingCorrectPendantIndexes.RuntimeItems);
            var shown = manager.NoteItems.Where(static note => note.SceneObject.ActiveSelf).Select(note => note.Sprite).ToList();
            Assert.Equal(wanted.Select(index => manager.CraftingBraceletPendants[index].Sprite), shown);
            var offered = manager.DraggablePendants.Select(static item => item.PendantIndex).ToList();
            Assert.Equal(offered.Count, offered.Distinct().Count());
            // The first argument is the superset: the tray may offer charms nobody wants, but must
            // not lack a wanted one.
            Assert.Subset(offered.ToHashSet(), wanted.ToHashSet());
            Assert.InRange(manager.PlacedBeads.Count, 3, 4);
        }
    }

    /// <summary>
    /// An unwanted charm is refused and changes nothing; a wanted one may hang twice while free places outnumber the missing charms,
    /// and once they are as many, only missing ones are taken; the last missing one finishes the charms.
    /// </summary>
    [Fact]
    public void ACharmHangsTwiceOnlyWhileThereIsRoomForTheMissingOnes()
    {
        using var app = Open();
        var manager = Manager;
        var (events, done) = (new List<string>(), 0);
        manager.OnAllPendantsPlaced.AddListener(() => done++);
        foreach (var item in manager.DraggablePendants)
        {
            item.OnCorrectPlacement.AddListener(() => events.Add("right"));
            item.OnIncorrectPlacement.AddListener(() => events.Add("wrong"));
            item.OnUnnecessaryCorrectPlacement.AddListener(() => events.Add("again"));
        }

        CraftingBraceletItem Offering(int index) => manager.DraggablePendants.First(item => item.PendantIndex == index);
        // An active goal marks a free place. With none left this throws, so a charm that wrongly
        // used up a place makes a later placement fail.
        DraggableGoalBox Free() => manager.PendantSlots.First(static slot => slot.IsGoalActive);
        var wanted = manager.CurrentCorrectPendantIndexes.RuntimeItems.ToList();
        var unwanted = manager.DraggablePendants.First(item => !wanted.Contains(item.PendantIndex));

        unwanted.CreatePendantClone(Free());
        Assert.Equal(["wrong"], events);
        Assert.Empty(manager.PlacedPendantIndexContainer.RuntimeItems);

        Offering(wanted[0]).CreatePendantClone(Free());
        // Repeats the first charm until the free places equal the missing charms. With five places
        // and three wanted, say, the first charm leaves four free and two missing, and two repeats
        // bring that to two and two.
        while (manager.PendantSlots.Count(static slot => slot.IsGoalActive) > manager.RemainingCorrectPendantIndexes.RuntimeItems.Count)
            Offering(wanted[0]).CreatePendantClone(Free());
        Assert.True(manager.OnlyCorrectPendants.RuntimeValue);
        // Repeats made while there was room count as right as well; the one subtracted is the
        // refusal at the start.
        Assert.Equal(["wrong", .. Enumerable.Repeat("right", events.Count - 1)], events);

        // One repeat too many: it raises the third event and must leave its place free, or the
        // missing charms below would not all fit.
        Offering(wanted[0]).CreatePendantClone(Free());
        Assert.Equal("again", events[^1]);
        foreach (var index in wanted.Skip(1))
            Offering(index).CreatePendantClone(Free());
        Assert.Equal(1, done);
        Assert.Empty(manager.RemainingCorrectPendantIndexes.RuntimeItems);
        Assert.DoesNotContain(manager.PendantSlots, static slot => slot.IsGoalActive);
        // Holds for the whole tray, unwanted charms included: once the charms are finished, each
        // shows its outline.
        Assert.All(manager.DraggablePendants, item => Assert.Same(item.Pendant!.Outline, item.SpriteRenderer.Sprite));
    }

    /// <summary>
    /// With three charms the wish is eight clips: name, words, charm, and, charm, and, charm, end. A reading is not started twice, and a
    /// rebuild of the wish while it is read lets the reading finish, after which the note can be read again.
    /// </summary>
    [Fact]
    public void TheNoteIsReadAsOneSentenceAndARebuildDoesNotSilenceIt()
    {
        using var app = Open();
        var manager = Manager;
        var voice = Scenes.Find<CraftingBraceletsStickyNoteVoiceoverPlayer>()!;
        var three = manager.CraftingBraceletPendants.Take(3).ToList();
        voice.SetCurrentPendants(three);
        Assert.Equal(8, voice.Sentence.Count);
        Assert.Equal(manager.CurrentCharacter!.NameClip, voice.Sentence[0]);
        Assert.Contains(voice.Sentence[1], voice.TransitionClips);
        // Skips the name and the words, leaving six clips: three charms, two joining words between
        // them and the end.
        Assert.Equal([three[0].AudioClip, voice.AndAudioClip, three[1].AudioClip, voice.AndAudioClip, three[2].AudioClip,
            voice.SentenceEnd], voice.Sentence.Skip(2));

        var heard = new List<AudioClip>();
        voice.AudioPlayer.OnAudioStarted.AddListener((_, clip) => heard.Add(clip));
        // Ends any reading under way, so that the clips gathered from here begin with the
        // sentence's first.
        voice.StopCurrentSentence();
        voice.PlaySentence();
        voice.PlaySentence();
        app.Advance(0.1);
        // Two charms would make a sentence of six clips. Hearing eight, with the third charm last
        // but one, proves that the reading under way kept its old sentence.
        voice.SetCurrentPendants(manager.CraftingBraceletPendants.Skip(3).Take(2).ToList());
        app.RunUntil(() => !voice.IsPlaying, 30);
        Assert.Equal(8, heard.Count);
        Assert.Equal(three[2].AudioClip, heard[^2]);

        voice.PlaySentence();
        app.Advance(0.1);
        Assert.True(voice.IsPlaying);
        // Stopping midway must not block the next reading, which runs through to the end clip.
        voice.StopCurrentSentence();
        voice.PlaySentence();
        app.RunUntil(() => !voice.IsPlaying, 30);
        Assert.Equal(voice.SentenceEnd, heard[^1]);
    }

    /// <summary>The closing line is the well-filled one from three places in ten, and the other one below.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TheClosingLineFollowsHowFullTheBraceletIs(int filled, bool isWellFilled)
    {
        using var app = Open();
        var outro = Scenes.Find<CraftingBraceletsOutroVO>()!;
        Manager.DestroyPlacedPendants();
        app.Advance(0.1);
        // The bracelet is brought up to ten places so that three filled ones lie exactly on the
        // threshold, which counts as well filled, and two just below. More than ten places in the
        // scene would make the range throw.
        var slots = outro.CraftingBraceletSlots;
        var extra = Enumerable.Range(0, 10 - slots.Count)
            .Select(index => slots[0].Transform.Parent!.SceneObject.Child($"Extra {index}").Add(new CraftingBraceletSlotHandler
            {
                CurrentColorPatternIndex = slots[0].CurrentColorPatternIndex, CurrentMode = slots[0].CurrentMode,
                BeadHelpAnimation = slots[0].BeadHelpAnimation,
            }));
        // The extra places are created here, as the lazy query is run by the spread; running it
        // again would create them a second time.
        outro.CraftingBraceletSlots = [.. slots, .. extra];
        foreach (var slot in outro.CraftingBraceletSlots.Take(filled))
            slot.SceneObject.Child("Charm");
        Assert.Same(isWellFilled ? outro.OutroVOAudioPlayerAboveThreshold : outro.OutroVOAudioPlayerBelowThreshold, outro.ChosenPlayer);
    }

    /// <summary>A charm dropped on a place that holds one already replaces it a moment later; colours and patterns
    /// go only onto beads.</summary>
    [Fact]
    public void APlaceKeepsItsNewestCharmAndPaintsOnlyBeads()
    {
        using var app = Open();
        var manager = Manager;
        var slots = manager.PendantSlots.Select(static slot => slot.Require<CraftingBraceletSlotHandler>()).ToList();
        // A place without a charm has one child of its own. The two added next stand for charms,
        // and their order tells which is newer.
        var empty = slots.First(slot => slot.Transform.ChildCount == 1);
        var (old, newest) = (empty.SceneObject.Child("Old"), empty.SceneObject.Child("New"));
        empty.CurrentMode.RuntimeValue = CraftingBraceletSlotHandler.ReplacingMode;
        empty.HandleSlot();
        app.Advance(0.2);
        Assert.True(old.IsDestroyed);
        Assert.False(newest.IsDestroyed);

        var helps = 0;
        empty.OnPatternOrColorOnPendantDrag.AddListener(() => helps++);
        var beadSlot = slots.First(slot => slot.Transform.Children.Any(static child => child.Get<CraftingBraceletBead>() is not null));
        var bead = beadSlot.GetInChildren<CraftingBraceletBead>()!;
        (empty.CurrentMode.RuntimeValue, empty.CurrentColorPatternIndex.RuntimeValue) = (CraftingBraceletSlotHandler.ColorMode, 4);
        // Mode and index were set through this place, yet the bead's place follows them too, since
        // the places share these values. Here there is no bead, so the help event is raised; the
        // bead's place takes colour 4 without raising it.
        empty.HandleSlot();
        beadSlot.HandleSlot();
        Assert.Equal((1, bead.BeadColors[4]), (helps, bead.BeadSpriteRenderer.Color));
        (empty.CurrentMode.RuntimeValue, empty.CurrentColorPatternIndex.RuntimeValue) = (CraftingBraceletSlotHandler.PatternMode, 1);
        beadSlot.HandleSlot();
        // A pattern takes the place of the plain bead picture: index 1 turns on the second pattern
        // alone.
        Assert.False(bead.BeadSpriteRenderer.SceneObject.ActiveSelf);
        Assert.Equal([false, true, false], bead.BeadPatterns.Select(static pattern => pattern.ActiveSelf));
        // A pattern's own active flag says nothing about its parent, which must be on as well for
        // the pattern to show.
        Assert.True(bead.BeadPatterns[0].Transform.Parent!.SceneObject.ActiveSelf);
    }

    /// <summary>The tray moves a step at a time and stays put at both ends.</summary>
    [Fact]
    public void TheTrayScrollsInStepsBetweenItsEnds()
    {
        using var app = Open();
        var rect = Scenes.Find<CraftingBraceletsPhases>()!.SceneObject.Add(new UiRect());
        var scroller =
            rect.SceneObject.Add(new VerticalStepScroller { ScrollTransform = rect, ScrollDistance = 120, MaxScrollStepAmount = 2 });
        var start = rect.AnchoredPosition.Y;
        scroller.MoveUp();
        Assert.Equal(start, rect.AnchoredPosition.Y);
        // Three moves against a limit of two steps: 120, 240, then no further. Moving down raises
        // the position's Y.
        foreach (var _ in Enumerable.Range(0, 3))
            scroller.MoveDown();
        Assert.Equal((2, start + 240), (scroller.CurrentScrollStep, rect.AnchoredPosition.Y));
        scroller.MoveUp();
        Assert.Equal(start + 120, rect.AnchoredPosition.Y);
    }
}

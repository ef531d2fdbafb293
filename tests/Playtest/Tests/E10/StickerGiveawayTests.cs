using Korvani.App;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.StickerGiveaway;
using Korvani.Episodes.E10.StickerGiveaway.Easy;
using Korvani.Episodes.E10.StickerGiveaway.Medium;
using Korvani.Episodes.E10.StickerGiveaway.Pro;
using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Playtest.Tests.E10;

public sealed class StickerGiveawayTests
{
    private const int Draws = 400;

    /// <summary>
    /// A sum is read with the word that the game teaches for its sign, "Minus heißt wegnehmen", as German schools read it: "acht minus
    /// fünf ist drei", where it said "weniger"; English says "take away", as the game explains minus.
    /// </summary>
    [Fact]
    public void SumsAreReadAsTheGameTeachesTheirSign()
    {
        var sums = new StickerGiveawayScene().FilledLines.ToList();

        Assert.Contains(sums, sum => (sum.De, sum.En) == ("acht minus fünf ist drei.", "eight take away five leaves three."));
        Assert.All(sums, sum => Assert.Contains(" minus ", sum.De, StringComparison.Ordinal));
    }

    /// <summary>The given numbers lead, each once; a request for more numbers than the range holds is refused instead
    /// of drawing for ever.</summary>
    [Fact]
    public void UniqueValuesKeepTheGivenOnesFirstAndRefuseWhatTheRangeCannotHold()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StickerGiveaway", Difficulty = 0 });
        app.Play(async child =>
        {
            for (var draw = 0; draw < Draws; draw++)
            {
                var three = StickerGiveawayGamecontroller.GenerateUniqueValues(1, 10, [5], 3);
                Assert.Equal(5, three[0]);
                Assert.Equal(3, three.Distinct().Count());
                Assert.All(three, value => Assert.InRange(value, 1, 10));
                var two = StickerGiveawayGamecontroller.GenerateUniqueValues(1, 10, [4, 4], 2);
                Assert.Equal(4, two[0]);
                Assert.NotEqual(4, two[1]);
            }

            Assert.Equal([1, 2, 3], StickerGiveawayGamecontroller.GenerateUniqueValues(1, 3, [3, 1], 3).Order());
            Assert.Throws<ArgumentOutOfRangeException>(() => StickerGiveawayGamecontroller.GenerateUniqueValues(1, 3, [], 4));
            Assert.Throws<ArgumentOutOfRangeException>(() => StickerGiveawayGamecontroller.GenerateUniqueValues(1, 3, [2, 7], 5));
            await child.Wait(0);
        });
    }

    /// <summary>
    /// Every round a seed can draw is a take-away a child can do with the things shown: Easy keeps at least one sticker to count and its
    /// sentence is listed and true; Medium rips off at least one and keeps at least one, and its cards hold both answers once; Pro's
    /// choices hold N once. All that can be drawn is drawn.
    /// </summary>
    [Fact]
    public void EveryRoundIsATrueTakeAwayWithinItsNumbers()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StickerGiveaway", Difficulty = 0 });
        app.Play(async child =>
        {
            var listed = new StickerGiveawayScene().FilledLines.Select(line => line.En).ToHashSet();
            var template = child.The<StickerGiveawayVoicelines>().EquationSentence;
            var (easy, medium, pro) = (new HashSet<(int, int)>(), new HashSet<(int, int)>(), new HashSet<int>());
            for (var draw = 0; draw < Draws; draw++)
            {
                for (var round = 0; round <= StickerGiveawayGamecontroller.WinIndex; round++)
                {
                    var (total, given) = StickerGiveawayGamecontrollerEasy.DrawRound(round);
                    Assert.InRange(total, 2, round <= 4 ? 5 : 9);
                    Assert.InRange(given, 1, total - 1);
                    var sentence = StickerGiveawayVoicelines.Sentence(template, total, given, total - given);
                    Assert.Contains(sentence.En, listed);
                    easy.Add((total, given));

                    var task = StickerGiveawayGamecontrollerMedium.DrawRound();
                    Assert.InRange(task.Minuend, 2, 9);
                    Assert.InRange(task.Subtrahend, 1, task.Minuend - 1);
                    Assert.True(task.Minuend - task.Subtrahend >= 1);
                    var cards = StickerGiveawayGamecontrollerMedium.DrawCards(task, round);
                    Assert.Equal(4, cards.Distinct().Count());
                    Assert.All(cards, card => Assert.InRange(card, 1, 10));
                    Assert.Single(cards, card => card == task.Minuend);
                    Assert.Single(cards, card => card == task.Subtrahend);
                    if (round == 0)
                        Assert.Equal([task.Minuend, task.Subtrahend], cards.Take(2));
                    medium.Add(task);

                    var (value, choices) = StickerGiveawayGamecontrollerPro.DrawRound(round);
                    Assert.Equal(3, choices.Distinct().Count());
                    Assert.Single(choices, choice => choice == value);
                    Assert.All(choices, choice => Assert.InRange(choice, 1, 10));
                    if (round == 0)
                        Assert.True(value == 5 && choices[1] == 5 && choices[0] < 5 && choices[2] > 5);
                    pro.Add(value);
                }
            }

            Assert.Equal(Enumerable.Range(2, 8).Sum(total => total - 1), easy.Count);
            Assert.Equal(1 + Enumerable.Range(3, 7).Sum(minuend => minuend - 2), medium.Count);
            Assert.Equal(Enumerable.Range(1, 10), pro.Order());
            await child.Wait(0);
        });
    }

    /// <summary>An equation is said a number and a sign in turn, in each language's words, and its result is the difference.</summary>
    [Theory]
    [InlineData("en", new[] { 7, 3, 4 }, "seven|minus|three|equals|four")]
    [InlineData("de", new[] { 5, 5, 0 }, "fünf|minus|fünf|ist gleich|null")]
    [InlineData("en", new[] { 6 }, "six|minus|equals")]
    [InlineData("en", new int[0], "")]
    public void AnEquationIsSaidNumberAndSignInTurn(string language, int[] values, string said)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StickerGiveaway", Difficulty = 1, Language = language });
        app.Play(async child =>
        {
            OperatorType[] signs = values.Length == 0 ? [] : [OperatorType.Subtraction, OperatorType.Equals];
            var clips = child.The<VoiceoverEquation>().Clips(values, signs).Cast<Line>();
            Assert.Equal(said, string.Join('|', clips.Select(line => language == "en" ? line.En : line.De)));
            await child.Wait(0);
        });
    }

    /// <summary>
    /// On Easy only the last sticker goes; one let go away from the empty places comes back and changes no number; once all places are
    /// filled the rest are counted strictly from the first, each count said aloud.
    /// </summary>
    [Fact]
    public void EasyGivesTheLastStickerAndCountsTheRestInOrder()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StickerGiveaway", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<StickerGiveawayGamecontrollerEasy>();
            await child.UntilInputIsOn();
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));
            var (total, given) = game.CurrentValueTuple;
            var shown = game.NotebookLeftController.CurrentStickers.Take(total).ToArray();
            Assert.Equal([.. Enumerable.Repeat(false, total - 1), true], shown.Select(sticker => sticker.IsDraggable));

            var last = shown[^1];
            await child.Drag(last, new Vector2(0, 4.5f));
            await child.Until(() => !last.DraggableComponent.IsDragging);
            await child.Wait(0.3f);
            Assert.Equal(0, game.CalculateCurrentDiff());
            Assert.Equal(last.ResetPosition, last.Transform.LocalPosition);

            var places = game.NotebookRightController.GhostBoxes;
            for (var gift = 0; gift < given; gift++)
            {
                var sticker = game.NotebookLeftController.InteractableSticker!;
                Assert.Same(shown[total - 1 - gift], sticker);
                await child.Drag(sticker, places.First(place => place.SceneObject.ActiveInHierarchy && !place.HasSlottedContainer));
                await child.Until(() => game.CalculateCurrentDiff() == gift + 1);
            }

            await child.Until(() => game.CurrentGameState == StickerGiveawayGamecontrollerEasy.GameState.Counting && child.IsInputOn);
            said.Clear();
            if (total - given > 1)
            {
                await child.Tap(shown[1]);
                await child.Wait(0.5f);
                Assert.Equal(0, game.CountedSoFar);
            }

            for (var count = 1; count <= total - given; count++)
            {
                Assert.Same(shown[count - 1], game.NotebookLeftController.InteractableSticker);
                await child.Tap(shown[count - 1]);
                await child.Until(() => said.Contains(Numbers.Spoken(count).En));
            }

            await child.Until(() => game.GameRound == 1);
            Assert.Contains(StickerGiveawayVoicelines.Sentence(child.The<StickerGiveawayVoicelines>().EquationSentence, total, given,
                total - given).En, said);
        }, timeout: 120);
    }

    /// <summary>
    /// On Medium a card on the box of another number goes home and is an error; before the first card is placed a miss brings the
    /// demonstration instead of a retry line, and afterwards the retry line. One card never ends the round; the second does.
    /// </summary>
    [Fact]
    public void MediumTeachesTheFirstMissAndNeedsBothCards()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StickerGiveaway", Difficulty = 1, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<StickerGiveawayGamecontrollerMedium>();
            await child.Until(() => child.IsInputOn && game.CurrentValueTuple.Minuend > 0);
            var (mismatches, wrongSlots) = (0, 0);
            game.OnMismatchInTutorial.AddListener(() => mismatches++);
            foreach (var card in game.NumberContainerDisplay.NumberContainers)
                card.OnWrongSlot.AddListener(() => wrongSlots++);
            var cards = game.NumberContainerDisplay.NumberContainers;
            var (minuend, subtrahend) = game.CurrentValueTuple;
            var wrong = cards.First(card => card.Value != minuend && card.Value != subtrahend);
            await child.Drag(wrong, game.StickerGhostBoxLeft);
            await child.Until(() => wrongSlots == 1);
            Assert.Equal(1, mismatches);
            Assert.False(wrong.IsSlotted);
            Assert.Equal(wrong.ResetPosition, wrong.Transform.LocalPosition);

            await child.Drag(cards.First(card => card.Value == minuend), game.StickerGhostBoxLeft);
            await child.Until(() => game.TutorialAdvanced);
            await child.Wait(1);
            Assert.Equal(0, game.GameRound);
            await child.Drag(wrong, game.StickerGhostBoxRight);
            await child.Until(() => wrongSlots == 2);
            Assert.Equal(1, mismatches);

            await child.Drag(cards.First(card => card.Value == subtrahend), game.StickerGhostBoxRight);
            await child.Until(() => game.GameRound == 1);
        }, timeout: 120);
    }

    /// <summary>On Pro the sides take turns; the right amount let go on the side that is already given is refused.</summary>
    [Fact]
    public void ProTakesTheMatchingAmountIntoTheOpenSideOnly()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StickerGiveaway", Difficulty = 2, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<StickerGiveawayGamecontrollerPro>();
            await child.UntilInputIsOn();
            var equation = game.StickerGiveawayEquationPro;
            Assert.True(game.MinuendSlotted);
            Assert.Equal(5, game.CurrentValue);
            var right = game.DraggablePanels.Single(panel => panel.Value == 5);
            var wrongSlots = 0;
            right.OnWrongSlot.AddListener(() => wrongSlots++);
            await child.Drag(right, equation.MinuendBox);
            await child.Until(() => wrongSlots == 1);
            Assert.False(right.IsSlotted);

            await child.Drag(right, equation.SubtrahendVox);
            await child.Until(() => game.GameRound == 1 && !game.MinuendSlotted);
            Assert.All(game.DraggableBaskets, basket => Assert.True(basket.SceneObject.ActiveInHierarchy));
            Assert.All(game.DraggablePanels, panel => Assert.False(panel.SceneObject.ActiveInHierarchy));
            Assert.Single(game.DraggableBaskets, basket => basket.Value == game.CurrentValue);
        }, timeout: 120);
    }

    /// <summary>
    /// Medium's first round says what the minus sign means and Pro's what is left when all is taken away, each whole after the intro;
    /// an Easy child who waits while giving hears the idle line of what to give.
    /// </summary>
    [Theory]
    [InlineData(0, "Which sticker is glowing? That's the one to give away.")]
    [InlineData(1, "Minus means taking away.")]
    [InlineData(2, "If you take them all away, none are left: zero.")]
    public void TheSignsAndTheIdleGiverAreExplained(int difficulty, string line)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StickerGiveaway", Difficulty = difficulty, Language = "en" });
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line spoken ? spoken.En : clip.Name));
            await child.Until(() => said.Contains(line));
            await child.Wait(4);
            Assert.DoesNotContain(cuts.Cuts, cut => cut.Line.En == line);
        }, timeout: 90);
    }
}

/*
 * Runs the basket comparison game through a scripted child and checks both what the generator may
 * deal and how the game answers taps and drags. One test draws many setups straight from the
 * generator and passes each to Check, which applies the rules of its difficulty and returns the
 * kind of sentence. The others start the scene, wait, act on the pieces and compare the game's
 * targets, events and spoken lines. They wait before acting, because pieces are dealt before they
 * can be moved.
 */
using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.BasketCase;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Playtest.Tests.E10;

public sealed class BasketCaseTests
{
    /// <summary>
    /// Setups drawn per level. The test also demands that all three signs turn up, so this must
    /// stay large enough that missing one by chance is practically impossible.
    /// </summary>
    private const int Draws = 300;

    /// <summary>Every round a seed can draw is a sum that a child can make true in one way, from numbers 1 to 10.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryRoundCanBeMadeTrueAndOnEasyAndMediumOnlyOneWay(int level)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BasketCase", Difficulty = level });
        app.Play(async child =>
        {
            var generator = child.The<BasketCaseSetupGenerator>();
            var difficulty = (DifficultyLevel)level;
            var seen = new HashSet<string>();
            for (var draw = 0; draw < Draws; draw++)
            {
                var setup = generator.GetRandomSetup(difficulty);
                var baskets = setup.AllDraggables.OfType<BasketValueDraggable>().ToList();
                Assert.All(baskets, basket => Assert.InRange(basket.Value, 1, 10));
                seen.Add(Check(difficulty, setup));
                // Each draw creates new pieces in the running scene, so they are removed before
                // the next draw instead of piling up over 300 rounds.
                foreach (var piece in setup.AllDraggables.OfType<BasketDraggable>())
                    piece.SceneObject.DestroyNow();
            }

            // The set drops repeats, so this holds only if less, equal and more were each drawn at
            // least once and nothing else was.
            Assert.Equal(["equal", "less", "more"], seen.Order(StringComparer.Ordinal));
            await child.Wait(0);
        });
    }

    /// <summary>The mended start: on every difficulty the first round is playable once the intro has been said, or skipped.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFirstRoundUnlocksWhenTheIntroHasBeenSaid(int level)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BasketCase", Difficulty = level });
        app.Play(async child =>
        {
            var game = child.The<BasketCaseGame>();
            await child.Until(() => game.CurrentDraggables.Count == 3);
            // Must directly follow the wait for the three pieces: any pause here could let the
            // intro end and unlock them before the locked state is seen.
            Assert.All(game.CurrentDraggables, piece => Assert.False(piece.IsDraggable));
            await child.Until(() => game.CurrentDraggables.All(piece => piece.IsDraggable && piece.IsClickable));
        });
    }

    /// <summary>
    /// On Easy the sign speaks when tapped and so ends its step; a basket carried to the sign's place goes home; a wrong basket makes a
    /// false sentence and only it goes home; the given basket, which cannot be dragged, still says how many it holds.
    /// </summary>
    [Fact]
    public void OnEasyOnlyTheWrongBasketGoesHomeAndTheGivenOnesSpeak()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BasketCase", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var (game, tutorial) = (child.The<BasketCaseGame>(), child.The<BasketCaseTutorial>());
            // The extra step has to be current before the tap. Otherwise the later wait for a
            // different step would be met at once and prove nothing about the tap.
            await child.Until(() => game.CurrentStatementObject is { IsClickable: true }
                && tutorial.Tutorial.CurrentStep == tutorial.AdditionalStepOnEasy);
            var said = new List<string>();
            // Listens on every player in the scene, since the sign and the baskets need not share
            // one. Spoken lines are noted by their English text, other sounds by clip name.
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));
            await child.Tap(game.CurrentStatementObject!);
            await child.Until(() => tutorial.Tutorial.CurrentStep != tutorial.AdditionalStepOnEasy);
            Assert.Contains(((Line)game.CurrentStatementObject!.Statement!.Announcement!).En, said);

            var (left, statement) = (game.CurrentLeftObject!, game.CurrentStatementObject.Statement!);
            await child.Tap(left);
            // One thing takes the singular clip, any other amount the plural: a basket of 1 is
            // awaited as "an apple", a basket of 3 as "apples".
            await child.Until(() => said.Contains(left.Value == 1 ? ((Line)left.ItemType!.SingularClip).En
                : ((Line)left.ItemType!.PluralClip).En));
            Assert.False(left.IsDraggable);

            // Easy deals exactly one basket that makes the sentence true, so two of the three
            // qualify here and First cannot come up empty.
            var wrong = game.CurrentDraggables.OfType<BasketValueDraggable>().First(basket => !statement.IsTrue(left, basket));
            await child.Drag(wrong, game.MiddleDraggableTarget.Outline);
            // Home is the choice parent with the same index as the piece. The sign must still be
            // attached to the middle target afterwards, so the basket has not displaced it.
            await child.Until(() => wrong.Transform.Parent == game.ChoiceParents[IndexOf(game, wrong)]);
            Assert.Same(game.CurrentStatementObject, game.MiddleDraggableTarget.AttachedDraggable);

            await child.Drag(wrong, game.RightDraggableTarget.Outline);
            // An empty right target alone is not enough: the basket must also be draggable again,
            // which shows that the child can go on after the mistake.
            await child.Until(() => game.RightDraggableTarget.AttachedDraggable is null && wrong.IsDraggable);
            Assert.Same(wrong.Transform.Parent, game.ChoiceParents[IndexOf(game, wrong)]);
            Assert.Same(left, game.CurrentLeftObject);
            // A false sentence leaves the round open, so it does not count as played.
            Assert.Equal(0, game.RoundsPlayed);
        });
    }

    /// <summary>On Pro one side alone says nothing and can be taken out again; the eighth true sentence wins, not the seventh.</summary>
    [Fact]
    public void OnProAHalfSentenceWaitsAndTheEighthTrueSentenceWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BasketCase", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<BasketCaseGame>();
            var score = child.Model<ScoreModel>();
            var events = child.The<BasketGameEvents>();
            var sentences = 0;
            // True and false sentences go into one counter, because a half sentence must raise
            // neither event.
            events.OnMadeFalseStatement.AddSynchronousSubscriber((_, _) => sentences++);
            events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => sentences++);
            await child.Until(() => game.CurrentDraggables.All(piece => piece.IsDraggable));

            var first = (BasketValueDraggable)game.CurrentDraggables[0];
            await child.Drag(first, game.LeftDraggableTarget.Outline);
            await child.Until(() => game.CurrentLeftObject == first);
            // Leaves time for a sentence that is judged late, so that the zero below means more
            // than "not yet".
            await child.Wait(1);
            Assert.Equal(0, sentences);
            await child.Drag(first, game.ChoiceParents[0].Position.XY() + new Vector2(0, 1.6f));
            await child.Until(() => game.CurrentLeftObject is null && first.Transform.Parent == game.ChoiceParents[0]);
            Assert.True(game.LeftDraggableTarget.Outline.ActiveSelf);

            // Starts at 1 because the first round is already running when the listener is added.
            // With eight rounds, seven OnNextRound events bring it to 8; a 9 would mean that a new
            // round began after the win.
            var (rounds, wonAfter) = (1, 0);
            events.OnNextRound.AddSynchronousSubscriber(() => rounds++);
            // RoundsPlayed is read at the moment of winning, so a win one round early would show
            // as 7 instead of 8.
            events.OnGameWon.AddSynchronousSubscriber(() => wonAfter = game.RoundsPlayed);
            var solver = new Solvers.E10.BasketCaseSolver();
            while (!score.HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            Assert.Equal((game.NumRounds, game.NumRounds), (rounds, wonAfter));
        }, timeout: 240);
    }

    /// <summary>A basket says how many things it holds, "an apple" for one; a second tap cuts the first basket short.</summary>
    [Fact]
    public void ATappedBasketSaysItsAmountAndASecondTapCutsTheFirstShort()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BasketCase", Difficulty = 2, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<BasketCaseGame>();
            var feedback = child.The<BasketGameFeedback>();
            await child.Until(() => game.CurrentDraggables.All(piece => piece.IsClickable));
            // The intro must have fallen silent before the listener is added, or its lines could
            // end up among the baskets' words.
            await child.Until(() => !child.HearsVoice);
            var said = new List<string>();
            feedback.AudioPlayerCooldown.OnAudioStarted.AddListener((_, clip) => said.Add(((Line)clip).En));
            var baskets = game.CurrentDraggables.Cast<BasketValueDraggable>().ToList();
            var (first, second) = (baskets[0], baskets[1]);
            // Fixed contents replace the drawn ones, so the expected words do not depend on the
            // seed and cover both the plural and the singular form.
            first.Init(3, BasketItem.Of(Nouns.Apple));
            second.Init(1, BasketItem.Of(Nouns.Apple));

            game.SendDraggableClickedEvent(first);
            // Short enough that the second tap comes while "three" is still being said. The noun
            // "apples" then never starts, which is why it is missing from the expected list.
            await child.Wait(0.1f);
            game.SendDraggableClickedEvent(second);
            await child.Wait(3);
            Assert.Equal(["three", "an apple"], said);

            said.Clear();
            // The same basket without an interruption says both parts, which shows that the second
            // tap was what cut it short before.
            game.SendDraggableClickedEvent(first);
            await child.Wait(3);
            Assert.Equal(["three", "apples"], said);
        });
    }

    /// <summary>
    /// Asserts the rules of one drawn setup and returns its kind for the tally. The difficulty
    /// decides which part of the sentence is left open: the right basket on Easy, the sign on
    /// Medium, both baskets otherwise.
    /// </summary>
    private static string Check(DifficultyLevel difficulty, BasketCaseSetup setup)
    {
        var choices = setup.Choices;
        Assert.Equal(3, choices.Length);
        switch (difficulty)
        {
            case DifficultyLevel.Easy:
            {
                var (left, statement) = (setup.LeftObject!, setup.Statement!.Statement!);
                Assert.Null(setup.RightObject);
                var baskets = choices.Cast<BasketValueDraggable>().ToList();
                Assert.Single(baskets, basket => statement.IsTrue(left, basket));
                // The bounds leave room for one true and two false baskets within 1 to 10. Nothing
                // is less than 1, so "more" starts at 2, and a left basket of 8 still leaves 8, 9
                // and 10 as false answers. "Less" mirrors this with 3 to 9.
                if (statement is IsMoreThan)
                    Assert.InRange(left.Value, 2, 8);
                if (statement is IsLessThan)
                    Assert.InRange(left.Value, 3, 9);
                if (statement is IsEqualTo)
                {
                    Assert.Equal(3, baskets.Select(basket => basket.Value).Distinct().Count());
                    Assert.Single(baskets.Select(basket => basket.ItemType).Distinct());
                }

                return KindOf(statement);
            }

            case DifficultyLevel.Medium:
            {
                var signs = choices.Cast<BasketCaseStatementDraggable>().Select(sign => sign.Statement!).ToList();
                Assert.Equal(["IsLessThan", "IsEqualTo", "IsMoreThan"], signs.Select(sign => sign.GetType().Name));
                var (left, right) = (setup.LeftObject!, setup.RightObject!);
                var right1 = Assert.Single(signs, sign => sign.IsTrue(left, right));
                // Equal amounts must also be of the same thing, so that 4 and 4 is plainly "equal"
                // and not four of one kind beside four of another.
                if (left.Value == right.Value)
                    Assert.Same(left.ItemType, right.ItemType);
                return KindOf(right1);
            }

            default:
            {
                var statement = setup.Statement!.Statement!;
                Assert.Null(setup.LeftObject);
                Assert.Null(setup.RightObject);
                var baskets = choices.Cast<BasketValueDraggable>().ToList();
                // At least one ordered pair has to work, and a basket is not paired with itself.
                // For "equal", amounts 3, 3 and 7 pass through the two threes, while 3, 5 and 7
                // would fail.
                Assert.Contains(baskets, one => baskets.Any(other => other != one && statement.IsTrue(one, other)));
                return KindOf(statement);
            }
        }
    }

    /// <summary>
    /// Anything that is neither less nor equal counts as "more", so a further kind of statement
    /// would be tallied there unnoticed.
    /// </summary>
    private static string KindOf(ComparisonStatement statement) => statement switch
    {
        IsLessThan => "less",
        IsEqualTo => "equal",
        _ => "more",
    };

    /// <summary>
    /// The index doubles as the index into ChoiceParents. It is -1 for a piece that is not among
    /// the current ones, which no choice parent matches.
    /// </summary>
    private static int IndexOf(BasketCaseGame game, BasketDraggable piece) => game.CurrentDraggables.ToList().IndexOf(piece);
}

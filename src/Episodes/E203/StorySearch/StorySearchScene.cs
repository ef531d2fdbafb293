/*
 * Builds the meadow, one hidden layout for each story and the flow of steps that plays one of
 * them. Control passes by events: a tap reaches the junction, the junction raises the shared right
 * or wrong event, the right one ends the choosing step, and the walker's arrival ends the walking
 * steps. Variables carry state between the parts, such as the current fork, the index of the line
 * to speak and the end of the way. The picture of the way and the layouts use the same position
 * constants, so the drawn branches lead to the places that can be tapped.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.LowCodeExtensions.SoFlow.Savegame;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203.StorySearch;

/// <summary>
/// Zade tells how Ava walks across the meadow to her friend Ono. The way forks three times, round a place above it and a place below;
/// at each fork the child listens to the story and taps the place it names, and Ava walks past it. Each play tells another of the
/// three stories than the one before. On the middle level Zade tells the whole story first, and on the hardest only then, so that
/// the child finds the way from memory.
/// </summary>
public sealed class StorySearchScene : MiniGameScene
{
    private const float WayY = -1.5f;
    private const float ForkStep = 3.85f;
    /// <summary>
    /// The two heights are world heights. Layout takes WayY off them, as places hang under their
    /// fork: 2.2 above the way and 1.6 below it.
    /// </summary>
    private const float PlaceAboveY = 0.7f;
    private const float PlaceBelowY = -3.1f;
    private const float PlaceWidth = 2.1f;
    /// <summary>Where the way begins and Ava waits, whole in the picture and clear of its side, against which she stood.</summary>
    private static readonly Vector2 StartAt = new(-8.3f, WayY);
    private const float FirstForkX = -6;
    private static readonly Vector2 EndAt = new(5.9f, WayY);

    public override Line Title => StorySearchLines.Title;

    public override Sprite Thumbnail => StorySearchArt.Thumbnail;

    public override Skill Skill => Skill.Memory;

    /// <summary>By level: whether Zade tells the whole story first, and whether he tells it again at each fork.</summary>
    public static readonly Level[] Levels = [new(false, true), new(true, true), new(true, false)];

    /// <summary>
    /// First decides how often the whole-story loop runs, and AtForks is handed to the game as each
    /// play begins.
    /// </summary>
    public readonly record struct Level(bool First, bool AtForks);

    /// <summary>A point for each fork, and one when Ava has found Ono.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([StorySearchStories.Forks + 1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Pasture with { Seed = 2032 });
        // Drawn once for all stories, since their forks stand at the same points and just the
        // places differ.
        stage.World.Picture(StorySearchArt.Way(Branches()), order: 1);
        var ono = stage.Character(Cast.Ono, EndAt + new Vector2(2.3f, 0), height: 2.4f, order: 5);
        var ava = stage.Character(Cast.Ava, StartAt, height: 2.3f, order: 6);
        // The walker moves the object it sits on, so it has to be added to Ava's own.
        var walker = ava.SceneObject.Add(new StorySearchWalker { Puppet = ava });

        var pen = stage.Add(new StylusClickHelp { Duration = 1 });
        // One pair of events serves the junctions of all layouts, so sounds, cheering, flow and
        // tutorial need no wiring for each fork.
        var chosen = new KorEvent();
        var wrong = new KorEvent();
        // The array matters: the layouts are gone through several times below, and a lazy query
        // would build new scene objects each time.
        var layouts = StorySearchStories.All.Select((story, index) => Layout(stage, story, index, chosen, wrong)).ToArray();
        var activator = stage.Add(new StorySearchLevelActivator
        {
            LevelsToActivate = [.. layouts.Select(static layout => layout.Root)],
            FirstJunctions = [.. layouts.Select(static layout => layout.Forks[0].Transform)],
            FinalScrollTransform = [.. layouts.Select(static layout => layout.End)],
        });
        // These link the parts at run time: fork is the counter of the fork loop, line the audio
        // index of its telling step, and final receives the end of the layout shown.
        var (fork, line, final) = (new IntVariable(), new IntVariable(), new TransformVariable());
        // RememberLine is 9, the length of Story, which is where the telling player in Flow holds
        // the Remember line.
        var game = stage.Add(new StorySearchGame
        {
            Activator = activator, Junctions = [.. layouts.Select(static layout => layout.Forks)], Walker = walker, Fork = fork,
            Final = final, Line = line,
            RememberLine = StorySearchLines.Story.Length,
        });

        var previous = new IntVariable { FullId = "StorySearch.PreviousLayout" };
        var saver = stage.Add(new IntVariableSaver { MiniGameConfig = Config, SaveableVariables = [previous] });
        // Wired ahead of the save, which relies on the index of the new layout being in the
        // variable by then.
        activator.OnLevelActivated.Wire(previous, static (self, shown) => self.RuntimeValue = shown);
        activator.OnLevelActivated.Wire(saver, static (self, _) => self.Save());
        // Carries the answer to GetFirstJunction on to Ava; her arrival then ends the step "Onto
        // the way".
        activator.OnJunctionRequested.Wire(walker, static (self, junction) => self.WalkTo(junction));

        chosen.Plays(stage.SoundPlayer(Sounds.Ding));
        ava.CheersAt(chosen);
        wrong.Plays(stage.SoundPlayer(Sounds.Wobble));
        wrong.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var listenAgain = stage.VoicePlayer(StorySearchLines.Wrong);
        // Quick wrong taps do not restart the sentence, as it is played just when the voice is
        // silent.
        wrong.Wire(listenAgain, static voice =>
        {
            if (!voice.IsPlaying)
                voice.PlayRandomAudio();
        });

        var (flow, choosing) = Flow(stage, activator, game, walker, chosen, previous, final, line, ono);
        var difficulty = stage.Difficulty;
        // The first child is the "Set up" step. The level is picked when that step starts and not
        // while building, so each play uses the difficulty set at that time.
        flow.GetDirectChildren()[0].StepStarted.Wire(game, self => self.TellsAtForks = difficulty.Difficulty.Pick(Levels).AtForks);
        stage.Tutorial.Say(StorySearchLines.Greeting);
        stage.Tutorial.Starts(flow);
        // The tutorial starts the flow after the greeting, then stays quiet until a fork waits for
        // a choice, and asks the task until the right place is tapped.
        stage.Tutorial.Await().Until(choosing.StepStarted);
        stage.Tutorial.Ask(StorySearchLines.Task).Does(game, self => ShowRightPlace(self, pen)).Until(chosen);

        stage.Help.Hint(StorySearchLines.Task).When(game, static self => self.IsChoosing).Does(game, self => ShowRightPlace(self, pen));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Points the pen at the picture, the first child that Place gives a spot, since the picture
    /// has the hit box. Does nothing while no fork is open.
    /// </summary>
    private static void ShowRightPlace(StorySearchGame game, StylusClickHelp pen)
    {
        if (game.Current is { IsOpen: true } fork)
            pen.PerformCustomClickAnimation(fork.Right.Children[0]);
    }

    /// <summary>
    /// Choose the layout and walk onto the way; at each fork tell the story, wait for the named place, walk on past it and a point;
    /// then Ava meets Ono, and the last point.
    /// </summary>
    private static (GameFlow Flow, GameStep Choosing) Flow(
        GameStage stage, StorySearchLevelActivator activator, StorySearchGame game, StorySearchWalker walker, KorEvent chosen,
        IntVariable previous, TransformVariable final, IntVariable line, Puppet ono)
    {
        var flow = stage.Flow();
        var setUp = flow.AddNewStep("Set up", new InstantGSC());
        // The three handlers build on each other in this order: Activate avoids the previous
        // index, and the end of the way is looked up with the index that Activate chose.
        setUp.StepStarted.Wire(activator, self => self.SetPreviouslyActivatedLevel(previous.RuntimeValue));
        setUp.StepStarted.Wire(activator, static self => self.Activate());
        setUp.StepStarted.Wire(activator, self => self.SetFinalScrollTransformToTransform(final));

        var onTheWay = flow.AddNewStep("Onto the way", new SOEventListenerGSC());
        onTheWay.StepStarted.Wire(activator, static self => self.GetFirstJunction());
        // The walker's arrival is also wired to "Walk on", so each of the two steps ends itself
        // just when it is the active one.
        walker.OnArrived.Wire(onTheWay, static step =>
        {
            if (step.StepActive)
                step.StopStep();
        });

        // parts is the number of repetitions, part the current one, and told the audio index that
        // belongs to it.
        var (parts, part, told) = (new IntVariable(), new IntVariable(), new IntVariable());
        var levelOf = stage.Difficulty;
        // The whole story: a line that says so, and then each fork's line in turn.
        setUp.StepStarted.Wire(parts, variable => variable.RuntimeValue = levelOf.Difficulty.Pick(Levels).First ? StorySearchStories.Forks
            + 1 : 0);
        // Runs four times, for the announcement and three forks, or not at all on the level that
        // does not tell the story first.
        var whole = new ForFlow { Repetitions = parts, StartRepetition = -1, CurrentRepetition = part };
        flow.AddNewStep("Whole story", whole);
        // Repetition 0 selects index 9, the announcement; repetitions 1 to 3 ask the game for the
        // lines of forks 0 to 2.
        whole.OnNewRepetition.Wire(told, variable => variable.RuntimeValue = part.RuntimeValue == 0 ? StorySearchLines.Story.Length
            : game.StoryLine(part.RuntimeValue - 1));
        whole.AddNewStep("Part of the story", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer([.. StorySearchLines.Story, StorySearchLines.WholeStory]), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = told,
        });

        // Counts in the game's own Fork variable, so the loop and the game agree on the current
        // fork.
        var forks = new ForFlow { Repetitions = StorySearchStories.Forks, StartRepetition = -1, CurrentRepetition = game.Fork };
        flow.AddNewStep("Forks", forks);
        forks.AddNewStep("Reach the fork", new InstantGSC()).StepStarted.Wire(game, static self => self.TellFork());
        // Has the same nine lines as the player above, but Remember at index 9. The index is the
        // line variable shared with the game, so TellFork gets a step of its own before this one.
        forks.AddNewStep("Tell", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer([.. StorySearchLines.Story, StorySearchLines.Remember]), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = line,
        });
        // A wrong tap does not raise chosen, so the step lasts until the named place is tapped.
        var choosing = forks.AddNewStep("Choose", new SOEventListenerGSC());
        choosing.StepStarted.Wire(game, static self => self.OpenFork());
        chosen.Stops(choosing);
        var walking = forks.AddNewStep("Walk on", new SOEventListenerGSC());
        walking.StepStarted.Wire(game, static self => self.WalkOn());
        walker.OnArrived.Wire(walking, static step =>
        {
            if (step.StepActive)
                step.StopStep();
        });
        forks.AddNewStep("Point", new InstantGSC(), new ScoreGSC());

        var found = flow.AddNewStep("Found", new AudioGSC { AudioPlayer = stage.VoicePlayer(StorySearchLines.Found) });
        ono.CheersAt(found.StepStarted);
        // The fourth point: three come from the loop, and Configure sets the maximum to Forks + 1.
        flow.AddNewStep("Last point", new InstantGSC(), new ScoreGSC());
        return (flow, choosing);
    }

    /// <summary>
    /// Index 0 to 2 gives x = -6, -2.15 and 1.7, all at the height of the way.
    /// </summary>
    private static Vector2 ForkAt(int index) => new(FirstForkX + index * ForkStep, WayY);

    /// <summary>The way from the start through each fork's two branches to the end.</summary>
    private static Vector2[][] Branches()
    {
        var forks = Enumerable.Range(0, StorySearchStories.Forks).Select(ForkAt).ToArray();
        // Starts with the single piece up to the first fork; two branches for each of the three
        // forks follow, which makes seven.
        var branches = new List<Vector2[]> { new[] { StartAt, forks[0] } };
        foreach (var (index, at) in forks.Index())
        {
            var next = index + 1 < forks.Length ? forks[index + 1] : EndAt;
            // Half a ForkStep, as in Layout, so the bend lies on the place. This holds after the
            // last fork too, where the end is 4.2 away instead of 3.85.
            var middle = at.X + ForkStep / 2;
            branches.Add([at, new(middle, PlaceAboveY), next]);
            branches.Add([at, new(middle, PlaceBelowY), next]);
        }

        return [.. branches];
    }

    /// <summary>
    /// Builds one story's forks and end under a root of its own, which is left inactive so that the
    /// activator can show a single story.
    /// </summary>
    private static (SceneObject Root, StorySearchJunction[] Forks, Transform End) Layout(
        GameStage stage, StorySearchStories.Story story, int index, KorEvent chosen, KorEvent wrong)
    {
        var root = stage.World.Child($"Story {index + 1}", Vector2.Zero);
        var forks = story.Forks.Select((fork, at) =>
        {
            var junction = root.Child($"Fork {at + 1}", ForkAt(at));
            var middle = ForkStep / 2;
            // The named place goes where fork.Above says and the other takes the free side. In the
            // first story, the tree is above with the house below, then the stone is above and the
            // sunflower below, so right is first above, then below.
            var above = Place(junction, fork.Above ? fork.Named : fork.Other, new Vector2(middle, PlaceAboveY - WayY), picturedAbove: true);
            var below = Place(junction, fork.Above ? fork.Other : fork.Named, new Vector2(middle, PlaceBelowY - WayY),
                picturedAbove: false);
            var (right, other) = fork.Above ? (above, below) : (below, above);
            var choice = junction.Add(new StorySearchJunction { Right = right, Wrong = other });
            // The picture takes the tap, but the spot is passed on, because Choose compares it
            // with Right.
            foreach (var place in new[] { above, below })
                place.Children[0].SceneObject.Require<Tappable>().OnTapped.Wire(choice, self => self.Choose(place));
            choice.OnRightChosen.Raises(chosen);
            choice.OnWrongChosen.Raises(wrong);
            return choice;
        }).ToArray();
        var end = root.Child("End", EndAt).Transform;
        root.SetActive(false);
        return (root, forks, end);
    }

    /// <summary>Where Ava stands at a place, with its picture above or below the way there.</summary>
    private static Transform Place(SceneObject junction, Noun noun, Vector2 at, bool picturedAbove)
    {
        var spot = junction.Child(noun.Singular.En, at);
        var shown = spot.Child("Picture", new Vector2(0, picturedAbove ? 1.25f : -0.95f));
        // Ava has order 6 and Ono 5, so pictures above the way lie behind them and those below it
        // in front.
        var picture = shown.Picture(noun.Picture, width: PlaceWidth, order: picturedAbove ? 2 : 8);
        shown.HitBox(PlaceWidth + 0.2f, PlaceWidth + 0.2f);
        shown.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Tap });
        shown.Add(new Tappable());
        return spot.Transform;
    }
}

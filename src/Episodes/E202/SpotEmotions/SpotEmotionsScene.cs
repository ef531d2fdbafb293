/*
 * Builds the feelings game on the stage and wires its parts together by events. Build makes two
 * helpers and five flowers, hands the flowers to a SpotEmotionsMatcher, and lets a
 * SpotEmotionsFlowerRow drop those the difficulty doesn't need. A tap goes through the flower's
 * toggle: the right flower raises the found event, a wrong one only gives feedback. Flow deals a
 * feeling at the start of each round, waits for that event, then names the feeling and scores.
 * Toggles, faces, feelings, clips and voice lines are matched by index alone, so their orders must
 * agree.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Misc.SceneObjects;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.SpotEmotions;

/// <summary>
/// Ava and Leo act out a feeling with their faces and their whole bodies; in the row of flowers in front of them, each with a face, the
/// child taps the flower that feels the same. Then Ava names the feeling. The rounds and the score are kept in the flow.
/// </summary>
public sealed class SpotEmotionsScene : MiniGameScene
{
    /// <summary>
    /// Serves as both the highest score and the number of repetitions in Flow; each round runs one
    /// score step, so the two have to stay equal.
    /// </summary>
    public const int Rounds = 5;
    private const float FlowerWidth = 2.5f;
    private const float FlowerY = -2.7f;
    /// <summary>
    /// Replaces the row's own default of 2.8. With pictures 2.5 wide, neighbours stay 0.1 apart.
    /// </summary>
    private const float Spacing = 2.6f;
    /// <summary>
    /// Indexed by flower, so it needs at least as many colours as the count in Build.
    /// </summary>
    private static readonly Color[] PetalColours = [Palette.Pink, Palette.Orange, Palette.Blue, Palette.Purple, Palette.Red];

    public override Line Title => SpotEmotionsLines.Title;

    public override Sprite Thumbnail => SpotEmotionsArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 2031, IsBare = true });
        var moves = HelperMoves();
        var ava = stage.Character(Cast.Ava, new Vector2(-7.6f, -3.6f), height: 3.3f, order: 4, moves: moves);
        var leo = stage.Character(Cast.Leo, new Vector2(7.5f, -3.6f), height: 3.0f, order: 4, moves: moves);

        // Five is the hardest difficulty's number. All are built here, and the row hides the
        // surplus when it starts.
        const int count = 5;
        // All flowers raise the same found event, so the flow needn't know which of them was right
        // this round.
        var (found, missed) = (new SOEvent(), new SOEvent());
        var toggles = new List<ToggleObject>();
        var faces = new List<SpriteRenderer>();
        var oops = stage.SoundPlayer(Sounds.Negative);
        var yes = stage.SoundPlayer(Sounds.Positive);
        var again = stage.VoicePlayer(SpotEmotionsLines.Again);
        var wrongActions = stage.Add(new WrongActionDataCollector());
        foreach (var index in Enumerable.Range(0, count))
        {
            // Only the height is final: the row overwrites X when it starts, centring the flowers
            // that remain.
            var at = new Vector2(index * Spacing, FlowerY);
            var flower = stage.World.LivePicture(SpotEmotionsArt.Flower(PetalColours[index]), at, width: FlowerWidth, order: 10,
                name: $"Flower {index}");
            // The face hangs under the body so that it moves along with it. Its offset of 0.6
            // matches the flower's middle, drawn at y -60: a hundred points make a unit, and
            // sketches count downwards.
            var body = flower.Transform.Find("Figure/Body")!;
            // Until the first round the flowers only smile a little.
            var face = body.SceneObject.Child("Face", new Vector2(0, 0.6f))
                .Add(new SpriteRenderer { Sprite = SpotEmotionsArt.Resting, SortingOrder = 11 });
            face.Transform.LocalScale = Vector3.One * 0.9f;
            // Faces and toggles are each added once per pass, which keeps a flower's face and
            // toggle at the same index, as the matcher expects.
            faces.Add(face);
            flower.SceneObject.HitBox(FlowerWidth * 0.9f, FlowerWidth * 1.3f, new Vector2(0, FlowerWidth * 0.05f));
            flower.SceneObject.Add(new TouchFeedback { Face = body, Sound = Sounds.Tap });
            // The matcher switches this on for the right flower and off for the others in every
            // round; that state decides which of the two events below a tap fires.
            var toggle = flower.SceneObject.Add(new ToggleObject());
            flower.SceneObject.Add<Tappable>().OnTapped.Wire(toggle, static t => t.Interact());
            toggle.OnInteraction.Raises(found);
            toggle.OnInteraction.Wire(flower, static f => f.SetTrigger(PuppetMoves.PositiveReaction));
            toggle.OnInteraction.Plays(yes);
            toggle.OnOffInteraction.Raises(missed);
            toggle.OnOffInteraction.Wire(flower, static f => f.SetTrigger(PuppetMoves.NegativeReaction));
            toggle.OnOffInteraction.Plays(oops);
            toggle.OnOffInteraction.CountsAsWrong(wrongActions);
            // A wrong tap while the line is still playing leaves it running, so quick taps don't
            // start it over and over.
            toggle.OnOffInteraction.Wire(again, static v =>
            {
                if (!v.IsPlaying)
                    v.PlayRandomAudio();
            });
            toggles.Add(toggle);
        }

        var matcher = stage.Add(new SpotEmotionsMatcher
        {
            MatchingStylus = stage.Add(new StylusClickHelp()),
            FlowerToggleables = toggles,
            FlowerEmotionRenderers = faces,
            FlowerEmotions = SpotEmotionsArt.Faces(),
            Helpers = [ava.Animator, leo.Animator],
        });
        // The row shortens the very lists the matcher holds: with three flowers it removes two
        // entries from each. This has to happen before the first deal, or a hidden flower could be
        // drawn as the right one. Flowers is a separate list, so it keeps all five.
        stage.Add(new SpotEmotionsFlowerRow
        {
            Difficulty = stage.Difficulty, Matcher = matcher,
            Flowers = [.. toggles.Select(t => t.Transform)], Spacing = Spacing
        });
        // The matcher's trigger starts the body's move; this sets the face to the same feeling,
        // looked up by the same index.
        matcher.OnNewCorrectEmotion.Wire(ava, static (p, emotion) => p.Feeling = SpotEmotionsArt.Feelings[emotion]);
        matcher.OnNewCorrectEmotion.Wire(leo, static (p, emotion) => p.Feeling = SpotEmotionsArt.Feelings[emotion]);
        matcher.OnNewCorrectEmotion.Plays(stage.SoundPlayer(Sounds.Whoosh));

        var foundListener = stage.Add(new SOEventListener { EventToSubscribe = found });
        var flow = Flow(stage, matcher, foundListener);

        stage.Tutorial.Say(SpotEmotionsLines.Greeting);
        // The flow starts before the question, so that a feeling has been dealt and the stylus has
        // a right flower to point at. The question then ends with the first find.
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(SpotEmotionsLines.Task).Does(matcher, static m => m.PerformStylusAnimation()).Until(foundListener.Event);
        stage.Help.Hint(SpotEmotionsLines.Task).Does(matcher, static m => m.PerformStylusAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>A round: the helpers act a feeling, the child finds its flower, Ava names the feeling, and the round counts.</summary>
    private static GameFlow Flow(GameStage stage, SpotEmotionsMatcher matcher, SOEventListener found)
    {
        var flow = stage.Flow();
        var rounds = new ForFlow { Repetitions = Rounds };
        flow.AddNewStep("Rounds", rounds);
        // Keeps the index of the dealt feeling until the Name step reads it to choose its line.
        var emotion = new IntVariable();
        matcher.OnNewCorrectEmotion.Writes(emotion);

        // The tutorial's question lets the child tap while the first feeling is still acted, before the round listens.
        var spotted = new BoolVariable();
        found.Event.Sets(spotted, true);
        var act = rounds.AddNewStep("Act", new InstantGSC());
        act.StepStarted.Wire(matcher, static m => m.RandomizeEmotions());
        // Clears the find of the round before. Without it, round two would begin with the flag
        // still true, and its Spot step would end at once.
        act.StepStarted.Sets(spotted, false);
        // Gives the child 0.8 seconds to look at the helpers; this step leaves input off, and Spot
        // turns it on.
        rounds.AddNewStep("Look", new TimedGSC { TimeToContinue = 0.8f }, new InputGSC { EnableOnStart = false, EnableOnFinish = false });
        var spot = rounds.AddNewStep("Spot", new SOEventListenerGSC(), new InputGSC { EnableOnStart = true, EnableOnFinish = false });
        found.Event.Stops(spot);
        // Covers a find made before this step began: its event has already passed and won't come
        // again, so without the check the round would go on waiting.
        spot.StopsAtStartIf(() => spotted.RuntimeValue);
        // Index 2, for example, is the happy trigger, the happy face and the third line of Named.
        rounds.AddNewStep("Name", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(SpotEmotionsLines.Named), AudioType = AudioGSC.Type.Indexed, AudioIndex = emotion,
        });
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        // Added to the flow and not to the rounds, so it plays once, after the fifth round.
        flow.AddNewStep("Done", new AudioGSC { AudioPlayer = stage.VoicePlayer(SpotEmotionsLines.Done) });
        return flow;
    }

    /// <summary>The puppets' moves, with one move for each feeling under the names that the matcher triggers.</summary>
    private static AnimatorGraph HelperMoves()
    {
        // One clip for each trigger, in the same order. Droop stands at 0 and 5, so disgusted and
        // sad share a body movement and differ by the feeling passed with it.
        MotionClip[] clips = [PuppetClips.Droop, PuppetClips.Startle, PuppetClips.Cheer, PuppetClips.Jump, PuppetClips.Gesture,
            PuppetClips.Droop];
        var graph = PuppetMoves.Graph();
        foreach (var (index, trigger) in SpotEmotionsMatcher.HelperEmotions.Index())
            graph.Move(trigger, clips[index], SpotEmotionsArt.Feelings[index]);
        return graph;
    }
}

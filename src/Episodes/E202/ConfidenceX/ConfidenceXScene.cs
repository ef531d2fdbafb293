/*
 * Build assembles the race, after which events drive it. Leo stays in one place while the scroller
 * moves the land past him, and the runner gives the impression of pace by changing the scroller's
 * speed. A card dropped on the bubble is judged by the goal, whose scored and failed events reach
 * the items, the scroller, the sounds and Leo. A scored goal also raises the chosen event, for
 * which both the tutorial and the Choose step in Flow wait, so Flow must be given the same objects
 * that Build has wired.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.ConfidenceX;

/// <summary>
/// Leo runs his first race across the meadow. Each round two thought cards come up: the child drags the good thought into Leo's
/// thought bubble, and it makes him brave and fast; a gloomy thought puts a stone, a wall or a rain cloud in his way instead. Some rounds
/// offer two good thoughts. After the last round the finish comes in sight, and Leo runs through it.
/// </summary>
public sealed class ConfidenceXScene : MiniGameScene
{
    // The index moves on at the first frame, one piece early, so a piece is recycled one step further behind than usual.
    private const int Chunks = 5;
    private const int Recycled = -3;
    /// <summary>
    /// Sets the scroller's plain speed and also the finish's distance, so both follow when it
    /// changes. The runner multiplies it: 3 * 1.8 = 5.4 in a boost, 3 * 0.35 = 1.05 in a stumble.
    /// </summary>
    private const float Speed = 3;
    /// <summary>
    /// Serves as the delay of the end event and as the running time to the finish. At 3 units a
    /// second, 6 seconds make 18 units, so the arch begins at x -5.6 + 18 = 12.4 and at plain speed
    /// needs just that delay to reach Leo.
    /// </summary>
    private const float EndSeconds = 6;
    private const float CardWidth = 2.9f;

    /// <summary>How many thoughts the child chooses before the finish, by difficulty.</summary>
    private static readonly int[] Rounds = [4, 5, 6];

    private static readonly Vector2 LeoAt = new(-5.6f, -4.4f);
    private static readonly Vector2 BubbleAt = new(-3.3f, 1.4f);
    /// <summary>
    /// With cards 2.9 wide, centres 4.2 apart leave a gap of 1.3, and the left card's edge at x
    /// 0.45 stays clear of the bubble, which ends at -1.4.
    /// </summary>
    private static readonly Vector2[] CardPlaces = [new(1.9f, 1.9f), new(6.1f, 1.9f)];

    public override Line Title => ConfidenceXLines.Title;

    public override Sprite Thumbnail => ConfidenceXArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        var land = Backdrops.Meadow with { Seed = 202, Light = Light.Morning };
        // The sky hangs on the stage's world and not on a chunk, so it does not travel with the
        // land.
        stage.World.Picture(land.Strip(Depths.Sky), order: -30);
        var world = stage.World.Child("Run");
        var leo = stage.Character(Cast.Leo, LeoAt, height: 3.1f, order: 10);
        // Leo runs in his place while the land runs by: his body is drawn on whole pixels at each step of his run, not resampled.
        leo.KeepsItsSize = true;

        // AddChunk fills this list as a side effect, and the scroller gets the same list.
        var lands = new List<SpriteRenderer>();
        var start = AddChunk(world, land, 0, "Start", lands);
        start.Picture(ConfidenceXArt.Arch(Palette.Blue), LeoAt, width: 5.2f, order: 4);
        var finish = world.Child("Finish", new Vector2(LeoAt.X + Speed * EndSeconds, LeoAt.Y)).Inactive();
        finish.Picture(ConfidenceXArt.Arch(Palette.Orange), width: 5.2f, order: 4);
        finish.Picture(ConfidenceXArt.Chequers, new Vector2(0, 4.1f), width: 3.9f, order: 5);
        finish.Picture("trophy", new Vector2(2.6f, 0.9f), width: 1.3f, order: 6);
        var cheering = finish.Effect(Effects.Confetti(), new Vector2(0, 5));

        // Initialisers run from top to bottom: the five chunks are built first, so the list of
        // lands is already full when KeptPainted takes it.
        var scroller = world.Add(new ConfidenceXChunkScroller
        {
            Chunks = [.. Enumerable.Range(1, Chunks).Select(index => AddChunk(world, land, index, $"Chunk {index}", lands))],
            KeptPainted = lands,
            Axis = BaseChunkScroller.ChunkAxis.XNegative, ChunkSize = Backdrop.ScreenWidth, MovingSpeed = Speed, StartsPaused = true,
            ChunkDestructionOffset = Recycled,
            StartChunk = start, EndChunk = finish, EndChunkEventDelay = EndSeconds, EndChunkSpawnPosition = finish.Transform.Position,
            LeoSceneObject = leo.SceneObject, ObstacleSpawnOffset = new Vector3(16, 0, 0),
        });
        var runner = stage.Add(new ConfidenceXRunner { Scroller = scroller, Leo = leo.Animator });
        runner.OnStumbled.Plays(stage.SoundPlayer(Sounds.Thud));
        runner.OnBoosted.Plays(leo.SceneObject.Effect(Effects.Sparkles(), new Vector2(0, 1.5f)));

        var thought = stage.World.ThoughtBubble(BubbleAt, width: 3.8f, height: 2.9f, order: 12);
        thought.Transform.LocalScale = Vector3.One * 0.9f;
        // Hit box and goal sit on the picture's parent, so neither the scale of 0.9 nor the later
        // punch of the picture alters the area that takes a card.
        var bubble = thought.Transform.Parent!.SceneObject;
        bubble.HitBox(3.8f, 2.9f);
        var goal = bubble.Add(new DraggableGoalBox());
        var (first, firstFace) = AddCard(stage, "Good card", CardPlaces[0]);
        var (second, secondFace) = AddCard(stage, "Other card", CardPlaces[1]);

        // The obstacle variable joins two objects that do not know each other: the items are given
        // it, and the scroller's spawn reads it after a failed drop.
        var (obstacle, chosen) = (new SceneObjectVariable(), new SOEvent());
        // Sprites, voices and events of the good thoughts all follow the order of
        // ConfidenceXLines.Good, so one index means the same thought in each. The gloomy sprites
        // and voices follow Gloomy, but the obstacle objects are listed by hand, so a change to
        // Gloomy needs a look at that list too.
        var positiveEvents = ConfidenceXLines.Good.Select(static _ => new SOEvent()).ToArray();
        var items = stage.Add(new ConfidenceXItems
        {
            DraggableGoal = goal, FirstDraggable = first, SecondDraggable = second, FirstDraggableRenderer = firstFace,
            SecondDraggableRenderer = secondFace,
            PositiveSprites = [.. ConfidenceXLines.Good.Select(static good => ConfidenceXArt.Card(good.Picture, good: true))],
            PositiveAudio = [.. ConfidenceXLines.Good.Select(good => stage.VoicePlayer(good.Says))],
            PositiveEvents = positiveEvents,
            FirstPositiveAudio = stage.VoicePlayer(ConfidenceXLines.FirstGood),
            ObstacleSprites = [.. ConfidenceXLines.Gloomy.Select(static gloomy => ConfidenceXArt.Card(gloomy.Picture, good: false))],
            ObstacleObjects = [AddObstacle(stage, "Rain cloud", Sprite.Stock("cloud-with-rain"), 2.8f, -1.7f),
                AddObstacle(stage, "Stone", Sprite.Stock("rock"), 2.2f, -4.3f),
                AddObstacle(stage, "Wall", ConfidenceXArt.Wall, 2.4f, -4.5f)],
            ObstacleAudio = [.. ConfidenceXLines.Gloomy.Select(gloomy => stage.VoicePlayer(gloomy.Says))],
            FirstObstacleAudio = stage.VoicePlayer(ConfidenceXLines.FirstGloomy),
            ObstacleVariable = obstacle,
        });

        goal.OnGoalScoredCollider.Wire(items, static (self, card) => self.Chose(card));
        goal.OnGoalScored.Wire(items, static self => self.PlaySuccessFeedback());
        goal.OnGoalScored.Wire(thought, (picture) => picture.Sprite = items.PositiveSprites[items.PositiveIndex]);
        goal.OnGoalScored.Punches(thought.Transform, new Vector3(0.2f, 0.2f, 0), 0.4f);
        goal.OnGoalScored.Plays(stage.SoundPlayer(Sounds.Positive));
        // Only a good thought raises this. After a gloomy one the Choose step goes on waiting, and
        // the child can try again in the same round.
        goal.OnGoalScored.Raises(chosen);
        goal.OnScoreAttemptFailed.Wire(items, static self => self.PlayObstacleFeedback());
        // Wired after the items' feedback. The value is read without a null check, so the obstacle
        // variable must be filled by the time this runs.
        goal.OnScoreAttemptFailed.Wire(scroller, (self) => self.SpawnObstacle(obstacle.RuntimeValue!));
        goal.OnScoreAttemptFailed.Plays(stage.SoundPlayer(Sounds.Negative));
        goal.OnScoreAttemptFailed.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        leo.DroopsAt(goal.OnScoreAttemptFailed);
        // Whichever good thought raises its own event, the answer is the same boost, so each event
        // gets a listener.
        foreach (var good in positiveEvents)
            stage.World.Child("Good thought").Hears(good).Wire(runner, static self => self.Boost());

        var flow = Flow(stage, scroller, runner, items, goal, chosen, leo, cheering);
        // The pen holds the card's transform and not a position, so it starts from the right place
        // even when PlaceCards has swapped the sides.
        var pen = stage.Add(new StylusDragHelp { From = first.Transform, To = bubble.Transform });
        stage.Tutorial.Say(ConfidenceXLines.Greeting);
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(ConfidenceXLines.Task).Does(pen, static self => self.PerformDragAnimation())
            .Until(stage.Hears(chosen));
        // The goal is active only during the Choose step, so no hint asks for a drag while no
        // cards are out.
        stage.Help.Hint(ConfidenceXLines.Hint).When(goal, static self => self.IsGoalActive)
            .Does(pen, static self => self.PerformDragAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Off from the start; then the rounds, each dealing two cards and waiting for a good thought to be chosen; then the finish scrolls
    /// in and the run ends there.
    /// </summary>
    private static GameFlow Flow(
        GameStage stage, ConfidenceXChunkScroller scroller, ConfidenceXRunner runner, ConfidenceXItems items, DraggableGoalBox goal,
            SOEvent chosen,
        Puppet leo, ParticleEmitter cheering)
    {
        var flow = stage.Flow();
        var round = new IntVariable();
        // The flow writes its count into the round variable, which the deal step reads to choose
        // the kind of round.
        var rounds = new ForFlow { StartRepetition = -1, CurrentRepetition = round };
        var difficulty = stage.Difficulty;
        var off = flow.AddNewStep("Off", new InstantGSC());
        off.StepStarted.Wire(runner, static self => self.StartRunning());
        // The number of rounds is picked when the step starts, not while the scene is built, and
        // before the Thoughts step that needs it.
        off.StepStarted.Wire(rounds, (self) => self.SetRepetitions(difficulty.Difficulty.Pick(Rounds)));
        flow.AddNewStep("Thoughts", rounds);

        rounds.AddNewStep("Run", new TimedGSC { TimeToContinue = 1.5f });
        var cards = new[] { items.FirstDraggable.SceneObject, items.SecondDraggable.SceneObject };
        var deal = rounds.AddNewStep("Deal", new InstantGSC());
        // The order of these handlers matters: the cards get their thoughts, then their places,
        // and only then are shown, so that no card appears with the last round's picture or place.
        deal.StepStarted.Wire(items, (self) =>
        {
            // True for the values 2 and 5, so every third round offers two good thoughts. The
            // voice below makes the same test, and both must change together.
            if (round.RuntimeValue % 3 == 2)
                self.CreatePositiveOnlyRound();
            else
                self.CreateNewRound();
        });
        // Needed in each round, as the child has dragged at least one card away from its place.
        deal.StepStarted.Wire(items, static self => PlaceCards(self));
        foreach (var card in cards)
        {
            deal.StepStarted.Activates(card);
            deal.StepStarted.Punches(card.Transform, new Vector3(0.25f, 0.25f, 0), 0.4f);
        }

        deal.StepStarted.Plays(stage.SoundPlayer(Sounds.Pop));
        var twoGood = stage.VoicePlayer(ConfidenceXLines.TwoGood);
        deal.StepStarted.Wire(twoGood, (voice) =>
        {
            if (round.RuntimeValue % 3 == 2)
                voice.PlayRandomAudio();
        });

        var choosing = rounds.AddNewStep("Choose", new SOEventListenerGSC());
        // The step has no end of its own: the chosen event stops it, and its finish then closes
        // the goal and hides both cards.
        choosing.SceneObject.Hears(chosen).Stops(choosing);
        choosing.StepStarted.Wire(goal, static self => self.ActivateGoal());
        choosing.StepFinished.Wire(goal, static self => self.DeactivateGoal());
        foreach (var card in cards)
            choosing.StepFinished.Deactivates(card);
        // Longer than the runner's pace of 1.6 seconds, which leaves time for a boost to be seen
        // before the next round or the finish.
        rounds.AddNewStep("Brave", new TimedGSC { TimeToContinue = 2.5f });

        var end = flow.AddNewStep("Finish", new SOEventListenerGSC());
        end.StepStarted.Wire(scroller, static self => self.SpawnOrQueueEnd(0));
        // One event closes the run: it ends this step, lets the runner reset the speed and pause
        // the scroller, and sets off confetti and fanfare.
        scroller.EndChunkAction.Stops(end);
        scroller.EndChunkAction.Wire(runner, static self => self.Stop());
        scroller.EndChunkAction.Plays(cheering);
        scroller.EndChunkAction.Plays(stage.SoundPlayer(Sounds.Fanfare));

        leo.CheersAt(flow.AddNewStep("Cheer", new AudioGSC { AudioPlayer = stage.VoicePlayer(ConfidenceXLines.Finish) }).StepStarted);
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    /// <summary>The good thought goes to either place, so that its side tells nothing.</summary>
    private static void PlaceCards(ConfidenceXItems items)
    {
        // One draw decides both places, so the cards always take different ones: 0 and 1, or 1 and
        // 0.
        var goodFirst = Rng.Range(0, 2) == 0;
        items.FirstDraggable.Transform.Position = CardPlaces[goodFirst ? 0 : 1].ToVector3();
        items.SecondDraggable.Transform.Position = CardPlaces[goodFirst ? 1 : 0].ToVector3();
    }

    private static (ScoreDraggableComponent Card, SpriteRenderer Face) AddCard(GameStage stage, string name, Vector2 at)
    {
        // Stays inactive until the deal step shows it. The face is returned beside the card
        // because the items need its renderer to change the picture.
        var card = stage.World.Child(name, at).Inactive();
        var face = card.Picture(ConfidenceXArt.Card("flexed-biceps", good: true), width: CardWidth, order: 14);
        card.HitBox(CardWidth, CardWidth);
        card.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.PickUp });
        var drag = card.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var score = card.Add(new ScoreDraggableComponent());
        // A drop is judged only through this wire: the end of the drag makes the card look for a
        // goal.
        drag.OnDragEnd.Wire(score, static self => self.CheckForGoals(true));
        return (score, face);
    }

    private static SceneObject AddObstacle(GameStage stage, string name, Sprite picture, float width, float y)
    {
        var template = stage.Template(name);
        // Only the height is set here, since it differs with each picture; the scroller's spawn
        // offset adds the 16 units to the side.
        template.Transform.Position = new Vector3(0, y, 0);
        template.Picture(picture, width: width, order: 8);
        template.Add(new Obstacle());
        return template;
    }

    /// <summary>A piece of the way, whose land is added to the lands that come round again.</summary>
    private static SceneObject AddChunk(SceneObject world, Backdrop land, int index, string name, List<SpriteRenderer> lands)
    {
        var chunk = world.Child(name);
        // The pieces are the screens of one looping strip, laid rightwards in the order they come round, the start piece as the last
        // screen, which joins the first: so the land carries on across every seam, the trees that stand on one included.
        var screen = land.Strip(Depths.Far | Depths.Near, screen: (index + Chunks - 1) % Chunks, screens: Chunks);
        // The remainder gives index 0 screen 4 and indexes 1 to 5 the screens 0 to 4, so the start
        // piece and the fifth chunk show the same screen.
        var ground = chunk.Picture(screen, order: -20);
        if (index > 0)
            lands.Add(ground);
        // The extra 0.8 lets the track reach 0.4 past each edge, so neighbouring pieces overlap
        // and no gap shows at the seam.
        chunk.Picture(ConfidenceXArt.Track, new Vector2(0, LeoAt.Y - 0.1f), width: Backdrop.ScreenWidth + 0.8f, order: -12);
        chunk.Picture(index % 2 == 0 ? "sunflower" : "tulip", new Vector2(-3 + index, -5.3f), width: 1.2f, order: 12);
        chunk.Picture("deciduous-tree", new Vector2(4.5f - index * 1.5f, -1.6f), width: 2.6f, order: -10);
        // Comes after all the pictures, as it reaches only those already in the chunk; one added
        // below it would be left out.
        foreach (var picture in chunk.GetAllInChildren<SpriteRenderer>())
            picture.IsOnWholePixels = true;
        return chunk;
    }
}

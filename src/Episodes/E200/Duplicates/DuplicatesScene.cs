/*
 * Builds the whole game in one pass: the trays and their pictures, Bolu with its bulb, the steps
 * of a round and the tutorial. A tapped picture raises a shared found or missed event, and the
 * race step turns these into score, Bolu's timer and the choice of the reaction step. The tutorial
 * runs first on the two trays already in place, then starts the flow, which repeats its rounds
 * until the score reaches the target. The round, score, target and judging variables are shared by
 * the components, so the order in which the steps change and read them matters.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>
/// Two trays of pictures stand side by side on Bolu's screen, and exactly one picture is on both. The child races Bolu to tap it while
/// Bolu's light bulb fills; then the trays slide along and a new one comes down from above. The rounds, the score and the win are kept in
/// the flow.
/// </summary>
public sealed class DuplicatesScene : MiniGameScene
{
    /// <summary>
    /// Two trays on screen and one waiting. The places in Build and the roles in Slide are laid out
    /// for exactly three.
    /// </summary>
    private const int Trays = 3;
    /// <summary>
    /// Has to cover the largest level, 3 by 3. DuplicatesBoard takes the first columns times rows
    /// pictures and hides the rest, so a larger level needs a larger number here.
    /// </summary>
    private const int MostPictures = 9;
    /// <summary>
    /// The distance between pictures at size 1. The board multiplies places and pictures by the
    /// level's size, so on Easy it becomes 1.75 × 1.35, about 2.36.
    /// </summary>
    private const float Spacing = 1.75f;
    private const float PictureWidth = 1.4f;
    private const float SlideSeconds = 0.9f;
    /// <summary>
    /// One name for the clip, the graph's parameter and the setter that drives it; they have to
    /// agree or the bulb does not fill.
    /// </summary>
    private const string Fill = nameof(Fill);

    private static readonly Vector2 LeftPlace = new(-4.7f, -1);
    private static readonly Vector2 RightPlace = new(1.5f, -1);
    /// <summary>Above the right place, so that a new tray comes down into it and does not pass across Bolu and
    /// the bulb beside it.</summary>
    private static readonly Vector2 ComingPlace = new(RightPlace.X, 13);
    private static readonly Vector2 GonePlace = new(-17, -1);
    private static readonly Vector2 BoluPlace = new(7.3f, -4.95f);
    private static readonly Vector2 BulbPlace = new(7.7f, 0.7f);

    /// <summary>
    /// The moves are named by the same constants that DuplicatesPicture.Judge sets as triggers.
    /// </summary>
    private static readonly AnimatorGraph PictureMoves = PuppetMoves.PictureGraph()
        .Move(DuplicatesPicture.Right, PictureClips.Bounce).Move(DuplicatesPicture.Wrong, PictureClips.Shake);

    public override Line Title => DuplicatesLines.Title;

    public override Sprite Thumbnail => DuplicatesArt.Thumbnail;

    public override Skill Skill => Skill.Looking;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the cards stand where the window is and the bulb hangs before the shelf, which would show through it.
        stage.Backdrop(Backdrops.Room with { Seed = 200, IsBare = true });
        // Trays 0 and 1 are built in the left and right places, hence the first two presets. The
        // round begins at -1 because the step "Next" counts it up before the race, which makes the
        // first round 0.
        var (current, next, round) = (new IntVariable { PresetValue = 0 }, new IntVariable { PresetValue = 1 },
            new IntVariable { PresetValue = -1 });
        var (score, target, judging) = (new IntVariable(), new IntVariable(), new BoolVariable());
        var (found, missed) = (new SOEvent(), new SOEvent());

        var board = stage.World.Child("Conveyor", default);
        var resetPoint = board.Child("Coming", ComingPlace);
        var trays = new List<DuplicatesTray>();
        var backs = new List<SpriteRenderer>();
        var pictures = new List<DuplicatesPicture>();
        var library = Library();
        // The pictures get their DuplicatesPicture only in a second loop further down, because it
        // needs the handler, and the handler needs the finished trays.
        foreach (var index in Enumerable.Range(0, Trays))
        {
            var tray = board.Child($"Tray {index}", index switch { 0 => LeftPlace, 1 => RightPlace, _ => ComingPlace });
            backs.Add(tray.Picture(PropArt.Card(1, 1, Palette.Blue), order: 1, name: "Back"));
            // The position in this list is the picture's index, which is later compared with the
            // tray's CorrectTappableIndex, so the order has to stay the same in both loops.
            var tappables = Enumerable.Range(0, MostPictures).Select(place => tray.Child($"Picture {place}", default)).ToList();
            trays.Add(tray.Add(new DuplicatesTray { Tappables = tappables }));
            foreach (var tappable in tappables)
            {
                var body = tappable.Picture(Nouns.Apple.Picture, width: PictureWidth, order: 3, name: "Body");
                body.SceneObject.Add(new SpriteResolver { Library = library, Category = "Fruit", Label = Nouns.Apple.Singular.En });
                tappable.HitCircle(Spacing * 0.46f);
                tappable.Add(new TouchFeedback { Face = body.Transform, Sound = Sounds.Tap });
            }
        }

        var flow = stage.Flow();
        var rounds = new WhileFlow();
        flow.AddNewStep("Rounds", rounds);
        // The step and the handler need each other, so the step is made without a director and
        // gets its first one once the handler exists.
        var transition = new DirectorGSC { TimelineDirector = null! };
        var oops = stage.SoundPlayer(Sounds.Negative);
        var handler = board.Add(new TrayHandler
        {
            AllowItemVariation = true,
            Trays = trays,
            AssetLibrary = library,
            TrayResetPoint = resetPoint,
            TransitionDirectors = [.. Enumerable.Range(0, Trays).Select(index => Slide(board, trays, index))],
            TransitionDirectorGSC = transition,
            CurrentTrayIndex = current,
            NextTrayIndex = next,
        });
        // With tray 0 on the left at the start, the first slide is the one that brings tray 1
        // there, tray 2 down to the right and tray 0 out.
        transition.TimelineDirector = handler.TransitionDirectors[1];
        foreach (var (index, tray) in trays.Index())
        {
            foreach (var (place, tappable) in tray.Tappables.Index())
            {
                var picture = tappable.Add(new DuplicatesPicture
                {
                    Trays = handler, Tray = tray, Index = place, Judging = judging,
                    Animator = tappable.Add(new Animator { Controller = PictureMoves }),
                });
                // A tap goes through Judge, which ignores it unless judging is on and the tray is
                // on screen, and then raises either found or missed.
                tappable.Add<Tappable>().OnTapped.Wire(picture, static p => p.Judge());
                picture.OnRight.Raises(found);
                picture.OnWrong.Raises(missed);
                picture.OnWrong.Plays(oops);
                pictures.Add(picture);
            }
        }

        var (bolu, puppet) = AddBolu(stage, round);
        // One ring for each tray on screen. ShowDuplicates hangs them under the right pictures,
        // where they take on the scale of the level.
        var rings = Enumerable.Range(0, 2)
            .Select(index => stage.World.Picture(PropArt.HighlightRing, width: Spacing * 1.05f, order: 4, name: $"Ring {index}")
                .SceneObject).ToList();
        // Enough stars for the hardest level, 6. The board shows only as many as the chosen level
        // needs, 4 on Easy, and spreads them around the middle.
        var stars = Enumerable.Range(0, DuplicatesBoard.Levels.Max(level => level.Wins))
            .Select(index => stage.World.Picture(PropArt.Star, new Vector2(0, 4.6f), width: 0.75f, order: 6, name: $"Star {index}"))
                .ToList();
        var setup = board.Add(new DuplicatesBoard
        {
            Difficulty = stage.Difficulty, Trays = handler, Bolu = bolu, Target = target, PlayerScore = score, Spacing = Spacing,
            Rings = rings, Backs = backs, Stars = stars,
            Back = static (columns, rows) => PropArt.Card(columns * Spacing + 0.35f, rows * Spacing + 0.35f, Palette.Blue),
        });

        var voice = stage.VoicePlayer();

        // A round: the next tray slides in, and the race runs until the child or Bolu finds the duplicate.
        rounds.AddNewStep("Next", new InstantGSC()).StepStarted.Wire(handler, static trays =>
        {
            trays.SetupNextRound();
            trays.SetNextDirector();
        });
        // Children[^1] is the step "Next" only until another step is added, so these two lines
        // have to stay before "Slide". The rings are hidden here so that they do not travel with
        // the trays.
        rounds.Transform.Children[^1].SceneObject.Require<GameStep>().StepStarted.Wire(setup, static b => b.HideDuplicates());
        rounds.Transform.Children[^1].SceneObject.Require<GameStep>().StepStarted.Increments(round);
        rounds.AddNewStep("Slide", transition);
        // Comes after the slide, when the tray that left is out of view, and before the race.
        rounds.AddNewStep("Reset", new InstantGSC()).StepStarted.Wire(handler, static trays => trays.ResetThirdTray());

        var childFound = new SOEventListener { EventToSubscribe = found };
        var childMissed = new SOEventListener { EventToSubscribe = missed };
        // The race ends when either the child's find or Bolu's stops it; both are wired below.
        var race = rounds.AddNewStep("Race", childFound, childMissed, new SOEventListenerGSC());
        race.StepStarted.Sets(judging, true);
        race.StepStarted.Wire(bolu, static b => b.StartBolu());
        // Closes judging for the reactions and the next slide, so late taps neither score nor
        // count as wrong.
        race.StepFinished.Sets(judging, false);
        // Moves Bolu's timer on by a fifth of its reaction time: 2 seconds when that is 10.
        childMissed.Event.Wire(bolu, static b => b.HandlePlayerWrongTap());
        childMissed.Event.CountsAsWrong(stage.Add(new WrongActionDataCollector()));

        var cheer = new AudioGSC { AudioPlayer = stage.VoicePlayer(DuplicatesLines.WellSpotted) };
        var childWins = rounds.AddNewStep("Child wins", cheer);
        var selector = childWins.SceneObject.Add(new DuplicatesScorePlayerSelector
        {
            AudioStepGSC = cheer, PlayerScore = score,
            AudioPlayerToScore =
            [
                new(stage.VoicePlayer(DuplicatesLines.WellSpotted), 1),
                new(stage.VoicePlayer(DuplicatesLines.QuickerThanMe, DuplicatesLines.WellSpotted), 3),
                new(stage.VoicePlayer(DuplicatesLines.SoFast, DuplicatesLines.QuickerThanMe), int.MaxValue),
            ],
        });
        childWins.StepStarted.Wire(setup, static b => b.ShowDuplicates());
        childWins.StepStarted.Plays(stage.SoundPlayer(Sounds.Positive));
        puppet.DroopsAt(childWins.StepStarted);

        var boluTimeline = new DirectorGSC { TimelineDirector = null! };
        var boluWins = rounds.AddNewStep("Bolu wins", boluTimeline);
        // Both timelines belong to the same step; one is picked as the step starts, so Bolu's win
        // does not always look the same.
        var reactions = boluWins.SceneObject.Add(new RandomizeDirectorGSC
        {
            DirectorGSC = boluTimeline,
            Directors =
            [
                BoluReaction(boluWins.SceneObject, "Found", puppet, DuplicatesLines.BoluFound, PuppetMoves.PositiveReaction),
                BoluReaction(boluWins.SceneObject, "Quicker", puppet, DuplicatesLines.BoluQuicker, PuppetMoves.Jump),
            ],
        });
        boluTimeline.TimelineDirector = reactions.Directors[0];
        boluWins.StepStarted.Wire(reactions, static r => r.RandomizeDirector());
        boluWins.StepStarted.Wire(setup, static b => b.ShowDuplicates());

        // The order counts: the score goes up before the selector and the stars read it, and the
        // reaction step is chosen before the race is stopped and the flow moves on.
        childFound.Event.Wire(bolu, static b => b.StopBolu());
        childFound.Event.Increments(score);
        childFound.Event.Wire(selector, static s => s.SetPlayableForScore());
        childFound.Event.Wire(setup, static b => b.ShowScore());
        childFound.Event.Activates(childWins.SceneObject);
        childFound.Event.Deactivates(boluWins.SceneObject);
        childFound.Event.Stops(race);
        // Bolu's find chooses the other reaction step and leaves the score alone, so a lost round
        // only makes the game longer.
        bolu.OnBoluSpottedDuplicate.Activates(boluWins.SceneObject);
        bolu.OnBoluSpottedDuplicate.Deactivates(childWins.SceneObject);
        bolu.OnBoluSpottedDuplicate.Stops(race);

        // Compared only when the step "Check" asks, not whenever the score changes, so the last
        // round's cheer is played before the loop breaks. On Easy that is at a score of 4.
        var won = new IntConditionEvent
        {
            VariableToObserve = score, ComparisonValue = target, NumberOperator = ConditionalNumberOperator.GREATEREQUAL,
            RaiseOnValueChange = false,
        };
        rounds.AddNewStep("Check", won, new InstantGSC()).StepStarted.Checks(won);
        won.ConditionTrueEvent.Breaks(rounds);

        var end = flow.AddNewStep("End", new AudioGSC { AudioPlayer = stage.VoicePlayer(DuplicatesLines.YouWon) });
        puppet.CheersAt(end.StepStarted);
        flow.AddNewStep("Win", new WinGSC());

        bolu.OnBoluProgressAbove33.Plays(voice, DuplicatesLines.Thinking);
        bolu.OnBoluProgressAbove66.Plays(voice, DuplicatesLines.NearlyThere);
        bolu.OnRound5.Plays(voice, DuplicatesLines.Round5);
        bolu.OnRound10.Plays(voice, DuplicatesLines.Round10);
        bolu.OnRound20.Plays(voice, DuplicatesLines.Round20);
        Teach(stage, handler, flow, judging, found);
    }

    private static void Teach(GameStage stage, TrayHandler trays, GameFlow flow, BoolVariable judging, SOEvent found)
    {
        var help = stage.Add(new DuplicatesHelp { Trays = trays, Pen = stage.Add(new StylusClickHelp()) });
        // Listens to the same event as the race, so the practice uses the real pictures and the
        // real judging.
        var practice = stage.Hears(found);
        var tutorial = stage.Tutorial;
        tutorial.Say(DuplicatesLines.Greeting);
        tutorial.Say(DuplicatesLines.BulbRule);
        // Judging is open only while the task is asked. Bolu's timer stays still meanwhile, as
        // StartBolu is wired to the race step alone.
        tutorial.Do(judging, static j => j.RuntimeValue = true);
        tutorial.Ask(DuplicatesLines.Task).Does(help, static h => h.ShowTheWay()).Until(practice);
        tutorial.Do(judging, static j => j.RuntimeValue = false);
        tutorial.Say(DuplicatesLines.NowIPlay);
        tutorial.Starts(flow);
        // A skip can come while the practice has judging open; without this, taps would be judged
        // before the race starts.
        tutorial.OnSkip(judging, static j => j.RuntimeValue = false);

        // Offered only while a tap can be judged, since the pen points at the current tray's
        // duplicate.
        stage.Help.Hint(DuplicatesLines.Hint).When(judging, static j => j.RuntimeValue).Does(help, static h => h.ShowTheWay());
        stage.Help.WhenIdle();
    }

    /// <summary>Bolu beside the screen with the light bulb that fills as it thinks.</summary>
    private static (DuplicatesBoluController Bolu, Puppet Puppet) AddBolu(GameStage stage, IntVariable round)
    {
        var puppet = stage.Character(Cast.Bolu, BoluPlace, height: 3.7f, order: 8);
        var bulb = stage.World.Child("Bulb", BulbPlace);
        // Drawn behind the glass, and named "Light" because the filling clip looks it up by that
        // name.
        bulb.Picture(DuplicatesArt.Light, width: 2.2f, order: 9, name: "Light");
        bulb.Picture(DuplicatesArt.Bulb, width: 2.2f, order: 10);
        // The controller sends 0 to 1, and the light scales from 2% to full size: 0.5 gives 0.02 +
        // 0.49 = 0.51.
        var filling = bulb.Add(new Animator
        {
            Controller = new AnimatorGraph()
                .Scrub(Fill, new MotionClip(Fill, 1, static (pose, t) => pose["Light"].Scale(0.02f + 0.98f * t))).Float(Fill),
        });
        var bolu = bulb.Add(new DuplicatesBoluController
        {
            LightBulbFillingAnimatorSetter =
                bulb.Add(new AnimatorParameterSetter { Animator = filling, Parameter = AnimatorParameter.Float(Fill) }),
            CurrentRoundIndex = round,
        });
        return (bolu, puppet);
    }

    /// <summary>
    /// Brings tray <paramref name="index"/> from the right into the left place, the next tray down from above into the right place, and the
    /// last one out to the left.
    /// </summary>
    private static TimelineDirector Slide(SceneObject board, IReadOnlyList<DuplicatesTray> trays, int index)
    {
        // Wraps around the three trays: for index 0, tray 1 comes and tray 2 goes. Adding the
        // count before taking one away keeps the remainder from being negative.
        var (coming, going) = (trays[(index + 1) % trays.Count], trays[(index + trays.Count - 1) % trays.Count]);
        var director = board.Child($"Slide to {index}").Add<TimelineDirector>();
        // The three moves share one duration and run together; the snap waits until they are done.
        director.Compose($"Slide to {index}").Sound(Sounds.Slide)
            .Meanwhile().Move(going.Transform, GonePlace.ToVector3(), SlideSeconds, Easing.InOutQuad)
            .Meanwhile().Move(trays[index].Transform, LeftPlace.ToVector3(), SlideSeconds, Easing.InOutQuad)
            .Meanwhile().Move(coming.Transform, RightPlace.ToVector3(), SlideSeconds, Easing.InOutQuad)
            .Then().Sound(Sounds.Snap);
        return director;
    }

    /// <summary>
    /// Makes one of Bolu's winning reactions, a move with a ding and a spoken line, as a child of
    /// the step that picks among them.
    /// </summary>
    private static TimelineDirector BoluReaction(SceneObject owner, string name, Puppet puppet, Line line, string move)
    {
        var director = owner.Child(name).Add<TimelineDirector>();
        director.Compose(name).Call(puppet, p => p.Play(move)).Sound(Sounds.Ding).Meanwhile().Say(line).Wait(0.4f);
        return director;
    }

    /// <summary>Things a child names at a glance, each picture once: fruit, food, animals and vehicles.</summary>
    private static SpriteLibrary Library()
    {
        var library = new SpriteLibrary();
        var seen = new HashSet<Sprite>();
        foreach (var (category, nouns) in new[] { ("Fruit", Nouns.Fruit), ("Food", Nouns.Food), ("Animals", Nouns.Animals),
            ("Vehicles", Nouns.Vehicles) })
        {
            // seen.Add is false for a picture already taken, also from an earlier category, so the
            // first category keeps it. Otherwise one picture could stand under two labels, and two
            // trays could share more than the one duplicate.
            foreach (var noun in nouns.Where(noun => seen.Add(noun.Picture)))
                library.Add(category, noun.Singular.En, noun.Picture);
        }

        return library;
    }
}

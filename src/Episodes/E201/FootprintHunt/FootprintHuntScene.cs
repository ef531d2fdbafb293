/*
 * Builds the whole footprint game in code: the phone with its apps, the covered picture, the
 * candidates on their lines, the help and the flow of steps. Build makes the objects first and
 * then wires them, as the flow and the tutorial need them all. The parts talk through a few shared
 * variables: the owner's name, the index of the footprint last found, and the flag and list that
 * the apps use to tell when the hunt is over. Flow then runs two rounds, each repeating hide,
 * hunt, show and match until the phone reaches its owner.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Gameplay.SplineSliders;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.Engine.Splines;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;
using static Korvani.Episodes.E201.FootprintHunt.FootprintHuntArt;
using static Korvani.Episodes.E201.PhoneArt;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>
/// Bolu's friends have lent Bolu their phones for a guessing game, and one lies in Bolu's room: the child may look inside because
/// its owner said so, and Bolu says that a phone we find goes to a grown-up unopened. The child opens its apps (photos, music and the
/// weather) and taps the footprints that wander about
/// in them; each uncovers a piece of a picture beside the phone. Once every footprint is found, the candidates stand around the phone
/// at the ends of lines, and the child slides the phone along the line to the one in the picture. A phone slid to someone else sends
/// the footprints back into the apps and covers the picture again, to be found once more. Two phones win the game.
/// </summary>
public sealed class FootprintHuntScene : MiniGameScene
{
    /// <summary>
    /// Sets both the repetitions of the flow and the highest score, and the Found lines are indexed
    /// by the round, so a third round would need a third line there.
    /// </summary>
    public const int Rounds = 2;
    /// <summary>
    /// Serves twice and must stay one number: the places stand this far from the phone, and each
    /// line starts this far from its candidate, which puts its start on the middle of the phone.
    /// </summary>
    private const float Reach = 4.4f;
    /// <summary>
    /// The direction of the first candidate's line, in degrees, seen from the candidate towards the
    /// phone. The delta is subtracted for each further one, so -90 gives 315, 405, 495 and 585.
    /// </summary>
    private const float LineStart = 315;
    private const float LineDelta = -90;

    private static readonly Vector2 PhoneAt = new(0.4f, -0.35f);
    private static readonly Vector2 FrameAt = new(-6.1f, 1.4f);
    /// <summary>
    /// Gives the places, owners, faces and thanks their order and their keys. The names must
    /// differ, as they are dictionary keys, and no level may ask for more candidates than stand
    /// here.
    /// </summary>
    private static readonly Character[] Candidates = [Cast.Ono, Cast.Ava, Cast.Leo, Cast.Zuri];

    /// <summary>Easy, Medium, Pro: footprints in each app, how fast they wander, and how many candidates stand around the phone.</summary>
    private static readonly Level[] Levels = [new(1, 0.5f, 2), new(2, 0.8f, 3), new(3, 1.1f, 4)];

    private readonly record struct Level(int Prints, float Speed, int Candidates);

    public override Line Title => FootprintHuntLines.Title;

    public override Sprite Thumbnail => FootprintHuntArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    /// <summary>
    /// One point is scored at the end of each round, so the number of rounds is also the full
    /// score.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare of the window, which the picture's frame hung over, and of the shelf; a plant and a ball stand on the floor.
        stage.Backdrop(Backdrops.Room with { Seed = 2015, IsBare = true });
        stage.World.Picture(Sketch.OnShadow("potted-plant", 2.3f), new Vector2(8.9f, -2.5f), width: 2.3f, order: -1);
        stage.World.Picture(Sketch.OnShadow("soccer-ball", 1.1f), new Vector2(7.2f, -2.8f), width: 1.1f, order: -1);
        var bolu = stage.Character(Cast.Bolu, new Vector2(-7.9f, -2.9f), height: 2.9f, order: 4);
        // The one variable that names this round's owner: the controller holds it as its selected
        // owner, the picture listens to it, and each candidate compares its own name with it.
        var owner = new StringVariable { PresetValue = "" };
        // No footprint has the index -1, so uncovering before one is found takes no cover away.
        var foundIndex = new IntVariable { PresetValue = -1 };
        // Shared by all the apps, which is how the last of them can end the hunt. Both are cleared
        // at the start of each try.
        var (allFound, notDone) = (new BoolVariable(), new TransformListContainer());

        var phone = stage.World.Child("Phone", PhoneAt);
        phone.Picture(PhoneArt.Body, width: PhoneWidth, order: 1);
        var (frame, covers) = AddFrame(stage, owner);
        var apps = AddApps(stage, phone, foundIndex, allFound, notDone);
        var screens = stage.Add(new FootprintHuntPhone
        {
            HomeScreen = apps.Home, Apps = apps.Icons, Weather = apps.Weather, CoverSets = covers, FoundPrintIndex = foundIndex,
        });
        // An icon can be tapped at any time; Open itself turns the tap down when no hunt is on, an
        // app is already open or the app has no footprints left. For the weather, it opens the
        // variant chosen for the round.
        foreach (var (app, icon, _) in apps.Icons)
            icon.SceneObject.Require<Tappable>().OnTapped.Wire(screens, self => self.Open(app));
        apps.HomeButton.Require<Tappable>().OnTapped.Wire(screens, static self => self.GoHome());
        // These are the templates that the apps spawn from. Found reads the index and the app's
        // remaining count, which the footprint's own handler sets, so that handler is wired
        // earlier, in Footprint.
        foreach (var print in apps.Prints)
            print.SceneObject.Require<Tappable>().OnTapped.Wire(screens, static self => self.Found());

        // A place lies opposite to the direction of its line, hence the 180 degrees. Index 0 gives
        // 315 + 90 * 0 + 180 = 495, which is 135 degrees, up and to the left of the phone; the
        // next ones follow at lower left, lower right and upper right.
        var places = Enumerable.Range(0, Candidates.Length).Select(index =>
        {
            var angle = (LineStart - LineDelta * index + 180) * MathF.PI / 180;
            return stage.World.Child($"Place {index}", PhoneAt + Reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle))).Transform;
        }).ToArray();
        // Filled in by the candidate that finds itself to be the owner when it is initialised, and
        // read by the help to know where the phone should go.
        var correct = new TransformVariable();
        // The names and the owners both come from Candidates in the same order, and there is one
        // place for each of them.
        var controller = stage.Add(new FootprintHuntController
        {
            PossiblePhoneOwners = [.. Candidates.Select(static friend => new StringVariable { PresetValue = friend.Name })],
            SelectedPhoneOwner = owner, PhoneOwnersParents = places,
            Owners = [.. Candidates.Select(friend => AddOwner(stage, friend, owner, correct))],
        });
        var matching = stage.Add(new FootprintHuntMatching { Controller = controller });
        var pen = stage.Add(new StylusClickHelp { Duration = 1.2f });
        var slidePen = stage.Add(new StylusDragHelp { Duration = 1.8f });
        var help = stage.Add(new FootprintHuntHelp
        {
            Phone = screens, Matching = matching, Correct = correct, Middle = phone.Transform, Pen = pen, SlidePen = slidePen,
            HomeButton = apps.HomeButton.Transform,
        });

        // Made before the tutorial, which has to start it.
        var flow = Flow(stage, controller, screens, matching, phone, frame, allFound, notDone, bolu);
        foreach (var shown in controller.Owners)
        {
            shown.OnWrongMatch.Plays(stage.SoundPlayer(Sounds.Negative));
            shown.OnCorrectMatch.Plays(stage.SoundPlayer(Sounds.Sparkle));
        }

        // The flow starts between the greeting and the first request, because an icon does nothing
        // until the Hide step has filled the apps and set IsHunting. Each request then waits for
        // its event from the phone.
        var tutorial = stage.Tutorial;
        tutorial.Say(FootprintHuntLines.Greeting);
        tutorial.Starts(flow);
        tutorial.Ask(FootprintHuntLines.OpenAnApp).Does(help, static self => self.ShowNextMove()).Until(screens.OnAppOpened);
        tutorial.Ask(FootprintHuntLines.TapTheFootprints).Does(help, static self => self.ShowNextMove()).Until(screens.OnPrintFound);
        tutorial.Say(FootprintHuntLines.EachPrintShows);

        // Each hint has its own condition and line, but all call the same ShowNextMove, which
        // takes no argument: the help works out for itself which move to show.
        stage.Help.Hint(FootprintHuntLines.WhoseIsIt).When(matching, static self => self.IsMatching)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(FootprintHuntLines.GoHome).When(help, static self => self.ShouldGoHome)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(FootprintHuntLines.TapTheFootprints).When(help, static self => self.IsInApp)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(FootprintHuntLines.OpenAnApp).When(help, static self => self.IsOnHome)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The rounds: choose the owner; hide the footprints, hunt until every app is done, and slide the phone, until it reaches its owner;
    /// the point. A slide to someone else hides the footprints of that phone again: a guess costs the hunt.
    /// </summary>
    private static GameFlow Flow(
        GameStage stage, FootprintHuntController controller, FootprintHuntPhone screens, FootprintHuntMatching matching, SceneObject phone,
        SceneObject frame, BoolVariable allFound, TransformListContainer notDone, Puppet bolu)
    {
        // Read inside the step handlers and not here, so the level is the one in force when a step
        // starts.
        var difficulty = stage.Difficulty;
        var flow = stage.Flow();
        // Written by the loop and read by the Found step as the index of its line.
        var round = new IntVariable();
        var rounds = new ForFlow { Repetitions = Rounds, StartRepetition = -1, CurrentRepetition = round };
        flow.AddNewStep("Phones", rounds);

        // Stands outside the tries, so a wrong guess keeps the same owner and the same number of
        // candidates.
        var choose = rounds.AddNewStep("Choose", new InstantGSC());
        choose.StepStarted.Wire(controller, self => self.ShownOwnerCount = difficulty.Difficulty.Pick(Levels).Candidates);
        choose.StepStarted.Wire(controller, static self => self.SetPhoneOwner());

        // Each try hides the footprints of the phone, lets the child find them and slide it; one that ends at its owner is the last.
        var tries = new WhileFlow { EnforceAllStepsCompleted = true };
        rounds.AddNewStep("Tries", tries);
        var hide = tries.AddNewStep("Hide", new InstantGSC());
        // Takes away the candidates of the try before, so that they don't stand around the phone
        // during the hunt.
        hide.StepStarted.Wire(controller, static self => self.RemovePhoneOwners());
        // The flag is still true after an earlier hunt; it must be false again, as the hunt ends
        // when it turns true.
        hide.StepStarted.Wire(allFound, static flag => flag.RuntimeValue = false);
        hide.StepStarted.Wire(notDone, static list => list.Clear());
        // The Show step put the phone away, so each try has to bring it back.
        hide.StepStarted.Activates(phone);
        // Order matters here: the picture is covered, then the apps get their indices and speed,
        // then the footprints are spawned, and only then may the child open an app.
        hide.StepStarted.Wire(screens, self =>
        {
            var (prints, speed, _) = difficulty.Difficulty.Pick(Levels);
            // The three icons count the weather once, so the levels need 3, 6 or 9 covers, for
            // which AddFrame has made one set each.
            self.Reset(prints * self.Apps.Count);
            foreach (var (index, (app, _, _)) in self.Apps.Index())
            {
                // All the weathers are prepared alike, since the one to show is chosen only after
                // the loop. They can share a range of indices because only one of them is shown.
                foreach (var shown in self.Weather.PossibleWeatherApps.Contains(app) ? self.Weather.PossibleWeatherApps : [app])
                {
                    // Gives each app its own run of indices, so that every footprint has a cover:
                    // with two in each app, photos get 0 and 1, music 2 and 3, the weather 4 and
                    // 5. The start places are carried over from the first entry, so the list must
                    // never be left empty.
                    shown.PossibleFootprints = [.. Enumerable.Range(index * prints, prints)
                        .Select(print => (print, shown.PossibleFootprints[0].Places))];
                    // Set on the template before anything is spawned from it, so the new
                    // footprints take the speed of the level.
                    shown.FootprintPrefab.RandomMovement.Speed = speed;
                }

                // Spawning in each weather would put the same indices in play three times, so
                // these apps are left to the weather below.
                if (!self.Weather.PossibleWeatherApps.Contains(app))
                    app.SpawnFootprints();
            }

            self.Weather.SetRandomWeatherApp();
            self.IsHunting = true;
        });

        // Has no end of its own: it lasts until the listener below stops it.
        var hunt = tries.AddNewStep("Hunt", new SOEventListenerGSC());
        var done = hunt.SceneObject.Add(new BoolListener { Variable = allFound });
        done.Event.Wire(hunt, static (step, finished) =>
        {
            // The flag also changes when Hide sets it to false, and that must not end the hunt.
            if (finished)
                step.StopStep();
        });
        // From here on the icons no longer open anything, until the next Hide.
        hunt.StepFinished.Wire(screens, static self => self.IsHunting = false);
        bolu.CheersAt(hunt.StepFinished);

        var shown = tries.AddNewStep("Show", new AudioGSC { AudioPlayer = stage.VoicePlayer(FootprintHuntLines.WhoseIsIt) });
        // Closes the last app at once, instead of 0.8 seconds after its last footprint; a GoHome
        // that comes later finds no app open and returns.
        shown.StepStarted.Wire(screens, static self => self.GoHome());
        // Each candidate brings a small phone of its own that starts in the same spot, so the
        // large one makes room for it.
        shown.StepStarted.Deactivates(phone);
        shown.StepStarted.Punches(frame.Transform, new Vector3(0.15f, 0.15f, 0), 0.5f);
        // Must come before the Match step, whose handlers go through the candidates shown.
        shown.StepStarted.Wire(controller, static self => self.InstantiatePhoneOwners());

        // The owner ends the tries; anyone else is told so, and the footprints of this phone are hidden again.
        var match = tries.AddNewStep("Match", new SOEventListenerGSC());
        var again = tries.AddNewStep("Again", new AudioGSC { AudioPlayer = stage.VoicePlayer(FootprintHuntLines.Wrong) });
        // Starts out inactive and is made so again by each Hide; only a wrong match switches it
        // on.
        again.SceneObject.SetActive(false);
        hide.StepStarted.Deactivates(again.SceneObject);
        match.StepStarted.Wire(matching, static self => self.Begin());
        // Wired anew at each match, because the candidates of the last try are gone and these were
        // made in the Show step. With three of them, one gets the handler that breaks the tries
        // and two the one that switches on Again.
        match.StepStarted.Wire(controller, self =>
        {
            foreach (var candidate in self.ShownOwners)
            {
                // Breaking or switching on is wired ahead of stopping the match, so that what
                // comes next is already settled when the flow moves on.
                if (candidate.IsOwner)
                    candidate.OnCorrectMatch.Breaks(tries);
                else
                    candidate.OnWrongMatch.Activates(again.SceneObject);
                (candidate.IsOwner ? candidate.OnCorrectMatch : candidate.OnWrongMatch).Stops(match);
            }
        });
        // The tries end only through the owner, so this cheer is for a right match, while the one
        // above is for a finished hunt.
        bolu.CheersAt(tries.GameflowCompleted);

        // The owner thanks the child in their own voice before Bolu says what the footprints told.
        var thanks = Candidates.ToDictionary(static friend => friend.Name, friend =>
            stage.VoicePlayer(FootprintHuntLines.Thanks.By(friend.Voice)));
        // Gets its player later, as the owner isn't known while the flow is built.
        var thanked = new AudioGSC();
        // The match comes before the thanks in each round, so the player is in place by then. The
        // selected name has to be one of the candidates', or the lookup throws.
        match.StepStarted.Wire(controller, self => thanked.SetAudioPlayer(thanks[self.SelectedPhoneOwner.RuntimeValue ?? ""]));
        rounds.AddNewStep("Thanks", thanked);
        rounds.AddNewStep("Found", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(FootprintHuntLines.Found), AudioType = AudioGSC.Type.Indexed, AudioIndex = round,
        });
        // Reached once in a round, after the owner has been found, so wrong guesses don't change
        // the number of points.
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>The picture of the owner, under covers that the footprints take off one by one.</summary>
    private static (SceneObject Frame, IReadOnlyList<IReadOnlyList<SceneObject>> Covers) AddFrame(GameStage stage, StringVariable owner)
    {
        // The layers build up by order: the frame at 1, the face at 2 and the covers at 3, so a
        // cover hides the face until it is switched off.
        var frame = stage.World.Child("Owner picture", FrameAt);
        frame.Picture(Frame, width: 3.4f, order: 1);
        var portraits = Candidates.ToDictionary(static friend => friend.Name, static friend => Face(friend));
        // Created with the first face and then emptied, so that no face shows before an owner is
        // chosen; the width stays the same for whichever face follows.
        var portrait = frame.Picture(portraits[Candidates[0].Name], width: 2.7f, order: 2);
        portrait.Sprite = null;
        // Changes the face whenever the owner's name does. A null or unknown name clears the
        // picture instead of failing.
        stage.World.Child("Owner changes").Add(new StringListener { Variable = owner })
            .Event.Wire(portrait, (picture, name) => picture.Sprite = name is not null && portraits.TryGetValue(name, out var face) ? face
                : null);

        // One cover for each footprint of a round: three strips, two rows of three, or three rows of three.
        var covers = Levels.Select(level => level.Prints * 3).Select(count =>
        {
            // The columns stay at three, and the rows grow with the count. Six covers make two
            // rows, each cover 0.9 wide and 1.35 high, and together they fill the 2.7 square of
            // the face.
            var (rows, columns) = (count / 3, 3);
            var (width, height) = (2.7f / columns, 2.7f / rows);
            return (IReadOnlyList<SceneObject>)[.. Enumerable.Range(0, count).Select(index =>
            {
                // The position in the list is the footprint's index, counted row by row: of six
                // covers, index 4 is row 1, column 1, the middle of the second row. They start
                // inactive, and Reset shows the set of the round.
                var (row, column) = (index / columns, index % columns);
                var at = new Vector2(Places.FromMiddle(column, columns) * width, Places.AboveMiddle(row, rows) * height);
                return frame.Picture(Cover(width, height), at, order: 3).SceneObject.Inactive();
            })];
        }).ToList();
        return (frame, covers);
    }

    /// <summary>
    /// Builds the template of one candidate, with figure, line, knob, trail and slider. The shared
    /// variables are passed in, so each candidate can judge for itself whether it is the owner.
    /// </summary>
    private static FootprintHuntOwner AddOwner(GameStage stage, Character friend, StringVariable roundOwner, TransformVariable correct)
    {
        var root = stage.Template($"Owner {friend.Name}").Child(friend.Name, default);
        // The animation finds the figure by this name, so it has to match the one in Closer.
        root.Puppet(friend.Skin, new Vector2(0, -1.25f), height: 2.5f, order: 6, name: "Figure");
        var line = root.Child("Line", default);
        // Runs from the phone to the candidate: the line object stands at the candidate and is
        // turned towards the phone, so the point at Reach is the start. It stops 1.05 short, so
        // the phone ends beside the figure and not on it.
        var group = line.Add(new SplineGroup { Spline = Spline.Straight([new Vector2(Reach, 0), new Vector2(1.05f, 0)]) });
        var stroke = stage.Template("Line stroke").Add(new SplineStroke { Width = 0.22f, Dash = 0.25f, Gap = 0.2f, SortingOrder = 2 });
        var knob = root.Child("Phone knob", default);
        // The phone lies over the lines that meet under it, the lit ones too, so that the child sees what it takes.
        var phone = knob.Picture(Sprite.Stock("mobile-phone"), width: 1.3f, order: SplineSlider.ActiveBackgroundLayerIndex + 1);
        var pool = root.Child("Trail", default)
            .Add(new FootprintPool { LeftPrefab = Step(stage, left: true), RightPrefab = Step(stage, left: false), PoolSize = 10 });
        knob.Add(new FootprintSpawner { FootprintPool = pool, FootprintSpacer = 0.7f });
        // The threshold lets a slide finish at 0.97 of the line, so the finger needn't reach the
        // very end. The matching gives the finger's position to the sliders of all the candidates
        // shown, each of which moves its own knob.
        var slider = line.Add(new SplineSlider
        {
            SplineContainer = group, SliderKnobTransform = knob.Transform, BackgroundSpriteShapeTemplate = stroke,
            BackgroundInactiveColor = Palette.Ink.WithAlpha(0.35f), BackgroundActiveColor = Palette.Purple, LineThickness = 0.22f,
            SliderSpeed = 0.3f, MaxDistanceFromKnob = 3, SliderCompletionThreshold = 0.97f,
        });
        var animator = root.Add(new Animator { Controller = Closer });
        // The starting angle and delta are the same constants that place the candidates; changed
        // on one side only, the lines would miss the phone.
        return root.Add(new FootprintHuntOwner
        {
            Owner = new StringVariable { PresetValue = friend.Name }, RoundOwner = roundOwner, CorrectPhoneOwnerTransform = correct,
            ProgressAnimatorParameterSetter =
                root.Add(new AnimatorParameterSetter { Animator = animator, Parameter = AnimatorParameter.Float(Progress) }),
            Slider = slider, Phone = phone, Line = line, LineStartingAngle = LineStart, LineDeltaAngle = LineDelta,
        });
    }

    /// <summary>
    /// Joins the setter to the animation: both must use this name, or the figure won't follow the
    /// slide.
    /// </summary>
    private const string Progress = "Progress";

    /// <summary>The phone's screens: the home screen with its icons and the home button, and the apps with their footprints.</summary>
    private sealed record Screens(
        SceneObject Home, IReadOnlyList<(FootprintHuntApp App, Transform Icon, SceneObject Tick)> Icons, FootprintHuntWeather Weather,
        SceneObject HomeButton, IReadOnlyList<FootprintHuntPrint> Prints);

    /// <summary>
    /// Builds each app with its icon and footprint template, and collects the templates so that
    /// Build can wire their taps to the phone.
    /// </summary>
    private static Screens AddApps(GameStage stage, SceneObject phone, IntVariable foundIndex, BoolVariable allFound,
        TransformListContainer notDone)
    {
        var screenAt = new Vector2(0, 0.15f);
        var home = phone.Child("Home screen", screenAt);
        home.Picture(Wallpaper, width: ScreenWidth, order: 2);
        var prints = new List<FootprintHuntPrint>();
        // Makes one app screen and adds its footprint template to the list above as it goes. The
        // weather calls it once for each picture, with the same parent and icon.
        FootprintHuntApp App(string name, Color colour, string picture, SceneObject parent, Transform icon)
        {
            var screen = parent.Child(name, default);
            screen.Picture(Screen(colour), width: ScreenWidth, order: 2);
            screen.Picture(Sprite.Stock(picture), new Vector2(0, 2.6f), width: 1.8f, order: 3);
            // The box only bounds the wandering. It is smaller than the screen and set lower,
            // which keeps the footprints off the edges and clear of the picture at the top; the
            // tag keeps it from taking taps meant for them.
            var area = screen.Child("Area", new Vector2(0, -0.6f));
            area.Tag = InputService.IgnoreTag;
            var box = area.Add(new BoxCollider { Size = new Vector2(ScreenWidth - 1.2f, ScreenHeight - 3.6f), IsTrigger = true });
            // Four starting places, relative to the area, are enough for the three footprints that
            // the hardest level puts in an app.
            var places = new[] { new Vector2(-1.2f, 1.2f), new Vector2(1.2f, 0.4f), new Vector2(-0.8f, -1.3f), new Vector2(1, -1.6f) }
                .Select((at, index) => area.Child($"Start {index}", at).Transform).ToList();
            var print = Footprint(stage, screen, foundIndex);
            prints.Add(print);
            // The single entry with index 0 is there to carry the places; Hide replaces it with
            // the indices of the round. The list and the flag for all apps are shared, while the
            // flag for this app's own footprints is new.
            return screen.Add(new FootprintHuntApp
            {
                NotCompletedApps = notDone, AppIcon = icon, PossibleFootprints = [(0, places)], FoundAllPrintsInApp = new BoolVariable(),
                CompletedAllApps = allFound, FootprintPrefab = print, Collider = box, OffsetCircleRadius = 0.4f,
            });
        }

        // An entry with one picture is a plain app, and one with several becomes the weather.
        // There must be just one of the latter, as only one weather is kept. The covers count on
        // three entries: a fourth would make up to twelve footprints for nine covers.
        var apps = new (string Name, Color Colour, string Icon, string[] Pictures)[]
        {
            ("Photos", Palette.Pink, "framed-picture", ["camera"]),
            ("Music", Palette.Purple, "musical-note", ["headphone"]),
            ("Weather", Palette.Blue, "sun-behind-small-cloud", ["sun", "cloud-with-rain", "snowflake"]),
        };
        var icons = new List<(FootprintHuntApp, Transform, SceneObject)>();
        FootprintHuntWeather? weather = null;
        foreach (var (index, (name, colour, iconPicture, pictures)) in apps.Index())
        {
            var icon = home.Child($"{name} icon", new Vector2(0, 2.2f - index * 2.3f));
            var face = icon.Picture(AppIcon(iconPicture, colour), width: 1.9f, order: 3);
            icon.HitBox(1.9f, 1.9f);
            icon.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Button });
            icon.Add(new Tappable());
            var tick = icon.Picture(Tick, new Vector2(0.8f, 0.75f), width: 0.8f, order: 4).SceneObject.Inactive();
            if (pictures.Length == 1)
            {
                icons.Add((App(name, colour, pictures[0], phone.Child($"{name} app", screenAt), icon.Transform), icon.Transform, tick));
                continue;
            }

            // The variants share this parent, which also carries the weather, so the phone
            // switches the parent on and off for whichever variant is chosen. The first variant
            // stands for them all in the list of icons.
            var parent = phone.Child($"{name} app", screenAt);
            var variants = pictures.Select(picture => App($"{name} {picture}", colour, picture, parent, icon.Transform)).ToList();
            weather = parent.Add(new FootprintHuntWeather { PossibleWeatherApps = variants });
            icons.Add((variants[0], icon.Transform, tick));
        }

        // A child of the phone and not of the home screen, which is hidden while an app is open,
        // just when this button is needed.
        var homeButton = phone.Child("Home button", new Vector2(0, -4.05f));
        var button = homeButton.Picture(HomeButton, width: 0.9f, order: 3);
        homeButton.HitCircle(ReadyProps.SmallestTouch / 2);
        homeButton.Add(new TouchFeedback { Face = button.Transform, Sound = Sounds.Click });
        homeButton.Add(new Tappable());
        return new Screens(home, icons, weather!, homeButton, prints);
    }

    /// <summary>A footprint that wanders about its app until it is tapped, and then puffs away.</summary>
    private static FootprintHuntPrint Footprint(GameStage stage, SceneObject screen, IntVariable foundIndex)
    {
        var template = stage.Template($"{screen.Name} footprint").Child("Footprint", default);
        template.Picture(Sprite.Stock("footprints"), width: 1.1f, order: 6);
        template.HitCircle(0.7f);
        // Counts the tap on the press, since the footprint moves and could be gone from under the
        // finger by the release.
        var tap = template.Add(new Tappable { DetectTapOnMouseDown = true });
        var print = template.Add(new FootprintHuntPrint
        {
            RandomMovement = template.Add(new RandomMovementInBox { Speed = 0.5f }),
            FoundPrintIndex = foundIndex
        });
        // Comes first, because it writes the index that the phone then uses to pick the cover.
        tap.OnTapped.Wire(print, static self => self.OnFound());
        tap.OnTapped.Plays(stage.SoundPlayer(Sounds.Pop));
        tap.OnTapped.Punches(template.Transform, new Vector3(0.4f, 0.4f, 0), 0.25f);
        // Waits as long as the punch lasts, so that it can be seen. OnFound ignores further taps
        // in that time.
        tap.OnTapped.Wire(template, static self => self.Destroy(0.25f));
        return print;
    }

    /// <summary>A candidate leans in and grows a little as the phone comes closer.</summary>
    private static readonly AnimatorGraph Closer = new AnimatorGraph(nameof(Closer))
        .Scrub(Progress, new MotionClip("Closer", 1, static (pose, t) => pose["Figure"].Scale(1 + 0.15f * t)));

    /// <summary>
    /// The print sits 0.2 to its own side of the middle, so left and right steps fall on either
    /// side of the line.
    /// </summary>
    private static SceneObject Step(GameStage stage, bool left)
    {
        var step = stage.Template(left ? "Left step" : "Right step");
        step.Picture(Print(left), new Vector2(left ? -0.2f : 0.2f, 0), width: 0.5f, order: 5);
        return step;
    }
}

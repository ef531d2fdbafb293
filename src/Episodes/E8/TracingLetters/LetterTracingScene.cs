/*
 * Sets up a letter tracing game on lined paper and records its progress. Build makes one letter
 * iterator, one showing pen and three tracing controllers that share them; the two drawing
 * controllers also share the touch source and the line chain. LetterTracingGame then marks one
 * controller as playing, hands the iterator its letters and passes finished strokes on to the
 * tutorial. A finished letter goes from the controller to the iterator, which brings the next, and
 * to LetterTracingLPA, which ends a round. Shared objects must exist before the controllers, and
 * the controllers before the game, tutorial and hints that refer to them.
 */
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>
/// The letters of one area live in a street: for each, the child traces the capital and then the small letter, stroke by stroke in
/// school print, and a flying friend lights the windows of the letter's two houses floor by floor. On Easy a knob is slid along each
/// stroke; on Medium and Pro the strokes are drawn with the finger, and Pro judges them more closely. The map's area gives the letters.
/// </summary>
public sealed class LetterTracingScene : MiniGameScene
{
    /// <summary>World units to a band of lined paper.</summary>
    public const float Band = 1.55f;

    /// <summary>
    /// Height 0 of the print, which both the letters and the paper lines are measured from. With
    /// Band 1.55 the top line lies at -2.6 + 2 * 1.55 = 0.5 and the bottom one at -2.6 - 0.8 * 1.55
    /// = -3.84.
    /// </summary>
    public static readonly Vector2 Baseline = new(0, -2.6f);

    private static readonly Vector2 LeftHouse = new(-7.1f, -4.4f);
    private static readonly Vector2 RightHouse = new(7.1f, -4.4f);

    public override Line Title => LetterTracingLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("pencil");

    public override Skill Skill => Skill.Writing;

    /// <summary>Whichever area is given, when the map gives none, as a test does.</summary>
    public int? Area { get; init; }

    /// <summary>
    /// The one point of the maximum is the one that GoToOutro adds after the last letter. It adds
    /// it in a finally block, so the score comes even if the closing speech is cut short.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town);
        stage.Install<UserContentInstaller>();
        PaperLines(stage);
        var letters = stage.World.Child("Letters", Vector2.Zero);
        // One player serves both the iterator's announcement and the friend's speech bubble, so a
        // tap on the friend repeats through the same voice.
        var sound = stage.WordPlayer();
        var helper = Helper(stage, sound);
        // The houses get neighbouring numbers, position and position + 1, which choose their
        // pictures, so position 3 gives houses 3 and 4.
        var iterator = stage.Add(new LetterIterator
        {
            CreateLetter = (configuration, isUpper) => Letter.Create(letters, configuration, isUpper, Baseline, Band, 0.55f),
            CreateHouses = position => [House(stage, LeftHouse, position), House(stage, RightHouse, position + 1)],
            WolverineHelper = helper,
            LetterAnnouncementAudio = sound,
            UppercaseAudio = stage.VoicePlayer(LetterTracingLines.CapitalLetter),
            LowercaseAudio = stage.VoicePlayer(LetterTracingLines.SmallLetter),
        });
        // ShowStylusAnimationOnCurrentLetter hands the pen a 1.8 of its own with each stroke, so a
        // change to Duration alone does not change that argument.
        var pen = stage.Add(new StylusDrawOnSplineHelp { Duration = 1.8f });
        var praise = new[] { LetterTracingLines.Great, LetterTracingLines.Lovely, LetterTracingLines.LightsOn };
        // All three controllers are added whatever the difficulty. This one ignores the finger
        // until LetterTracingGame sets its IsPlaying, because Follow and Lift first ask IsReady.
        var knob = stage.Add(new TracingLettersSimpleController
        {
            LetterIterator = iterator, Stylus = pen, PositiveReactionAudio = stage.VoicePlayer(praise),
            SoundEffects = stage.SoundPlayer(), OutroAudio = stage.VoicePlayer(LetterTracingLines.AllLit),
        });
        // Medium and Pro both listen to this source and to the chain below; the one not playing
        // returns before it judges or deletes a line. On Easy the game switches drawing off here.
        var provider = stage.Add(new DrawEventProvider());
        var lines = stage.World.Child("Drawn lines", Vector2.Zero).Add(new DrawLineRendererChain
        {
            DrawEventProvider = provider, LineWidth = 0.42f, LineColor = Letter.TracedColor, SortingOrder = 4,
        });
        var (colourBox, pots) = ColourBox(stage);
        // The voice after a refusal depends on two counters. Three wrong starts bring
        // WrongStartingPointAudio; otherwise three refusals get NegativeReactionAudio and the
        // fourth WrongDirectionAudio, since the direction counter rises only after the choice.
        // Both are then set to 0 and the direction counter goes straight to 1, so the next such
        // reminder can come after three more refusals.
        var drawing = stage.Add(new TracingLettersMediumController
        {
            LetterIterator = iterator, Stylus = pen, DrawEventProvider = provider, DrawLineRendererChain = lines,
            PaintPots = pots, ColourBox = colourBox,
            ColourRequest = stage.VoicePlayer(LetterTracingLines.ChooseAColour), PotPen = stage.Add<StylusClickHelp>(),
            PositiveReactionAudio = stage.VoicePlayer(praise), SoundEffects = stage.SoundPlayer(),
            OutroAudio = stage.VoicePlayer(LetterTracingLines.AllLit),
            NegativeReactionAudio = stage.VoicePlayer(LetterTracingLines.TryAgain),
            WrongStartingPointAudio = stage.VoicePlayer(LetterTracingLines.StartAtTheDot),
            WrongDirectionAudio = stage.VoicePlayer(LetterTracingLines.FollowTheLine),
        });
        var hard = Hard(stage, iterator, pen, praise, provider, lines);
        // Needs all three controllers, as it sets IsPlaying on each and relays their
        // OnStrokeFinished. FixedArea wins over the map's area, and the result is clamped to the
        // areas the alphabet has, so -1 becomes 0.
        var game = stage.Add(new LetterTracingGame
        {
            Difficulty = stage.Difficulty, Area = stage.Area, FixedArea = Area, Knob = knob, Drawing = drawing, Hard = hard,
            LetterIterator = iterator,
        });
        iterator.OnLetterTransitionCompleted.AddListener(() =>
        {
            if (iterator.AutomaticStylusAnimation)
                game.ShowStylusAnimationOnCurrentLetter();
        });
        // The first stroke refused is shown at once by the pen, where otherwise it came only after the fourth.
        foreach (var drawn in new TracingLettersDrawingController[] { drawing, hard })
            drawn.OnFirstMistake.AddListener(drawn.ShowStylusAnimationOnCurrentLetter);
        // The controllers are named here, so the adapter need not search the scene. The knob's
        // controller raises no OnMistake, so Easy yields rounds but no errors through it.
        stage.Add(new LetterTracingLPA
        {
            Controllers = [knob, drawing, hard],
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>()
        });

        var task = LetterTracingLines.TraceFromTheDot;
        stage.Tutorial.Say(LetterTracingLines.Greeting);
        stage.Tutorial.Do(game, static self => self.ActivateFirstLetter());
        // The game keeps this step and the next because it completes them itself, once the letter
        // is heard or the colour chosen. If either were left unset, its completing call would do
        // nothing.
        game.FirstLetterStep = stage.Tutorial.Await().Does(game, static self => self.HearTheFirstLetter());
        game.ColourStep = stage.Tutorial.Await().Does(game, static self => self.AskForAColour());
        stage.Tutorial.Ask(task).Does(game, static self => self.ShowStylusAnimationOnCurrentLetter()).Until(game.OnStrokeFinished);
        stage.Help.Hint(LetterTracingLines.TapTheTick).When(hard, static self => self.IsAtTheTick)
            .Does(hard, static self => self.ShowFinishButton());
        stage.Help.Hint(LetterTracingLines.DragStickers).When(hard, static self => self.IsChoosingStickers)
            .Does(hard, static self => self.ShowStickerDrag());
        stage.Help.Hint(LetterTracingLines.ChooseAColour).When(drawing, static self => self.IsChoosingColour)
            .Does(drawing, static self => self.ShowColourPick());
        // The three hints above belong to moments of Pro and Medium when something other than a
        // stroke is wanted. This one has no condition; its pen does nothing if the letter has no
        // stroke left.
        stage.Help.Hint(LetterTracingLines.Hint).Does(game, static self => self.ShowStylusAnimationOnCurrentLetter());
        stage.Help.WhenIdle();
    }

    private static TracingLettersHardController Hard(
        GameStage stage, LetterIterator iterator, StylusDrawOnSplineHelp pen, Line[] praise, DrawEventProvider provider,
            DrawLineRendererChain lines)
    {
        var container = stage.World.Child("Decorated letter", Vector2.Zero);
        var bar = stage.World.Child("Sticker bar", new Vector2(0, 2.6f)).Inactive();
        // Inside the lambda, pen is the one that sketches the bar and hides the method's own pen
        // parameter, which shows strokes to the child.
        bar.Picture(Sketch.Centered("StickerBar", 820, 150, pen => pen.Raised(Paths.Box(0, 0, 820, 140, 70), Color.White)), Vector2.Zero,
            order: 8);
        string[] stickers = ["glowing-star", "red-heart", "sparkles", "rainbow", "butterfly", "sunflower"];
        // The 2.5 centres six stickers: the first stands at -2.5 * 1.3 = -3.25 and the last at
        // 3.25. With another number of stickers it must become half of the count less one.
        var pictures = stickers.Select((sticker, index) =>
            bar.Picture(sticker, new Vector2((index - 2.5f) * 1.3f, 0), width: 1.1f, order: 9)).ToList();
        var finish = stage.World.Child("Finish", new Vector2(5.4f, -4.3f)).Inactive();
        finish.Picture(Icons.RoundButton(Icons.Check, Palette.Green), Vector2.Zero, width: 1.5f, order: 12);
        finish.Add(new BoxCollider { Size = new Vector2(1.5f, 1.6f), IsTrigger = true });
        finish.Add(new TouchFeedback());
        var sound = stage.WordPlayer();
        // Each call adds a new queue to the world: opening, the letter's sound, closing. The
        // middle player is the same one in all the queues and is also the controller's
        // LetterSentenceSound.
        AudioPlayerQueue Sentence(Line opening, Line closing) => stage.World.Child("Letter sentence")
            .Add(new AudioPlayerQueue { AudioPlayers = [stage.VoicePlayer(opening), sound, stage.VoicePlayer(closing)] });
        // ToList matters: the queues are walked again when they are wired below, and a lazy Select
        // would then make new ones, leaving those the controller holds unwired.
        var upper = LetterTracingLines.CapitalSentences.Select(sentence => Sentence(sentence.Opening, sentence.Closing)).ToList();
        var lower = LetterTracingLines.SmallSentences.Select(sentence => Sentence(sentence.Opening, sentence.Closing)).ToList();
        // Pro's closer judging is not set here. The game passes ProSimilarity, 0.7, when it asks
        // for the letter configurations, and each line is judged by the MinSimilarity of its
        // letter's configuration.
        var hard = stage.Add(new TracingLettersHardController
        {
            UppercaseAudioPlayerQueues = upper, LowercaseAudioPlayerQueues = lower, LetterSentenceSound = sound,
            LetterIterator = iterator, Stylus = pen, DrawEventProvider = provider, DrawLineRendererChain = lines,
            PositiveReactionAudio = stage.VoicePlayer(praise), SoundEffects = stage.SoundPlayer(),
            OutroAudio = stage.VoicePlayer(LetterTracingLines.AllLit),
            NegativeReactionAudio = stage.VoicePlayer(LetterTracingLines.TryAgain),
            WrongStartingPointAudio = stage.VoicePlayer(LetterTracingLines.StartAtTheDot),
            WrongDirectionAudio = stage.VoicePlayer(LetterTracingLines.FollowTheLine),
            Stickers = pictures, StickerBar = bar, DecoratedLineSnapshotContainer = container, FinishButton = finish,
            LastRoundFinishedAudio = stage.VoicePlayer(LetterTracingLines.Decorate),
            StickerAudio = stage.VoicePlayer(LetterTracingLines.DragStickers),
            StickerPen = stage.Add(new StylusDragHelp { Duration = 1.6f }), FinishPen = stage.Add(new StylusClickHelp()),
            Puff = stage.World.Effect(Effects.Puff()),
        });
        finish.Add(new Tappable()).OnTapped.AddListener(hard.PhotographAndSaveDecoratedLetter);
        // Wired only now because the sentences need the controller, which itself needed the
        // sentences. The controller is passed in as self, so the static lambda captures nothing.
        foreach (var sentence in upper.Concat(lower))
            sentence.RuntimeAudio.Wire(hard, static (self, dto) => self.GetLetterAnnouncementDto(dto));
        return hard;
    }

    /// <summary>Five pots of paint in a box above the paper, hidden until a letter comes; the pen takes the colour of one tapped.</summary>
    private static (SceneObject Box, SpriteRenderer[] Pots) ColourBox(GameStage stage)
    {
        Color[] colors = [Palette.Purple, Palette.Red, Palette.Blue, Palette.Green, Palette.Orange];
        // Stands where the sticker bar stands. The box belongs to Medium's controller and the bar
        // to Pro's, and only one of them plays.
        var box = stage.World.Child("Paint box", new Vector2(0, 2.6f)).Inactive();
        box.Picture(Sketch.Centered("PaintBox", 760, 150, pen => pen.Raised(Paths.Box(0, 0, 760, 140, 70), Color.White)), Vector2.Zero,
            order: 8);
        // The 2 centres five pots, from -2.8 to 2.8 in steps of 1.4, so a colour added or removed
        // needs a new offset.
        SpriteRenderer[] pots = [.. colors.Select((color, index) =>
        {
            var pot = box.Picture(PropArt.Disc, new Vector2((index - 2) * 1.4f, 0), width: 1.1f, order: 9, name: $"Pot {index}");
            pot.Color = color;
            pot.SceneObject.Add(new TouchFeedback());
            pot.SceneObject.HitCircle(0.6f);
            return pot;
        })];
        return (box, pots);
    }

    /// <summary>The four lines of a school exercise book, behind the letter.</summary>
    private static void PaperLines(GameStage stage)
    {
        var paper = stage.World.Child("Paper", Vector2.Zero);
        // 0.6 bands is the middle between the bottom line at -0.8 and the top line at 2, so the
        // card is centred on the ruling, at y = -1.67.
        var card = paper.Child("Card", Baseline + new Vector2(0, Band * 0.6f));
        card.Add(new SpriteRenderer
        {
            Sprite = Sketch.Centered("TracingPaper", 900, 520, pen => pen.Raised(Paths.Box(0, 0, 900, 520, 40), Palette.Cream)),
            SortingOrder = -1,
        });
        // The order counts: index 1 is the baseline, which is drawn thicker and in full blue
        // below.
        foreach (var (line, y) in new[] { SchoolPrint.BottomLine, SchoolPrint.BaseLine, SchoolPrint.MiddleLine, SchoolPrint.TopLine }
            .Index())
        {
            var height = Baseline.Y + y * Band;
            var stroke = paper.Child($"Line {line}").Add(new Korvani.Engine.Splines.SplineStroke
            {
                Spline = Korvani.Engine.Splines.Spline.Straight([new Vector2(-4.2f, height), new Vector2(4.2f, height)]),
                Width = line == 1 ? 0.07f : 0.04f, Color = line == 1 ? Palette.Blue : Palette.Blue.Pale(0.5f), SortingOrder = 0,
            });
            _ = stroke;
        }
    }

    /// <summary>The flying friend, who says the letter again in a bubble when it is tapped.</summary>
    private static WolverineHelperAnimation Helper(GameStage stage, AudioPlayer sound)
    {
        // Heights from the top down: 1.43, -1.05, -2.6 and -4.305. The outer two lie 0.6 and 0.3
        // of a band beyond the ruling. The friend's starting place takes index 2, the baseline, so
        // keep the order.
        float[] lines =
            [.. new[] { SchoolPrint.TopLine + 0.6f, SchoolPrint.MiddleLine, SchoolPrint.BaseLine, SchoolPrint.BottomLine - 0.3f }
            .Select(y => Baseline.Y + y * Band)];
        var place = stage.World.Child("Helper", new Vector2(-4.9f, lines[2]));
        var puppet = stage.Character(Cast.Wolverine, Vector2.Zero, height: 1.7f, order: 6);
        // Without keeping its world placement, the puppet's zero position counts from the helper's
        // place, so it stands there and not at the world's centre.
        puppet.Transform.SetParent(place.Transform, keepWorldPlacement: false);
        // The circle reaches from 0 to 1.7 above the place, as high as the puppet. Lines begun on
        // the friend are dropped without counting as mistakes.
        var area = place.HitCircle(0.85f, new Vector2(0, 0.85f));
        area.IsTrigger = true;
        // Takes the parent of what ThoughtBubble returns, so that the text is added to the whole
        // bubble and hidden along with it.
        var bubble = place.ThoughtBubble(new Vector2(-1.7f, 2.6f), width: 2.6f, height: 1.9f, trailsRight: true,
            order: 20).Transform.Parent!.SceneObject;
        var text = bubble.Text("", new Vector2(0, 0.15f), size: 0.9f, order: 22);
        text.IsBold = true;
        // Four lines bound three floors, each position being 0.7 below the middle between two
        // lines: about -0.51, -2.53 and -4.15, the highest first.
        var helper = place.Add(new WolverineHelperAnimation
        {
            HelpLines = lines,
            FloorPositions = [.. Enumerable.Range(0, lines.Length - 1)
                .Select(floor => new Vector3(-4.9f, (lines[floor] + lines[floor + 1]) / 2 - 0.7f, 0))],
            Root = puppet.Transform,
            TapArea = area, SpeechBubble = bubble.Inactive(), SpeechBubbleText = text, LetterAudio = sound,
        });
        place.Add(new Tappable { Collider2D = area }).OnTapped.AddListener(helper.TriggerSpeechBubble);
        return helper;
    }

    /// <summary>
    /// Builds three floors of two dark windows, the lowest first, at 1.2, 2.65 and 4.1 above the
    /// house's foot. The house is returned switched off, so its user must show it.
    /// </summary>
    private static TracingLettersHouse House(GameStage stage, Vector2 at, int colour)
    {
        var house = stage.World.Child($"House {colour}", at);
        house.Picture(LetterTracingArt.House(colour), Vector2.Zero, width: 3.4f, order: -1);
        var floors = new List<LetterLightGroup>();
        for (var floor = 0; floor < 3; floor++)
        {
            var y = 1.2f + floor * 1.45f;
            // ToList creates the two windows once; a lazy Select would add new ones to the house
            // each time the group's lights were walked.
            var windows = new[] { -0.75f, 0.75f }.Select(x =>
            {
                var frame = house.Child($"Window {floor}{(x < 0 ? "L" : "R")}", new Vector2(x, y));
                frame.Picture(LetterTracingArt.Window, Vector2.Zero, width: 0.95f, order: 0).Color = Color.White;
                // The pane is 0.78 wide over a white 0.95, which leaves a rim of 0.085 on each
                // side as the frame. Only the pane is handed to the light.
                var pane = frame.Picture(LetterTracingArt.Window, Vector2.Zero, width: 0.78f, order: 1);
                pane.Color = LetterLight.Dark;
                return frame.Add(new LetterLight { Pane = pane });
            }).ToList();
            floors.Add(new LetterLightGroup { LetterLights = windows });
        }

        var lights = house.Add(new LetterLightManager { HouseLights = floors });
        var result = house.Add(new TracingLettersHouse { LetterLights = lights });
        house.SetActive(false);
        return result;
    }
}

/// <summary>Every letter traced is a round of learning; a refused stroke is an error.</summary>
public sealed class LetterTracingLPA : LearningProgressAnalyticsAdapter
{
    public IReadOnlyList<TracingLettersController> Controllers { get; set; } = [];

    protected override void OnReset()
    {
        // Searches the scene only when no controllers were given; a list already set is kept.
        if (Controllers.Count == 0)
            Controllers = [.. SceneObject.Scene.FindAll<TracingLettersController>()];
    }

    protected override void OnStart()
    {
        // Listening to every controller is harmless to the count, as only the one playing is given
        // letters. A round ends after the letter's praise and before the next letter is called.
        foreach (var controller in Controllers)
        {
            controller.OnLetterFinished.AddListener(EndRound, Lifetime);
            controller.OnMistake.AddListener(AddError, Lifetime);
        }
    }
}

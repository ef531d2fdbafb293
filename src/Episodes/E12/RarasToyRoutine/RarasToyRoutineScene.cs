/*
 * Lays out the bedroom, creates the game's components and joins them by events, while the rules of
 * play stay in the controller. Build makes pictures, slots, voices and timers first, since the
 * controller takes them as required properties, and then calls Wire. From there the game runs in a
 * loop: waking Rara starts a round, a slot reports a drop to the controller, a right thing starts
 * that step's timeline, and the timeline's end starts the next round or, after the rucksack, wins
 * the game.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E12.RarasToyRoutine.RarasToyRoutineLines;

namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>
/// Rara's bedroom: Rara asleep in her bed, and a bench with four things on it. Tickled awake, she gets up and goes through her
/// morning, and for each step the child drags her the thing it needs: soap, a T-shirt, bread, a toothbrush and her rucksack.
/// </summary>
public sealed class RarasToyRoutineScene : MiniGameScene
{
    private const float Floor = -4.6f;
    private const float ItemWidth = 1.7f;
    /// <summary>
    /// Above Rara at 20 and her blanket at 24, so a dragged thing passes in front of both; the
    /// thing in her hand at 40 and the pen at 90 lie higher still.
    /// </summary>
    private const int ItemOrder = 30;
    private const float BenchTop = -2.55f;

    /// <summary>Where the things stand on the bench: the first clear of the plant in the corner, the last clear of Rara.</summary>
    private static readonly float[] SlotColumns = [-6.6f, -4.3f, -2.0f, 0.3f];

    /// <summary>Where Rara stands once she is up, between the bench and her bed.</summary>
    private static readonly Vector2 RaraAt = new(3.2f, Floor);

    /// <summary>
    /// Sleeper and blanket are offsets from here and move with the bed: Rara's feet come to (7.4 +
    /// 1.75, -4.6 + 1.07 + 1.1) = (9.15, -2.43). The "zzz" has coordinates of its own and must be
    /// moved by hand.
    /// </summary>
    private static readonly Vector2 BedAt = new(7.4f, Floor);

    /// <summary>Where her feet are as she lies on her back in bed, her head on the pillow: half her girth above the mattress.</summary>
    private static readonly Vector2 AsleepAt = BedAt + new Vector2(1.75f, RarasToyRoutineArt.MattressTop + 1.1f);

    /// <summary>The lower edge of the blanket, which hangs a little over the mattress's side.</summary>
    private static readonly Vector2 BlanketAt = BedAt + new Vector2(1.25f, RarasToyRoutineArt.MattressTop - 0.6f);

    /// <summary>One thing for each step, and toys that belong to none; none of them is among the room's own things.</summary>
    private static readonly Thing[] Things =
    [
        new("soap", RarasToyRoutineStage.Bathing),
        new("t-shirt", RarasToyRoutineStage.GettingDressed),
        new("bread", RarasToyRoutineStage.Eating),
        new("toothbrush", RarasToyRoutineStage.BrushingTeeth),
        new("backpack", RarasToyRoutineStage.PackingBag),
        new("balloon", RarasToyRoutineStage.Bait),
        new("kick-scooter", RarasToyRoutineStage.Bait),
        new("kite", RarasToyRoutineStage.Bait),
        new("drum", RarasToyRoutineStage.Bait),
        new("yo-yo", RarasToyRoutineStage.Bait),
    ];

    private readonly record struct Thing(string Picture, RarasToyRoutineStage Stage);

    /// <summary>
    /// Needs the class name: a bare Title would mean this property, not the imported line, and call
    /// itself without end.
    /// </summary>
    public override Line Title => RarasToyRoutineLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("toothbrush");

    public override Skill Skill => Skill.Logic;

    /// <summary>Every level plays alike; the score rises once, after the last step.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([RarasToyRoutineGameController.MaxScore], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Room with { Accent = Palette.Teal, Seed = 12 });
        stage.World.Picture(RarasToyRoutineArt.Bed, BedAt, order: 2, name: "Bed");
        stage.World.Picture(RarasToyRoutineArt.Bench, new Vector2(-3.15f, (BenchTop + Floor) / 2), width: 9.8f, order: 3);
        var rara = stage.Character(Cast.Rara, AsleepAt, height: 3.2f, order: 20);
        // Turned a quarter, her height of 3.2 runs left from her feet at x = 9.15, which puts her
        // head near x = 5.95, below the "zzz".
        rara.Transform.LocalRotation = RarasToyRoutineTickle.Lying;
        var blanket = stage.World.Picture(RarasToyRoutineArt.Blanket, BlanketAt, order: 24, name: "Blanket");
        // A child of Rara, so it moves with her as she gets up; DropOff compares a slot's bounds
        // with it.
        var zone = rara.SceneObject.Child("Drop zone", default).HitBox(2.8f, 3.4f, new Vector2(0, 1.6f));
        // Inactive until StartFirstRound; StartRound switches it off again once she is awake.
        var tickleArea = rara.SceneObject.Child("Tickle area", default).Inactive();
        tickleArea.HitBox(2.4f, 3.2f, new Vector2(0, 1.6f));
        var tickle = stage.Add(new RarasToyRoutineTickle
        {
            Rara = rara.Animator, Sleeper = rara.Transform, StandsAt = RaraAt.ToVector3(0),
            Blanket = blanket.Transform
        });
        tickleArea.Add<Tappable>().OnTapped.Wire(tickle, static self => self.Tickle());
        tickleArea.Add(new TouchFeedback { Face = rara.Transform });
        var zzz = stage.World.Picture("zzz", new Vector2(5.9f, -1.2f), width: 1.2f, order: 22);

        var items = Things.Select(thing => new RarasToyRoutineItem(Sprite.Stock(thing.Picture), thing.Stage)).ToList();
        // The centres lie at -2.55 + 0.85 + 0.1 = -1.6, so a picture 1.7 high ends 0.1 above
        // BenchTop.
        var slots = SlotColumns.Select((x, index) => Slot(stage, new Vector2(x, BenchTop + ItemWidth / 2 + 0.1f), index)).ToList();
        var audio = stage.Add(new RarasToyRoutineAudio
        {
            TaskAnnouncementAudio = stage.VoicePlayer(Tasks),
            TutorialAudio = stage.VoicePlayer(Tutorial),
            TickleHintAudio = stage.VoicePlayer(TickleHint),
            FinishFirstStageAudio = stage.VoicePlayer(GoodMorning),
            BathingIntroductionAudio = stage.VoicePlayer(BathingIntro),
            HelpAudio = stage.VoicePlayer(Help),
            TickleIntroduction = stage.VoicePlayer(TickleIntro),
        });
        var timers = stage.Help.SceneObject;
        var inactivity = stage.Add(new RarasToyRoutineInactivityManager
        {
            TapOnHelpButtonInactivityTimer = stage.Help.IdleTimer(15, timers.Child("Idle help")),
            TickleInactivityTimer = timers.Child("Idle tickle")
                .Add(new InactivityActionTimer { InactivityThreshold = 8, ResetOnWin = true }),
        });
        var pen = stage.World.Picture(PropArt.Stylus, width: 1.3f, order: 90, name: "Pen").SceneObject;
        pen.SetActive(false);
        var help = stage.Add(new RarasToyRoutineHelpController { PenHelp = pen });
        var game = stage.Add(new RarasToyRoutineGameController
        {
            UiSlots = slots,
            Items = items,
            DropOffZoneCollider = zone,
            AudioManager = audio,
            TickleArea = tickleArea,
            InactivityManager = inactivity,
            HelpController = help,
        });
        stage.Add(new RarasToyRoutineLPA { Game = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Wire(stage, game, tickle, rara, items, zzz.SceneObject);
        var ticklePen = stage.Add(new StylusClickHelp { ClickTransform = rara.Transform, Duration = 1.2f });
        inactivity.TickleInactivityTimer.OnInactivityDetected.Wire(audio, static self => self.PlayTickleHint());
        inactivity.TickleInactivityTimer.OnInactivityDetected.Wire(ticklePen, static self => self.PerformClickAnimation());

        // Skipping also drops the drag demonstration later on: PlayTutorial then only unlocks the
        // slots and starts the reminders.
        stage.Tutorial.OnSkip(game, static self => self.SetTutorialSkipped(true));
        // Must come before the request below: it activates the tickle area, without which no tap
        // would count and OnWokenUp would not come.
        stage.Tutorial.Do(game, static self => self.StartFirstRound());
        stage.Tutorial.Say(TickleIntro);
        stage.Tutorial.Ask(TickleHint).Does(ticklePen, static self => self.PerformClickAnimation()).Until(tickle.OnWokenUp);
        // The length depends on the current step's voice clip, so a callback reads it: a clip of 4
        // seconds gives 4, one of 1.5 gives the pen's 2.5.
        stage.Help.Hint(help, static (self, dto) => dto.Duration = self.HelpSeconds).Does(help, static self => self.ShowHelp());
    }

    private static void Wire(GameStage stage, RarasToyRoutineGameController game, RarasToyRoutineTickle tickle, Puppet rara,
        List<RarasToyRoutineItem> items, SceneObject zzz)
    {
        tickle.OnTickled.Plays(stage.SoundPlayer(Sounds.Giggle));
        tickle.OnWokenUp.Wire(game, static self => self.StartRound());
        tickle.OnWokenUp.Deactivates(zzz);
        game.OnWrongMatch.Plays(stage.VoicePlayer(Wrong));
        rara.DroopsAt(game.OnWrongMatch);
        game.OnCorrectMatch.Plays(stage.SoundPlayer(Sounds.Magic));
        // A miss only whooshes: the controller does not hear of it, so it is not counted as an
        // error, unlike a wrong thing that reaches Rara.
        foreach (var slot in game.UiSlots)
            slot.OnDropInInvalidSpot.Plays(stage.SoundPlayer(Sounds.WhooshBack));

        // One picture in her hand serves all steps; each timeline gives it the step's sprite
        // before showing it, so the soap set here is only a start.
        var given = rara.RightHand.SceneObject.Picture(items[0].Sprite, new Vector2(0.2f, 0.2f), width: 1.1f, order: 40, name: "Given");
        given.SceneObject.SetActive(false);
        var magic = rara.SceneObject.Effect(Effects.Magic(), new Vector2(0, 1.6f));
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, 5.5f));
        // Bait gets no timeline: its number, 6, lies past the end of Done, and StartRound stops at
        // PackingBag, so a bait cannot match the current step.
        foreach (var item in items.Where(item => item.CorrectStage is not RarasToyRoutineStage.Bait))
        {
            var stageIndex = (int)item.CorrectStage;
            var done = stage.Timeline($"{item.CorrectStage} done")
                .Call(given, self => self.Sprite = item.Sprite.WithWidth(1.1f)).Show(given.SceneObject)
                .Play(magic)
                .Meanwhile().Trigger(rara.Animator, PuppetMoves.PositiveReaction).Say(Done[stageIndex]).Wait(0.3f)
                .Then().Hide(given.SceneObject);
            // StartRound returns at once at PackingBag, so the last timeline calls ShowWinScreen
            // instead, which raises the score.
            if (item.CorrectStage == RarasToyRoutineStage.PackingBag)
                done.Play(confetti).Sound(Sounds.Fanfare).Wait(1.2f).Then().Call(game, static self => self.ShowWinScreen());
            else
                done.Call(game, static self => self.StartRound());
            item.OnCorrectMatch.Plays(done.Director);
        }
    }

    /// <summary>A place on the shelf: its thing is dragged to Rara and comes back to it.</summary>
    private static RarasToyRoutineSnappable Slot(GameStage stage, Vector2 at, int index)
    {
        // Inactive until UpdateUi fills it, which leaves the bench empty while Rara sleeps.
        var root = stage.World.Child($"Slot {index + 1}", at).Inactive();
        var area = root.HitBox(ItemWidth + 0.2f, ItemWidth + 0.2f);
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add(new SortingGroup { SortingOrder = ItemOrder });
        var look = root.Child("Look", default);
        // Initialize takes the width from the sprite already shown, so this one sets the size for
        // the things that follow; with none it would fall back to 1.6.
        var picture = look.Picture(Sprite.Stock("soap"), width: ItemWidth, order: 0);
        root.Add(new TouchFeedback { Face = look.Transform });
        var slot = root.Add(new RarasToyRoutineSnappable { Renderer = picture, OwnCollider = area, AutoSetInitialPositionOnDrag = false });
        slot.OnDragEnd.Wire(slot, static self => self.DropOff());
        // The bath's things appear while the introduction is still being spoken; the slot stays
        // locked until PlayTutorial unlocks it through ToggleInput.
        slot.SetInteractable(false);
        return slot;
    }
}

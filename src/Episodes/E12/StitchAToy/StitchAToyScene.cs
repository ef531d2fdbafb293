/*
 * Builds the stage for the ordered toy and the free toy, with IsFree choosing between them. Build
 * lays out the workshop, the sewing set and the card, creates the matching controller, and wires
 * the set's events to it. Teach then scripts the spoken lesson and the idle hints on top of those
 * same objects. The controller judges the toy and keeps the flags that the hint conditions read,
 * so the scene itself holds no play state. The set must exist before the card and the controller,
 * since both use its sprite library or its body.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E12.StitchAFreeToy;
using Korvani.Episodes.MiniGames.StitchAThing;
using static Korvani.Episodes.E12.StitchAToy.StitchAToyLines;

namespace Korvani.Episodes.E12.StitchAToy;

/// <summary>
/// Zade's workshop: a visitor holds up a card with the cuddly toy they would like, and the child sews it on the felt mat part by part,
/// choosing each part as the card shows it. The free toy is the same workshop without a card: any finished toy is a good one.
/// </summary>
public sealed class StitchAToyScene : MiniGameScene
{
    /// <summary>
    /// Also the base of the squash on each attached part, so the toy is stretched relative to the
    /// size it was laid out with.
    /// </summary>
    private const float CreatureScale = 1.0f;
    private const float CardScale = 0.42f;

    private static readonly Vector2 CreaturePlace = new(-1.4f, 0.6f);
    /// <summary>
    /// Shared by the card and the highlight ring, so the ring stays around the card when this is
    /// moved.
    /// </summary>
    private static readonly Vector2 CardPlace = new(-7.5f, 1.75f);
    private static readonly StitchAThingLayout Layout = new(CreaturePlace, CreatureScale, StitchAThingSet.RightSide.Tray,
        StitchAThingSet.RightSide.Finish, new(-0.5f, -4.55f));

    /// <summary>Any toy is accepted, and there is no card.</summary>
    public bool IsFree { get; init; }

    public override Line Title => IsFree ? FreeTitle : StitchAToyLines.Title;

    public override Sprite Thumbnail => StitchAThingArt.Thumbnail;

    public override Skill Skill => IsFree ? Skill.Creativity : Skill.Looking;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// The order matters: the set supplies the library for the card's figure, the figure and the
    /// clips go into the controller, and the events and the lesson need the finished controller.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        // Bare: the picture of the toy and the cloth stand where the board of tools and the shelf hang, and would
        // leave only their ends peeking out.
        stage.Backdrop(Backdrops.Workshop with { Seed = 12, Accent = Palette.Pink, IsBare = true });
        stage.Install<UserContentInstaller>();
        // Stands at the card's x of -7.5 and below it, so the card appears to be held up by the
        // visitor.
        var visitor = stage.World.Puppet(Visitors.Skin(3), new Vector2(-7.5f, -3.3f), height: 2.6f, order: 6);
        var zade = stage.Character(Cast.Zade, new Vector2(8.7f, -3.7f), height: 1.9f, order: 6);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));
        // The timeline passed last is the outro that both games share: confetti, the visitor
        // dancing, the fanfare and the closing line.
        var parts = StitchAThingSet.Build(stage, Layout, new StitchAThingAudio
        {
            RequireBodyForCategoryPlayer = stage.VoicePlayer(NeedsBody),
            RequireHeadForCategoryPlayer = stage.VoicePlayer(NeedsHead),
            ReleasedOnValidPlacePlayer = stage.SoundPlayer(Sounds.Snap),
            ReleasedOnInvalidPlacePlayer = stage.VoicePlayer(WrongPlace),
            InitialPartPlayer = stage.VoicePlayer(DragABody),
            PartsAudioPlayer = stage.VoicePlayer(Growing),
            NearlyFinishedPlayer = stage.VoicePlayer(NearlyDone),
            FinishedPlayer = stage.VoicePlayer(Complete),
            SpecialCategoryAttachedPlayer = stage.VoicePlayer(Growing),
        }, stage.Timeline("Outro").Play(confetti).SetBool(visitor.Animator, PuppetMoves.Dancing, true)
            .Sound(Sounds.Fanfare).Say(Outro));

        var card = stage.World.Child("Order card", CardPlace);
        card.Picture(PropArt.Card(3.4f, 3.8f), width: 3.4f, order: 3);
        // Takes the same library as the toy being sewn, because the controller draws a label from
        // it and shows that label on this figure.
        var (picture, _) = StitchAThingSet.Figure(card.Child("Toy", new Vector2(0, -0.3f)), parts.Library, CardScale);
        // The figure is only a picture, so its colliders must not answer to touches or dragged
        // parts. Inactive children are included because the controller switches places on later,
        // when it shows the order.
        foreach (var collider in picture.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        // Adding 4, rather than setting one order, keeps the figure's own layering: a renderer at
        // 0 lands on 4, just above the card's 3.
        foreach (var renderer in picture.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            renderer.SortingOrder += 4;
        // The free toy only hides the card. The figure is still built, because the controller
        // requires one.
        card.SetActive(!IsFree);

        // A short wait brings one silent nudge of the pen, until the child touches again; a longer one the spoken help.
        var nudge = stage.Help.SceneObject.Add(new InactivityActionTimer
        {
            InactivityThreshold = 5, InvokeFirstTimeActionSolo = true, ResetFirstTimeActionOnInteraction = true, ResetOnWin = true,
        });
        // Keeps the category as the key. The controllers look up each category of the sewing body
        // here, so a category without a line in LookAt would throw when the items are made.
        var clips = LookAt.ToDictionary(pair => pair.Key, pair => (AudioClip)pair.Value);
        // The two branches differ only in the controller's type and in the PositiveFeedback line;
        // a change to any other setting belongs in both.
        StitchAToyController toy = IsFree ? new StitchAFreeToyController
        {
            StitchBodyCharacter = parts.Body, StitchBodyUI = picture, Library = parts.Library, StitchAThingController = parts.Game,
            PositiveMagicVFX = stage.World.Effect(Effects.Magic(), CreaturePlace),
            NegativeChaosVFX = stage.World.Effect(Effects.Chaos(), CreaturePlace),
            HighlightCircle = stage.World.HighlightRing(CardPlace, width: 3.8f), VisitorAnimator = visitor.Animator,
            PositiveFeedback = stage.VoicePlayer(Growing), ItemIncorrectAudioPlayer = stage.VoicePlayer([.. clips.Values]),
            ItemMissingAudioPlayer = stage.VoicePlayer([.. clips.Values]),
            CategoryPenHelp = stage.Add(new StylusClickHelp { Duration = 1.5f }),
            BodyPartConnectedAudio = stage.SoundPlayer(Sounds.Sparkle), CorrectBodyPartDragHelp =
                stage.Add(new StylusDragHelp { Duration = 1.8f }),
            FinishButton = parts.Finish, IncorrectClips = clips, MinigameTutorial = stage.Tutorial,
            SpecialCategory = "Tail", SpecialCategoryAudioPlayer = stage.VoicePlayer(ATail),
            FiveSecondsInactivityActionTimer = nudge, TenSecondsInactivityActionTimer = stage.Help.IdleTimer(10),
            FinishButtonTenSecondsInactivityTimer = stage.Help.IdleTimer(10),
        } : new StitchAToyController
        {
            StitchBodyCharacter = parts.Body, StitchBodyUI = picture, Library = parts.Library, StitchAThingController = parts.Game,
            PositiveMagicVFX = stage.World.Effect(Effects.Magic(), CreaturePlace),
            NegativeChaosVFX = stage.World.Effect(Effects.Chaos(), CreaturePlace),
            HighlightCircle = stage.World.HighlightRing(CardPlace, width: 3.8f), VisitorAnimator = visitor.Animator,
            PositiveFeedback = stage.VoicePlayer(LikeThePicture), ItemIncorrectAudioPlayer = stage.VoicePlayer([.. clips.Values]),
            ItemMissingAudioPlayer = stage.VoicePlayer([.. clips.Values]),
            CategoryPenHelp = stage.Add(new StylusClickHelp { Duration = 1.5f }),
            BodyPartConnectedAudio = stage.SoundPlayer(Sounds.Sparkle), CorrectBodyPartDragHelp =
                stage.Add(new StylusDragHelp { Duration = 1.8f }),
            FinishButton = parts.Finish, IncorrectClips = clips, MinigameTutorial = stage.Tutorial,
            SpecialCategory = "Tail", SpecialCategoryAudioPlayer = stage.VoicePlayer(ATail),
            FiveSecondsInactivityActionTimer = nudge, TenSecondsInactivityActionTimer = stage.Help.IdleTimer(10),
            FinishButtonTenSecondsInactivityTimer = stage.Help.IdleTimer(10),
        };
        stage.Add(toy);
        // Only the ordered toy raises this, since the free controller listens with SetItemAsPlaced
        // and never compares labels.
        toy.OnWrongPart.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        // The nudge is silent and points at the first part that is missing or, when all are on,
        // the first that is wrong.
        nudge.FirstTimeAction.Wire(toy, static self => self.PointAtNextPart());
        parts.Game.OnLockedCategoryTapped.Wire(toy, static self => self.PlayCategoryLockedAnimation());

        zade.CheersAt(parts.Body.BodyPartAttached);
        // Two yoyo loops go to 1.06 wide and 0.95 high and back again, 0.12 seconds each way, so
        // the toy ends at the scale it had.
        parts.Body.BodyPartAttached.Wire(parts.Creature, static self =>
            self.TweenScale(new Vector3(1.06f * CreatureScale, 0.95f * CreatureScale, 1), 0.12f).WithLoops(2, LoopMode.Yoyo));
        // Reaches the override of the free toy through the base type: there the tick wins at once,
        // while the ordered toy is checked first.
        parts.Finish.ActionsWhenToggleIsOn.Wire(toy, static self => self.HandleButtonPressToggleOn());
        if (IsFree)
        {
            // Replaces the controller's own handler, whose lines tell the child to look at a
            // picture that the free toy does not show.
            parts.Finish.ActionsWhenToggleIsOff.Wire(parts.Game, static game => game.ClickOnRemainingSnappingPoint());
            parts.Finish.ActionsWhenToggleIsOff.Plays(stage.VoicePlayer(NotYet));
        }
        else
        {
            parts.Finish.ActionsWhenToggleIsOff.Wire(toy, static self => self.HandleButtonPressToggleOff());
        }
        Teach(stage, parts, toy);
    }

    /// <summary>
    /// Scripts the lesson in the order it is heard, then registers the idle hints, which the
    /// lesson's last step allows to start by switching on the timers.
    /// </summary>
    private void Teach(GameStage stage, StitchAThingParts parts, StitchAToyController toy)
    {
        var (game, help) = (parts.Game, parts.Help);
        // One pen serves both the spoken and the silent hint for the tick.
        var tapFinish = stage.Add(new StylusClickHelp { ClickTransform = parts.Finish.Transform });
        stage.Tutorial.Say(IsFree ? FreeHello : Order);
        // Each request is heard whole before the child may do it: done at once, it was cut off by the next one.
        stage.Tutorial.Ask(DragABody, mayPlayMeanwhile: false).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .Until(help.FirstBodyPartAttachedActions).YieldsToTheChildWhenRepeated();
        stage.Tutorial.Ask(TapACategory, mayPlayMeanwhile: false).Does(help, static h => h.PlayTutorialCategoryAnimation())
            .Until(help.FirstCategorySelectedActions).YieldsToTheChildWhenRepeated(help, static h => h.StopTutorialCategoryAnimation());
        // Stops the pen here as well, for a child who picked a category without needing the
        // request repeated.
        stage.Tutorial.Do(help, static h => h.StopTutorialCategoryAnimation());
        stage.Tutorial.Ask(DragAPart, mayPlayMeanwhile: false).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .Until(help.SecondBodyPartAttachedActions).YieldsToTheChildWhenRepeated();
        stage.Tutorial.Do(help, static h => h.IsInTutorial = false);
        // Must come last in the lesson. It also records that the timers are wanted; until then, a
        // drag help that ends does not start them again.
        stage.Tutorial.Do(toy, static t => t.ToggleInactivityTimers(true));

        stage.Help.Hint(DragABody).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayAttachBodyHelp(dto));
        // The free toy has no card to look at and no wrong parts, so both hints would have nothing
        // to show.
        if (!IsFree)
        {
            // Comes once a play: showing it clears the flag that its condition reads, and the ring
            // lights the card for 5 seconds.
            stage.Help.Hint(LookAtTheCard).Does(toy, static t => t.PlayFirstTimeHelp())
                .TriggerConditions.Wire(toy, static (t, dto) => t.ShouldTriggerFirstHelp(dto));
            // Has no fixed line, because the controller picks the one for the first wrong part. It
            // applies only once every part is on and at least one differs from the order.
            stage.Help.Hint(toy, static (_, lasts) => lasts.Duration = 4).Does(toy, static t => t.PlayIncorrectItemAudio())
                .Does(toy, static t => t.HandleIncorrectItemPlacement())
                .TriggerConditions.Wire(toy, static (t, dto) => t.ShouldTriggerIncorrectHelp(dto));
        }

        // Showing this hint sets the flag that turns its own condition off and the next hint's on,
        // so the tick is named once and then only tapped.
        stage.Help.Hint(TapTheTick).Does(tapFinish, static t => t.PerformClickAnimation()).Does(toy, static t => t.DidTriggerFinishHelp())
            .TriggerConditions.Wire(toy, static (t, dto) => t.ShouldTriggerFinishHelp(dto));
        stage.Help.Hint(toy, static (_, lasts) => lasts.Duration = 2).Does(tapFinish, static t => t.PerformClickAnimation())
            .TriggerConditions.Wire(toy, static (t, dto) => t.ShouldTriggerFinishHelpWithoutAudio(dto));
        stage.Help.Hint(TapACategory).Does(game, static g => g.ClickOnOpenCategory())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayCategoryHelp(dto));
        // The only hint without a condition. The pen moves only if the tray shows the wanted
        // variant of its category; in the free toy that is the first label of the category.
        stage.Help.Hint(DragAPart).Does(toy, static t => t.DragCorrectItemFromCategoryToSnappingPoint());
    }
}

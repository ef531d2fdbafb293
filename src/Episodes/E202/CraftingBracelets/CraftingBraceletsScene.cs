/*
 * Builds the bracelet game once, in Build, and leaves its running to events. Build makes the lists
 * and variables that the places, tray items, manager, phases and note reader share, so a change
 * made by one is seen by the others. Flow then repeats five steps: charms, colours, patterns,
 * closing and point, with a sixth that sets up the next friend. A step that waits for the child
 * ends when the manager, the phases or the outro raises its event. The tutorial starts that flow,
 * and the hints look at the flags in the phases.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E202.CraftingBracelets.CraftingBraceletsArt;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>
/// Friendship bracelets on the beach. A friend's wish is on the sticky note and read out; the child drags the wished-for charms from the
/// tray onto free places of the bracelet, where a few beads hang already; then, by the difficulty, colours and patterns the beads. Each
/// of two friends gets a bracelet. The rounds, the phases, the score and the win are kept in the flow.
/// </summary>
public sealed class CraftingBraceletsScene : MiniGameScene
{
    /// <summary>
    /// Sets both the repetitions of the flow and the highest score, so the two cannot drift apart.
    /// </summary>
    public const int Rounds = 2;
    /// <summary>
    /// A round puts up to four beads on the bracelet and asks for up to four charms, so eight
    /// places are just enough: 4 + 4 = 8. With fewer, a wished-for charm could be left without a
    /// free place.
    /// </summary>
    private const int Places = 8;
    /// <summary>
    /// The manager fills the tray with the wanted charms first and others after: four wanted leave
    /// room for two others, three leave room for three. It must not fall below the four that can be
    /// wanted.
    /// </summary>
    private const int TrayItems = 6;
    private static readonly Vector2 BraceletAt = new(0.4f, 0.5f);
    private static readonly Vector2 BraceletRadius = new(3.4f, 1.8f);
    private static readonly Vector2 NoteAt = new(-7, 1.7f);
    /// <summary>
    /// The order counts: the names, the likes and the puppets are matched to these friends by
    /// position. Keep at least as many friends as Rounds, since each round takes a new one and the
    /// step "Next" sets up nothing when none is left.
    /// </summary>
    private static readonly Character[] Friends = [Cast.Leo, Cast.Flexi, Cast.Ono];

    public override Line Title => CraftingBraceletsLines.Title;

    public override Sprite Thumbnail => CraftingBraceletsArt.Thumbnail;

    public override Skill Skill => Skill.Caring;

    /// <summary>
    /// One point for each bracelet, as each pass of the flow runs a single ScoreGSC.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the card of the pattern stands where the palm tree grows, which would stick out round it.
        stage.Backdrop(Backdrops.Beach with { Seed = 2029, IsBare = true });
        stage.World.Picture(Mat(9.6f, 5.8f), BraceletAt, order: 1);
        stage.World.Picture(Cord(BraceletRadius.X, BraceletRadius.Y), BraceletAt, order: 2);
        // The phases write these two and every place holds the same two objects, so one assignment
        // reaches all eight places.
        var (mode, index) = (new IntVariable(), new IntVariable());
        // Shared by the manager and the tray items. The manager hears of a hung charm through the
        // change of placed, strikes it from remaining, and leaves current as the round's whole
        // wish, which the note reader also listens to.
        var (placed, remaining, current) = (new IntListContainer(), new IntListContainer(), new IntListContainer());
        var onlyCorrect = new BoolVariable();
        var copies = new SceneObjectListContainer();
        var beadHelp = stage.Timeline("Beads only").Say(CraftingBraceletsLines.OnlyBeads).Director;
        var slots = Enumerable.Range(0, Places).Select(place => Slot(stage, place, mode, index, beadHelp)).ToList();

        // A charm's position in this list is its index everywhere else, and its spoken name is
        // taken from Charms at the same position, so both lists must keep the same order.
        var pendants = CraftingBraceletsArt.Pendants.Select((stock, at) => new CraftingBraceletPendant
        {
            Name = stock, Sprite = Sprite.Stock(stock), Outline = Outline(Sprite.Stock(stock)),
            AudioClip = CraftingBraceletsLines.Charms[at],
        }).ToList();
        // Leo likes the sky, Flexi the beach and Ono the garden.
        int[][] likes = [[0, 7], [5, 4], [3, 6]];
        // Each friend has two favourites, so the manager adds one or two random charms to reach a
        // wish of three or four.
        var characters = Friends.Select((_, at) => new CraftingBraceletCharacter
        {
            NameClip = CraftingBraceletsLines.Names[at], LikedPendants = [.. likes[at].Select(pendant => pendants[pendant])],
        }).ToList();
        // In the order of the characters, because the manager shows the picture at the chosen
        // character's index. They share one spot and start hidden, so that only the chosen friend
        // is seen.
        var friends = Friends.Select(friend =>
        {
            // A hand's room from the side of the picture, against which Leo's mane stood.
            var puppet = stage.Character(friend, new Vector2(7.4f, -3.5f), height: 3.2f, order: 4);
            puppet.Feeling = Feeling.Happy;
            return puppet.SceneObject.Inactive();
        }).ToList();

        var note = stage.World.Picture(Note, NoteAt, width: 4.2f, order: 3);
        note.SceneObject.HitBox(4.2f, 3.7f);
        note.SceneObject.Add(new TouchFeedback { Face = note.Transform, Sound = Sounds.Tap });
        // Four spots for the longest wish of four charms. The manager shows no picture for a wish
        // beyond the last spot.
        Vector2[] noteSpots = [new(-0.85f, 0.55f), new(0.85f, 0.55f), new(-0.85f, -0.95f), new(0.85f, -0.95f)];
        // The first charm's sprite only gives the pictures something to start with; they stay
        // hidden until the manager sets the wished-for sprite.
        var noteItems = noteSpots.Select(spot => note.SceneObject.Picture(pendants[0].Sprite, spot, width: 1.3f, order: 4, name: "Wish")
            .Inactive()).ToList();
        var voice = stage.Add(new CraftingBraceletsStickyNoteVoiceoverPlayer
        {
            AudioPlayer = stage.VoicePlayer(), CurrentPedantContainer = current, TransitionClips = [.. CraftingBraceletsLines.Transitions],
            AndAudioClip = CraftingBraceletsLines.And, SentenceEnd = CraftingBraceletsLines.End,
        });
        // A tap during a reading does nothing, since PlaySentence returns while one is going on;
        // otherwise the tap reads the wish again.
        note.SceneObject.Add<Tappable>().OnTapped.Wire(voice, static v => v.PlaySentence());

        var tray = stage.World.Child("Tray");
        var items = Enumerable.Range(0, TrayItems)
            .Select(at => Item(tray, at, pendants[0], placed, remaining, current, onlyCorrect, copies)).ToList();
        // The goal boxes are taken from the same objects as the handlers, so a bead hung under a
        // goal box has a parent on which the phases can find the handler.
        var manager = stage.Add(new DraggablePendantManager
        {
            VoiceoverPlayer = voice, DraggablePendants = items, PendantSlots =
                [.. slots.Select(static slot => slot.Require<DraggableGoalBox>())], NoteItems = noteItems,
            CraftingBraceletPendants = pendants, CraftingBraceletCharacters = characters, CharacterPendants = friends,
            Beads = [BeadTemplate(stage, 0), BeadTemplate(stage, 1)],
            PlacedPendantIndexContainer = placed, RemainingCorrectPendantIndexes = remaining, CurrentCorrectPendantIndexes = current,
            OnlyCorrectPendants = onlyCorrect,
            PendantSceneobjectContainer = copies,
        });

        // Colour tokens are made from Colours and pattern tokens from Patterns in list order, and
        // BeadTemplate gives the beads the same lists in the same order. That is why a token's
        // number alone can say which look is meant.
        var phases = stage.Add(new CraftingBraceletsPhases
        {
            Manager = manager, Slots = slots, Mode = mode, ColorPatternIndex = index, Difficulty = stage.Difficulty, Tray = tray,
            ColourTokens = Tokens(stage, "Paint", [.. Colours.Select(Paint)]), PatternTokens = Tokens(stage, "Pattern", Patterns),
            ColourTask = stage.VoicePlayer(CraftingBraceletsLines.ColourTask), PatternTask =
                stage.VoicePlayer(CraftingBraceletsLines.PatternTask),
            Pen = stage.Add(new StylusDragHelp { From = note.Transform, To = note.Transform, Duration = 1.4f }),
        });
        foreach (var (at, token) in phases.ColourTokens.Concat(phases.PatternTokens).Index())
        {
            // Both kinds of token run through one loop, but each kind counts from 0: with n
            // colours, the token at position n is pattern 0.
            var which = at < phases.ColourTokens.Count ? at : at - phases.ColourTokens.Count;
            token.SceneObject.Require<DraggableEventProvider>().OnDragEnd.Wire(phases, (p) =>
            {
                // The drop is judged before the token goes back, because afterwards its position
                // would be that of the tray row and no longer where the child let go.
                p.Drop(which, token.Position);
                token.SceneObject.Require<DraggableComponent>().ResetPosition();
            });
        }

        // With eight places, two filled ones give 0.25 and three give 0.375, on either side of the
        // default threshold of 0.3.
        var outro = stage.Add(new CraftingBraceletsOutroVO
        {
            CraftingBraceletSlots = slots, OutroVOAudioPlayerAboveThreshold = stage.VoicePlayer(CraftingBraceletsLines.Lovely),
            OutroVOAudioPlayerBelowThreshold = stage.VoicePlayer(CraftingBraceletsLines.RatherEmpty),
        });
        Reactions(stage, items, slots);
        // Gathers the correct placements of all tray items, so the tutorial's request ends with
        // the first right charm, whichever item it came from.
        var hung = new KorEvent();
        foreach (var item in items)
            item.OnCorrectPlacement.Raises(hung);

        var flow = Flow(stage, manager, phases, voice, outro);
        stage.Tutorial.Say(CraftingBraceletsLines.Greeting);
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Await().Until(phases.OnPlacing);
        // The request follows the note's reading, which begins with the charms and silenced it at once. Only a reading that ends
        // while the step waits ends it, not one that ended before.
        var read = stage.Tutorial.Await();
        voice.OnRead.Wire(read, static step => step.CompleteStepInParentTutorial());
        stage.Tutorial.Ask(CraftingBraceletsLines.PlaceTask).Does(phases, static p => p.ShowPendant()).Until(hung);
        // The flags keep the hints apart: IsPlacing holds only during the charms, IsColouring only
        // while tokens are on offer. During the wait before the tokens come, and during the
        // closing line, neither holds.
        stage.Help.Hint(CraftingBraceletsLines.PlaceTask).When(phases, static p => p.IsPlacing).Does(phases, static p => p.ShowPendant());
        stage.Help.Hint(CraftingBraceletsLines.ColourTask).When(phases, static p => p.IsColouring).Does(phases, static p => p.ShowToken());
        stage.Help.WhenIdle();
    }

    /// <summary>A bracelet: the charms, the colours and the patterns, the closing line, the point, and the
    /// next friend's bracelet.</summary>
    private static GameFlow Flow(GameStage stage, DraggablePendantManager manager, CraftingBraceletsPhases phases,
        CraftingBraceletsStickyNoteVoiceoverPlayer voice,
        CraftingBraceletsOutroVO outro)
    {
        var flow = stage.Flow();
        var rounds = new ForFlow { Repetitions = Rounds };
        flow.AddNewStep("Bracelets", rounds);

        var charms = rounds.AddNewStep("Charms", new SOEventListenerGSC());
        // Showing the tray and setting the pendant mode belongs to the step's start, so it happens
        // anew for each friend.
        charms.StepStarted.Wire(phases, static p => p.BeginPendants());
        charms.StepStarted.Wire(voice, static v => v.PlaySentence());
        charms.StepFinished.Wire(phases, static p => p.EndPendants());
        manager.OnAllPendantsPlaced.Stops(charms);

        var colours = rounds.AddNewStep("Colours", new SOEventListenerGSC());
        // Below the medium difficulty BeginColours raises OnPhaseDone at once, without showing any
        // tokens, and so the step is passed over. BeginPatterns does the same below the hardest.
        colours.StepStarted.Wire(phases, static p => p.BeginColours());
        phases.OnPhaseDone.Stops(colours);
        var patterns = rounds.AddNewStep("Patterns", new SOEventListenerGSC());
        patterns.StepStarted.Wire(phases, static p => p.BeginPatterns());
        phases.OnPhaseDone.Stops(patterns);

        var closing = rounds.AddNewStep("Closing", new SOEventListenerGSC());
        closing.StepStarted.Wire(outro, static o => o.PlayOutroVO());
        // The manager keeps just one friend's picture active, so the first active one is the
        // friend whose bracelet was made.
        closing.StepStarted.Wire(manager, static m =>
            m.CharacterPendants.FirstOrDefault(static friend => friend.ActiveSelf)?.Require<Puppet>().Cheer());
        closing.StepStarted.Plays(stage.SoundPlayer(Sounds.Fanfare));
        // The event comes after the closing line has been spoken, so the point and the next friend
        // wait for it.
        outro.OnOutroVOFinished.Stops(closing);
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        rounds.AddNewStep("Next", new InstantGSC()).StepStarted.Wire(manager, static m =>
        {
            // SetupNextRound draws from the friends left and needs at least one.
            if (m.RemainingCharacters == 0)
                return;

            // Must come before SetupNextRound, which replaces the list of beads and takes places
            // for new ones: the old beads would no longer be found, and freeing the places
            // afterwards would free those under the new beads.
            m.DestroyPlacedPendants();
            m.SetupNextRound();
        });
        return flow;
    }

    /// <summary>
    /// Gives each outcome of a charm its sound. A right one sparkles; a wrong one and a superfluous
    /// one share the negative sound but have their own spoken line, and only the wrong one is
    /// counted.
    /// </summary>
    private static void Reactions(GameStage stage, List<CraftingBraceletItem> items, List<CraftingBraceletSlotHandler> slots)
    {
        var (yes, no) = (stage.SoundPlayer(Sounds.Sparkle), stage.SoundPlayer(Sounds.Negative));
        var (notOnNote, alreadyOn) = (stage.VoicePlayer(CraftingBraceletsLines.NotOnTheNote),
            stage.VoicePlayer(CraftingBraceletsLines.AlreadyOn));
        // A charm that the note does not show is a wrong one; one more of a charm already hung is only too many, and none.
        var wrongCharms = stage.Add(new WrongActionDataCollector());
        foreach (var item in items)
        {
            item.OnCorrectPlacement.Plays(yes);
            item.OnIncorrectPlacement.Plays(no);
            item.OnIncorrectPlacement.Plays(notOnNote);
            item.OnIncorrectPlacement.CountsAsWrong(wrongCharms);
            item.OnUnnecessaryCorrectPlacement.Plays(no);
            item.OnUnnecessaryCorrectPlacement.Plays(alreadyOn);
        }

        foreach (var slot in slots)
            slot.OnPatternOrColorOnPendantDrag.Plays(no);
    }

    /// <summary>A place on the cord: its knot first, then whatever hangs there.</summary>
    private static CraftingBraceletSlotHandler Slot(GameStage stage, int place, IntVariable mode, IntVariable index,
        TimelineDirector beadHelp)
    {
        // Starts at a quarter turn and goes on by an eighth of a turn for each place. Place 0 lies
        // at (0.4, 2.3) and place 2, half a turn round, at (-3.0, 0.5). The cord is drawn with the
        // same centre and radii, so the places lie on it.
        var angle = MathF.PI / 2 + place * 2 * MathF.PI / Places;
        var at = BraceletAt + new Vector2(MathF.Cos(angle) * BraceletRadius.X, MathF.Sin(angle) * BraceletRadius.Y);
        var slot = stage.World.Child($"Place {place}", at);
        slot.Picture(CraftingBraceletsArt.Place, width: 1.1f, order: 3, name: "Knot");
        slot.HitCircle(0.75f);
        // Every place starts free. The manager closes those that get a bead and opens them all
        // again between rounds.
        var goal = slot.Add(new DraggableGoalBox { IsGoalActive = true, UseScoringColliders = false });
        var handler =
            slot.Add(new CraftingBraceletSlotHandler
            {
                CurrentColorPatternIndex = index, CurrentMode = mode,
                BeadHelpAnimation = beadHelp
            });
        // HandleSlot is reached in two ways: from here when something is scored on the place, and
        // from the phases' Drop when a colour or pattern is let go near it.
        goal.OnGoalScored.Wire(handler, static h => h.HandleSlot());
        return handler;
    }

    private static CraftingBraceletItem Item(SceneObject tray, int at, CraftingBraceletPendant first, IntListContainer placed,
        IntListContainer remaining,
        IntListContainer current, BoolVariable onlyCorrect, SceneObjectListContainer copies)
    {
        // Six items stand two units apart, from x = -6 to x = 4. The first charm's outline is only
        // the starting look, as the manager gives each item its own charm shortly after the start.
        var drag = tray.Draggable(first.Outline, new Vector2(-6 + at * 2, -4.1f), width: 1.6f, order: 12);
        drag.SceneObject.Name = $"Charm {at}";
        var score = drag.SceneObject.Require<ScoreDraggableComponent>();
        score.SkipResetOnScore = false;
        var item = drag.SceneObject.Add(new CraftingBraceletItem
        {
            SpriteRenderer = drag.SceneObject.Require<SpriteRenderer>(), PendantIndexContainer = placed,
            RemainingCorrectPendantIndexes = remaining,
            CurrentCorrectPendantIndexes = current, OnlyCorrectPendants = onlyCorrect, PendantSceneobjectContainer = copies,
            RespawnTween =
                drag.SceneObject.Add(new TweenPlayer
                {
                    Kind = TweenKind.Scale, StartValue = new Vector3(0.3f), EndValue = Vector3.One,
                    Duration = 0.4f
                }),
            PositiveVFX = drag.SceneObject.Effect(Effects.Magic()),
        });
        score.OnScoreSuccessGoal.Wire(item, static (i, slot) => i.CreatePendantClone(slot));
        return item;
    }

    /// <summary>A bead: the plain one, tinted, and its patterns in one group. The bracelet hangs it at a hundredth of its size, so its look
    /// is a hundred times larger.</summary>
    private static SceneObject BeadTemplate(GameStage stage, int kind)
    {
        var bead = stage.Template($"Bead {kind}");
        // The look sits on a child because the manager overwrites the position, rotation and scale
        // of the bead itself when it hangs it.
        var look = bead.Child("Look", default);
        look.Transform.LocalScale = new Vector3(100);
        var plain = look.Picture(Bead, width: kind == 0 ? 1.15f : 0.95f, order: 8, name: "Plain");
        // Before it is painted a bead is plain wood.
        plain.Color = Palette.Wood;
        // Both the group and each pattern in it start hidden, so a pattern is seen only once the
        // group and that one pattern are active.
        var group = look.Child("Patterns", default);
        var patterns = Patterns.Select(pattern => group.Picture(pattern, width: kind == 0 ? 1.15f : 0.95f, order: 8, name: pattern.Name)
            .SceneObject.Inactive()).ToList();
        group.SetActive(false);
        // The position of a colour or pattern here must match that of its token, as only the
        // number is passed on.
        bead.Add(new CraftingBraceletBead { BeadPatterns = patterns, BeadSpriteRenderer = plain, BeadColors = [.. Colours] });
        return bead;
    }

    /// <summary>Paint or pattern tokens in the tray's row, dragged freely and going back to their places.</summary>
    private static List<Transform> Tokens(GameStage stage, string name, IReadOnlyList<Sprite> looks) => [.. looks.Select((look, at) =>
    {
        var token = stage.World.Picture(look, new Vector2(-6 + at * 2, -4.1f), width: 1.5f, order: 12, name: $"{name} {at}").SceneObject;
        // Narrower than the step of two units between tokens, so neighbouring hit areas do not
        // overlap.
        token.HitBox(1.6f, 1.6f);
        // Build requires a DraggableEventProvider and a DraggableComponent on each token, so it
        // must be draggable by the time it is handed back.
        token.Carried();
        // Hidden until the phases offer this kind, since the tokens lie in the same row as the
        // charms.
        token.SetActive(false);
        return token.Transform;
    })];
}

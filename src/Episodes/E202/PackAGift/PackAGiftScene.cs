/*
 * Builds the present-packing game and joins its parts by events. Build makes one round counter,
 * hands it to GiftsAndFriends for the friends, presents and box and to Packing for the ribbons and
 * packed presents, then lets Flow string a round's steps together. The loop in the flow is given
 * the counter as its current repetition, and the voice lines and the spline handler pick their
 * entry by it, so lists indexed by round have to keep one order. The tutorial starts the flow
 * after the greeting; the box's OnGoalScored and the spline handler's OnSplineFinished then end
 * the two steps that wait for the child.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.SplineSliders;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.PackAGift;

/// <summary>
/// Three friends come one after the other and say what they like. Three presents lie on the blanket: the child drags the one that suits
/// the friend into the box, then slides the bow along the ribbon's line to wrap it, and the friend says thank you. The rounds, the score
/// and the win are kept in the flow.
/// </summary>
public sealed class PackAGiftScene : MiniGameScene
{
    /// <summary>
    /// Sets both the loop's repetitions and the highest score, with one score step a round.
    /// Friends, Ribbons, Liked, Papers, Names, Likes and Thanks hold three entries to match, so a
    /// fourth round needs a fourth entry in each.
    /// </summary>
    public const int Rounds = 3;
    /// <summary>
    /// The open box and the packed presents share this spot. Ribbons holds its own fixed points
    /// around it, so moving the box means moving those too.
    /// </summary>
    private static readonly Vector2 BoxAt = new(2.6f, -3.1f);
    private static readonly Vector2 FriendAt = new(7, -3.9f);
    private static readonly Vector2[] Places = [new(-5.6f, -3.3f), new(-3.1f, -3.5f), new(-0.6f, -3.3f)];
    /// <summary>
    /// A friend's index picks its name clip and its three liked gifts, and Likes and Thanks follow
    /// the same order by round.
    /// </summary>
    private static readonly Character[] Friends = [Cast.Ono, Cast.Ziziv, Cast.Zodi];

    /// <summary>The ribbon's line of each round, across the box: along, down, and over the top.</summary>
    private static readonly Vector2[][] Ribbons =
    [
        [new(1, -3.1f), new(4.2f, -3.1f)],
        [new(2.6f, -1.7f), new(2.6f, -4.3f)],
        [new(1.1f, -2), new(2.6f, -1.1f), new(4.1f, -2)],
    ];

    public override Line Title => PackAGiftLines.Title;

    public override Sprite Thumbnail => PackAGiftArt.Thumbnail;

    public override Skill Skill => Skill.Caring;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Rounds];

    protected override void Build(GameStage stage)
    {
        // Bare: Ava stands where the beach's palm tree grows.
        stage.Backdrop(Backdrops.Beach with { Seed = 2025, IsBare = true });
        // The order values stack the scene: blanket 1, open box 3, characters 4, packed present 5,
        // loose presents 10, bow 30, help arrow 31.
        stage.World.Picture(PackAGiftArt.Blanket, new Vector2(-3.1f, -3.6f), width: 7.6f, order: 1);
        stage.Character(Cast.Ava, new Vector2(-7.9f, -3.4f), height: 3.2f, order: 4);
        // One shared object, not a copy for each part: a change made by the loop is seen at once
        // by those that hold it.
        var round = new IntVariable();
        var gifts = GiftsAndFriends(stage, round, out var box);
        var (splines, guide) = Packing(stage, round);

        var wrong = stage.VoicePlayer(PackAGiftLines.Wrong);
        var wrongPresents = stage.Add(new WrongActionDataCollector());
        // The present at index 0 is the one whose collider the box scores, so only the others get
        // the reactions to a wrong choice.
        foreach (var gift in gifts.Gifts.Skip(1))
        {
            gift.OnScoreFail.Shakes(gift.Transform, 0.4f, 0.15f);
            gift.OnScoreFail.Plays(stage.SoundPlayer(Sounds.Negative));
            gift.OnScoreFail.CountsAsWrong(wrongPresents);
            gift.OnScoreFail.Wire(wrong, static v =>
            {
                // A second wrong drop while Ava is still speaking leaves her line running instead
                // of starting it over.
                if (!v.IsPlaying)
                    v.PlayRandomAudio();
            });
        }

        // ShowGift and ShowRibbon pass their own start and end to the pen, so the box as From and
        // To does not decide where those drags go.
        var help = stage.Add(new PackAGiftHelp
        {
            Gifts = gifts, Splines = splines, Box = box.Transform,
            Pen = stage.Add(new StylusDragHelp { From = box.Transform, To = box.Transform, Duration = 1.4f }),
        });
        var flow = Flow(stage, round, gifts, splines, guide, box, help);
        // The tutorial's tasks wait for events of the flow: Await holds Task back until the Choose
        // step calls BeginChoosing, and Pack until the Pack step calls BeginPacking. Without that,
        // Ava would give the task while the friend is still talking.
        stage.Tutorial.Say(PackAGiftLines.Greeting);
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Await().Until(help.OnChoosing);
        stage.Tutorial.Ask(PackAGiftLines.Task).Does(help, static h => h.ShowGift()).Until(box.OnGoalScored);
        stage.Tutorial.Await().Until(help.OnPacking);
        stage.Tutorial.Ask(PackAGiftLines.Pack).Does(help, static h => h.ShowRibbon()).Until(splines.OnSplineFinished);
        // The two flags are true only during their own step, which sets them at its start and
        // clears them at its end, so a hint fits what the child can do at that moment.
        stage.Help.Hint(PackAGiftLines.Task).When(help, static h => h.IsChoosing).Does(help, static h => h.ShowGift());
        stage.Help.Hint(PackAGiftLines.Pack).When(help, static h => h.IsPacking).Does(help, static h => h.ShowRibbon());
        stage.Help.WhenIdle();
    }

    /// <summary>A round: the friend says what it likes, Ava asks, the child chooses and wraps, the friend says thank you.</summary>
    private static GameFlow Flow(GameStage stage, IntVariable round, GiftSetupHandler gifts, PackAGiftSplineHandler splines,
        UserGuideDirectorGSC guide,
        DraggableGoalBox box, PackAGiftHelp help)
    {
        var flow = stage.Flow();
        // The loop and the index of the voice lines use the same variable. A negative value, such
        // as the start value, is lifted to 0 by the spline handler's EnableSpline.
        var rounds = new ForFlow { Repetitions = Rounds, StartRepetition = -1, CurrentRepetition = round };
        flow.AddNewStep("Friends", rounds);

        var meet = rounds.AddNewStep("Meet", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PackAGiftLines.Likes),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = round
        });
        // Meet also clears up after the round before, so what a round changes has to be put back
        // here.
        meet.StepStarted.Wire(gifts, static g => g.ResetGifts());
        meet.StepStarted.Wire(splines, static s => s.DisableSplines());
        // The box switches its goal off when it scores; without this it would take no present from
        // the second round on.
        meet.StepStarted.Wire(box, static b => b.ActivateGoal());
        meet.StepStarted.Activates(splines.GiftObjects[0]);
        // The open box stays in the scene underneath, so hiding the packed presents is what brings
        // it back into view.
        foreach (var packed in splines.GiftObjects.Skip(1))
            meet.StepStarted.Deactivates(packed);

        // This word has no clip of its own here; the gift handler gets a reference to it, as the
        // name differs from round to round.
        var name = stage.Add(new VoiceoverWord { Transcript = "the friend's name" });
        gifts.VoiceoverNameReferences.Add(name);
        var question = stage.Add(new VoiceoverSentence
        {
            AudioPlayer = stage.VoicePlayer(),
            Words = [stage.Add(new VoiceoverWord { AudioClip = PackAGiftLines.WhichPresent }), name,
                stage.Add(new VoiceoverWord { AudioClip = PackAGiftLines.Happy })],
        });
        rounds.AddNewStep("Ask", new VoiceoverSentenceGSC { Sentence = question });

        // Waits without a time limit until the box scores. The presents can be taken only while
        // this step runs, so none is dragged during the speech or the wrapping.
        var choose = rounds.AddNewStep("Choose", new SOEventListenerGSC());
        choose.StepStarted.Wire(gifts, static g => g.LetGiftsBeTaken(true));
        choose.StepStarted.Wire(help, static h => h.BeginChoosing());
        box.OnGoalScored.Stops(choose);
        choose.StepFinished.Wire(help, static h => h.IsChoosing = false);
        choose.StepFinished.Wire(gifts, static g =>
        {
            g.LetGiftsBeTaken(false);
            // The liked present is now in the box, so its loose picture has to go before the
            // wrapping starts.
            g.Gifts[0].SceneObject.SetActive(false);
        });
        choose.StepFinished.Plays(stage.SoundPlayer(Sounds.Positive));

        // The guide plays the arrow animation and the listener keeps the step open. EnableSpline
        // shows the round's ribbon and gives the guide that round's director.
        var pack = rounds.AddNewStep("Pack", guide, new SOEventListenerGSC());
        pack.StepStarted.Wire(splines, static s => s.EnableSpline());
        pack.StepStarted.Wire(help, static h => h.BeginPacking());
        pack.StepFinished.Wire(help, static h => h.IsPacking = false);
        foreach (var container in splines.PlayableHelpContainers)
            pack.StepFinished.Deactivates(container);
        splines.OnSplineFinished.Stops(pack);

        var wrapped = rounds.AddNewStep("Wrapped", new TimedGSC { TimeToContinue = 0.6f });
        // Shows entry round + 1, because entry 0 stands for the open box: round 0 shows entry 1,
        // the blue present with the yellow ribbon.
        wrapped.StepStarted.Wire(splines, static s => s.EnableNextGift());
        wrapped.StepStarted.Plays(stage.SoundPlayer(Sounds.Sparkle));
        var thanks = rounds.AddNewStep("Thanks", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PackAGiftLines.Thanks),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = round
        });
        // Looks up the puppet through the current character; if no slot matches, nobody cheers and
        // the step goes on.
        thanks.StepStarted.Wire(gifts, static g =>
            g.CharacterToSlotMap.FirstOrDefault(slot => slot.Character == g.CurrentCharacter)?.Slot.Require<Puppet>().Cheer());
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>The three friends on the right, the three places on the blanket and the box, which takes only the liked present.</summary>
    private static GiftSetupHandler GiftsAndFriends(GameStage stage, IntVariable round, out DraggableGoalBox box)
    {
        // Flattens the three lists into nine gifts, keeping their order, so that each friend's
        // gifts lie side by side.
        var all = PackAGiftArt.Liked.SelectMany(static likes => likes)
            .Select(static stock => new Gift { Name = stock, Sprite = Sprite.Stock(stock) }).ToList();
        // Friend 1 skips 3 gifts and takes the next 3: palette, paintbrush and crayon. This holds
        // only while each list in Liked has exactly three entries.
        var characters = Friends.Select((friend, index) => new PackAGiftCharacter
        {
            Name = friend.Name, NameClip = PackAGiftLines.Names[index], LikedGifts = [.. all.Skip(index * 3).Take(3)],
        }).ToList();
        var slots = characters.Select((character, index) =>
        {
            var puppet = stage.Character(Friends[index], FriendAt, height: 3.3f, order: 4);
            puppet.Feeling = Feeling.Happy;
            // The friends stand on the same spot, so they start hidden or they would overlap.
            puppet.SceneObject.SetActive(false);
            return new GiftSetupHandler.CharacterSlot(character, puppet.SceneObject);
        }).ToList();

        var presents = Places.Select((at, index) =>
        {
            var place = stage.World.Child($"Place {index}", at);
            // The three presents begin with the same picture, that of the first gift; what sets
            // them apart here is their index and place.
            var drag = place.Draggable(all[0].Sprite, default, width: 2, order: 10);
            drag.SceneObject.Name = $"Present {index}";
            return drag.SceneObject.Require<ScoreDraggableComponent>();
        }).ToList();

        var open = stage.World.Picture(PackAGiftArt.OpenBox, BoxAt, width: 3, order: 3).SceneObject;
        open.HitBox(3, 2.6f);
        box = open.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [presents[0].ScoreCollider] });
        // Closes the goal as soon as it scores, so one round cannot score twice.
        box.OnGoalScored.Wire(box, static b => b.DeactivateGoal());
        return stage.Add(new GiftSetupHandler
        {
            Gifts = presents, CurrentRepetition = round, CharacterNameAudioPlayer = stage.WordPlayer(), VoiceoverNameReferences = [],
            GiftsList = all, CharacterToSlotMap = slots, Characters = characters,
        });
    }

    /// <summary>A ribbon line for each round with its bow, its help animation, and the packed presents.</summary>
    private static (PackAGiftSplineHandler Splines, UserGuideDirectorGSC Guide) Packing(GameStage stage, IntVariable round)
    {
        var line = stage.Template("Ribbon line").Add(new SplineStroke { Width = 0.28f, Dash = 0.3f, Gap = 0.18f });
        var sliders = new List<SplineSlider>();
        var (directors, containers) = (new List<TimelineDirector>(), new List<SceneObject>());
        var click = stage.SoundPlayer(Sounds.Tap);
        foreach (var (index, ribbon) in Ribbons.Index())
        {
            var root = stage.World.Child($"Ribbon {index}").Inactive();
            // Two points give a straight line, as in the first two rounds; the three points of the
            // last give a curve through them.
            var group = root.Add(new SplineGroup { Splines = [ribbon.Length == 2 ? Spline.Straight(ribbon) : Spline.Through(ribbon)] });
            // PackAGiftHelp finds this child by its name to know where the pen's drag ends; under
            // another name the pen would stay at the bow.
            root.Child("Ribbon end", ribbon[^1]);
            var knob = root.Picture(PackAGiftArt.Bow, ribbon[0], width: 1.4f, order: 30, name: "Bow");
            knob.SceneObject.HitCircle(0.8f);
            var slider = root.Add(new SplineSlider
            {
                SplineContainer = group, SliderKnobTransform = knob.Transform, BackgroundSpriteShapeTemplate = line, SliderSpeed = 0.2f,
                BackgroundInactiveColor = Palette.Pink, BackgroundActiveColor = Palette.Pink.Shade(0.4f), BackgroundParent = root.Transform,
                MaxDistanceFromKnob = 2.5f, LineThickness = 0.3f,
            });
            var drag = knob.SceneObject.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            drag.OnDragPosition.Wire(slider, static (s, finger) => s.UpdateValue(finger));
            drag.OnDragStart.Plays(click);
            // Moves on at the end of a spline; the spline handler listens to OnSliderFinished
            // instead, which concerns the slider as a whole.
            slider.OnSplineFinished.Wire(slider, static s => s.GoToNextSplineWithSecondsDelay(0));
            sliders.Add(slider);

            // The help: an arrow that glides once along the ribbon's line.
            var container = stage.World.Child($"Ribbon help {index}").Inactive();
            var arrow = container.Picture(PropArt.Arrow, ribbon[0], width: 0.9f, order: 31).Transform;
            var timeline = container.Add<TimelineDirector>().Compose($"Ribbon help {index}").Place(arrow, ribbon[0].ToVector3());
            // The moves share 0.8 seconds, whatever the number of points: one move of 0.8 for two
            // points, two of 0.4 for three.
            foreach (var point in ribbon.Skip(1))
                timeline.Then().Move(arrow, point.ToVector3(), 0.8f / (ribbon.Length - 1));
            directors.Add(timeline.Then().Wait(0.3f).Director);
            containers.Add(container);
        }

        // An empty object that fills entry 0, so that the present in Papers[round] lies at round +
        // 1.
        var packed = new List<SceneObject> { stage.World.Child("Box look").Inactive() };
        packed.AddRange(PackAGiftArt.Papers.Select((paper, index) =>
            stage.World.Picture(PackAGiftArt.Wrapped(paper.Paper, paper.Ribbon), BoxAt, width: 3, order: 5, name: $"Packed {index}")
                .SceneObject.Inactive()));
        // Starts with the first round's director, which EnableSpline replaces. The same guide goes
        // to the handler and to the Pack step, so the change reaches the step.
        var guide = new UserGuideDirectorGSC { InactivityDirector = directors[0], PlayOnStepStart = true };
        return (stage.Add(new PackAGiftSplineHandler
        {
            CurrentRepetition = round, SplineSliders = sliders, UserGuideDirectorGSC = guide, PlayableHelpDirectors = directors,
            PlayableHelpContainers = containers,
            GiftObjects = packed,
        }), guide);
    }
}

/*
 * Builds the cuddly toy game and wires its course from the torn toy to the apology. Build lays out
 * four views, intro, sewing, dressing and ending, of which the flow shows one at a time, and sets
 * up PlushieHandler, which picks the toy, and PlushieConflictSplineHandler, which runs the
 * mending. Mending and Accessories make what the child drags and turn drops and finished seams
 * into the events and the counter that Flow waits on. The shared repetition variable tells the
 * sewing handler which part is current. Many lists here run in parallel, so their order must stay
 * the same.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SplineSliders;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;
using static Korvani.Episodes.E202.PlushieConflict.PlushieConflictArt;

namespace Korvani.Episodes.E202.PlushieConflict;

/// <summary>
/// Ono and Zodi both pulled at the cuddly toy, and it tore; they look sad from then until the end. The child carries each torn piece back
/// to its place and sews its seam along
/// with the needle; then dresses the mended toy with a bow, a hat and a scarf, and Ono and Zodi say sorry and take turns.
/// </summary>
public sealed class PlushieConflictScene : MiniGameScene
{
    /// <summary>
    /// Loose and mended pieces share this width, so a piece keeps its size when it is put in place.
    /// </summary>
    private const float PieceWidth = 200 * PlushieConflictArt.Scale;
    /// <summary>
    /// The toy stands here in the intro, sewing and dressing views, so it stays put when one view
    /// replaces another.
    /// </summary>
    private static readonly Vector2 PlushieAt = new(0, -0.5f);
    /// <summary>
    /// The order decides what is torn: a play with n torn parts takes the first n of these.
    /// PiecesAt follows the same order.
    /// </summary>
    private static readonly Part[] Parts = [Part.Ear, Part.Arm, Part.Leg];
    private static readonly Vector2[] PiecesAt = [new(-4.4f, 2.2f), new(4.4f, 1.8f), new(-4.2f, -2.6f)];
    /// <summary>
    /// In the order of Worn: bow, hat, scarf.
    /// </summary>
    private static readonly Vector2[] ThingsAt = [new(-4.6f, 2.0f), new(4.6f, 2.0f), new(4.4f, -2.4f)];

    /// <summary>The stitching paths, in units round their seam's middle: straight, curved and wavy.</summary>
    private static readonly Vector2[][] Paths =
    [
        [new(-0.6f, 0), new(0.6f, 0)],
        [new(-0.6f, -0.1f), new(0, 0.2f), new(0.6f, -0.1f)],
        [new(-0.6f, 0), new(-0.2f, 0.15f), new(0.2f, -0.15f), new(0.6f, 0)],
    ];

    public override Line Title => PlushieConflictLines.Title;

    public override Sprite Thumbnail => PlushieConflictArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// Nothing about this particular play is known while building: the toy is picked in
    /// PlushieHandler's OnStart, the paths are dealt a little later, and the difficulty is read
    /// when the Tear step starts. Whatever depends on these must be read in a step, not here.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        // Bare: Ono and Zodi stand where the beach's palm tree grows.
        stage.Backdrop(Backdrops.Beach with { Seed = 2023, IsBare = true });
        var ono = stage.Character(Cast.Ono, new Vector2(-7.6f, -4.4f), height: 3.2f, order: 4);
        var zodi = stage.Character(Cast.Zodi, new Vector2(7.6f, -4.4f), height: 3.2f, order: 4);
        // The order matters: the second bubble is Zodi's, and it alone is handed to Flow to be
        // shown at the end.
        var bubbles = new[] { stage.World.ThoughtBubble(new Vector2(-7.2f, 1.6f), 2.6f, 2.2f, trailsRight: false),
            stage.World.ThoughtBubble(new Vector2(7.2f, 1.6f), 2.6f, 2.2f, trailsRight: true) };
        // Both want the one cuddly toy, so no one thinks of another until they take turns: then Zodi, who waits, thinks of one.
        foreach (var bubble in bubbles)
        {
            bubble.Transform.LocalScale = new Vector3(0.5f);
            bubble.Transform.Parent!.SceneObject.SetActive(false);
        }

        // Only the intro is active at first; the flow turns each later view on as it turns the one
        // before off.
        var (intro, sewing, dressing, ending) = (stage.World.Child("Intro"), stage.World.Child("Sewing").Inactive(),
            stage.World.Child("Dressing").Inactive(), stage.World.Child("End").Inactive());
        // This list and the ones below follow the order of Plushies, because PlushieHandler uses
        // one index for all of them.
        var introPlushies = Plushies.Select(plushie => Plushie(intro, Whole(plushie.LongEars), plushie.Color)).ToList();
        var bodies =
            Plushies.Select(plushie => new PlushieHandler.PlushiePartReferences([Plushie(sewing, Body(plushie.LongEars), plushie.Color)]))
                .ToList();
        var dressed = Plushies.Select(plushie => Dressable(dressing, plushie.Color, plushie.LongEars)).ToList();
        var outro = Plushies.Select(plushie => ending.Child($"Outro {plushie.Name}").Inactive()).ToList();
        var goals = dressing.Child("Goal boxes", PlushieAt);
        // The sprites for the thought bubbles have their colour tinted in, since the handler gives
        // a bubble a sprite but no colour.
        var plushies = stage.Add(new PlushieHandler
        {
            IntroPlushies = introPlushies, OutroPlushies = outro, DressUpStepPlushies = dressed, SewingStepPlushies = bodies,
            PlushieSprites = [.. Plushies.Select(plushie => Tinted(Whole(plushie.LongEars), plushie.Color))],
            ThoughtBubbleRenderers = [.. bubbles], EndScreenPlushieContainer = ending.Child("Plushie", Vector2.Zero),
            DraggableGoalBoxContainer = goals,
        });

        // The ForFlow in Flow counts in repetition and the sewing handler reads it. The two events
        // say that a piece has reached its place and that a seam is finished.
        var (repetition, inPlace, sewn) = (new IntVariable(), new KorEvent(), new KorEvent());
        var (sewer, pieces, attached) = Mending(stage, sewing, repetition, ono, inPlace, sewn);
        var (things, worn, onPlushie) = Accessories(stage, goals, dressed);
        // The sewing pen follows the handler's two drag help objects, which ActivateNextDraggable
        // moves to the current piece and its place, so one pen serves all parts.
        var help = stage.Add(new PlushieConflictHelp
        {
            Sewing = sewer, Things = things, Plushie = goals.Transform,
            Pen = stage.Add(new StylusDragHelp
            {
                From = sewer.DraggingHelpTransform.Transform, To = sewer.DraggingHelpTarget.Transform,
                Duration = 1.2f
            }),
            ThingPen = stage.Add(new StylusDragHelp { From = goals.Transform, To = goals.Transform, Duration = 1.2f }),
        });

        var flow = Flow(stage, plushies, sewer, repetition, inPlace, sewn, pieces, attached, (intro, sewing, dressing, ending), worn,
            onPlushie, [ono, zodi],
            bubbles[1].Transform.Parent!.SceneObject);

        stage.Tutorial.Say(PlushieConflictLines.Greeting);
        stage.Tutorial.Starts(flow);
        // The tutorial's requests end on the same events that end the flow's Carry and Sew steps,
        // so the two keep pace.
        stage.Tutorial.Ask(PlushieConflictLines.DragPart).Does(help, static self => self.Show()).Until(inPlace);
        stage.Tutorial.Ask(PlushieConflictLines.Sew).Does(help, static self => self.Show()).Until(sewn);

        stage.Help.Hint(PlushieConflictLines.DragPart).When(help, static self => self.IsCarrying).Does(help, static self => self.Show());
        stage.Help.Hint(PlushieConflictLines.Sew).When(help, static self => self.IsSewing).Does(help, static self => self.Show());
        stage.Help.Hint(PlushieConflictLines.Dress).When(help, static self => self.IsDressing).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    private static GameFlow Flow(
        GameStage stage, PlushieHandler plushies, PlushieConflictSplineHandler sewer, IntVariable repetition, KorEvent inPlace,
            KorEvent sewn, DraggableEventProvider[] pieces, SceneObject[] attached,
        (SceneObject Intro, SceneObject Sewing, SceneObject Dressing, SceneObject Ending) views, IntVariable worn,
            SceneObject[][] onPlushie, Puppet[] friends,
        SceneObject waiting)
    {
        // The steps run in the order they are added: Tear, the repeated Parts, Dress, Dressing,
        // Pretty, the two apologies, Sorry and Win.
        var flow = stage.Flow();
        var tear = flow.AddNewStep("Tear", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlushieConflictLines.Mend) });
        tear.StepStarted.Deactivates(views.Intro);
        tear.StepStarted.Activates(views.Sewing);
        // The pieces were built with a stock look before the toy was picked; here they take the
        // ear shape and colour of the chosen one. All parts are done, torn or not, because the
        // untorn ones are shown on the toy as well.
        tear.StepStarted.Wire(plushies, self =>
        {
            var (color, longEars) = (Plushies[self.PlushieIndex].Color, Plushies[self.PlushieIndex].LongEars);
            foreach (var (index, piece) in pieces.Index())
            {
                foreach (var look in new[] { piece.Require<SpriteRenderer>(), attached[index].Require<SpriteRenderer>() })
                    (look.Sprite, look.Color) = (Piece(Parts[index], longEars), color);
            }
        });
        tear.StepStarted.Plays(stage.SoundPlayer(Sounds.Poof));
        foreach (var friend in friends)
            tear.StepStarted.Wire(friend, static self => self.Feeling = Feeling.Sad);

        // The easiest toy lost only its ear, the next its ear and an arm, the hardest a leg too; what is not torn is sewn already.
        var torn = new IntVariable();
        var difficulty = stage.Difficulty;
        tear.StepStarted.Wire(sewer, self =>
        {
            // A difficulty value of 0 gives one torn part, 1 gives two, and 2 or more gives three.
            // With one torn, the range starts at index 1 and has two entries, so arm and leg
            // appear attached and stitched; with three it is empty.
            torn.RuntimeValue = Math.Clamp((int)difficulty.Difficulty + 1, 1, Parts.Length);
            foreach (var index in Enumerable.Range(torn.RuntimeValue, Parts.Length - torn.RuntimeValue))
            {
                attached[index].SetActive(true);
                self.Stitches[index].SetActive(true);
            }
        });

        // The count starts at -1, which NextPartIndex reads as 0, so the handler points at the
        // first part even before the first pass.
        var parts = new ForFlow { Repetitions = torn, StartRepetition = -1, CurrentRepetition = repetition };
        flow.AddNewStep("Parts", parts);
        var show = parts.AddNewStep("Show piece", new InstantGSC());
        show.StepStarted.Wire(sewer, static self =>
        {
            self.ActivateNextDraggable();
            self.SetNextCameraTweenPosition();
            self.SetNextAnimatorParameter();
        });
        // Has no content of its own and waits until the piece lands in its place, which raises
        // inPlace.
        var carry = parts.AddNewStep("Carry", new SOEventListenerGSC());
        inPlace.Stops(carry);
        var seam = parts.AddNewStep("Seam", new InstantGSC());
        // Hides the loose piece and its place, then opens the seam with the path that was dealt to
        // it.
        seam.StepStarted.Wire(sewer, static self =>
        {
            self.DeactivateDraggables();
            self.ActivateNextSpline();
        });
        // The attached twin appears in the same step in which the loose piece goes, so the piece
        // seems to stay where it was dropped.
        seam.StepStarted.Wire(sewer, self => attached[self.NextPartIndex].SetActive(true));
        // Waits in the same way, until the slider on the open seam reports that it is finished.
        var sew = parts.AddNewStep("Sew", new SOEventListenerGSC());
        sewn.Stops(sew);
        var mended = parts.AddNewStep("Mended", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PlushieConflictLines.Mended),
            AudioType = AudioGSC.Type.Random
        });
        // All of this works on the current part, so it belongs inside the loop, before the
        // repetition moves on. The needle goes and the lasting stitch takes its place, and the
        // gesture that Show piece began is ended.
        mended.StepStarted.Wire(sewer, static self =>
        {
            self.DeactivateSplines();
            self.ActivateNextStitch();
            self.PlayCurrentPlushiePartVFX();
            self.ResetAnimationParameters();
        });
        mended.StepStarted.Plays(stage.SoundPlayer(Sounds.Sparkle));

        var dress = flow.AddNewStep("Dress", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlushieConflictLines.Dress) });
        dress.StepStarted.Deactivates(views.Sewing);
        dress.StepStarted.Activates(views.Dressing);
        // Ends the step once as many things are worn as one toy can wear, which is three. The
        // first toy stands for all, since each is given the same things.
        var allOn = new IntConditionEvent
        {
            VariableToObserve = worn, ComparisonValue = onPlushie[0].Length,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        var dressing = flow.AddNewStep("Dressing", allOn, new SOEventListenerGSC());
        allOn.ConditionTrueEvent.Stops(dressing);
        // The things can already be dragged while the Dress line is spoken, so all of them may be
        // on before this step begins. Checking the count at its start ends the step then, too;
        // otherwise it could wait for a change that never comes.
        dressing.StepStarted.Checks(allOn);
        flow.AddNewStep("Pretty", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlushieConflictLines.Pretty) });

        var end = flow.AddNewStep("Ono's sorry", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlushieConflictLines.OnoSorry) });
        // The copy is made now, after dressing, so that it shows what the child put on.
        end.StepStarted.Wire(plushies, static self => self.CopyDressedUpPlushieToEndScreen());
        end.StepStarted.Deactivates(views.Dressing);
        end.StepStarted.Activates(views.Ending);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, 4));
        end.StepStarted.Plays(confetti);
        foreach (var friend in friends)
        {
            end.StepStarted.Wire(friend, static self => self.Feeling = Feeling.Happy);
            friend.CheersAt(end.StepStarted);
        }
        flow.AddNewStep("Zodi's sorry", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlushieConflictLines.ZodiSorry) });
        var turns = flow.AddNewStep("Sorry", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlushieConflictLines.Sorry) });
        // The bubble's picture was set by PlushieHandler at the start of play and has been hidden
        // since.
        turns.StepStarted.Activates(waiting);
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    private static SceneObject Plushie(SceneObject parent, Sprite look, Color color)
    {
        var picture = parent.Picture(look, PlushieAt, width: PlushieConflictArt.Width, order: 6);
        picture.Color = color;
        return picture.SceneObject;
    }

    /// <summary>The mended plushie, ready for what it will wear, hidden on it until put on.</summary>
    private static SceneObject Dressable(SceneObject parent, Color color, bool longEars)
    {
        var plushie = parent.Child("Dressed plushie", PlushieAt);
        plushie.Picture(Whole(longEars), width: PlushieConflictArt.Width, order: 6).Color = color;
        // Each thing is named after its sprite, and Accessories looks it up by that name, so the
        // names must differ from one another. Order 8 draws them over the toy at 6.
        foreach (var (thing, at, width) in Worn(longEars))
            plushie.Picture(thing, at, width: width, order: 8, name: thing.Name).SceneObject.SetActive(false);
        return plushie;
    }

    /// <summary>
    /// Only the hat's place depends on the ears: its sketch height is -320 for long ears and -290
    /// for others. Sprites, widths and order are the same for both, which the index shared with
    /// ThingsAt relies on.
    /// </summary>
    private static (Sprite Thing, Vector2 At, float Width)[] Worn(bool longEars) =>
        [(Bow, ToWorld(new Vector2(0, 20)) + new Vector2(0, 0.1f), 1.1f), (PartyHat, ToWorld(new Vector2(0, longEars ? -320 : -290)), 1.3f),
            (Scarf, ToWorld(new Vector2(0, -25)), 1.7f)];

    /// <summary>The torn pieces, their places and seams, the stitching paths dealt to the seams, and the stitches.</summary>
    private static (PlushieConflictSplineHandler Sewer, DraggableEventProvider[] Pieces, SceneObject[] Attached) Mending(
        GameStage stage, SceneObject sewing, IntVariable repetition, Puppet sewer, KorEvent inPlace, KorEvent sewn)
    {
        // One stroke serves as the template for the line of each sewing path.
        var stroke = stage.Template("Stitching line").Add(new SplineStroke { Width = 0.16f, Dash = 0.16f, Gap = 0.12f });
        var (parts, attached, slots, stitches, cameras) = (new List<PlushieConflictSplineHandler.PlushiePartReferences>(),
            new List<SceneObject>(), new List<SceneObject>(), new List<SceneObject>(), new List<SceneObject>());
        var pieces = new List<DraggableEventProvider>();
        // Each pass adds one entry to each list, so an index means the same part in all of them.
        foreach (var (index, part) in Parts.Index())
        {
            var place = PlushieAt + ToWorld(PartAt(part));
            // The sprite is the short-eared one for now; the Tear step swaps it for the chosen
            // toy's.
            var piece = stage.World.Draggable(Piece(part, false), PiecesAt[index], PieceWidth, order: 12);
            // Hidden and switched off until the flow reaches this part; ActivateNextDraggable
            // undoes both.
            piece.Enabled = false;
            piece.SceneObject.SetActive(false);
            var goal = stage.World.Child($"Place of the {part}", place).Inactive();
            goal.Picture(PropArt.Glow, width: 1.6f, order: 5);
            goal.HitBox(1.6f, 1.6f);
            // The box accepts this part's own piece and no other.
            goal.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [piece.Require<Collider>()] });
            var sparkle = sewing.Effect(Effects.Magic(), place);
            parts.Add(new(piece, piece.SceneObject, goal, sparkle));
            pieces.Add(piece);
            // Order 5 tucks the mended piece behind the body, which is drawn at 6, while the loose
            // piece is carried in front at 12.
            attached.Add(sewing.Picture(Piece(part, false), place, width: PieceWidth, order: 5, name: $"Mended {part}")
                .SceneObject.Inactive());

            // The middle point places the seam, and the line from its first to its last point
            // gives its direction.
            var seam = PlushieConflictArt.Seam(part);
            var middle = PlushieAt + ToWorld(seam[1]);
            var along = ToWorld(seam[2]) - ToWorld(seam[0]);
            var slot = sewing.Child($"Seam of the {part}", middle).Inactive();
            // Turns the direction into degrees: a seam running to the right, (1, 0), gives 0, and
            // one running straight up, (0, 1), gives pi / 2, so 90. The paths are laid out from
            // left to right, so this turn lines them up with the seam.
            slot.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(along.Y, along.X) * 180 / MathF.PI);
            slots.Add(slot);
            // The stitch hangs in the sewing view and not in the slot, because the slot is hidden
            // once its seam is sewn and the stitch must stay.
            var stitch = sewing.Picture(Stitch, middle, width: 1.1f, order: 9, name: $"Stitch {part}");
            stitch.Transform.LocalEulerAngles = slot.Transform.LocalEulerAngles;
            stitches.Add(stitch.SceneObject.Inactive());
            cameras.Add(stage.World.Child($"Camera at the {part}", place));
        }

        var (sliders, tutorials) = (new List<SplineSlider>(), new List<SplineStylusTutorial>());
        var click = stage.SoundPlayer(Sounds.Tap);
        foreach (var (index, path) in Paths.Index())
        {
            // Each path starts out on the seam of the same index and is moved when the handler
            // deals them. That needs as many paths as seams.
            var root = slots[index].Child($"Stitching {index}", Vector2.Zero);
            // Two points make a straight line; with three or more the spline is laid through them
            // all.
            var group = root.Add(new SplineGroup { Splines = [path.Length == 2 ? Spline.Straight(path) : Spline.Through(path)] });
            // The needle begins at the path's first point, where the sewing starts.
            var needle = root.Picture(Needle, path[0], width: 1.2f, order: 30, name: "Needle");
            needle.SceneObject.HitCircle(0.7f);
            var slider = root.Add(new SplineSlider
            {
                SplineContainer = group, SliderKnobTransform = needle.Transform, BackgroundSpriteShapeTemplate = stroke, SliderSpeed = 0.2f,
                BackgroundInactiveColor = Palette.Ink.Pale(0.5f), BackgroundActiveColor = Palette.Red, MaxDistanceFromKnob = 2.5f,
                LineThickness = 0.16f,
            });
            var drag = needle.SceneObject.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            // The slider decides where the needle goes from the finger's position; the drag itself
            // only reports it.
            drag.OnDragPosition.Wire(slider, static (self, finger) => self.UpdateValue(finger));
            drag.OnDragStart.Plays(click);
            slider.OnSplineFinished.Wire(slider, static self => self.GoToNextSplineWithSecondsDelay(0));
            tutorials.Add(
                root.Add(new SplineStylusTutorial
                {
                    SplineContainer = group, StylusDrawHelpTemplate =
                    stage.Add(new StylusDrawOnSplineHelp { Duration = 1.4f })
                }));
            sliders.Add(slider);
        }

        // The glow is made fully transparent below. Its object still serves as the moving start
        // point of the drag help.
        var ghost = stage.World.Picture(PropArt.Glow, width: 1.4f, order: 11, name: "Drag help");
        var target = stage.World.Child("Drag help target");
        // There is one animator setter for each part, since the handler indexes them by part, but
        // all of them switch the same gesture on the same character.
        var handler = stage.Add(new PlushieConflictSplineHandler
        {
            CurrentForFlowRepetition = repetition, CharacterSplineSlots = slots, SplineSliders = sliders, SplineStylusTutorials = tutorials,
            PlushiePartReferencesList = parts,
            SewingHandAnimatorParameterSetters =
                [.. Parts.Select(_ =>
                    sewer.SceneObject.Add(new AnimatorParameterSetter { Animator = sewer.Animator,
                        Parameter = AnimatorParameter.Bool(PuppetMoves.Gesturing) }))],
            CameraTargetObject = stage.World.Child("Camera target"), CameraPositions = cameras, Stitches = stitches,
            DraggingHelpTransform = ghost.SceneObject, DraggingHelpTarget = target,
            DraggingHelpTween =
                ghost.SceneObject.Add(new TweenPlayer { Kind = TweenKind.Move, EndTransform = target.Transform, Duration = 1.2f }),
        });
        ghost.Color = Palette.Yellow.WithAlpha(0f);
        // All places raise one shared event, and all sliders another. They need not say which part
        // they mean, as only the current one is active.
        foreach (var part in parts)
            part.GoalBoxKnob.Require<DraggableGoalBox>().OnGoalScoredTransform.Raises(inPlace);
        foreach (var slider in sliders)
            slider.OnSliderFinished.Raises(sewn);
        return (handler, [.. pieces], [.. attached]);
    }

    /// <summary>The bow, the hat and the scarf, each carried onto the plushie, where it then shows.</summary>
    private static (DraggableEventProvider[] Things, IntVariable Worn, SceneObject[][] OnPlushie) Accessories(GameStage stage,
        SceneObject goals, List<SceneObject> dressed)
    {
        // Counts the things put on; the Dressing step watches it.
        var worn = new IntVariable();
        // The ears make no difference here, because only the sprites and their order are used.
        var looks = Worn(false);
        // Indexed first by toy, then by thing. A name that no child bears makes First throw while
        // the scene is built.
        var onPlushie =
            dressed.Select(plushie =>
                looks.Select(look => plushie.Transform.Children.First(child => child.SceneObject.Name == look.Thing.Name).SceneObject)
                    .ToArray()).ToArray();
        var things = looks.Select((look, index) => stage.World.Draggable(look.Thing, ThingsAt[index], 1.6f, order: 12)).ToArray();
        // The things hang beside the goals in the dressing view, so they come and go with it but
        // do not follow the goals when PlushieHandler moves those onto the dressed toy.
        foreach (var thing in things)
            thing.Transform.SetParent(goals.Transform.Parent);
        var goal = goals.Child("On the plushie", Vector2.Zero);
        goal.HitBox(PlushieConflictArt.Width, 4.6f);
        var box = goal.Add(new DraggableGoalBox
        {
            IsGoalActive = true, ScoringColliders =
            [.. things.Select(thing => thing.Require<Collider>())]
        });
        // Finds the dropped thing by its transform and ignores a transform that is not among them.
        // The loose one is hidden, so it cannot be dropped and counted again; the third one brings
        // the count to 3, which ends the Dressing step.
        box.OnGoalScoredTransform.Wire(worn, (self, scored) =>
        {
            var index = Array.FindIndex(things, thing => thing.Transform == scored);
            if (index < 0)
                return;

            things[index].SceneObject.SetActive(false);
            // Puts the thing on each toy, since this code does not know which was picked; the
            // others are hidden anyway.
            foreach (var plushie in onPlushie)
                plushie[index].SetActive(true);
            self.RuntimeValue++;
        });
        box.OnGoalScoredTransform.Plays(stage.SoundPlayer(Sounds.Sparkle));
        return (things, worn, onPlushie);
    }
}

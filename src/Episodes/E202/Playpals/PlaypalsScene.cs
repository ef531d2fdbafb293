/*
 * Sets up the game's stage, wires the child's choices to the controller and lays out the flow of
 * steps. Build creates the friends, signs, controller and festival things, then Flow strings the
 * steps together and hands back the Judge step, which the tutorial waits for. A choice runs from
 * FigurineInput to the controller, whose OnCorrectChoice ends Judge and so lets the round go on;
 * OnIncorrectChoice only plays feedback and records the mistake, leaving Judge open. The flow
 * tells the help object when judging and dressing begin and end, and the hints depend on those
 * flags.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.Playpals;

/// <summary>
/// Ava and Leo act out little scenes between two signs. The child judges each: a figurine stood on the left, by the heart, or a tap
/// there, says friendly; on the right, by the broken heart, unfriendly. After four scenes the child dresses the two friends up for the
/// festival. The rounds, the score and the win are kept in the flow.
/// </summary>
public sealed class PlaypalsScene : MiniGameScene
{
    public const int Scenes = 4;
    private const float SignX = 7.3f;
    // Leo's things in the right tray beside him, Ava's in the left.
    private static readonly Vector2[] TrayPlaces = [new(7.4f, 1.2f), new(-7.4f, 1.2f), new(7.4f, -2.3f), new(-7.4f, -2.3f)];

    public override Line Title => PlaypalsLines.Title;

    public override Sprite Thumbnail => PlaypalsArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    /// <summary>
    /// One point for each of the four scenes and one for the dressing-up: 4 + 1 = 5. It has to
    /// match the ScoreGSC steps that Flow runs.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Scenes + 1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 2021 });
        stage.Install<MinigameFigurineInputService>();
        var ava = stage.Character(Cast.Ava, PlaypalsInteractions.AvaHome, height: 3.3f, order: 4);
        var leo = stage.Character(Cast.Leo, PlaypalsInteractions.LeoHome, height: 3.2f, order: 5);
        var friendly = Sign(stage, isFriendly: true);
        var unfriendly = Sign(stage, isFriendly: false);

        // TimelineDirector is null only until the controller deals a scene and fills it in, so the
        // Act step must not start before the first deal.
        var scene = new DirectorGSC { TimelineDirector = null!, AutoContinues = false };
        var speech = stage.VoicePlayer();
        var controller = stage.Add(new PlaypalsInteractionController
        {
            DirectorGSC = scene,
            InteractionPairs = PlaypalsInteractions.All(stage.World.Child("Scenes"), ava, leo),
            InteractionAudioPlayer = speech,
        });
        var input = stage.Add(new FigurineInput { UseFigurineInput = true });
        input.OnInputEvent.Wire(controller, static (c, isLeft) => c.HandleFigurineInput(isLeft));
        // The chosen sign jumps whether or not the answer is right; friendly is the wired target,
        // unfriendly is captured.
        input.OnInputEvent.Wire(friendly, (sign, isLeft) => (isLeft ? sign : unfriendly).SetTrigger(PuppetMoves.Jump));
        controller.OnCorrectChoice.Plays(stage.SoundPlayer(Sounds.Positive));
        controller.OnIncorrectChoice.Plays(stage.SoundPlayer(Sounds.Negative));
        controller.OnIncorrectChoice.Plays(stage.VoicePlayer(PlaypalsLines.Again));
        controller.OnIncorrectChoice.CountsAsWrong(stage.Add(new WrongActionDataCollector()));

        var (dress, items, slots) = DressUp(stage, ava, leo);
        stage.Add(new PlaypalsDressUpSize { Difficulty = stage.Difficulty, Stage = dress });
        var help = stage.Add(new PlaypalsHelp
        {
            Interactions = controller, FriendlySign = friendly.Transform, UnfriendlySign = unfriendly.Transform,
            Items = dress.DraggableItems, Slots = dress.ItemSlots,
            Tap = stage.Add(new StylusClickHelp()), Drag = stage.Add(new StylusDragHelp { Duration = 1.4f }),
        });

        // The friends' order matters: Flow passes index 0 to SendHome as Ava and index 1 as Leo.
        var judge = Flow(stage, controller, scene, input, help, dress, items, [friendly.SceneObject, unfriendly.SceneObject], [ava, leo],
            out var flow);
        stage.Tutorial.Say(PlaypalsLines.Greeting);
        stage.Tutorial.Starts(flow);
        // The first scene plays through before the sides are explained; the explanation then lasts
        // until a right answer, so a wrong one does not end it.
        stage.Tutorial.Await().Until(judge.StepStarted);
        stage.Tutorial.Ask(PlaypalsLines.Sides).Does(help, static h => h.ShowSign()).Until(controller.OnCorrectChoice);
        stage.Help.Hint(PlaypalsLines.Sides).When(help, static h => h.IsJudging).Does(help, static h => h.ShowSign());
        stage.Help.Hint(PlaypalsLines.DressUp).When(help, static h => h.IsDressing).Does(help, static h => h.ShowItem());
        stage.Help.WhenIdle();
    }

    /// <summary>Four scenes, each dealt, acted, asked about, judged and praised; then the dressing-up, and the last point.</summary>
    private static GameStep Flow(GameStage stage, PlaypalsInteractionController controller, DirectorGSC scene, FigurineInput input,
        PlaypalsHelp help,
        DressUpStage dress, SceneObject items, SceneObject[] signs, Puppet[] friends, out GameFlow flow)
    {
        flow = stage.Flow();
        var rounds = new ForFlow { Repetitions = Scenes };
        flow.AddNewStep("Scenes", rounds);
        var kind = new IntVariable();

        // The controller's OnStart must have run by now, as it fills the list and deals the first
        // scene. The first Deal then returns at once because RoundFinished is false; the second to
        // fourth deal one scene each, so four of the six are shown.
        rounds.AddNewStep("Deal", new InstantGSC()).StepStarted.Wire(controller, static c => c.SetupNextRound());
        rounds.AddNewStep("Act", scene, new AudioGSC { AudioPlayer = controller.InteractionAudioPlayer });
        rounds.AddNewStep("Ask", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlaypalsLines.Ask) });
        var judge = rounds.AddNewStep("Judge", new SOEventListenerGSC());
        judge.StepStarted.Wire(input, static i => i.SetAllowInput(true));
        judge.StepStarted.Wire(help, static h => h.IsJudging = true);
        // A choice let through during Praise or the next Act would be judged against the current
        // scene and would cut off its line, since HandleFigurineInput stops the audio first.
        judge.StepFinished.Wire(input, static i =>
        {
            i.SetAllowInput(false);
            i.ResetHasInput();
        });
        judge.StepFinished.Wire(help, static h => h.IsJudging = false);
        // The pair cannot be null here, as HandleFigurineInput returns before raising the event if
        // there is none. Wired ahead of the Stops call, since Praise reads this index into Judged
        // once Judge has ended.
        controller.OnCorrectChoice.Wire(kind, k => k.RuntimeValue = controller.CurrentInteractionPair!.IsPositive ? 0 : 1);
        controller.OnCorrectChoice.Stops(judge);
        rounds.AddNewStep("Praise", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PlaypalsLines.Judged), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = kind
        });
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());

        var festival = flow.AddNewStep("Festival", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlaypalsLines.DressUp) });
        // Hides the last scene's ball; no further deal will come to switch that scene off.
        festival.StepStarted.Wire(controller, static c => c.CurrentInteractionPair?.TimelineDirector.SceneObject.SetActive(false));
        // The last scene left the friends wherever it ended, and perhaps cross or in tears.
        festival.StepStarted.Wire(friends[0], ava => PlaypalsInteractions.SendHome(ava, friends[1]));
        // The trays take the signs' places (7.4 from the middle against 7.3), so the signs must go
        // as the things appear.
        foreach (var sign in signs)
            festival.StepStarted.Deactivates(sign);
        festival.StepStarted.Activates(items);
        // The slots hang on the friends' bodies rather than under items, so activating items does
        // not reach them.
        festival.StepStarted.Wire(dress, static d => d.ItemSlots.ForEach(static slot => slot.SceneObject.SetActive(true)));
        var dressing = flow.AddNewStep("Dressing", new SOEventListenerGSC());
        dressing.StepStarted.Wire(help, static h => h.IsDressing = true);
        dressing.StepFinished.Wire(help, static h => h.IsDressing = false);
        dress.OnAllItemsSlotted.Stops(dressing);
        // The things are already active while the Festival line is spoken. If all are placed by
        // then, OnAllItemsSlotted has passed, and without this check Dressing would wait for an
        // event that does not come again.
        dressing.StopsAtStartIf(() => dress.AreAllItemsSlotted);
        var dressed = flow.AddNewStep("Dressed", new AudioGSC { AudioPlayer = stage.VoicePlayer(PlaypalsLines.Dressed) });
        foreach (var friend in friends)
            friend.CheersAt(dressed.StepStarted);
        flow.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return judge;
    }

    private static Animator Sign(GameStage stage, bool isFriendly)
    {
        var sign = stage.World.LivePicture(PlaypalsArt.Sign(isFriendly), new Vector2(isFriendly ? -SignX : SignX, -1.4f), width: 3.6f,
            order: 3,
            name: isFriendly ? "Friendly sign" : "Unfriendly sign");
        sign.SceneObject.HitBox(3.4f, 3.2f, new Vector2(0, 0.9f));
        sign.SceneObject.Add(new TouchFeedback { Face = sign.Transform.Find("Figure/Body"), Sound = Sounds.Tap });
        return sign;
    }

    /// <summary>The festival things in the two trays where the signs stood, each with a glowing place on a friend
    /// that takes only it.</summary>
    private static (DressUpStage Stage, SceneObject Items, List<DraggableGoalBox> Slots) DressUp(GameStage stage, Puppet ava, Puppet leo)
    {
        var group = stage.World.Child("Festival things").Inactive();
        var score = new IntVariable();
        var (items, slots) = (new List<ScoreDraggableComponent>(), new List<DraggableGoalBox>());
        // Matched by index with offsets, TrayPlaces and PlaypalsArt.Looks: even ones are Leo's,
        // odd ones Ava's, heads first and bellies after. A further entry in Looks needs one in
        // each of the others.
        Transform[] places = [leo.Crown, ava.Crown, leo.Belly, ava.Belly];
        Vector2[] offsets = [new(0, 0.35f), new(0, 0.35f), new(0, 0.1f), new(0, 0.1f)];
        var snap = stage.SoundPlayer(Sounds.Snap);
        // All things and their hit boxes exist before the main loop, because a slot also needs the
        // collider of its counterpart: slot 0 already asks for thing 1. ToList matters too, as
        // enumerating the query again would create the children again.
        var things = PlaypalsArt.Looks.Select((_, index) => group.Child($"Thing {index}", TrayPlaces[index])).ToList();
        foreach (var thing in things)
            thing.HitBox(2, 2);
        foreach (var (index, looks) in PlaypalsArt.Looks.Index())
        {
            var thing = things[index];
            thing.Picture(PlaypalsArt.Glow, width: 2.4f, order: 20, name: "Base");
            foreach (var look in looks)
                thing.Picture(look, width: 1.8f, order: 21, name: look);
            var drag = thing.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            var item = thing.Add(new ScoreDraggableComponent { SkipResetOnScore = true });
            drag.OnDragEnd.Wire(item, static i => i.CheckForGoals(true));
            thing.Add(new TouchFeedback { Sound = Sounds.PickUp });

            var slot = places[index].SceneObject.Child($"Place {index}", offsets[index]).Inactive();
            slot.LivePicture(PropArt.HighlightRing, width: 1.9f, order: 19, name: "Ring");
            slot.HitBox(1.9f, 1.9f);
            // A hat goes on either friend's head, and a tummy thing on either tummy.
            var kin = things.Where((_, other) => other / 2 == index / 2).Select(static other => other.Require<Collider>());
            // Halving with integer division makes the pairs: for index 3, 3 / 2 = 1, which keeps
            // things 2 and 3.
            var goal = slot.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [.. kin] });
            var snapping = thing.Add(new DraggableSnapToGoalBox { Reparent = true });
            item.OnScoreSuccessGoal.Wire(snapping, static (s, box) => s.SnapToGoalBox(box));
            item.OnScoreSuccess.Wire(item, static i => i.IsDraggable = false);
            item.OnScoreSuccess.Plays(snap);
            // Closes the slot after its first thing, so the other one of the pair has to go to the
            // other friend.
            goal.OnGoalScored.Wire(goal, static g => g.DeactivateGoal());
            // Only the ring is hidden; switching off the slot would also hide anything parented to
            // it.
            goal.OnGoalScored.Deactivates(slot.Transform.Find("Ring")!.SceneObject);
            goal.OnGoalScored.Increments(score);
            items.Add(item);
            slots.Add(goal);
        }

        return (stage.Add(new DressUpStage { DraggableItems = items, ItemSlots = slots, Score = score }), group, slots);
    }
}

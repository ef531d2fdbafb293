/*
 * Assembles the sorting game from components that talk through shared variables, sprite lists and
 * events. The holder puts the friends' things into the side lists, from which the tube draws its
 * column; the swipe area writes a direction, and the tube judges it and raises a right or wrong
 * event. Flow counts the right ones through the steps Start, Rounds, End and Win. Build creates
 * the holder, tube and voice before Flow wires them, and needs the finished flow before the
 * tutorial can start it.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Swiping;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E202.SortMachine.SortMachineArt;

namespace Korvani.Episodes.E202.SortMachine;

/// <summary>
/// Two friends stand left and right of the sorting machine, each beside the things that are theirs. The child swipes the glowing thing
/// at the bottom of the tube to its owner. In the light form each friend shows one thing at first and a second later on; the full form
/// shows two each from the start and also has food scraps, which go down into the compost bin.
/// </summary>
public sealed class SortMachineScene : MiniGameScene
{
    private const int Places = 4;
    private const float ItemWidth = 1.35f;
    private const float TubeX = 0;
    private const float BottomY = -1.9f;
    private const float Spacing = 1.55f;
    /// <summary>
    /// A shorter swipe never reaches the tube, so it is neither right nor wrong.
    /// </summary>
    private const float MinimumSwipe = 0.4f;
    /// <summary>
    /// Both unlock counts must stay below the smallest light target, now 6, or a short game would
    /// end before the second things appear.
    /// </summary>
    private const int FirstUnlock = 2;
    private const int SecondUnlock = 4;
    /// <summary>
    /// The number of things to sort right, one entry for each difficulty that Pick chooses between.
    /// </summary>
    private static readonly int[] LightRounds = [6, 8, 10];
    private static readonly int[] FullRounds = [8, 10, 12];

    /// <summary>Two things each from the start, and food scraps for the compost bin.</summary>
    public bool IsFull { get; init; }

    public override Line Title => IsFull ? SortMachineLines.FullTitle : SortMachineLines.Title;

    public override Sprite Thumbnail => SortMachineArt.Thumbnail;

    public override Skill Skill => Skill.Sorting;

    /// <summary>
    /// No thing may belong to two friends: the tube looks in the left list first, so a shared thing
    /// would be accepted only to the left. Each friend needs enough things for two slots.
    /// </summary>
    private static IReadOnlyList<SortMachineCharacterItems> Friends =>
    [
        Friend(Skins.Leo, "soccer-ball", "running-shoe", "trophy"),
        Friend(Skins.Ava, "artist-palette", "paintbrush", "crayon"),
        Friend(Skins.Blub, "tropical-fish", "spiral-shell", "diving-mask"),
        Friend(Skins.Flexi, "feather", "nest-with-eggs", "kite"),
        Friend(Skins.Ono, "teddy-bear", "yo-yo", "balloon"),
    ];

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the two friends' round frames hang where the trees at the two sides grow, whose crowns would peek out round them.
        stage.Backdrop(Backdrops.Meadow with { Seed = IsFull ? 2021 : 2020, IsBare = true });
        // The same three lists go to the holder, which fills or empties them, and to the tube,
        // which reads them to draw things and to decide where each must go.
        var (left, right, trash) = (new SpriteListContainer(), new SpriteListContainer(),
            new SpriteListContainer { PresetItems = [BananaPeel, AppleCore, EggShells] });
        // The swipe area writes the first and the tube reacts to it; the help writes the second to
        // restrict what the tube accepts.
        var (swipe, limit) = (new Vector3Variable(), new Vector3Variable());

        stage.World.Picture(Machine, new Vector2(TubeX, 0.35f), width: 3, order: 2);
        // One chevron picture serves both sides; the left one is turned half round.
        foreach (var (at, degrees) in new[] { (new Vector2(-1.9f, BottomY), 180f), (new Vector2(1.9f, BottomY), 0f) })
            stage.World.Picture(Chevron, at, width: 0.7f, order: 3).Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        if (IsFull)
        {
            stage.World.Picture(PropArt.Shadow, new Vector2(TubeX, -5.1f), width: 2.2f, order: 1);
            stage.World.Picture(CompostBin, new Vector2(TubeX, -4.3f), width: 1.8f, order: 2);
        }

        var holder = stage.Add(new SortMachineItemHolder
        {
            CharacterItems = Friends,
            LeftPortrait = Portrait(stage, -1),
            RightPortrait = Portrait(stage, 1),
            LeftFirstSlot = ThingSlot(stage, -1, 0),
            LeftSecondSlot = ThingSlot(stage, -1, 1),
            RightFirstSlot = ThingSlot(stage, 1, 0),
            RightSecondSlot = ThingSlot(stage, 1, 1),
            LeftSpriteList = left, RightSpriteList = right, DownSpriteList = trash,
        });
        // Listed from the bottom up, at heights -1.9, -0.35, 1.2 and 2.75. The order matters: the
        // tube sorts at the first place and lets new things in at the last.
        var holders = Enumerable.Range(0, Places)
            .Select(index => stage.World.Child($"Place {index}", new Vector2(TubeX, BottomY + index * Spacing)).Transform).ToList();
        var tube = stage.Add(new SortMachineTubeController
        {
            SwipeDirection = swipe, SwipeDirectionLimit = limit, LeftSpriteList = left, RightSpriteList = right, TrashSpriteList = trash,
            ItemPrefab = ItemTemplate(stage), TubeHolders = holders,
        });

        var area = stage.World.Child("Swipe area", new Vector2(TubeX, BottomY + 0.6f));
        var swipeable = area.Add(new Swipeable { InputArea = area.HitBox(3.4f, 4.2f) });
        // Setting the variable is what makes the tube judge, so the length is checked before the
        // write.
        swipeable.OnSwipeEndAction.Wire(swipe, (variable, direction) =>
        {
            if (swipeable.SwipingDistance >= MinimumSwipe)
                variable.RuntimeValue = direction.GetVector3();
        });

        var voice = stage.VoicePlayer();
        var said = stage.Add(new SortMachineVoice
        {
            Thanks = stage.VoicePlayer(SortMachineLines.Thanks), Another = stage.VoicePlayer(SortMachineLines.AnotherThing),
            AllSorted = stage.VoicePlayer(SortMachineLines.AllSorted),
        });
        tube.OnRoundSuccessful.Plays(stage.SoundPlayer(Sounds.Positive));
        tube.OnRoundSuccessful.Wire(said, static self => self.Thank());
        tube.OnRoundUnsuccessful.Plays(stage.SoundPlayer(Sounds.Negative));
        tube.OnRoundUnsuccessful.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        // The variable still holds the swipe just judged. Up is (0, 1, 0), whose Y is above zero,
        // and gives NotUp; left is (-1, 0, 0), whose Y is zero, and gives NotTheirs. Swipes
        // refused by the tutorial's limit raise no event, so they are not spoken about or counted
        // as wrong.
        tube.OnRoundUnsuccessful.Wire(voice, player =>
            player.PlayAudioClip(SortMachineDirections.Snapped(swipe.RuntimeValue).Y > 0 ? SortMachineLines.NotUp
                : SortMachineLines.NotTheirs));

        var flow = Flow(stage, holder, tube, said);

        // Both ends start at the default position; Show moves them to the current thing before
        // each stylus animation.
        var from = stage.World.Child("Help from", default).Transform;
        var to = stage.World.Child("Help to", default).Transform;
        var pen = stage.Add(new StylusDragHelp { From = from, To = to, Duration = 0.8f });
        var help = stage.Add(new SortMachineHelp { Tube = tube, SwipeDirectionLimit = limit, Pen = pen, From = from, To = to });

        stage.Tutorial.Say(SortMachineLines.Greeting);
        stage.Tutorial.Starts(flow);
        // The tube fills its column on this event, and LimitToCurrent does nothing while there is
        // no current thing, so the limit has to come after it.
        stage.Tutorial.Await().Until(holder.OnGameStarted);
        stage.Tutorial.Do(help, static self => self.LimitToCurrent());
        stage.Tutorial.Ask(IsFull ? SortMachineLines.TrashTask : SortMachineLines.Task, mayPlayMeanwhile: false)
            .Does(help, static self => self.Show()).Until(tube.OnRoundSuccessful).YieldsToTheChildWhenRepeated();
        // Without this the first thing's direction would stay the only one accepted, and things
        // with another owner could not be sorted.
        stage.Tutorial.Do(help, static self => self.Unlimit());

        stage.Help.Hint(IsFull ? SortMachineLines.TrashTask : SortMachineLines.Task).Does(help, static self => self.Show());
        stage.Help.Hint(SortMachineLines.Hint).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    /// <summary>Lays the friends out, fills the tube, and counts the things sorted right until the difficulty's number is
    /// reached, which wins.</summary>
    private GameFlow Flow(GameStage stage, SortMachineItemHolder holder, SortMachineTubeController tube, SortMachineVoice said)
    {
        var flow = stage.Flow();
        var (sorted, target) = (new IntVariable(), new IntVariable());
        var goal = IsFull ? FullRounds : LightRounds;
        var difficulty = stage.Difficulty;
        var start = flow.AddNewStep("Start", new InstantGSC());
        if (IsFull)
            start.StepStarted.Wire(holder, static self => self.StartFullGame());
        else
            start.StepStarted.Wire(holder, static self => self.StartLightGame());
        // The holder raises this only after its lists are filled, so the tube has sprites to draw
        // when it builds the column.
        holder.OnGameStarted.Wire(tube, static self => self.InitTube());
        // Set in the Start step, before the condition in Rounds compares against it: with a target
        // of zero, zero sorted things would already be enough.
        start.StepStarted.Wire(target, self => self.RuntimeValue = difficulty.Difficulty.Pick(goal));

        var enough = new IntConditionEvent
        {
            VariableToObserve = sorted, ComparisonValue = target,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL,
        };
        var rounds = new WhileFlow();
        var conditions = new List<Component> { rounds, enough };
        if (!IsFull)
        {
            // The second right swipe brings the left friend's second thing and the fourth brings
            // the right friend's. The comparison is for equality, so later counts do not announce
            // the thing again.
            foreach (var (count, unlock) in new (int,
                Action<SortMachineItemHolder>)[] { (FirstUnlock, static self => self.UnlockFirstAddition()),
                    (SecondUnlock, static self => self.UnlockSecondAddition()) })
            {
                var reached = new IntConditionEvent
                {
                    VariableToObserve = sorted, ComparisonValue = count,
                    NumberOperator = ConditionalNumberOperator.EQUAL
                };
                reached.ConditionTrueEvent.Wire(holder, unlock);
                reached.ConditionTrueEvent.Wire(said, static self => self.AnnounceAnother());
                conditions.Add(reached);
            }
        }

        // The loop and its conditions share one step, so the count is watched while the rounds
        // run.
        flow.AddNewStep("Rounds", [.. conditions]);
        var swiping = rounds.AddNewStep("Swipe", new SOEventListenerGSC());
        // Only a right swipe ends the wait. A wrong one may also send the thing out of the tube,
        // but the loop stays here and the count does not move.
        tube.OnRoundSuccessful.Stops(swiping);
        rounds.AddNewStep("Point", new InstantGSC()).StepStarted.Increments(sorted);
        // The tube looks at this flag once the thing has flown out, 0.55 seconds after the swipe.
        // Set by then, it keeps the column from refilling and leaves input off.
        enough.ConditionTrueEvent.Wire(tube, static self => self.SetIsWonToTrue());
        enough.ConditionTrueEvent.Breaks(rounds);

        var end = flow.AddNewStep("End", new SOEventListenerGSC());
        end.StepStarted.Wire(said, static self => self.End());
        // The win waits for the closing line to finish, because this step stops only when the
        // voice reports its end.
        said.OnAllSorted.Stops(end);
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    private static SortMachineCharacterItems Friend(Skin skin, params string[] things) =>
        new(Puppet.Portrait(skin, Feeling.Happy), [.. things.Select(Sprite.Stock)]);

    /// <summary>
    /// The side is -1 for left or 1 for right and mirrors the position, giving x of -6.4 or 6.4.
    /// Only the friend's renderer is returned, since the holder sets its portrait later; the post
    /// and frame stay as drawn.
    /// </summary>
    private static SpriteRenderer Portrait(GameStage stage, int side)
    {
        var at = new Vector2(side * 6.4f, 1.6f);
        stage.World.Picture(Post, at - new Vector2(0, 2.7f), width: 1, order: 1);
        stage.World.Picture(Frame, at, width: 3.6f, order: 2);
        return stage.World.Picture(Frame, at - new Vector2(0, 1.55f), width: 2.5f, order: 3,
            name: side < 0 ? "Left friend" : "Right friend");
    }

    /// <summary>
    /// Index 0 lies nearer the tube, at 5.4 from the middle, and index 1 at 7.4. The slot's
    /// background is visible from the start, while the thing stays hidden until the holder gives it
    /// a sprite, so in the light form the second slots look empty at first.
    /// </summary>
    private static SpriteRenderer ThingSlot(GameStage stage, int side, int index)
    {
        var at = new Vector2(side * (index == 0 ? 5.4f : 7.4f), -2.1f);
        stage.World.Picture(Slot, at, width: 1.7f, order: 2);
        var thing = stage.World.Picture(Slot, at, width: 1.25f, order: 3, name: $"Thing {side} {index}");
        thing.SceneObject.SetActive(false);
        return thing;
    }

    private static SortMachineItem ItemTemplate(GameStage stage)
    {
        var template = stage.Template("Thing");
        // Drawn just behind the picture and wider than it, so that it shows as a rim. It starts
        // switched off because the tube lights only the bottom thing.
        var field = template.Picture(ForceField, width: ItemWidth * 1.35f, order: 4, name: "Glow").SceneObject;
        field.SetActive(false);
        var picture = template.Picture(BananaPeel, width: ItemWidth, order: 5, name: "Picture");
        // The drop ends at local zero, which is the place of whichever holder is the parent. That
        // is why the tube can move a thing down by giving it a new parent and calling Drop.
        return template.Add(new SortMachineItem
        {
            ItemRenderer = picture,
            DropAnimation =
                template.Add(new TweenPlayer
                {
                    Kind = TweenKind.LocalMove, EndValue = Vector3.Zero, Duration = 0.35f,
                    Ease = Easing.OutBounce
                }),
            PositiveVFX = template.Effect(Effects.Magic()),
            NegativeVFX = template.Effect(Effects.Puff()),
            ForceFieldObject = field,
        });
    }
}

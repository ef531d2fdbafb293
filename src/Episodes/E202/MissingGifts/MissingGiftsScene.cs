/*
 * Builds a night search in which the player drags Flexi to hidden presents, guided by lit
 * fireflies. Build places the objects and wires the chain: a drag makes the tracker measure
 * distances, its NearGiftEvent switches the nearest present off and raises collected, and found
 * then drives shelf, sounds, cheer and tutorial. Flow chooses the presents and ends the search
 * when collected reaches target. A present counts as missing while its object is active, and
 * tracker, lights and help all rest on that state.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.MissingGifts;

/// <summary>
/// At night by the river the presents for the festival lie hidden behind bushes, trees and stones. The child drags Flexi about; the
/// fireflies that glow lie on the way to the presents still hidden, and when Flexi comes close to one, it is found.
/// </summary>
public sealed class MissingGiftsScene : MiniGameScene
{
    private const float GiftWidth = 1.3f;
    /// <summary>
    /// Compared strictly by the tracker, so a present at exactly 1.4 is not yet found. The closest
    /// one to FlexiStart lies about 4.6 away, so none is in reach before Flexi moves.
    /// </summary>
    private const float Near = 1.4f;
    private static readonly Vector2 FlexiStart = new(-8, -3.4f);
    /// <summary>
    /// The last count must be the largest, as it sizes the shelf, and none may exceed the seven
    /// hideouts: fewer presents than target would then be hidden and the search could not end.
    /// </summary>
    private static readonly int[] GiftCounts = [3, 4, 5];

    private static readonly Hideout[] Hideouts =
    [
        new("evergreen-tree", new(-4.6f, 0.6f), 3.2f), new("deciduous-tree", new(4.8f, 0.9f), 3.6f), new("rock", new(-1.2f, -3.3f), 2.4f),
        new("wood", new(3.6f, -3.4f), 2.6f), new("herb", new(0.6f, 1.4f), 2.2f), new("evergreen-tree", new(8, -1.6f), 2.8f),
            new("herb", new(-7.8f, 1.6f), 2),
    ];

    private readonly record struct Hideout(string Stock, Vector2 At, float Width);

    public override Line Title => MissingGiftsLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("wrapped-gift");

    public override Skill Skill => Skill.Looking;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.NightSky with { Seed = 2024 });
        var gifts = Hideouts.Select((hideout, index) =>
        {
            stage.World.Picture(hideout.Stock, hideout.At, width: hideout.Width, order: 6);
            // The shift grows with the hideout's width. The rightmost present lands at (8.84,
            // -2.3), 0.44 beyond Flexi's drag limit of 8.4 but still within Near; a much larger
            // shift would put it out of reach.
            var gift = stage.World.Picture("wrapped-gift", hideout.At + new Vector2(hideout.Width * 0.3f, -hideout.Width * 0.25f),
                width: GiftWidth, order: 5, name: $"Present {index}");
            gift.SceneObject.SetActive(false);
            return gift.Transform;
        }).ToList();
        var glows = Enumerable.Range(0, 24).Select(index =>
        {
            // Integer division makes four rows of six, with odd rows shifted by 1.6. Index 7 is
            // row 1, column 1: x is -8.4 + 3.3 + 1.6 = -3.5 and y is -3.8 + 2.2 = -1.6.
            var at = new Vector2(-8.4f + index % 6 * 3.3f + (index / 6 % 2) * 1.6f, -3.8f + index / 6 * 2.2f);
            var glow = stage.World.Picture(PropArt.Glow, at, width: 0.9f, order: 8, name: $"Firefly {index}");
            glow.Color = Palette.Yellow.WithAlpha(0.9f);
            glow.SceneObject.Picture(PropArt.Disc, width: 0.2f, order: 9).Color = Palette.Yellow.Pale(0.5f);
            return glow.Transform;
        }).ToList();

        var flexi = stage.World.Child("Flexi", FlexiStart);
        var puppet = flexi.Character(Cast.Flexi, new Vector2(0, -0.8f), height: 1.7f, order: 20);
        flexi.HitBox(1.6f, 1.8f);
        var drag = flexi.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        // Flexi stays on the river bank, clear of the buttons in the corners and of the row of presents found.
        flexi.Add(new DraggableComponentWithOffset
        {
            DragVelocity = 4, MinXPosition = -8.4f, MaxXPosition = 8.4f, MinYPosition = -4.2f,
            MaxYPosition = 2.8f
        });
        flexi.Add(new TouchFeedback { Sound = Sounds.Pop });

        var tracker =
            stage.Add(new MissingGiftsTracker { Character = flexi.Transform, Gifts = gifts, LightGlows = glows, ThresholdDistance = Near });
        var found = new KorEvent();
        // Dragging checks distances but does not reset the lights, so the glows keep to the way
        // from where Flexi was at the last hiding or find.
        drag.OnDragPosition.Wire(tracker, static (self, _) => self.CheckAndFireGiftProximity());
        drag.OnDragEnd.Wire(tracker, static self => self.CheckAndFireGiftProximity());
        var collected = new IntVariable();
        tracker.NearGiftEvent.Wire(tracker, self =>
        {
            if (self.MissingGifts.MinBy(gift => Vector3.Distance(gift.Position, self.Character.Position)) is not { } gift)
                return;

            // The order matters: MissingGifts skips inactive objects, so the present goes off
            // before SetLights, and collected rises before found, whose shelf handler reads it.
            // One event takes one present; a second within reach waits for the next drag event.
            gift.SceneObject.SetActive(false);
            collected.RuntimeValue++;
            found.Invoke();
            self.SetLights();
        });
        var shelf = Enumerable.Range(0, GiftCounts[^1]).Select(index =>
            stage.World.Picture("wrapped-gift", new Vector2(-2.4f + index * 1.2f, 4.4f), width: 0.9f, order: 30, name: $"Found {index}")
                .SceneObject.Inactive()).ToList();
        // With collected already raised, the first find shows shelf[0] and the fifth shelf[4]; at
        // zero the index would be -1.
        found.Wire(shelf[0], _ => shelf[Math.Min(collected.RuntimeValue, shelf.Count) - 1].SetActive(true));
        found.Plays(stage.SoundPlayer(Sounds.Sparkle));
        found.Plays(stage.VoicePlayer(MissingGiftsLines.Found));
        puppet.CheersAt(found);

        var flow = Flow(stage, tracker, gifts, collected);

        var to = stage.World.Child("Help to").Transform;
        var help = stage.Add(new MissingGiftsHelp
        {
            Tracker = tracker,
            Pen = stage.Add(new StylusDragHelp { From = flexi.Transform, To = to, Duration = 1.2f }), To = to
        });

        stage.Tutorial.Say(MissingGiftsLines.Greeting);
        // Comes before the task because the Hide step makes presents active; without any, Show
        // returns without a drag.
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(MissingGiftsLines.Task).Does(help, static self => self.Show()).Until(found);

        stage.Help.Hint(MissingGiftsLines.Task).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    /// <summary>Hides as many presents as the difficulty asks for, and goes on until they are all found.</summary>
    private static GameFlow Flow(GameStage stage, MissingGiftsTracker tracker, List<Transform> gifts, IntVariable collected)
    {
        var flow = stage.Flow();
        var target = new IntVariable();
        var difficulty = stage.Difficulty;
        var hide = flow.AddNewStep("Hide", new InstantGSC());
        hide.StepStarted.Wire(tracker, self =>
        {
            target.RuntimeValue = difficulty.Difficulty.Pick(GiftCounts);
            var hidden = gifts.OrderBy(_ => Rng.Value).Take(target.RuntimeValue).ToHashSet();
            foreach (var gift in gifts)
                gift.SceneObject.SetActive(hidden.Contains(gift));
            self.SetLights();
        });

        var all = new IntConditionEvent
        {
            VariableToObserve = collected, ComparisonValue = target,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        var search = flow.AddNewStep("Search", all, new SOEventListenerGSC());
        // The last present's sparkle and spoken line start at once through found; the delay holds
        // back AllFound, whose step follows Search.
        all.ConditionTrueEvent.Delay(1.2f).Stops(search);
        flow.AddNewStep("All found", new AudioGSC { AudioPlayer = stage.VoicePlayer(MissingGiftsLines.AllFound) });
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }
}

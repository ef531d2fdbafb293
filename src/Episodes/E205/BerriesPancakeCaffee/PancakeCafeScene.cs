/*
 * Builds the pancake café and connects its parts by events. Build sets up the scenery, guests,
 * order, tray, bell and help, and Flow makes the steps that repeat for each guest. CafeOrder holds
 * the state of the current order, which the hints and the serving step read, and its events drive
 * sounds, voices and progress. Berries report to the order when they are dropped, and the bell
 * asks it to judge the count. The level is read at set-up for the tray and the bubble, and again
 * whenever an order is drawn.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

/// <summary>
/// Three guests come to Puffy's counter one after another, and each orders a pancake with a number of berries of one kind. The child
/// listens, drags berries of that kind from the tray onto the pancake while they are counted aloud, and rings the bell on the counter
/// once it is the number ordered; then the guest eats and says thank you. The tray is mixed so that no two berries of a kind lie side by
/// side; the harder the level, the more kinds and berries, and at
/// the hardest the guest's thought shows the number as a figure.
/// </summary>
public sealed class PancakeCafeScene : MiniGameScene
{
    /// <summary>
    /// Serves both as the highest score and as the number of repetitions. The guests in Build and
    /// the lines in CafeLines.Thanks are also three, so change them together.
    /// </summary>
    public const int Guests = 3;

    /// <summary>By level: the kinds on the tray, the fewest and most berries ordered, and whether the wish shows a figure.</summary>
    public static readonly Level[] Levels =
        [new(2, 1, 3, false), new(3, 2, 4, false), new(3, 3, 5, true)];

    /// <summary>
    /// Most must not go above 5: the tray has five berries of a kind, and the spots on the pancake,
    /// the wishes in the bubble and the spoken orders also stop at five.
    /// </summary>
    public readonly record struct Level(int Kinds, int Fewest, int Most, bool ShowsNumber);

    private static readonly Vector2 PancakeAt = new(0.6f, -0.75f);
    // The tray holds two rows of berries; the guest at the counter stands beside it, and Puffy at its other end.
    private static readonly Vector2 TrayAt = new(-0.2f, -3.85f);
    /// <summary>
    /// Fits the fullest tray: 15 berries make two rows of up to 8, so 7 * 1.4 + 1.25 = 11.05 wide.
    /// </summary>
    private static readonly Vector2 TraySize = new(11.8f, 3.1f);
    private static readonly Vector3 CounterAt = new(7, -2.6f, 0);
    /// <summary>
    /// Has the same height as CounterAt, so that guests walk in a level line.
    /// </summary>
    private static readonly Vector3 DoorAt = new(12.5f, -2.6f, 0);
    private static readonly Vector2 BubbleAt = new(5.6f, 2.7f);
    private static readonly Vector2 BellAt = new(4.1f, -1.2f);

    public override Line Title => CafeLines.Title;

    public override Sprite Thumbnail => CafeArt.Thumbnail;

    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Guests], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Bakery with { Seed = 2051, IsBare = true });
        stage.World.Picture(CafeArt.Garland, new Vector2(0.4f, 4.7f), width: 10, order: 1);
        stage.World.Picture(CafeArt.Shelf, new Vector2(-4.2f, 2.05f), width: 8.4f, order: 1);
        foreach (var kind in Enumerable.Range(1, 3))
            stage.World.Picture(CafeArt.Bowl(kind, full: true), new Vector2(-6.9f + (kind - 1) * 2.7f, 2.95f), width: 2.2f, order: 2);
        var puffy = stage.Character(Cast.Puffy, new Vector2(-7.9f, -4.9f), height: 2.9f, order: 30);
        // The position in this list is the guest's index everywhere: it picks the puppet, the
        // voice of the order and the entry in CafeLines.Thanks.
        Character[] who = [Cast.Ono, Cast.Ava, Cast.Blub];
        var guests = who.Select(guest =>
        {
            var puppet = stage.Character(guest, DoorAt.XY(), height: 3.4f, order: 4);
            puppet.SceneObject.SetActive(false);
            return puppet;
        }).ToArray();
        var arrivals = stage.Add(new CafeGuests { Guests = guests, Who = who, Counter = CounterAt, Door = DoorAt });

        stage.World.Picture(CafeArt.Pancake, PancakeAt, width: 4.4f, order: 6);
        // The drop target is an object of its own, a little above the middle of the picture, and
        // also carries the toppings, whose children are the berries that have landed.
        var pancake = stage.World.Child("Pancake", PancakeAt + new Vector2(0, 0.3f));
        pancake.HitBox(4.4f, 2.4f);
        var goal = pancake.Add(new DraggableGoalBox { IsGoalActive = true });
        var toppings = pancake.Child("Toppings", new Vector2(0, -0.1f)).Transform;
        // The picture hangs on the world and not under trayRoot, because Refill destroys all
        // children of trayRoot and Arrange would lay the picture out as if it were a berry.
        stage.World.Picture(CafeArt.Tray(TraySize.X, TraySize.Y), TrayAt, width: TraySize.X, order: 7);
        var trayRoot = stage.World.Child("Tray", TrayAt);
        var (wishes, number) = AddBubble(stage);
        var order = stage.Add(new CafeOrder
        {
            Pancake = goal, Toppings = toppings, Counting = stage.WordPlayer(), Voice = stage.VoicePlayer(), Wishes = wishes,
            Number = number,
        });
        var tray = trayRoot.Add(new CafeTray
        {
            Mixer = trayRoot.Add(new MixedChilds()),
            Templates = [.. Enumerable.Range(1, 3).Select(kind => BerryTemplate(stage, kind, order))],
        });
        // Order and tray need each other: the berry templates take the order when they are made,
        // so the order comes first and gets its tray here. Reading Tray before this throws.
        order.Tray = tray;

        order.OnPlaced.Plays(stage.SoundPlayer(Sounds.Snap));
        order.OnServed.Plays(stage.SoundPlayer(Sounds.Sparkle));
        puffy.CheersAt(order.OnServed);
        order.OnRefused.Plays(stage.SoundPlayer(Sounds.Wobble));
        order.OnRefused.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var other = stage.VoicePlayer(CafeLines.OtherBerry);
        // Several wrong berries in a row don't restart the sentence while it is still being
        // spoken, though each of them sounds the wobble and counts as wrong.
        order.OnRefused.Wire(other, static voice =>
        {
            if (!voice.IsPlaying)
                voice.PlayRandomAudio();
        });

        var bell = AddBell(stage, order);
        order.OnTooFew.Wire(stage.VoicePlayer(CafeLines.TooFew), static voice => voice.PlayRandomAudio());
        order.OnTooMany.Wire(stage.VoicePlayer(CafeLines.TooMany), static voice => voice.PlayRandomAudio());
        order.OnTooFew.Plays(stage.SoundPlayer(Sounds.Wobble));
        order.OnTooMany.Plays(stage.SoundPlayer(Sounds.Wobble));

        var pen = stage.Add(new StylusDragHelp { To = pancake.Transform, Duration = 1.2f });
        var bellPen = stage.Add(new StylusClickHelp { Duration = 1 });
        var (flow, serving) = Flow(stage, tray, order, arrivals);
        var difficulty = stage.Difficulty;
        // The first child is the "Set up" step. The level has to be set there, before the first
        // Refill reads Kinds and the first Take reads ShowsNumber.
        flow.GetDirectChildren()[0].StepStarted.Wire(order, self => SetLevel(self, tray, difficulty));

        stage.Tutorial.Say(CafeLines.Greeting);
        stage.Tutorial.Starts(flow);
        // The task is explained only once the serving step starts, after the guest has walked in
        // and spoken the order.
        stage.Tutorial.Await().Until(serving.StepStarted);
        stage.Tutorial.Ask(CafeLines.Task).Does(order, self => ShowBerry(self, pen)).Until(order.OnPlaced);

        // Also covers too many berries, since ringing the bell is what sends them back to the
        // tray.
        stage.Help.Hint(CafeLines.RingTheBell).When(order, static self => self.IsServing && self.Placed >= self.Wanted)
            .Does(bellPen, self => self.PerformClickAnimationOn(bell));
        stage.Help.Hint(CafeLines.Task).When(order, static self => self.IsServing).Does(order, self => ShowBerry(self, pen));
        // Take has put the current order into this player, so the hint repeats what this guest
        // said.
        stage.Help.Hint(CafeLines.OtherBerry).When(order, static self => self.IsServing)
            .Does(order, static self => self.Voice.PlayRandomAudio());
        stage.Help.WhenIdle();
    }

    private static void SetLevel(CafeOrder order, CafeTray tray, DifficultyComponent difficulty)
    {
        var level = difficulty.Difficulty.Pick(Levels);
        tray.Kinds = level.Kinds;
        order.ShowsNumber = level.ShowsNumber;
    }

    private static void ShowBerry(CafeOrder order, StylusDragHelp pen)
    {
        // There is no berry to show when nobody is being served or when all berries of the wanted
        // kind are on the pancake already.
        if (order.NextBerry is not { } berry)
            return;

        pen.PerformDragAnimationFrom(berry.Transform);
    }

    /// <summary>
    /// Each guest: refill and mix the tray, the guest walks in and orders, the child serves, the guest says thank you and leaves, and
    /// the point.
    /// </summary>
    private static (GameFlow Flow, GameStep Serving) Flow(GameStage stage, CafeTray tray, CafeOrder order, CafeGuests arrivals)
    {
        var flow = stage.Flow();
        // Does nothing itself; Build hooks the choice of level to its start.
        flow.AddNewStep("Set up", new InstantGSC());
        var guest = new IntVariable();
        var guests = new ForFlow { Repetitions = Guests, StartRepetition = -1, CurrentRepetition = guest };
        flow.AddNewStep("Guests", guests);

        // Must come before the order is taken: Refill replaces the berries, and Take registers the
        // colliders of those that are on the tray at that moment.
        guests.AddNewStep("Refill", new InstantGSC()).StepStarted.Wire(tray, static self => self.Refill());
        var arriving = guests.AddNewStep("Arrive", new SOEventListenerGSC());
        arriving.StepStarted.Wire(arrivals, self => self.Arrive(guest.RuntimeValue));
        // The step lasts as long as the walk, so no order is taken from a guest who is still on
        // the way.
        arrivals.OnArrived.Stops(arriving);

        var levelOf = stage.Difficulty;
        var taking = guests.AddNewStep("Take the order", new InstantGSC());
        taking.StepStarted.Wire(order, self =>
        {
            var level = levelOf.Difficulty.Pick(Levels);
            // Each guest wants another kind than the guest before.
            var kind = RandomExtensions.RandomInclusive(1, level.Kinds, [self.Kind]);
            // The upper end is exclusive, hence the + 1: the easiest level gives 1, 2 or 3
            // berries.
            var count = Rng.Range(level.Fewest, level.Most + 1);
            // CurrentGuest is set here because the "Arrive" step has already run for this guest.
            self.Take(kind, count, CafeLines.Order(kind, count).By(arrivals.CurrentGuest!.Voice));
        });
        guests.AddNewStep("Order", new AudioGSC { AudioPlayer = order.Voice });

        var serving = guests.AddNewStep("Serve", new SOEventListenerGSC());
        order.OnServed.Stops(serving);
        // Berries can be placed and the bell rung from Take on, while the order is still being
        // spoken. OnServed may then have fired before this step began, and without the check the
        // step would wait for an event that has passed.
        serving.StopsAtStartIf(() => order.IsServed);
        var thanks = guests.AddNewStep("Thanks", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(CafeLines.Thanks),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = guest
        });
        thanks.StepStarted.Wire(arrivals, static self => self.Current?.Cheer());
        thanks.StepStarted.Plays(stage.SoundPlayer(Sounds.Munch));
        var leaving = guests.AddNewStep("Leave", new InstantGSC(), new ScoreGSC());
        // Destroys the berries on the pancake and hides the bubble; the berries left on the tray
        // stay until the next Refill.
        leaving.StepStarted.Wire(order, static self => self.Clear());
        leaving.StepStarted.Wire(arrivals, static self => self.Leave());
        return (flow, serving);
    }

    private static SceneObject BerryTemplate(GameStage stage, int kind, CafeOrder order)
    {
        var template = stage.Template($"Berry {kind}");
        var picture = template.Picture(CafeArt.Berry(kind), width: CafeArt.BerryWidth, order: 9);
        // The value sits on a child because MixedChilds reorders the parent of each value: on the
        // berry itself, that parent would be the tray. Refill fills in the kind on each copy.
        var value = template.Child("Kind").Add(new LocalIntValue());
        // No larger than the tray's step of 1.4 by 1.35, so neighboring berries don't overlap.
        template.HitBox(1.35f, 1.35f);
        var drag = template.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var score = template.Add(new ScoreDraggableComponent { SkipResetOnScore = true });
        drag.OnDragEnd.Wire(score, static self => self.CheckForGoals(true));
        template.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.PickUp });
        var berry = template.Add(new CafeBerry { Kind = value, Drag = drag, Order = order });
        // Landing locks the berry and passes it to the order, which seats and counts it; a failed
        // drop goes to Refuse, which the order ignores unless it is being served.
        score.OnScoreSuccess.Wire(berry, static self => self.Land());
        score.OnScoreFail.Wire(berry, static self => self.Refuse());
        return template;
    }

    /// <summary>The bell on the counter, which the child rings when the pancake has the berries ordered.</summary>
    private static Transform AddBell(GameStage stage, CafeOrder order)
    {
        var bell = stage.World.Child("Bell", BellAt);
        var face = bell.Picture(Sketch.OnShadow("bellhop-bell", 1.5f), width: 1.5f, order: 8);
        bell.HitCircle(0.8f);
        bell.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Ding });
        // Ring does nothing while no order is open, but the ding comes from the touch feedback and
        // doesn't depend on it.
        bell.Add(new Tappable()).OnTapped.Wire(order, static self => self.Ring());
        return bell.Transform;
    }

    /// <summary>The guest's thought: a bubble with the wished berries in it, or one berry and the number.</summary>
    private static (SpriteRenderer[] Wishes, SpriteRenderer Number) AddBubble(GameStage stage)
    {
        var thought = stage.World.ThoughtBubble(BubbleAt, width: 4.4f, height: 2.2f, trailsRight: true, order: 20);
        // The wishes and the number must be direct children of this object, because CafeOrder
        // shows and hides the whole bubble through the parent of the first wish.
        var bubble = thought.Transform.Parent!.SceneObject;
        // Five, for the largest order; ShowWish switches on as many as it needs.
        var wishes = Enumerable.Range(0, 5).Select(index => bubble.Child($"Wish {index + 1}").Add(new SpriteRenderer { SortingOrder = 22 }))
            .ToArray();
        foreach (var wish in wishes)
            wish.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var number = bubble.Child("Number").Add(new SpriteRenderer { SortingOrder = 22 });
        number.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        // Stays hidden until the first Take shows the wish.
        bubble.SetActive(false);
        return (wishes, number);
    }
}

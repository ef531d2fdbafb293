using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E202.MagicBook.MagicBookArt;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>
/// Ava's magic book gets Flexi's birthday ready, page by page. On the first page the child drags a flavour onto each scoop of an ice
/// cream; on the next the child taps the candle button once for each year of Flexi's age, shown as a number, while the candles are
/// counted aloud, and says with the green tick when there are enough: a candle tapped goes out again. On the last Flexi comes to the
/// party.
/// </summary>
public sealed class MagicBookScene : MiniGameScene
{
    private const int IceCreamPage = 0;
    private const int CandlePage = 1;
    private const int PartyPage = 2;
    private const int MostCandles = 6;
    private const float CandleStep = 0.62f;

    /// <summary>How high a candle's flame burns above its foot.</summary>
    private const float FlameHeight = 1.05f;

    /// <summary>How long the puff of a candle blown out rises before the others close up, and how long they take.</summary>
    private const float PuffRiseTime = 0.7f;
    private const float CloseUpTime = 0.45f;

    /// <summary>How many scoops the ice cream has, and how old Flexi turns, by difficulty.</summary>
    private static readonly int[] ScoopCounts = [2, 3, 4];
    private static readonly int[] Ages = [3, 4, 5];

    private static readonly Vector2 BookAt = new(0, -0.5f);
    private static readonly Vector2 ConeAt = new(-3.75f, -3.2f);
    private static readonly Vector2 CakeAt = new(-3.75f, -3.9f);
    private static readonly Vector2[] TubPlaces = [new(2.2f, 1.0f), new(5.3f, 1.0f), new(2.2f, -2.4f), new(5.3f, -2.4f)];

    public override Line Title => MagicBookLines.Title;

    public override Sprite Thumbnail => MagicBookArt.Thumbnail;

    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([3], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Room with { Seed = 2022, IsBare = true, Accent = Palette.Purple });
        stage.World.Picture(Book, BookAt, width: 15.4f, order: 1);
        var book = stage.World.Child("Pages", default);
        var (icePage, candlePage, partyPage) = (book.Child("Ice cream page", default), book.Child("Candle page", default).Inactive(),
            book.Child("Party", default).Inactive());

        var (chosen, needed) = (new IntVariable(), new IntVariable { PresetValue = ScoopCounts[0] });
        var iceCream = AddIceCream(stage, icePage, chosen);
        var (candles, age) = (new IntVariable(), new IntVariable { PresetValue = Ages[0] });
        var (button, number) = AddCandles(stage, candlePage, candles);
        var flexi = partyPage.Character(Cast.Flexi, new Vector2(3.75f, -4.3f), height: 3.4f, order: 12, name: "Flexi");

        var turning = stage.World.Picture(TurningPage, BookAt + new Vector2(0, -0.06f), width: 7.3f, order: 20, name: "Turning page")
            .SceneObject.Inactive();
        var directors = new List<TimelineDirector>
        {
            Sparkle(stage, "Ice cream"),
            Page(stage, "Candles", turning, hide: icePage, show: candlePage),
            Party(stage, partyPage, button, flexi),
        };
        var map = stage.Add(new MagicBookActivityDirectorMap
        {
            ActivityDirectorMap = [new(IceCreamPage, 0), new(CandlePage, 1), new(PartyPage, 2)], DefaultDirectorIndex = 0,
        });
        var director = new IntVariable();
        map.OnDirectorSelected.Wire(director, static (self, index) => self.RuntimeValue = index);

        var progress = new IntVariable();
        var moves = stage.Add(new MagicBookHelpMoves
        {
            IceCream = iceCream, CandleButton = button.Transform, Candles = candles, Age = age,
            Drag = stage.Add(new StylusDragHelp()), Click = stage.Add(new StylusClickHelp { Duration = 1 }),
        });
        var help = AddHelp(stage, moves, progress);

        var difficulty = stage.Difficulty;
        var flow = stage.World.Child("Book").Add(new GameFlow());
        var open = flow.AddNewStep("Open", new InstantGSC());
        open.StepStarted.Wire(needed, (self) => self.RuntimeValue = difficulty.Difficulty.Pick(ScoopCounts));
        open.StepStarted.Wire(age, (self) => self.RuntimeValue = difficulty.Difficulty.Pick(Ages));
        open.StepStarted.Wire(number, (self) => self.Sprite = Age(difficulty.Difficulty.Pick(Ages)));

        var scoopsFilled = new IntConditionEvent
        {
            VariableToObserve = chosen, ComparisonValue = needed, NumberOperator = ConditionalNumberOperator.GREATEREQUAL,
        };
        Activity(stage, flow, map, directors, director, IceCreamPage, "Ice cream", scoopsFilled, MagicBookLines.IceCreamDone);

        // The child says when the cake has enough candles: it stopped by itself at Flexi's age, so no one had to know when to stop.
        var (finish, counted) = (stage.FinishButton(), new IntVariable());
        finish.SceneObject.SetActive(false);
        moves.Finish = finish.Transform;
        var (tooFew, tooMany) = (stage.VoicePlayer(MagicBookLines.TooFewCandles), stage.VoicePlayer(MagicBookLines.TooManyCandles));
        var wrongCounts = stage.Add(new WrongActionDataCollector());
        finish.OnClick.Wire(counted, self =>
        {
            if (candles.RuntimeValue == age.RuntimeValue)
                self.RuntimeValue = 1;
            else
            {
                (candles.RuntimeValue < age.RuntimeValue ? tooFew : tooMany).PlayRandomAudio();
                wrongCounts.RegisterWrongAction();
            }
        });
        var candlesLit = new IntConditionEvent
        {
            VariableToObserve = counted, ComparisonValue = 1,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        var lighting = Activity(stage, flow, map, directors, director, CandlePage, "Candles", candlesLit, MagicBookLines.CandlesDone);
        lighting.StepStarted.Increments(progress);
        lighting.StepStarted.Activates(button);
        lighting.StepStarted.Activates(finish.SceneObject);
        lighting.StepFinished.Deactivates(button);
        lighting.StepFinished.Deactivates(finish.SceneObject);

        flow.AddNewStep("Party page", new InstantGSC()).StepStarted.Wire(map, static self => self.SetDirectorIndex(PartyPage));
        var party = flow.AddNewStep("Party", new IndexedDirectorGSC { TimelineDirectors = directors, DirectorIndex = director });
        party.StepStarted.Wire(help, static self => self.Enabled = false);
        flexi.CheersAt(flow.AddNewStep("Thanks", new AudioGSC { AudioPlayer = stage.VoicePlayer(MagicBookLines.FlexiThanks) }).StepStarted);
        flow.AddNewStep("Done", new InstantGSC(), new ScoreGSC());

        // The frame's help only brings the help button; the book's own help answers it.
        stage.Help.Hint(help, static (_, duration) => duration.Duration = 0);
        var firstScoop = new IntConditionEvent
        {
            VariableToObserve = chosen, ComparisonValue = 1,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        stage.Add(firstScoop);
        // The cone shows its scoops from the first line on, since the child is asked to fill each one before the book opens.
        stage.Tutorial.Do(iceCream, (self) => ShowScoops(self, difficulty.Difficulty.Pick(ScoopCounts)));
        stage.Tutorial.Say(MagicBookLines.Greeting);
        stage.Tutorial.Say(MagicBookLines.IceCreamTask);
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(MagicBookLines.IceCreamHint).Does(moves, static self => self.ShowDrag()).Until(firstScoop.ConditionTrueEvent);
    }

    /// <summary>An activity's page comes up, the child plays it until its condition holds, and a line and a point close it.</summary>
    private static GameStep Activity(
        GameStage stage, GameFlow flow, MagicBookActivityDirectorMap map, List<TimelineDirector> directors, IntVariable director,
            int activity, string name,
        IntConditionEvent done, Line closing)
    {
        flow.AddNewStep($"{name} page", new InstantGSC()).StepStarted.Wire(map, (self) => self.SetDirectorIndex(activity));
        flow.AddNewStep($"{name} turn", new IndexedDirectorGSC { TimelineDirectors = directors, DirectorIndex = director });
        var playing = flow.AddNewStep(name, done, new SOEventListenerGSC());
        playing.StepStarted.Checks(done);
        done.ConditionTrueEvent.Stops(playing);
        var closed = flow.AddNewStep($"{name} done", new AudioGSC { AudioPlayer = stage.VoicePlayer(closing) }, new ScoreGSC());
        closed.StepStarted.Plays(stage.SoundPlayer(Sounds.Positive));
        return playing;
    }

    /// <summary>After a pause, or asked, the help shows a drag on the ice cream page and a tap on the candle page.</summary>
    private static MagicBookInactivity AddHelp(GameStage stage, MagicBookHelpMoves moves, IntVariable progress)
    {
        var (drag, tap) = (stage.Add(new FirstTimeEvent()), stage.Add(new FirstTimeEvent()));
        drag.OnFirstTime.Plays(stage.VoicePlayer(MagicBookLines.IceCreamHint));
        drag.OnFirstTime.Wire(moves, static self => self.ShowDrag());
        drag.OnSubsequent.Wire(moves, static self => self.ShowDrag());
        tap.OnFirstTime.Plays(stage.VoicePlayer(MagicBookLines.CandleTask));
        tap.OnFirstTime.Wire(moves, static self => self.ShowButton());
        tap.OnSubsequent.Wire(moves, static self => self.ShowButton());
        var timer = stage.Add(new InactivityActionTimer { InactivityThreshold = 12, StartBehaviour = InactivityTimerStartBehaviour.None });
        return stage.Add(new MagicBookInactivity
        {
            DragHelp = drag, ButtonHelp = tap, InactivityActionTimer = timer, StepProgress = progress, ThresholdForButtonHelp = 1,
        });
    }

    /// <summary>Shows as many scoops as the ice cream has.</summary>
    private static void ShowScoops(MagicBookIceCreamInteraction iceCream, int count)
    {
        foreach (var (index, scoop) in iceCream.Scoops.Index())
            scoop.Collider.SceneObject.SetActive(index < count);
    }

    private static MagicBookIceCreamInteraction AddIceCream(GameStage stage, SceneObject page, IntVariable chosen)
    {
        page.Picture(Cone, ConeAt, width: 1.7f, order: 4);
        page.Picture(Puppet.Portrait(Cast.Flexi.Skin, Feeling.Happy), new Vector2(-6.0f, 2.3f), width: 1.6f, order: 4);
        var scoops = Enumerable.Range(0, ScoopCounts[^1]).Select(index =>
        {
            var place = page.Child($"Scoop {index}", ConeAt + new Vector2(0, 1.55f + index * 1.12f));
            var picture = place.Picture(EmptyScoop, width: ScoopSize, order: 5 + index);
            var area = place.HitCircle(ScoopSize / 2);
            var flavour = new IntVariable { PresetValue = -1 };
            var filled = place.Add(new IntListener { Variable = flavour });
            filled.Event.Wire(picture, static (self, value) => self.Sprite = value >= 0 ? Scoop(Flavours[value]) : EmptyScoop);
            filled.Event.Wire(place.Transform, static (at, _) => at.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.35f));
            filled.Event.Plays(stage.SoundPlayer(Sounds.Splat));
            return new Scoop(area, flavour);
        }).ToList();

        var flavours = Flavours.Select((colour, index) =>
        {
            page.Picture(Tub, TubPlaces[index], width: 2.2f, order: 4);
            var ball = page.Child($"Flavour {index}", TubPlaces[index] + new Vector2(0, 0.75f));
            var face = ball.Picture(Scoop(colour), width: ScoopSize, order: 8);
            ball.HitCircle(ScoopSize / 2);
            ball.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.PickUp });
            ball.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            return ball.Add(new DraggableComponent());
        }).ToList();
        return page.Add(new MagicBookIceCreamInteraction { FlavorDraggables = flavours, Scoops = scoops, NumChosenFlavors = chosen });
    }

    /// <summary>The cake with its candles, which are blown out when tapped, the number of Flexi's years, and the button
    /// that adds a candle.</summary>
    private static (SceneObject Button, SpriteRenderer Number) AddCandles(GameStage stage, SceneObject page, IntVariable candles)
    {
        page.Picture(Cake, CakeAt, width: 4.4f, order: 4);
        var blower = page.Add(new MagicBookCandleBlower { Candles = candles });
        var shown = Enumerable.Range(0, MostCandles).Select(index =>
        {
            var candle = page.Picture(Candle, CakeAt + new Vector2(Places.FromMiddle(index, MostCandles) * CandleStep, 2.0f), width: 0.5f,
                order: 5, name: $"Candle {index}");
            // Thin as it is, a candle takes a whole finger's touch; whichever is tapped, the last one lit goes out.
            candle.SceneObject.HitBox(ReadyProps.SmallestTouch, ReadyProps.SmallestTouch * 1.2f, new Vector2(0, 0.2f));
            candle.SceneObject.Add(new Tappable()).OnTapped.Wire(blower, static self => self.BlowOne());
            candle.SceneObject.SetActive(false);
            return candle.SceneObject;
        }).ToList();
        // A candle goes out as one blown out does, with a puff where its flame was: it is never put out with a finger. The others stand
        // where they stood until the puff has risen, so that it rises over no flame that still burns, and then close up round the
        // middle of the cake; one added sets them round the middle at once.
        var puff = page.Effect(Effects.Puff());
        (puff.Shape, puff.Size, puff.Speed, puff.Direction) = (EmitterShape.Disc(0.05f), (0.22f, 0.4f), (0.5f, 1.1f), (75, 105));
        puff.Colors = [Palette.Stone.Pale(0.3f), Palette.Stone.Pale(0.5f)];
        var counting = page.Add(new IntListener { Variable = candles });
        var lit = 0;
        counting.Event.Wire(page, (_, count) =>
        {
            var grows = count > lit;
            lit = count;
            foreach (var (index, candle) in shown.Index())
            {
                if (index >= count && candle.ActiveSelf)
                {
                    puff.Transform.Position = candle.Transform.Position + new Vector3(0, FlameHeight, 0);
                    puff.Play();
                }

                candle.SetActive(index < count);
                var place = (CakeAt + new Vector2(Places.FromMiddle(index, count) * CandleStep, 2.0f)).ToVector3();
                candle.Transform.KillTweens();
                if (grows)
                    candle.Transform.Position = place;
                else if (index < count)
                    candle.Transform.TweenPosition(place, CloseUpTime).WithDelay(PuffRiseTime).WithEase(Easing.InOutQuad);
            }
        });
        stage.Add(new MagicBookCandleCountAudio
        {
            CandleCountVariable = candles, AudioPlayer =
                stage.WordPlayer([.. Enumerable.Range(1, MostCandles).Select(static count => (AudioClip)Numbers.Spoken(count))]),
        });

        page.Picture(Puppet.Portrait(Cast.Flexi.Skin, Feeling.Happy), new Vector2(2.3f, 1.4f), width: 2.6f, order: 5);
        var number = page.Picture(Age(Ages[0]), new Vector2(5.3f, 1.4f), width: 2.4f, order: 5);
        var button = page.Child("Candle button", new Vector2(3.75f, -2.3f)).Inactive();
        var face = button.Picture(CandleButton, width: 2.3f, order: 6);
        button.HitCircle(1.1f);
        button.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Pop });
        button.Add(new Tappable()).OnTapped.Wire(candles, static self =>
        {
            if (self.RuntimeValue < MostCandles)
                self.RuntimeValue++;
        });
        return (button, number);
    }

    /// <summary>The page turns over the spine, and halfway the old page's things give way to the new ones.</summary>
    private static TimelineDirector Page(GameStage stage, string name, SceneObject turning, SceneObject hide, SceneObject show)
    {
        var director = stage.World.Child($"{name} page").Add<TimelineDirector>();
        director.Compose(name).Sound(Sounds.Flip).Show(turning).Call(turning.Transform, static at =>
        {
            at.LocalScale = Vector3.One;
            at.TweenScale(new Vector3(-1, 1, 1), 0.7f).WithEase(Easing.InOutQuad);
        }).Meanwhile(0.35f).Hide(hide).Show(show).Then().Wait(0.4f).Hide(turning).Sound(Sounds.Magic);
        return director;
    }

    /// <summary>The book opens on its first page with a little magic.</summary>
    private static TimelineDirector Sparkle(GameStage stage, string name)
    {
        var director = stage.World.Child($"{name} page").Add<TimelineDirector>();
        director.Compose(name).Sound(Sounds.Magic).Wait(0.3f);
        return director;
    }

    private static TimelineDirector Party(GameStage stage, SceneObject party, SceneObject button, Puppet flexi)
    {
        var director = stage.World.Child("Party page").Add<TimelineDirector>();
        var confetti = party.Effect(Effects.Confetti(), new Vector2(0, 5));
        director.Compose("Party").Hide(button).Show(party).Trigger(flexi.Animator, PuppetMoves.Appear).Sound(Sounds.Fanfare)
            .Play(confetti).Then().Say(MagicBookLines.Party);
        return director;
    }
}

/*
 * Runs game flows through simulated time and checks which steps start, end and complete. A flow
 * takes its steps in the order they were added, and a flow can itself be a step of another one.
 * The Recorder writes "+" and the name when a step starts, "-" and the name when it ends, and
 * "done" when a flow made by Add completes. Expect compares what was heard since the last Expect,
 * so a test can check a run in sections. The host moves time by frames with Step and by seconds
 * with Advance.
 */
using Korvani.Engine.Timelines;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerRandomizer;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Spawner;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Libraries.Tests.LowCode;

public sealed class GameFlowTests
{
    private readonly Recorder _heard = new();

    [Fact]
    public void AGameOfVariablesConditionsAndAFlowRunsToItsLastStep()
    {
        using var host = new TestHost();
        var (target, answer, mistakes) = (new IntVariable(), new IntVariable(), new IntVariable());
        var (numbers, asked) = (new IntListContainer { PresetItems = [1, 2, 3] }, new IntListContainer());
        var game = host.Open(() =>
        {
            var flow = new SceneObject("Game").Add(new GameFlow { AutoStart = true });
            flow.AddNewStep("Intro", new TimedGSC { TimeToContinue = 1 });

            var rounds = new ForFlow { Repetitions = 3 };
            flow.AddNewStep("Rounds", rounds);
            // Numbers already in "asked" are left out of the draw. Each drawn number is added to
            // that list below, so three rounds over three numbers ask each of them once.
            var draw = new IntListContainerRandomizer { ContainerToRandomize = numbers, ContainerToExcept = asked };
            // The draw hangs on the start of the step, so it happens anew in each round.
            // InstantGSC lets the step end without waiting.
            rounds.AddNewStep("Ask", draw, new InstantGSC()).StepStarted.Wire(draw, static d => d.Randomize());
            draw.OnRandomize.Wire(asked, static (list, number) => list.Add(number));
            draw.OnRandomize.Writes(target);

            var isRight = new IntConditionEvent { VariableToObserve = answer, ComparisonValue = target };
            // The condition compares with the variable "target" and not with a fixed number, so it
            // follows each draw. A right answer ends the step and with it the round.
            isRight.ConditionTrueEvent.Stops(rounds.AddNewStep("Answer", isRight, new SOEventListenerGSC()));
            isRight.ConditionFalseEvent.Increments(mistakes);

            flow.AddNewStep("Win");
            return flow;
        });

        host.Step();
        // This wrong answer comes during the intro, before the "Answer" step that carries the
        // condition has started. It must not count, which is why the game ends with 3 mistakes and
        // not 4.
        answer.RuntimeValue = 9;
        host.Advance(1.5);
        for (var round = 1; round <= 3; round++)
        {
            Assert.Equal("Rounds", game.CurrentGameStep?.Name);
            // A negative number never matches a target between 1 and 3, so each round adds exactly
            // one mistake before the right answer.
            answer.RuntimeValue = -round;
            answer.RuntimeValue = target.RuntimeValue;
            host.Step(3);
        }

        Assert.Equal(("Win", 3), (game.CurrentGameStep?.Name, mistakes.RuntimeValue));
        Assert.Equal([1, 2, 3], asked.RuntimeItems.Order());
    }

    [Fact]
    public void BreakingAFlowBreaksTheFlowsInsideItAndItCanStartAgain()
    {
        using var host = new TestHost();
        var (outer, inner) = (Add(new GameFlow()), new WhileFlow());
        // A step whose object is inactive is passed over. The start therefore reaches "A" at once,
        // without waiting for this one.
        outer.AddNewStep("Hidden").SceneObject.SetActive(false);
        _heard.Hear(outer.AddNewStep("A", inner), inner.AddNewStep("a"), outer.AddNewStep("B"));

        outer.StartGameFlow();
        outer.BreakFlow();
        // The inner step reports before the outer one, both at the start and at the end. B does
        // not start after a break, and the completion follows one frame later.
        _heard.Expect("+a +A -a -A");
        host.Step();
        _heard.Expect("done");

        outer.StartGameFlow();
        outer.SkipCurrentStage();
        host.Step();
        // Skipping also ends the flow inside the current step, but unlike a break it goes on with
        // the next step.
        _heard.Expect("+a +A -a -A +B");
    }

    /// <summary>
    /// Breaking ends the running step A at once. With EnforceAllStepsCompleted the rest of the
    /// pass, here B, still runs its full second before the flow is done.
    /// </summary>
    [Theory]
    [InlineData(false, "+A -A done")]
    [InlineData(true, "+A -A +B -B done")]
    public void ABrokenLoopCountsItsLastPassAndMayFinishIt(bool finishesPass, string expected)
    {
        using var host = new TestHost();
        var loop = Add(new WhileFlow { EnforceAllStepsCompleted = finishesPass });
        _heard.Hear(loop.AddNewStep("A", new TimedGSC { TimeToContinue = 1 }), loop.AddNewStep("B", new TimedGSC { TimeToContinue = 1 }));

        loop.StartGameFlow();
        loop.BreakFlow();
        host.Advance(5);

        _heard.Expect(expected);
        // The broken pass counts once, and no second pass begins in the five seconds.
        Assert.Equal(1, loop.CurrentRepetition.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoopThatNeverWaitsMakesOnePassAFrame(bool isStepActive)
    {
        using var host = new TestHost();
        var loop = Add(new WhileFlow());
        // Neither an instant step nor an inactive one gives the loop anything to wait for. It has
        // to stop for a frame after each pass, or StartGameFlow would never return.
        loop.AddNewStep("A", new InstantGSC()).SceneObject.SetActive(isStepActive);

        loop.StartGameFlow();
        host.Step(4);

        // One pass runs within StartGameFlow and one in each of the four frames.
        Assert.Equal(5, loop.CurrentRepetition.Value);
    }

    [Theory]
    [InlineData("timer")]
    [InlineData("timeline")]
    [InlineData("indexed timeline")]
    public void ASkippedRunOfAStepDoesNotCutTheNextOneShort(string clock)
    {
        using var host = new TestHost();
        var director = new SceneObject().Add(new TimelineDirector());
        director.Compose("Show").Wait(2);
        var flow = Add(new ForFlow { Repetitions = 2 });
        flow.AddNewStep("A", clock switch
        {
            "timer" => new TimedGSC { TimeToContinue = 2 },
            "timeline" => new DirectorGSC { TimelineDirector = director },
            _ => new IndexedDirectorGSC { TimelineDirectors = [director], DirectorIndex = 0 },
        });

        flow.StartGameFlow();
        host.Advance(1);
        // The second run starts here, at second 1, and must last until second 3. A clock left over
        // from the first run would end it at second 2, so the check at 2.8 finds nothing yet and
        // the one at 3.3 finds the flow done.
        flow.SkipCurrentStage();
        host.Advance(1.8);
        _heard.Expect("");
        Assert.Equal(clock != "timer", director.IsPlaying);
        host.Advance(0.5);
        _heard.Expect("done");
    }

    [Fact]
    public void AFlowThatIsDestroyedEndsSilently()
    {
        using var host = new TestHost();
        var flow = Add(new ForFlow { Repetitions = 2 });
        _heard.Hear(flow.AddNewStep("A", new TimedGSC { TimeToContinue = 1 }), flow.AddNewStep("B"));
        flow.StartGameFlow();

        // Destroying is not breaking: there is no "-A", B does not start, and no completion is
        // reported.
        flow.SceneObject.Destroy();
        host.Advance(2);

        _heard.Expect("+A");
    }

    [Fact]
    public void SpawningEndsItsStepEvenWhenPlacesRunOut()
    {
        using var host = new TestHost();
        var places = new TransformListContainer { PresetItems = [new SceneObject().Transform, new SceneObject().Transform] };
        var apples = new SceneObjectListContainer { PresetItems = [new SceneObject("Apple", active: false)] };
        var flow = Add(new GameFlow());
        flow.AddNewStep("Spawn", new SpawnRandomObjectGSC
        {
            PrefabGroupsToSpawn = [new() { Prefabs = apples, Count = 3 }], Positions = places, ReuseObjects = true,
        });

        flow.StartGameFlow();
        host.Step();

        // Single also checks that no place gets two apples. The names are sorted because the
        // places are chosen at random.
        Assert.Equal(["Apple00", "Apple01"], places.RuntimeItems.Select(place => place.Children.Single().Name).Order());
        _heard.Expect("done");
    }

    private T Add<T>(T flow) where T : GameFlow
    {
        // The listener is attached before the flow joins the scene, so no completion can be
        // missed.
        _heard.Hear(flow.GameflowCompleted, "done");
        return new SceneObject("Flow").Add(flow);
    }
}

/*
 * Drives event components and checks what they fire and in which order. Each test connects outputs
 * to the Recorder, which writes an optional label followed by the value, so "notFalse" is the
 * value False heard under the label "not". Expect compares everything heard since the last Expect
 * and then starts afresh. Components are created through Add, and time passes when the host is
 * stepped.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.LerpOperations;
using Korvani.LowCode.Runtime.AssetFlow.Events.MathOperation;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.Events.Sequential;
using Korvani.LowCode.Runtime.AssetFlow.Events.Transmitter;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Libraries.Tests.LowCode;

public sealed class EventTests
{
    private readonly Recorder _heard = new();

    [Fact]
    public void ADelayedEventKeepsItsValueCanBeCancelledAndNeverThrows()
    {
        using var host = new TestHost();
        using var cancellation = new CancellationTokenSource();
        // Even a delay of zero waits for the next frame, which leaves time to cancel the second
        // call before anything is heard.
        var output = new GenericKorEvent<int>().Delay(0);
        _heard.Hear(output);
        // This listener is added after the recorder, so the value 1 is heard before the exception.
        // The exception must end as a logged error and not escape from host.Step.
        output.AddListener(() => throw new InvalidOperationException());

        output.Invoke(1);
        var cancelled = output.InvokeAsync(2, cancellation.Token);
        cancellation.Cancel();
        _heard.Expect("");

        host.ExpectError("with value 1.");
        host.Step();
        _heard.Expect("1");
        Assert.True(cancelled.IsCanceled);
    }

    [Fact]
    public void AnEventAssetTellsTheLatestListenerFirstEvenIfItIsSwitchedOffMeanwhile()
    {
        using var host = new TestHost();
        var bell = new SOEvent();
        var (a, b) = (Add(new SOEventListener { EventToSubscribe = bell }), Add(new SOEventListener { EventToSubscribe = bell }));
        _heard.Hear(a.Event, "a");
        _heard.Hear(b.Event, "b");
        // On the first raise b is told first and switches a off, yet a still hears that raise,
        // because it was listening when the raise began. The second raise reaches b alone, which
        // gives "b a b".
        b.Event.Deactivates(a.SceneObject);

        bell.Raise();
        bell.Raise();

        _heard.Expect("b a b");
    }

    [Fact]
    public void AConditionReportsEveryEvaluationButChangesOnlyOnANewResult()
    {
        using var host = new TestHost();
        var level = new FloatVariable();
        var condition = Add(new FloatConditionEvent { VariableToObserve = level, ComparisonValue = 1 });
        _heard.Hear(condition.ConditionEvent);
        // The listener on the condition fires on a changed result, while ConditionEvent fires on
        // each evaluation. The first False therefore has no "not" beside it, and the second True
        // has none either.
        _heard.Hear(Add(new BoolListener { Reference = new BoolReference { ValueComponent = condition } }).InverseEvent, "not");

        // The comparison allows a small tolerance: 1.0005 still equals 1, but 1.002 does not.
        foreach (var value in new[] { 0.5f, 1, 1.0005f, 1.002f })
            level.RuntimeValue = value;
        condition.Enabled = false;
        // Nothing is fired while the component is disabled, but the new constant is taken over:
        // CheckCondition then compares 1.002 with 1.002 and is true.
        condition.SetConstantToCompare(level);

        _heard.Expect("False True notFalse True False notTrue");
        Assert.True(condition.CheckCondition());
    }

    [Theory]
    [InlineData(LimitCheck.Inclusive, "False True True True False")]
    [InlineData(LimitCheck.Exclusive, "False False True False False")]
    public void BoundsCountAsBetweenOnlyWhenInclusive(LimitCheck check, string expected)
    {
        using var host = new TestHost();
        var between = Add(new IntBetweenConditionEvent
        {
            VariableToObserve = 0, MinValue = 1, MaxValue = 3, MinLimitCheck = check, MaxLimitCheck = check,
        });
        _heard.Hear(between.ConditionEvent);

        // Zero is already the observed value, yet setting it again reports too, so five values
        // give five results. The cases differ at the bounds 1 and 3.
        for (var value = 0; value <= 4; value++)
            between.SetConstantToObserve(value);

        _heard.Expect(expected);
    }

    [Theory]
    [InlineData(CheckOrderType.ContinueAll, "1False 2True 2True 3False True")]
    [InlineData(CheckOrderType.ExitFirstMatch, "1False 2True True")]
    public void ASwitchTriesItsLinksInOrder(CheckOrderType order, string expected)
    {
        using var host = new TestHost();
        var round = new IntVariable();
        var rounds = Add(new IntSequentialComparisonEvent { Reference = round, CheckOrderType = order });
        // The candidate 2 is added twice on purpose. With ContinueAll both links report, and so
        // does the 3 after them; with ExitFirstMatch the first 2 ends the search. In both cases
        // the overall match follows last.
        foreach (var candidate in new[] { 1, 2, 2, 3 })
            _heard.Hear(rounds.Case(candidate).State, $"{candidate}");
        _heard.Hear(rounds.DynamicMatchEvent);

        round.RuntimeValue = 2;

        _heard.Expect(expected);
    }

    /// <summary>
    /// With -7 and 2, division truncates towards zero to -3, MODULAR keeps the sign of the dividend
    /// and gives -1, and POSMOD gives 1.
    /// </summary>
    [Theory]
    [InlineData(MathOperator.DIVIDED, -3)]
    [InlineData(MathOperator.MODULAR, -1)]
    [InlineData(MathOperator.POSMOD, 1)]
    public void DivisionsKeepTheirSignsAndSurviveZero(MathOperator operation, int expected)
    {
        using var host = new TestHost();
        var math = Add(new IntMathOperation { ValueA = -7, Operator = operation });
        _heard.Hear(math.OutEvent);

        math.SetConstantB(2);
        host.ExpectError("Divided by zero");
        // Dividing by zero logs an error and sends out 0, so listeners still get a value.
        math.SetConstantB(0);

        _heard.Expect($"{expected} 0");
    }

    [Fact]
    public void ALerpReportsItsEndAsCompletionAndStartsOver()
    {
        using var host = new TestHost();
        var lerp = Add(new LerpIntOverTimeEvent { ToValue = 10, Duration = 0.09f, AutoResetOnReach = true });
        _heard.Hear(lerp.OnValueChanged);
        _heard.Hear(lerp.OnCompleted, "done");

        lerp.StartLerp();
        host.Step(5);

        // The end value arrives through OnCompleted as "done10" and is not repeated by
        // OnValueChanged. AutoResetOnReach then runs the lerp again from 0 without a second
        // StartLerp.
        _heard.Expect("0 3 7 done10 0 3");
    }

    /// <summary>
    /// Child A has the ID in capitals and does not match, so the first child reached is B, and
    /// index 0 fails. Index 3 lies past the three children and fires nothing at all, not even the
    /// failure. The sender has no parent, so ToAllParents fails.
    /// </summary>
    [Theory]
    [InlineData(TransmitMode.ToFirstChild, 0, "B sent")]
    [InlineData(TransmitMode.ToAllChildren, 0, "B C sent")]
    [InlineData(TransmitMode.ToChildAtIndex, 0, "failed")]
    [InlineData(TransmitMode.ToChildAtIndex, 2, "C sent")]
    [InlineData(TransmitMode.ToChildAtIndex, 3, "")]
    [InlineData(TransmitMode.ToAllParents, 0, "failed")]
    public void ATransmitterReachesTheReceiversWithItsId(TransmitMode mode, int index, string expected)
    {
        using var host = new TestHost();
        var sender = Add(new LocalStringValueTransmitter { TransmitterID = "id", Mode = mode, ChildIndex = index });
        foreach (var (name, id) in new[] { ("A", "ID"), ("B", "id"), ("C", "id") })
            _heard.Hear(sender.SceneObject.Child(name).Add(new LocalStringValueReceiver { ReceiverID = id }).ReceivedValueEvent, name);
        _heard.Hear(sender.TransmittedValueEvent, "sent");
        _heard.Hear(sender.TransmissionFailedEvent, "failed");

        // The empty text is a valid value to send; the record then shows the bare names of the
        // receivers.
        sender.SetValueAndTransmit("");

        _heard.Expect(expected);
    }

    /// <summary>
    /// Each component gets a scene object of its own, so switching one off leaves the others
    /// running.
    /// </summary>
    private static T Add<T>(T component) where T : Component => new SceneObject().Add(component);
}

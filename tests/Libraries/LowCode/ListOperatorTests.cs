/*
 * Applies list operators and transform helpers to small inputs and checks the changed data, the
 * events fired, or both. Letters and Numbers build containers from PresetItems; the operators work
 * on the runtime items, which the tests read back through RuntimeItems. Events go to the Recorder,
 * which notes them in order, with failures under the label "failed". Where a failure also logs an
 * error, the test announces it to the host before the call.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.SetOperations;
using Korvani.LowCode.Runtime.AssetFlow.Utils.Helpers;
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerAdder;
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerRandomizer;
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerShifter;
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker.IndexPicker;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Libraries.Tests.LowCode;

public sealed class ListOperatorTests
{
    private readonly Recorder _heard = new();

    [Fact]
    public void AnIndexPickerCountsAfterTheExceptionsAndFailsOutsideTheList()
    {
        using var host = new TestHost();
        // Without the exception b, the list to pick from is a, c. Index 1 is therefore c, and
        // index 2 is out of range although the full list has three items.
        var picker = Add(new StringListIndexPicker { List = Letters("abc"), ExceptionList = Letters("b") });
        _heard.Hear(picker.OnPickedElement);
        _heard.Hear(picker.OnPickFailed, "failed");

        picker.SetConstantAndPick(1);
        host.ExpectError("Index is out of range");
        picker.SetConstantAndPick(2);

        _heard.Expect("c failed");
    }

    /// <summary>
    /// An offset is taken modulo the length. With four letters, -5 acts like -1 and moves the first
    /// letter to the end, and 4 is a full turn that changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "dabc")]
    [InlineData(-5, "bcda")]
    [InlineData(4, "abcd")]
    public void AShiftWrapsAround(int offset, string expected)
    {
        using var host = new TestHost();
        var list = Letters("abcd");

        Add(new StringListShifter { ListContainer = list, ShiftOffset = offset }).Shift();

        Assert.Equal(expected, string.Concat(list.RuntimeItems));
    }

    [Fact]
    public void ARandomizerStartsOverOnceEveryDistinctValueWasDrawn()
    {
        using var host = new TestHost();
        var used = new IntListContainer();
        // The value 1 is there twice, but once drawn it is excluded in both places, so two draws
        // use up the list.
        var randomizer = Add(new IntListContainerRandomizer { ContainerToRandomize = Numbers(1, 1, 2), ContainerToExcept = used });
        // The third draw finds nothing left and empties the list of used numbers first. That has
        // to happen before this event fires, or the number just added would be lost and the next
        // check would fail.
        randomizer.OnRandomize.AddListener(number => used.Add(number));

        for (var round = 0; round < 3; round++)
        {
            randomizer.Randomize();
            randomizer.Randomize();
            Assert.Equal([1, 2], used.RuntimeItems.Order());
        }
    }

    [Fact]
    public void APatternFillsItsTargetOrLeavesItAlone()
    {
        using var host = new TestHost();
        var target = new IntListContainer();
        var pattern = Add(new PickIntListContainerItemsFromPattern { SourceContainer = Numbers(7, 8, 9), TargetContainer = target });
        _heard.Hear(pattern.OnSuccees, "built");
        _heard.Hear(pattern.OnError, "failed");

        // A letter stands for a position in the source: A is 7, B is 8 and C is 9, so "CAAB" gives
        // 9, 7, 7, 8.
        pattern.CreateListFromPattern("CAAB");
        host.ExpectError("Invalid character D in pattern: AD");
        host.ExpectError("Error on create list from pattern: AD");
        // D would be a fourth item, which the source does not have. The target keeps the earlier
        // list; not even the valid A is written.
        pattern.CreateListFromPattern("AD");

        Assert.Equal([9, 7, 7, 8], target.RuntimeItems);
        _heard.Expect("built failed");
    }

    [Fact]
    public void AShiftedPatternReachesEveryStartThatFits()
    {
        using var host = new TestHost();
        var pattern = Add(
            new PickIndiciesFromPatternSequence { IndiciesRange = 5, AllowRandomShiftingInLookup = true, PatternString = "ACB" });
        SortedSet<string> results = [];
        pattern.OnListFilled.AddListener(list => results.Add(string.Concat(list)));

        // If the three starts are equally likely, the chance that fifty tries miss one of them is
        // about 5 in a billion. The set drops repeats and sorts the rest.
        for (var i = 0; i < 50; i++)
            pattern.CreateListFromPattern();

        Assert.Equal(["021", "132", "243"], results);
    }

    /// <summary>
    /// The other list is compared with 1, 2, 2. The case 1, 1, 2 has the same length and the same
    /// distinct values but different counts, so it is unequal even when order is ignored.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 2 }, false, true)]
    [InlineData(new[] { 2, 1, 2 }, true, false)]
    [InlineData(new[] { 1, 2, 2 }, true, true)]
    [InlineData(new[] { 1, 1, 2 }, false, false)]
    [InlineData(new[] { 1, 2 }, true, false)]
    public void ListsAreEqualOnlyWithTheSameDuplicates(int[] other, bool respectOrder, bool expected)
    {
        using var host = new TestHost();
        var equality = Add(new IntListEqualityOperation { ListA = Numbers(1, 2, 2), ListB = other, RespectOrder = respectOrder });
        _heard.Hear(equality.EqualsEvent);

        equality.CheckAndFire();

        _heard.Expect($"{expected}");
    }

    [Fact]
    public void AnIndexValueFindsAndReplacesButNeverAppends()
    {
        using var host = new TestHost();
        var (list, index) = (Letters("abb"), new IntVariable());
        var access = Add(new StringListIndexValue { List = list, IndexReference = index, Value = "x" });
        _heard.Hear(access.IndexEvent);
        _heard.Hear(access.FailEvent, "failed");

        // The first b is at index 1, and that index is left in the variable, where the next call
        // without an argument picks it up.
        access.GetByValue("b");
        access.AddItemAtIndex();
        // The call above replaced an item and did not insert one, so the list still has three.
        // Index 3 is just past the end and fails, yet the index variable keeps the 3.
        access.AddItemAtIndex(3);

        _heard.Expect("1 1 failed");
        Assert.Equal(("axb", 3), (string.Concat(list.RuntimeItems), index.RuntimeValue));
    }

    [Fact]
    public void TransformHelpersChangeOneAxisFromAnySource()
    {
        using var host = new TestHost();
        var model = new SceneObject().Transform;
        model.EulerAngles = new Vector3(30, 0, 10);
        var target = model.SceneObject.Child("Target", new Vector3(1, 2, 3)).Transform;

        Add(new TransformSetLocalPositionHelper { TargetTransform = target }).SetLocalPositionY(new FloatVariable { PresetValue = 5 });
        var rotation = Add(new TransformSetLocalRotationHelper { TargetTransform = target });
        // Takes the X angle of the model, 30, and leaves its Z angle of 10 behind.
        rotation.SetLocalRotationX(model);
        // 450 degrees is a full turn plus 90, and the angle reads back as 90.
        rotation.SetLocalRotationZ(450);
        var scale = Add(new TransformSetLocalScaleHelper { TargetTransform = target });
        scale.SetLocalScale(new FloatVariable { PresetValue = 2 });
        // The scale was set to 2 on all axes just before, so the result 3, 2, 2 shows that this
        // call touches X alone.
        scale.SetLocalScaleX(3);

        Assert.Equal((new Vector3(1, 5, 3), new Vector3(30, 0, 90)), (target.LocalPosition, target.LocalEulerAngles));
        Assert.Equal(new Vector3(3, 2, 2), target.LocalScale);
    }

    /// <summary>
    /// Each letter becomes an item of its own, so joining the runtime items gives back a word that
    /// is easy to compare.
    /// </summary>
    private static StringListContainer Letters(string letters) => new() { PresetItems = [.. letters.Select(letter => $"{letter}")] };

    private static IntListContainer Numbers(params int[] numbers) => new() { PresetItems = numbers };

    private static T Add<T>(T component) where T : Component => new SceneObject().Add(component);
}

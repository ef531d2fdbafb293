using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Libraries.Tests.LowCode;

public sealed class ValueTests
{
    private readonly Recorder _heard = new();

    [Fact]
    public void AVariableTellsChangesAndAssignmentsApart()
    {
        var volume = new FloatVariable { ClampValue = true, PresetValue = 0.5f };
        volume.OnValueChanged += () => _heard.Note("changed");
        volume.OnValueChangedWithValue += value => _heard.Note($"{value}");
        volume.OnValueSet += () => _heard.Note("set");
        HashSet<FloatVariable> keys = [volume];

        volume.RuntimeValue = 1.5f;
        _heard.Expect("changed 1 set");
        Assert.Contains(volume, keys);
        volume.IncrementVariable(1);
        _heard.Expect("set");
        volume.RuntimeValueForceNotify(1);
        _heard.Expect("changed 1");
        volume.ResetRuntimeValue();
        _heard.Expect("");
        Assert.Equal(0.5f, volume.RuntimeValue);
    }

    [Fact]
    public void DestroyedObjectsCountAsNoneAndDropOutOfLists()
    {
        using var host = new TestHost();
        var (gone, kept) = (new SceneObject("Gone"), new SceneObject("Kept"));
        var variable = new TransformVariable { PresetValue = gone.Transform };
        var list = new TransformListContainer { PresetItems = [gone.Transform] };
        variable.OnValueChanged += () => _heard.Note("variable");
        list.OnValueChanged += () => _heard.Note("list");

        list.Add(kept);
        gone.DestroyNow();
        variable.Enable(true);
        variable.RuntimeValue = null;

        Assert.Equal([kept.Transform], list.RuntimeItems);
        _heard.Expect("list");
    }

    [Fact]
    public void AListNotifiesOnlyOfItsOwnRealChanges()
    {
        var list = new StringListContainer { PresetItems = ["a", "b"] };
        list.OnValueChanged += () => _heard.Note(string.Concat(list.RuntimeItems));
        StringListReference reference = list;

        list.AddAt(2, "x");
        list.AddAt(1, "b");
        list.AddDistinct("a");
        list.Remove("x");
        list.RemoveAt(-1);
        reference.Add("c");
        _heard.Expect("");

        list.AddAt(0, "z");
        list.Select("c");
        list.Select(9);
        list.Reset();
        _heard.Expect("zbc zbc zbc");
        Assert.Equal((2, "c", 2), (list.SelectedIndex, list.SelectedItem, reference.Count));
    }

    [Fact]
    public void TheTextFormCarriesValuesAndNothingElse()
    {
        using var host = new TestHost();
        var text = new Vector3Variable { Title = "Secret", RuntimeValue = new(1, 2, 3) }.GetValueAsString();
        var vector = new Vector3Variable();
        var list = new IntListContainer { PresetItems = [9] };

        Assert.True(vector.SetValueFromString(text));
        Assert.True(list.SetValueFromString(new IntListContainer { PresetItems = [4, 5], SelectedIndex = 1 }.GetValueAsString()));

        Assert.Equal((new Vector3(1, 2, 3), null), (vector.RuntimeValue, vector.Title));
        Assert.Equal([4, 5], list.RuntimeItems);
        Assert.Equal(5, list.SelectedItem);
    }

    [Fact]
    public void AReferenceReadsWritesAndWatchesEachKindOfSource()
    {
        using var host = new TestHost();
        IntReference[] references = [1, new IntVariable { PresetValue = 1 }, new SceneObject().Add(new LocalIntValue { Value = 1 })];
        foreach (var reference in references)
        {
            void Listener() => _heard.Note($"{reference.Value}");
            reference.AddOnValueChangeListener(Listener);
            reference.Value = 1;
            reference.Value++;
            reference.RemoveOnValueChangeListener(Listener);
            reference.Value++;
            _heard.Expect("2");
        }

        host.ExpectError("The variable is null");
        Assert.True(new BoolReference { Inverted = true }.Value);
    }

    [Fact]
    public void ACopyIsWiredToItsOwnValuesAndSharesAssets()
    {
        using var host = new TestHost();
        var total = new IntVariable();
        var template = new SceneObject("Jar", active: false);
        var taps = template.Add(new LocalIntValue { Value = 1 });
        var isFull = template.Add(new IntConditionEvent { VariableToObserve = taps, ComparisonValue = 2 });
        isFull.ConditionTrueEvent.Delay(1).Increments(total);
        isFull.ConditionTrueEvent.Deactivates(template);
        var (first, second) = (template.Copy(active: true), template.Copy(active: true));

        host.Step();
        first.Require<LocalIntValue>().Increment();
        host.Advance(0.9);
        Assert.Equal(0, total.RuntimeValue);
        host.Advance(0.2);

        Assert.Equal((1, false, true, 1), (total.RuntimeValue, first.ActiveSelf, second.ActiveSelf, taps.Value));
    }

    [Fact]
    public void AResetterResetsOnceAndSparesExclusions()
    {
        using var host = new TestHost();
        var all = new VariableCollection();
        var (score, kept) = (all.Add(new IntVariable { RuntimeValue = 5 }), all.Add(new IntVariable { RuntimeValue = 5 }));
        var resetter = new SceneObject().Add(new SOVariableResetter { VariableCollections = [all], ExcludedVariables = [kept] });

        score.Increment();
        resetter.ResetAllVariables();

        Assert.Equal((1, 5), (score.RuntimeValue, kept.RuntimeValue));
    }
}

/*
 * Checks the reflection helpers that look up members by name and that name and match generic
 * types, with the tween parameter classes as samples.
 */
using Korvani.Toolkit.Inspection;
using Korvani.Toolkit.Timeline.Tween.Core;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class InspectionTests
{
    [Fact]
    public void InheritedSettingsAreFoundByNameAndRunTimeStateIsNot()
    {
        var parameter = new IntTweenParameter { EndValue = 7 };

        Assert.True(ReflectionUtility.TryGetEngineSerializedField(parameter, parameter.GetType(), "EndValue", out var value, out var type));
        Assert.Equal((7, typeof(int)), (value, type));
        Assert.False(ReflectionUtility.TryGetEngineSerializedField(parameter.GetType(), "_initialValueDictionary", out _));
        Assert.True(ReflectionUtility.TryGetMemberValue(parameter, "IsActive", out _, out _));
        // IsActive is a property, so the same lookup fails once properties are left out.
        Assert.False(ReflectionUtility.TryGetMemberValue(parameter, "IsActive", out _, out _, includeProperties: false));
    }

    [Fact]
    public void GenericTypesAreNamedAndMatchedByTheirDefinition()
    {
        Assert.Equal("Dictionary<string,List<Color>>", typeof(Dictionary<string, List<Color>>).GetNiceNameOfGenericType());
        // The base is passed as an open generic definition, which an ordinary assignability test
        // would not match for a class deriving from a closed form of it.
        Assert.True(typeof(IntTweenParameter).InheritsFrom(typeof(ReadOnlyTweenParameter<>)));
    }
}

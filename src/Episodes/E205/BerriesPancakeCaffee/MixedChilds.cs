using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

/// <summary>
/// Spreads out objects of equal value: it lays the valued objects below it out as <see cref="CurrentModifier"/> interleaved runs of
/// ascending values, so that with two of each of 1, 2 and 3 and a group size of 2 the order becomes 1, 2, 3, 1, 2, 3. Each object
/// carries its value on a child; the object is that child's parent.
/// </summary>
public sealed class MixedChilds : Behaviour
{
    /// <summary>The group size.</summary>
    public IntReference CurrentModifier { get; set; } = 1;

    /// <summary>A group size of 0 or below, or one above the number of valued objects, changes nothing.</summary>
    public void Mix()
    {
        var values = GetAllInChildren<LocalIntValue>();
        var (count, groups) = (values.Count, CurrentModifier.Value);
        if (groups <= 0 || groups > count)
            return;

        var sorted = values.OrderBy(static value => value.Value).ToList();
        var runs = count / groups;
        var sibling = 0;
        for (var group = 0; group < groups; group++)
        {
            for (var run = 0; run < runs; run++)
            {
                var position = run * groups + group;
                if (position < count && sorted[position].Transform.Parent is { } owner)
                    owner.SiblingIndex = sibling++;
            }
        }
    }
}

/*
 * On each check, compares the watched value with the table and sends the output of the matching
 * links in table order, or the default if none matches.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.Switches;

/// <summary>Translates a watched value through a table; every matching link fires.</summary>
public abstract class BaseMapper<TIn, TOut> : TypedEventListener<TIn>
{
    public List<Link> MapLinks { get; set; } = [];

    public bool UseDefaultOutValue { get; set; } = true;

    public BaseReference<TOut> DefaultOutValue { get; set; } = default(TOut);

    public EngineEvent<TOut?> OutEvent { get; } = new();

    public override void CheckAndFire()
    {
        base.CheckAndFire();
        var matched = false;
        // The filter is lazy and reads the reference anew for each link, so a handler that changes
        // the value affects the links still to come. A link with a null InValue also matches a
        // destroyed object.
        foreach (var link in MapLinks.Where(link => ValueEquality.Same(link.InValue, Reference.Value)))
        {
            matched = true;
            OutEvent.Invoke(link.OutValue.Value);
        }

        // With UseDefaultOutValue off, an unmatched value sends nothing.
        if (!matched && UseDefaultOutValue)
            OutEvent.Invoke(DefaultOutValue.Value);
    }

    public sealed record Link(TIn InValue, BaseReference<TOut> OutValue);
}

public sealed class SOToColorMapper : BaseMapper<DataAsset, Color>;

public sealed class SOToSpriteMapper : BaseMapper<DataAsset, Sprite>;

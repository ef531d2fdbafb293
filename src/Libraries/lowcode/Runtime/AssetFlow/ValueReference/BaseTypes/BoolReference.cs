/*
 * Reads a flag through BaseReference and can flip it on the way out, leaving the choice of source
 * to the base class.
 */
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

/// <summary>A reference to a flag, which can be read inverted. Writes are never inverted.</summary>
public sealed class BoolReference : BaseReference<bool>
{
    public bool Inverted { get; set; }

    [NotCopied]
    public override bool Value
    {
        // XOR flips only when Inverted is set: true ^ true gives false. A missing source reads as
        // false, so an inverted reference then gives true.
        get => base.Value ^ Inverted;
        set => base.Value = value;
    }

    public static implicit operator BoolReference(bool constant) => Constant<BoolReference>(constant);

    public static implicit operator BoolReference(BoolVariable variable) => new() { Variable = variable };

    public static implicit operator BoolReference(LocalBoolValue local) => new() { ValueComponent = local };

    public static BoolReference Not(BoolVariable variable) => new() { Variable = variable, Inverted = true };
}

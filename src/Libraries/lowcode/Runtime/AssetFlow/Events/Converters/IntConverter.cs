/*
 * Reads the number when one of the convert methods is called and sends it through the event for
 * that form.
 */
using System.Globalization;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Converters;

/// <summary>Sends a whole number on as a float, a flag or a text.</summary>
public sealed class IntConverter : Behaviour
{
    public IntReference Int { get; set; } = new();

    public GenericKorEvent<float> ToFloat { get; } = new();

    public GenericKorEvent<bool> ToBool { get; } = new();

    public GenericKorEvent<string> ToStringEvent { get; } = new();

    public void ConvertToFloat() => ToFloat.Invoke(Int.Value);

    /// <summary>
    /// Only positive numbers count as true: 3 gives true, 0 and -1 give false.
    /// </summary>
    public void ConvertToBool() => ToBool.Invoke(Int.Value > 0);

    public void ConvertToString() => ConvertToString(Int.Value);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the player's language settings.
    /// </summary>
    public void ConvertToString(int value) => ToStringEvent.Invoke(value.ToString(CultureInfo.InvariantCulture));
}

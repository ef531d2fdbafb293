/*
 * Takes values offered by a transmitter. Receive checks the identifier, writes an accepted value
 * through ValueReference and then raises ReceivedValueEvent; its result tells the caller whether
 * the value was taken.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Transmitter;

/// <summary>Accepts the values that a transmitter in its hierarchy sends under its identifier.</summary>
public abstract class LocalValueReceiverBase<T> : Behaviour
{
    public required StringReference ReceiverID { get; set; }

    /// <summary>Where an accepted value is written.</summary>
    public BaseReference<T> ValueReference { get; set; } = default(T);

    public GenericKorEvent<T?> ReceivedValueEvent { get; } = new();

    /// <summary>
    /// Has no storage of its own; reads and writes go to ValueReference.
    /// </summary>
    [NotCopied]
    public T? Value
    {
        get => ValueReference.Value;
        set => ValueReference.Value = value;
    }

    public bool Receive(string? id, T? value)
    {
        // The comparison is exact and case-sensitive, so "door" does not match "Door". A refusal
        // changes nothing and raises nothing.
        if (id != ReceiverID.Value)
            return false;

        // Written before the event, so that handlers reading Value find the new one. The event is
        // raised even if the value equals the last.
        Value = value;
        ReceivedValueEvent.Invoke(value);
        return true;
    }
}

public sealed class LocalBoolValueReceiver : LocalValueReceiverBase<bool>;

public sealed class LocalIntValueReceiver : LocalValueReceiverBase<int>;

public sealed class LocalFloatValueReceiver : LocalValueReceiverBase<float>;

public sealed class LocalStringValueReceiver : LocalValueReceiverBase<string>;

public sealed class LocalVector3ValueReceiver : LocalValueReceiverBase<Vector3>;

public sealed class LocalSOValueReceiver : LocalValueReceiverBase<DataAsset>;

public sealed class LocalTransformValueReceiver : LocalValueReceiverBase<Transform>;

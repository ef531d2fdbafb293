/*
 * Offers a value to receivers found in an object's hierarchy. Transmit gets the candidates for the
 * current Mode from FindReceivers, calls Receive on them with TransmitterID, and raises
 * TransmittedValueEvent if one accepted, otherwise TransmissionFailedEvent. The search runs anew
 * on each call, so receivers need not register.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Transmitter;

/// <summary>Hands a value to receivers above or below an object, so that the parts of one hierarchy need no shared variable.</summary>
public abstract class LocalValueTransmitterBase<T> : Behaviour
{
    /// <summary>The object whose hierarchy is searched; without one, the transmitter's own.</summary>
    public SceneObject? ObjectToTransmitFrom { get; set; }

    public required StringReference TransmitterID { get; set; }

    public BaseReference<T> ValueReference { get; set; } = default(T);

    public TransmitMode Mode { get; set; }

    public IntReference ChildIndex { get; set; } = 0;

    /// <summary><see cref="TransmitMode.ToChildAtIndex"/> never counts inactive receivers.</summary>
    public bool IncludeInactive { get; set; }

    public GenericKorEvent<T?> TransmittedValueEvent { get; } = new();

    public GenericKorEvent<T?> TransmissionFailedEvent { get; } = new();

    [NotCopied]
    public T? Value
    {
        get => ValueReference.Value;
        set => ValueReference.Value = value;
    }

    [NotCopied]
    public int ChildIndexConstant
    {
        get => ChildIndex.ConstantValue;
        set => ChildIndex.ConstantValue = value;
    }

    /// <summary>
    /// Worked out on each use, so a change of ObjectToTransmitFrom counts from the next
    /// transmission.
    /// </summary>
    private SceneObject Origin => ObjectToTransmitFrom != null ? ObjectToTransmitFrom : SceneObject;

    /// <summary>
    /// A null component clears the object, and the search starts from the transmitter's own again.
    /// </summary>
    public void SetObjectToTransmitFrom(Component? component) => ObjectToTransmitFrom = component?.SceneObject;

    public void SetValueAndTransmit(T? value)
    {
        // Must come first, because Transmit takes what it sends from Value; the value also stays
        // in ValueReference afterwards.
        Value = value;
        Transmit();
    }

    public void Transmit()
    {
        var receivers = FindReceivers();
        // An index without a receiver ends silently, with neither event. In the other modes, None
        // included, an empty list leads to TransmissionFailedEvent.
        if (Mode == TransmitMode.ToChildAtIndex && receivers.Count == 0)
            return;

        // The remaining modes stop at the first receiver that accepts, not the first one found.
        // For receivers "a", "b", "b" and the identifier "b", ToFirstChild serves only the second,
        // ToAllChildren the second and third.
        var offersToAll = Mode is TransmitMode.ToAllChildren or TransmitMode.ToAllParents;
        var accepted = false;
        foreach (var receiver in receivers)
        {
            // The |= remembers an earlier acceptance and still makes the offer, which the modes
            // that address all receivers need.
            accepted |= receiver.Receive(TransmitterID.Value, Value);
            if (accepted && !offersToAll)
                break;
        }

        (accepted ? TransmittedValueEvent : TransmissionFailedEvent).Invoke(Value);
    }

    /// <summary>
    /// The index counts receivers of this value type whatever their identifier, so the chosen one
    /// can still refuse. A negative or too large index, such as 3 with three receivers, gives an
    /// empty list.
    /// </summary>
    private List<LocalValueReceiverBase<T>> FindReceivers() => Mode switch
    {
        TransmitMode.ToParent or TransmitMode.ToAllParents => Origin.GetAllInParent<LocalValueReceiverBase<T>>(IncludeInactive),
        TransmitMode.ToFirstChild or TransmitMode.ToAllChildren => Origin.GetAllInChildren<LocalValueReceiverBase<T>>(IncludeInactive),
        TransmitMode.ToChildAtIndex =>
            Origin.GetAllInChildren<LocalValueReceiverBase<T>>().ElementAtOrDefault(ChildIndex.Value) is { } receiver ? [receiver] : [],
        _ => [],
    };
}

/// <summary>
/// The search asks for receivers of the same T, so this transmitter reaches bool receivers only;
/// the same holds for the types below.
/// </summary>
public sealed class LocalBoolValueTransmitter : LocalValueTransmitterBase<bool>;

public sealed class LocalIntValueTransmitter : LocalValueTransmitterBase<int>;

public sealed class LocalFloatValueTransmitter : LocalValueTransmitterBase<float>;

public sealed class LocalStringValueTransmitter : LocalValueTransmitterBase<string>;

public sealed class LocalVector3ValueTransmitter : LocalValueTransmitterBase<Vector3>;

public sealed class LocalSOValueTransmitter : LocalValueTransmitterBase<DataAsset>;

public sealed class LocalTransformValueTransmitter : LocalValueTransmitterBase<Transform>;

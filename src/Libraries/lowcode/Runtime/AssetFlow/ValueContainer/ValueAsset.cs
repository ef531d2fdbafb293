/*
 * Gives variables and list assets a JSON text form that can be written back into the same object.
 * GetValueAsString leaves out labels and identity, and SetValueFromString raises OnSaveableLoaded
 * only after the text has been applied. Derived types supply the reset.
 */
using Korvani.LowCode.Runtime.AssetFlow.SaveSystem;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Newtonsoft.Json;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer;

/// <summary>What variables and list assets share: their labels, their reset and their text form.</summary>
public abstract class ValueAsset : DataAsset, IResettable, ISaveable
{
    private static readonly JsonSerializerSettings TextForm = new()
    {
        Formatting = Formatting.Indented,
        ContractResolver = new IgnorePropertiesResolver(
            nameof(Name), nameof(InstanceId), nameof(IsDestroyed), nameof(Lifetime), nameof(Title), nameof(Description), nameof(FullId),
            nameof(PersistentId)),
    };

    public event Action? OnSaveableLoaded;

    public VariableCollection? Collection { get; set; }

    public string? Title { get; set; }

    /// <summary>The key under which savers store the value.</summary>
    public string? FullId { get; init; }

    /// <summary>
    /// Made on the first read and kept from then on.
    /// </summary>
    public string PersistentId => field ??= Rng.NewGuid().ToString();

    public abstract void ResetRuntimeValue();

    public string GetValueAsString() => JsonConvert.SerializeObject(this, TextForm);

    public virtual bool SetValueFromString(string json)
    {
        try
        {
            // Fills this instance, so holders and subscribers stay attached. Json.NET by default
            // appends to a list that already exists, so ListContainer swaps in an empty one before
            // it calls here.
            JsonConvert.PopulateObject(json, this, TextForm);
        }
        catch (JsonSerializationException exception)
        {
            Log.Error($"Failed to load BaseVariable from JSON: {exception.Message}\n{exception.StackTrace}", this);
            return false;
        }

        OnSaveableLoaded?.Invoke();
        return true;
    }
}

namespace Korvani.LowCode.Runtime.AssetFlow.SaveSystem;

/// <summary>An asset whose values can be written as text and read back.</summary>
public interface ISaveable
{
    event Action? OnSaveableLoaded;

    string PersistentId { get; }

    bool SetValueFromString(string json);

    string GetValueAsString();
}

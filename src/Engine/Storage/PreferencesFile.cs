using System.Text.Json;

namespace Korvani.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>: what the file holds, overlaid by the changes not yet saved.</summary>
internal sealed class PreferencesFile : IDisposable
{
    private const int KeptDamaged = 3;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly IFileStore _files = DataFolder.Files;
    private readonly Dictionary<string, string?> _changes = [];

    // Null while the file cannot be read. Saving then would wipe values that are merely out of reach.
    private Dictionary<string, string?>? _stored;
    private bool _hasUnsavedChanges;
    private bool _saveThisFrame;

    public PreferencesFile()
    {
        Runtime.Current.Schedule(FramePhase.EndOfFrame, SaveIfDue);
        try
        {
            _stored = Load();
        }
        catch (IOException failure)
        {
            Log.Warning($"The preferences could not be read: {failure.Message}");
        }
    }

    public string? Get(string key) => _changes.TryGetValue(key, out var changed) ? changed : _stored?.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (_stored is not null && Get(key) == value)
            return;

        _changes[key] = value;
        _hasUnsavedChanges = _saveThisFrame = true;
    }

    public void Clear()
    {
        _stored = [];
        _changes.Clear();
        _hasUnsavedChanges = _saveThisFrame = true;
    }

    public bool Save()
    {
        _saveThisFrame = false;
        if (!_hasUnsavedChanges)
            return true;

        try
        {
            _stored ??= Load();
            _stored = _stored.Keys.Union(_changes.Keys).Where(key => Get(key) is not null).ToDictionary(key => key, Get);
            _changes.Clear();
            _files.WriteBytes(Preferences.FileName, JsonSerializer.SerializeToUtf8Bytes(_stored, Format));
            _hasUnsavedChanges = false;
        }
        catch (IOException failure)
        {
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }

        return !_hasUnsavedChanges;
    }

    public void Dispose() => Save();

    private void SaveIfDue()
    {
        if (_saveThisFrame)
            Save();
    }

    private Dictionary<string, string?> Load()
    {
        if (!_files.Exists(Preferences.FileName))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(_files.ReadText(Preferences.FileName)) ?? [];
        }
        catch (JsonException)
        {
            var keptAs = SetAside();
            Log.Warning($"The preferences were damaged and start afresh; the old file is kept as {keptAs}.");
            return [];
        }
    }

    /// <summary>
    /// Moves the damaged file to the first of the names kept for such files, and those set aside before one name on: what went wrong
    /// once may have gone wrong before, and each file tells of it. The oldest beyond the last name is let go.
    /// </summary>
    private string SetAside()
    {
        for (var number = KeptDamaged; number > 1; number--)
        {
            if (_files.Exists(DamagedName(number - 1)))
                _files.Move(DamagedName(number - 1), DamagedName(number));
        }

        _files.Move(Preferences.FileName, DamagedName(1));
        return DamagedName(1);
    }

    private static string DamagedName(int number) => Preferences.FileName + (number == 1 ? ".damaged" : $".damaged.{number}");
}

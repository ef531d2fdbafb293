using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Korvani.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>: what the file holds, overlaid by the changes not yet saved.</summary>
/// <remarks>
/// The file is an object of texts, read and written token by token, as the serializer wrote and read it: the serializer's first
/// use reflected on the dictionary's type, emitted code for it and brought in its converters, whose code then stayed in memory for as
/// long as a game ran, some 1.3 MiB for a file of a few lines.
/// </remarks>
internal sealed class PreferencesFile : IDisposable
{
    private const int KeptDamaged = 3;

    private static readonly JsonWriterOptions Format = new() { Indented = true };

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
            _files.WriteBytes(Preferences.FileName, Written(_stored));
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
            return Read(_files.ReadText(Preferences.FileName));
        }
        catch (JsonException)
        {
            var keptAs = SetAside();
            Log.Warning($"The preferences were damaged and start afresh; the old file is kept as {keptAs}.");
            return [];
        }
    }

    /// <summary>An object of texts or nulls, or null for none; a name given twice holds the last.</summary>
    /// <exception cref="JsonException">The text is anything else, or more than one value.</exception>
    private static Dictionary<string, string?> Read(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        reader.Read();
        var values = new Dictionary<string, string?>();
        if (reader.TokenType == JsonTokenType.StartObject)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                reader.Read();
                values[name] = reader.TokenType switch
                {
                    JsonTokenType.String => reader.GetString(),
                    JsonTokenType.Null => null,
                    _ => throw new JsonException($"The value of '{name}' is not a text."),
                };
            }
        }
        else if (reader.TokenType != JsonTokenType.Null)
        {
            throw new JsonException("The preferences are not an object.");
        }

        // Anything after the value is refused by the reader itself.
        reader.Read();
        return values;
    }

    private static ReadOnlySpan<byte> Written(Dictionary<string, string?> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, Format))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in values)
                writer.WriteString(name, value);

            writer.WriteEndObject();
        }

        return bytes.WrittenSpan;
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

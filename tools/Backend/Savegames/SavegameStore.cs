/*
 * Keeps savegames in a list in memory and, given a data folder, writes the whole list to
 * savegames.json there after each change. The file is read once, at construction; from then on the
 * list leads and the file follows. Store and Delete change the list and call Save under the same
 * lock, so that the file takes the changes in their order.
 */
using System.Text.Json;

namespace Korvani.Backend.Savegames;

/// <summary>The savegames of all accounts. An account reaches only its own, and has at most one under each key.</summary>
public sealed class SavegameStore
{
    private readonly Lock _lock = new();
    private readonly string? _file;
    private readonly List<StoredSavegame> _entries;

    public SavegameStore(string? dataFolder)
    {
        _file = dataFolder is null ? null : Path.Combine(dataFolder, "savegames.json");
        // File.Exists answers false for null, so a store without a data folder starts empty.
        _entries = File.Exists(_file) ? JsonSerializer.Deserialize<List<StoredSavegame>>(File.ReadAllText(_file)) ?? [] : [];
    }

    public IReadOnlyList<StoredSavegame> List(string account)
    {
        lock (_lock)
            return _entries.FindAll(entry => entry.UserId == account);
    }

    public StoredSavegame? Retrieve(string account, string? id) => List(account).FirstOrDefault(entry => entry.Id == id);

    public StoredSavegame Store(string account, string key, string? data)
    {
        lock (_lock)
        {
            var now = DateTime.UtcNow;
            var index = _entries.FindIndex(entry => entry.UserId == account && entry.Key == key);
            if (index < 0)
            {
                index = _entries.Count;
                _entries.Add(new StoredSavegame { Id = Guid.NewGuid().ToString(), UserId = account, Key = key, CreatedAt = now });
            }

            // Storing under a key again keeps the entry's Id and CreatedAt.
            _entries[index] = _entries[index] with { Data = data, UpdatedAt = now };
            Save();
            return _entries[index];
        }
    }

    public StoredSavegame? Delete(string account, string? id)
    {
        lock (_lock)
        {
            // Retrieve takes the lock again through List, which a Lock allows to the thread that
            // holds it.
            if (Retrieve(account, id) is not { } entry)
                return null;

            _entries.Remove(entry);
            Save();
            return entry with { DeletedAt = DateTime.UtcNow };
        }
    }

    private void Save()
    {
        if (_file is null)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        // Written beside the file and then moved over it, so that a write broken off midway leaves
        // the earlier file whole.
        File.WriteAllText(_file + ".tmp", JsonSerializer.Serialize(_entries));
        File.Move(_file + ".tmp", _file, overwrite: true);
    }
}

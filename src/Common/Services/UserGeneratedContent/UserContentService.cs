using System.Reflection;
using System.Text;
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;
using Korvani.Engine.Drawing;
using Korvani.Engine.Storage;
using Newtonsoft.Json;

namespace Korvani.Common.Services.UserGeneratedContent;

/// <summary>Keeps what the child made, as pictures or as data: the newest five for each child, game and tag.</summary>
public sealed class UserContentService : BaseBehaviour
{
    public const string ImageFileExtension = "png";
    public const string JsonFileExtension = "json";
    public const int MaxFileCount = 5;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private UserDataModel _userDataModel = null!;

    // The pictures being encoded, by the path that each will be written to.
    private readonly Dictionary<string, (Task<byte[]> Encoding, UserContentMetaData MetaData)> _encodings = [];

    // The creations whose last write failed, by path.
    private readonly HashSet<string> _lost = [];

    public static bool IsJsonSerializable(Type type)
    {
        try
        {
            JsonConvert.SerializeObject(Activator.CreateInstance(type));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or MemberAccessException or TargetInvocationException)
        {
            return false;
        }
    }

    public UserContentMetaData GetMiniGameMetaData(MiniGameConfig miniGameConfig, string? tag = null) =>
        new(_userDataModel.CurrentPlayerId.Value, miniGameConfig.MiniGameName, tag: tag);

    public UserContentMetaData GetCurrentMetaData(string? tag = null) => GetMiniGameMetaData(_activeConfigsHolder.RequireGame(), tag);

    public string GetFileName(bool includeDateTime = true) => GetCurrentMetaData().GetFileName(includeDateTime);

    /// <summary>
    /// Without the time, it replaces the picture that was stored in the same way before. The picture is encoded on another thread, which
    /// takes longer than a frame, and its file written in the first frame after: before that only when pictures are loaded, the
    /// service goes or <see cref="FinishWriting"/> or <see cref="IsKept"/> is called, which wait for it.
    /// </summary>
    /// <returns>The path that the picture is written to.</returns>
    public string StoreImage(Texture image, UserContentMetaData metaData, bool includeDateTime = true)
    {
        var path = ChoosePath(metaData, includeDateTime, ImageFileExtension);
        _encodings[path] = (image.EncodePngElsewhere(), metaData);
        WriteLater(path).Forget();
        return path;
    }

    /// <inheritdoc cref="StoreImage"/>
    public string StoreImageFromCurrentMinigame(Texture image, string? tag = null, bool includeDateTime = true) =>
        StoreImage(image, GetCurrentMetaData(tag), includeDateTime);

    /// <returns>Whether it was kept: a disk that is full or cannot be written loses it.</returns>
    public bool StoreData<T>(T data, UserContentMetaData metaData)
    {
        if (!IsJsonSerializable(typeof(T)))
        {
            Log.Error($"The type {typeof(T).Name} is not JSON-serializable.", this);
            return false;
        }

        var path = ChoosePath(metaData, includeDateTime: true, JsonFileExtension);
        return Keep(path, metaData, JsonFileExtension, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(data)));
    }

    /// <inheritdoc cref="StoreData"/>
    public bool StoreDataFromCurrentMinigame<T>(T data, string? tag = null) => StoreData(data, GetCurrentMetaData(tag));

    /// <summary>
    /// Whether the picture stored to the path has been kept, written now if it is still being encoded, which waits for the encoding:
    /// so that a game tells the child that it keeps the picture only once it has.
    /// </summary>
    public bool IsKept(string path)
    {
        WriteEncodedImage(path);
        return !_lost.Contains(path) && DataFolder.Exists(path);
    }

    /// <summary>Oldest first. Without a tag, those of all tags come too.</summary>
    public Sprite[] LoadImages(UserContentMetaData metaData)
    {
        FinishWriting();
        return Load(metaData, ImageFileExtension, path =>
            Sprite.FromTexture(Texture.Decode(DataFolder.ReadBytes(path)) ?? throw new InvalidDataException("It is no picture.")));
    }

    public Sprite[] LoadImagesForCurrentMinigame() => LoadImages(GetCurrentMetaData());

    /// <inheritdoc cref="LoadImages"/>
    public T[] LoadData<T>(UserContentMetaData metaData) =>
        Load(metaData, JsonFileExtension, path =>
            JsonConvert.DeserializeObject<T>(DataFolder.ReadText(path)) ?? throw new InvalidDataException("It is empty."));

    public T[] LoadDataForCurrentMiniGame<T>() => LoadData<T>(GetCurrentMetaData());

    public void CleanupOldFiles(UserContentMetaData metaData, string extension) =>
        new UserContentFiles(DataFolder.Files, metaData, extension).DeleteAllButNewest(MaxFileCount).Forget();

    /// <summary>Writes the pictures still being encoded, waiting for them.</summary>
    public void FinishWriting()
    {
        foreach (var path in _encodings.Keys.ToList())
            WriteEncodedImage(path);
    }

    protected override void OnDestroy() => FinishWriting();

    private async Task WriteLater(string path)
    {
        var encoding = _encodings[path].Encoding;
        await Wait.Until(() => encoding.IsCompleted);
        if (_encodings.TryGetValue(path, out var image) && image.Encoding == encoding)
            WriteEncodedImage(path);
    }

    /// <summary>Waits for the encoding if it is not done yet; nothing when the picture has been written already.</summary>
    private void WriteEncodedImage(string path)
    {
        if (_encodings.Remove(path, out var image))
            Keep(path, image.MetaData, ImageFileExtension, image.Encoding.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Writes a creation and then lets the oldest go. A disk that is full or cannot be written loses the new one and nothing else, and
    /// the game goes on: the game that asked for it is in the middle of its ending, which a failure here would stop for good.
    /// </summary>
    private bool Keep(string path, UserContentMetaData metaData, string extension, byte[] content)
    {
        try
        {
            DataFolder.WriteBytes(path, content);
            new UserContentFiles(DataFolder.Files, metaData, extension).MakeNewest(path);
        }
        catch (IOException failure)
        {
            _lost.Add(path);
            Log.Warning($"The child's creation {path} could not be kept: {failure.Message}", this);
            return false;
        }

        _lost.Remove(path);
        CleanupOldFiles(metaData, extension);
        return true;
    }

    /// <summary>
    /// A creation never replaces another: names use the 12-hour clock, so an evening's creation can get the name of the morning's, and two
    /// can be made in one second. It takes the next free second.
    /// </summary>
    private string ChoosePath(UserContentMetaData metaData, bool includeDateTime, string extension)
    {
        var path = $"{metaData.GetFileName(includeDateTime)}.{extension}";
        var isTaken = includeDateTime && (DataFolder.Exists(path) || _encodings.ContainsKey(path));
        return isTaken ? ChoosePath(metaData with { CreationTime = metaData.CreationTime.AddSeconds(1) }, true, extension) : path;
    }

    /// <summary>One damaged file, or one that a clean-up has just taken, does not keep the others from being shown.</summary>
    private T[] Load<T>(UserContentMetaData metaData, string extension, Func<string, T> read)
    {
        List<T> items = [];
        foreach (var path in new UserContentFiles(DataFolder.Files, metaData, extension).ListOldestFirst())
        {
            try
            {
                items.Add(read(path));
            }
            catch (Exception exception) when (exception is FileNotFoundException or InvalidDataException or JsonException)
            {
                Log.Warning($"Skipping '{path}': {exception.Message}", this);
            }
        }

        return [.. items];
    }
}

using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Newtonsoft.Json;

namespace Korvani.Common.Utility;

/// <summary>Keeps a <see cref="GenericSaveFile{T}"/> in the child's record of a mini-game.</summary>
public static class SaveGameManager
{
    /// <summary>A missing or unreadable file is replaced by one that holds the default value.</summary>
    public static T? LoadValue<T>(MiniGameConfig config, MiniGameDataModel dataModel, out GenericSaveFile<T> saveFile)
    {
        saveFile = Parse<T>(dataModel.GetMinigameCustomSaveData(config)) ?? new GenericSaveFile<T>();
        UpdateSaveFile(config, dataModel, saveFile, saveFile.Value);
        return saveFile.Value;
    }

    public static void UpdateSaveFile<T>(MiniGameConfig config, MiniGameDataModel dataModel, GenericSaveFile<T> saveFile, T? newValue)
    {
        saveFile.Value = newValue;
        dataModel.SetMinigameCustomSaveData(config, JsonConvert.SerializeObject(saveFile));
    }

    private static GenericSaveFile<T>? Parse<T>(string? json)
    {
        try
        {
            return JsonConvert.DeserializeObject<GenericSaveFile<T>>(json ?? "");
        }
        catch (JsonException exception)
        {
            KorLogger.PrintWarning($"A mini-game's saved value is unreadable and starts afresh: {exception.Message}");
            return null;
        }
    }
}

using Korvani.Engine.Storage;
using Korvani.Localization.Models;

namespace Korvani.Localization.Assets;

/// <summary>Saves the files of localized assets in the authoring project's folders for their type and language.</summary>
public sealed class LocalizedAssetDownloader(IFileStore files)
{
    /// <summary>What comes before the first underscore of a title; "kv" stands for the app itself.</summary>
    public static string GetEpisodeIdByTitle(string title) =>
        title.Split('_')[0] is var episode && episode.Equals("kv", StringComparison.OrdinalIgnoreCase) ? "Korvani" : episode;

    public static string GetEditorPathForLocalizedAsset(string title, Language language, LocaEntryType type)
    {
        var (episode, folder) = (GetEpisodeIdByTitle(title), language.ToString().ToUpperInvariant());
        return type switch
        {
            LocaEntryType.Sprite => $"Art/Sprites/{episode}/{folder}/{title}.png",
            LocaEntryType.Audio => $"Audio/{episode}/VO/{folder}/{title}.wav",
            LocaEntryType.Video => $"Videos/{title}.mp4",
            LocaEntryType.TimeLineAsset => $"Art/TimelinePlayables/{episode}/{folder}/{title}.playable",
            LocaEntryType.Asset => $"DataAssets/{title}.asset",
            LocaEntryType.SpriteLibraryAsset => $"Art/SpriteLibraries/{episode}/{title}.asset",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
    }

    /// <summary>Says whether the file was saved. The title comes from the server, and must be a plain file name.</summary>
    public async Task<bool> DownloadAsset(LocaEntry entry, LocaValue value, CancellationToken token)
    {
        if (value is not { Language: not Language.unknown, LocalizedObjects: [var file, ..] })
            return false;

        if (file.Title is not [not ('.' or '_'), ..] title || title.AsSpan().ContainsAny(@"/\:"))
        {
            Log.Error($"Could not save file {file.Title}");
            return false;
        }

        var download = await CloudAssetHandler.Download(file.Url, token);
        if (download.IsSuccess)
            files.WriteBytes(GetEditorPathForLocalizedAsset(title, value.Language, entry.Type), download.Data);
        else
            KorLogger.PrintError(download.Error);

        return download.IsSuccess;
    }
}

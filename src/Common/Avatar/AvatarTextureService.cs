using Korvani.Engine.Drawing;
using Korvani.Toolkit.Pictures;

namespace Korvani.Common.Avatar;

/// <summary>Saves the latest picture of a child's avatar, and tells the profile lists about it.</summary>
public sealed class AvatarTextureService : IInjectable, IDisposable
{
    private const string FilePrefix = "AvatarUser";

    private readonly EventStream<string> _textureSavedForPlayerId = new();

    public Texture? RenderTexture { get; set; }

    public Observable<string> TextureSavedForPlayerId => _textureSavedForPlayerId;

    public void SaveAvatarRenderTextureToFile(string playerId)
    {
        if (RenderTexture == null)
            return;

        // The id may have come from the cloud, and must not choose the folder.
        if (playerId.AsSpan().ContainsAny("/\\:\0"))
        {
            KorLogger.PrintError("The avatar picture was not saved: the player id contains a path separator.");
            return;
        }

        try
        {
            RenderTextureToFile.SaveTexture(RenderTexture, FilePrefix + playerId);
        }
        catch (IOException exception)
        {
            KorLogger.PrintWarning($"The avatar picture was not saved: {exception.Message}");
            return;
        }

        _textureSavedForPlayerId.OnNext(playerId);
    }

    public void Dispose() => _textureSavedForPlayerId.Dispose();
}

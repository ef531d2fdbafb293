/*
 * Fills the clips of an audio player from a list of keys, where the key at an index belongs to the
 * clip at the same index. Localize goes from keys to clips for one language; UpdateKeys goes the
 * other way and rebuilds the list from the clips present.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;
using Korvani.Localization;
using Korvani.Localization.Service;

namespace Korvani.Common.Localization;

/// <summary>Names a key for each clip of the <see cref="AudioPlayer"/> beside it.</summary>
public sealed class LocalizedAudioPlayer : LocalizedComponentBase
{
    public List<string> Keys { get; set; } = [];

    public override Result<bool> Localize(ILocalizationService service, Language lang)
    {
        if (Keys.Count == 0)
            return Fail(LocalizationLogMessages.NoKeysFound(Name));

        var (hasChanged, hasFailed) = (false, false);
        foreach (var (index, key) in Keys.Index())
        {
            // A blank key leaves its clip as it is and does not count as a failure; the later keys
            // keep their indexes.
            if (string.IsNullOrWhiteSpace(key))
            {
                KorLogger.PrintWarning(GetPrintString(LocalizationLogMessages.KeyAtIndexNullOrWhiteSpace(index, Keys.Count)));
                continue;
            }

            var clip = service.GetData<AudioClip>(key, lang);
            hasFailed |= !clip.IsSuccess;
            if (clip.IsSuccess)
                hasChanged |= Get<AudioPlayer>() is { } player && Put(player, index, clip.Data);
            else
                KorLogger.PrintError(GetPrintString(clip.Error));
        }

        // One failed key fails the whole result, yet the clips that were found have already been
        // put in place.
        return hasFailed ? Fail(LocalizationLogMessages.FailedToResolveAllKeys(Name)) : Result<bool>.Success(hasChanged);
    }

    public override bool UpdateKeys()
    {
        if (Get<AudioPlayer>() is not { } player)
        {
            KorLogger.PrintError(GetPrintString(LocalizationLogMessages.NotFoundOnSceneObject(typeof(AudioPlayer), Name)));
            return false;
        }

        var (before, clips) = (Keys, player.AudioClips);
        // The list gets one key per clip: surplus old keys are dropped, and a clip without a match
        // gets an empty key.
        Keys = [.. clips.Select((clip, index) => KeyOf(clip, index, clips.Length, before.ElementAtOrDefault(index)))];
        return !Keys.SequenceEqual(before, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>A clip whose asset is gone says nothing about its key, which therefore stays.</summary>
    private string KeyOf(AudioClip? clip, int index, int count, string? known)
    {
        // A null clip comes this way too and yields an empty key.
        if (clip is not { IsDestroyed: true })
            return TryGetKeyFromObject(clip, out var key) ? key : "";

        KorLogger.PrintError(GetPrintString(LocalizationLogMessages.NotFoundAtIndexOn(nameof(AudioPlayer.AudioClips), index, count, Name)));
        return known ?? "";
    }

    private static bool Put(AudioPlayer player, int index, AudioClip clip)
    {
        var clips = player.AudioClips;
        if (clips.ElementAtOrDefault(index) == clip)
            return false;

        // The array grows only when the index lies beyond its end: with 1 clip and index 3 it gets
        // 4 places, of which 1 and 2 stay null. Resizing makes a new array, so it must be handed
        // back to the player.
        Array.Resize(ref clips, Math.Max(clips.Length, index + 1));
        clips[index] = clip;
        player.AudioClips = clips;
        return true;
    }
}

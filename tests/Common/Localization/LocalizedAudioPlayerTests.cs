/*
 * Checks how a localized audio player matches its list of keys with the clips of the AudioPlayer
 * beside it, in both directions. UpdateKeys goes from clips to keys, and Localize from keys to
 * clips in a language. Both tests start an AppHost, then call Store to register one entry,
 * kv_hello, with a German and an English clip.
 */
using Korvani.Common.Localization;
using Korvani.Common.Services.Audio;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Audio;
using Korvani.Localization;
using Korvani.Localization.Models;
using Korvani.Localization.Service;

namespace Korvani.Common.Tests.Localization;

public sealed class LocalizedAudioPlayerTests
{
    private readonly AudioClip _hallo = AudioClip.Silence("hallo", 1);
    private readonly AudioClip _hello = AudioClip.Silence("hello", 1);

    [Fact]
    public void LookingTheKeysUpKeepsTheKeyOfAClipWhoseAssetIsGone()
    {
        using var app = new AppHost();
        Store();
        var gone = AudioClip.Silence("kv_gone", 1);
        var localized = Localized(["old", "kv_gone", "kv_empty"], _hello, gone, null);
        // The list still refers to the destroyed clip, which is a different case from the null
        // after it: the first keeps its key and is reported, the second has its key blanked.
        gone.DestroyNow();

        app.ExpectError("AudioClips not found at index 1/3 on");
        Assert.True(localized.UpdateKeys());

        Assert.Equal(["kv_hello", "kv_gone", ""], localized.Keys);
    }

    [Fact]
    public void LocalizingGrowsTheListToTheKeysIndexSkipsABlankKeyAndFailsForAnUnknownOne()
    {
        using var app = new AppHost();
        var service = Store();
        // Four keys meet two clips, so the list must grow to four. The blank key leaves "hello" in
        // place, the unknown one gives null, and the last is still resolved although the result as
        // a whole is a failure.
        var localized = Localized(["kv_hello", " ", "nope", "kv_hello"], _hello, _hello);

        app.ExpectError("Localization entry is null");
        var result = localized.Localize(service, Language.de);

        Assert.Equal("Failed to resolve all keys for LocalizedAudioPlayer.", result.Error.Split(',')[0]);
        Assert.Equal(["hallo", "hello", null, "hallo"], localized.Get<AudioPlayer>()!.AudioClips.Select(clip => clip?.Name));
    }

    private static LocalizedAudioPlayer Localized(List<string> keys, params AudioClip?[] clips)
    {
        var player = new SceneObject(nameof(LocalizedAudioPlayer)).Add(new AudioPlayer { AudioClips = clips! });
        return player.SceneObject.Add(new LocalizedAudioPlayer { Keys = keys });
    }

    private LocalizationService Store()
    {
        // The entry goes into the shared instance, as UpdateKeys is called without a service.
        var service = LocalizationService.Instance;
        LocaValue Value(Language language, AudioClip clip) =>
            new()
            {
                Language = language, LocalizedObjects =
                [new() { Title = clip.Name, Url = $"https://files.test/{clip.Name}.wav", Object = clip }]
            };
        Assert.True(service.CreateEntryLocal(new LocaEntry
        {
            Key = "kv_hello", Type = LocaEntryType.Audio,
            Values = [Value(Language.de, _hallo), Value(Language.en, _hello)]
        }).IsSuccess);
        return service;
    }
}

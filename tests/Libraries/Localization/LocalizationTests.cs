/*
 * Follows localized entries through storage, synchronisation, validation, asset download and
 * sorting, and also checks the tinting of displayed text and the saved language. Tests that need
 * the service go through Author, which runs them against the backend and socket handler held in
 * the fields; the others use a fake server or no network. Two authors are two services with
 * separate file stores that meet at the backend. Building another service over the same store
 * shows what was really written there, not what the first one holds in memory.
 */
using Korvani.Backend;
using Korvani.Engine.Drawing;
using Korvani.Engine.Storage;
using Korvani.Localization;
using Korvani.Localization.Assets;
using Korvani.Localization.Client;
using Korvani.Localization.Database;
using Korvani.Localization.Models;
using Korvani.Localization.Service;
using Korvani.Localization.Tinting;

namespace Korvani.Libraries.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    private const double Speed = 10;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts its own
    /// backend, and a FailsFromPage left set cannot reach another test.
    /// </summary>
    private readonly LocalBackend _backend = LocalBackend.Start();
    private readonly SocketsHttpHandler _network = new();

    public void Dispose()
    {
        // The client side closes its connections before the backend they lead to goes away.
        _network.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void ASecondAuthorFollowsCreationsChangesAndDeletionsButNeverHalfAList() => Author(async host =>
    {
        var files = new MemoryFileStore();
        var (first, second) = (Service(new MemoryFileStore()), Service(files));
        // A new service is built on each call, so the texts come from the second author's stored
        // files.
        string Texts() => string.Join(' ', Service(files).FilterEntries(_ => true)
            .Select(entry => entry.GetLocalizedItem<string>(Language.en)));
        // The first two keys differ in one character, and there one of them has a dot. If the dot
        // were taken as a wildcard, deleting E1_a.b would hit E1_axb as well and "pear" would be
        // lost at the end.
        await first.BulkInsertOrUpdateAsync([Text("E1_a.b", "Apfel", "apple"), Text("E1_axb", "Birne", "pear"),
            Text("bye", "Tschüss", "bye-bye")], false, null, default);
        await second.SyncWithRemoteAsync(null, "2", default);
        Assert.Equal("apple pear bye-bye", Texts());
        // The part of a key before the underscore names the folder and file, so both E1 keys share
        // one file. A key without an underscore, such as "bye", goes to Misc.
        Assert.Equal(["E1/E1_remote.json", "Misc/Misc_remote.json"], files.ListFiles(recursive: true));

        var changed = new LocaEntry(first.ReadEntryLocal("bye").Data);
        // Index 1 is the English value because Text lists German first.
        changed.Values[1].LocalizedText = "goodbye";
        Assert.True((await first.UpdateEntryAsync(changed, false, null, default)).IsSuccess);
        Assert.True((await first.DeleteEntryAsync("E1_a.b", default)).IsSuccess);

        host.ExpectError("Failed to find entries");
        // Two entries are left on the service, and syncing with "1" gets as far as page 2, where
        // the backend fails. By then a change and a deletion are pending, so a list applied page
        // by page would show up in the stored texts.
        _backend.Localization.FailsFromPage = 2;
        await Assert.ThrowsAsync<HttpRequestException>(() => second.SyncWithRemoteAsync(null, "1", default));
        Assert.Equal("apple pear bye-bye", Texts());

        _backend.Localization.FailsFromPage = null;
        // The same call now succeeds and brings both changes at once: "apple" disappears and
        // "bye-bye" becomes "goodbye". The failed attempt left nothing behind that blocks it.
        await second.SyncWithRemoteAsync(null, "1", default);
        Assert.Equal("pear goodbye", Texts());
    });

    [Fact]
    public void AnAssetOfTheSameKeyNeitherHidesNorLosesATextOfTheService() => Author(async _ =>
    {
        var files = new MemoryFileStore();
        var (first, second) = (Service(new MemoryFileStore()), Service(files));
        string Stored() => string.Join(' ', Service(files).FilterEntries(_ => true)
            .Select(entry => $"{entry.Type}:{entry.GetLocalizedItem<string>(Language.en)}"));
        await first.BulkInsertOrUpdateAsync([Text("E1_apple", "Apfel", "apple")], false, null, default);
        // The sprite is created in the second author's store and shares its key with the text on
        // the service. Its values carry no text, so Stored prints nothing after "Sprite:".
        Assert.True(second.CreateEntryLocal(new LocaEntry
        {
            Key = "E1_apple", Type = LocaEntryType.Sprite,
            Values = [new() { Language = Language.de }, new() { Language = Language.en }]
        }).IsSuccess);

        // The second author has not synced yet, so the key is known locally as a sprite alone. The
        // push has to store the text beside it; matching by key without the type would overwrite
        // or hide one of the two.
        await second.BulkInsertOrUpdateAsync([Text("E1_apple", "Apfel", "green apple")], false, null, default);
        Assert.Equal("Sprite: Text:green apple", Stored());

        Assert.True((await first.DeleteEntryAsync("E1_apple", default)).IsSuccess);
        // The deletion removes the text that came from the service, while the local sprite with
        // the same key must stay.
        await second.SyncWithRemoteAsync(null, "10", default);
        Assert.Equal("Sprite:", Stored());
    });

    [Fact]
    public void AnEntryWrittenInTheFolderKeepsTheIdThatTheServiceGaveItWhenPushed() => Author(async _ =>
    {
        var files = new MemoryFileStore();
        Assert.True(Service(files).CreateEntryLocal(Text("E2_ball", "Ball", "ball")).IsSuccess);
        // This service finds the entry in the files that another instance wrote, so the push
        // starts from stored data.
        var author = Service(files);

        await author.BulkInsertOrUpdateAsync(author.FilterEntries(LocaEntry.IsRemote), false, null, default);

        // Text sets no ProductId, so "Korvani" was filled in on the way. Comparing the stored Id
        // with the one read from the service shows that both sides mean the same entry, which
        // later updates depend on.
        var pushed = Service(files).ReadEntryLocal("E2_ball").Data;
        Assert.Equal(("Korvani", "ball"), (pushed.ProductId, pushed.GetLocalizedItem<string>(Language.en)));
        Assert.Equal(pushed.Id, (await author.ReadEntryRemoteAsync("E2_ball", default)).Data.Id);
    });

    [Fact]
    public void ValidationFindsCopiesAndPlaceholdersAndNothingElse() => Author(async _ =>
    {
        var service = Service(new MemoryFileStore());
        // Each finding has its cause here. "b" has the same text in both languages, "c" repeats
        // the English "dog" of "a", and the English text of "cat" equals its key apart from case.
        // "a" gets no finding of its own, since the reuse is reported once and points back to it.
        LocaEntry[] entries = [Text("a", "Hund", "dog"), Text("b", "Tiger", "Tiger"), Text("c", "Rüde", "dog"),
            Text("cat", "Katze", "Cat")];
        await service.BulkInsertOrUpdateAsync(entries, false, null, default);

        var findings = await service.RunValidation([]);

        Assert.Equal(
            [
                "Same localized text (Tiger) for multiple languages[ValidateDifferingValues]",
                "en: Reused text \"dog\" from a (en)[ValidateReusedRefs]",
                "Uses placeholder text [ValidatePlaceholder]",
            ],
            findings.Values);
    });

    [Fact]
    public void ADownloadCannotLeaveItsFolder()
    {
        using var host = new TestHost(new HostServices().Provide<HttpMessageHandler>(new FakeServer(_ => FakeServer.Reply(200, "sound"))));
        var files = new MemoryFileStore();
        host.ExpectError("Could not save file");
        // The first title would climb two folders up and must end in the expected error without a
        // file. The second shows that a plain title still lands in the folder built from type,
        // product and language.
        foreach (var title in new[] { "../../evil", "kv_hello" })
        {
            var value = new LocaValue
            {
                Language = Language.en, LocalizedObjects =
                [new() { Title = title, Url = "https://files.test/a.wav" }]
            };
            host.RunInRealTime(() => new LocalizedAssetDownloader(files)
                .DownloadAsset(new LocaEntry { Type = LocaEntryType.Audio }, value, default));
        }

        Assert.Equal(["Audio/Korvani/VO/EN/kv_hello.wav"], files.ListFiles(recursive: true));
    }

    [Fact]
    public void ASuccessWithoutABodyIsNoEntry()
    {
        // Status 204 is a success without content, so the client must return null and not try to
        // parse an empty body.
        var server = new FakeServer(_ => FakeServer.Reply(204));
        using var host = new TestHost(new HostServices().Provide<HttpMessageHandler>(server));
        var client = new LocaDbService(new LocaDbServiceConfig("https://loca.test/", "0123456789ABCDEF0123456789ABCDEF"));

        Assert.Null(host.RunInRealTime(() => client.GetAsync("abc")));
        var request = server.Requests.Single();
        Assert.Equal("https://loca.test/api/v2/locaentries?objectId=abc", request.Url.ToString());
        Assert.Equal("0123456789ABCDEF0123456789ABCDEF", request.Headers["x-api-key"]);
    }

    /// <summary>
    /// The entries go in as b, c, a. Sorting by key reorders them, while the other two criteria
    /// must give back the input order; the undefined value 17 also logs one warning.
    /// </summary>
    [Theory]
    [InlineData(LocalizationSortCriteria.ByKeyDescending, "c b a", 0)]
    [InlineData(LocalizationSortCriteria.ByValidationDescending, "b c a", 0)]
    [InlineData((LocalizationSortCriteria)17, "b c a", 1)]
    public void ACriterionThatSaysNothingOfOrderKeepsItAndAnUnknownOneIsNamed(LocalizationSortCriteria criteria, string keys, int warnings)
    {
        using var host = new TestHost();
        var service = new LocalizationService(new MemoryFileStore(), new LocaDbServiceConfig("https://loca.test/", "KEY"));
        LocaEntry[] entries = [Text("b", "B", "b"), Text("c", "C", "c"), Text("a", "A", "a")];

        Assert.Equal(keys, string.Join(' ', DatabaseWrapper.SortData(entries, criteria, service, null).Select(entry => entry.Key)));
        Assert.Equal(warnings, host.Entries.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("not implemented")));
    }

    /// <summary>
    /// The share is rounded up to whole letters: 0.4 of the six in "Banane" is 2.4, so three are
    /// tinted, from the front or from the back. The text changes after a first frame with "Ei", so
    /// a count kept from the old text, one letter, would fail.
    /// </summary>
    [Theory]
    [InlineData(TintingDirection.Forward, "Ban")]
    [InlineData(TintingDirection.Backward, "ane")]
    public void TheHighlightCoversItsShareAlsoOfANewText(TintingDirection direction, string tinted)
    {
        using var host = new TestHost();
        var text = new SceneObject().Add(new TextRenderer { Text = "Ei" });
        text.SceneObject.Add(new TextMeshTextTintingByProgress { Progress = 0.4f, Direction = direction });
        host.Step();
        text.Text = "Banane";
        host.Step();

        Assert.Equal(tinted, string.Concat(text.Layout.Characters.Where(character => character.Color == Color.Red)
            .Select(character => character.Value)));
    }

    [Fact]
    public void AHighlightWithoutATextColoursNothingAndFailsNothing()
    {
        using var host = new TestHost();
        var tinting = new SceneObject().Add(new TextMeshTextTintingByProgress { Progress = 0.5f });
        host.Step(3);

        Assert.Equal(0, tinting.LastCharacterTinted);
        // Frames without a text renderer pass quietly, but asking for a tint directly is a
        // caller's mistake and throws.
        Assert.Throws<InvalidOperationException>(() => tinting.UpdateTintLetters(2));
    }

    /// <summary>
    /// A stored number is not enough: "unknown" and 99 are both written to the preferences, yet
    /// neither counts as a saved choice.
    /// </summary>
    [Theory]
    [InlineData((int)Language.en, true)]
    [InlineData((int)Language.unknown, false)]
    [InlineData(99, false)]
    public void OnlyAStoredLanguageThatExistsCountsAsChosen(int stored, bool isSaved)
    {
        using var host = new TestHost();
        Preferences.SetInt(LocalizationContext.CURRENT_LANGUAGE_KEY, stored);

        Assert.Equal(isSaved, LocalizationContext.HasValueSaved);
    }

    /// <summary>
    /// The order German, then English matters, because one test changes the English text by its
    /// index.
    /// </summary>
    private static LocaEntry Text(string key, string german, string english) => new()
    {
        Key = key,
        Type = LocaEntryType.Text,
        Values = [new() { Language = Language.de, LocalizedText = german }, new() { Language = Language.en, LocalizedText = english }],
    };

    private static LocalizationService Service(IFileStore files) => new(files, LocaDbServiceConfig.DefaultConfig);

    /// <summary>
    /// Runs the work inside a host that knows the backend's settings and the real network handler.
    /// The host is passed on so that a test can announce the errors it provokes.
    /// </summary>
    private void Author(Func<TestHost, Task> work)
    {
        using var host = new TestHost(new HostServices().Provide(_backend.DescribeSettings()).Provide<HttpMessageHandler>(_network));
        host.RunInRealTime(() => work(host), timeout: 600, Speed);
    }
}

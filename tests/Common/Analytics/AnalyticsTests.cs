/*
 * Checks how game events and user properties are named, queued, saved and sent to the collector.
 * An event goes from AnalyticsService into an IAnalyticsEventCache, which keeps its entries in
 * chunks that it writes to the data folder, and AnalyticsSender posts them from there. Tests of
 * the queue alone run in a TestHost and use Store and Drain, while tests of the sending build a
 * whole app through Online, with a handler in place of the network. The notifications of
 * AnalyticsService and the permission flags of AnalyticsSender are static, so a test reaches them
 * through the type and not through the app that it built.
 */
using System.Globalization;
using System.Reflection;
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.ClassLibraries;
using Korvani.Backend;
using Korvani.Common.Services.Analytics;
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.Analytics.Events.Quest;
using Korvani.Common.Services.Analytics.Senders;
using Korvani.Common.Services.Analytics.UserPropertySetters;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.RuntimePerformanceAnalysis;
using Korvani.Common.SharedData;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using Korvani.Savegames.Records;

namespace Korvani.Common.Tests.Analytics;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Three entries to a chunk and three chunks let a handful of events force a roll-over and the
    /// loss of a chunk. The paths keep the config's defaults, so a queue built without a config
    /// uses the same files.
    /// </summary>
    private static readonly AnalyticsEventCacheConfig SmallChunks = new() { ChunkSize = 3, MaxChunks = 3 };

    /// <summary>
    /// A new word starts at a capital that a small letter follows, which parts "FTUEEpisode"
    /// correctly but also turns "IDs" into "I Ds". Digits form words of their own, and each word
    /// gets a capital. An underscore separates words, and the last ones leave a trailing space, as
    /// in "X ". A hyphen is dropped without parting anything, so "AA-b" becomes "AAb".
    /// </summary>
    [Theory]
    [InlineData("FTUEEpisode", "FTUE Episode")]
    [InlineData("IDs", "I Ds")]
    [InlineData("iOSVersion", "IOS Version")]
    [InlineData("Num_items_found", "Num Items Found")]
    [InlineData("e2e", "E 2 E")]
    [InlineData("Level10", "Level 10")]
    [InlineData("__x__", "X ")]
    [InlineData("AA-b", "AAb")]
    public void NamesFollowTheConvention(string identifier, string name) =>
        Assert.Equal(name, AnalyticsNamingConvention.ConvertName(identifier));

    /// <summary>
    /// Turkish turns a small i into a dotted capital İ, so a conversion that followed the device's
    /// culture would report the same event under a second name there. The example has words that
    /// begin with i for this reason.
    /// </summary>
    [Fact]
    public void ANameIsTheSameInATurkishLocale()
    {
        // The culture belongs to the thread, which may run other tests afterwards, so it is put
        // back even when the assertion fails.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Assert.Equal("Idle Time Ii", AnalyticsNamingConvention.ConvertName("idle_time_ii"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>The device's language is reported by its name, as the reports of other devices give it.</summary>
    [Theory]
    [InlineData("de-DE", "German")]
    [InlineData("en-GB", "English")]
    [InlineData("fr", "French")]
    public void TheDevicesLanguageIsReportedByItsName(string locale, string name)
    {
        // The platform has to be provided before the host is built. The region is no part of the
        // reported name: "de-DE" gives "German", just as the bare "fr" gives "French".
        using var host =
            new TestHost(new HostServices().Provide<IPlatform>(new RecordingPlatform { Device = new DeviceInfo { Locale = locale } }));
        Dictionary<string, string?> properties = [];
        host.Open(() =>
        {
            // The listener comes before Apply because the setter reports while it runs, and a
            // listener added later would miss the language.
            AnalyticsService.OnSetUserProperty.AddListener(property => properties[property.Name] = property.Value);
            EnvironmentPropertySetter.Apply(new AnalyticsService(new BinaryAnalyticsEventCache()));
            return new SceneObject("Reporting");
        });

        Assert.Equal(name, properties[UserPropertyNames.Language]);
    }

    /// <summary>What the scenes report as they are torn down, after the app has said that it quits, reaches nothing.</summary>
    [Fact]
    public void ReportsAfterTheQuittingNoticeAreDropped()
    {
        // There is no using here, because disposing of the host is the very step under test: it
        // announces the quitting and then tears down the scene, which runs ReportsWhenDestroyed.
        var host = new TestHost();
        var queue = new BinaryAnalyticsEventCache();
        var service = new AnalyticsService(queue);
        List<string?> stored = [];
        AnalyticsService.OnEventStored.AddListener(raw => stored.Add(raw.Name));
        AnalyticsService.OnSetUserProperty.AddListener(property => stored.Add(property.Name));
        service.SendEvent(new ButtonPressedEvent { ButtonName = "early" });
        host.Open(() => new SceneObject("Leaving").Add(new ReportsWhenDestroyed { Service = service }));
        // Counted after the scene is open and just before the end, so that whatever the queue
        // already holds, besides the early button press, does not matter to the comparison.
        var queued = queue.CachedEvents.Count;

        host.Dispose();

        // Both listeners write into one list, so this single name rules out the late event as well
        // as the late user property.
        Assert.Equal(["Button Pressed"], stored);
        Assert.Equal(queued, queue.CachedEvents.Count);
    }

    /// <summary>
    /// The payload is compared as exact JSON and as ordered text, because the order of the
    /// properties is part of what is promised.
    /// </summary>
    [Fact]
    public void FieldsBecomePropertiesInTheirOrder()
    {
        using var host = new TestHost();
        Assert.Equal(
            """{"UserProperties":[],"EventProperties":[{"Name":"Index","Value":"2"},{"Name":"Choice","Value":"Left"}]}""",
            new AvatarSelection(2, isLeft: true).ToRawEvent().Payload.ToJson());
        // The position comes first although the constructor takes it last, so the order is not
        // that of the arguments. The numbers keep a decimal point, 1 being written as 1.0.
        Assert.Equal(
            ["""Quest Position={"x":1.0,"y":2.5}""", "Quest ID=7", "Quest Giver=Owl", "Quest Name=Nuts"],
            Texts(new QuestOffered("7", "Owl", "Nuts", 1, 2.5f)));
        // Superset lets the event carry further properties and only demands these three. A skill
        // that was not set is still reported, with nothing after the equals sign, whereas the
        // session is left out altogether.
        var completed = Texts(new MiniGameCompleted { ExitType = ExitType.Forfeited, NumberOfRounds = 3 });
        Assert.Superset(new HashSet<string> { "Exit Type=Forfeited", "Skill=", "Number Of Rounds=3" }, completed.ToHashSet());
        Assert.DoesNotContain(completed, text => text.StartsWith("Minigame Session"));
    }

    /// <summary>
    /// Two rules meet here: an entry keeps the user properties of its own frame, but a user id that
    /// becomes known later is still added to it.
    /// </summary>
    [Fact]
    public void AnEventGetsTheUserPropertiesOfItsTimeAndALaterUserId()
    {
        using var host = new TestHost();
        var queue = new BinaryAnalyticsEventCache();
        queue.SetUserProperty("ChildName", "Mi");
        queue.SetUserProperty("ChildName", "Mia");
        // The step ends the frame. "Mi" and "Mia" were set within one frame, so the later value
        // wins, while "Ben" belongs to the next frame and must not reach the earlier entry.
        host.Step();
        queue.SetUserProperty("ChildName", "Ben");
        queue.SetUserProperty("userId", "7");

        Assert.True(queue.TryGetEntry(out var marker));
        Assert.Equal(["Child Name=Mia", "User Id=7"], marker.Payload.UserProperties.Select(Text));
    }

    [Fact]
    public void ARollOverDuringASendLosesNothingAndOnlyTheOldestChunkIsDropped()
    {
        using var host = new TestHost();
        var queue = new BinaryAnalyticsEventCache(SmallChunks);
        queue.TryGetEntry(out var inFlight);
        Store(queue, "ABCDEFGHI");
        // The chunk of this entry has been dropped by now. Removing it must not take away another
        // entry that has moved into its place.
        queue.RemoveEntry(inFlight!);

        // The newest chunk is emptied first and then the older ones, going backwards, but within a
        // chunk the order of storing holds: I, then FGH, then CDE. Drained chunks leave no files
        // behind.
        Assert.Equal("IFGHCDE", Drain(queue));
        Assert.Empty(DataFolder.ListFiles(SmallChunks.DatabaseDirectory));
    }

    [Fact]
    public void NoSingleFailureOfTheDiskLosesAnEvent()
    {
        // Each round lets the n-th operation of the file store fail, with a fresh store, host and
        // queue. The loop ends with the first n that is higher than the number of operations, when
        // nothing has failed and every point of failure has been tried.
        for (var n = 1; ; n++)
        {
            var files = new FailingFileStore(new MemoryFileStore()) { FailAt = n };
            using var host = new TestHost(new HostServices().Provide<IFileStore>(files));
            var queue = new BinaryAnalyticsEventCache(SmallChunks);
            Store(queue, "ABCDEF");
            // The disk works again from here on, so the draining itself meets no failure.
            files.FailAt = null;
            // Older chunks are reached through the one in memory, which a roll-over leaves empty.
            queue.StoreEntry(new RawAnalyticsEvent("Next"));
            // The letters are sorted because chunks do not come back in the order of storing.
            // "Next" does not show up, since Drain passes over longer names.
            Assert.Equal("ABCDEF", string.Concat(Drain(queue).Order()));
            if (!files.HasFailed)
                break;
        }
    }

    [Fact]
    public void LosingTheFocusSavesTheQueueAndADamagedChunkIsSkipped()
    {
        using var host = new TestHost();
        Store(new BinaryAnalyticsEventCache(), "AB");
        // Losing the focus is what writes the queue out. The first queue is not used again, so the
        // second one can know A and B only from the data folder.
        host.Runtime.SetFocus(false);
        // Stands where an older chunk would be, so the new queue comes upon it while draining and
        // has to go on without an exception.
        DataFolder.WriteText(SmallChunks.DatabasePath + ".0001", "damaged beyond repair");

        Assert.Equal("AB", Drain(new BinaryAnalyticsEventCache()));
    }

    /// <summary>
    /// Without the parent's consent no event or user property reaches the queue, and none of it the data folder, the parent's e-mail
    /// address least of all; once the parent consents, the events that follow carry the properties as they then stand.
    /// </summary>
    [Fact]
    public void WithoutConsentNothingIsQueuedOrWrittenAndAConsentBringsTheCurrentProperties()
    {
        const string Email = "parent@example.test";
        var files = new MemoryFileStore();
        using var app = new AppHost(services: new HostServices().Provide<IFileStore>(files));
        var queue = app.Resolve<IAnalyticsEventCache>();
        // Discards what the start of the app may have queued, so that the assertions below speak
        // only of this test's own reports.
        queue.ClearCache();
        app.Resolve<AnalyticsService>().SetUserProperty(UserPropertyNames.EmailAddress, Email);
        Press(app, "early");
        // Gives the app two seconds in which a delayed save could still write something.
        app.Advance(2);

        Assert.Empty(queue.CachedEvents);
        Assert.All(files.ListFiles(recursive: true), path => Assert.DoesNotContain(Email, files.ReadText(path)));

        // The address was set before the consent and is not set again, so finding it on the later
        // event shows that the service remembers properties that it may not yet queue.
        app.Resolve<ParentalGateDataModel>().HasConsentedToDataProcessing = true;
        Press(app, "later");
        Assert.True(queue.TryGetEntry(out var later));
        Assert.Equal(["later"], queue.CachedEvents.Select(raw => raw.Payload.EventProperties.First().Value));
        Assert.Contains($"Email Address={Email}", later.Payload.UserProperties.Select(Text));
    }

    [Fact]
    public void QueuedEventsSurviveARestartAndArriveInOrderOnceAllowed()
    {
        using var backend = LocalBackend.Start();
        var services = new HostServices().Provide(AppSettings.Default with { Analytics = backend.DescribeSettings().Analytics });
        // The first app must be closed before the second opens, as its queue has to be left behind
        // for the other to read. Both get the same services.
        using (var first = new AppHost(services: services))
        {
            first.Resolve<ParentalGateDataModel>().HasConsentedToDataProcessing = true;
            Press(first, "one", "two", "three");
        }

        using var sockets = new HttpClient();
        // The requests go on to a real local server, which answers in real time. That is why the
        // waiting below uses RunInRealTimeUntil and not Advance.
        using var app = Online(services, request => sockets.Send(Forward(request)));
        // Online has just allowed the sending, so this has to be taken back before any time
        // passes, or the queued events would already be on their way.
        AnalyticsSender.IsPrivacyPolicyAccepted = false;
        app.Advance(2);
        Assert.Empty(backend.Analytics.Events);

        AnalyticsSender.IsPrivacyPolicyAccepted = true;
        app.RunInRealTimeUntil(() => app.Resolve<IAnalyticsEventCache>().CachedEvents.Count == 0);
        // The app sends events of its own too, so only the button presses are compared.
        var pressed = backend.Analytics.Events.Where(collected => collected.EventType == "Button Pressed");
        Assert.Equal(["one", "two", "three"], pressed.Select(collected => (string?)collected.Payload["EventProperties"]![0]!["Value"]));
    }

    /// <summary>An address without a scheme is reached over http, and no status drops an event: it holds up the
    /// next until accepted.</summary>
    [Theory]
    [InlineData(400)]
    [InlineData(422)]
    [InlineData(500)]
    public void AFailedEventIsTriedAgainAfterAMinuteWhateverTheStatus(int status)
    {
        List<string> posted = [];
        var settings = AppSettings.Default with { Analytics = new ServiceSettings { BaseUrl = "collector.test/path", ApiKey = "sesame" } };
        using var app = Online(new HostServices().Provide(settings), request =>
        {
            // Besides the added scheme, this shows that the path of the base address is replaced
            // and that the space in the event's type is escaped.
            Assert.Equal("http://collector.test/api/v1/events?eventType=Button%20Pressed", request.Url.AbsoluteUri);
            posted.Add(request.Body.Contains("refused") ? "refused" : "next");
            // The current post is already counted, so the first two attempts get the bad status
            // and the third is accepted.
            return FakeServer.Reply(posted[^1] == "refused" && posted.Count < 3 ? status : 200);
        });
        app.Resolve<IAnalyticsEventCache>().ClearCache();
        app.ExpectError("AnalyticsSender webRequest failed");
        Press(app, "refused", "next");
        // One second short of the minute there is still a single attempt. The next 70 seconds lead
        // to second 129, past the retries at about 60 and 120, and the event held up behind
        // follows at once.
        app.Advance(59);
        Assert.Equal(["refused"], posted);

        app.Advance(70);
        Assert.Equal(["refused", "refused", "refused", "next"], posted);
        // The key travels with each request but must not turn up in the log, even when a failure
        // is reported.
        Assert.DoesNotContain(app.Entries, entry => entry.Message.Contains("sesame"));
    }

    /// <summary>Every event whose values were once declared as properties, which are never reported, with what
    /// its description names.</summary>
    [Theory]
    [MemberData(nameof(EventsThatOnceLostTheirValues))]
    public void EachEventReportsTheValuesThatItsDescriptionNames(AnalyticsEvent typed, string[] expected)
    {
        using var host = new TestHost();
        Assert.Equal(expected, Texts(typed));
    }

    /// <summary>A property of an event would be left out without a word, so an event has none.</summary>
    [Fact]
    public void NoEventDeclaresAValueAsAProperty()
    {
        // Indirect subclasses are found as well, and each type is asked only for what it declares
        // itself. Properties of AnalyticsEvent therefore do not count, and an inherited one is
        // listed once.
        var events = typeof(AnalyticsService).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AnalyticsEvent)));
        var properties =
            events.SelectMany(type => type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Select(property => $"{type.Name}.{property.Name}"));

        Assert.Empty(properties);
    }

    /// <summary>
    /// Each row pairs an event with its expected texts, in the order in which they are reported.
    /// </summary>
    public static TheoryData<AnalyticsEvent, string[]> EventsThatOnceLostTheirValues() => new()
    {
        { new HelpInteractedEvent { MiniGameName = "Memory" }, ["Mini Game Name=Memory"] },
        { new FTUEEpisodeEvent { Step = 2, SceneName = "E1_intro", FirstEpisodeOpen = true },
            ["Step=2", "Scene Name=E1_intro", "First Episode Open=True"] },
    };

    /// <summary>
    /// Ben's episode has the default time, which is the year 1 and would win any search for the
    /// earliest, so it has to be passed over as not completed.
    /// </summary>
    [Fact]
    public void AnEpisodeIsReportedCompletedAtTheEarliestRealCompletionOfAnyChild()
    {
        using var app = new AppHost();
        List<string?> reported = [];
        AnalyticsService.OnSetUserProperty.AddListener(property =>
        {
            if (property.Name == UserPropertyNames.EpisodeCompletionTimes)
                reported.Add(property.Value);
        });
        var savegame = app.Resolve<SavegameDataModel>();
        UserData Child(string name, DateTime completed) =>
            new() { PlayerData = { Name = name }, EpisodeData = [new("Ep1Lit") { CompletionTime = completed }] };

        savegame.AddNewUser(Child("Ben", default));
        // The index picks the user just added. Each child is announced as updated, and the step
        // then gives the app a frame in which to report.
        savegame.UserDataUpdated(savegame.SavegameData.Value.UserData[^1]);
        savegame.AddNewUser(Child("Ida", new DateTime(2025, 3, 1, 0, 0, 0, DateTimeKind.Utc)));
        savegame.UserDataUpdated(savegame.SavegameData.Value.UserData[^1]);
        app.Step();

        Assert.Contains("2025-03-01", reported[^1]);
        Assert.DoesNotContain("0001-01-01", reported[^1]);
    }

    [Fact]
    public void ReportsFindTheSlowFramesAndCountOnlyTimeWithFocus()
    {
        using var host = new TestHost();
        var service = host.Open(() => new SceneObject("Performance").Add<RuntimePerformanceService>());
        // A report without a single frame has to give 0 and not the result of a division by zero.
        Assert.Equal(0, service.CompleteReport(service.StartRuntimeReport("Empty")).FrameTimeAverage);

        var id = service.StartRuntimeReport("Game");
        // These 21 frames last 0.38 + 0.05 + 0.1 = 0.53 seconds, hence the 530 ms below. The two
        // slow ones come out as the five percent low, 50 ms, and the one percent low, 100 ms.
        foreach (var seconds in Enumerable.Repeat(0.02, 19).Append(0.05).Append(0.1))
            host.Runtime.Step(seconds);
        // The five seconds without focus must not count, or the duration would be about 5530 ms.
        host.Runtime.SetFocus(false);
        host.Clock.Advance(TimeSpan.FromSeconds(5));

        var report = service.CompleteReport(id);
        Assert.Equal((50, 100), (Math.Round(report.FrameTimeFivePercentLow), Math.Round(report.FrameTimeOnePercentLow)));
        Assert.InRange(report.DurationMS, 529, 530);
        Assert.True(report.BytesInMemory > 0);
    }

    /// <summary>
    /// Builds an app that believes itself online and may send. The services must already hold
    /// AppSettings, as the probe's address is added to them, and everything is provided before the
    /// app is built.
    /// </summary>
    private static AppHost Online(HostServices services, Func<FakeServer.Request, HttpResponseMessage> collector)
    {
        services.Provide(services.Find<AppSettings>()! with { ConnectivityProbeUrl = "https://probe.test/" });
        // Only posts reach the collector. Other requests, such as the connectivity probe, are
        // answered with 204, so a test's own handler sees nothing but events.
        services.Provide<HttpMessageHandler>(
            new FakeServer(request => request.Method == HttpMethod.Post ? collector(request) : FakeServer.Reply(204)));
        var app = new AppHost(services: services);
        app.Resolve<ParentalGateDataModel>().HasConsentedToDataProcessing = true;
        AnalyticsSender.IsAuthenticated = AnalyticsSender.IsPrivacyPolicyAccepted = true;
        return app;
    }

    /// <summary>
    /// A request message is built anew from the recorded parts, with the API key as the only header
    /// copied.
    /// </summary>
    private static HttpRequestMessage Forward(FakeServer.Request request) => new(request.Method, request.Url)
    {
        Content = new StringContent(request.Body),
        Headers = { { "X-API-KEY", request.Headers["X-API-KEY"] } },
    };

    private static void Press(AppHost app, params string[] buttons) =>
        Array.ForEach(buttons, name => app.Resolve<AnalyticsService>().SendEvent(new ButtonPressedEvent { ButtonName = name }));

    private static string Text(EventProperty property) => $"{property.Name}={property.Value}";

    private static List<string> Texts(AnalyticsEvent typed) => [.. typed.ToRawEvent().Payload.EventProperties.Select(Text)];

    private static void Store(IAnalyticsEventCache queue, string names)
    {
        foreach (var name in names)
            queue.StoreEntry(new RawAnalyticsEvent($"{name}"));
    }

    /// <summary>
    /// Empties the queue and returns the names in the order in which they came out. Names of more
    /// than one letter, such as those of entries that the queue makes itself, are removed but not
    /// returned.
    /// </summary>
    private static string Drain(IAnalyticsEventCache queue)
    {
        var names = "";
        for (; queue.TryGetEntry(out var entry); queue.RemoveEntry(entry))
            names += entry.Name.Length == 1 ? entry.Name : "";
        return names;
    }

    /// <summary>
    /// Reports from OnDestroy, the last moment at which a scene can still call the service.
    /// </summary>
    private sealed class ReportsWhenDestroyed : BaseBehaviour
    {
        public required AnalyticsService Service { get; init; }

        protected override void OnDestroy()
        {
            Service.SetUserProperty("ChildName", "Mia");
            Service.SendEvent(new ButtonPressedEvent { ButtonName = "late" });
        }
    }
}

/*
 * Checks the collection tab of the parents' area, first its look and then a download. The layout
 * test compares the text of all episode cards with the catalog and with one another, in two
 * languages. The download test publishes the catalog to a LocalBackend, whose configuration has to
 * name the published version before the app starts. It then follows one card from the available
 * area to the downloaded one and back.
 */
using Korvani.App;
using Korvani.Backend;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Collection;
using Korvani.Common.Services.InternetReachability;
using Korvani.ContentSystem;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Platform;

namespace Korvani.Playtest.Tests.Parents;

public sealed class CollectionTests
{
    /// <summary>
    /// What each episode teaches is written in one size in every card, whole: a longer text makes its card taller, where it was
    /// shrunk to a smaller type than its neighbours'.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void EveryEpisodesLearningsAreWrittenInOneSizeAndWhole(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = language });
        app.Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("CollectionTab"));
            // Single throws unless a card has exactly one direct child named "Paragraph", so a
            // renamed child fails here and is not skipped.
            var texts = parent.All<CollectionEpisodeCardParent>()
                .Select(card => card.Transform.Children.Single(child => child.SceneObject.Name == "Paragraph").SceneObject.Require<Label>())
                .ToList();
            // Guards the checks below, since Assert.All passes on an empty list.
            Assert.Equal(app.Model<Catalog>().Episodes.Count, texts.Count);
            Assert.All(texts, text =>
            {
                // The style holds the size asked for and the layout the size used; they differ
                // once a text has been shrunk to fit.
                Assert.Equal(text.Style.FontSize, text.Layout.FontSize);
                Assert.True(text.Layout.Size.Y <= text.UiRect.Size.Y, $"{text.Text} needs {text.Layout.Size.Y} of {text.UiRect.Size.Y}.");
            });
            // Needed besides the check above, which would also pass if two cards had styles of
            // different sizes.
            Assert.Single(texts.Select(text => text.Layout.FontSize).Distinct());
        });
    }

    [Fact]
    public void AParentDownloadsAnEpisodeFromTheServerAndRemovesItAgain()
    {
        using var backend = LocalBackend.Start();
        using var network = new SocketsHttpHandler();
        // The version "1" given here has to agree with the CatalogVersion "linux:1" in the
        // configuration below, or the app would look for content that was not published.
        new ContentPublisher("live", HelperFunctions.GetPlatformString(PlatformKind.Linux), "en", "1")
            .Publish(new Catalog().AddTo(new ContentRegistry()), backend.Content.Files);
        backend.Configuration.Files["server-configuration-en.json"] = """
            {
              "PrivacyPolicyConfig": { "PrivacyPolicyLastUpdated": "2025.01.01" },
              "ContentSystemConfig": { "CatalogVersion": "linux:1" }
            }
            """;
        using var app = new PlayHost(new HostServices().Provide(backend.DescribeSettings()).Provide<HttpMessageHandler>(network));
        // The download runs over real sockets, so the app must not run ahead of the real clock.
        app.RunsInRealTime = true;
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName });

        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("CollectionTab"));
            var screen = parent.The<CollectionScreen>();
            var card = parent.The<CollectionEpisodeCardParent>(card => card.Name == "Ep2Num");
            Assert.Equal(screen.AvailableArea.Content, card.Transform.Parent);

            // The probe of the connection gives up after a second and asks again ten seconds later; on a busy machine its first
            // answer can come too late, and the download would rightly be refused as offline.
            await parent.Until(() => parent.Model<InternetReachabilityService>().IsConnected.Value == true);
            await parent.TapButton("DownloadEp2Num");
            await parent.TapButton("Confirm");
            // The card moves to the other area when the episode is there, so its parent serves as
            // the sign that the download is done.
            await parent.Until(() => card.Transform.Parent == screen.DownloadedArea.Content);
            await parent.Wait(0.2f);

            await parent.TapButton("Remove");
            await parent.TapButton("Confirm");
            await parent.TapButton("Dismiss");
            // The card returns to its second place, index 1, and is not put at the end of the
            // list.
            Assert.Equal(card.Transform, screen.AvailableArea.Content.Children[1]);
            // This was the sole download, so the area has to show its empty view again.
            Assert.True(screen.DownloadedArea.NoContentView.ActiveSelf);
        });
    }
}

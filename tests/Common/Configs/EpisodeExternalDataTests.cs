/*
 * Checks two lookups around episodes: the external record that belongs to an episode config, and
 * the ordered list of episodes that a static provider keeps. The first works on plain configs; the
 * second needs a TestHost, because the list comes from an installed project and lasts as long as
 * the running app.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;

namespace Korvani.Common.Tests.Configs;

public sealed class EpisodeExternalDataTests
{
    /// <summary>
    /// Records are matched by id and not by reference. The first record has a config without an id,
    /// and asking with such a config must not find it. The title is the quoted part of the figurine
    /// name, with the break put before "&amp;". For an unknown episode GetData returns null, but
    /// GetIsReleased throws.
    /// </summary>
    [Fact]
    public void AnEpisodeFindsItsRecordThroughAnyCopyOfItsConfig()
    {
        var episode = new EpisodeConfig("E3");
        var data = new EpisodeExternalDataConfig
        {
            Data = [new() { EpisodeConfig = new EpisodeConfig() },
                new() { EpisodeConfig = episode, UniqueFigurineName = "Zodi \"Stars & Moons\"" }],
        };

        Assert.Same(data.Data[1], data.GetData(episode));
        Assert.Same(data.Data[1], data.GetData(new EpisodeConfig("E3")));
        Assert.Equal("Stars <br>& Moons", data.GetEpisodeTitle(new EpisodeConfig("E3"), addLineBreak: true));
        Assert.Null(data.GetData(new EpisodeConfig("E4")));
        Assert.Null(data.GetData(new EpisodeConfig()));
        Assert.Throws<KeyNotFoundException>(() => data.GetIsReleased(new EpisodeConfig("E4")));
    }

    [Fact]
    public void TheEpisodesInOrderAreLookedUpOnceTheProjectIsThereAndThenKeptForTheApp()
    {
        var project = new ProjectConfig { Episodes = [new("E1"), new("E2")] };
        using (var host = new TestHost())
        {
            // An empty answer given before the project exists must not be kept, or the later
            // lookup would stay empty.
            Assert.Empty(EpisodeStatusProvider.GetEpisodeConfigsInOrder());
            // The context starts inactive so that the installer has its bindings before activation
            // sets it to work.
            var context = new SceneObject("Project", active: false);
            context.Add(new RootInstaller { Bindings = installer => installer.Install(project) });
            context.SetActive(true);
            host.Step();

            Assert.Equal(["E1", "E2"], EpisodeStatusProvider.GetEpisodeConfigsInOrder().Select(episode => episode.SelfId));
            project.Episodes = [new("E2")];
            // The project now lists one episode, yet the list found earlier still holds two. A new
            // host must start without it, as the end of the test shows.
            Assert.Equal(2, EpisodeStatusProvider.GetEpisodeConfigsInOrder().Count);
        }

        using var next = new TestHost();
        Assert.Empty(EpisodeStatusProvider.GetEpisodeConfigsInOrder());
    }
}

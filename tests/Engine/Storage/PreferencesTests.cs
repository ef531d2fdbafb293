using Korvani.Engine.Storage;

namespace Korvani.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesSurviveARestartWithoutBeingSavedByHand()
    {
        var files = new MemoryFileStore();
        RunApp(files, () =>
        {
            Preferences.SetString("date", "2024-05-01T10:00:00Z");
            Preferences.SetFloat("share", 0.37f);
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
        });

        RunApp(files, () =>
        {
            Assert.Equal("2024-05-01T10:00:00Z", Preferences.GetString("date"));
            Assert.Equal(0.37f, Preferences.GetFloat("share"));
            Assert.Equal(7, Preferences.GetInt("date", 7));
            Assert.False(Preferences.HasKey("gone"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"language\": \"d")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndTheAppGoesOn(string damaged)
    {
        var files = new MemoryFileStore();
        files.WriteText(Preferences.FileName, damaged);

        RunApp(files, () => Preferences.SetString("language", "en"));

        RunApp(files, () => Assert.Equal("en", Preferences.GetString("language")));
        Assert.Equal(damaged, files.ReadText("preferences.json.damaged"));
    }

    /// <summary>
    /// A file damaged again keeps the one set aside before, the newest under the first name, up to three; a fourth lets the oldest go.
    /// Each damage used to replace the one before.
    /// </summary>
    [Fact]
    public void DamagedFilesSetAsideKeepTheThreeNewest()
    {
        var files = new MemoryFileStore();
        foreach (var damage in new[] { "first", "second", "third", "fourth" })
        {
            files.WriteText(Preferences.FileName, damage);
            RunApp(files, () => Preferences.SetString("language", "en"));
        }

        Assert.Equal(
            ["fourth", "third", "second"],
            new[] { "preferences.json.damaged", "preferences.json.damaged.2", "preferences.json.damaged.3" }.Select(files.ReadText));
        Assert.Equal(4, files.ListFiles().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoFailureOfTheDiskLosesWhatWasSaved(bool staysBroken)
    {
        for (var failAt = 1; ; failAt++)
        {
            var files = new MemoryFileStore();
            RunApp(files, () => Preferences.SetInt("old", 1));
            var failing = new FailingFileStore(files) { FailAt = failAt, StaysBroken = staysBroken };
            var saved = false;

            RunApp(failing, () =>
            {
                Preferences.SetInt("new", 2);
                saved = Preferences.Save();
            });

            RunApp(files, () => Assert.Equal((1, saved || !staysBroken ? 2 : 0), (Preferences.GetInt("old"), Preferences.GetInt("new"))));
            if (!failing.HasFailed)
                return;
        }
    }

    private static void RunApp(IFileStore files, Action act)
    {
        using var host = new TestHost(new HostServices().Provide(files));
        act();
    }
}

using System.Text;
using System.Text.Json;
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

    /// <summary>
    /// The file is written byte for byte as the serializer wrote it, escapes and indents alike, so that a file of an earlier version
    /// and of this one are the same.
    /// </summary>
    [Fact]
    public void TheFileIsWrittenAsTheSerializerWroteIt()
    {
        var values = new Dictionary<string, string?>
        {
            ["current_language"] = "1",
            ["name \"quoted\" <b>&amp;</b>"] = "Zuzé's \u00fc\u00df \u2603 \U0001F600 \t\n",
            [""] = "",
            ["SERIALIZERMETHODVALUE_3df89ec8"] = "0.37",
        };
        var files = new MemoryFileStore();
        RunApp(files, () =>
        {
            foreach (var (key, value) in values)
                Preferences.SetString(key, value!);
        });

        Assert.Equal(
            Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(values, new JsonSerializerOptions { WriteIndented = true })),
            files.ReadText(Preferences.FileName));
    }

    /// <summary>
    /// What a file holds is read as the serializer read it, and a file that it refused is set aside as damaged: the file may come
    /// from any earlier version, or have been edited by hand.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData(" \n{\n  \"a\": \"1\",\n  \"b\": null\n}\n ")]
    [InlineData("{\"a\": \"1\", \"a\": \"2\"}")]
    [InlineData("{\"\\u0061\\n\": \"\\u00fc\\\"\"}")]
    [InlineData("{\"a\": 1}")]
    [InlineData("{\"a\": true}")]
    [InlineData("{\"a\": {\"b\": \"1\"}}")]
    [InlineData("{\"a\": [\"1\"]}")]
    [InlineData("{\"a\": \"1\",}")]
    [InlineData("{\"a\": \"1\"} // a note")]
    [InlineData("{\"a\": \"1\"}{}")]
    [InlineData("{\"a\": \"1\"} x")]
    [InlineData("\"a\"")]
    [InlineData("{'a': '1'}")]
    [InlineData("  ")]
    public void AFileIsReadAsTheSerializerReadIt(string text)
    {
        Dictionary<string, string?>? expected;
        try
        {
            expected = JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? [];
        }
        catch (JsonException)
        {
            expected = null;
        }

        var files = new MemoryFileStore();
        files.WriteText(Preferences.FileName, text);
        RunApp(files, () =>
        {
            Assert.Equal(expected?.ContainsKey("a") ?? false, Preferences.HasKey("a"));
            foreach (var (key, value) in expected ?? [])
                Assert.Equal(value, Preferences.GetString(key, null!));
        });

        Assert.Equal(expected is null, files.Exists("preferences.json.damaged"));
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

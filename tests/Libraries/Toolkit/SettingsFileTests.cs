/*
 * Checks that SettingsFile reads and writes the application's settings without loss, keeps
 * defaults, and accepts or refuses the same texts as the JSON serializer set up here. Parse and
 * ToJson are mostly tested together, by writing settings, reading them back and comparing. For the
 * comparison with the serializer, Read turns either reader's result into text, or into one fixed
 * word if it was refused. The last tests look at the refusals themselves, whose messages must be a
 * single line that ends with the place of the error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class SettingsFileTests
{
    /// <summary>How the serializer read settings files before they were read member by member, which stored files rely on.</summary>
    private static readonly JsonSerializerOptions Serializer = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<BuildEnvironment>(namingPolicy: null, allowIntegerValues: false) },
    };

    [Fact]
    public void AFileSetsWhatItNamesAndKeysStayOutOfTheTextForm()
    {
        var written = SettingsFile.Parse("""
            { "environment": "staging", "analytics": { "apiKey": "sesame" }, "identityProvider": { "clientSecret": "sesame" } }
            """);
        // Sent through ToJson and Parse once more, so the asserts below cover writing as well as
        // reading.
        var settings = SettingsFile.Parse(SettingsFile.ToJson(written));

        Assert.Equal(BuildEnvironment.Staging, settings.Environment);
        Assert.Equal(new ServiceSettings { ApiKey = "sesame" }, settings.Analytics);
        // The keys do appear in ToJson, as the assert above relies on; only ToString must leave
        // them out.
        Assert.DoesNotContain("sesame", settings.ToString());
    }

    [Fact]
    public void WhatAFileLeavesOutKeepsItsDefault()
    {
        // The analytics object names one of its members and links one of its languages, so
        // defaults have to hold inside a partly given object too, not just for members missing at
        // the top.
        var settings = SettingsFile.Parse("""{ "analytics": { "baseUrl": "https://a.test/" }, "links": { "english": { "Help": "h" } } }""");

        Assert.True(settings.AnalyticsEnabled);
        Assert.Equal(BuildEnvironment.Release, settings.Environment);
        Assert.Equal(new ServiceSettings { BaseUrl = "https://a.test/" }, settings.Analytics);
        Assert.Equal(new ServiceSettings(), settings.CloudSavegame);
        // Link names are dictionary keys and keep their capitals, unlike the member names around
        // them.
        Assert.Equal("h", settings.Links.English["Help"]);
        Assert.Empty(settings.Links.German);
    }

    /// <summary>Every member set, so that one that the reader lacks is refused as unknown.</summary>
    [Fact]
    public void EverythingWrittenIsReadBack()
    {
        // A new setting belongs here too, with a value other than its default, as AnalyticsEnabled
        // is false here. The texts all differ, so that two members mixed up would show, and the
        // quote in "p\"d" tests the escaping.
        var full = new AppSettings
        {
            Environment = BuildEnvironment.Testing,
            TestingStation = true,
            DebugOptions = true,
            AnalyticsEnabled = false,
            UseLocalCatalog = true,
            ServerConfigurationUrl = "s/",
            ConnectivityProbeUrl = "p",
            ContentServerUrl = "c",
            IdentityProvider = new()
            {
                BaseUrl = "i", Realm = "r", ClientId = "id", ClientSecret = "x", Scope = "o", AccountManagementUrl = "m",
            },
            AccountMigration = new() { BaseUrl = "a", ApiKey = "k1" },
            LegacyBackend = new() { BaseUrl = "l", TitleId = "t", AccountRecoveryTemplateId = "e" },
            CloudSavegame = new() { BaseUrl = "wss://c", ApiKey = "k2" },
            Analytics = new() { BaseUrl = "an", ApiKey = "k3" },
            Localization = new() { BaseUrl = "lo", ApiKey = "k4" },
            LocalizationDevelopment = new() { BaseUrl = "ld", ApiKey = "k5" },
            CloudStorage = new() { Uploader = "u", KeyFile = "f", Link = "li", BucketName = "b" },
            Links = new()
            {
                Website = "w", Store = "st", UpdateTroubleshooting = "ut",
                English = new Dictionary<string, string> { ["KorvaniSupport"] = "en" },
                German = new Dictionary<string, string> { ["KorvaniSupport"] = "de", ["Privacy"] = "p\"d" },
            },
        };
        var json = SettingsFile.ToJson(full);

        // Comparing the texts covers the links as well, but would miss a member that ToJson leaves
        // out both times; the next assert catches that.
        Assert.Equal(json, SettingsFile.ToJson(SettingsFile.Parse(json)));
        // Links are taken out on both sides because dictionaries compare by reference: equal
        // contents in two instances would count as different.
        Assert.Equal(full with { Links = null! }, SettingsFile.Parse(json) with { Links = null! });
    }

    /// <summary>What the serializer read, the reader reads alike; what it refused, the reader refuses.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{ \"Environment\": \"TESTING\", \"TESTINGSTATION\": true }")]
    [InlineData("// a comment\n{ /* another */ \"debugOptions\": true, }")]
    [InlineData("{ \"analytics\": { \"apiKey\": \"a\", }, \"analytics\": { \"baseUrl\": \"b\" } }")]
    [InlineData("{ \"links\": { \"German\": { \"KorvaniSupport\": \"https://s.test/\\u00fc\" } } }")]
    [InlineData("{ \"identityProvider\": {} }\n")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{ \"debugOptions\": ")]
    [InlineData("{ \"debugOptoins\": true }")]
    [InlineData("{ \"analytics\": { \"apiKey\": \"a\", \"key\": \"b\" } }")]
    [InlineData("{ \"environment\": \"Moon\" }")]
    [InlineData("{ \"environment\": 1 }")]
    [InlineData("{ \"environment\": \"1\" }")]
    [InlineData("{ \"analytics\": null }")]
    [InlineData("{ \"contentServerUrl\": null }")]
    [InlineData("{ \"contentServerUrl\": 7 }")]
    [InlineData("{ \"debugOptions\": \"true\" }")]
    [InlineData("{ \"links\": { \"english\": [] } }")]
    [InlineData("{} {}")]
    public void FilesAreReadAsTheSerializerReadThem(string json)
    {
        // For a member given twice, the serializer builds a new object for the later one. The row
        // with two analytics objects thus ends with the baseUrl "b" and without the apiKey "a",
        // and the reader must not merge them either.
        var before = Read(() => JsonSerializer.Deserialize<AppSettings>(json, Serializer)!);
        var now = Read(() => SettingsFile.Parse(json));

        Assert.Equal(before, now);
    }

    /// <summary>
    /// The text null stands here and not among the rows compared with the serializer, because the
    /// serializer answers it with a null object instead of refusing it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"debugOptions\": ")]
    [InlineData("{ \"debugOptoins\": true }")]
    [InlineData("{ \"environment\": \"Moon\" }")]
    [InlineData("{ \"analytics\": null }")]
    public void AMalformedFileIsRefusedInOneLine(string json) =>
        Assert.DoesNotContain('\n', Assert.Throws<FormatException>(() => SettingsFile.Parse(json)).Message);

    [Theory]
    [InlineData("{\n  \"debugOptions\": true,\n  \"analytics\": {\n    \"apiKye\": \"k\"\n  }\n}", "line 4, at $.analytics.apiKye.")]
    [InlineData("{\n  \"links\": { \"english\": { \"Help\": false } }\n}", "line 2, at $.links.english.Help.")]
    [InlineData("{\n  \"environment\": \"Staging\",\n  \"testingStation\": tru\n}", "line 3, at $.testingStation.")]
    public void TheRefusalSaysWhere(string json, string where) =>
        Assert.EndsWith(where, Assert.Throws<FormatException>(() => SettingsFile.Parse(json)).Message);

    /// <summary>The settings in their text form, or that they were refused.</summary>
    private static string Read(Func<AppSettings> read)
    {
        try
        {
            // Both readers' results go through the same writer, so a difference in the text can
            // only come from the reading.
            return SettingsFile.ToJson(read());
        }
        catch (Exception refused) when (refused is JsonException or FormatException)
        {
            // The two readers word their refusals differently, so just the fact is compared. Any
            // other kind of exception passes through and fails the test.
            return "refused";
        }
    }
}

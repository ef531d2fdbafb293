namespace Korvani.Libraries.Tests.Toolkit;

public sealed class SettingsFileTests
{
    [Fact]
    public void AFileSetsWhatItNamesAndKeysStayOutOfTheTextForm()
    {
        var written = SettingsFile.Parse("""
            { "environment": "staging", "analytics": { "apiKey": "sesame" }, "identityProvider": { "clientSecret": "sesame" } }
            """);
        var settings = SettingsFile.Parse(SettingsFile.ToJson(written));

        Assert.Equal(BuildEnvironment.Staging, settings.Environment);
        Assert.Equal(new ServiceSettings { ApiKey = "sesame" }, settings.Analytics);
        Assert.DoesNotContain("sesame", settings.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"debugOptions\": ")]
    [InlineData("{ \"debugOptoins\": true }")]
    [InlineData("{ \"environment\": \"Moon\" }")]
    [InlineData("{ \"analytics\": null }")]
    public void AMalformedFileIsRefusedInOneLine(string json) =>
        Assert.DoesNotContain('\n', Assert.Throws<FormatException>(() => SettingsFile.Parse(json)).Message);
}

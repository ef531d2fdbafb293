/*
 * Checks a text that looks up its key in a table of the scene: it leaves its label alone while the
 * language is unknown, then fills it, or empties it with an error where the key is missing.
 */
using Korvani.Common.Localization;
using Korvani.Common.Tests.Support;
using Korvani.Engine.UI;
using Korvani.Localization;

namespace Korvani.Common.Tests.UI;

public sealed class RuntimeLocalizedTextTests
{
    [Fact]
    public void ATextShowsItsKeysTextOnceTheLanguageIsChosenAndAnUnknownKeyLeavesItEmpty()
    {
        using var app = new AppHost(language: Language.unknown);
        var (greeting, missing) = app.OpenScene(context =>
        {
            // The key and its English text are both given twice; "Hello" must win over "Hi" and
            // "Hey", so the first match counts.
            var table = context.Add(new SceneRuntimeStringLocaDatabase
            {
                Database =
                [
                    new("Hello", [new(Language.de, "Hallo"), new(Language.en, "Hello"), new(Language.en, "Hi")]),
                    new("Hello", [new(Language.en, "Hey")]),
                ],
            });
            var screen = Canvas.Create().UiRect;
            RuntimeLocalizedTextUI Text(string key, string shown) => screen.Child(key).Add(new RuntimeLocalizedTextUI
            {
                SceneRuntimeStringLocaDatabase = table,
                TextUI = screen.Child(key + " text").Add(new Label { Text = shown }),
                Key = key,
            });
            // The second key differs by its small h alone, so the lookup heeds case.
            return (Text("Hello", "…"), Text("hello", "…"));
        });
        app.Advance(0.5);
        Assert.Equal(("…", "…"), (greeting.TextUI.Text, missing.TextUI.Text));

        app.ExpectError("Could not find key hello in the database");
        LocalizationContext.SetLanguage(Language.en);
        app.Advance(0.2);

        Assert.Equal(("Hello", ""), (greeting.TextUI.Text, missing.TextUI.Text));
    }
}

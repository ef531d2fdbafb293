/*
 * Checks that the values of low-code variables outlive the scene that uses them, stored as text in
 * an episode record or as JSON in a minigame's custom save data. Open puts the given assets into a
 * scene of _game and returns the active episode's record, so repeated calls within a test meet the
 * same record. The tests change RuntimeValue, open another scene, and then compare the record or
 * the reloaded variable.
 */
using Korvani.Common.AssetFlow.ValueContainer;
using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.SoFlow.Savegame;
using Korvani.Common.SharedData;
using Korvani.Common.Tests.Support;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Savegames.Records;

namespace Korvani.Common.Tests.LowCode;

public sealed class SavedVariablesTests
{
    private readonly MiniGameConfig _game = TestContent.Game();

    [Fact]
    public void EpisodeVariablesGoIntoTheRecordTheyCameFromAndKeepOtherScenesValues()
    {
        using var app = new AppHost();
        // FullId is the key when present and Title stands in without it, hence the expected keys
        // "seen" and "stars".
        var seen = new BoolVariable { FullId = "seen", Title = "ignored" };
        var stars = new IntVariable { Title = "stars" };
        var record = Open(app, seen);
        seen.RuntimeValue = true;
        Open(app, stars);
        stars.RuntimeValue = -3;

        // A copy taken in the event shows what the record held before the next scene loaded;
        // looking at the record later would not prove that the values were in time.
        Dictionary<string, string?> whenTheSavegameIsWritten = [];
        using var watch = app.SceneLoader.BeforeSceneLoadEvent.Subscribe(_ => whenTheSavegameIsWritten = new(record.EpisodeVariables));
        app.OpenScene(_ => { }, TestContent.Episode("E2", "Other")[0][0]);

        Assert.Equal(new() { ["seen"] = "True", ["stars"] = "-3" }, whenTheSavegameIsWritten);
        Assert.Empty(app.Resolve<EpisodeDataModel>().ActiveEpisodeData.Value!.EpisodeVariables);

        // Clearing the value in memory leaves the record as the only source for the true expected
        // below.
        seen.ResetRuntimeValue();
        Open(app, seen);
        Assert.True(seen.RuntimeValue);
    }

    [Fact]
    public void LoadingSurvivesABadValueAndRenamesOnlyFormerKeys()
    {
        using var app = new AppHost();
        // The preset 7 and the runtime value 1 differ, so a result of 7 proves the fall back to
        // the preset.
        var broken = new IntVariable { FullId = "broken", PresetValue = 7, RuntimeValue = 1 };
        var hero = new StringVariable { FullId = "hero", PresetValue = "count" };
        var count = new IntVariable { FullId = "count" };
        var renamed = new BoolVariable { Name = "Old", FullId = "new" };
        var record = Open(app);
        // "1.5" is no integer, " 4" still reads as 4, and the third key has the former shape of
        // name plus type, which loading replaces by the FullId "new". The text "count" in hero's
        // preset must not disturb the entry of that name.
        record.EpisodeVariables = new() { ["broken"] = "1.5", ["count"] = " 4", [$"Old ({typeof(BoolVariable)})"] = "true" };

        app.ExpectError("broken");
        Open(app, broken, hero, new StringVariable { FullId = "empty" }, count, renamed);

        Assert.Equal((7, "count", 4, true), (broken.RuntimeValue, hero.RuntimeValue, count.RuntimeValue, renamed.RuntimeValue));
        Assert.Equal(["broken", "count", "new"], record.EpisodeVariables.Keys.Order());
    }

    [Fact]
    public void ASaverRestoresItsValuesAndDropsThoseOfUnlistedVariables()
    {
        using var app = new AppHost();
        var level = new IntVariable { FullId = "level", PresetValue = 1 };
        var saver = OpenSaver(level, new IntVariable { FullId = "gone" });
        var games = app.Resolve<MiniGameDataModel>();
        level.RuntimeValue = 5;
        saver.Save();
        level.ResetRuntimeValue();

        OpenSaver(level);

        Assert.Equal((5, 5), (level.RuntimeValue, level.PresetValue));
        // No Save call follows the second opening, yet "gone" has already left the stored data.
        Assert.Equal("""{"SavedValues":[{"SaveableName":"level","ValueToSave":5}]}""", games.GetMinigameCustomSaveData(_game));

        IntVariableSaver OpenSaver(params BaseVariable<int>[] variables) =>
            app.OpenScene(
                context => context.Child("Saver").Add(new IntVariableSaver { MiniGameConfig = _game, SaveableVariables = variables }),
                    _game);
    }

    private EpisodeData Open(AppHost app, params ValueAsset[] variables)
    {
        app.OpenScene(context => context.Child("Variables").Add(new AssetEpisodeVariables { VariablesToSave = [.. variables] }), _game);
        return app.Resolve<EpisodeDataModel>().ActiveEpisodeData.Value!;
    }
}

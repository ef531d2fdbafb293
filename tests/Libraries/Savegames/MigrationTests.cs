using Korvani.Savegames.Records;
using Korvani.Savegames.Serialization;

namespace Korvani.Libraries.Tests.Savegames;

public class MigrationTests
{
    [Fact]
    public void TheFirstSavegameFormatBecomesARootWithOneChild()
    {
        using var host = new TestHost();
        host.ExpectError("CutsceneName not found (99)");

        var savegame = Read<SavegameData>("""
            {"Version":1,"ParentalGateData":{"Version":1,"TutorialCompleted":true,"TutorialStepsCompleted":[4]},
             "PlayerData":{"Version":1,"Name":"Mia","Id":"m","ActiveEpisode":1},
             "AvatarData":{"Version":1,"ActiveSpriteNames":{"5":"hair","10":"hat_E7"},"UnlockedSpriteNames":["hat_E7","cap_e7"]},
             "EpisodeData":[{"Version":1,"EpisodeName":1,
               "MiniGameData":[
                 {"Version":1,"MiniGameName":"BoatRide","LevelState":3},
                 {"Version":1,"MiniGameName":"WhacAShape","LevelState":3,"LastDifficulty":2,"IsLastDifficultySet":true},
                 {"Version":1,"MiniGameName":"WhacANumber","LevelState":2,"CustomSaveData":"old","UnlockedStaticDifficulties":2}],
               "MapData":{"Version":1,"HasUnlockedNewMiniGame":true,"OncePlayableID":["old"]},
               "RewardData":[{"Version":1,"AreaName":2,"RewardProgress":4}],
               "CutsceneData":{"Version":1,"CutscenesViewed":[0,17,99]}}]}
            """);

        Assert.Equal((6, "2023.02.06", ""), (savegame.Version, savegame.PrivacyPolicyDate, savegame.LastSelectedPlayerId));
        Assert.True(savegame.ParentalGateData is { TutorialCompleted: true, TutorialStepsCompleted: [] });
        var child = Assert.Single(savegame.UserData);
        Assert.Equal(("Mia", "m", 1970, 1970), (child.PlayerData.Name, child.Id, child.lastUpdated.Year, savegame.LastUpdated.Year));
        Assert.Equal(("hair", ""), (child.AvatarData.ActiveSpriteNames[5], child.AvatarData.ActiveSpriteNames[10]));
        Assert.Equal(["cap_e7"], child.AvatarData.UnlockedSpriteNames);

        var episode = Assert.Single(child.EpisodeData);
        Assert.Equal(("Ep2Num", Time.UtcNow, default), (episode.EpisodeName, episode.FirstUnlock, episode.CompletionTime));
        Assert.True(episode.MiniGameData[1] is { MiniGameName: "WhackAShape", LastDynamicDifficulty: 2, IsLastDynamicDifficultySet: true });
        Assert.True(episode.MiniGameData[2] is { MiniGameName: "WhackANumber", CustomSaveData: "", UnlockedStaticDifficulties: 0 });
        Assert.Equal(["WhackAShape", "WhackANumber"], episode.MapData.MinigamesToAnimate);
        Assert.Empty(episode.MapData.OncePlayableID);
        Assert.True(episode.RewardData is [{ AreaName: "Area3", MiniGameName: null, RewardProgress: 4 }]);
        Assert.Equal(["LIT_SC_00_AwakeningOfRuro", "LIT_SC_03_FarewellRuro"], episode.CutsceneData.CutscenesViewed);
    }

    [Theory]
    [InlineData("Ep1Lit", 3, true, "WhackAShape CardMatchingRhymes")]
    [InlineData("Ep2Num", 3, true, "WhackAShape CardMatchingShapes")]
    [InlineData("Ep1Lit", 2, false, "WhackAShape")]
    [InlineData("Ep4Log", 3, true, "WhackAShape")]
    [InlineData("Ep7Bod", 3, false, "")]
    public void OldEpisodesFollowTheChangesOfTheirContent(string name, int levelState, bool isCompleted, string games)
    {
        var episode = Read<EpisodeData>($$"""
            {"Version":4,"EpisodeName":"{{name}}","MiniGameData":[{"Version":1,"MiniGameName":"WhacAShape","LevelState":{{levelState}}}]}
            """);

        Assert.Equal(games, string.Join(' ', episode.MiniGameData.Select(game => game.MiniGameName)));
        Assert.All(episode.MiniGameData.Skip(1), game => Assert.Equal(LevelState.Locked, game.LevelState));
        Assert.Equal(isCompleted, episode.CompletionTime != default);
    }

    [Fact]
    public void OnlyTheStepsAboveTheStoredVersionRun()
    {
        Assert.Equal(
            ["E2_cutscene_awakeningRobin"], Read<CutsceneData>("""{"<>Version":2,"CutscenesViewed":[1005,1000]}""").CutscenesViewed);
        Assert.Equal("kept", Read<MiniGameData>("""{"Version":3,"CustomSaveData":"kept"}""").CustomSaveData);
        Assert.Empty(Read<CollectableData>("""{"Version":1,"UnlockedCollectables":{}}""").UnlockedCollectables);
    }

    [Theory]
    [InlineData("""{"Version":4}""", "UserData has version 4, but this app reads up to 3.")]
    [InlineData("""{"PlayerData":{"ActiveEpisode":2}}""", "Unexpected EpisodeName int value 2")]
    [InlineData("""{"EpisodeData":[{"EpisodeName":null}]}""", "Unhandled SceneName token type Null")]
    [InlineData("""{"EpisodeData":[{"RewardData":[{"AreaName":4}]}]}""", "Unexpected AreaName int value 4")]
    [InlineData("""{"EpisodeData":[{"RewardData":[{"AreaName":"Area1"}]}]}""", "Unhandled AreaName token type String")]
    public void WhatCannotBeMigratedFailsTheRead(string json, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Read<UserData>(json)).Message);

    private static T Read<T>(string json)
        where T : IBinarySerializable, new() => new JsonSerializer(JsonSerializer.CreateSettings()).DeserializeObject<T>(json);
}

using Korvani.Localization;
using Korvani.Savegames.Merging;
using Korvani.Savegames.Records;

namespace Korvani.Libraries.Tests.Savegames;

public class MergeTests
{
    private readonly UserData _local = Child();
    private readonly UserData _cloud = Child();

    private EpisodeData LocalEpisode => _local.EpisodeData[0];
    private EpisodeData CloudEpisode => _cloud.EpisodeData[0];

    [Fact]
    public void EqualRecordsStayLocalAndKeepOneOfEachQuest()
    {
        var report = Merge();

        Assert.Equal(
            "LastUpdated > Local\nPlayerData > Local\nEpisodeProgress > Local\nAvatarSpriteUnlocks > Local\nAutoUpload > Local\n"
            + "TimeBasedEventData > Local\nWasMerged: False\nHasConflicted: False\nHasResultCloud: False\nHasResultLocal: True",
            report.ToString());
        Assert.Single(LocalEpisode.QuestSystemData.QuestData);
    }

    [Theory]
    [InlineData(1, "m", "Mimi", false)]
    [InlineData(0, "m", "Mia", false)]
    [InlineData(1, "other", "Mia", true)]
    public void OnlyANewerRecordOfTheSamePlayerChangesTheSettings(int ticksAhead, string id, string name, bool conflicts)
    {
        _cloud.lastUpdated = _local.lastUpdated.AddTicks(ticksAhead);
        (_cloud.PlayerData.Id, _cloud.PlayerData.Name, _cloud.AutoUpload) = (id, "Mimi", true);

        var report = Merge();

        Assert.Equal((name, conflicts), (_local.PlayerData.Name, report.HasConflicted));
        Assert.Equal((ticksAhead > 0, ticksAhead > 0), (_local.AutoUpload, report.WasMerged));
    }

    [Fact]
    public void ProgressOfBothSidesIsKept()
    {
        LocalEpisode.MiniGameData = [new("A", LevelState.Unlocked) { PlayedCount = 5, LastDynamicDifficulty = 3, CustomSaveData = "mine" }];
        CloudEpisode.MiniGameData =
        [
            new("B", LevelState.Unlocked),
            new("A", LevelState.Completed) { PlayedCount = 2, CompletedCount = 1, LastDynamicDifficulty = 1, TutorialCompleted = true },
        ];
        LocalEpisode.RewardData = [new("1") { RewardProgress = 3, UnlockedRewards = [3] }];
        CloudEpisode.RewardData = [new("1") { RewardProgress = 2, UnlockedRewards = [2], HasUnlockedAllRewards = true }, new("2")];
        LocalEpisode.QuestSystemData.FinishedQuestTutorial = true;
        CloudEpisode.QuestSystemData.QuestData = [new() { QuestID = 1, CompletionCount = 9 }, new() { QuestID = 2 }];
        CloudEpisode.MapData = new() { FirstTimeInMap = false, MinigamesToAnimate = ["B"] };
        CloudEpisode.CutsceneData.CutscenesViewed.Add("intro");
        CloudEpisode.CollectableData.UnlockedCollectables = ["shell"];
        _cloud.EpisodeData.Add(new EpisodeData("E") { Language = Language.en });
        (_local.AvatarData.UnlockedSpriteNames, _cloud.AvatarData.UnlockedSpriteNames) = (["hat"], ["cape", "hat"]);
        _local.TimeBasedEventData = [new("winter") { CompletedDays = [new(2), new(2)] }];
        _cloud.TimeBasedEventData = [new("winter") { CompletedDays = [new(1)] }, new("spring")];

        Assert.True(Merge().WasMerged);

        Assert.True(LocalEpisode.MiniGameData is [var first, { MiniGameName: "B" }]
            && first is
            {
                LevelState: LevelState.Completed, PlayedCount: 5, CompletedCount: 1, LastDynamicDifficulty: 1,
                TutorialCompleted: true
            });
        Assert.Equal("mine", LocalEpisode.MiniGameData[0].CustomSaveData);
        Assert.True(LocalEpisode.RewardData is [{ RewardProgress: 3, UnlockedRewards: [3, 2], HasUnlockedAllRewards: true }, _]);
        Assert.True(LocalEpisode.QuestSystemData is { FinishedQuestTutorial: true, QuestData: [{ CompletionCount: 0 }, { QuestID: 2 }] });
        Assert.True(LocalEpisode.MapData is { FirstTimeInMap: false, MinigamesToAnimate: ["B"] });
        Assert.True(LocalEpisode is { CutsceneData.CutscenesViewed: ["intro"], CollectableData.UnlockedCollectables: ["shell"] });
        Assert.True(_local is { EpisodeData.Count: 2, AvatarData.UnlockedSpriteNames: ["hat", "cape"] });
        Assert.True(_local.TimeBasedEventData is [{ CompletedDays: [{ Ticks: 2 }, { Ticks: 1 }] }, { EventIdentifier: "spring" }]);
    }

    [Fact]
    public void AnEpisodeThatTheCloudLacksCountsAsAMergeSoThatItIsUploaded()
    {
        _local.EpisodeData.Add(new EpisodeData("Other"));

        Assert.Equal(MergeStrategy.Merge, Merge().GetResult(UserDataCompareAspect.EpisodeProgress));
    }

    private static UserData Child() => new()
    {
        PlayerData = { Id = "m", Name = "Mia" },
        EpisodeData = [new("E") { QuestSystemData = { QuestData = [new() { QuestID = 1 }] } }],
    };

    private UserDataCompareReport Merge() => new UserDataCompare(_local).Merge(_cloud);
}

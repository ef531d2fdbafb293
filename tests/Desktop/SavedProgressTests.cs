using Korvani.Savegames.Records;

namespace Korvani.Desktop.Tests;

/// <summary>What the kill run counts as lost.</summary>
public sealed class SavedProgressTests
{
    public static TheoryData<string, Action<SavegameData>, string?> Changes => new()
    {
        { "more play", savegame => Game(savegame).PlayedCount++, null },
        { "a new child", savegame => savegame.UserData.Add(new UserData { PlayerData = { Name = "Ben" } }), null },
        { "a win", savegame => Game(savegame).CompletedCount--, "Anthill won 1 -> 0" },
        { "a start", savegame => Game(savegame).PlayedCount = 0, "Anthill started 2 -> 0" },
        { "a star", savegame => Game(savegame).CompletedStaticDifficulties--, "Anthill difficulties won 1 -> 0" },
        { "a game", savegame => Episode(savegame).MiniGameData.Clear(), "Anthill state is gone" },
        { "a story", savegame => Episode(savegame).CutsceneData.CutscenesViewed.Clear(), "cutscene Meeting is gone" },
        { "the child", savegame => savegame.UserData[0].Deleted = DateTime.UtcNow, "Mia (" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ALaterSavegameLosesNothingThatPlayRaised(string change, Action<SavegameData> make, string? loss)
    {
        var earlier = Savegame();
        var later = Savegame();
        make(later);

        var lost = SavedProgress.FromLine(SavedProgress.Of(earlier).ToLine()).LostIn(SavedProgress.Of(later)).ToList();

        if (loss is null)
            Assert.True(lost.Count == 0, $"{change}: {string.Join("; ", lost)}");
        else
            Assert.Contains(lost, line => line.Contains(loss, StringComparison.Ordinal));
    }

    private static SavegameData Savegame()
    {
        var episode = new EpisodeData("Ep1Lit")
        {
            MiniGameData =
            [
                new MiniGameData("Anthill", LevelState.Completed) { PlayedCount = 2, CompletedCount = 1, CompletedStaticDifficulties = 1 },
            ],
        };
        episode.CutsceneData.CutscenesViewed.Add("Meeting");
        var child = new UserData { PlayerData = { Name = "Mia", Id = "mia" }, EpisodeData = [episode] };
        return new SavegameData { UserData = [child] };
    }

    private static EpisodeData Episode(SavegameData savegame) => savegame.UserData[0].EpisodeData[0];

    private static MiniGameData Game(SavegameData savegame) => Episode(savegame).MiniGameData[0];
}

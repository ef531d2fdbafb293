using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E203;
using Korvani.Episodes.E203.Repair;

namespace Korvani.Playtest.Tests.E203;

public sealed class RepairTests
{
    /// <summary>
    /// With a pool of two letters and two tiles, every letter of the round has been an answer by the third round: the answer is then
    /// drawn from the whole pool again instead of from nothing, and until then it is always a letter that was no answer yet.
    /// </summary>
    [Fact]
    public void AnswersAreFreshUntilThePoolIsUsedUpAndThenStartOver()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Repair", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var street = child.The<RepairStreet>();
            await child.Until(() => street.IsWaitingForLetter);
            var gameplay = street.Gameplay;
            var pool = gameplay.AdaptivityLevelDataContainers[0].LetterPool!;
            pool.PresetItems = [.. pool.RuntimeItems.Take(2)];

            var answers = new List<string?>();
            foreach (var round in Enumerable.Range(1, RepairScene.Rounds))
            {
                gameplay.CurrentRound.RuntimeValue = round;
                gameplay.SetupRoundByShuffleLetters();
                answers.Add(gameplay.CorrectLetter?.RuntimeValue);
                gameplay.AddCurrentRoundLetterToPlayHistory();
            }

            Assert.Equal(2, answers.Take(2).Distinct().Count());
            Assert.All(answers, answer => Assert.Contains(answer, pool.RuntimeItems.Select(letter => letter.RuntimeValue)));
            Assert.Equal(2, gameplay.UsedLetterHistory.Count);
        });
    }

    /// <summary>
    /// Only the round's gap is open, and only the tile with the round's letter scores there; a wrong tile dropped on it turns into a
    /// funny thing that can no longer be dragged, and the round goes on.
    /// </summary>
    [Fact]
    public void OnlyTheRightTileMendsTheRoundsGapAndAWrongOneTurnsIntoAFunnyThing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Repair", Language = "de", Difficulty = 2 });
        app.Play(async child =>
        {
            var street = child.The<RepairStreet>();
            await child.Until(() => street.IsWaitingForLetter);
            var gameplay = street.Gameplay;
            var sign = street.Current!;
            Assert.All(gameplay.TargetZones, zone => Assert.Equal(zone == sign.Zone, zone.Require<BoxCollider>().Enabled));

            var tiles = child.All<RepairLetterContainer>().Where(tile => tile.SceneObject.ActiveInHierarchy).ToList();
            Assert.Equal(RepairScene.Levels[2].Tiles, tiles.Count);
            Assert.Equal(tiles.Count, tiles.Select(tile => tile.Letter!.RuntimeValue).Distinct().Count());
            var right = Assert.Single(tiles, tile => tile.IsCorrectLetter);
            Assert.Equal(gameplay.CorrectLetter!.RuntimeValue, right.Letter!.RuntimeValue);
            Assert.Equal([right.Require<BoxCollider>()], sign.Zone.Require<DraggableGoalBox>().ScoringColliders);

            var wrong = tiles.First(tile => !tile.IsCorrectLetter);
            await child.Drag(wrong, sign.Zone);
            await child.Until(() => wrong.IsGiggling);
            Assert.False(wrong.DragProvider!.IsDraggingEnabled);
            Assert.False(sign.IsMended);

            await child.Drag(right, sign.Zone);
            await child.Until(() => sign.IsMended);
            Assert.StartsWith(right.Letter.RuntimeValue!, sign.Word!.Word, StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// A sound names exactly one tile, and every letter has a short word that starts with it, in both languages: written, and by ear,
    /// as the table of the words' sounds hears them, where no two letters of the set are heard alike.
    /// </summary>
    [Theory]
    [InlineData(SpokenLanguage.German)]
    [InlineData(SpokenLanguage.English)]
    public void EveryLetterHasItsOwnSoundAndASignWord(SpokenLanguage language)
    {
        var alphabet = Korvani.Episodes.MiniGames.Alphabet.LetterLand.For(language);
        var letters = SoundLetters.Of(alphabet);
        Assert.True(letters.Count >= 16);
        Assert.Equal(letters.Count, letters.Select(letter => letter.AudioClip.De).Distinct().Count());
        Assert.All(letters, letter => Assert.StartsWith(SoundLetters.Written(letter), SoundLetters.WordFor(alphabet, letter)!.Word,
            StringComparison.Ordinal));
        Assert.All(letters, letter => Assert.True(SoundLetters.WordFor(alphabet, letter)!.SaysAtStart(letter), $"{letter}"));
        foreach (var (one, other) in letters.SelectMany(one => letters.Where(other => other != one).Select(other => (one, other))))
            Assert.False(one.HeardAs.Any(run => other.HeardAs.Any(run.SequenceEqual)), $"{one} and {other} are heard alike");
    }
}

using Korvani.App;
using Korvani.Engine.Storage;
using Korvani.Episodes.E13.AnimalMaker;

namespace Korvani.Playtest.Tests.E13;

public sealed class AnimalMakerTests
{
    private const string Farewell = "E13_cutscene_farewellParty";

    /// <summary>
    /// German joins whole words into a compound, which takes the article of its last part; English blends a beginning and an
    /// ending. Two halves of one animal make that animal again.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "ein Elefantenzebra", "an Elebra")]
    [InlineData(2, 3, "eine Zebrakuh", "a Zecow")]
    [InlineData(5, 0, "ein Tigerelefant", "a Tiphant")]
    [InlineData(4, 1, "ein Schweinekamel", "a Pigmel")]
    [InlineData(0, 0, "ein Elefant", "an elephant")]
    public void TheNameJoinsTheHalvesInEachLanguage(int front, int back, string german, string english)
    {
        var name = AnimalMakerConfig.NameOf(AnimalMakerConfig.AnimalData[front], AnimalMakerConfig.AnimalData[back]);
        Assert.Equal((german, english), (name.De, name.En));
    }

    /// <summary>The loudspeakers offer three different animals, and the next offer none of them.</summary>
    [Fact]
    public void TwoOffersOfCallsInARowShareNoAnimal()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalMaker" });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var calls = child.The<AnimalMakerSoundButtonManager>();
            for (var offer = 0; offer < 20; offer++)
            {
                var before = calls.AssignedAnimalConfigs;
                calls.AssignAnimalSounds();
                Assert.Equal(calls.ButtonAudioPlayers.Count, calls.AssignedAnimalConfigs.Distinct().Count());
                Assert.Empty(calls.AssignedAnimalConfigs.Intersect(before));
                Assert.Equal(calls.AssignedAnimalConfigs.Select(animal => animal.AnimalSound),
                    calls.ButtonAudioPlayers.Select(player => player.AudioClips.Single()));
            }
        });
    }

    /// <summary>
    /// A child who has made no animal meets a make-believe one at the farewell. After two creations the farewell shows the second:
    /// its two halves, its name and the call it was given.
    /// </summary>
    [Fact]
    public void TheFarewellShowsTheNewestCreature()
    {
        var files = new MemoryFileStore();
        var services = new HostServices().Provide<IFileStore>(files);
        using (var none = new PlayHost(services).Start(new AppOptions { Scene = Farewell }))
        {
            none.Play(child =>
            {
                var farewell = child.The<FarewellBasilAnimalController>();
                Assert.False(farewell.IsCreatureKnown);
                Assert.Equal("That's a make-believe animal!", farewell.AnimalName.En);
                return Task.CompletedTask;
            });
        }

        Make(services, front: 0, back: 2, call: 0);
        var last = Make(services, front: 5, back: 3, call: 2);

        using var app = new PlayHost(services).Start(new AppOptions { Scene = Farewell });
        app.Play(async child =>
        {
            var farewell = child.The<FarewellBasilAnimalController>();
            await child.Until(() => farewell.IsCreatureKnown);
            Assert.Equal(AnimalMakerConfig.AnimalData[5].LeftAnimalSprite.Name, farewell.LeftSpriteRenderer.Sprite?.Name);
            Assert.Equal(AnimalMakerConfig.AnimalData[3].RightAnimalSprite.Name, farewell.RightSpriteRenderer.Sprite?.Name);
            Assert.Equal(("Das ist eine Tigerkuh!", "That's a Ticow!"), (farewell.AnimalName.De, farewell.AnimalName.En));
            Assert.Same(last, farewell.AnimalSoundAudioPlayer.AudioClips.Single());
        });
    }

    /// <summary>
    /// "Do you like your animal? Then tap the tick." follows the first call chosen, unless the child has tapped the tick meanwhile: it
    /// came all the same, as the creature walked to its show, and the creature's name there cut it off.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void TheRequestForTheTickComesOnlyBeforeTheTickAndIsHeardWhole(float beforeTheTick)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalMaker" });
        using var cuts = new LinesCutShort(app);
        app.Play(async child => await Create(child, front: 0, back: 2, call: 0, beforeTheTick));

        bool IsRequest(Line line) => line.Key == "E13.AnimalMakerLines.TapTick";
        Assert.Equal(beforeTheTick > 0, app.Journal.Lines.Any(IsRequest));
        Assert.Empty(cuts.Cuts.Where(cut => IsRequest(cut.Line)).Select(static cut => cut.ToString()));
    }

    /// <summary>Makes a creature by touch and answers the call it was given.</summary>
    private static AudioClip Make(HostServices services, int front, int back, int call)
    {
        AudioClip? chosen = null;
        using var app = new PlayHost(services).Start(new AppOptions { Scene = "AnimalMaker" });
        app.Play(async child => chosen = await Create(child, front, back, call));
        return chosen!;
    }

    /// <summary>Taps the halves and the call, and the tick so many seconds after the call, until the game is
    /// won; answers the call.</summary>
    private static async Task<AudioClip> Create(Child child, int front, int back, int call, float beforeTheTick = 0)
    {
        var game = child.The<AnimalMakerGame>();
        await child.UntilInputIsOn();
        await child.Until(() => game.FrontTiles[front].ActiveInHierarchy);
        await child.Tap(game.FrontTiles[front]);
        await child.Until(() => game.BackTiles[back].ActiveInHierarchy);
        await child.Tap(game.BackTiles[back]);
        await child.Until(() => game.CallButtons[call].ActiveInHierarchy);
        await child.Tap(game.CallButtons[call]);
        var chosen = game.Calls.SelectedAudioPlayer!.AudioClips[0];
        await child.Until(() => game.Tick.ActiveInHierarchy);
        await child.Wait(beforeTheTick);
        await child.Tap(game.Tick);
        await child.Until(() => child.Model<Korvani.Common.Gameplay.Score.ScoreModel>().HasWon);
        return chosen;
    }
}

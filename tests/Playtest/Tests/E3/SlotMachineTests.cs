using Korvani.App;

using Korvani.Episodes.MiniGames.SlotMachine;
using SpotPosition = Korvani.Common.Gameplay.SlotMachines.SpotPosition;

namespace Korvani.Playtest.Tests.E3;

public sealed class SlotMachineTests
{
    private static readonly string[] Words = ["car", "bus", "tractor", "train", "ambulance"];

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    [InlineData(5, 5)]
    [InlineData(7, 2)]
    public void EveryDealKeepsTheReelsApartAtEveryPlace(int words, int reels)
    {
        var random = new Random(words * 31 + reels);
        for (var deal = 0; deal < 40; deal++)
            AssertApart(Arrangements.Deal(Words.Take(Math.Min(words, Words.Length)).Concat(Extra(words)).ToList(), reels, static w => w,
                random.Next), reels);
    }

    [Fact]
    public void ADrawThatNeverChangesEndsTheDealWithRotations()
    {
        var orders = Arrangements.Deal(Words, 3, static word => word, static _ => 0);

        AssertApart(orders, 3);
        Assert.Equal(Words.Skip(1).Append(Words[0]), orders[1]);
    }

    [Fact]
    public void MoreReelsThanWordsAreRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Arrangements.Deal(Words, Words.Length + 1, static word => word, static _ => 0));

    [Fact]
    public void AMatchIsOnlyReportedWhenEveryReelStandsStillOnTheWord()
    {
        using var app = new PlayHost()
            .Start(new AppOptions { Catalog = new Catalog([new OneGame(new TwoReels())]), Scene = nameof(TwoReels) });
        List<string> wrong = [];
        app.Play(async child =>
        {
            var machine = child.The<SlotMachineController>();
            machine.InitSlotMachine();
            machine.IsTutorialFinished = true;
            machine.OnMatched.Subscribe(name =>
            {
                if (machine.Reels.Any(reel => reel.IsSpinning) || machine.Reels.Select((_, reel) => machine.ShownOn(reel)!.Name)
                    .Any(shown => shown != name))
                    wrong.Add(name);
            });

            // The reels are left elsewhere than where a deal ends: the first to stop then reads the other at its stale index.
            for (var deal = 0; deal < 12; deal++)
            {
                await machine.Shuffle(CancellationToken.None);
                foreach (var reel in machine.Reels)
                {
                    await reel.ReelMoveToPrevious(0.05f, CancellationToken.None);
                    reel.UpdateCurrentSymbolIndex();
                }
            }
        });

        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(0.34f, 1)]
    [InlineData(0.2f, 0)]
    public void ADragTurnsTheReelByTheShareOfASpotThatItTravels(float spots, int turns)
    {
        using var app = new PlayHost()
            .Start(new AppOptions { Catalog = new Catalog([new OneGame(new TwoReels())]), Scene = nameof(TwoReels) });
        app.Play(async child =>
        {
            var machine = child.The<SlotMachineController>();
            machine.InitSlotMachine();
            await machine.Shuffle(CancellationToken.None);
            var reel = machine.Reels[0];
            reel.IsReelDragInputAllowed = true;
            var before = reel.CurrentSymbolIndex.Value;
            var middle = reel.Spots.First(spot => spot.SpotPosition == SpotPosition.Middle).Transform.Position;
            await child.Drag(middle, middle - new Vector3(0, TwoReels.Spot.Y * spots, 0));
            await child.Wait(0.5f);

            Assert.Equal((before + turns) % 3, reel.CurrentSymbolIndex.Value);
        });
    }

    private static IEnumerable<string> Extra(int words) => Enumerable.Range(0, Math.Max(0, words - Words.Length))
        .Select(index => $"extra {index}");

    private static void AssertApart(List<List<string>> orders, int reels)
    {
        Assert.Equal(reels, orders.Count);
        foreach (var order in orders)
            Assert.Equal(orders[0].Order(), order.Order());
        for (var place = 0; place < orders[0].Count; place++)
            Assert.Equal(reels, orders.Select(order => order[place]).Distinct().Count());
    }

    /// <summary>Three words on two reels, off the middle of the screen: a reel that is dragged measures its spots where they are.</summary>
    private sealed class TwoReels : MiniGameScene
    {
        public static readonly Vector2 Spot = new(2.4f, 3.4f);

        public override Line Title { get; } = new(de: "Automat", en: "Machine");

        public override Sprite Thumbnail => Nouns.Car.Picture;

        public override Skill Skill => Skill.Vocabulary;

        protected override void Build(GameStage stage) =>
            _ = new SlotMachineSet(stage, new Vector2(-2.5f, -1.2f), [Word(Nouns.Car), Word(Nouns.Bus), Word(Nouns.Tractor)], Spot,
                reels: 2);

        private static SlotWord Word(Noun noun) => new(noun.Singular.En, noun.Singular, [new SlotLook(noun.Singular.En, noun.Picture)]);
    }
}

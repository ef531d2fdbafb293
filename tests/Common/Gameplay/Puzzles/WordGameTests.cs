using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Highlighting;
using Korvani.Common.Gameplay.Words.Puzzle;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Particles;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Tests.Gameplay.Puzzles;

public sealed class WordGameTests
{
    private static readonly MatchingMiniGameConfig Rhymes = new()
    {
        WordDataIndex = WordMatchingConfig.AnthillString,
        Type = MatchingMiniGameConfig.MatchingType.Default,
    };

    private static readonly string[] RhymeWords = ["bee", "cat", "dog", "frog", "hat", "rat"];

    [Fact]
    public void DealsInPassesAndEndsWhenEveryWordIsExcluded()
    {
        using var app = new AppHost();
        var words = OpenWords(app);

        for (var pass = 0; pass < 3; pass++)
            Assert.Equal(RhymeWords, RhymeWords.Select(_ => words.GetRandomWord([])).Order());
        Assert.Equal("dog", words.GetRandomWord([.. RhymeWords.Except(["dog"])]));
        app.ExpectError("No word is left");
        Assert.Contains(words.GetRandomWord(RhymeWords), RhymeWords);
    }

    [Fact]
    public void OffersTheRhymesAmongWordsThatRhymeWithNothingElseOnOffer()
    {
        using var app = new AppHost();
        var words = OpenWords(app);

        for (var round = 0; round < 20; round++)
        {
            var offer = words.GetRandomWordsWithMatches("cat", 2, 4);
            Assert.Equal(["hat", "rat"], offer.Where(word => words.IsMatch("cat", word, true, Rhymes)).Order());
            Assert.Contains("bee", offer);
        }

        Assert.Equal("", words.GetRandomMatchingWord("bee", []));
    }

    [Fact]
    public void ATemporaryHighlightEndsWithItsWordAndAStandingOneWhenAllAreCleared()
    {
        using var app = new AppHost();
        var words = OpenWords(app);
        string[] Shown() => [.. Scenes.FindAll<WordHighlightView>().Select(view => view.WordText.Text).Order()];

        words.ShowWordHighlight(false, "cat", Vector3.Zero, Rhymes);
        words.ShowWordHighlight(true, "dog", Vector3.Zero, Rhymes);
        words.ShowWordHighlight(true, "ma-ma", Vector3.Zero, Rhymes);
        app.Advance(0.5);
        Assert.Equal(["cat", "ma-ma"], Shown());
        app.Advance(1);
        Assert.Equal(["cat"], Shown());
        app.Resolve<WordHighlightDisposeProvider>().DisposeAllWordHighlights();
        app.Step();
        Assert.Empty(Shown());
    }

    [Fact]
    public void ACardFollowsTheFingerAndReturnsToItsPlace()
    {
        using var app = new AppHost();
        OpenWords(app, context =>
        {
            var card = new SceneObject("Card", active: false);
            card.Add(new MatchingItemView { SpriteRenderer = card.Add<SpriteRenderer>(), Collider = card.Add<BoxCollider>() });
            context.Add(new MatchingItemMonoInstaller { MatchingItemPrefab = card });
            var place = context.Child("Place", new Vector3(-3, 0, 0));
            place.Add(new MatchingItemPlaceholderView { ItemTransform = place.Child("Item").Transform, IsDraggable = true });
        });
        var item = app.Resolve<MatchingItemFactory>().CreateMatchingItemUsingPlaceholder("cat", null);
        var held = app.Resolve<MatchingItemModelContainer>().SelectedMatchingItemModels;
        var finger = new Finger();

        app.Run(() => finger.DownWorld(new Vector3(-3, 0, 0)));
        app.Run(() => finger.SlideWorld(new Vector3(2, 1, 0)));
        app.Step(3);
        Assert.Same(item, Assert.Single(held));
        Assert.Equal(2, item.RealTimePosition.X, 0.05);
        app.Run(finger.Up);
        app.Step(3);
        Assert.Empty(held);
        Assert.Equal(-3, item.RealTimePosition.X, 0.05);
    }

    [Fact]
    public void ARepeatedSyllableLocksWhereItIsDroppedAndARepeatedWordStartsAfresh()
    {
        using var app = new AppHost();
        OpenWords(app, AddPuzzle);
        var (model, view) = (app.Resolve<WordPuzzleModel>(), Scenes.Find<WordPuzzleView>()!);
        var solved = 0;
        model.OnPuzzleSolved.Subscribe(_ => solved++);
        view.Appear(new SceneObject("Mouth").Transform, Vector3.Zero);

        void Drop(int piece, int slot)
        {
            app.Advance(2.5);
            var target = view.PuzzleSlots[slot].Transform.Position;
            app.Run(() => new Finger().DragWorld(view.PuzzlePieces[piece].Transform.Position, target));
            app.Advance(2);
            Assert.True(view.PuzzlePieces[piece].IsSolved);
            Assert.Equal(target, view.PuzzlePieces[piece].Transform.Position);
        }

        model.SetWord("mama");
        Drop(piece: 1, slot: 0);
        model.SetWord("mama");
        Drop(piece: 1, slot: 0);
        Assert.Equal(0, solved);
        Drop(piece: 0, slot: 1);
        Assert.Equal(1, solved);
    }

    private static WordMatchingService OpenWords(AppHost app, Action<SceneObject>? more = null)
    {
        var table = new WordTable(text => AudioClip.Silence(text, 1)).Add("ma-ma", null, WordGames.BurpingFish);
        foreach (var word in RhymeWords)
            table.Add(word, null, WordGames.Anthill, category: word[^2..]);

        app.OpenScene(
            context =>
            {
                Camera.CreateMain();
                var services = new SceneObject("Words", active: false);
                services.Add(new WordMatchingService { WordAudioPlayer = Speaker(services), WordMatchingConfig = table.Build() });
                var voice = new SceneObject("Voice", active: false);
                voice.Add(new AudioWordsService { WordsAudioPlayer = Speaker(voice) });
                var highlight = new SceneObject("Highlight", active: false);
                highlight.Add(new WordHighlightView { WordText = highlight.Child("Text").Add<TextRenderer>() });
                context.Add<MinigameMonoInstaller>();
                context.Add(new WordsMonoInstaller { WordMatchingService = services, AudioWordsService = voice });
                context.Add(new WordHighlightingMonoInstaller { WordViewPrefab = highlight });
                more?.Invoke(context);
            },
            TestContent.Game());
        var words = app.Resolve<WordMatchingService>();
        words.MatchingMiniGameConfig = Rhymes;
        return words;
    }

    private static AudioPlayer Speaker(SceneObject owner) => owner.Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines });

    private static void AddPuzzle(SceneObject context)
    {
        context.Add<WordPuzzleMonoInstaller>();
        context.Add<IconMonoInstaller>();
        context.Add<ParticleSystemMonoInstaller>();
        var root = new SceneObject("Puzzle");
        var icon = root.Child("Icon");
        root.Add(new WordPuzzleView
        {
            PuzzlePieces = [Piece(), Piece()],
            PuzzlePiecesTransforms = [context.Child("Rest", new(-5, 3, 0)).Transform, context.Child("Rest", new(5, 3, 0)).Transform],
            PuzzleSlots = [Slot(), Slot()],
            IconView = icon.Add(new IconView { SpriteRenderer = icon.Add<SpriteRenderer>() }),
            Stylus = new SceneObject("Stylus", active: false),
        });

        PuzzlePieceView Piece()
        {
            var piece = context.Child("Piece").Add<CircleCollider>().SceneObject;
            return piece.Add(new PuzzlePieceView { Text = piece.Add<TextRenderer>(), WordAudioPlayer = Speaker(piece) });
        }

        PuzzleSlotView Slot()
        {
            var slot = root.Child("Slot");
            return slot.Add(new PuzzleSlotView { Collider = slot.Add<CircleCollider>() });
        }
    }
}

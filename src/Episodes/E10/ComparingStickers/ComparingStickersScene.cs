/*
 * Builds the sticker game and connects its parts. Build first makes a side for each friend, with
 * book, counter, held-out sticker and arrow, then the controller that deals rounds to both books,
 * and after it the audio, help and tutorial that depend on the controller. The helpers below Build
 * each make one piece and return the component that the rest needs. Book and controller refer to
 * each other, so that link is closed only once both exist.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>
/// Ava and Ono show their sticker books at the market. The child finds the book with more (or fewer) stickers, then sticks each book's
/// stickers in again while counting; on Pro the child fills the smaller collection up until both have the same number.
/// </summary>
public sealed class ComparingStickersScene : MiniGameScene
{
    /// <summary>
    /// With the centres at 3.6 either side of the middle, the inner edges lie at 3.6 − 3.35 = 0.25,
    /// which leaves a gap of 0.5 between the books.
    /// </summary>
    private const float BookWidth = 6.7f;

    // The books lie close together, so that each friend stands whole in the picture beside its book, clear of its stickers.
    private const float BookX = 3.6f;
    /// <summary>
    /// The books' outer edges lie at 3.6 + 3.35 = 6.95, so a friend is centred 1 beyond its book.
    /// </summary>
    private const float FriendX = 7.95f;
    /// <summary>
    /// Narrower than the backing, so that a rim shows: (1.5 − 1.05) / 2 = 0.225 on either side at
    /// full sticker width.
    /// </summary>
    private const float PictureWidth = 1.05f;
    private const float StickerWidth = 1.5f;
    private static readonly Vector2 GridOffset = new(0, -0.15f);

    /// <summary>Pictures that make good stickers: each shows exactly one thing, and no two look alike.</summary>
    private static readonly Sprite[] Pictures =
    [
        .. new[] { Nouns.Cat, Nouns.Dog, Nouns.Fish, Nouns.Butterfly, Nouns.Ladybird, Nouns.Flower, Nouns.Rocket, Nouns.Strawberry }
            .Select(noun => noun.Picture.WithWidth(PictureWidth)),
    ];

    public override Line Title => ComparingStickersLines.Title;
    public override Sprite Thumbnail => Nouns.Butterfly.Picture;
    public override Skill Skill => Skill.Comparing;

    /// <summary>
    /// The single point matches the one IncreaseScore call, made when all rounds are done; rounds
    /// and right answers add nothing.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 23, IsBare = true });
        // Side −1 puts Ava on the left and 1 puts Ono on the right.
        var (ava, ono) = (Side(stage, -1, Cast.Ava, 2.9f, Palette.Purple), Side(stage, 1, Cast.Ono, 2.8f, Palette.Green));
        // The order of the books is a rule: index 1 is the one the controller calls Lilu's, and
        // the help picks its pen by the same index. Only the counters are toggled for counting;
        // the pages are switched by the books' own stages.
        var controller = stage.Add(new ComparingStickersController
        {
            ComparingStickersBooks = [ava.Book, ono.Book], Stickers = Pictures, DifficultyComponent = stage.Difficulty,
            ShownWhileCounting = [ava.Bar.SceneObject, ono.Bar.SceneObject],
        });
        // The books had to exist before the controller could be given them, so they hold null
        // until this line; it must run before a tap or a round reaches them.
        ava.Book.Controller = ono.Book.Controller = controller;
        var wrongBooks = stage.Add(new WrongActionDataCollector());
        // Tapping the wrong book and dropping a sticker on the wrong book feed one shared
        // collector. A sticker that merely misses its space is not wired to it.
        controller.OnWrongBook.CountsAsWrong(wrongBooks);
        ava.Book.Stage2.OnWrongBook.CountsAsWrong(wrongBooks);
        ono.Book.Stage2.OnWrongBook.CountsAsWrong(wrongBooks);

        // Outro is called three times because each call builds a separate timeline, one for each
        // difficulty.
        var audio = stage.Add(new ComparingStickersAudioManager
        {
            Controller = controller,
            TutSkip = ForEachDifficulty(stage, ComparingStickersLines.SkipEasy, ComparingStickersLines.SkipMedium,
                ComparingStickersLines.SkipPro),
            End = stage.Add(new DifficultyTimelineDirectorCollection
            {
                DifficultyComponent = stage.Difficulty,
                Easy = Outro(stage, ava, ono), Medium = Outro(stage, ava, ono), Pro = Outro(stage, ava, ono)
            }),
            AudioPlayer = stage.WordPlayer(),
            Stage2Negative = stage.VoicePlayer(ComparingStickersLines.OtherBook),
            Stage2StickerMissed = stage.VoicePlayer(ComparingStickersLines.Missed),
            HelpAudioPlayer = stage.VoicePlayer(),
            CorrectPageAudioPlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            Page2TransitionAudioPlayer = stage.VoicePlayer(ComparingStickersLines.ToTheCount),
            PlayerFinishedCount = stage.VoicePlayer(ComparingStickersLines.AllCounted, ComparingStickersLines.SameNow),
            NewRound = stage.Add(new AudioPlayerDifficultyCollection
            {
                DifficultyComponent = stage.Difficulty, Easy = stage.VoicePlayer(ComparingStickersLines.NewEasy),
                Medium = stage.VoicePlayer(ComparingStickersLines.NewMedium), Pro = stage.VoicePlayer(ComparingStickersLines.NewPro),
            }),
        });
        // The arrows must match the sides, Ava left and Ono right. Each book gets its own pen,
        // Lala's for Ava and Lilu's for Ono.
        var help = stage.Add(new ComparingStickersHelp
        {
            Controller = controller, DifficultyComponent = stage.Difficulty, FirstTransitionAudio = ComparingStickersLines.FirstSticker,
            TapLeftBook = ava.TapHint, TapRightBook = ono.TapHint,
            StylusDragHelpLala = stage.Add<StylusDragHelp>(), StylusDragHelpLilu = stage.Add<StylusDragHelp>(),
        });
        // The help only announces its clip; the audio manager does the playing.
        help.OnPlayHelpAudioClip.Wire(audio, static (a, clip) => a.PlayHelpAudio(clip));
        var tutorial = stage.Add(new ComparingStickersTutorial
        {
            Tutorial = stage.Tutorial, DifficultyComponent = stage.Difficulty, Controller = controller, Help = help, AudioManager = audio,
            VoicePlayer = stage.VoicePlayer(), Intros = [ComparingStickersLines.IntroEasy, ComparingStickersLines.IntroMedium,
                ComparingStickersLines.IntroPro],
        });

        // Deals the first round with input off, so the books are filled for the intro. StartGame
        // calls PrepareGame again, which then returns at once because the state is no longer Pre.
        stage.Tutorial.Do(controller, static c => c.PrepareGame());
        tutorial.IntroStep = stage.Tutorial.Await().Does(tutorial, static t => t.PlayIntro());
        stage.Tutorial.OnSkip(tutorial, static t => t.TutorialSkipped());
        // The conditions of the four hints exclude one another by stage and difficulty, so at most
        // one fits at a time. All run PlayStylusHelp, which chooses arrows or a drag from the
        // current stage.
        stage.Help.Hint(ComparingStickersLines.HelpMore).When(help, static h => h.ShouldTriggerHelp1Help)
            .Does(help, static h => h.PlayStylusHelp());
        stage.Help.Hint(ComparingStickersLines.HelpFewer).When(help, static h => h.ShouldTriggerHelp2Help)
            .Does(help, static h => h.PlayStylusHelp());
        stage.Help.Hint(ComparingStickersLines.HelpCount).When(help, static h => h.ShouldTriggerHelp3Help)
            .Does(help, static h => h.PlayStylusHelp());
        stage.Help.Hint(ComparingStickersLines.HelpSame).When(help, static h => h.ShouldTriggerHelp4Help)
            .Does(help, static h => h.PlayStylusHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>A friend with a sticker book, its counter above it and a sticker held out to stick in.</summary>
    private static BookSide Side(GameStage stage, int side, Character friend, float height, Color cover)
    {
        // The sign of side mirrors the layout: −1 gives x = −3.6 and 1 gives x = 3.6.
        var root = stage.World.Child($"{friend.Name}'s book", new Vector2(side * BookX, -0.75f));
        root.Picture(StickerArt.Notebook(cover), width: BookWidth, order: 1);
        var firstPage = root.Child("First page", Vector2.Zero);
        // Four columns by three rows hold twelve slots, enough for the largest count of nine. The
        // backing is 1.5 × 0.92 = 1.38 wide, just under the column step of 1.42, so neighbours do
        // not overlap.
        var slots = Places.Grid(4, 3, GridOffset, new Vector2(1.42f, 1.68f)).Select(at =>
        {
            var background = firstPage.Child("Sticker", at);
            background.Picture(StickerArt.Backing, width: StickerWidth * 0.92f, order: 2);
            // The icon sits on the same object as the backing, so switching that object shows or
            // hides both.
            var icon = background.Add(new SpriteRenderer { SortingOrder = 3 });
            background.SetActive(false);
            return new Sticker(icon, background);
        }).ToArray();
        firstPage.HitBox(BookWidth - 0.7f, 5.6f);
        var tap = firstPage.Add(new Tappable());
        firstPage.Add(new TouchFeedback());

        var countingPage = root.Child("Counting page", Vector2.Zero);
        // Three by three gives exactly MaxCount spaces; a higher maximum needs a larger grid here.
        var spaces = Places.Grid(3, 3, GridOffset, new Vector2(1.86f, 1.8f)).Select((at, index) => Space(countingPage, at, index))
            .ToArray();
        // Both pages lie at the same spot on the book, so the counting page stays hidden while the
        // first is in use.
        countingPage.SetActive(false);

        var holder = stage.Character(friend, new Vector2(side * FriendX, -5.05f), height: height, order: 6);
        var draggable = Draggable(stage, root, new Vector2(side * FriendX, -0.95f), friend.Name);
        var bar = Bar(stage, new Vector2(side * BookX, 3.95f), friend.Name);
        // The component goes on root, the same object given to the draggable as its ParentBook;
        // the drop check compares the two to recognise its own book.
        var book = root.Add(new ComparingStickersBook
        {
            Controller = null!, DifficultyComponent = stage.Difficulty, Positive = root.Effect(Effects.Magic()),
            Negative = root.Effect(Effects.Puff()),
            Stage1 = firstPage.Add(new ComparingStickersStage1 { Objects = slots }),
            Stage2 = countingPage.Add(new ComparingStickersStage2
            {
                Objects = spaces, DifficultyComponent = stage.Difficulty,
                Draggable = draggable
            }),
            Bar = bar,
        });
        tap.OnTapped.Wire(book, static b => b.OnClickBookPage());
        holder.SceneObject.Add(new ComparingStickersChar { Animator = holder.Animator, Book = book });
        var hint = stage.World.PointingArrow(root.Transform, height: 0.6f).SceneObject;
        // Hidden until the help shows both arrows for a limited time.
        hint.SetActive(false);
        return new BookSide(book, bar, hint);
    }

    private static ComparingStickersBookSpace Space(SceneObject page, Vector2 at, int index)
    {
        var place = page.Child($"Space {index}", at);
        place.Picture(StickerArt.EmptyPlace, width: StickerWidth, order: 2);
        var glow = place.HighlightRing(width: 2.1f, order: 2);
        // The sticker is a child of its own, so that the space can hide backing and icon together
        // while the empty place stays visible.
        var sticker = place.Child("Sticker", Vector2.Zero);
        sticker.Picture(StickerArt.Backing, width: StickerWidth, order: 3);
        var icon = sticker.Add(new SpriteRenderer { SortingOrder = 4 });
        // The hit box belongs on the object that carries the space component, because a drop looks
        // for the component directly on what it hit.
        place.HitBox(StickerWidth, StickerWidth);
        return place.Add(new ComparingStickersBookSpace { Highlight = glow, SpriteRenderer = icon });
    }

    private static ComparingStickersDraggableSetup Draggable(GameStage stage, SceneObject book, Vector2 at, string owner)
    {
        // This position is also where the sticker returns after each drop, since the component
        // records it on creation. The sticker hangs from the world, not from the book, so its
        // owner is known only through ParentBook.
        var root = stage.World.Child($"{owner}'s sticker", at);
        var face = root.Child("Face", Vector2.Zero);
        face.Picture(StickerArt.Backing, width: StickerWidth, order: 3);
        var icon = face.Add(new SpriteRenderer { SortingOrder = 4 });
        root.HitBox(StickerWidth, StickerWidth);
        // Sorts backing and icon as one at 20, above the books, spaces and friends, whose orders
        // here go up to 6.
        root.Add(new SortingGroup { SortingOrder = 20 });
        var drag = root.Carried(new DraggableComponent { KeepDraggingOffset = true }, face.Transform).Moves;
        // Only the face is hidden, so the root and its components stay active; Setup shows the
        // face when there is a picture to stick in.
        face.SetActive(false);
        return root.Add(new ComparingStickersDraggableSetup
        {
            ParentBook = book, SpriteRenderer = icon, DraggableComponent = drag,
            Face = face
        });
    }

    private static ComparingStickersHorizontalBar Bar(GameStage stage, Vector2 at, string owner)
    {
        var label = stage.World.Child($"{owner}'s count", at);
        label.Picture(PropArt.Tile(3.1f, 1.6f, Palette.Cream), order: 2);
        var icon = label.Child("Icon", new Vector2(-0.75f, 0)).Add(new SpriteRenderer { SortingOrder = 3 });
        var number = label.Child("Number", new Vector2(0.75f, 0)).Add(new SpriteRenderer { SortingOrder = 3 });
        // The pictures run from 0 to 9, ten in all, so that the index equals the number shown:
        // entry 3 shows 3. CountUp stops at the end of this list.
        return label.Add(new ComparingStickersHorizontalBar
        {
            Icon = icon, Number = number, DifficultyComponent = stage.Difficulty,
            Numbers = [.. Enumerable.Range(0, ComparingStickersController.MaxCount + 1).Select(n => Numbers.Picture(n).WithHeight(1.2f))],
        });
    }

    private static DifficultyTimelineDirectorCollection ForEachDifficulty(GameStage stage, Line easy, Line medium, Line pro) =>
        stage.Add(new DifficultyTimelineDirectorCollection
        {
            DifficultyComponent = stage.Difficulty,
            Easy = stage.Timeline("Skipped on Easy").Say(easy), Medium = stage.Timeline("Skipped on Medium").Say(medium),
            Pro = stage.Timeline("Skipped on Pro").Say(pro),
        });

    /// <summary>
    /// Both books celebrate during the fanfare, and the closing line follows.
    /// </summary>
    private static TimelineDirector Outro(GameStage stage, BookSide left, BookSide right) => stage.Timeline("Outro").Sound(Sounds.Fanfare)
        .Meanwhile().Call(left.Book, static b => b.Feedback(true)).Meanwhile().Call(right.Book, static b => b.Feedback(true))
        .Then().Say(ComparingStickersLines.Done);

    /// <summary>
    /// Carries what Build still has to connect once a side is finished.
    /// </summary>
    private sealed record BookSide(ComparingStickersBook Book, ComparingStickersHorizontalBar Bar, SceneObject TapHint);
}

/*
 * Build assembles the whole object tree in one pass and then joins its parts through events, so it
 * holds hardly any logic of its own. Animal configs become photo templates, the templates go into
 * a set per biome, and the sets go to the controller. Taps on arrows, tabs, badges and the
 * bookmark go to the reader, which works with the controller; the controller's flip events drive
 * the leaf. An opened page is reported to the record, whose own events then switch the news dots
 * and the bookmark's pulse. Teach comes last, because its pen points at objects made before it.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.Generic;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// Asa's travel guide, open on a table in the forest: a section for each biome behind its tab, two animals to a spread, each page with
/// the animal's photo and its class, call and footprint, locked until a game has unlocked them. A tap on anything tells about it.
/// Closing the book with the button at the bottom ends the visit.
/// </summary>
public sealed class TravelGuideScene : MiniGameScene
{
    public const string CloseButtonName = "CloseBookButton";

    /// <summary>Low enough that the cover's top lies clear of the button of the demonstration above it, under which it reached.</summary>
    private const float BookY = -0.7f;
    /// <summary>
    /// Distance from the spine to the centre of a page, negated for the left side. Parents that
    /// fold sit at x = 0 and hold their picture this far out, so scaling the parent's x folds the
    /// page towards the spine.
    /// </summary>
    private const float PageX = 3.95f;
    /// <summary>
    /// A height in the world, not relative to BookY, so moving the book does not take the tabs
    /// along.
    /// </summary>
    private const float TabY = 4.62f;
    private const float ArrowX = 9.1f;
    /// <summary>
    /// Measured from the centre of a page, as PhotoY is. With BookY at -0.7 the badges come to lie
    /// at -3.55 in the world and the photo at 0.5.
    /// </summary>
    private const float BadgeY = -2.85f;
    private const float PhotoY = 1.2f;
    /// <summary>
    /// These two fit into one stack: bookmark and tabs 9, book 10, paper 11, resting pages 20,
    /// turning leaf 30, cover 40, arrows 50. The leaf has to stay between the resting pages and the
    /// cover, or it would turn underneath the pages it should hide.
    /// </summary>
    private const int RestingOrder = 20;
    private const int LeafOrder = 30;

    /// <summary>
    /// The order gives the tabs from left to right. Build also makes the photo sets from this list
    /// and looks up all four by biome, so leaving one out would make that lookup throw.
    /// </summary>
    private static readonly EAnimalBiome[] Sections = [EAnimalBiome.Grassland, EAnimalBiome.Tundra, EAnimalBiome.Desert,
        EAnimalBiome.Forest];

    public override Line Title => TravelGuideLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("open-book");

    public override Skill Skill => Skill.Nature;

    /// <summary>The episode's one way into the guide; every game of the episode unlocks its entries through it.</summary>
    public TravelGuideSaveHelper Helper => field ??= new(Config, Animals.All);

    /// <summary>The travel guide of the scene's episode, or none for a game played outside it.</summary>
    public static TravelGuideSaveHelper? Of(MiniGameScene scene) =>
        scene.Episode?.Games.OfType<TravelGuideScene>().FirstOrDefault()?.Helper;

    /// <summary>
    /// Null until Build has run.
    /// </summary>
    public TravelGuideController? Book { get; private set; }

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// The order follows what each part needs: the record before the controller and reader that
    /// hold it, the leaf before the controller that reads its duration, and arrows and tabs before
    /// Teach.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 21 });
        var world = stage.World;
        // Once loaded, the record raises its news and unlock events from its start checks. The
        // dots and the bookmark get their first state from those events, so their listeners are
        // wired within this same Build.
        var record = stage.Add(Helper.NewSaveController());
        var voice = stage.VoicePlayer();
        world.Picture(TravelGuideArt.Book, new Vector2(0, BookY), width: TravelGuideArt.BookWidth, order: 10);
        var leftSide = world.Child("Left side", new Vector2(0, BookY));
        leftSide.Picture(TravelGuideArt.LeftPage, new Vector2(-PageX, 0), width: TravelGuideArt.PageWidth, order: 11);
        // The left side starts folded against the spine: at 0.02 of its width the centre of its
        // paper moves from x = -3.95 to about -0.08. The left page is a child of it and is
        // squeezed along with it.
        leftSide.Transform.LocalScale = new Vector3(0.02f, 1, 1);
        var cover = world.Child("Cover", new Vector2(0, BookY));
        // Lies over the right page at first, since its parent is at the spine and the picture is
        // one PageX to the right. Being 0.3 wider than the paper, it covers the edge too.
        cover.Picture(TravelGuideArt.Cover, new Vector2(PageX, 0), width: TravelGuideArt.PageWidth + 0.3f, order: 40);
        world.Picture(TravelGuideArt.RightPage, new Vector2(PageX, BookY), width: TravelGuideArt.PageWidth, order: 11);

        // One player is shared by all four pages, resting and turning.
        var classAudio = stage.VoicePlayer([.. AnimalClassLines.Taught]);
        var pages = world.Child("Pages");
        // The left page gets its height from leftSide, which is already at BookY. The right page
        // hangs from a parent at the origin and has to bring BookY itself; both end at -0.7.
        var left = AddPage(leftSide, "Left page", new Vector2(-PageX, 0), RestingOrder, classAudio, leaf: null);
        var right = AddPage(pages, "Right page", new Vector2(PageX, BookY), RestingOrder, classAudio, leaf: null);
        var leafRoot = world.Child("Leaf", new Vector2(0, BookY));
        var leftLeaf = leafRoot.Child("Left leaf", Vector2.Zero).Inactive();
        var rightLeaf = leafRoot.Child("Right leaf", Vector2.Zero).Inactive();
        // The leaf's pages are given paper of their own, because they move over the book. The
        // resting pages pass null, since their paper has been drawn above.
        var leftAnimated = AddPage(leftLeaf, "Left leaf page", new Vector2(-PageX, 0), LeafOrder, classAudio, TravelGuideArt.LeftPage);
        var rightAnimated = AddPage(rightLeaf, "Right leaf page", new Vector2(PageX, 0), LeafOrder, classAudio, TravelGuideArt.RightPage);
        var leaf = stage.Add(new TravelGuideLeaf
        {
            LeftLeaf = leftLeaf.Transform, RightLeaf = rightLeaf.Transform, Cover = cover.Transform, LeftSide = leftSide.Transform,
        });

        // The parent is inactive, so no template under it is active in the scene; they serve the
        // sets below as prefabs.
        var templates = world.Child("Photos").Inactive();
        var sets = Sections.ToDictionary(biome => biome, biome => world.Child($"{biome} photos").Add(new TravelGuideBiomeSet
        {
            Biome = biome,
            PrefabList = [.. Animals.In(biome).Select(animal => PhotoTemplate(templates, animal))],
        }));
        // Starts hidden and is handed to the controller as the bookmark of the chaos monster's
        // section. Its ribbon, at order 9, goes behind the book, while the figure at order 40
        // stays in front.
        var bookmark = world.Child("Bookmark", new Vector2(7.3f, BookY + 4.05f)).Inactive();
        bookmark.Picture(TravelGuideArt.Bookmark, width: 1.3f, order: 9);
        bookmark.Puppet(Cast.ChaosMonster.Skin, new Vector2(0, 0.9f), height: 1.1f, order: 40);
        bookmark.HitBox(1.3f, 3.2f);
        bookmark.Add(new TouchFeedback());

        var book = Book = stage.Add(new TravelGuideController
        {
            SaveController = record,
            GrasslandSet = sets[EAnimalBiome.Grassland],
            DesertSet = sets[EAnimalBiome.Desert],
            ForestSet = sets[EAnimalBiome.Forest],
            TundraSet = sets[EAnimalBiome.Tundra],
            LeftPage = left,
            RightPage = right,
            LeftPageAnimated = leftAnimated,
            RightPageAnimated = rightAnimated,
            ChaosMonsterSectionBookmark = bookmark,
            PageFlipDuration = leaf.HalfDuration,
        });
        // Viewing a page takes the animal's new mark away. When it was the last one in its biome,
        // the record raises that biome's changed event with false, which puts out the dot on the
        // tab. A null animal counts as the chaos monster's pages.
        book.OnAnimalPageOpened.Wire(record, static (self, animal) => self.OpenPage(animal));
        book.OnPageFlipRight.Wire(leaf, static self => self.FlipRight());
        book.OnPageFlipLeft.Wire(leaf, static self => self.FlipLeft());
        book.OnPageFlipSequenceStarted.Plays(stage.SoundPlayer(Sounds.Whoosh));
        // The record can raise true again at every save until the pages have been visited, so both
        // listeners must bear repeats. False means that the pages have just been opened; it must
        // not lock them, so it is passed over here and only stops the pulse below.
        record.OnChaosMonsterSectionUnlockedFirstTime.Wire(book, static (self, isNew) =>
        {
            if (isNew)
                self.UnlockChaosMonsterSection(true);
        });
        record.OnChaosMonsterSectionUnlockedFirstTime.Wire(bookmark.Add(new Pulsate { Scale = 1.12f }), static (pulse, isNew) =>
        {
            if (isNew)
                pulse.StartPulsating();
            else
                pulse.StopPulsating();
        });

        // Every tap wired in this class, apart from those on the photos, goes to the reader, so it
        // is made before the entries, arrows, tabs and close button are wired.
        var reader = stage.Add(new TravelGuideReader { Book = book, SaveController = record, VoicePlayer = voice, Leaf = leaf });
        bookmark.Add<Tappable>().OnTapped.Wire(reader, static self => self.OpenChaosMonsterPages());
        WireEntries(reader, [left, right]);

        var arrows = AddArrows(stage, reader);
        var tabs = AddTabs(stage, reader, record, book);
        var close = stage.Ui.RoundButton(CloseButtonName, Sprite.Stock("closed-book").WithWidth(1), Palette.Green,
            new Vector2(Buttons.CornerInset, Buttons.CornerInset), Anchors.BottomLeft);
        close.OnClick.Wire(reader, static self => self.Close());
        // The cheats get the helper rather than the record, so their changes wait for loading as a
        // game's unlocks do.
        if (CompileSymbols.CheatsEnabled)
            stage.Add(new TravelGuideCheats { GameController = book, SaveFileHelper = Helper });

        Teach(stage, reader, arrows.Right, tabs, close);
    }

    /// <summary>
    /// The tutorial runs through its steps in the order written, and the two Ask steps last until
    /// the reader reports the matching action. The hints after it are separate: three have a
    /// trigger condition, and the one for closing has none.
    /// </summary>
    private static void Teach(GameStage stage, TravelGuideReader reader, Transform rightArrow, IReadOnlyDictionary<EAnimalBiome,
        Transform> tabs, Button close)
    {
        var click = stage.Add<StylusClickHelp>();
        stage.Tutorial.Do(reader, static self => self.Begin());
        stage.Tutorial.Say(TravelGuideLines.Intro);
        stage.Tutorial.Ask(TravelGuideLines.TurnPage).Does(click, pen => pen.PerformCustomClickAnimation(rightArrow))
            .Until(reader.OnPageTurned);
        // The suggested biome is read when the pen is about to move, not when this is built, so it
        // fits the section open at that moment. The dictionary must hold every biome the reader
        // can suggest, or the lookup throws.
        stage.Tutorial.Ask(TravelGuideLines.ChooseTab).Does(reader, self => click.PerformCustomClickAnimation(tabs[self.SuggestedBiome]))
            .Until(reader.OnSectionChosen);
        stage.Tutorial.Say(TravelGuideLines.TapThePictures);
        stage.Tutorial.Say(TravelGuideLines.Close);

        stage.Help.Hint(TravelGuideLines.News).Does(reader, self => click.PerformCustomClickAnimation(tabs[self.SuggestedBiome]))
            .TriggerConditions.Wire(reader, static (self, dto) => dto.ShouldTrigger = self.HasNewsElsewhere);
        // Both conditions are needed: without CanTurnRight the pen could point at the arrow when
        // there is nothing further to turn to.
        stage.Help.Hint(TravelGuideLines.TurnPage).Does(click, pen => pen.PerformCustomClickAnimation(rightArrow))
            .TriggerConditions.Wire(reader, static (self, dto) => dto.ShouldTrigger = !self.HasTurned && self.Book.CanTurnRight);
        stage.Help.Hint(TravelGuideLines.ChooseTab).Does(reader, self => click.PerformCustomClickAnimation(tabs[self.SuggestedBiome]))
            .TriggerConditions.Wire(reader, static (self, dto) => dto.ShouldTrigger = !self.HasChosenSection);
        // The close button belongs to the UI and not to the world like the arrows and tabs, hence
        // the canvas version of the pen's movement.
        stage.Help.Hint(TravelGuideLines.Close).Does(click, pen => pen.PerformCustomClickAnimationOnCanvas(close.Transform.Position));
        stage.Help.WhenIdle();
    }

    /// <summary>One page: the photo or its locked frame, and beneath it the badges of the class, the call and the footprint.</summary>
    private static TravelGuidePageBehaviour AddPage(SceneObject parent, string name, Vector2 at, int order, AudioPlayer classAudio,
        Sprite? leaf)
    {
        var root = parent.Child(name, at);
        // Gives the page one place in the scene's stack. The orders 0 to 3 used below only arrange
        // the pictures within the page.
        root.Add(new SortingGroup { SortingOrder = order });
        if (leaf is not null)
            root.Picture(leaf, width: TravelGuideArt.PageWidth, order: 0);
        // The chaos monster and blank pages are siblings of this object, not children, so they can
        // be shown while the animal's content is hidden.
        var content = root.Child("Content", Vector2.Zero).Inactive();
        var anchor = content.Child("Photo", new Vector2(0, PhotoY));
        // Shares its place with the photo's anchor, so that a locked and an unlocked photo appear
        // in the same spot.
        var locked = content.Child("Locked photo", new Vector2(0, PhotoY));
        locked.Picture(TravelGuideArt.LockedPhoto, width: TravelGuideArt.PhotoWidth, order: 1);
        var silhouette = locked.Picture(Nouns.Fox.Picture, new Vector2(0, 0.3f), order: 2);
        silhouette.Color = Palette.Ink.WithAlpha(0.28f);
        locked.Picture("red-question-mark", new Vector2(1.9f, 1.2f), width: 0.8f, order: 3);
        locked.HitBox(TravelGuideArt.PhotoWidth, TravelGuideArt.PhotoHeight);
        locked.Add(new TouchFeedback());

        var (lockedClass, unlockedClass, classIcon) = Badge(content, "Class", -2.3f, Palette.Purple, "red-question-mark");
        var (lockedSound, unlockedSound, soundIcon) = Badge(content, "Sound", 0, Palette.Blue, "speaker-high-volume");
        // The call's icon is the same for every animal, so it is set here once and not handed to
        // the page, unlike the class and footprint icons.
        soundIcon.Sprite = Sprite.Stock("speaker-high-volume").WithWidth(1.05f);
        var (lockedFootprint, unlockedFootprint, footprintIcon) = Badge(content, "Footprint", 2.3f, Palette.Brown, "paw-prints");

        // Each page has its own two chaos monster pages and two blank ones, 16 objects over the
        // four pages, so the leaf can show the same as a resting page while it turns.
        var page = root.Add(new TravelGuidePageBehaviour
        {
            PhotoAnchor = anchor.Transform,
            LockedAnimalClass = lockedClass,
            UnlockedAnimalClass = unlockedClass,
            LockedSoundIcon = lockedSound,
            UnlockedSoundIcon = unlockedSound,
            LockedFootprintIcon = lockedFootprint,
            UnlockedFootprintIcon = unlockedFootprint,
            LockedPhoto = locked,
            FootprintRenderer = footprintIcon,
            AnimalClassRenderer = classIcon,
            LockedPhotoRenderer = silhouette,
            UnderWaterFootprintSprite = Footprints.UnderWater,
            AnimalClassSprites = AnimalClassPictures.Symbols,
            AnimalClassAudio = classAudio,
            AnimalPageContent = content,
            FirstChaosMonsterPage = ChaosMonsterPage(root, first: true),
            SecondChaosMonsterPage = ChaosMonsterPage(root, first: false),
            FillerPageDesert = FillerPage(root, "cactus", "desert-island"),
            FillerPageForest = FillerPage(root, "deciduous-tree", "mushroom"),
        });
        return page;
    }

    /// <summary>
    /// Both states are made at the same spot with equal hit circles, and the unlocked one starts
    /// hidden. Whoever switches them must keep just one active, or the two would compete for the
    /// same tap.
    /// </summary>
    private static (SceneObject Locked, SceneObject Unlocked, SpriteRenderer Icon) Badge(
        SceneObject content, string name, float x, Color color, string sign)
    {
        var locked = content.Child($"Locked {name}", new Vector2(x, BadgeY));
        locked.Picture(TravelGuideArt.LockedBadge(sign), width: TravelGuideArt.BadgeWidth, order: 1);
        locked.HitCircle(TravelGuideArt.BadgeWidth / 2);
        locked.Add(new TouchFeedback());
        var unlocked = content.Child(name, new Vector2(x, BadgeY)).Inactive();
        unlocked.Picture(TravelGuideArt.Badge(color), width: TravelGuideArt.BadgeWidth, order: 1);
        var icon = unlocked.Picture(Sprite.Stock("cow"), order: 2);
        unlocked.HitCircle(TravelGuideArt.BadgeWidth / 2);
        unlocked.Add(new TouchFeedback());
        return (locked, unlocked, icon);
    }

    /// <summary>Taps on the entries of the resting pages; the leaf's pages are only seen while they turn.</summary>
    private static void WireEntries(TravelGuideReader reader, IEnumerable<TravelGuidePageBehaviour> pages)
    {
        foreach (var page in pages)
        {
            Tap(page.LockedPhoto).Wire(reader, static self => self.Say(TravelGuideLines.LockedPhoto));
            foreach (var locked in (SceneObject[])[page.LockedAnimalClass, page.LockedSoundIcon, page.LockedFootprintIcon])
                Tap(locked).Wire(reader, static self => self.Say(TravelGuideLines.LockedEntry));
            // The handler keeps the page and not an animal, because the same page object shows
            // different animals as the book is turned. The loop variable is new in each round, so
            // left and right do not get mixed up.
            Tap(page.UnlockedAnimalClass).Wire(reader, self => self.TellClass(page));
            Tap(page.UnlockedSoundIcon).Wire(reader, self => self.PlayCall(page));
            Tap(page.UnlockedFootprintIcon).Wire(reader, self => self.TellFootprint(page));
            // Nullable in the page's type, but AddPage fills both for every page, and the
            // null-forgiving mark below relies on that.
            foreach (var filler in (SceneObject?[])[page.FillerPageDesert, page.FillerPageForest])
                Tap(filler!).Wire(reader, static self => self.Say(TravelGuideLines.MorePagesSoon));
            Tap(page.FirstChaosMonsterPage!).Wire(reader, static self => self.Say(TravelGuideLines.ChaosMonsterFirst));
            Tap(page.SecondChaosMonsterPage!).Wire(reader, static self => self.Say(TravelGuideLines.ChaosMonsterSecond));
        }
    }

    /// <summary>
    /// Reuses a Tappable that is already there, so asking twice for the same object gives the same
    /// event and not a second component.
    /// </summary>
    private static Korvani.LowCode.Runtime.KorEvents.KorEvent Tap(SceneObject target) =>
        (target.Get<Tappable>() ?? target.Add(new Tappable())).OnTapped;

    /// <summary>An animal's photo, made once for a page from this template: the animal breathes in its
    /// landscape, its name beneath.</summary>
    private static SceneObject PhotoTemplate(SceneObject templates, AnimalConfig animal)
    {
        var root = templates.Child($"Photo {animal.NameText}", Vector2.Zero).Inactive();
        root.Picture(TravelGuideArt.Photo(animal.Biome), width: TravelGuideArt.PhotoWidth, order: 1);
        // The width of 2.7 is given again to the AnimalUiBehaviour below; change both together.
        var look = root.LivePicture(animal.UiFirstSprite, new Vector2(0, -0.05f), width: 2.7f, order: 2, moves: PuppetMoves.PictureGraph(),
            name: "Animal");
        var caption = root.Text(animal.NameText, new Vector2(0, -1.9f), size: 0.5f, order: 3);
        root.HitBox(TravelGuideArt.PhotoWidth, TravelGuideArt.PhotoHeight);
        root.Add(new TouchFeedback());
        // Call, name and fact have a player each, because each belongs to a different mixer group.
        var photo = root.Add(new TravelGuidePhotoBehaviour
        {
            AnimalConfig = animal,
            UiBehaviour = root.Add(new AnimalUiBehaviour
            {
                FirstSpriteRenderer = look.SceneObject.GetInChildren<SpriteRenderer>()!,
                Animator = look,
                Width = 2.7f,
                AnimalSoundAudioPlayer = root.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, PlayInPlace = true }),
            }),
            Text = caption,
            AnimalNameAudioPlayer = root.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true }),
            AnimalFactAudioPlayer = root.Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, PlayInPlace = true }),
        });
        // The photo's own lifetime is passed along, so that the telling can be cancelled when the
        // photo goes. The task is not awaited, since a tap has nothing to wait for.
        root.Add(new Tappable()).OnTapped.Wire(photo, static self => self.TellAsync(self.Lifetime).Forget());
        return root;
    }

    private static SceneObject ChaosMonsterPage(SceneObject root, bool first)
    {
        var page = root.Child(first ? "Chaos monster" : "Pages back", Vector2.Zero).Inactive();
        if (first)
        {
            page.Picture(TravelGuideArt.Photo(EAnimalBiome.Forest), new Vector2(0, PhotoY), width: TravelGuideArt.PhotoWidth, order: 1);
            // The figure is placed half its height of 3.2 below PhotoY, at y = -0.4.
            page.Puppet(Cast.ChaosMonster.Skin, new Vector2(0, PhotoY - 1.6f), height: 3.2f, order: 2);
        }
        else
        {
            page.Picture("open-book", new Vector2(0, PhotoY), width: 3.6f, order: 1);
            // The heights are shifted by PhotoY - 1, which is 0.2: the first sparkle lands at y =
            // 2.6 and the third at -0.4, around the open book.
            foreach (var (x, y) in ((float, float)[])[(-2.2f, 2.4f), (2.3f, 2.1f), (-1.6f, -0.6f), (1.9f, -0.3f)])
                page.Picture("sparkles", new Vector2(x, PhotoY + y - 1), width: 0.9f, order: 2);
        }

        page.Picture("paw-prints", new Vector2(0, BadgeY), width: 1.6f, order: 1);
        // One hit box over nine tenths of the page makes all of it a single target, unlike an
        // animal's page with its separate entries.
        page.HitBox(TravelGuideArt.PageWidth * 0.9f, TravelGuideArt.PageHeight * 0.9f);
        page.Add(new TouchFeedback());
        return page;
    }

    /// <summary>The blank page at the end of a section with an odd number of animals, with a little of its landscape.</summary>
    private static SceneObject FillerPage(SceneObject root, string big, string small)
    {
        var page = root.Child("Blank page", Vector2.Zero).Inactive();
        page.Picture(big, new Vector2(-0.8f, 0.4f), width: 2.6f, order: 1);
        page.Picture(small, new Vector2(1.6f, -0.6f), width: 1.4f, order: 1);
        page.HitBox(TravelGuideArt.PageWidth * 0.9f, TravelGuideArt.PageHeight * 0.9f);
        page.Add(new TouchFeedback());
        return page;
    }

    private static (Transform Left, Transform Right) AddArrows(GameStage stage, TravelGuideReader reader)
    {
        Transform Arrow(bool right)
        {
            // The arrows mirror each other about the spine; the one named "Last page" is on the
            // left and turns back.
            var arrow = stage.World.Child(right ? "Next page" : "Last page", new Vector2(right ? ArrowX : -ArrowX, BookY));
            arrow.Picture(TravelGuideArt.TurnButton(right), width: 1.5f, order: 50);
            // A radius of 0.8 reaches slightly past the picture, whose half width is 0.75.
            arrow.HitCircle(0.8f);
            arrow.Add(new TouchFeedback());
            arrow.Add(new Tappable()).OnTapped.Wire(reader, self => self.Turn(right));
            return arrow.Transform;
        }

        return (Arrow(false), Arrow(true));
    }

    /// <summary>A tab for each section, sticking up from the top of the book, with a red dot while the section has news.</summary>
    private static Dictionary<EAnimalBiome, Transform> AddTabs(
        GameStage stage, TravelGuideReader reader, TravelGuideSaveController record, TravelGuideController book)
    {
        var tabs = new Dictionary<EAnimalBiome, Transform>();
        foreach (var (index, biome) in Sections.Index())
        {
            // Four tabs, 3 apart, stand at x = -4.5, -1.5, 1.5 and 4.5, which centres the row on
            // the spine. A fifth section would need a new start value.
            var tab = stage.World.Child($"Tab {biome}", new Vector2(-4.5f + index * 3, TabY));
            // Only this child moves when the tab is raised; the hit box and the news dot stay
            // where they are on the tab itself.
            var look = tab.Child("Look", Vector2.Zero);
            look.Picture(TravelGuideArt.Tab(biome), width: 2.4f, order: 9);
            // Every tab listens to every change and compares its own biome, so choosing one raises
            // it and lowers the one before. The selection is held as an int, hence the cast.
            book.SelectedBiome.OnValueChangedWithValue += selected => RaiseTab(look.Transform, (int)biome == selected);
            // The handler above runs on a change only, so the first look is set by hand, with the
            // grassland as the open section.
            RaiseTab(look.Transform, biome == EAnimalBiome.Grassland);
            tab.HitBox(2.2f, 1.6f, new Vector2(0, 0.1f));
            tab.Add(new TouchFeedback());
            tab.Add(new Tappable()).OnTapped.Wire(reader, self => self.ChooseSection(biome));
            // Hidden until the record reports news. Order 12 keeps it in front of the tab and the
            // book.
            var news = tab.Picture(TravelGuideArt.News, new Vector2(0.95f, 0.55f), width: 0.6f, order: 12).SceneObject.Inactive();
            // The last case stands for the forest, which holds as long as Sections has just these
            // four biomes; another one would light up with the forest's news.
            var changed = biome switch
            {
                EAnimalBiome.Grassland => record.OnGrassLandChanged,
                EAnimalBiome.Tundra => record.OnTundraChanged,
                EAnimalBiome.Desert => record.OnDesertChanged,
                _ => record.OnForestChanged,
            };
            changed.Wire(news, static (dot, hasNews) => dot.SetActive(hasNews));
            tabs[biome] = tab.Transform;
        }

        return tabs;
    }

    /// <summary>The tab of the open section stands a little higher than the others, whole below the top of the picture, which cut
    /// its rounded top off.</summary>
    private static void RaiseTab(Transform look, bool isOpen) => look.LocalPosition = new Vector3(0, isOpen ? 0.03f : -0.08f, 0);
}

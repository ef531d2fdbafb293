/*
 * Builds the board, the photos and the chaos monster of the odd animal game and connects them. The
 * spawner fills the photos for a round, the tracer follows the finger, the judge reports what the
 * loop holds, and OddAnimalOutGame turns that into praise, a correction or the next round. Parts
 * are made in the order they need each other: board and photos, spawner, judge, game, then the
 * listeners. The tutorial comes last and starts the play through Prepare and Begin.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;

namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>
/// Three photos of animals, and at the top the symbol of the round's class: two of the animals belong to it, and the child draws a
/// loop round the one that does not. In the hardest game the round has two classes, one animal of each.
/// </summary>
public sealed class OddAnimalOutScene : MiniGameScene
{
    /// <summary>
    /// The photo places are 5.7 apart, which leaves a gap of 1.1 between neighbours; a wider photo
    /// narrows it.
    /// </summary>
    private const float PhotoWidth = 4.6f;
    /// <summary>
    /// Has to stay below the game's LoopRadius of 2.1, or the loop that the pen shows would no
    /// longer enclose the circle. Now 0.6 is left between them.
    /// </summary>
    private const float CatchRadius = 1.5f;
    /// <summary>
    /// A photo uses 4 for the background, 5 for the animal, and 6 and 7 for the class symbol. The
    /// chaos monster at 10 and the class board from 20 lie above these.
    /// </summary>
    private const int PhotoOrder = 4;

    private static readonly Vector2[] PhotoPlaces = [new(-5.5f, -0.85f), new(0.2f, -0.85f), new(5.9f, -0.85f)];

    public override Line Title => OddAnimalOutLines.Title;

    /// <summary>
    /// Shows the task itself: two mammals and an owl, with the purple loop centred on the owl at
    /// (0, -80).
    /// </summary>
    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Sand.Pale(0.4f), highlight: false)
        .Picture(Animals.Lion.UiFirstSprite, -110, 80, 150).Picture(Animals.Zebra.UiFirstSprite, 110, 80, 150)
        .Picture(Animals.Owl.UiFirstSprite, 0, -80, 170)
        .Line("M-100 -80a100 90 0 1 0 200 0a100 90 0 1 0 -200 0", Palette.Purple, 14));

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [4, 5, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Desert with { Seed = 42, IsBare = true });
        var asa = stage.Character(Cast.Asa, new Vector2(-8.3f, -5.3f), height: 2.4f, order: 8);
        var ui = AddClassBoard(stage);
        var positions = PhotoPlaces.Select((at, index) => stage.World.Child($"Photo place {index + 1}", at).Transform).ToArray();
        // One photo for each of the three places. ToArray matters, since the spawner and the judge
        // both read this sequence, and a lazy one would build a second set of photos for the
        // judge.
        var photos = Enumerable.Range(0, 3).Select(index => AddPhoto(stage, index)).ToArray();
        // AnimalClassesToCover as set here lasts only in the game of two classes. Below that
        // difficulty, OddAnimalOutGame replaces it with its SingleClasses when it starts. Each
        // list is a copy of its own, so changing one leaves the other alone.
        var spawner = stage.Add(new OddAnimalOutSpawner
        {
            Ui = ui,
            AnimalPool = [.. Animals.All],
            Photos = [.. photos.Select(photo => photo.Photo)],
            PhotoPositions = positions,
            AnimalClassesToCover = [.. AnimalClassPictures.Taught],
            OddAnimalClassesToCover = [.. AnimalClassPictures.Taught],
        });

        // Drawing does not work from the outset: the game disables the tracer when it starts and
        // enables it once a round's question has been spoken.
        var tracer = stage.Add(new SelectionTracer { DrawingColor = Palette.Purple, EffectDuration = 1 });
        var judge = stage.Add(new OddAnimalOutSelectionTracer
        {
            SelectionTracer = tracer,
            PossibleSelections = [.. photos.Select(photo => photo.Catch)],
            Spawner = spawner,
        });
        // Each taught class must have a line, as the exclamation mark only quiets the compiler.
        // With one clip to a class, the player's list is empty after each use and is refilled when
        // that class comes up again.
        var classAudio = stage.Add(new OddAnimalOutClassAudioPlayer
        {
            Spawner = spawner,
            ClassAudios =
                [.. AnimalClassPictures.Taught.Select(animalClass =>
                    new OddAnimalOutClassAudio(animalClass, [AnimalClassLines.Of(animalClass)!]))],
            ClassAudioPlayer = stage.VoicePlayer(),
        });
        // SingleClasses holds only classes that OddAnimalOutLines.AskFor can ask for properly;
        // another one would be announced as mammals.
        var game = stage.Add(new OddAnimalOutGame
        {
            Spawner = spawner,
            Judge = judge,
            SelectionTracer = tracer,
            ClassAudio = classAudio,
            VoicePlayer = stage.VoicePlayer(),
            NamePlayer = stage.WordPlayer(),
            PraisePlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            DrawHelp = stage.Add(new StylusDrawHelp()),
            Cheer = stage.World.Effect(Effects.Magic()),
            SingleClasses = [EAnimalClass.Mammal, EAnimalClass.Bird, EAnimalClass.Reptile],
        });
        asa.CheersAt(game.OnRoundSolved);
        AddChaosmonster(stage, spawner, game);
        game.OnMistake.Plays(stage.SoundPlayer(Sounds.Negative));
        // Without a travel guide nothing is unlocked, and the spawner's preference is left as it
        // was.
        if (TravelGuideScene.Of(this) is { } guide)
        {
            game.OnClassSeen.Wire(guide, static (self, animal) => self.UnlockAnimalClass(animal));
            // Prefers animals still missing from the guide. The record is read at each call, so an
            // animal unlocked in one round is no longer preferred in the next. Until the save data
            // has loaded, the answer is false for any animal.
            spawner.IsPreferred = animal => guide.InstantiateSaveController() is { IsSaveDataLoaded.Value: true } record
                && !record.IsAnimalClassUnlocked(animal);
        }
        // Only a closed loop round the wrong animal or round several counts as an error; an empty
        // or open loop raises no OnMistake.
        var lpa = stage.Add(new LearningProgressAnalyticsAdapter { LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        game.OnRoundSolved.Wire(lpa, static self => self.EndRound());
        game.OnMistake.Wire(lpa, static self => self.AddError());

        // The photos are laid out before the intro, which speaks of "these three animals". Begin
        // follows it and asks the first question.
        stage.Tutorial.Do(game, static g => g.Prepare());
        stage.Tutorial.Say(OddAnimalOutLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        // ShowLoop draws nothing unless the game is waiting for a loop, so it does no harm while
        // the question is still being spoken.
        stage.Tutorial.Await().Does(game, static g => g.ShowLoop()).Until(game.OnRoundSolved);
        stage.Help.Hint(OddAnimalOutLines.Hint).When(game, static g => g.IsWaitingForLoop).Does(game, static g => g.ShowLoop());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The chaos monster, who muddled the animals up: it sits on one of the round's photos, giggles at a wrong loop, runs off when the
    /// odd animal is found, and laughs when it is tickled.
    /// </summary>
    private static void AddChaosmonster(GameStage stage, OddAnimalOutSpawner spawner, OddAnimalOutGame game)
    {
        // Waits far below the photos until the first change of the odd photo brings it up.
        var root = stage.World.Child("Chaos monster", new Vector2(0, -20));
        var puppet = root.Puppet(Skins.ChaosMonster(5) with { Markings = Markings.Spots }, height: 1.7f, order: PhotoOrder + 6,
            moves: PuppetMoves.Graph());
        root.HitBox(1.4f, 1.6f, new Vector2(0, 0.8f));
        var moves = root.Add(new ChaosMonster6AnimatorParameters { Animator = puppet.Animator });
        // The offset comes to (-1.6, 1.494) from the photo's middle, near the top left corner. The
        // class symbol sits at the right, at (1.75, 1.294), so the monster does not cover it.
        var positioner = root.Add(new OddAnimalOutChaosmonsterPositioner
        {
            Chaosmonster = root,
            Photos = spawner,
            Offset = new Vector3(-PhotoWidth / 2 + 0.7f, PhotoWidth * 0.39f - 0.3f, 0),
        });
        var giggle = stage.SoundPlayer(Sounds.Giggle);
        // The monster is moved first and then appears, so that it shows up on its new photo. The
        // move does nothing while the spawner has no current photos.
        spawner.OnOddPhotoChanged.Wire(positioner, static (self, _) => self.RepositionChaosmonster());
        spawner.OnOddPhotoChanged.Wire(moves, static (self, _) => self.TriggerRespawn());
        game.OnRoundSolved.Wire(moves, static self => self.TriggerEscape());
        game.OnMistake.Wire(moves, static self => self.TriggerPositiveReaction());
        game.OnMistake.Plays(giggle);
        // Tickling is a state and not a trigger, so it has to be switched off again, here after
        // 1.2 seconds. The lambda is not static because it uses the giggle player.
        root.Add(new Tappable()).OnTapped.Wire(moves, self =>
        {
            self.SetTickleParameter(true);
            giggle.PlayRandomAudio();
            Wait.Then(1.2f, () => self.SetTickleParameter(false), self.Lifetime);
        });
    }

    /// <summary>A card at the top with one symbol for each taught class, of which the round's are shown.</summary>
    private static OddAnimalOutUi AddClassBoard(GameStage stage)
    {
        var board = stage.World.Child("Class board", new Vector2(0, 3.8f));
        board.Picture(PropArt.Card(4.6f, 2.1f), width: 4.6f, order: 20);
        // Each badge is made hidden in the middle of the board; OddAnimalOutUi gets them together
        // with their class.
        var images = AnimalClassPictures.Taught.Select(animalClass =>
        {
            var badge = board.Child(animalClass.ToString(), Vector2.Zero).Inactive();
            badge.Picture(PropArt.Disc, width: 1.7f, order: 21).Color = Palette.Yellow.Pale(0.5f);
            badge.Picture(AnimalClassPictures.Of(animalClass), width: 1.25f, order: 22);
            return new AnimalClassificationImage(animalClass, badge);
        }).ToArray();
        // The board starts at no size. The game waits twice the board's AnimationDuration before
        // it asks a round's question.
        board.Transform.LocalScale = Vector3.Zero;
        return board.Add(new OddAnimalOutUi { ClassificationImages = images, Board = board.Transform });
    }

    /// <summary>A photo that can show any animal of the episode, each before its own biome, with its class symbol in the corner.</summary>
    private static (OddAnimalOutPhoto Photo, Collider Catch) AddPhoto(GameStage stage, int index)
    {
        // Made inactive and out of view, as it shows no animal until Activate has been called.
        var root = stage.World.Child($"Photo {index + 1}", new Vector2(0, -20)).Inactive();
        // Each photo has its own copy of the animals, so any photo can show any of them. Activate
        // switches on the one whose config matches and hides the others.
        var animals = Animals.All.Select(animal =>
        {
            var shot = root.Child(animal.NameText, Vector2.Zero).Inactive();
            shot.Picture(TravelGuideArt.Photo(animal.Biome), width: PhotoWidth, order: PhotoOrder);
            var look = shot.LivePicture(animal.UiFirstSprite, new Vector2(0, -0.15f), width: 2.5f, order: PhotoOrder + 1,
                moves: PuppetMoves.PictureGraph(), name: "Look");
            return shot.Add(new AnimalBehaviour
            {
                AnimalConfig = animal,
                Animator = look,
                AnimalSoundAudioPlayer = shot.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, PlayInPlace = true }),
            });
        }).ToArray();
        // The container stays hidden during play, since the symbol would give the answer away; the
        // game shows it on solving. Activate picks the symbol inside it beforehand, and for a
        // class that is not taught only the bare disc would remain.
        var symbols = root.Child("Class", new Vector2(PhotoWidth / 2 - 0.55f, PhotoWidth * 0.39f - 0.5f)).Inactive();
        symbols.Picture(PropArt.Disc, width: 1.2f, order: PhotoOrder + 2).Color = Palette.Yellow.Pale(0.3f);
        var classImages = AnimalClassPictures.Taught.Select(animalClass =>
            new AnimalClassificationImage(animalClass,
                symbols.Picture(AnimalClassPictures.Of(animalClass), width: 0.85f, order: PhotoOrder + 3).SceneObject)).ToArray();
        // The circle belongs to the photo and not to an animal, so the area to be looped is the
        // same whichever animal is shown.
        var catcher = root.Child("Catch", Vector2.Zero);
        var collider = catcher.Add(new CircleCollider { Radius = CatchRadius });
        var photo = root.Add(new OddAnimalOutPhoto { Animals = animals, ClassImages = classImages, ClassImageContainer = symbols });
        return (photo, collider);
    }
}

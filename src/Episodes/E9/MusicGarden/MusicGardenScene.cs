/*
 * Builds the music garden in code and wires its parts together. The Songs table drives what
 * differs between difficulties: Build makes one helper, one flower box and one feeling data entry
 * from each row, in the same order. Beds, bee and buttons are shared by the songs. The grid, the
 * guide and the helpers need the controller, which itself needs them, so they start without it and
 * receive it once it exists. The tutorial steps come last, because they call the finished
 * controller and guide.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E9.MusicGarden.MusicGardenLines;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>
/// A garden of eight columns of beds and four rows of notes, beside Lumo, who longs for music of one feeling: happy music on Easy, calm
/// music for an angry Lumo on Medium, a soft, slow song for a sad Lumo on Pro. The notes of each garden are those of a pentatonic scale,
/// so that whatever the child plants sounds like a tune.
/// </summary>
public sealed class MusicGardenScene : MiniGameScene
{
    public const string PlayButtonName = "PlayButton";
    public const string ConfirmButtonName = "ConfirmButton";
    public const int Columns = 8;
    public const int Rows = 4;

    /// <summary>
    /// Names both the dance habit and the helper's DanceParameter; if the two differed, ToggleDance
    /// would set a flag that the habit does not go by.
    /// </summary>
    private const string Sway = "Sway";
    /// <summary>
    /// The grid's left column and bottom row are anchored here: columns run from x = -6.3 to -6.3 +
    /// 7 * 1.45 = 3.85, rows from y = -4.75 up to -4.75 + 3 * 1.25 = -1.
    /// </summary>
    private const float Left = -6.3f;
    private const float ColumnSpacing = 1.45f;
    private const float Bottom = -4.75f;
    private const float RowSpacing = 1.25f;

    private sealed record FlowerKind(string Stock, Timbre Timbre);

    /// <summary>
    /// One row of the Songs table. From and To become the helper's start and end face, ToCount the
    /// controller's FlowerCountToProgress, and Flowers the kinds offered in the box. Notes run from
    /// high to low, one for each of the four rows of beds.
    /// </summary>
    private sealed record Music(DifficultyLevel Level, FeelingType Feeling, FeelingLines Lines, Feeling From, Feeling To, int Bpm,
        int ToCount,
        string[] Notes, FlowerKind[] Flowers);

    /// <summary>
    /// The order matters, because Build pairs a song with its flower box by index. Feelings.Happy
    /// is the feeling type, the bare Happy the spoken lines and Feeling.Happy the face. At 132
    /// beats a minute a beat lasts about 0.45 seconds, at 72 about 0.83.
    /// </summary>
    private static readonly Music[] Songs =
    [
        new(DifficultyLevel.Easy, Feelings.Happy, Happy, Feeling.Content, Feeling.Happy, 132, 3,
            ["A5", "G5", "E5", "C5"], [new("sunflower", Timbre.Marimba), new("tulip", Timbre.Bell)]),
        new(DifficultyLevel.Medium, Feelings.Calm, Calm, Feeling.Angry, Feeling.Content, 84, 4,
            ["G4", "E4", "D4", "C4"], [new("blossom", Timbre.Harp), new("hibiscus", Timbre.Flute)]),
        new(DifficultyLevel.Pro, Feelings.Sad, Sad, Feeling.Sad, Feeling.Content, 72, 5,
            ["E5", "D5", "C5", "A4"], [new("rose", Timbre.Piano), new("cherry-blossom", Timbre.Flute)]),
    ];

    /// <summary>
    /// The class name is needed here: a bare Title would mean this property itself and recurse
    /// without end.
    /// </summary>
    public override Line Title => MusicGardenLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("musical-note");

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 12 });
        var bee = stage.World.LivePicture(Sprite.Stock("honeybee"), new Vector2(Left, 0.5f), width: 1.1f, order: 30,
            moves: PuppetMoves.PictureGraph()).SceneObject;
        // One landing point straight above each column, at the same x as its beds, so changing the
        // column spacing moves bee and beds together.
        var beePoints = Enumerable.Range(0, Columns)
            .Select(c => stage.World.Child($"Bee {c}", new Vector2(Left + c * ColumnSpacing, 0.45f)).Transform).ToArray();
        // Row 0 is the top one: r = 0 gives y = -4.75 + 3 * 1.25 = -1, and r = 3 gives -4.75. Each
        // column thus lists its cells from top to bottom.
        var cells = Enumerable.Range(0, Columns).Select(c => new MusicGardenCellColumn<MusicGardenCell>(
            [.. Enumerable.Range(0, Rows)
                .Select(r => Bed(stage, new Vector2(Left + c * ColumnSpacing, Bottom + (Rows - 1 - r) * RowSpacing)))])).ToArray();
        // The tray gives the flower boxes their place and is also where the pen's drag
        // demonstration starts.
        var box = stage.World.Picture(MusicGardenArt.Tray, new Vector2(-4.6f, 2.4f), width: 4.6f, order: 2).Transform;

        var (play, playIcon, pauseIcon) = PlayButton(stage);
        var (confirm, green, grey) = ConfirmButton(stage);
        // The three helpers stand on the same spot and are told apart by their FeelingType.
        var helpers = Songs.Select(song => Helper(stage, song)).ToArray();
        var audio = stage.Add(new MusicGardenAudioHandler
        {
            PressGrayConfirmButton = stage.VoicePlayer(NotYet),
            UnlockGreenConfirmButton = stage.VoicePlayer(Unlocked),
            StartDance = stage.SoundPlayer(Sounds.Cheer),
        });
        // The null only satisfies the required property; the real controller is set below, as it
        // cannot be made before the grid.
        var grid = stage.Add(new MusicGardenGrid { GameController = null!, Cells = cells, Bee = bee, BeeSnappingPoints = beePoints });
        // Has to follow the grid, because every flower template made in here keeps a reference to
        // it.
        var boxes = Songs.Select(song => FlowerBox(stage, song, grid, box)).ToArray();
        var guide = stage.Add(new MusicGardenTutorialHelp
        {
            GameController = null!,
            MinigameTutorial = stage.Tutorial,
            StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.6f }),
            StylusClickHelp = stage.Add(new StylusClickHelp { Duration = 1.5f }),
            RemoveFlowerAudioPlayer = stage.VoicePlayer(RemoveFlower),
            StylusDragHelpAudioPlayer = stage.VoicePlayer(PlantFlower),
            StylusClickHelpAudioPlayer = stage.VoicePlayer(PressPlay),
            RemoveFlowerHelpAudioPlayer = stage.VoicePlayer(RemoveFlower),
        });
        // The three difficulties share one guide object. The outro snapshot turns Foley down by 9
        // and Atmo by 18, while the general one names no changes.
        var game = stage.Add(new MusicGardenController
        {
            DifficultyComponent = stage.Difficulty,
            TutorialHelpDecider = stage.Add(new DifficultyTutorialHelpDecider
            {
                EasyTutorialHelpObject = guide.SceneObject, MediumTutorialHelpObject = guide.SceneObject,
                ProTutorialHelpObject = guide.SceneObject,
            }),
            OutroMixerSnapshot = MixerGroups.Mixer.AddSnapshot("Music garden's last line", ("Foley-Volume", -9), ("Atmo-Volume", -18)),
            GeneralMixerSnapshot = MixerGroups.Mixer.AddSnapshot("Music garden"),
            FeelingData = [.. Songs.Select((song, index) => new MusicGardenFeelingData
            {
                DifficultyLevel = song.Level,
                FeelingType = song.Feeling,
                FlowerUIParent = boxes[index],
                BeatPerMinute = song.Bpm,
                FlowerCountToProgress = song.ToCount,
                SuccessAudioPlayer = stage.VoicePlayer(song.Lines.Success),
                IntroAudioPlayer = stage.VoicePlayer(song.Lines.Intro),
            })],
            Helpers = helpers,
            Grid = grid,
            AudioHandler = audio,
            UiBox = box,
            PlayButton = play.Transform,
            EnabledConfirmButton = green,
            DisabledConfirmButton = grey,
            PlaySpriteObject = playIcon,
            PauseSpriteObject = pauseIcon,
        });
        (grid.GameController, guide.GameController) = (game, game);
        // Closes the circle for the helpers, whose IncreaseProgress reads the song's data from the
        // controller.
        foreach (var helper in helpers)
            helper.GameController = game;
        // Relies on Bed having put a Tappable on the cell's own object.
        foreach (var cell in grid.AllCells)
            cell.Require<Tappable>().OnTapped.Wire(cell, static self => self.RemoveFlower());
        play.OnClick.Wire(game, static self => self.ToggleMusic());
        confirm.OnClick.Wire(game, static self => self.ConfirmMusic());
        // The adapter listens to the round events only if it has a controller when it starts, so
        // it is handed one here.
        stage.Add(new MusicGardenLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var tutorial = stage.Tutorial;
        tutorial.Say(Welcome);
        // The guide keeps this step and the next two, since it recognises the current step, and
        // completes the planting and playing steps, by these references.
        guide.IntroStep = tutorial.Await().Does(game, static self => self.SayIntro());
        guide.PlantFlowerStep = tutorial.Ask(PlantFlower).Does(guide, static self => self.PlayFlowerPlantDragHelp());
        guide.PlayMusicStep = tutorial.Ask(PlayMusic).Does(guide, static self => self.PlayButtonClickHelp());
        tutorial.Say(PlantMore);
        // The duration is worked out from the same flower count and turn as the help itself, so
        // the two methods have to be changed together.
        stage.Help.Hint(guide, static (self, dto) => self.HelpStepDuration(dto)).Does(guide, static self => self.PlayHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Makes one bed with its empty, planted and playing pictures as children, and the point where
    /// a flower sits.
    /// </summary>
    private static MusicGardenCell Bed(GameStage stage, Vector2 at)
    {
        var bed = stage.World.Picture(MusicGardenArt.Bed, at, width: 1.3f, order: 1).SceneObject;
        var lit = bed.Picture(MusicGardenArt.Lit, width: 1.6f, order: 2).SceneObject;
        var cell = bed.Add(new MusicGardenCell
        {
            EmptySpriteObject = bed.Picture(MusicGardenArt.Hole, width: 0.5f, order: 3).SceneObject,
            PlantedSpriteObject = bed.Picture(MusicGardenArt.Mound, width: 1.1f, order: 3).SceneObject,
            PlayingSpriteObject = lit,
            SnappingPoint = bed.Child("Flower", new Vector2(0, 0.05f)).Transform,
        });
        // At 1.3 by 1.2 the area stays inside the grid spacing of 1.45 by 1.25, so neighbouring
        // beds do not compete for a tap. It is shifted upwards because a planted flower's picture
        // stands above the bed's middle.
        var area = bed.HitBox(1.3f, 1.2f, new Vector2(0, 0.35f));
        bed.Add(new Tappable { Collider2D = area });
        bed.Add(new TouchFeedback { Sound = Sounds.Rustle });
        return cell;
    }

    /// <summary>
    /// Builds a song's draggable flowers over the tray. The box starts inactive, since the boxes of
    /// the three songs lie on the same place.
    /// </summary>
    private static SceneObject FlowerBox(GameStage stage, Music song, MusicGardenGrid grid, Transform box)
    {
        var parent = stage.World.Child($"{song.Feeling.Title} flowers", box.Position.XY()).Inactive();
        var plop = stage.SoundPlayer(Sounds.Pop);
        foreach (var (index, kind) in song.Flowers.Index())
        {
            // Two kinds land at x = -1.1 and 1.1, either side of the tray's middle; a third would
            // land at 3.3, outside its half-width of 2.3.
            var entry = parent.Picture(Sprite.Stock(kind.Stock), new Vector2(-1.1f + index * 2.2f, 0.1f), width: 1.4f,
                order: 5).SceneObject;
            entry.HitBox(1.5f, 1.5f);
            entry.Add<TouchFeedback>();
            var drag = entry.Add(new DraggableEventProvider());
            var mover = entry.Add(new DraggableComponentWithOffset { FollowsAtOnce = true, Area = DraggableComponentWithOffset.Unbounded });
            entry.Add(new MusicGardenFlowerUI
            {
                FlowerTemplate = Flower(stage, song, kind, grid), DraggableComponent = drag, Mover = mover,
                PlopAudioPlayer = plop
            });
        }

        return parent;
    }

    /// <summary>
    /// Makes the template for a planted flower, with one player per note of the song in the order
    /// of Notes. While carried it is drawn at order 20, above the beds; once planted at 6, with its
    /// ring at 5 behind it and the bee at 30 in front.
    /// </summary>
    private static SceneObject Flower(GameStage stage, Music song, FlowerKind kind, MusicGardenGrid grid)
    {
        var flower = stage.Template($"{kind.Stock} flower");
        var picture = Sprite.Stock(kind.Stock);
        var before = flower.Picture(picture, new Vector2(0, 0.2f), width: 1.3f, order: 20).SceneObject;
        var after = flower.Picture(picture, new Vector2(0, 0.5f), width: 1.25f, order: 6).SceneObject;
        var ring = flower.Picture(MusicGardenArt.Ring, new Vector2(0, 0.5f), width: 1.45f, order: 5).SceneObject;
        flower.Add(new MusicGardenFlower
        {
            Grid = grid,
            AudioPlayers = [.. song.Notes.Select(note => stage.SoundPlayer(Notes.Of(note, kind.Timbre, 0.9f)))],
            BeforePlantSprite = before,
            AfterPlantSprite = after,
            OutlineSprite = ring,
        });
        return flower;
    }

    private static MusicGardenHelper Helper(GameStage stage, Music song)
    {
        // Lumo dances with the face that the music gives, not with a smile of the dance's own.
        var puppet = stage.Character(Friend, new Vector2(6.7f, -5), height: 3.4f, order: 4,
            moves: PuppetMoves.Graph().Habit(Sway, PuppetClips.Dance));
        // The faces come from the song, so an angry helper on Medium calms to Content.
        // GameController is filled in by Build's loop.
        return puppet.SceneObject.Add(new MusicGardenHelper
        {
            GameController = null!,
            FeelingType = song.Feeling,
            Animator = puppet.Animator,
            Puppet = puppet,
            StartFace = song.From,
            EndFace = song.To,
            DanceAudioPlayer = stage.VoicePlayer(song.Lines.Dance),
            DanceParameter = Sway,
        });
    }

    /// <summary>
    /// Both faces lie on one button and the pause face starts hidden, so the button first offers to
    /// play.
    /// </summary>
    private static (Button Button, SceneObject Play, SceneObject Pause) PlayButton(GameStage stage)
    {
        var button = stage.Ui.RoundButton(PlayButtonName, Icons.Play, Palette.Green, new Vector2(-60, -150), Anchors.Top, size: 170);
        return (button, Face(button), OtherFace(button, Icons.RoundButton(MusicGardenArt.Pause, Palette.Orange)).Inactive());
    }

    /// <summary>The tick is grey until the music has done its work, and then green. It sits beside the play button, in the sky,
    /// clear of the trees.</summary>
    private static (Button Button, SceneObject Green, SceneObject Grey) ConfirmButton(GameStage stage)
    {
        // Its centre is 230 to the right of the play button's; at a size of 170 each, that leaves
        // a gap of 60.
        var button = stage.Ui.RoundButton(ConfirmButtonName, Icons.Check, Palette.Green, new Vector2(170, -150), Anchors.Top, size: 170);
        return (button, Face(button).Inactive(), OtherFace(button, Icons.RoundButton(Icons.Check, Palette.Ink.Pale(0.55f))));
    }

    /// <summary>
    /// Depends on the child path that RoundButton creates; if that path changes, this lookup fails
    /// as soon as the scene is built.
    /// </summary>
    private static SceneObject Face(Button button) => button.Transform.Find("Figure/Body")!.SceneObject;

    /// <summary>
    /// Adds a second picture beside the button's own body, under the same parent and at the same
    /// size, so that showing one and hiding the other looks like a change of face. ConfirmButton
    /// has already hidden the body by then, so the lookup has to find inactive objects too.
    /// </summary>
    private static SceneObject OtherFace(Button button, Sprite sprite)
    {
        var face = Face(button).Require<UiRect>();
        return face.Transform.Parent!.SceneObject.Require<UiRect>().Child("Other", face.Size)
            .Add(new Image { Sprite = sprite }).SceneObject;
    }
}

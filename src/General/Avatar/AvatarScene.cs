/*
 * Builds the avatar screen: a first choice between two children, and a dressing panel with mirror,
 * wardrobe and finishing button. AvatarScreenFlow receives both panels inactive and opens one of
 * them when it starts. A tap on a candidate runs AvatarTutorial.ChooseAvatar, whose OnChosen event
 * then makes the flow open the wardrobe. A second avatar, out of sight, is there only to be
 * photographed.
 */
using Korvani.Common.Avatar;
using Korvani.General.Avatar.Selection;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.Avatar;

/// <summary>
/// The first choice of an avatar, and the wardrobe. It is one opaque canvas, so that it can also lie on top of another scene.
/// </summary>
public sealed class AvatarScene : ScreenScene
{
    public const string LeftChoiceName = "LeftChoice";
    public const string RightChoiceName = "RightChoice";
    public const string DoneButtonName = "DoneButton";

    private const int AboveOtherScenes = 500;
    private const int PhotoSide = 256;

    protected override void Build(Stage stage)
    {
        // With another scene loaded, this one lies on top: its own camera is switched off, the
        // cameras beneath are restrained, and no hub music is started.
        if (Scenes.Loaded.Count > 1)
        {
            stage.Camera.Enabled = false;
            stage.Add<CoverOverScenes>();
        }
        else
            stage.Music(Music.Hub);

        // The canvas has to sort above those of the scenes beneath, whose cameras still draw their
        // canvases.
        stage.Ui.Require<Canvas>().SortingOrder = AboveOtherScenes;
        // The backdrop is the first child, so the panels added after it lie over it.
        stage.Ui.Child("Backdrop").Stretch().Add(new Image { Sprite = DressingRoom().Strip() });

        var choice = FirstChoice(stage);
        var dressing = stage.Ui.Child("Dressing").Stretch();
        Mirror(stage, dressing);
        WardrobePanel.Build(stage, dressing);
        dressing.Add(new AvatarCompleteButtonView
        {
            CompleteButton =
                dressing.RoundButton(DoneButtonName, Icons.Check, Palette.Green, new(-130, 120), Anchors.BottomRight, size: 180),
        });
        Photographer(stage);
        stage.InstallAvatar();

        var voice = stage.VoicePlayer();
        // The introduction is handed over inactive because it speaks as soon as it starts, and the
        // flow has to give it its clips first.
        var flow = stage.Install(new AvatarScreenFlow
        {
            FirstChoice = choice.SceneObject.Inactive(),
            Dressing = dressing.SceneObject.Inactive(),
            Voice = voice,
            Introduction = stage.Add(new AvatarFirstTimeVisitAudioPlayer { AudioPlayer = voice }).Inactive(),
        });
        // OnChosen is raised at the end of ChooseAvatar, so the chosen look is already in the data
        // model when the wardrobe opens.
        choice.OnChosen.Wire(flow, static self => self.OpenWardrobe());
    }

    /// <summary>
    /// The with expression changes a copy, so the shared room backdrop keeps its own accent and
    /// layers.
    /// </summary>
    private static Backdrop DressingRoom() => Backdrops.Room with
    {
        Accent = Palette.Teal,
        Far = far => far.Repeat(14, 0, (pen, dice) =>
            pen.Fill(Paths.Polygon([new(-58, -10), new(58, -10), new(0, 86)], 8),
                Palette.Bright[dice.Range(0, Palette.Bright.Count)].Pale())),
        Near = floor => Backdrops.Boards(floor, Palette.Wood.Pale(0.15f)),
    };

    private static AvatarTutorial FirstChoice(Stage stage)
    {
        var panel = stage.Ui.Child("FirstChoice").Stretch();
        // Each candidate is 600 wide, so centres at -380 and 380 leave a gap of 160 between them,
        // from -80 to 80.
        var (left, right) = (Candidate(panel, LeftChoiceName, -380, Palette.Yellow), Candidate(panel, RightChoiceName, 380, Palette.Pink));
        // Options of the same index form a pair, so both lists need the same length. Each of the
        // three pairs offers one boy and one girl, and the boy stands on the right in the second.
        var tutorial = panel.Add(new AvatarTutorial
        {
            AnalyticsController = panel.SceneObject.Add<AvatarAnalyticsController>(),
            AvatarConfig = Wardrobe.Current.Config,
            LeftAvatar = left.GetInChildren<AvatarDataView>()!,
            RightAvatar = right.GetInChildren<AvatarDataView>()!,
            LeftChoiceOptions =
                [Child(true, 1, 0, "a_short_brown"), Child(false, 5, 3, "g_puffs_black"), Child(true, 3, 6, "e_spiky_black")],
            RightChoiceOptions =
                [Child(false, 4, 3, "b_pigtails_black"), Child(true, 2, 1, "a_short_blond"), Child(false, 2, 5, "h_braids_red")],
        });
        left.OnClick.Wire(tutorial, static self => self.ChooseAvatar(isLeft: true));
        right.OnClick.Wire(tutorial, static self => self.ChooseAvatar(isLeft: false));
        return tutorial;
    }

    /// <summary>
    /// Skin colours go by their number, eyes by their index in ChildArt.Eyes, and hair by its name
    /// without the prefix: "a_short_brown" looks for "hair_a_short_brown". A name that matches no
    /// style throws while the scene is being built.
    /// </summary>
    private static AvatarTutorial.AvatarPreselectionChoice Child(bool isBoy, int skinColor, int eyes, string hair) =>
        new(isBoy, skinColor, ChildArt.Eyes[eyes].Sprite, HairArt.All.First(style => style.Name == $"hair_{hair}").Sprite);

    /// <summary>
    /// The alcove picture takes the touches for the button on its parent, and the press feedback
    /// acts on the whole figure, alcove and child together.
    /// </summary>
    private static Button Candidate(UiRect panel, string name, float x, Color color)
    {
        var place = panel.Child(name, new Vector2(600, 860), new Vector2(x, -30));
        var figure = place.Child("Figure");
        figure.Picture(Alcove(color), place.Size).ReceivesTouches = true;
        figure.WorldSized("Child", new Vector2(0, -340)).AnyAvatar(height: 6.2f);
        place.Add(new PressFeedback { Face = figure.Transform });
        return place.Add<Button>();
    }

    /// <summary>
    /// The cream arch is 22 units wider on each side than the coloured one over it, which leaves a
    /// rim. The darker ellipse sits 24 units from the lighter one, which gives the base its
    /// thickness.
    /// </summary>
    private static Sprite Alcove(Color color) => Sketch.Centered(nameof(Alcove), 600, 860, pen => pen
        .Fill("M-270 340V-150a270 270 0 0 1 540 0V340Z", Palette.Cream)
        .Gradient("M-248 340V-150a248 248 0 0 1 496 0V340Z", color.Pale(0.45f), color.Pale(0.8f))
        .Fill(Paths.Sparkle(-180, -190, 26), Palette.White).Fill(Paths.Sparkle(196, 60, 20), Palette.White)
        .Ellipse(0, 366, 296, 60, color.Shade(2)).Ellipse(0, 342, 296, 60, color));

    /// <summary>
    /// The mirror shows the live avatar, which cheers whenever it changes. AvatarGenderButtonView
    /// does the switching between boy and girl; only the look and the sound of its button are set
    /// up here.
    /// </summary>
    private static void Mirror(Stage stage, UiRect dressing)
    {
        var place = dressing.Child("Mirror", new Vector2(660, 946), new Vector2(-570, -20));
        place.Picture(Alcove(Palette.Yellow), place.Size);
        var things = place.WorldSized("Child", new Vector2(0, -372));
        var avatar = things.LiveAvatar(height: 5.9f);
        avatar.OnChanged.Wire(avatar.Require<AvatarFigure>(), static figure => figure.Cheer());

        var swap = dressing.RoundButton("GenderButton", Icons.Replay, Palette.Blue, new Vector2(108, -108), Anchors.TopLeft, size: 160);
        // Replaces the replay icon the button was made with. This relies on the first Image found
        // in the button being its face.
        swap.GetInChildren<Image>()!.Sprite = Icons.RoundButton(TwoFaces(), Palette.Blue);
        dressing.Add(new AvatarGenderButtonView { GenderButton = swap });
        swap.OnClick.Plays(stage.SoundPlayer(Sounds.Sparkle));
    }

    private static Sprite TwoFaces() =>
        Sketch.Centered(nameof(TwoFaces), 100, 100, pen => pen.Stock("boy", -21, -13, 58).Stock("girl", 21, 14, 58));

    /// <summary>A second avatar, out of sight, poses for the picture that is saved for the child.</summary>
    private static void Photographer(Stage stage)
    {
        // The camera draws into this texture and AvatarTextureView reads the same one, so both
        // have to be given the same object.
        var photo = new Texture(PhotoSide, PhotoSide);
        var model = stage.World.LiveAvatar(new Vector2(100, 0));
        model.Require<AvatarFigure>().Enabled = false;
        // The camera is disabled, so it does not draw the hidden avatar by itself in every frame.
        model.AvatarCamera = model.SceneObject.Child("Camera", new Vector3(0, 2.4f, -10))
            .Add(new Camera { Enabled = false, TargetTexture = photo, OrthographicSize = 2.6f });
        stage.Add(new AvatarTextureView { RenderTexture = photo });
    }
}

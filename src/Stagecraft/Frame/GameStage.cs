using Korvani.Common.Area;
using Korvani.Common.Avatar;
using Korvani.Common.Difficulty;
using Korvani.Common.Map;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;
using Korvani.Common.UI.Win;
using Korvani.Stagecraft.Avatars;

namespace Korvani.Stagecraft.Frame;

/// <summary>
/// The stage of a mini-game, with the frame that all games share: the models of a play, the win screen, the
/// episode's music, the button back
/// to the map, and the help. The two top corners, down to y = 3.6 and in to x = -8 and x = 6.6, belong to its buttons.
/// </summary>
public sealed class GameStage : Stage
{
    public const string BackButtonName = "BackButton";

    internal GameStage(MiniGameScene game, Action<SceneObject> installFirst)
    {
        installFirst(Context);
        Install<MinigameMonoInstaller>();
        this.InstallAvatar();
        Add<CrystalRewardParameterWinCheck>();
        Install(new WinInstaller { WinCanvas = WinPanel.Template(this, game.Episode?.Host ?? Cast.Guardian) });
        Add(new MapPaintedAhead { Game = game });
        Add<WinPaintedAhead>();
        Add<OneVoice>();
        if (game.Config.TryGetExtraConfig<TutorialConfig>(out _))
            HelpFrame.InstallOlder(this);
        if (game.Episode is { } episode)
            Music(episode.Music);

        var wayBack = Add(new ReturnFromMinigame { SkipVoicePlayer = VoicePlayer() });
        Ui.CornerButton(BackButtonName, Icons.Back, Palette.Orange, Anchors.TopLeft).OnClick.Wire(wayBack, static self => self.Return());
    }

    /// <summary>The newer tutorial, with its skip button. See <see cref="TutorialScript"/> for writing its steps.</summary>
    public MinigameTutorial Tutorial => field ??= CreateTutorial();

    /// <summary>The newer help, with its buttons. See <see cref="HelpScript"/> for writing its hints.</summary>
    public MinigameHelp Help => field ??= CreateHelp();

    /// <summary>The difficulty that the child chose on the map.</summary>
    public DifficultyComponent Difficulty => field ??= Add<DifficultyComponent>();

    /// <summary>The area of the map that the game was started from, for a game that plays what each area teaches.</summary>
    public AreaIndexComponent Area => field ??= Add<AreaIndexComponent>();

    /// <summary>Puts the child's face on the button back to the map, and binds it. It shines once when there is
    /// something new to wear.</summary>
    public void UseAvatarButton()
    {
        var canvas = Canvas.Create("AvatarButton", Context.Transform).Inactive();
        var place = canvas.UiRect.Child(BackButtonName, new Vector2(Buttons.StandardSize), new Vector2(1, -1) * Buttons.CornerInset,
            Anchors.TopLeft);
        var shine = place.Picture(PropArt.Glow, place.Size * 1.8f);
        shine.Enabled = false;
        var rim = place.Child("Face", place.Size).Add(new Image { Sprite = PropArt.Disc, Color = Palette.Cream });
        rim.UiRect.AvatarPortrait(Buttons.StandardSize - 16, color: Palette.Orange).OfCurrentChild();
        var arrow = place.Picture(Icons.RoundButton(Icons.Back, Palette.Orange), new Vector2(68), new Vector2(-52));
        place.Add(new PressFeedback { Face = arrow.Transform });
        place.Add<Button>().OnClick.Wire(World.GetInChildren<ReturnFromMinigame>()!, static self => self.Return());
        canvas.SceneObject.Add(new AvatarInGameView
        {
            Canvas = canvas,
            AvatarTransform = place,
            EmptyParent = place.SceneObject,
            AvatarRawImage = rim,
            Shine = shine,
            IgnoreShineAndPulsate = false,
        });

        var installer = this.InstallAvatar();
        (installer.AvatarViewInGame, installer.IgnoreShineAndPulsate) = (canvas.SceneObject, false);
        Ui.Transform.Find(BackButtonName)!.Inactive();
    }

    /// <summary>The guardian, hidden until a tutorial shows her; she pops up at the place and explains.</summary>
    public PopUpGuardianView Guardian(Vector2 at, float height = 3.6f)
    {
        var guardian = Character(Cast.Guardian, at, height, moves: PuppetMoves.Graph().Bool(PuppetMoves.Appear, true)).Inactive();
        guardian.Require<SortingGroup>().SortingLayer = SortingLayers.Foreground;
        return Add(new PopUpGuardianView { Guardian = guardian.SceneObject, Animator = guardian.Animator });
    }

    /// <summary>
    /// The card at the top that shows what is asked, with a row of picture slots, and its model. Sizes are in units. With
    /// <paramref name="wordBelow"/> its text has a strip of its own under the pictures, wide enough for a word; else it lies over them.
    /// </summary>
    public InformationBoxView InformationBox(int pictures = 1, float pictureSize = 1.7f, float x = 0, bool wordBelow = false)
    {
        const float margin = 76;
        const float wordWidth = 330;
        var slot = pictureSize * Buttons.CanvasUnitsPerUnit;
        var strip = wordBelow ? slot * 0.5f : 0;
        var size = new Vector2(MathF.Max(pictures * slot, wordBelow ? wordWidth : 0) + margin + 24,
            (pictures > 0 ? slot : 0) + strip + margin);
        var card = Ui.Card(nameof(InformationBox), size, new Vector2(x * Buttons.CanvasUnitsPerUnit, -size.Y / 2 - 28), Anchors.Top);
        var images = Places.Row(pictures, new Vector2(0, strip / 2), slot)
            .Select(at => card.Picture(null, new Vector2(slot * 0.94f), at)).ToList();
        images.ForEach(image => image.Enabled = false);
        var text = wordBelow
            ? card.Centered("Text", new Vector2(size.X - margin / 2, strip), new Vector2(0, pictures > 0 ? -slot / 2 : 0))
            : card.Child("Text").Stretch();

        Install<InformationBoxMonoInstaller>();
        return card.Add(new InformationBoxView
        {
            Images = images,
            FeedbackImages = [card.Require<Image>()],
            Texts = [text.Add(new Label { FontSize = wordBelow ? strip * 0.9f : slot * 0.8f, IsBold = true, Color = Palette.Ink })],
            Button = card.Add<Button>(),
            SetsToNativeSize = false,
        });
    }

    private MinigameTutorial CreateTutorial()
    {
        HelpFrame.InstallTutorial(this);
        var tutorial = Add(new MinigameTutorial
        {
            TutorialAudioPlayer = VoicePlayer(), GivesWayTo = static clip => clip is Line,
            IsSpeaking = static () => AudioSource.IsAnyPlaying(static clip => clip is Line), WaitsForPrompt = VoiceTurns.Quiet,
        });
        World.GetInChildren<MinigameHelp>()?.Tutorial = tutorial;
        return tutorial;
    }

    private MinigameHelp CreateHelp()
    {
        HelpFrame.InstallHelp(this);
        return Add(new MinigameHelp
        {
            HelpAudioPlayer = VoicePlayer(),
            Tutorial = World.GetInChildren<MinigameTutorial>(),
            IsSpeaking = static () => AudioSource.IsAnyPlaying(static clip => clip is Line),
        });
    }
}

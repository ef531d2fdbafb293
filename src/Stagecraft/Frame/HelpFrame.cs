/*
 * Builds inactive button templates and hands them to the tutorial and help installers, which the
 * stage installs. InstallTutorial and InstallHelp serve the newer services, with one canvas for
 * each template; InstallOlder gathers help, skip and pen film under one inactive root for the
 * older ones. They share the private builders below, so a change to a button's look or corner
 * reaches both generations. In each, the button is built first, then the component that refers to
 * it, and last the click is wired or the button handed over.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.Generic;

namespace Korvani.Stagecraft.Frame;

/// <summary>Builds the help, pen-film and skip buttons, for the newer and the older tutorial and help.</summary>
public static class HelpFrame
{
    public const string HelpButtonName = "HelpButton";
    public const string SkipButtonName = "SkipButton";

    // While the help waits for the child, its button beats for a second and rests for three: a beat is seen at once, and the button
    // is painted again in every frame of one, on a screen that may be left open for minutes.
    private const float WaitingRest = 3;

    public static void InstallTutorial(Stage stage)
    {
        // The canvas is inactive, so the component added below has its references before it can be
        // enabled.
        var canvas = Template(stage, "Skip");
        var button = SkipButton(canvas);
        var skip = canvas.Add(new SkipTutorialComponent
        {
            SkipAudioPlayer = stage.VoicePlayer(),
            ButtonTransform = button.Transform,
            Pulsate = button.SceneObject.Add<Pulsate>(),
        });
        button.OnClick.Wire(skip, static self => self.SkipTutorial());
        stage.Install(new TutorialInstaller { SkipButtonTemplate = canvas.SceneObject });
    }

    public static void InstallHelp(Stage stage)
    {
        var canvas = Template(stage, "Help");
        var (button, herald) = HelpButton(canvas);
        // The pen here is left untraced: it stands on the help button, and a traced one would hand
        // its own way to the pen films on hiding, in place of the game's move.
        var help = canvas.Add(new HelpButton
        {
            ButtonTransform = button.Transform,

            Pulsate = button.SceneObject.Add(new Pulsate { Rest = WaitingRest }),
            CharacterAnimator = herald,
            StylusTransform = Pens.InWorld(button.UiRect.WorldSized("Tap"), isTraced: false),
        });
        button.OnClick.Wire(help, static self => self.OnHelpButtonPressed());

        // The film gets a canvas and template of its own, because the installer takes the two
        // buttons separately.
        var filmCanvas = Template(stage, "PenFilm");
        var film = PenFilm.Build(filmCanvas);
        var player = filmCanvas.Add(new Korvani.Common.Services.Help.StylusHelpComponent
        {
            HelpButtonTransform = film.Button.Transform,
            VideoSceneObject = film.Screen,
            Director = film.Director,
        });
        film.Button.OnClick.Wire(player, static self => self.PlayStylusHelp());
        // Learning a move only stores it; Prepare composes the timeline from it. Without this wire
        // the film would go on showing the apple example composed in Build.
        player.BeforePlaying.Wire(film.Replay, static self => self.Prepare());
        stage.Install(new HelpInstaller { HelpButtonTemplate = canvas.SceneObject, StylusHelpButtonTemplate = filmCanvas.SceneObject });
    }

    public static void InstallOlder(Stage stage)
    {
        // One inactive root keeps the canvas, the buttons and the pens below it asleep, so the
        // canvas needs no Inactive of its own as in Template.
        var view = new SceneObject("OlderHelp", active: false);
        var canvas = Canvas.Create("Buttons", view.Transform).UiRect;
        var (button, herald) = HelpButton(canvas);
        view.Add(new HelpView
        {
            HelpButton = button,
            HelpButtonTransform = button.Transform,
            Pulse = button.SceneObject.Add(new Pulsate { Rest = WaitingRest }),
            GenericHeraldView = button.SceneObject.Child("Herald").Add(new HeraldView { Animator = herald }),
            StylusTransform = Pens.InWorld(view),
            StylusTransformOnCanvas = Pens.OnCanvas(view),
            AutomaticDrawingView = Pens.Drawing(view),
            VoicelinesAudioPlayer = stage.VoicePlayer(),
        });

        var skip = SkipButton(canvas);
        skip.SceneObject.Add(new TutorialSkipView { Button = skip });
        // All three buttons share this canvas without overlapping: help sits top right, skip
        // bottom right, and the film's button is set 150 units further left than the corner inset.
        var film = PenFilm.Build(canvas);
        view.Add(new StylusHelpView { HelpButton = film.Button, VideoSceneObject = film.Screen, TimelineDirector = film.Director })
            .BeforePlaying.Wire(film.Replay, static self => self.Prepare());

        stage.Install<TutorialBehaviourInstallerDeprecated>();
        stage.Install(new HelpInstallerDeprecated { HelpViewTemplate = view });
    }

    /// <summary>
    /// Parents the canvas to the stage's context and returns it inactive, ready to be filled and
    /// then given to an installer.
    /// </summary>
    private static UiRect Template(Stage stage, string name) => Canvas.Create(name, stage.Context.Transform).UiRect.Inactive();

    private static Button SkipButton(UiRect canvas) => canvas.CornerButton(SkipButtonName, Icons.Skip, Palette.Purple, Anchors.BottomRight);

    /// <summary>The button itself is the herald: it chatters while it gives a hint.</summary>
    private static (Button Button, Animator Herald) HelpButton(UiRect canvas)
    {
        var button = canvas.CornerButton(HelpButtonName, Icons.Help, Palette.Blue, Anchors.TopRight);
        var chatter = new AnimatorGraph("Herald").WhileBool(PuppetMoves.Speaking, PictureClips.Wiggle);
        // The animator is returned beside the button because the callers store it in different
        // places: CharacterAnimator in the newer help, a HeraldView in the older.
        return (button, button.SceneObject.Add(new Animator { Controller = chatter }));
    }
}

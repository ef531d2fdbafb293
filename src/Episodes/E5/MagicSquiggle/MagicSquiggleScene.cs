/*
 * Builds the stage and wires its parts together; the rules of play live in the components it adds.
 * Strokes on the surface are counted by the history, whose counts switch the undo button and,
 * through the controller's CanFinish, the tick. A tap on either button goes to its toggle, which
 * picks the action for its present state. The tick then ends the round in the controller, whose
 * events set off the voices, the cheering and the confetti.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Buttons;

namespace Korvani.Episodes.E5.MagicSquiggle;

/// <summary>
/// Ava's magic sheets: a squiggle on a plain sheet shows a little of a hidden picture, and the child's strokes show more. Two sheets,
/// each finished with the tick and kept.
/// </summary>
public sealed class MagicSquiggleScene : MiniGameScene
{
    /// <summary>
    /// At 100 pixels to a unit the sheet is 12.8 by 7.2 units.
    /// </summary>
    public const float SheetWidth = MagicSquiggleArt.Width / 100;
    public const float SheetHeight = MagicSquiggleArt.Height / 100;
    /// <summary>The sheet on its easel, the card round it clear of the buttons in the top corners, under which
    /// its corner reached.</summary>
    public static readonly Vector2 SheetAt = new(0, 0.45f);

    public override Line Title => MagicSquiggleLines.Title;

    public override Sprite Thumbnail => MagicSquiggleArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>
    /// The one point comes at the very end, when the controller sets the score to its maximum after
    /// the last round.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.NightSky with { Seed = 3 });
        stage.Install<UserContentInstaller>();
        var ava = stage.Character(Cast.Ava, new Vector2(-8.45f, -5.1f), height: 2.5f, order: 20);

        var easel = stage.World.Child("Easel", SheetAt);
        // The card is half a unit larger each way, which leaves a rim of 0.25 round the sheet.
        easel.Picture(PropArt.Card(SheetWidth + 0.5f, SheetHeight + 0.5f), order: 0);
        // Groups the picture and the sheet without the card, because the controller photographs
        // this object for the child's kept picture.
        var drawing = easel.Child("Drawing");
        // The controller replaces this sprite with a random one when it starts and again for each
        // new round. Its order must stay below the sheet's, which hides it until strokes reveal
        // it.
        var picture = drawing.Picture(MagicSquiggleArt.Pictures[0], width: SheetWidth, order: 1, name: "Picture");
        var cover = drawing.Picture(MagicSquiggleArt.Sheet, width: SheetWidth, order: 2, name: "Sheet");
        var surface = stage.Add(new DrawingSurface { Cover = cover, BrushSize = 70 });
        var history = stage.Add(new MagicSquiggleHistory { DrawingSurface = surface });
        // DrawParticle requires a ParticleEmitter on its own object, so it is added to the
        // effect's object and not to the stage.
        stage.World.Effect(StandardParticleEffects.Trail(Palette.Yellow)).SceneObject.Add(new DrawParticle { DrawingSurface = surface });

        var undo = stage.Ui.RoundButton("Undo", Icons.Replay, Palette.Blue, new Vector2(110, 0), Anchors.Left, size: 150);
        var undoToggle =
            undo.SceneObject.Add(new ToggleableButton
            {
                Image = undo.TargetVisual as Image,
                ToggleOffColor = new Color(0.6f, 0.6f, 0.6f, 1)
            });
        var finish = stage.FinishButton();
        var finishToggle =
            finish.SceneObject.Add(new ToggleableButton
            {
                Image = finish.TargetVisual as Image,
                ToggleOffColor = new Color(0.6f, 0.6f, 0.6f, 1)
            });
        // Clicks pass through the toggles and not straight to the game, so that a tap on a
        // switched-off tick can still be answered with a voice line.
        undo.OnClick.Wire(undoToggle, static self => self.HandleButtonInteraction());
        finish.OnClick.Wire(finishToggle, static self => self.HandleButtonInteraction());

        // NumRounds keeps its default of 2, which the closing line RealMagic counts on.
        var game = stage.Add(new MagicSquiggleController
        {
            DrawingSurface = surface,
            DrawingImage = picture,
            Drawing = drawing,
            History = history,
            BackgroundTextures = MagicSquiggleArt.Pictures,
            StartingPattern = MagicSquiggleArt.Squiggles,
        });
        var voices = stage.Add(new MagicSquiggleVoicelines
        {
            Controller = game,
            History = history,
            Tutorial = stage.Tutorial,
            NonInteractiveFinishButtonVoiceline = stage.VoicePlayer(MagicSquiggleLines.DrawFirst),
            AfterNumSquigglesVoiceline = stage.VoicePlayer(MagicSquiggleLines.ItAppears),
            AfterDelayVoiceline = stage.VoicePlayer(MagicSquiggleLines.StillDrawing),
            RoundFinishedVoicelines = [stage.VoicePlayer(MagicSquiggleLines.MagicPicture)],
            PictureKeptVoiceline = stage.VoicePlayer(MagicSquiggleLines.KeptSafe),
            NextRoundVoiceline = stage.VoicePlayer(MagicSquiggleLines.NewSheet),
            GameFinishedVoiceline = stage.VoicePlayer(MagicSquiggleLines.RealMagic),
            InactivityHelp = stage.VoicePlayer(MagicSquiggleLines.AlongTheSquiggle),
        });
        finishToggle.ActionsWhenToggleIsOn.Wire(game, static self => self.FinishRound());
        finishToggle.ActionsWhenToggleIsOff.Wire(voices, static self => self.FinishButtonPressedWhileOff());
        undoToggle.ActionsWhenToggleIsOn.Wire(history, static self => self.RestoreEntry());
        // FinishRound checks CanFinish again and also ignores taps while a round is closing, so
        // the toggle is not the only guard.
        game.CanFinish.Subscribe(finishToggle.SetToggle, finishToggle.Lifetime);
        // Follows the copies kept, not the strokes that stand: after five strokes and three undos
        // the button is off, though two strokes remain and the tick stays on.
        history.NumEntries.Subscribe(entries => undoToggle.SetToggle(entries > 0), undoToggle.Lifetime);
        var fanfare = stage.SoundPlayer(Sounds.Fanfare);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));
        game.OnRoundFinished.AddSynchronousSubscriber(() => ava.Cheer()).AddTo(game.Lifetime);
        // The last round raises this event in place of OnRoundFinished, so Ava's cheer has to be
        // repeated here.
        game.OnGameFinished.AddSynchronousSubscriber(() =>
        {
            ava.Cheer();
            fanfare.PlayRandomAudio();
            confetti.Play();
        }).AddTo(game.Lifetime);

        stage.Tutorial.Say(MagicSquiggleLines.Greeting);
        stage.Tutorial.Ask(MagicSquiggleLines.DrawSomething).Until(surface.OnAfterDrawing);
        // The two hints have opposite conditions, so just one fits at a time: follow the squiggle
        // until a stroke stands, then tap the tick. Undoing the only stroke brings the first one
        // back.
        stage.Help.Hint(MagicSquiggleLines.AlongTheSquiggle).When(game, static self => !self.CanFinish.Value);
        stage.Help.Hint(MagicSquiggleLines.TapTheTick).When(game, static self => self.CanFinish.Value);
        stage.Help.WhenIdle();
    }
}

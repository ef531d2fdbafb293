using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E8.Extras;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>
/// A big sheet on the easel is full of squiggles, and a letter hides among them. The child draws along the letter's strokes to find
/// it, in capitals and small letters; the lever beside the sheet wipes a wrong line away.
/// </summary>
public sealed class LetterSquiggleScene : MiniGameScene
{
    private static readonly Vector2 SheetCentre = new(-0.5f, -0.6f);
    private static readonly Vector2 LeverAt = new(7.6f, -1.4f);

    public override Line Title => LetterSquiggleLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("pencil");
    public override Skill Skill => Skill.Writing;

    /// <summary>The area of the map whose letters the game plays.</summary>
    public int Area { get; init; }

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the board to draw on stands before the window and the shelf, whose curtain, teddy and clock would peek out beside it.
        stage.Backdrop(Backdrops.Room with { Seed = 6 + Area, IsBare = true });
        stage.Area.AreaIndex = Area;
        var sheet = stage.World.Child("Sheet", SheetCentre);
        sheet.Picture(PropArt.Card(13, 8.8f, Palette.Wood), order: 1);
        var area = sheet.HitBox(13, 8.8f);
        var squiggles = stage.World.Child("Squiggles", Vector2.Zero);

        var lever = stage.World.Child("Lever", LeverAt);
        var arm = lever.Picture(PropArt.LeverArm, width: 0.9f, order: 3).Transform;
        lever.Picture(PropArt.LeverBase, width: 1.3f, order: 4);
        lever.HitBox(1.6f, 3.2f, new Vector2(0, 1.2f));
        stage.Character(Cast.Explorer, new Vector2(7.7f, -5.3f), height: 2.2f, order: 5);

        var provider = stage.Add(new DrawEventProvider { InputArea = area });
        var lines = stage.World.Child("Drawn lines", Vector2.Zero).Add(new DrawLineRendererChain
        {
            DrawEventProvider = provider, LineWidth = 0.32f, LineColor = LetterSquiggleArt.Drawing, SortingOrder = 4,
        });
        var pen = stage.Add<StylusDrawHelp>();
        var voice = stage.VoicePlayer();
        var audio = stage.Add(new LetterSquiggleAudio
        {
            VoicePlayer = voice,
            PositiveFeedback = stage.VoicePlayer([.. PraiseLines.Move]),
            EffectsPlayer = stage.SoundPlayer(),
        });
        var game = stage.Add(new LetterSquiggleGameController
        {
            Letter = stage.Add(new LetterOfTheGame { Area = stage.Area }),
            Difficulty = stage.Difficulty,
            DrawLineRendererChain = lines,
            DrawEventProvider = provider,
            Audio = audio,
            Pen = pen,
            SquiggleParent = squiggles,
        });
        var help = stage.Add(new LetterSquiggleTutorialAndHelp
        {
            Game = game,
            Audio = audio,
            VoicePlayer = voice,
            LeverPen = stage.Add<StylusClickHelp>(),
            LeverArm = arm,
            Lever = lever,
            LeverSound = stage.SoundPlayer(),
        });
        game.VisualEffects = stage.Add(new LetterSquiggleVFX
        {
            MagicVFX = stage.World.Effect(Effects.Magic(), SheetCentre), ChaosVFX = stage.World.Effect(Effects.Chaos(), SheetCentre),
        });
        game.OnLineCorrect.Wire(audio, static (a, _) => a.PlayPositiveFeedback());
        game.OnLineIncorrect.Wire(audio, static a => a.PlayNegativeFeedback());
        game.OnSquiggleComplete.Wire(game, static g => g.Audio.PlayFoundIt(g.CurrentSquiggle!));
        stage.Add(new LetterSquiggleLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        game.Tutorial = stage.Tutorial;
        stage.Tutorial.Do(game, static g => g.SkipIntro());
        help.IntroStep = stage.Tutorial.Await().Does(help, static h => h.PlayIntro());
        stage.Tutorial.Await().Until(game.OnLineCorrect);
        stage.Help.Hint(help, static (h, dto) => h.DetermineLeverHelpLength(dto))
            .When(help, static h => h.DetermineLeverHelp()).Does(help, static h => h.PlayLeverHelp());
        stage.Help.Hint(help, static (h, dto) => h.DetermineLetterHelpLength(dto))
            .When(help, static h => h.DetermineLetterHelp()).Does(help, static h => h.PlayLetterHelp());
        stage.Help.WhenIdle();
    }
}

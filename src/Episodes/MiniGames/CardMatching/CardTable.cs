using Korvani.Common.Gameplay.FlippableCard;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>
/// The set of a memory game: two rows of cards on a board, a host beside it, and the tutorial and help that every such game has.
/// </summary>
public sealed class CardTable
{
    private const float CardWidth = 2.7f;
    private const float CardHeight = 3.5f;
    private const float FlipSeconds = 0.3f;
    private static readonly Vector2 Spacing = new(2.95f, 3.8f);
    private static readonly Vector2 Center = new(0.7f, -0.6f);

    // The room kept for the host at the left of the board: a board of five pairs moves right for it, to a unit from the side.
    private const float HostColumn = 3.65f;

    // How far a host reaches to either side of where it stands, for each unit of its height, its arms at rest or pointing at the cards.
    private const float Reach = 0.72f;

    // Between the host and the side of the picture, and between its hand and the nearest card.
    private const float Room = 0.3f;
    private const float Gap = 0.1f;

    private static readonly AnimatorGraph Moves = new AnimatorGraph("Card")
        .State(new MotionClip("Shut", 1, static (pose, _) => Flip(pose, 0)))
        .State(new MotionClip("Open", FlipSeconds, static (pose, t) => Flip(pose, t)))
        .State(new MotionClip("Close", FlipSeconds, static (pose, t) => Flip(pose, 1 - t)))
        .Transition("Shut", "Open", [When.True(AnimatorHelper.IsRevealed)], fade: 0)
        .Transition("Open", "Close", [When.False(AnimatorHelper.IsRevealed)], fade: 0)
        .After("Close", "Shut", fade: 0)
        .Layer("Verdict").State("Rest")
        .OnTrigger(CardMatchingGameCard.Win, PictureClips.Bounce)
        .OnTrigger(CardMatchingGameCard.Fail, PictureClips.Shake);

    private readonly GameStage _stage;
    private readonly Puppet _host;

    public CardTable(GameStage stage, Character host, int pairs, Color color)
    {
        _stage = stage;
        var size = Spacing * new Vector2(pairs, 2) + new Vector2(0.6f);
        var center = Center with { X = MathF.Max(Center.X, HostColumn - Backdrop.ScreenWidth / 2 + size.X / 2) };
        stage.World.Picture(Easel(size), center);
        stage.World.Picture(PropArt.Tray(size.X, size.Y), center, order: 1);

        // The host stands between the side and the first card, its hand over the rim of the tray at most.
        var side = Room - Backdrop.ScreenWidth / 2;
        var firstCard = center.X - (pairs - 1) * Spacing.X / 2 - CardWidth / 2 - Gap;
        var height = (firstCard - side) / (2 * Reach);
        _host = stage.Character(host, new Vector2(side + Reach * height, -5), height: height, order: 2);

        Cards = stage.Add<CardMatchingCardSet>();
        foreach (var at in Places.Grid(pairs, 2, center, Spacing))
            AddCard(at, color);

        Audio = stage.Add(new CardMatching1to10Audio
        {
            PositiveFeedbackPlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativeFeedbackPlayer = stage.VoicePlayer([.. RetryLines.Move]),
            TutorialSkippedPlayer = stage.VoicePlayer(CardMatchingLines.GoOn),
            RoundCompletePlayer = stage.VoicePlayer(CardMatchingLines.RoundDone, CardMatchingLines.NewCards),
        });
        Outro = stage.Timeline(nameof(Outro))
            .Wait(1).SetBool(_host.Animator, PuppetMoves.Dancing, true).Say(CardMatchingLines.End.By(host.Voice)).Director;
        IdleTimer = stage.Help.WhenIdle();
    }

    public CardMatchingCardSet Cards { get; }
    public CardMatching1to10Audio Audio { get; }
    public TimelineDirector Outro { get; }
    public InactivityActionTimer IdleTimer { get; }

    /// <summary>What turns up with the card, for a game to put more on it.</summary>
    public static SceneObject FaceOf(CardMatchingGameCard card) => card.FlippableCard.SpriteRenderer.Transform.Parent!.SceneObject;

    public static Sprite Thumbnail(Color color, Sprite left, Sprite right) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(PropArt.CardBack(CardWidth, CardHeight, color), 0, -70, 290)
        .At(-105, 60, 1, -10, card => card.Picture(PropArt.Card(CardWidth, CardHeight, color), 0, 0, 260).Picture(left, 0, 0, 150))
        .At(105, 60, 1, 10, card => card.Picture(PropArt.Card(CardWidth, CardHeight, color), 0, 0, 260).Picture(right, 0, 0, 150)));

    /// <summary>Writes the tutorial and the hints, given the game's rule and what to look for in the second card.</summary>
    public void Teach(CardMatchingHelp help, Line rule, Line second) => Teach(
        help.Controller, help, static h => h.PerformClickCardHelp(), rule,
        (CardMatchingLines.First, static (h, dto) => h.ShouldTriggerFirstCardHelp(dto)),
        (second, static (h, dto) => h.ShouldTriggerSecondCardHelp(dto)));

    /// <summary>
    /// Writes the tutorial and the hints with a help of the game's own: the pen shows a card by <paramref name="show"/>, and each hint,
    /// for the first card and for the second, says its line when its condition holds.
    /// Two cards turned that are no pair count as no mistake: turning cards is how a child finds where they lie, and a memory game's
    /// difficulty steps down for none of them.
    /// </summary>
    public void Teach<THelp>(
        CardPairsController game,
        THelp help,
        Action<THelp> show,
        Line rule,
        (Line Line, Action<THelp, ShouldTriggerHelpDto> Holds) first,
        (Line Line, Action<THelp, ShouldTriggerHelpDto> Holds) second)
        where THelp : class
    {
        var tutorial = _stage.Tutorial;
        _host.CheersAt(game.OnPairFound);

        tutorial.Say(rule);
        tutorial.Do(game, static g => g.StartRound());
        // Each request lets the child tap once it has been said: the name of a card turned at once cut it off. Said again, the pen only
        // points at a card, and the child's tap ends it.
        tutorial.Ask(first.Line, mayPlayMeanwhile: false).Does(help, show).Until(game.OnFirstCardRevealed)
            .YieldsToTheChildWhenRepeated();
        tutorial.Ask(second.Line, mayPlayMeanwhile: false).Does(help, show).Until(game.OnTurnEnded)
            .YieldsToTheChildWhenRepeated();
        tutorial.Say(CardMatchingLines.GoOn);
        tutorial.OnSkip(game, static g => g.TutorialSkipped());

        foreach (var (line, holds) in new[] { first, second })
            _stage.Help.Hint(line).Does(help, show).TriggerConditions.Wire(help, holds);
    }

    private static void Flip(Pose pose, float turned)
    {
        pose["Back"].Scale(MathF.Max(0, 1 - 2 * turned), 1);
        pose["Face"].Scale(MathF.Max(0, 2 * turned - 1), 1);
    }

    private static Sprite Easel(Vector2 board) => Sketch.Within(nameof(Easel), -board.X * 50, 0, board.X * 50, 510, pen =>
        pen.BothSides(side => side.At(board.X * 32, 470, leg => leg.Shadow(0, 8, 80).Line("M-14 -100L0 -8", Palette.Brown, 44))));

    private void AddCard(Vector2 at, Color color)
    {
        var card = Cards.SceneObject.Child("Card", at);
        card.HitBox(CardWidth, CardHeight);
        card.Add(new SortingGroup { SortingOrder = 3 });
        var body = card.Child("Body");
        body.Picture(PropArt.CardBack(CardWidth, CardHeight, color), name: "Back");
        var face = body.Picture(PropArt.Card(CardWidth, CardHeight, color), name: "Face").SceneObject;
        var animator = card.Add(new Animator { Controller = Moves });

        card.Add(new CardMatchingGameCard
        {
            Animator = animator,
            SuccessParticles = Cards.SceneObject.Effect(Effects.Magic(), at),
            FailParticles = Cards.SceneObject.Effect(Effects.Chaos(), at),
            FlippableCard = card.Add(new FlippableCard
            {
                SpriteRenderer = face.Child("Picture").Add(new SpriteRenderer { SortingOrder = 1 }),
                Animator = animator,
                RevealSFX = Sounds.Flip,
                HideSFX = Sounds.Flip,
                RevealSFXAudioPlayer = _stage.SoundPlayer(),
            }),
        });
    }
}

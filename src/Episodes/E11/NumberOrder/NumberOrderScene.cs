/*
 * Builds the number game's stage and wires its parts; the play itself runs in
 * NumberOrderController. Build makes the clock with hidden numerals, one figure for each number of
 * the dial and a separate set of stones for each round, then passes them to the controller, which
 * shows what the current round needs. When a row is won the controller calls back into CountAlong,
 * which reveals the numerals on the clock, and then plays the round's win timeline. Tutorial and
 * hints share one help object, tied to the controller in both directions.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.DragAndDrop.Rows;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.NumberOrder;

/// <summary>
/// A meadow with a clock on a post whose numbers have fallen out. The numbers, as little figures, drop onto a row
/// of stepping stones in a muddle;
/// the child drags them into order. Each ordered row counts itself aloud and its numbers go back onto the clock.
/// </summary>
public sealed class NumberOrderScene : MiniGameScene
{
    private const float RowY = -2.9f;
    /// <summary>
    /// Distance between neighbouring stones. Spot places them with it and the controller lays them
    /// out again from the first stone with the same value, so a different distance there would push
    /// the row off centre.
    /// </summary>
    private const float Step = 2.3f;
    /// <summary>
    /// The hit box sits on the root and grows with the figure. At three figures the controller's
    /// scale is 0.5 + 2.4 / 4 = 1.1, so the box is 1.98 wide and still narrower than Step; a bigger
    /// box or scale could make neighbours overlap.
    /// </summary>
    private const float FigureTouchWidth = 1.8f;
    private const float FigureTouchHeight = 2.1f;
    private static readonly Vector2 DialAt = new(0.6f, 2.4f);
    private const float DialSize = 4.0f;

    /// <summary>Where the clock's post stands in the meadow, behind the stepping stones.</summary>
    private const float PostFoot = -1.45f;

    public override Line Title => NumberOrderLines.Title;

    public override Sprite Thumbnail => NumberOrderArt.Figure(3);

    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// The highest value must not exceed the number of rows in NumberOrderLevels.Rounds, five now,
    /// or the controller throws at the start. With a maximum of 3 the game ends once 1 to 12 have
    /// been ordered, before the rows that skip numbers.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 47, Light = Light.Morning });
        stage.Character(Cast.Explorer, new Vector2(-8.0f, -5.05f), height: 2.5f, order: 30);
        stage.World.Picture(NumberOrderArt.Post, new Vector2(DialAt.X, PostFoot), width: 1.2f, order: 1);
        var dial = ClockSet.Build(stage.World, DialAt,
            new ClockOptions
            {
                StartTime = new TimeSpan(10, 10, 0), Size = DialSize, Numerals = false, Interactive = false,
                Rim = Palette.Teal, Order = 2
            });
        // The clock is built without numerals, so these pictures stand in its empty places, keyed
        // by hour and hidden until CountAlong shows them.
        var onDial = Enumerable.Range(1, 12).ToDictionary(hour => hour, hour =>
        {
            var numeral = dial.Clock.SceneObject.Picture(ClockArt.Numeral(hour), ClockArt.NumberPlace(hour), order: 3,
                name: $"Numeral {hour}").SceneObject;
            numeral.SetActive(false);
            return numeral;
        });

        var row = stage.World.Child("Row");
        var reorder =
            row.Add(new ReorderableDraggablesComponent
            {
                DetectionOffset = Step * 0.45f, MoveDuration = 0.25f,
                SetPositionsOnDragEnd = true
            });
        // The twelve figures are shared by all rounds: the controller looks them up by value and
        // switches on only those in the current row.
        var figures = E11DigitsContainer.Dial.Container.Select(digit => Figure(stage, row, digit)).ToArray();
        foreach (var figure in figures)
            figure.SceneObject.SetActive(false);

        var praise = stage.VoicePlayer([.. NumberOrderLines.Praise]);
        // Indexing by number - 1 relies on the container listing 1 to 12 in order. Each round gets
        // its own stones, as many as it has numbers, since the controller rejects a round with
        // fewer numbers than spots.
        var rounds = NumberOrderLevels.Rounds.Select((numbers, index) => new NumberOrderRoundData(
            [.. numbers.Select(number => E11DigitsContainer.Dial.Container[number - 1])],
            [.. numbers.Select((_, spot) => Spot(row, index, spot, numbers.Length))])
        {
            RoundStartAudioPlayer = index == 0 ? null
                : stage.VoicePlayer(NumberOrderLines.RoundStart[(index - 1) % NumberOrderLines.RoundStart.Count]),
            RoundWinTransition = stage.Timeline($"Round {index + 1} won").Sound(Sounds.Sparkle)
                .Call(praise, static p => p.PlayRandomAudio()).Wait(2.2f).Director,
        }).ToArray();

        // The controller requires the help object when it is created, so help comes first and gets
        // its GameController afterwards.
        var help = stage.Add(new NumberOrderTutorialAndHelp { StylusDragHelp = stage.Add(new StylusDragHelp()) });
        var game = stage.Add(new NumberOrderController
        {
            TutorialAndHelp = help,
            NumberOrderRoundData = rounds,
            AllNumberSpots = [.. rounds.SelectMany(round => round.AvailableNumberSpots)],
            AllNumberOrderDigits = figures,
            ReorderableDraggables = reorder,
            MaxNumberSize = 2.9f,
            MinSpotPosDifference = Step,
            MaxSpotPosDifference = Step,
        });
        help.GameController = game;
        // Only the figure let go can raise this, so the numbers pushed aside by a drag add no
        // wrong actions.
        game.OnOutOfOrder.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var pop = stage.SoundPlayer(Sounds.Pop);
        // Runs with input disabled and receives the row sorted by number. Numerals stay visible
        // afterwards, so after 1 to 12 the later rows only make them pulse.
        game.CountAlong = async (ordered, token) =>
        {
            foreach (var figure in ordered)
            {
                onDial[figure.Value].SetActive(true);
                _ = onDial[figure.Value].Transform.PunchScale(new Vector3(0.3f), 0.4f);
                pop.PlayRandomAudio();
                // Waiting for both the hop and the spoken number keeps the counting in step;
                // without it the numbers would talk over one another.
                await Task.WhenAll(figure.Cheer(token), figure.NumberAudioPlayer.PlayRandomAudioAsync(token));
            }
        };

        stage.ScoreStars();
        stage.Tutorial.Say(NumberOrderLines.Intro);
        help.IntroStepData = stage.Tutorial.Ask(NumberOrderLines.Task).Does(help, static h => h.PlayStylusDragHelp());
        stage.Help.Hint(NumberOrderLines.FirstRoundHint).Does(help, static h => h.PlayStylusDragHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.ShouldTriggerFirstRoundHelp(dto));
        stage.Help.Hint(NumberOrderLines.SecondRoundHint).Does(help, static h => h.PlayStylusDragHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.ShouldTriggerSecondRoundHelp(dto));
        stage.Help.Hint(NumberOrderLines.ThirdRoundHint).Does(help, static h => h.PlayStylusDragHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.ShouldTriggerThirdRoundHelp(dto));
        stage.Help.Hint(NumberOrderLines.FourthRoundHint).Does(help, static h => h.PlayStylusDragHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.ShouldTriggerFourthRoundHelp(dto));
        // CurrentRound is the score and counts from zero, so this covers the fifth row, which has
        // no hint of its own.
        stage.Help.Hint(NumberOrderLines.Hint).When(game, static g => g.CurrentRound > 3).Does(help, static h => h.PlayStylusDragHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>A stone of one round's row, centred on the meadow.</summary>
    private static NumberOrderSpot Spot(SceneObject row, int round, int spot, int count)
    {
        var stone = row.Child($"Round {round + 1} spot {spot + 1}", new Vector2(Places.FromMiddle(spot, count) * Step, RowY));
        stone.Picture(NumberOrderArt.Stone, width: 2.2f, order: 4);
        var place = stone.Add<NumberOrderSpot>();
        // The rows of all rounds lie at the same height and would overlap;
        // NumberOrderSpot.Initialize switches on the current round's stones.
        stone.SetActive(false);
        return place;
    }

    /// <summary>A number figure that stands on its origin; the finger carries it, and its number is said when it is picked up.</summary>
    private static NumberOrderDigit Figure(GameStage stage, SceneObject row, E11Digits digit)
    {
        var root = row.Child($"Number {digit.Value}");
        var group = root.Add(new SortingGroup { SortingOrder = 10 });
        // Attached to the root and not to the body, so the glow stays put while the figure hops or
        // shakes.
        var glow = root.Picture(NumberOrderArt.Glow, new Vector2(0, 1.05f), width: 2.4f, order: 0, name: "Highlight").SceneObject;
        var body = root.Child("Body");
        body.Picture(NumberOrderArt.Figure(digit.Value), order: 1);
        // Shifted up by half its height because the figure's origin is at its feet.
        root.HitBox(FigureTouchWidth, FigureTouchHeight, new Vector2(0, FigureTouchHeight / 2));
        var provider = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        // Lifts the figure's sorting group from 10 to 30 during a drag, so it is drawn over the
        // figures it passes.
        root.Add(new DraggableComponent { KeepDraggingOffset = true, SortingGroup = group, SortPriorityWhenDragged = 30 });
        var figure = root.Add(new NumberOrderDigit
        {
            Digit = digit, DraggableEventProvider = provider, Body = body.Transform, HighlightObjects = [glow],
            NumberAudioPlayer = stage.WordPlayer(Numbers.Spoken(digit.Value)),
        });
        provider.OnDragStart.Wire(figure, static f => f.OnDragStart());
        provider.OnDragEnd.Wire(figure, static f => f.OnDragEnd());
        return figure;
    }
}

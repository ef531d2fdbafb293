using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.SnailRace;

/// <summary>
/// In the garden lies a clock with one hand and a snail on its tip; round the dial lie leaves, stones and flowers, and one salad. The
/// child turns the hand on to the salad, and hears how many hours the snail crawled and the time it is now.
/// </summary>
public sealed class SnailRaceScene : MiniGameScene
{
    public const int Rounds = 4;

    private static readonly Vector2 ClockAt = new(-1.4f, -0.45f);
    private const float PlaceRing = 3.85f;

    public override Line Title => SnailRaceLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("snail");

    public override Skill Skill => Skill.Logic;

    public override IEnumerable<Line> FilledLines => [.. SnailRaceLines.CrawledHours, .. SnailRaceLines.NowAt];

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Rounds];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Garden);
        var clock = ClockSet.Build(stage.World, ClockAt, new ClockOptions
        {
            StartTime = new TimeSpan(3, 0, 0), Size = 6, Rim = Palette.Green, MinuteHandTurns = false, HourHandSnaps = true, Order = 4,
        }, "GardenClock");
        clock.Clock.MinuteHand.SceneObject.SetActive(false);
        var marker = stage.World.Picture(Glow, order: 5).Transform;
        var places = Enumerable.Range(0, 12).Select(place => stage.World.Picture(
            Sprite.Stock("rock"), ClockAt + ClockArt.NumberPlace(place) * (PlaceRing / ClockArt.NumberPlace(0).Y), order: 6,
                name: $"Place {place}")).ToArray();
        var snail = stage.World.Picture(Sprite.Stock("snail"), width: 1.15f, order: 9, name: "Snail").Transform;
        stage.Character(Cast.Tinky, new Vector2(7.2f, -5f), height: 2.8f, order: 8);

        var items = stage.Add(new E11SnailRaceItemManager
        {
            Places = places, SaladMarker = marker,
            Salads = [Sprite.Stock("leafy-green").WithWidth(1.2f)],
            WrongItems = [.. ((string[])["rock", "mushroom", "fallen-leaf", "blossom", "four-leaf-clover", "spiral-shell"])
                .Select(stock => Sprite.Stock(stock).WithWidth(1.1f))],
        });
        var game = stage.Add(new SnailRaceGame
        {
            Clock = clock, Items = items, Snail = snail, Voice = stage.VoicePlayer(),
            Munch = stage.SoundPlayer(Sounds.Munch), Oops = stage.SoundPlayer(Sounds.Wobble),
        });
        game.OnMissed.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var help = stage.Add(new SnailRaceHelp { Game = game, Pen = stage.Add(new StylusDragHelp()) });
        stage.ScoreStars();

        stage.Tutorial.Say(SnailRaceLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Ask(SnailRaceLines.Task).Does(help, static h => h.PlayDragHelp()).Until(game.OnSaladReached);
        stage.Help.Hint(SnailRaceLines.Task).Does(help, static h => h.PlayDragHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The meadow seen from high up, its grass reaching almost to the top behind a row of far hills, so that the clock and the things
    /// round its dial lie on the lawn. It has no sun, which would stand low behind the hills, nor clouds, which would drift over the grass.
    /// </summary>
    private static readonly Backdrop Garden = Backdrops.Meadow with
    {
        Seed = 11,
        Far = far => far.Hills(140, 26, 2, Color.Hex(0xB5E2CC)),
        Near = land => Backdrops.Lawn(land, 160),
        HasSunOrMoon = false,
        Weather = Weather.None,
    };

    private static readonly Sprite Glow = Sketch.Centered("SaladGlow", 180, 180, pen => pen.Glow(0, 0, 85, Palette.Yellow.WithAlpha(0.7f)));
}

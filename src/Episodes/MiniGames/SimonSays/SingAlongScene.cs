/*
 * Builds the stage for the choir game: one singer per entry in Notes, a SimonSaysController that
 * knows their sound sources, and a SingAlongRounds that runs the turns. AddSinger returns each
 * puppet for the rounds and each source for the controller. The tutorial then speaks, starts the
 * rounds and waits for the first one sung back, while the hint asks the rounds whether it is the
 * child's turn.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.SimonSays;

/// <summary>A little choir on a stage sings a tune one note longer each round, and the child sings it after them by
/// tapping the singers.</summary>
public sealed class SingAlongScene : MiniGameScene
{
    /// <summary>
    /// Counts the notes in the tune, not the singers, whose number comes from Notes.
    /// </summary>
    private const int SongLength = 4;
    private const float SingerHeight = 3.7f;

    private static readonly string[] Notes = ["G4", "C5", "E5", "G5"];

    private static readonly Sprite Note = Sketch.Centered(nameof(Note), 140, 180, pen => pen
        .Solid(Paths.Ellipse(-24, 52, 34, 26), Palette.Yellow)
        .Line("M6 50V-70Q46 -60 58 -22", Palette.Yellow, 14));

    public override Line Title => SingAlongLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(Skins.Villager(1), Feeling.Happy), -90, 40, 260)
            .Picture(Puppet.Portrait(Skins.Villager(2), Feeling.Laughing), 100, 60, 240)
        .Stock("musical-notes", 0, -140, 150));

    public override Skill Skill => Skill.Memory;

    /// <summary>
    /// The rounds raise the score at each lengthening and once at the end: growing from 1 to 4
    /// notes gives 3, the finish 1, together 4.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [SongLength];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Theatre with { Seed = 5, Accent = Palette.Teal });
        // Starts with no sources because each singer's source needs the controller first; the list
        // is filled once the singers exist.
        var simon = stage.Add(new SimonSaysController { SoundSources = [] });
        var places = Places.Row(Notes.Length, new Vector2(0, -4.7f), 4.1f);
        var singers = Notes.Select((note, index) => AddSinger(stage, simon, index, note, places[index])).ToArray();
        simon.SoundSources = [.. singers.Select(singer => singer.Source)];

        var rounds = stage.Add(new SingAlongRounds
        {
            Controller = simon,
            Singers = [.. singers.Select(singer => singer.Puppet)],
            VoicePlayer = stage.VoicePlayer(),
            Pen = stage.Add<StylusClickHelp>(),
            SongLength = SongLength,
            Listen = SingAlongLines.Listen,
            YourTurn = SingAlongLines.YourTurn,
            Longer = SingAlongLines.Longer,
            Oops = SingAlongLines.Oops,
            End = SingAlongLines.End,
        });

        stage.Tutorial.Say(SingAlongLines.Greeting);
        stage.Tutorial.Say(SingAlongLines.Rule);
        stage.Tutorial.Do(rounds, static self => self.Begin());
        // Begin returns while the first round is still playing, so this wait is what holds the
        // tutorial until the child has sung one back.
        stage.Tutorial.Await().Until(rounds.OnRoundRepeated);
        stage.Help.Hint(SingAlongLines.Hint).When(rounds, static self => self.IsChildsTurn).Does(rounds, static self => self.ShowNext());
        stage.Help.WhenIdle();
    }

    private static (Puppet Puppet, SimonSoundSource Source) AddSinger(Stage stage, SimonSaysController simon, int index, string note,
        Vector2 at)
    {
        var singer = stage.World.Child($"Singer {index}", at);
        // The offset lifts the box by half its height, 1.85, so that it reaches from the singer's
        // position up to 3.7.
        singer.HitBox(2.6f, SingerHeight, offset: new Vector2(0, SingerHeight / 2));
        // The move must bear the name Play, the trigger that SimonSoundSource sets when it sounds.
        var puppet = singer.Puppet(Skins.Villager(index), height: SingerHeight, moves: PuppetMoves.Graph()
            .Move(SimonSoundSource.Play, PuppetClips.Jump, Feeling.Laughing));
        singer.Picture(PropArt.Shadow, width: 2.4f, order: -1);
        var source = singer.Add(new SimonSoundSource
        {
            Controller = simon,
            AudioPlayer = stage.SoundPlayer(Stagecraft.Sound.Notes.Of(note, Timbre.Throat, seconds: 0.8f)),
            Animator = puppet.Animator,
            Highlight = AddSpotlight(singer),
        });
        return (puppet, source);
    }

    /// <summary>A glow behind the singer and a note above, while it sings.</summary>
    private static SceneObject AddSpotlight(SceneObject singer)
    {
        // Starts hidden; SimonSoundSource shows it with the sound and hides it again even when
        // playback is cancelled.
        var spotlight = singer.Child("Spotlight", default).Inactive();
        spotlight.Picture(PropArt.Glow, new Vector2(0, SingerHeight / 2), width: 4.4f, order: -2).Color = Palette.Yellow;
        spotlight.Picture(Note, new Vector2(1.2f, SingerHeight + 0.4f), width: 1.4f, order: 5);
        return spotlight;
    }
}

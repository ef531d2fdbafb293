using Korvani.Stagecraft.Avatars;
using Korvani.LowCode.Runtime.AssetFlow.Events.EventHolders;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E206.Map;

/// <summary>
/// What the workshop's map has of its own: a tower of books beside Zade, a book for every level the child wins, which topples once it
/// is taller than its books; and a podium where the child, Zade and the chaos monster stand by how many levels each has won.
/// </summary>
internal static class WorkshopMap
{
    private const int MapOrder = 12;
    private const int Books = 4;
    private const float BookWidth = 1.9f;
    private const float BookHeight = 0.42f;
    private const float PodiumRaised = 2.5f;

    /// <summary>Where a portrait, which stands on its foot, is drawn from its place on the podium: a little into the block, on
    /// whose top its feet rest.</summary>
    private const float PortraitFeet = -0.2f;
    private static readonly Color[] BookColours = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];

    /// <summary>What Zade and the chaos monster have won already: the child passes the monster with the fifth win.</summary>
    private const int ZadeScore = 2;
    private const int MonsterScore = 4;

    public static void Dress(MapDressing map, IReadOnlyList<MiniGameScene> games)
    {
        var plots = map.Plots.Where(plot => plot.Stops.Count > 0).ToList();
        if (plots.Count == 0)
            return;
        var tower = Tower(map.Stage, new Vector2(plots[0].Right - 3.2f, plots[0].HostAt.Y));
        // The podium stands on the grass behind the last game's sign, above the steps of its difficulties, which it stood over.
        var (scoreboard, child) = Podium(map.Stage, new Vector2(plots[^1].Right - 3.6f, plots[^1].HostAt.Y + PodiumRaised));
        map.Stage.Add(new WorkshopMapProgress
        {
            Games = [.. games.Select(game => game.Config)], Tower = tower, Scoreboard = scoreboard,
            ChildScore = child
        });
    }

    public static Sprite Book(int index) => Sketch.Centered($"MapBook{index}", 200, 50, pen => pen
        .Solid(Paths.Box(0, 0, 196, 44, 8), BookColours[index % BookColours.Length], highlight: false)
        .Box(8, 0, 168, 26, 4, Palette.Cream).Line("M-78 -7H90M-78 2H90", Palette.Cream.Shade(1.3f), 3));

    private static MapBookTower Tower(Stage stage, Vector2 at)
    {
        var ground = stage.World.Child("Book ground", at);
        ground.Add(new EdgeCollider { Points = [new(-5, 0), new(5, 0)] });
        ground.Picture(PropArt.Shadow, new Vector2(0, 0.05f), width: 2.6f, order: MapOrder);
        var tower = stage.World.Child("Book tower", at).Add(new MapBookTower());
        foreach (var index in Enumerable.Range(0, Books))
        {
            // Each book lies a little askew, as stacked books do.
            var book = tower.SceneObject.Child($"Book {index}",
                new Vector2((index % 2 == 0 ? -1 : 1) * 0.08f * index, BookHeight * (index + 0.5f)));
            book.Picture(Book(index), width: BookWidth, order: MapOrder + 1 + index);
            book.Add(new BoxCollider { Size = new Vector2(BookWidth, BookHeight) });
            book.Add(new Body { Kind = BodyKind.Dynamic, Simulated = false });
            book.Inactive();
        }

        tower.OnGrow.Plays(stage.World.Child("Book sound", at)
            .Add(new Common.Services.Audio.AudioPlayer
            {
                MixerGroup = Common.Services.Audio.MixerGroups.Foley,
                AudioClips = [Sounds.PutDown]
            }));
        tower.OnPushOver.Plays(stage.World.Child("Topple sound", at)
            .Add(new Common.Services.Audio.AudioPlayer
            {
                MixerGroup = Common.Services.Audio.MixerGroups.Foley,
                AudioClips = [Sounds.Crash]
            }));
        return tower;
    }

    private static (MapScoreboard, IntVariable) Podium(Stage stage, Vector2 at)
    {
        var podium = stage.World.Child("Podium", at);
        podium.Picture(PodiumArt, new Vector2(0, 0.7f), width: 4.2f, order: MapOrder);
        // The ranks from the lowest score: third place on the right, second on the left, first in the middle.
        Transform[] ranks = [podium.Child("Third", new Vector2(1.4f, 0.75f)).Transform,
            podium.Child("Second", new Vector2(-1.4f, 1.05f)).Transform,
            podium.Child("First", new Vector2(0, 1.4f)).Transform];
        var child = new IntVariable();
        var entries = new[]
        {
            Entry(podium, new IntVariable { PresetValue = MonsterScore }, Puppet.Portrait(Cast.ChaosMonster.Skin, Feeling.Happy)),
            Entry(podium, new IntVariable { PresetValue = ZadeScore }, Puppet.Portrait(Cast.Zade.Skin, Feeling.Happy)),
            Entry(podium, child, null),
        };
        return (podium.Add(new MapScoreboard { ScoreBoardEntries = entries, Ranks = ranks }), child);
    }

    private static MapScoreboard.ScoreBoardEntry Entry(SceneObject podium, IntVariable score, Sprite? portrait)
    {
        var figure = podium.Child("Entry", Vector2.Zero);
        if (portrait is null)
            figure.ChildAvatar(height: 1.5f, order: MapOrder + 3);
        else
            figure.Picture(portrait, new Vector2(0, PortraitFeet), width: 1.3f, order: MapOrder + 3);
        var holder = figure.Add(new EventHolder());
        holder.Event.Wire(figure.Transform, static self => self.TweenLocalPosition(Vector3.Zero, 0.6f));
        return new MapScoreboard.ScoreBoardEntry(score, holder);
    }

    private static readonly Sprite PodiumArt = Sketch.Centered("Podium", 420, 140, pen => pen
        .Shadow(0, 66, 200)
        .Raised(Paths.Box(-140, 30, 136, 80, 10), Palette.Blue, 8).Raised(Paths.Box(140, 40, 136, 60, 10), Palette.Orange, 8)
        .Raised(Paths.Box(0, 10, 140, 120, 10), Palette.Yellow, 8)
        .Text("1", 0, 18, 56, Palette.Cream).Text("2", -140, 38, 44, Palette.Cream).Text("3", 140, 46, 40, Palette.Cream));
}

using Korvani.App;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.OddAnimalOut;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Playtest.Solvers.E13;

namespace Korvani.Playtest.Tests.E13;

public sealed class OddAnimalOutTests
{
    /// <summary>
    /// Each round shows two different animals of its class and one of another, on three different photos, and each class is the round's
    /// once before any comes again; animals that the guide still lacks come first. Where the first animal's photo is the only one that
    /// holds the second, the pair is still found.
    /// </summary>
    [Fact]
    public void RoundsTakeEachClassInTurnAndFindAPairOfPhotos()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OddAnimalOut" });
        app.Advance(0.2);
        var scene = Scenes.Find<OddAnimalOutSpawner>()!;
        var spawner = new SceneObject("Fresh").Add(new OddAnimalOutSpawner
        {
            Ui = scene.Ui,
            AnimalPool = scene.AnimalPool,
            Photos = scene.Photos,
            PhotoPositions = scene.PhotoPositions,
            AnimalClassesToCover = [EAnimalClass.Mammal, EAnimalClass.Bird, EAnimalClass.Reptile],
            OddAnimalClassesToCover = scene.OddAnimalClassesToCover,
        });
        var classes = new List<EAnimalClass>();
        foreach (var _ in Enumerable.Range(0, 6))
        {
            spawner.Spawn();
            var photos = spawner.CurrentPhotos;
            Assert.Equal(3, photos.Distinct().Count());
            Assert.Equal(spawner.CorrectClass, photos[0].Shown!.AnimalClass);
            Assert.Equal(spawner.CorrectClass, photos[1].Shown!.AnimalClass);
            Assert.NotEqual(photos[0].Shown, photos[1].Shown);
            Assert.NotEqual(spawner.CorrectClass, photos[2].Shown!.AnimalClass);
            Assert.Same(photos[2], spawner.OddPhoto);
            classes.Add(spawner.CorrectClass);
        }
        Assert.Equal(3, classes.Take(3).Distinct().Count());
        Assert.Equal(3, classes.Skip(3).Distinct().Count());

        spawner.IsPreferred = animal => animal == Animals.Frog;
        foreach (var _ in Enumerable.Range(0, 3))
        {
            spawner.Spawn();
            Assert.Same(Animals.Frog, spawner.OddPhoto!.Shown);
        }

        var lionAndZebra = Photo(app, Animals.Lion, Animals.Zebra);
        var lionOnly = Photo(app, Animals.Lion);
        var owl = Photo(app, Animals.Owl);
        var narrow = new SceneObject("Narrow").Add(new OddAnimalOutSpawner
        {
            Ui = spawner.Ui,
            AnimalPool = [Animals.Lion, Animals.Zebra],
            Photos = [lionAndZebra, lionOnly, owl],
            PhotoPositions = [.. Enumerable.Range(0, 3).Select(index => new SceneObject($"Place {index}").Transform)],
            AnimalClassesToCover = [EAnimalClass.Mammal],
            OddAnimalClassesToCover = [EAnimalClass.Bird],
        });
        foreach (var round in Enumerable.Range(1, 12))
        {
            narrow.Spawn();
            Assert.Equal(round, narrow.CurrentRound);
            Assert.Same(owl, narrow.OddPhoto);
            Assert.Contains(lionAndZebra, narrow.CurrentPhotos);
            Assert.Contains(lionOnly, narrow.CurrentPhotos);
        }
    }

    /// <summary>
    /// A round that the photos cannot hold names, in its error, the animals of the odd class that the photos show: the odd animal is
    /// drawn from the odd photo, which is not known yet, and a name of another round's animal would send the reader astray.
    /// </summary>
    [Theory]
    [InlineData(false, "Not enough correct or wrong photos to spawnLion and Zebra and Owl! /n"
        + " Number of selectable correct photos 1: 1, 2: 0.")]
    [InlineData(true, "Not enough photos to spawn Owl! Aborting spawn process.")]
    public void ARoundThatCannotBeSetUpNamesTheOddAnimalsThatThePhotosShow(bool owlBesideZebra, string error)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OddAnimalOut" });
        app.Advance(0.2);
        app.Host.ExpectError(error);
        var scene = Scenes.Find<OddAnimalOutSpawner>()!;
        OddAnimalOutPhoto[] photos = owlBesideZebra
            ? [Photo(app, Animals.Lion), Photo(app, Animals.Zebra, Animals.Owl)]
            : [Photo(app, Animals.Lion), Photo(app, Animals.Owl)];
        var spawner = new SceneObject("Short of photos").Add(new OddAnimalOutSpawner
        {
            Ui = scene.Ui,
            AnimalPool = [Animals.Lion, Animals.Zebra],
            Photos = photos,
            PhotoPositions = [.. Enumerable.Range(0, 3).Select(index => new SceneObject($"Place {index}").Transform)],
            AnimalClassesToCover = [EAnimalClass.Mammal],
            OddAnimalClassesToCover = [EAnimalClass.Bird],
            IsPreferred = animal => animal == Animals.Lion,
        });

        spawner.Spawn();
        Assert.Equal(0, spawner.CurrentRound);
    }

    /// <summary>
    /// A loop round two photos, one of them the odd one, is wrong; a loop round none is empty, and an open stroke is not closed; a loop
    /// round exactly the odd photo solves the round and puts the classes of its three animals into the guide.
    /// </summary>
    [Fact]
    public void OnlyALoopRoundTheOddPhotoAloneIsRight()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "OddAnimalOut" });
        app.Play(async child =>
        {
            var game = child.The<OddAnimalOutGame>();
            var (wrong, empty, open, right) = (0, 0, 0, 0);
            game.Judge.OnSelectedWrong.AddListener(() => wrong++);
            game.Judge.OnEmptySelection.AddListener(() => empty++);
            game.Judge.OnShapeNotClosed.AddListener(() => open++);
            game.Judge.OnSelectedCorrect.AddListener(() => right++);
            await child.Until(() => game.IsWaitingForLoop && child.IsInputOn);

            var photos = game.Spawner.CurrentPhotos;
            var odd = game.OddPhotoCentre!.Value;
            var neighbour = photos.Select(photo => photo.Transform.Position.XY()).Where(at => at != odd)
                .MinBy(at => Vector2.Distance(at, odd));
            var both = Places.Ring(24, (odd + neighbour) / 2, Vector2.Distance(odd, neighbour) / 2 + 1.8f);
            await child.Stroke(both.Append(both[0]).Append(both[1]));
            await child.Until(() => wrong == 1 && child.IsInputOn);

            var sky = Places.Ring(16, new Vector2(0, 2.6f), 0.5f);
            await child.Stroke(sky.Append(sky[0]).Append(sky[1]));
            await child.Until(() => empty == 1 && child.IsInputOn);
            await child.Stroke([odd + new Vector2(-2, -2.2f), odd + new Vector2(0, -2.4f), odd + new Vector2(2, -2.2f)]);
            await child.Until(() => open == 1 && child.IsInputOn);
            Assert.Equal((1, 1, 1, 0), (wrong, empty, open, right));

            var shown = photos.Select(photo => photo.Shown!).ToList();
            await new OddAnimalOutSolver().Move(child);
            await child.Until(() => right == 1);
            var record = Scenes.Find<TravelGuideSaveController>()!;
            await child.Until(() => shown.All(record.IsAnimalClassUnlocked));
        });
    }

    private static OddAnimalOutPhoto Photo(PlayHost app, params AnimalConfig[] animals)
    {
        var root = new SceneObject($"Photo of {animals[0].NameText}");
        var shots = animals.Select(animal => root.Child(animal.NameText).Add(new AnimalBehaviour
        {
            AnimalConfig = animal,
            AnimalSoundAudioPlayer = root.Add(new Korvani.Common.Services.Audio.AudioPlayer()),
        })).ToArray();
        app.Advance(0.05);
        return root.Add(new OddAnimalOutPhoto { Animals = shots, ClassImages = [], ClassImageContainer = root.Child("Class") });
    }
}

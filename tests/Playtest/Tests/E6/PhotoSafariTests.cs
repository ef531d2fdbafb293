/*
 * Plays the photo safari scene and checks where its animals stand, which of them the shutter
 * takes, what the photos hold and whether each animal fits the viewfinder. The played tests first
 * wait until the controller has picked its animals, then move the main camera with Look and wait
 * for CanShoot or for input before they shoot. Waiting matters because visibility, the photo and
 * the return of input all come some frames after the call that causes them. The test of the
 * viewfinder's size plays nothing and compares bounds for each pair of spot and animal.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E6.PhotoSafari;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Playtest.Tests.E6;

public sealed class PhotoSafariTests
{
    [Fact]
    public void EveryAnimalStandsAloneOnASpotOfItsOwnHabitat()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafari" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariController>();
            // The list is still empty when play begins, and the checks below would otherwise read
            // it too early.
            await child.Until(() => game.AnimalSubsetToSpawn.Count > 0);
            Assert.Equal(game.NumberOfAnimalsToSpawn, game.AnimalSubsetToSpawn.Count);
            var spots = game.AnimalSubsetToSpawn.Select(animal => animal.Transform.Parent!).ToList();
            // An animal's parent is the spot it stands on, so two animals sharing a spot would
            // make the distinct count smaller.
            Assert.Equal(spots.Count, spots.Distinct().Count());
            foreach (var animal in game.AnimalSubsetToSpawn)
            {
                // The spawned animal is itself an entry in its group's AnimalPrefabs, which is how
                // its habitat is found. Single throws if it belongs to no group or to several.
                var habitat = game.AnimalsToSpawn.Single(group => group.AnimalPrefabs.Contains(animal));
                Assert.Contains(animal.Transform.Parent!, habitat.SpawnPoints);
            }
        });
    }

    [Fact]
    public void TheShutterTakesOnlyAnAnimalThatIsInTheViewfinderNowAndOnlyOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafari" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariController>();
            await child.Until(() => game.AnimalSubsetToSpawn.Count > 0 && child.IsInputOn);
            var animal = game.AnimalSubsetToSpawn[0].Require<PhotoSafariAnimal>();
            await Look(child, animal.TriggerCollider.Bounds.Center);
            // The animal has to be seen first. Without this the wait for it to leave could pass at
            // once, and the test would not cover an animal that was in view and then left.
            await child.Until(() => animal.IsVisible && !animal.IsAnimating);
            await Look(child, Vector3.Zero);
            await child.Until(() => !animal.IsVisible);
            await child.UntilInputIsOn();
            game.ShootAnimalPic();
            // Taking a photo switches input off for a while, so input that is still on right after
            // the call shows that the shot was refused.
            Assert.True(child.IsInputOn, "The shutter took an animal that had left the viewfinder.");
            // Leaves time for a photo that would arrive late before the counts are checked.
            await child.Wait(1);
            Assert.Equal(0, game.AnimalsShot);
            Assert.Empty(game.PhotoCamera.Photos);

            await Look(child, animal.TriggerCollider.Bounds.Center);
            await child.Until(() => game.CanShoot);
            game.ShootAnimalPic();
            // The second press follows with no frame between, while the first photo is still under
            // way, and must not add to the count or the album.
            game.ShootAnimalPic();
            await child.Until(() => game.AnimalsShot == 1 && child.IsInputOn);
            Assert.True(animal.IsPhotographed, "The photographed animal is not marked as such.");
            // Makes the photographed animal the current one by hand, to show that AnimalToShoot
            // passes over it even then.
            game.CurrentAnimalInView = animal;
            Assert.NotSame(animal, game.AnimalToShoot);
            Assert.Equal(1, game.AnimalsShot);
            Assert.Single(game.PhotoCamera.Photos);
        });
    }

    [Fact]
    public void ThePhotosArePicturesOfTheLandscapeKeptInMemoryAndFramedInTheAlbum()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafari" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariController>();
            await child.Until(() => game.AnimalSubsetToSpawn.Count > 0 && child.IsInputOn);
            foreach (var animal in game.AnimalSubsetToSpawn.Take(game.NumberOfPhotosToShoot)
                .Select(animal => animal.Require<PhotoSafariAnimal>()))
            {
                // After each photo both input and camera movement have to be back before the view
                // is moved to the next animal.
                await child.Until(() => child.IsInputOn && game.CameraMovementController.IsEnabled);
                await Look(child, animal.TriggerCollider.Bounds.Center);
                await child.Until(() => game.CanShoot);
                await child.TapButton(PhotoSafariSet.ShutterName);
                await child.Until(() => animal.IsPhotographed);
            }

            await child.Until(() => game.SeeingPhotos);
            Assert.Equal(game.NumberOfPhotosToShoot, game.PhotoCamera.Photos.Count);
            foreach (var (index, photo) in game.PhotoCamera.Photos.Index())
            {
                // More than 50 different colours rules out a blank or flat picture without
                // comparing it with a stored one.
                Assert.True(photo.GetPixels().Distinct().Count() > 50, $"Photo {index} is nearly a single colour.");
                Assert.Same(photo, game.PhotoRenderers[index].Sprite!.Texture);
            }

            game.Win();
            // A repeated win must not score again, so the score stays at 1.
            game.Win();
            Assert.Equal(1, child.Model<ScoreModel>().Score.Value);
        });
    }


    [Fact]
    public void AnAnimalThatCameIntoViewBeforeThePhotographedOneCanBeTakenNext()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafari" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariController>();
            await child.Until(() => game.AnimalSubsetToSpawn.Count > 0 && child.IsInputOn);
            var (a, b) = (game.AnimalSubsetToSpawn[0], game.AnimalSubsetToSpawn[1]);
            // The two animals are put 2.3 apart across and 0.4 in height, close enough that both
            // are in the viewfinder when the view is centred on the first.
            a.Transform.Position = new Vector3(9.3f, 0.9f, 0);
            b.Transform.Position = new Vector3(7f, 0.5f, 0);
            var (first, second) = (a.Require<PhotoSafariAnimal>(), b.Require<PhotoSafariAnimal>());
            await Look(child, first.TriggerCollider.Bounds.Center);
            await child.Until(() => game.CanShoot);
            game.ShootAnimalPic();
            await child.Until(() => game.AnimalsShot == 1 && child.IsInputOn);
            await child.Wait(1);
            // The view has not moved since the first photo, so the second animal has to be on
            // offer without coming into view afresh.
            Assert.True(second.IsVisible);
            Assert.True(game.CanShoot);
            // Kept before the shot, because AnimalToShoot passes over an animal once it is
            // photographed.
            var next = game.AnimalToShoot!;
            Assert.True(next.IsVisible && !next.IsPhotographed);
            game.ShootAnimalPic();
            await child.Until(() => game.AnimalsShot == 2);
            Assert.True(next.IsPhotographed);
        });
    }

    /// <summary>
    /// Every animal can be photographed whole on every spot of its habitat: with the view over it, as low or as high as the view goes,
    /// its picture lies inside the viewfinder. The viewfinder sat in the middle of the view, its lower edge at the height of the meadow's
    /// animals even with the view at its lowest, and their photos showed a fox's ears.
    /// </summary>
    [Fact]
    public void EveryAnimalFitsWhollyInTheViewfinderOnEverySpot()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafari" });
        var game = Scenes.Find<PhotoSafariController>()!;
        var eye = Camera.Main!.Transform;
        var viewfinder = Scenes.FindAll<BoxCollider>().Single(static box => box.SceneObject.Tag == "SpotElement");
        // The camera's centre stays one StandardSize, half the view's height, away from the floor
        // and the ceiling, so the view never shows anything beyond them.
        var (lowest, highest) = (PhotoSafariScene.Floor + Camera.StandardSize, PhotoSafariScene.Ceiling - Camera.StandardSize);
        foreach (var habitat in game.AnimalsToSpawn)
        {
            foreach (var (spot, animal) in habitat.SpawnPoints.SelectMany(spot => habitat.AnimalPrefabs.Select(animal => (spot, animal))))
            {
                // The picture is taken to be centred on the spot, so it reaches half its height
                // above and below it.
                var half = animal.GetInChildren<SpriteRenderer>(includeInactive: true)!.Sprite!.Size.Y / 2;
                var at = spot.Position;
                // Subtracting the viewfinder's offset brings its centre onto the spot. Where the
                // clamp holds the camera back, the viewfinder stays off centre, and that is where
                // a picture could stick out.
                eye.Position = new Vector3(at.X, Math.Clamp(at.Y - PhotoSafariScene.ViewfinderCentre.Y, lowest, highest), eye.Position.Z);
                // Read after the camera has moved, since the viewfinder moves with it.
                var frame = viewfinder.Bounds;
                Assert.True(at.Y - half >= frame.Min.Y && at.Y + half <= frame.Max.Y,
                    $"{animal.Name} at {at.Y:0.00} reaches from {at.Y - half:0.00} to {at.Y + half:0.00}, the viewfinder from " +
                        $"{frame.Min.Y:0.00} to {frame.Max.Y:0.00}.");
            }
        }
    }

    /// <summary>Puts the middle of the view on a place, as a drag of the child would, and lets the viewfinder meet what is there.</summary>
    private static async Task Look(Child child, Vector3 at)
    {
        var eye = Camera.Main!.Transform;
        // The camera keeps its own depth; only the place's X and Y are used.
        eye.Position = new Vector3(at.X, at.Y, eye.Position.Z);
        await child.Wait(0.3f);
    }
}

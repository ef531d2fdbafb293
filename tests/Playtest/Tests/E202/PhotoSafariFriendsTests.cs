using Korvani.App;
using Korvani.Episodes.E202.PhotoSafariFriends;
using Korvani.Episodes.MiniGames.PhotoSafari;
using Korvani.Playtest.Solvers.E202;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E202;

public sealed class PhotoSafariFriendsTests
{
    private static PlayHost Open(int difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafariFriends", Language = "en", Difficulty = difficulty });
        app.Advance(0.5);
        return app;
    }

    /// <summary>The album's places that a difficulty shows stand in the middle of the top of the screen, on the one
    /// tray of their length.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 5)]
    public void TheShownPlacesOfTheAlbumStandInTheMiddleOnTheirTray(int difficulty, int places)
    {
        using var app = Open(difficulty);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var shown = subjects.AlbumPlaces.Where(static place => place.ActiveSelf)
            .Select(static place => place.Require<UiRect>().AnchoredPosition.X).ToList();
        Assert.Equal(places, shown.Count);
        Assert.Equal(0, shown.Average(), 2);
        Assert.Equal([places - 1], subjects.AlbumTrays.Index().Where(static tray => tray.Item.ActiveSelf)
            .Select(static tray => tray.Index));
    }

    /// <summary>
    /// An empty place shows the pale window of its frame, as the animal safaris' do, and a place with a photo shows the photo: the empty
    /// places were plain white, covered by the box that a picture without a photo paints.
    /// </summary>
    [Fact]
    public void AnEmptyPlaceShowsItsFramesWindowAndAFilledOneItsPhoto()
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var photos = subjects.Photos;
        subjects.Photos.TakePhoto();
        app.Advance(0.1);
        var screen = SceneRenderer.Capture();
        foreach (var (index, slot) in photos.Renderers.Index())
        {
            var at = slot.UiRect.ScreenCenter;
            var seen = screen.GetPixel((int)at.X, (int)at.Y);
            if (index == 0)
                Assert.False(Near(seen, Window) || Near(seen, Color.White), $"The photo at {at}: {seen}");
            else
                Assert.True(Near(seen, Window), $"Place {index} at {at}: {seen}, not {Window}");
        }
    }

    /// <summary>
    /// A pair that has only just come into the viewfinder at either side is photographed whole, both friends inside the photo: the photo
    /// was of the viewfinder as it stood, and the first pair, at its edge, was cut in half. The first pair comes in at the right side, the
    /// last at the left, where no other pair is nearer the middle.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void APairAtTheSideOfTheViewfinderIsPhotographedWhole(int side)
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var target = side > 0 ? subjects.Targets[0] : subjects.Targets[^1];
        var eye = Camera.Main!.Transform;
        var edge = PhotoSafariSet.ViewfinderSize.X * 0.8f / 2 + 0.5f;
        eye.Position = eye.Position with { X = target.Position.X - side * edge, Y = 0 };
        app.Advance(0.2);
        eye.Position = eye.Position with { X = target.Position.X - side * edge, Y = 0 };
        app.Advance(0.05);
        Assert.Same(target, subjects.View.CurrentTarget);
        subjects.IsShooting = true;
        subjects.Shoot();
        var framed = subjects.Photos.LastFramed;
        var pair = Scenes.Active.FindAll<Puppet>().Where(friend => MathF.Abs(friend.Transform.Position.X - target.Position.X) < 2.5f)
            .ToList();
        Assert.Equal(2, pair.Count);
        foreach (var friend in pair)
        {
            var drawn = Drawn.Around(friend);
            Assert.True(framed.XMin <= drawn.Min.X && drawn.Max.X <= framed.XMax,
                $"{friend.Name} from {drawn.Min.X} to {drawn.Max.X}, the photo from {framed.XMin} to {framed.XMax}");
        }
    }

    /// <summary>
    /// Every pair is photographed whole, the friends from their feet to their heads and what they share, wherever the viewfinder stands
    /// above or below them: the lens turned only across, and the kite flown above the last but two stood cut at the top of its photo.
    /// </summary>
    [Theory]
    [InlineData(-1.6f)]
    [InlineData(0)]
    [InlineData(1.6f)]
    public void EachPairIsPhotographedWholeFromBelowOrAbove(float height)
    {
        using var app = Open(difficulty: 2);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var eye = Camera.Main!.Transform;
        var cut = new List<string>();
        foreach (var target in subjects.Targets)
        {
            eye.Position = eye.Position with { X = target.Position.X, Y = height };
            app.Advance(0.1);
            eye.Position = eye.Position with { X = target.Position.X, Y = height };
            app.Advance(0.05);
            Assert.Same(target, subjects.View.CurrentTarget);
            // The last place of a full album takes every further photo.
            subjects.IsShooting = true;
            subjects.Shoot();
            var framed = subjects.Photos.LastFramed;
            var near = (Component thing) => MathF.Abs(thing.Transform.Position.X - target.Position.X) < 2.5f;
            var pictured = Scenes.Active.FindAll<Puppet>().Where(near).Select(static friend => (friend.Name, Drawn: Drawn.Around(friend)))
                .Concat(Scenes.Active.FindAll<SpriteRenderer>()
                    .Where(picture => near(picture) && picture.SortingOrder == 6 && picture.IsActiveAndEnabled)
                    .Select(static thing => (Name: thing.Sprite!.Name, Drawn: thing.Bounds)));
            cut.AddRange(pictured.Where(seen => seen.Drawn.Min.X < framed.XMin || seen.Drawn.Max.X > framed.XMax
                || seen.Drawn.Min.Y < framed.YMin || seen.Drawn.Max.Y > framed.YMax)
                .Select(seen =>
                    $"{seen.Name} from {seen.Drawn.Min.XY()} to {seen.Drawn.Max.XY()}, the photo from {framed.Min} to {framed.Max}"));
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>The pale window of an empty photo frame.</summary>
    private static readonly Color Window = Palette.Stone.Pale(0.5f);

    private static bool Near(Color seen, Color expected) =>
        MathF.Abs(seen.R - expected.R) < 0.06f && MathF.Abs(seen.G - expected.G) < 0.06f && MathF.Abs(seen.B - expected.B) < 0.06f;

    /// <summary>
    /// Every target coming in and going out is reported, and the view names the one nearest its middle; what is not a target is never
    /// reported. Between two pairs both are inside: when the nearer one leaves, the other is named, where the view once named none and
    /// the shutter never came back for the pair in the middle of the viewfinder.
    /// </summary>
    [Fact]
    public void TheViewNamesTheTargetNearestItsMiddleOfAllThoseInside()
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var view = subjects.View;
        var (near, far) = (subjects.Targets[0].SceneObject.Require<Collider>(), subjects.Targets[1].SceneObject.Require<Collider>());
        Assert.True(Vector3.Distance(near.Transform.Position, view.Transform.Position) < Vector3.Distance(far.Transform.Position,
            view.Transform.Position));
        var (seen, gone) = (new List<Transform>(), new List<Transform>());
        view.OnTargetInView.AddListener(seen.Add);
        view.OnTargetLeftView.AddListener(gone.Add);
        var other = subjects.SceneObject.Child("Bush").Add(new BoxCollider { IsTrigger = true });

        view.OnTriggerEnter(other);
        view.OnTriggerEnter(far);
        view.OnTriggerEnter(near);
        Assert.Equal([far.Transform, near.Transform], seen);
        Assert.Same(near.Transform, view.CurrentTarget);

        view.OnTriggerExit(near);
        Assert.Same(far.Transform, view.CurrentTarget);
        view.OnTriggerExit(other);
        view.OnTriggerExit(far);
        Assert.Equal([near.Transform, far.Transform], gone);
        Assert.Null(view.CurrentTarget);
    }

    /// <summary>
    /// Photos fill the album place by place; the last place takes every further photo and says each time that the album is full.
    /// A pair already photographed cannot be taken again.
    /// </summary>
    [Fact]
    public void TheLastPlaceTakesEveryFurtherPhotoAndAPairIsTakenOnce()
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var photos = subjects.Photos;
        Assert.Equal(3, photos.Renderers.Length);
        var full = 0;
        photos.OnAllPhotosTaken.AddListener(() => full++);
        foreach (var index in Enumerable.Range(0, 5))
        {
            photos.TakePhoto();
            Assert.Equal(index >= 2 ? index - 1 : 0, full);
            Assert.Same(photos.Photos[^1], photos.Renderers[Math.Min(index, 2)].Sprite!.Texture);
        }

        Assert.Equal(5, photos.Photos.Count);
        Assert.Same(photos.Photos[1], photos.Renderers[1].Sprite!.Texture);

        subjects.IsShooting = true;
        subjects.View.OnTriggerEnter(subjects.Targets[2].SceneObject.Require<Collider>());
        Assert.True(subjects.CanPhotograph);
        subjects.Shoot();
        Assert.False(subjects.CanPhotograph);
        Assert.True(subjects.Hearts[2].ActiveSelf);
        subjects.Shoot();
        Assert.Equal(6, photos.Photos.Count);
    }

    /// <summary>The camera's flash lights the whole screen, to its sides, where a square one fitted into it left a strip at each.</summary>
    [Fact]
    public void TheFlashLightsTheWholeScreen()
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var flash = Scenes.FindAll<Image>(includeInactive: true).Single(image => image.SceneObject.Name == "Flash");
        subjects.IsShooting = true;
        subjects.View.OnTriggerEnter(subjects.Targets[0].SceneObject.Require<Collider>());
        subjects.Shoot();
        for (var waited = 0.0; !(flash.SceneObject.ActiveInHierarchy && flash.Alpha > 0.85f) && waited < 1; waited += 0.02)
            app.Advance(0.02);

        var screen = SceneRenderer.Capture(640, 360);
        foreach (var (x, y) in ((int, int)[])[(3, 180), (636, 180), (320, 180), (3, 356), (636, 3)])
        {
            var seen = screen.GetPixel(x, y);
            Assert.True(seen.R > 0.9f && seen.G > 0.9f && seen.B > 0.9f, $"At {x}, {y}: {seen}");
        }
    }

    /// <summary>A photo taken while the last one still shows large clicks and flashes as the first did: it came without either.</summary>
    [Fact]
    public void APhotoTakenWhileTheLastShowsLargeFlashesToo()
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var flash = Scenes.FindAll<Image>(includeInactive: true).Single(image => image.SceneObject.Name == "Flash");
        var preview = subjects.Photos.PreviewRenderer.UiRect.Parent!.SceneObject;
        subjects.IsShooting = true;
        foreach (var pair in (int[])[0, 1])
        {
            if (pair > 0)
                subjects.View.OnTriggerExit(subjects.Targets[pair - 1].SceneObject.Require<Collider>());
            subjects.View.OnTriggerEnter(subjects.Targets[pair].SceneObject.Require<Collider>());
            subjects.Shoot();
            Assert.True(app.RunUntil(() => flash.SceneObject.ActiveInHierarchy && flash.Alpha > 0.85f, 0.5),
                $"the flash of photo {pair + 1}");
            app.Advance(0.6);
            Assert.True(preview.ActiveSelf);
        }
    }

    /// <summary>
    /// A photo taken while the last one still shows large over the view is of the friends by the river, as one taken without it is:
    /// the second photo of a quick child was once a picture of the first.
    /// </summary>
    [Fact]
    public void APhotoTakenWhileTheLastShowsLargeIsOfTheRiver()
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var photos = subjects.Photos;
        subjects.IsShooting = true;
        subjects.View.OnTriggerEnter(subjects.Targets[0].SceneObject.Require<Collider>());
        subjects.Shoot();
        app.Advance(0.8);
        var eye = Camera.Main!.Transform;
        eye.Position = eye.Position with { X = subjects.Targets[1].Position.X };
        app.Advance(0.1);
        var preview = photos.PreviewRenderer.UiRect.Parent!.SceneObject;
        Assert.True(preview.ActiveSelf);

        photos.TakePhoto();
        Assert.True(preview.ActiveSelf);
        preview.SetActive(false);
        photos.TakePhoto();
        Assert.Equal(photos.Photos[^1].GetPixels(), photos.Photos[^2].GetPixels());
    }

    /// <summary>
    /// The album opens under the last photo's flash, which is repainted only as it comes, and the album's pages only in the frame after
    /// the one that opens it, to lie on whole pixels: the flash is laid over the picture kept under it, and the album's pictures were
    /// painted at their sizes while the last photo was at hand. The flash lay under the album, and each frame of its fade repainted the
    /// whole screen; the pages were painted again as the rasters of their own size came.
    /// </summary>
    [Fact]
    public void TheAlbumOpensUnderTheLastFlashAndKeepsStill()
    {
        using var app = Open(difficulty: 0);
        var album = Scenes.Find<PhotoSafariFriendsAlbum>()!;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new ScenePainter();
        var (opened, repainted) = (0, new List<(int Frame, string Path)>());
        painter.OnRepainting = (renderer, _) =>
        {
            if (opened > 0)
                repainted.Add((opened, renderer.SceneObject.Path));
        };
        app.AfterFrame = () =>
        {
            painter.Paint(surface, SKRect.Create(Screen.Width, Screen.Height));
            opened += album.Book.ActiveSelf ? 1 : 0;
        };
        app.Play(async child =>
        {
            var solver = new PhotoSafariFriendsSolver();
            while (!album.Book.ActiveSelf)
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
            }

            await child.Wait(1.5f);
        });

        Assert.True(opened > Runtime.FramesPerSecond, $"{opened} frames of the album");
        Assert.Single(repainted, static part => part.Path.EndsWith("/Flash", StringComparison.Ordinal));
        Assert.All(repainted.Where(static part => part.Path.Contains("/Album/Page", StringComparison.Ordinal)),
            static part => Assert.Equal(1, part.Frame));
    }
}

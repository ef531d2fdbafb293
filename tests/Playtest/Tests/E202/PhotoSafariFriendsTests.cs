using Korvani.App;
using Korvani.Episodes.E202.PhotoSafariFriends;

namespace Korvani.Playtest.Tests.E202;

public sealed class PhotoSafariFriendsTests
{
    private static PlayHost Open(int difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "PhotoSafariFriends", Language = "en", Difficulty = difficulty });
        app.Advance(0.5);
        return app;
    }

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
        Assert.True(Vector3.Distance(near.Transform.Position, view.Transform.Position) < Vector3.Distance(far.Transform.Position, view.Transform.Position));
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

    /// <summary>
    /// A photo taken while the last one still shows large over the view is of the friends by the river, as one taken without it is:
    /// the second photo of a quick child was once a picture of the first.
    /// </summary>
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
}

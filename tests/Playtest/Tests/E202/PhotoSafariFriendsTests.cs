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
    /// A target coming in is reported and remembered, a second one replaces it, and only the remembered one is reported leaving;
    /// what is not a target is never reported.
    /// </summary>
    [Fact]
    public void TheViewReportsOnlyTheTargetItRemembers()
    {
        using var app = Open(difficulty: 0);
        var subjects = Scenes.Find<PhotoSafariFriendsSubjects>()!;
        var view = subjects.View;
        var (first, second) = (subjects.Targets[0].SceneObject.Require<Collider>(), subjects.Targets[1].SceneObject.Require<Collider>());
        var (seen, gone) = (new List<Transform>(), new List<Transform>());
        view.OnTargetInView.AddListener(seen.Add);
        view.OnTargetLeftView.AddListener(gone.Add);
        var other = subjects.SceneObject.Child("Bush").Add(new BoxCollider { IsTrigger = true });

        view.OnTriggerEnter(other);
        view.OnTriggerEnter(first);
        view.OnTriggerEnter(second);
        view.OnTriggerExit(first);
        Assert.Equal([first.Transform, second.Transform], seen);
        Assert.Empty(gone);
        Assert.Same(second.Transform, view.CurrentTarget);

        view.OnTriggerExit(other);
        view.OnTriggerExit(second);
        Assert.Equal([second.Transform], gone);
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
}

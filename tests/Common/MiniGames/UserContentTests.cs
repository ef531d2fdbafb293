/*
 * Checks how children's creations are named, stored, limited in number and loaded again, and how a
 * picture is taken of a single object. UserContentMetaData describes a creation, and
 * UserContentService uses it both to store and to find. The storage tests create a TestHost before
 * the service and derive their variants from one metadata value, with Afternoon as the base time.
 */
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Engine.Drawing;
using Korvani.Engine.Storage;

namespace Korvani.Common.Tests.MiniGames;

public sealed class UserContentTests
{
    /// <summary>
    /// The hour 14 appears as 02 in the expected names, which use a twelve-hour clock.
    /// </summary>
    private static readonly DateTime Afternoon = new(2025, 3, 5, 14, 7, 9, DateTimeKind.Utc);

    /// <summary>
    /// The child's id is cut to its last five characters, so "x/../\" gives five characters that
    /// are all replaced by dashes. Underscores within a part are replaced too, as they separate the
    /// parts. A blank tag is left out just like null.
    /// </summary>
    [Theory]
    [InlineData("abcdefgh", null, "defgh_Poster_25-03-05-02-07-09")]
    [InlineData("abc", "Background", "abc_Poster_Background_25-03-05-02-07-09")]
    [InlineData("x/../\\", " ", "-----_Poster_25-03-05-02-07-09")]
    [InlineData("a_b.c", "Hang ing", "a-b-c_Poster_Hang-ing_25-03-05-02-07-09")]
    public void AFileIsNamedAfterChildGameTagAndTimeAndStaysInItsFolder(string user, string? tag, string expected) =>
        Assert.Equal(expected, new UserContentMetaData(user, "Poster", Afternoon, tag).GetFileName());

    [Fact]
    public void TwoCreationsOfOneSecondAreBothKept()
    {
        using var host = new TestHost();
        var service = new UserContentService();
        var made = new UserContentMetaData("child", "Poster", Afternoon);
        service.StoreData(1, made);
        service.StoreData(2, made);

        // Both creations share one metadata value and so one base name. Sorting keeps the check
        // free of any order between them.
        Assert.Equal([1, 2], service.LoadData<int>(made).Order());
    }

    [Fact]
    public void TheNewestFiveOfEachTagAreKept()
    {
        using var host = new TestHost();
        var service = new UserContentService();
        var untagged = new UserContentMetaData("child", "Poster", Afternoon);
        service.StoreData(100, untagged with { Tag = "Hanging" });

        for (var creation = 1; creation <= 7; creation++)
        {
            host.Advance(1);
            // CreationTime runs backwards while the host's clock runs forwards. Creations 3 to 7
            // remain, so the newest are the last stored and not those with the latest
            // CreationTime.
            service.StoreData(creation, untagged with { CreationTime = Afternoon.AddSeconds(-creation) });
        }

        // The surplus may go some time after StoreData returns, hence the wait. Six is five
        // untagged creations plus the tagged one, which a load without a tag also returns.
        host.RunUntil(() => service.LoadData<int>(untagged).Length <= 6);
        Assert.Equal([100, 3, 4, 5, 6, 7], service.LoadData<int>(untagged));
    }

    [Fact]
    public void ACreationMadeAfterTheClockWasSetBackIsKept()
    {
        using var host = new TestHost();
        var service = new UserContentService();
        var made = new UserContentMetaData("child", "Poster", Afternoon);
        for (var creation = 1; creation <= 5; creation++)
        {
            host.Advance(1);
            service.StoreData(creation, made with { CreationTime = Afternoon.AddMinutes(creation) });
        }

        host.Clock.Advance(TimeSpan.FromDays(-1));
        // Both the clock and CreationTime now lie before those of the first five. Sorting by
        // either would make this the oldest and drop it, but creation 1 has to go instead.
        service.StoreData(6, made with { CreationTime = Afternoon.AddDays(-1) });

        host.RunUntil(() => service.LoadData<int>(made).Length <= 5);
        Assert.Equal([2, 3, 4, 5, 6], service.LoadData<int>(made));
    }

    [Fact]
    public void APictureIsWrittenAsEncodedWhenTheEncodingIsDoneOrAtOnceBeforeALoad()
    {
        using var host = new TestHost();
        var service = new UserContentService();
        var made = new UserContentMetaData("child", "Poster", Afternoon);
        var picture = new Texture(64, 32);
        for (var x = 0; x < 64; x++)
            picture.SetPixel(x, x / 2, new Color(x / 64f, 0.5f, 1, 1));
        var encoded = picture.EncodePng();

        service.StoreImage(picture, made);
        service.StoreImage(picture, made);
        // Changed after both calls but before any file exists: the files must still match the
        // earlier encoding, so the pixels count as they were when StoreImage was called.
        picture.SetPixel(0, 0, Color.Clear);
        Assert.Empty(DataFolder.ListFiles(pattern: "*.png"));

        host.RunInRealTimeUntil(() => DataFolder.ListFiles(pattern: "*.png").Count == 2);
        Assert.All(DataFolder.ListFiles(pattern: "*.png"), path => Assert.Equal(encoded, DataFolder.ReadBytes(path)));
        Assert.Equal(2, DataFolder.ListFiles(pattern: "*.png").Count);

        service.StoreImage(picture, made with { Tag = "Hanging" });
        // There is no wait here; the load itself has to see to it that the pending picture is
        // written first.
        Assert.Single(service.LoadImages(made with { Tag = "Hanging" }));
    }

    [Fact]
    public void ASnapshotShowsTheObjectAloneAndLeavesItWhereItWas()
    {
        using var host = new TestHost();
        var square = Sprite.FromSvg("Square", 200, 200, """<rect width="200" height="200" fill="#f00"/>""");
        var drawing = new SceneObject("Drawing").Add(new SpriteRenderer { Sprite = square }).SceneObject;
        drawing.Transform.Position = new Vector3(7, 3, 0);
        new SceneObject("Backdrop").Add(new SpriteRenderer { Sprite = square.WithWidth(50) });

        var picture = SnapshotCamera.MakeSnapshotCamera("ScreenshotTarget").TakeObjectSnapshot(drawing, 100, 100);

        // The backdrop is red as well, so the transparent pixel near the corner is what shows that
        // it was left out.
        Assert.Equal((new Color(1, 0, 0, 1), 0f), (picture.GetPixel(50, 50), picture.GetPixel(10, 10).A));
        Assert.Equal((new Vector3(7, 3, 0), Layers.Default), (drawing.Transform.Position, drawing.Layer));
    }
}

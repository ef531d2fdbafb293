using Korvani.App;
using Korvani.Episodes.E201.DeviceSafari;

namespace Korvani.Playtest.Tests.E201;

public sealed class DeviceSafariTests
{
    private static void Play(Func<Child, DeviceSafariEnvironment, Task> test, int difficulty = 0)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DeviceSafari", Language = "en", Difficulty = difficulty });
        app.Play(async child =>
        {
            var environment = child.The<DeviceSafariEnvironment>();
            await child.Until(() => environment.RemainingDevices.Count > 0);
            await test(child, environment);
        });
    }

    /// <summary>
    /// The dusk round the glass reaches past every side of the picture, at the start and at both ends of the room: one screen high about
    /// the glass below the middle, it left a bright strip of the room along the top.
    /// </summary>
    [Fact]
    public void TheDuskRoundTheGlassFillsThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DeviceSafari", Language = "en" });
        app.Advance(1);
        var camera = Camera.Main!;
        var dusk = Scenes.Active.FindAll<SpriteRenderer>().Single(static picture => picture.Sprite?.Name == "Dusk");
        var lens = dusk.Transform.Parent!;
        foreach (var x in new[] { lens.Position.X, DeviceSafariScene.LeftWall, DeviceSafariScene.RightWall })
        {
            lens.Position = lens.Position with { X = x };
            app.Advance(0.5);
            var half = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
            var (seen, covered) = (camera.Transform.Position.XY(), dusk.Bounds);
            Assert.True(covered.Min.X <= seen.X - half.X && covered.Max.X >= seen.X + half.X && covered.Min.Y <= seen.Y - half.Y
                && covered.Max.Y >= seen.Y + half.Y,
                $"The dusk from {covered.Min.XY()} to {covered.Max.XY()}, the picture from {seen - half} to {seen + half}.");
        }
    }

    /// <summary>
    /// While the tutorial still runs the devices are already there to find: the arrow points at one of them, and collecting one takes it
    /// off the list, so the arrow never points at it again.
    /// </summary>
    [Fact]
    public void DuringTheTutorialTheArrowAndCollectingWorkAndTheArrowSkipsFoundDevices()
    {
        Play(async (child, environment) =>
        {
            Assert.True(environment.MinigameTutorial.IsTutorialActive);
            var found = environment.RemainingDevices[0];
            environment.CollectedDevice.RuntimeValue = found;
            environment.CollectDevice();
            Assert.DoesNotContain(found, environment.RemainingDevices);
            Assert.DoesNotContain(found, environment.SpawnedDevicesRuntime.RuntimeItems);
            var arrow = environment.ArrowPointer.Arrow;
            foreach (var _ in Enumerable.Range(0, 12))
            {
                environment.StartArrowHelp();
                await child.Wait(0.1f);
                var pointedAt = environment.RemainingDevices.MinBy(device =>
                    Vector2.Distance(device.Transform.Position.XY(), arrow.Position.XY()))!;
                Assert.True(Vector2.Distance(pointedAt.Transform.Position.XY(), arrow.Position.XY()) < Vector2.Distance(
                    found.Transform.Position.XY(), arrow.Position.XY()));
            }
        }, difficulty: 2);
    }

    /// <summary>An icon fills only for its own device; until then it says its name only when asked regardless of being found.</summary>
    [Fact]
    public void AnIconFillsOnlyForItsOwnDevice()
    {
        Play(async (child, environment) =>
        {
            var icons = child.All<DeviceSafariUiDevice>();
            var (icon, other) = (icons[0], icons[1]);
            var said = 0;
            icon.PlayDeviceAudioEvent.AddListener(() => said++);
            icon.Devices.Select(other.CorrectDevice!);
            icon.CheckCollectedDevice();
            icon.PlayDeviceAudio(onlyIfFound: true);
            Assert.Equal((false, 0), (icon.IsCollected, said));
            icon.PlayDeviceAudio(onlyIfFound: false);
            Assert.Equal(1, said);
            icon.Devices.Select(icon.CorrectDevice!);
            icon.CheckCollectedDevice();
            icon.PlayDeviceAudio(onlyIfFound: true);
            Assert.Equal((true, 2), (icon.IsCollected, said));
            await child.Wait(0.05f);
        });
    }

    /// <summary>A catch while the goon still giggles or vanishes changes nothing; the third catch sends it away for good
    /// after its vanishing.</summary>
    [Fact]
    public void AGoonIsCaughtOnlyBetweenReappearancesAndStaysAwayAfterTheLast()
    {
        Play(async (child, _) =>
        {
            var goon = child.All<DeviceSafariGoon>().First(static goon => goon.SceneObject.ActiveInHierarchy);
            goon.MaxReappearCount = 3;
            foreach (var catchNumber in Enumerable.Range(1, 3))
            {
                goon.Reappear();
                goon.Reappear();
                Assert.Equal((uint)catchNumber, goon.CurrentReappearCount);
                await child.Wait(0.4f);
                goon.Reappear();
                Assert.Equal((uint)catchNumber, goon.CurrentReappearCount);
                await child.Until(() => !goon.IsReappearing);
                Assert.Equal(catchNumber < 3, goon.SceneObject.ActiveSelf);
            }
        }, difficulty: 1);
    }

    /// <summary>The tutorial tells of the goons as well, after the bar, so that a child knows what the little figures are
    /// and may catch them.</summary>
    [Fact]
    public void TheTutorialTellsOfTheGoonsAfterTheBar()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DeviceSafari", Language = "en" });
        app.Solve();
        var said = app.Journal.Lines.Select(static line => line.Key).ToList();
        var (bar, goons) = (said.IndexOf("E201.DeviceSafariLines.Bar"), said.IndexOf("E201.DeviceSafariLines.Goons"));
        Assert.True(bar >= 0 && goons > bar, $"Said: {string.Join(", ", said)}");
    }

    /// <summary>
    /// Vorivo, who carries the glass, stands at the front of the room, his feet nearer than the foot of any of its furniture and things,
    /// and in front of the dusk over it: he stood at the depth of the plant by the wall, in the dusk, and the armchairs and the chest
    /// nearer than him were drawn behind him as the room slid past.
    /// </summary>
    [Fact]
    public void VorivoStandsInFrontOfTheRoom()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DeviceSafari", Language = "en" });
        app.Advance(1);
        var world = Scenes.FindByName("Lens")!.Transform.Parent!;
        var vorivo = Scenes.FindByName("Vorivo")!;
        var room = Scenes.Active.FindAll<SpriteRenderer>().Where(picture => picture.Transform.Parent == world).ToList();
        Assert.True(room.Count > 10, "The room's furniture was not found.");
        var (feet, nearest) = (Drawn.Around(vorivo.Transform).Min.Y, room.Min(static picture => picture.Bounds.Min.Y));
        Assert.True(feet < nearest, $"Vorivo's feet stand at {feet:0.00}, the nearest foot of the room's furniture at {nearest:0.00}.");
        var dusk = Scenes.Active.FindAll<SpriteRenderer>().Single(static picture => picture.Sprite?.Name == "Dusk");
        Assert.True(vorivo.Require<SortingGroup>().SortingOrder > dusk.SortingOrder, "Vorivo stands in the dusk over the room.");
    }
}

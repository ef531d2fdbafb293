using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.General.Avatar;
using SkiaSharp;

namespace Korvani.Playtest.Tests.Avatars;

public sealed class CoverTests
{
    /// <summary>
    /// The dressing room, opened over the title to mend a child's figure, hides the title wholly: the hosts and letters under it are
    /// not painted again while it is open (they were, nearly half of what the screen repainted), and the title's camera draws all that
    /// it drew once the room closes.
    /// </summary>
    [Fact]
    public void TheDressingRoomOverAnotherSceneLeavesWhatItHidesUnpainted()
    {
        using var app = new PlayHost().Start();
        app.Play(parent => parent.Onboard("Mia"));
        var avatar = app.Model<UserDataModel>().UserData.Value.AvatarData;
        foreach (var slot in avatar.ActiveSpriteNames.Keys.ToList())
            avatar.ActiveSpriteNames[slot] = "";
        app.Model<UserDataModel>().UserDataUpdated();

        app.Start(new AppOptions { Scene = "Bootstrap" });
        app.Play(child => child.UntilScene(CommonScenes.Avatar.SceneName));
        var room = Scenes.Find<AvatarScreenFlow>()!.SceneObject.Scene;
        var beneath = Assert.Single(Scenes.FindAll<Camera>(includeInactive: true), camera => camera.SceneObject.Scene != room);
        var unseen = new List<string>();
        using (var surface = SKSurface.Create(new SKImageInfo(1280, 720)))
        using (var painter = new ScenePainter())
        {
            painter.Paint(surface, SKRect.Create(1280, 720));
            painter.OnRepainting = (renderer, _) =>
            {
                if (renderer.SceneObject.Scene != room)
                    unseen.Add(renderer.SceneObject.Path);
            };
            for (var frame = 0; frame < 150; frame++)
            {
                app.Host.Step();
                painter.Paint(surface, SKRect.Create(1280, 720));
            }
        }

        Assert.Empty(unseen);
        Assert.Equal(LayerMask.Of(Layers.UI), beneath.CullingMask);
        app.Play(async _ => await app.Model<SceneLoader>().Unload(CommonScenes.Avatar));
        Assert.Equal(LayerMask.All, beneath.CullingMask);
    }
}

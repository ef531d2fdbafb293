using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Engine.Platform;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>A family of two, of whom one has chosen an avatar; after a restart a link opens free play.</summary>
public sealed class FamilyLinkTests
{
    private static readonly string FreePlay = CommonScenes.KV_freePlayArea.SceneName;

    /// <summary>
    /// Free play is played by the child who played last, and Ben, added in the parents' area by his name, keeps the choice of his own
    /// avatar: the start took him, as a child without one, through the avatar screen, which gave him the default look and made him
    /// the child of free play, and for a link it let free play come up over it. A parent who adds Ben and leaves has not made him the
    /// child who played last.
    /// </summary>
    [Theory]
    [InlineData("Mia", "Mia", false)]
    [InlineData("Ben", "Ben", true)]
    [InlineData(null, "Mia", false)]
    public void FreePlayByALinkIsPlayedByTheChildWhoPlayedLast(string? chosen, string last, bool benHasAnAvatar)
    {
        var platform = new RecordingPlatform();
        using var app = new PlayHost(new HostServices().Provide<IPlatform>(platform))
            .Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        app.Play(parent => parent.Onboard("Mia"));
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Catalog = SmallEpisode.Catalog() });
        app.Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("OptionsTab"));
            await parent.TapButton("ChildrenButton");
            await parent.TapButton("AddChild");
            await parent.Type("Ben");
            await parent.TapButton("Confirm");
            await parent.Wait(0.5f);
        });

        if (chosen is not null)
        {
            app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
            app.Play(async child =>
            {
                await child.ChooseProfile(chosen);
                if (benHasAnAvatar)
                    await child.MakeAvatar();
                await child.Until(() => child.Model<UserDataModel>().UserData.Value.AvatarData.IsValidAvatarData());
                await child.Wait(1);
            });
        }

        platform.LaunchLink = "korvani://scene=freeplay";
        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        Assert.True(app.RunUntil(() => app.SceneName == FreePlay, 30), $"{app.SceneName} is open, not free play.");
        app.Advance(2);

        Assert.Equal(last, app.Model<PlayerDataModel>().Name.Value);
        var ben = app.Model<SavegameDataModel>().GetAllActiveUserData().Single(child => child.PlayerData.Name == "Ben");
        Assert.Equal(benHasAnAvatar, ben.AvatarData.IsValidAvatarData());
    }

    /// <summary>A child whose avatar was lost, who had one once, is given one again as the game starts, before the hub.</summary>
    [Fact]
    public void AnAvatarThatWasLostIsMadeAgainAtTheStart()
    {
        using var app = new PlayHost().Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        app.Play(parent => parent.Onboard("Mia"));
        var avatar = app.Model<UserDataModel>().UserData.Value.AvatarData;
        foreach (var slot in avatar.ActiveSpriteNames.Keys.ToList())
            avatar.ActiveSpriteNames[slot] = "";
        app.Model<UserDataModel>().UserDataUpdated();

        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        Assert.True(app.RunUntil(() => app.SceneName == CommonScenes.Avatar.SceneName, 30), $"{app.SceneName} is open, not the avatar.");
    }
}

using Korvani.App;
using Korvani.Common.MobileNotifications;
using Korvani.Common.SharedData;
using Korvani.Engine.Storage;

namespace Korvani.Playtest.Windows;

/// <summary>Data folders that the program starts on as a family would have them.</summary>
public static class SeededFolder
{
    /// <summary>Leaves a child in the folder who has won the first game and seen the tutorials, and answers the game's name.</summary>
    public static string WinFirstGame(string folder) => Win(folder, new Catalog().Episodes[0].Games.First().Name);

    /// <summary>Leaves a child in the folder who has won that game and seen the tutorials, and answers the game's name.</summary>
    public static string Win(string folder, string game)
    {
        using var app = new PlayHost(new HostServices().Provide<IFileStore>(new DiskFileStore(folder)));
        Play(app, game);
        return game;
    }

    /// <summary>Has a child on the app's device win that game and see the tutorials.</summary>
    public static void Play(PlayHost app, string game)
    {
        app.Start(new AppOptions { Scene = game });
        app.Solve();
        app.Model<ParentalGateDataModel>().SetTutorialCompleted(true);
        app.Model<FreePlayAreaDataModel>().HasWatchedFreePlayAreaTutorial = true;

        // Onboarding asks whether to remind the family; the hub asks again of a child who has skipped it.
        Preferences.SetBool(NotificationServiceConstants.IsNotificationAllowedKey, false);
        Preferences.Save();
    }
}

namespace Korvani.Common.Services.UserGeneratedContent;

/// <summary>Binds the service for the child's creations in a scene that stores or shows them.</summary>
public sealed class UserContentInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var userContent = new SceneObject("UserContent", Transform, active: false);
        installer.Install(userContent.Add<UserContentService>());
        installer.Activate(userContent);
    }
}

namespace Korvani.Common.Generic.Cursor;

/// <summary>Makes the scene's one <see cref="Cursor"/>: the alternative one if there is a template for it.</summary>
public sealed class CursorInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject CursorTemplate { get; set; }
    public SceneObject? AlternativeCursorTemplate { get; set; }

    public void OnInstall(Installer installer)
    {
        var cursor = installer.Instantiate(AlternativeCursorTemplate ?? CursorTemplate).Require<Cursor>();
        cursor.IsAlternative = AlternativeCursorTemplate is not null;
        installer.Install(cursor);
    }
}

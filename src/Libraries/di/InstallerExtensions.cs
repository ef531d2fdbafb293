namespace Korvani.DI;

/// <summary>Instantiating templates for the sake of one of their components.</summary>
public static class InstallerExtensions
{
    /// <summary>Instantiates the component's object and returns the component's counterpart in the copy.</summary>
    public static T Instantiate<T>(this Installer installer, T template, Transform? parent = null) where T : Component
    {
        var index = template.GetAll<T>().IndexOf(template);
        return installer.Instantiate(template.SceneObject, parent).GetAll<T>()[index];
    }

    /// <summary>Instantiates the template and binds the first <typeparamref name="T"/> in the copy.</summary>
    public static T InstallFromPrefabInstance<T>(this Installer installer, SceneObject template, Transform? parent = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(installer);
        T? component = null;
        installer.InstallTogether(() =>
        {
            component = installer.Instantiate(template, parent).GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"Template {template.Name} has no component of type {typeof(T)}.");
            installer.Install(component);
        });
        return component!;
    }

    public static T InstallFromPrefabInstance<T>(this Installer installer, T template, Transform? parent = null) where T : Component =>
        installer.InstallFromPrefabInstance<T>(template.SceneObject, parent);
}

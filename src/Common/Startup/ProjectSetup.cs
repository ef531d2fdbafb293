using Korvani.Common.Avatar;
using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.StylusAnimation;
using Korvani.ContentSystem.SceneLoading;

namespace Korvani.Common.Startup;

/// <summary>What the app hands to the <see cref="ProjectContext"/>: its content, and the services' art and sound.</summary>
public sealed class ProjectSetup
{
    public ProjectConfig Config { get; set; } = new();

    public InputConfig InputConfig { get; set; } = new();

    public AvatarPartLibrariesHolder AvatarParts { get; set; } = new();

    /// <summary>Replaces the content system as the source of scenes.</summary>
    public IContentSceneLoader? SceneSource { get; set; }

    /// <summary>Fills an inactive object with the <see cref="StylusAnimationService"/> and its pens, which by
    /// default have no picture.</summary>
    public Action<SceneObject> Stylus { get; set; } = static stylus => stylus.Add(new StylusAnimationService
    {
        StylusTransform = stylus.Child("Pen").Transform,
        StylusTransformOnCanvas = stylus.Child("CanvasPen").Transform,
    });

    /// <inheritdoc cref="AssetReferenceInstaller.Templates"/>
    public List<Action<SceneObject>> ReferencedInstallers { get; } = [AudioRig.Build];

    /// <summary>Adds further installers and services to the project object, after the built-in ones and before any is installed.</summary>
    public Action<SceneObject>? Extend { get; set; }
}

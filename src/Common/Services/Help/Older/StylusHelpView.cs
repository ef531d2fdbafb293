using Korvani.Engine.UI;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Services.Help.Older;

/// <summary>The button that starts the <see cref="HelpModel"/>'s film on how to use the pen.</summary>
public sealed class StylusHelpView : BaseBehaviour
{
    [Inject] private HelpModel _helpModel = null!;

    public required Button HelpButton { get; set; }

    /// <summary>Shown for as long as the film plays.</summary>
    public required SceneObject VideoSceneObject { get; set; }

    public required TimelineDirector TimelineDirector { get; set; }

    /// <inheritdoc cref="StylusHelpComponent.BeforePlaying"/>
    public EngineEvent BeforePlaying { get; } = new();

    protected override void OnStart()
    {
        HelpButton.OnSingleFingerClick(() =>
        {
            BeforePlaying.Invoke();
            _helpModel.PlayStylusHelp(TimelineDirector.Duration);
        });
        _helpModel.IsStylusHelpPlaying.Subscribe(VideoSceneObject.SetActive, Lifetime);
        _helpModel.ShowStylusButton.Subscribe(HelpButton.SceneObject.SetActive, Lifetime);
    }
}

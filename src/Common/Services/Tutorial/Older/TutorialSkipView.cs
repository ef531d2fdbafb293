/*
 * Connects the button to TutorialSkipModel, which decides when it shows, and ignores presses while
 * the button is being explained.
 */
using Korvani.Engine.UI;
namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>The older tutorial's skip button.</summary>
public sealed class TutorialSkipView : BaseBehaviour
{
    private const float PulseScale = 1.3f;
    private const float PulseBeat = 0.5f;

    [Inject(Optional = true)] private TutorialSkipModel? _model = null;

    private bool _buttonEnabled = true;

    public required Button Button { get; set; }

    protected override void OnStart()
    {
        // The model is optional, so a scene that does not bind it simply hides the button.
        if (_model is not { } model)
        {
            SceneObject.SetActive(false);
            return;
        }

        Button.OnClick.AddListener(() =>
        {
            if (_buttonEnabled)
                model.OnSkipButtonPressed();
        });
        model.OnPulsate.Subscribe(Pulsate, Lifetime);
        model.IsActive.Subscribe(SceneObject.SetActive, Lifetime);
    }

    private void Pulsate(float seconds)
    {
        _buttonEnabled = false;
        AsyncTaskHelper.WaitAndDoAction(seconds, () => _buttonEnabled = true, Lifetime).Forget();
        // Two beats for each whole second: 3.7 gives 2 * 3 = 6. A length that is not finite has no
        // meaningful int, so it gives 0.
        Transform.DOPulsate(PulseScale, PulseBeat, float.IsFinite(seconds) ? 2 * (int)seconds : 0);
    }
}

using Korvani.Engine.UI;
using Korvani.Common.Services.Audio;

namespace Korvani.Common.UI.Generic;

/// <summary>Gives the button on its object the standard click sound.</summary>
public class ButtonSoundView : BaseBehaviour
{
    [Inject] private AudioEffectsService _audioEffectsService = null!;

    protected override void OnStart() => Require<Button>().OnClick.AddListener(OnButtonPressed, Lifetime);

    protected virtual void OnButtonPressed() => _audioEffectsService.PlayEffectAudioClip(Sfx.Generic.Button);
}

using Korvani.Common.UI.InformationBox;

namespace Korvani.Common.Gameplay.InformationBox;

/// <summary>Lets scene events and help steps move and pulse the information box, and answers a tap on it.</summary>
public sealed class InformationBoxHelp : BaseBehaviour
{
    private const float MoveSeconds = 1;
    private const float HiddenOffset = 512;

    [Inject] private InformationBoxModel _informationBox = null!;

    public bool BigPulsate { get; set; }

    /// <summary>The seconds from a tap on the box to <see cref="OnClick"/>.</summary>
    public float ActionDelay { get; set; }

    public EngineEvent OnClick { get; } = new();

    public void Pulsate(float pulsateDuration) =>
        _informationBox.Pulsate(BigPulsate ? PulsateDto.BigPulsateDto(pulsateDuration) : PulsateDto.SmallPulsateDto(pulsateDuration));

    public void MoveToView() => _informationBox.MoveToView(MoveSeconds);

    public void MoveOutOfScreen() => _informationBox.MoveOutOfScreen(HiddenOffset);

    protected override void OnStart() => _informationBox.OnClicked.SubscribeDelayed(ActionDelay, OnClick.Invoke, Lifetime);
}

namespace Korvani.General.Widgets;

/// <summary>Slides a switch's knob to the side of its toggle's value, however that was set.</summary>
public sealed class SwitchLook : Behaviour
{
    private const float Travel = 30;
    private const float SlidesPerSecond = 7;

    private float? _onShare;

    public required Image Track { get; set; }
    public required UiRect Knob { get; set; }

    protected override void OnLateUpdate()
    {
        var goal = Require<Toggle>().IsOn ? 1 : 0;
        var share = Maths.MoveTowards(_onShare ?? goal, goal, SlidesPerSecond * Time.UnscaledDeltaTime);
        _onShare = share;
        Track.Color = Color.Lerp(Palette.Stone, Palette.Green, share);
        Knob.AnchoredPosition = new Vector2(Maths.Lerp(-Travel, Travel, share), 0);
    }
}

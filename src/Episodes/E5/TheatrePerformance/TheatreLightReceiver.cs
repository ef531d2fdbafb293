using Korvani.Episodes.E5.MixingLights;

namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>A place on the stage that the spotlight can find: it takes no colour, offers no hint and never reacts.</summary>
public sealed class TheatreLightReceiver : MixingLightsLightReceiver
{
    public override void RemoveColor(MixingLightsColor color)
    {
    }

    public override void PlayWrongColorFeedback()
    {
    }

    protected override void OnCreate()
    {
    }

    protected override void OnStart()
    {
    }
}

using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>Shows with the pen the thing that meets a need that the body asks for now.</summary>
public sealed class BodilyNeedsPen : Behaviour
{
    public required NeedsController Controller { get; set; }

    public required NeedsThing[] Things { get; set; }

    public required StylusClickHelp Click { get; set; }

    public void ShowWhatHelps()
    {
        if (Things.FirstOrDefault(thing => Controller.IsNeedActive(thing.Need)) is { } thing)
            Click.PerformCustomClickAnimation(thing.Transform.Position);
    }
}

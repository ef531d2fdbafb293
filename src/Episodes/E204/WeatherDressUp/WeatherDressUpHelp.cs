using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>Shows with the stylus how something that the weather still needs goes onto Rara.</summary>
public sealed class WeatherDressUpHelp : Behaviour
{
    public required WeatherDressUpWardrobe Wardrobe { get; set; }
    public required StylusDragHelp Pen { get; set; }

    public void Show()
    {
        if (Wardrobe.StillNeeded.FirstOrDefault() is not { } hanger)
            return;
        Pen.PerformDragAnimationFrom(hanger.Transform);
    }
}

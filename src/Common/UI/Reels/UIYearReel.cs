namespace Korvani.Common.UI.Reels;

/// <summary>Fills its entries with the years up to the current one.</summary>
public sealed class UIYearReel : UIIntTextReel
{
    protected override void OnStart()
    {
        var elements = GetElements();
        var firstYear = Time.UtcNow.Year - elements.Count + 1;
        foreach (var (index, element) in elements.Index())
            element.SetValueAndText(firstYear + index, $"{firstYear + index}");
    }
}

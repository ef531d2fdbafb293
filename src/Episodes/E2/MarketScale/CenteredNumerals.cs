using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.MarketScale;

/// <summary>Keeps a price of one or two numerals in the middle of its card, close enough to read as one number.</summary>
public sealed class CenteredNumerals : Behaviour
{
    private const float HalfSpacing = 36;

    protected override void OnLateUpdate()
    {
        var numerals = Require<InformationBoxView>().Images;
        var offset = numerals[1].Sprite is null ? 0 : HalfSpacing;
        numerals[0].UiRect.AnchoredPosition = new Vector2(-offset, 0);
        numerals[1].UiRect.AnchoredPosition = new Vector2(offset, 0);
    }
}

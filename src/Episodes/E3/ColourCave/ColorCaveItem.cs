using Korvani.Episodes.MiniGames.Cave;

namespace Korvani.Episodes.E3.ColourCave;

/// <summary>A label on a thing of the cave, which shows its colour's word in a box of that colour for a moment when it is tapped.</summary>
public sealed class ColorCaveItem : BaseBehaviour
{
    public required CaveItem CaveItem { get; set; }

    public required SpriteRenderer TextBoxSpriteRenderer { get; set; }

    public required TextRenderer Text { get; set; }

    public float TextDuration { get; set; } = 2;

    protected override void OnCreate() => Show(false);

    protected override void OnStart()
    {
        CaveItem.OnDataAssigned.Where(data => data is not null).Subscribe(data => Label(data!), Lifetime);
        CaveItem.OnTapped.SubscribeBlind(ShowForAMoment, Lifetime);
    }

    private void Label(CaveGameItemData data)
    {
        TextBoxSpriteRenderer.Color = data.Color;
        Text.Text = data.Value;
    }

    private async Task ShowForAMoment()
    {
        Show(true);
        await Wait.Seconds(TextDuration, Lifetime);
        Show(false);
    }

    private void Show(bool isShown) => (TextBoxSpriteRenderer.Enabled, Text.Enabled) = (isShown, isShown);
}

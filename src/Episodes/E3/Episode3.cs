namespace Korvani.Episodes.E3;

/// <summary>Zodi's Big Garden Party: English.</summary>
public sealed class Episode3 : Episode
{
    public override string Id => "Ep3Eng";

    public override Line Title => Episode3Lines.Title;

    public override Line Topic => Episode3Lines.Topic;

    public override Line Learnings => Episode3Lines.Learnings;

    public override Character Host => Cast.Zodi;

    public override Sprite Icon => Sprite.Stock("balloon");

    public override Color Color => Palette.Red;

    public override AudioClip Music => Stagecraft.Sound.Music.Episode3;

    public override MapKind MapKind => MapKind.Component;

    public override IReadOnlyList<Area> Areas { get; } =
    [
        new(Backdrops.Road, Cast.Zodi,
        [
        ]),
        new(Backdrops.Cave, Cast.Dovu,
        [
        ]),
        new(Backdrops.Forest, Cast.Vorivo,
        [
        ]),
        new(Backdrops.Meadow with { Light = Light.Evening }, Cast.Zodi,
        [
        ]),
    ];
}

using Korvani.Engine.Input;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>
/// The paint in the bucket: one layer more for each blob, and all of it the colour the blobs make together, since paint mixes through.
/// </summary>
public sealed class MixingColorsMixingVessel : Behaviour
{
    private readonly List<MixingColorsColor> _currentColors = [];

    /// <summary>One layer for each blob, from the bottom up.</summary>
    public required SpriteRenderer[] ColorRenderers { get; set; }

    public IReadOnlyList<MixingColorsColor> PossibleColors { get; set; } = MixingColorsColor.All;

    /// <summary>What shakes when a mix goes wrong.</summary>
    public Transform? Face { get; set; }

    public IReadOnlyList<MixingColorsColor> CurrentColors => _currentColors;

    public int FillAmount { get; private set; }

    /// <summary>The colour of the paint in the bucket, or none while it is empty or no colour fits.</summary>
    public MixingColorsColor? GetCurrentMix() => _currentColors.Count == 0 ? null
        : PossibleColors.FirstOrDefault(color => color.Matches(_currentColors));

    public void AddColor(MixingColorsColor color)
    {
        _currentColors.Add(color);
        if (GetCurrentMix() is { } mix)
        {
            foreach (var layer in ColorRenderers.Take(_currentColors.Count))
                layer.Color = mix.Color;
        }

        Show(_currentColors.Count);
    }

    public void Success()
    {
        _currentColors.Clear();
        Show(0);
    }

    public void Fail()
    {
        _currentColors.Clear();
        Face?.ShakeRotation(0.5f, 10);
        Show(0);
    }

    /// <summary>A developer's shortcut: the space key empties the bucket as a failed mix does. Never in a child's build.</summary>
    protected override void OnUpdate()
    {
        if (CompileSymbols.CheatsEnabled && Keyboard.WasPressed(Key.Space))
            Fail();
    }

    private void Show(int amount)
    {
        FillAmount = Math.Min(amount, ColorRenderers.Length);
        foreach (var (index, layer) in ColorRenderers.Index())
            layer.Enabled = index < FillAmount;
    }
}

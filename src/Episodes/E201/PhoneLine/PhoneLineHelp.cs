using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E201.PhoneLine;

/// <summary>Shows the next move with the stylus: a phone still on the table into its holder, or else a knot to a
/// free place near it.</summary>
public sealed class PhoneLineHelp : Behaviour
{
    private const float Reach = 1.8f;
    private bool _bothIn;

    public required PhoneLineController Controller { get; set; }
    public required PhoneLinePhone[] Phones { get; set; }
    public required StylusDragHelp PhonePen { get; set; }
    public required StylusDragHelp KnotPen { get; set; }
    public required Transform From { get; set; }
    public required Transform To { get; set; }

    /// <summary>Both holders hold a phone.</summary>
    public EngineEvent OnBothPhonesIn { get; } = new();

    public bool NeedsPhones => Controller.IsPlaying && Phones.Any(phone => !phone.InSlot.RuntimeValue);

    public bool NeedsKnots => Controller.IsPlaying && !NeedsPhones;

    public void ShowPhone()
    {
        if (Phones.FirstOrDefault(phone => !phone.InSlot.RuntimeValue) is not { } phone)
            return;

        PhonePen.PerformDragAnimation(phone.Transform, phone.Slot);
    }

    /// <summary>Drags the first knot that is off its place towards it.</summary>
    public void ShowKnot()
    {
        if (Controller.Current is not { } round)
            return;

        var index = Array.FindIndex(round.Nodes, node => node.HasCollision);
        if (index < 0)
            index = 0;
        var at = round.Nodes[index].Transform.Position;
        var target = round.Untangled[index].ToVector3(at.Z);
        From.Position = at;
        To.Position = at + Vector3.Normalize(target - at + new Vector3(1e-3f, 0, 0)) * MathF.Min(Reach, Vector3.Distance(at, target));
        KnotPen.PerformDragAnimation();
    }

    protected override void OnUpdate()
    {
        var bothIn = Phones.All(phone => phone.InSlot.RuntimeValue);
        if (bothIn && !_bothIn && Controller.IsPlaying)
            OnBothPhonesIn.Invoke();
        _bothIn = bothIn;
    }
}

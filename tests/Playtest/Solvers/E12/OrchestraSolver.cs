using Korvani.Episodes.E12.FlowerOrchestra;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Listens to the tune as the orchestra sings it, each singer glowing under its note as it sings, and taps it back in that order.
/// Played wrong, it taps a singer other than the one whose turn it is.
/// </summary>
public sealed class OrchestraSolver : Solver<OrchestraScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong singer shakes and the round's part of the tune is played again for the child to repeat; the first rounds ask "
        + "for one singer, then two, so that random taps repeat them in time.";

    private readonly List<OrchestraSequenceObject> _heard = [];
    private readonly HashSet<OrchestraSequenceObject> _listenedTo = [];
    private bool _isListening;
    private int _sungBack;

    /// <summary>It listens while the tune is sung, with input off.</summary>
    public override bool WaitsForInput => false;

    /// <summary>Taps a singer other than the one whose turn it is; come in after the tune was sung, taps one all the same.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (Choose(child) is not { } choice)
            return false;
        if (_heard.Count > 0)
            return await choice.TakeWrong(child, Chance);

        await choice.TakeRight(child);
        return false;
    }

    protected override Choice? Choose(Child child)
    {
        var rounds = Listen(child);
        if (!rounds.IsChildsTurn || !child.IsInputOn)
            return null;

        // A child who came in after the tune was sung taps a singer all the same, and the orchestra sings it again.
        if (_heard.Count == 0)
            return Choice.Tap(child.All<OrchestraSequenceObject>().First(singer => singer.SceneObject.ActiveInHierarchy),
                Array.Empty<Place>());
        if (_sungBack >= _heard.Count)
            return null;

        var next = _heard[_sungBack];
        Place right = next;
        var others = child.All<OrchestraSequenceObject>().Where(singer => singer != next && singer.SceneObject.ActiveInHierarchy);
        return new Choice(right, [.. others.Select(static singer => (Place)singer)], async (child, singer) =>
        {
            await child.Tap(singer);
            _sungBack += singer == right ? 1 : 0;
        });
    }

    /// <summary>Hears each singer that sings while the tune is played; a tune played again is heard from its start.</summary>
    private OrchestraRounds Listen(Child child)
    {
        var rounds = child.The<OrchestraRounds>();
        foreach (var singer in child.All<OrchestraSequenceObject>().Where(_listenedTo.Add))
            singer.OnSang.AddListener(() => Heard(rounds, singer));
        if (!rounds.Generator.IsPlaying)
            _isListening = false;
        return rounds;
    }

    private void Heard(OrchestraRounds rounds, OrchestraSequenceObject singer)
    {
        if (!rounds.Generator.IsPlaying)
            return;
        if (!_isListening)
        {
            _heard.Clear();
            (_sungBack, _isListening) = (0, true);
        }

        _heard.Add(singer);
    }
}

/*
 * Lets the solver win the VehicleGenerator scene and checks the order of events around the last
 * match. A snapshot taken as the win is announced is compared with the state five seconds later.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E3.VehicleGenerator;
using Korvani.Episodes.MiniGames.SlotMachine;

namespace Korvani.Playtest.Tests.E3;

public sealed class GeneratorGameTests
{
    [Fact]
    public void TheLastVehicleSaysTheWinBeforeThePointAndIsNotDealtAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleGenerator" });
        app.Advance(0.5);
        var machine = Scenes.Active.Find<SlotMachineController>()!;
        var win = Scenes.Active.Find<VehicleGeneratorController>()!.WinAudioClip;
        (IReadOnlyList<SymbolVariation>? Deal, int Sounds) atWin = default;
        // Keeps the deal and the number of sounds so far. If the win never came, the count would
        // stay 0 and the Single check below would fail.
        using var won = app.Model<ScoreModel>().HasWonEvent.Subscribe(_ => atWin = (machine.ArrangementOf(0), app.Journal.Sounds.Count));
        app.Solve();
        app.Advance(5);

        Assert.Same(atWin.Deal, machine.ArrangementOf(0));
        Assert.Single(app.Journal.Sounds.Take(atWin.Sounds), sound => sound.Clip == win);
        Assert.Equal(app.Model<ScoreModel>().MaxScore, machine.SelectedSymbolVariations.Count(variation => variation.IsMatched));
    }
}

/*
 * Builds the parental gate in code: a veil with a card that shows an equation, the answer digits
 * and a number pad, run by a ParentVerificationScreen. ParentalGate returns the gate kept in the
 * stage's Holder, or builds and stores one, so ParentsButton and other callers share it. Build
 * creates the screen before the keys and the texts, because both are tied to it. The labels start
 * empty and get their wording through keys into a German and English table.
 */
using Korvani.Common.Localization;
using Korvani.Common.ParentsArea.Verification;
using Korvani.General.Widgets;
using Korvani.Localization;

namespace Korvani.General.ParentalGate;

/// <summary>Puts the parental gate into a scene.</summary>
public static class GatePanel
{
    public const string ButtonName = "ParentsButton";

    private const int Order = 500;
    /// <summary>
    /// Has to match Tasks: their results run from 30 × 6 = 180 to 90 × 9 = 810, so each one has
    /// exactly three digits. Change the two together.
    /// </summary>
    private const int AnswerDigits = 3;
    private const float Left = -290;
    private const string Title = nameof(Title);
    private const string Instruction = nameof(Instruction);
    private const string Incorrect = nameof(Incorrect);

    /// <summary>Whole tens are easy for a grown-up, and three digits are too many to hit by chance.</summary>
    private static readonly ParentVerificationEquation[] Tasks =
    [
        .. from tens in Enumerable.Range(3, 7)
           from factor in Enumerable.Range(6, 4)
           select new ParentVerificationEquation(10 * tens, factor, 10 * tens * factor),
    ];

    extension(Stage stage)
    {
        /// <summary>The scene's gate, closed, in front of everything else. A second call gives the same one.</summary>
        public ParentVerificationScreen ParentalGate() =>
            stage.Context.Get<Holder>()?.Gate ?? stage.Install(new Holder { Gate = Build(stage) }).Gate;

        /// <summary>A corner button that leads through the gate to the parents' area.</summary>
        public Button ParentsButton(Vector2 corner)
        {
            var button = stage.Ui.CornerButton(ButtonName, Icons.Gear, Palette.Purple, corner);
            // The gate is fetched while wiring, so adding the button also builds the gate if the
            // stage has none yet.
            button.OnClick.Wire(stage.ParentalGate(), static gate => gate.GoToParentsArea());
            return button;
        }
    }

    private static ParentVerificationScreen Build(Stage stage)
    {
        var layer = stage.Layer("ParentalGate", Order);
        // The veil starts inactive, so the gate is complete but hidden until it is shown.
        var veil = layer.Veil("Gate").Inactive();
        var card = veil.Card("Card", new Vector2(1340, 800));
        card.Picture(Sprite.Stock("locked-with-key"), new Vector2(130), new Vector2(Left, 280));
        // The instruction and the wrong-answer text lie on the same spot of the card and would
        // overlap if both were visible.
        var gate = veil.Add(new ParentVerificationScreen
        {
            Equations = new ParentVerificationEquations { Equations = Tasks },
            TextTitle = card.Paragraph("", new Vector2(Left, 140), new Vector2(620, 140), size: 54),
            TextEquation = card.Heading("", new Vector2(Left, 0), 600, 92),
            InputTextFields = [.. Places.Row(AnswerDigits, new Vector2(Left, -150), 140).Select(at => DigitField(card, at))],
            TextInstruction = card.Paragraph("", new Vector2(Left, -295), new Vector2(620, 100)),
            TextIncorrectAnswer = card.Paragraph("", new Vector2(Left, -295), new Vector2(620, 100)),
            CloseButton = card.RoundButton("CloseGate", Icons.Close, Palette.Orange, new Vector2(650, 380), size: 120),
        });
        (gate.TextTitle.IsBold, gate.TextTitle.Color, gate.TextIncorrectAnswer.Color) = (true, Palette.Ink, Palette.Red.Shade());
        gate.CloseButton!.OnClick.Wire(gate, static self => self.Hide(wasAborted: true));
        AddKeys(card, gate);
        AddTexts(layer, gate);
        return gate;
    }

    /// <summary>
    /// Returns the label and not the plate around it, since the label goes into InputTextFields.
    /// </summary>
    private static Label DigitField(UiRect card, Vector2 at) =>
        card.Plate("Digit", new Vector2(120, 140), at, FormControls.Groove, 26).UiRect.Heading("", default, 110, 80);

    private static void AddKeys(UiRect card, ParentVerificationScreen gate)
    {
        // Twelve places for eleven keys: digits 1 to 9 take indexes 0 to 8, 0 takes the second to
        // last (10) and backspace the last (11). Index 9 stays free.
        var places = Places.Grid(3, 4, new Vector2(335, 0), new Vector2(176, 162));
        foreach (var digit in Enumerable.Range(0, 10))
        {
            var key = card.WordButton($"Key{digit}", $"{digit}", Palette.Blue, digit == 0 ? places[^2] : places[digit - 1], 156, 136);
            // The handler captures its own digit, as a foreach variable is new in each round. That
            // is why this lambda cannot be static like the others.
            key.OnClick.Wire(gate, self => self.EnterNumber(digit));
        }

        // The caption is empty because the picture added next stands in for it.
        var backspace = card.WordButton("Backspace", "", FormControls.Quiet, places[^1], 156, 136);
        backspace.UiRect.Picture(Icons.Back, new Vector2(80));
        backspace.OnClick.Wire(gate, static self => self.Backspace());
    }

    /// <summary>From a table, since the first scene is built before a language has been chosen.</summary>
    private static void AddTexts(UiRect layer, ParentVerificationScreen gate) => layer.Add(new ParentVerificationLoca
    {
        SceneRuntimeStringLocaDatabase = layer.Add(new SceneRuntimeStringLocaDatabase
        {
            Database =
            [
                Entry(Title, "Nur für Erwachsene", "For grown-ups only"),
                Entry(Instruction, "Bitte gib das Ergebnis ein.", "Please enter the result."),
                Entry(Incorrect, "Das stimmt nicht. Bitte versuche es noch einmal.", "That is not right. Please try again."),
            ],
        }),
        TextTopText = gate.TextTitle,
        TopTextUpdateKey = Title,
        TextInstruction = gate.TextInstruction,
        InstructionKey = Instruction,
        TextIncorrectAnswer = gate.TextIncorrectAnswer,
        IncorrectAnswerKey = Incorrect,
    });

    private static SceneRuntimeStringLocaDatabase.DatabaseEntry Entry(string key, string de, string en) =>
        new(key, [new(Language.de, de), new(Language.en, en)]);

    /// <summary>
    /// Lives in the stage's context, where ParentalGate looks for it. Without it each call would
    /// build another gate.
    /// </summary>
    private sealed class Holder : Component
    {
        public required ParentVerificationScreen Gate { get; set; }
    }
}

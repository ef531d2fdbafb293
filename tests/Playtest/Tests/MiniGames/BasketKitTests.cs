/*
 * Checks the building blocks of the basket, counting and placement games one at a time, without
 * playing a whole game. Most tests open a bare TestHost, make scene objects inside host.Open and
 * call the components directly, so trigger events are passed in by hand and need no physics. The
 * tests of spoken sentences and number items need no host, as they only read shared data.
 */
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.Episodes.MiniGames.Counting;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class BasketKitTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void ABasketShowsItsAmountInItsFirstPlacesAndClearsTheRest(int amount, int shown)
    {
        using var host = new TestHost();
        var view = host.Open(() => Basket(4).BasketView);
        // Two apples go in first, so an amount of 0 has to clear places in use and larger amounts
        // have to replace the apples with pears.
        view.Setup(Nouns.Apple.Picture, 2);
        view.Setup(Nouns.Pear.Picture, amount);

        Assert.Equal(shown, view.Objects.Count(place => place.Sprite is not null));
        Assert.All(view.Objects.Take(shown), place => Assert.Equal(Nouns.Pear.Picture.Name, place.Sprite!.Name));
        // Five things for four places are refused before anything changes: the count below is
        // still that of the last valid setup.
        var tooMany = Assert.Throws<ArgumentOutOfRangeException>(() => view.Setup(Nouns.Pear.Picture, 5));
        Assert.StartsWith("amount is 5, but there's only 4 SpriteRenderers", tooMany.Message, StringComparison.Ordinal);
        Assert.Equal(shown, view.Objects.Count(place => place.Sprite is not null));
    }

    /// <summary>A sentence compares how many things the baskets hold, never what they are, and is false while a side is missing.</summary>
    [Fact]
    public void SentencesCompareTheNumbersOfThingsNeverTheirKinds()
    {
        using var host = new TestHost();
        var (three, otherThree, five) = host.Open(() => (Basket(10), Basket(10), Basket(10)));
        three.Init(3, BasketItem.Of(Nouns.Apple));
        otherThree.Init(3, BasketItem.Of(Nouns.Banana));
        five.Init(5, BasketItem.Of(Nouns.Apple));

        // Three apples and three bananas are equal, because only the amounts are compared.
        Assert.Equal(0, three.CompareTo(otherThree));
        Assert.True(three.CompareTo(five) < 0 && five.CompareTo(three) > 0);
        // Something that isn't a basket sorts before any basket, so the result is 1 and no
        // exception is thrown.
        Assert.Equal(1, three.CompareTo("three"));
        Assert.True(Statements.EqualTo.IsTrue(three, otherThree));
        Assert.True(Statements.LessThan.IsTrue(three, five));
        Assert.True(Statements.MoreThan.IsTrue(five, otherThree));
        Assert.False(Statements.MoreThan.IsTrue(three, five));
        // A missing side makes the sentence false whichever side it is; null isn't treated as a
        // small amount.
        Assert.False(Statements.EqualTo.IsTrue(three, null));
        Assert.False(Statements.LessThan.IsTrue(null, five));
    }

    [Fact]
    public void EachRelationHasItsOwnEntryAndAnythingElseIsRefused()
    {
        using var host = new TestHost();
        var clips = host.Open(() => new SceneObject("Clips").Add(new StatementAudioClipCollection
        {
            LessThan = Statements.LessThanLine, EqualTo = Statements.EqualToLine, MoreThan = Statements.MoreThanLine,
        }));

        // A newly made IsLessThan finds the entry too, so the lookup doesn't depend on one shared
        // instance.
        Assert.Same(Statements.LessThanLine, clips.GetForStatement(new IsLessThan()));
        Assert.Same(Statements.EqualToLine, clips.GetForStatement(Statements.EqualTo));
        Assert.Same(Statements.MoreThanLine, clips.GetForStatement(Statements.MoreThan));
        // Addition is an operator but no comparison, so it has no entry; null is refused in the
        // same way and not answered with a missing clip.
        Assert.Equal("statement", Assert.Throws<ArgumentOutOfRangeException>(() => clips.GetForStatement(new Addition())).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => clips.GetForStatement(null));
    }

    [Fact]
    public void TheSentencesAreSaidAsSchoolsSayThem()
    {
        Assert.Equal(("drei ist kleiner als fünf", "three is less than five"), Said(Statements.Sentence(3, Statements.LessThan, 5)));
        Assert.Equal(("sieben ist gleich sieben", "seven is equal to seven"), Said(Statements.Sentence(7, Statements.EqualTo, 7)));
        Assert.Equal(("zehn ist größer als eins", "ten is more than one"), Said(Statements.Sentence(10, Statements.MoreThan, 1)));
        Assert.Equal(("eine Banane", "a banana"), Said((Line)BasketItem.Of(Nouns.Banana).SingularClip));
        Assert.Equal(("ein Apfel", "an apple"), Said((Line)BasketItem.Of(Nouns.Apple).SingularClip));
        Assert.Equal(("Äpfel", "apples"), Said((Line)BasketItem.Of(Nouns.Apple).PluralClip));

        static (string, string) Said(Line line) => (line.De, line.En);
    }

    /// <summary>Every number from zero to twenty is one item: its own value, its vocabulary's colour, picture and word.</summary>
    [Fact]
    public void EveryNumberHasOnePictureColourAndWord()
    {
        // Zero to twenty are 21 items, and each one's position in the list must equal its value.
        Assert.Equal(21, NumberItems.All.Count);
        foreach (var (number, item) in NumberItems.All.Index())
        {
            Assert.Equal(number, item.Value);
            Assert.Equal(Numbers.ColorOf(number), item.SpriteColor);
            Assert.Equal(Numbers.Picture(number).Name, item.Sprite.Name);
            // Assert.Single returns the only clip, so this checks both that there is just one and
            // that it is the shared word itself.
            Assert.Same(Numbers.Words[number], Assert.Single(item.SoundClips));
        }

        Assert.Equal("NumberItem: 12", NumberItems.Of(12).ToString());
        Assert.Throws<ArgumentOutOfRangeException>(() => NumberItems.Of(21));
        Assert.Equal([OperatorType.Addition, OperatorType.Subtraction, OperatorType.Multiplication, OperatorType.Division,
            OperatorType.Equals],
            NumberOperators.All.Select(sign => sign.Type));
        // Looking a sign up by its type must return the very object in the list, not an equal
        // copy.
        Assert.All(NumberOperators.All, sign => Assert.Same(sign, NumberOperators.Of(sign.Type)));
    }

    [Fact]
    public void TheRegisterFindsTheNearestSlotAndSurvivesOneThatIsGone()
    {
        using var host = new TestHost();
        var (register, left, right, far, gone) = host.Open(() =>
        {
            // The sticker is left at its starting position, so the slots lie 1.5, 1, 4 and 0.2
            // away from it along the x axis.
            var register = new SceneObject("Sticker").Add(new SlotRegister());
            return (register, Slot("Left", -1.5f), Slot("Right", 1), Slot("Far", 4), Slot("Gone", 0.2f));
        });
        Assert.Null(register.GetClosestComponent());

        // The nearest slot enters neither first nor last, so the answer can't come from the order
        // of entering.
        register.OnTriggerEnter(far);
        register.OnTriggerEnter(right);
        register.OnTriggerEnter(left);
        Assert.Equal("Right", register.GetClosestComponent()!.Name);

        // This slot would be nearest at 0.2, but it is destroyed without ever leaving the trigger,
        // so the register has to pass over it.
        register.OnTriggerEnter(gone);
        gone.SceneObject.DestroyNow();
        Assert.Equal("Right", register.GetClosestComponent()!.Name);

        // A second collider on the same slot: the slot must stay registered until both have left,
        // so the first exit changes nothing and only the second makes "Left" the nearest.
        var twice = right.SceneObject.Add(new BoxCollider());
        register.OnTriggerEnter(twice);
        register.OnTriggerExit(right);
        Assert.Equal("Right", register.GetClosestComponent()!.Name);
        register.OnTriggerExit(twice);
        Assert.Equal("Left", register.GetClosestComponent()!.Name);
        // A collider that never entered and has no StickerSlot must leave the register as it is.
        register.OnTriggerExit(new SceneObject("Stranger").Add(new BoxCollider()));
        Assert.Equal("Left", register.GetClosestComponent()!.Name);

        static Collider Slot(string name, float x)
        {
            var slot = new SceneObject(name);
            slot.Transform.Position = new Vector3(x, 0, 0);
            slot.Add(new StickerSlot());
            return slot.Add(new BoxCollider());
        }
    }

    [Fact]
    public void TheSpawnerFillsItsPointsInOrderAndRefusesOneTooMany()
    {
        using var host = new TestHost();
        var (spawner, template, points) = host.Open(() =>
        {
            var points = Enumerable.Range(0, 3).Select(index => new SceneObject($"Point{index}").Transform).ToArray();
            var template = new SceneObject("Scoop", active: false);
            // The offset must survive as a local position under each point, so a scoop sits half a
            // unit above its point.
            template.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
            return (new SceneObject("Spawner").Add(new TransformBasedSpawn { SpawnLinks = points }), template, points);
        });

        var spawned = Enumerable.Range(0, 3).Select(_ => spawner.SpawnNextPrefab(template)!).ToList();
        Assert.Equal(points, spawned.Select(scoop => scoop.Transform.Parent));
        Assert.All(spawned, scoop => Assert.Equal(new Vector3(0, 0.5f, 0), scoop.Transform.LocalPosition));
        Assert.Equal(0, spawner.FreeSpawns);
        // The expected error has to be announced before the call that logs it.
        host.ExpectError("Could not spawn Scoop, no more free Spawns available");
        Assert.Null(spawner.SpawnNextPrefab(template));

        // One scoop is already gone when Clear runs, which must still remove the others; the step
        // then lets their destruction take effect.
        spawned[1].DestroyNow();
        spawner.Clear();
        host.Step();
        Assert.All(spawned, scoop => Assert.True(scoop.IsDestroyed));
        // After clearing, filling starts again at the first point.
        Assert.Same(points[0], spawner.SpawnNextPrefab(template)!.Transform.Parent);
        Assert.Single(spawner.CurrentSpawned);
    }

    private static BasketValueDraggable Basket(int places)
    {
        // The parts share one inactive root, and every place is a child with an empty renderer, so
        // only Setup or Init decides which places show something.
        var root = new SceneObject("Basket", active: false);
        return root.Add(new BasketValueDraggable
        {
            DraggableComponent = root.Add(new DraggableComponent()),
            TappableComponent = root.Add(new Tappable()),
            BasketView =
                root.Add(new BasketView
                {
                    Objects =
                    [.. Enumerable.Range(0, places).Select(_ => root.Child("Place").Add(new SpriteRenderer()))]
                }),
        });
    }

    private sealed class StickerSlot : Behaviour;

    /// <summary>
    /// Fixes the generic register to StickerSlot, so it can be added to a scene object.
    /// </summary>
    private sealed class SlotRegister : OverlapRegister<StickerSlot>;
}

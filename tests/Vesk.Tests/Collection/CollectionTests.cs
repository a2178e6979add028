/*
 * Checks the card screen by driving a whole game with button presses, holds and clicks, then
 * reading its decks, state, sounds and visible texts. Tests start through Open, which can alter
 * the saved progress before the game loads it, and then enters the screen by a menu entry. Grid
 * positions count from 0 while card ids count from 1, so position 10 holds card 11; a 0 in a deck
 * is an empty slot.
 */
using Vesk.Game;
using Vesk.Game.Collection;
using Vesk.Platform.Input;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Collection;

public class CollectionTests
{
    private const int Browse = 5;

    /// <summary>
    /// From entry 0, Down ends at 5 and the last but one case at 59, which is 9 * 6 + 5: positions
    /// there run down columns of six.
    /// </summary>
    [Theory]
    [InlineData(Browse, new[] { Button.Down }, 42)]
    [InlineData(Browse, new[] { Button.Right }, 54)]
    [InlineData(Browse, new[] { Button.Right, Button.Up }, 0)]
    [InlineData(0, new[] { Button.Down }, 5)]
    [InlineData(0, new[] { Button.Right, Button.Down, Button.Right }, 59)]
    [InlineData(0, new[] { Button.Down, Button.Right, Button.Left, Button.Up }, 0)]
    public void TheCursorStopsAtTheEdges(int entry, Button[] held, int position)
    {
        var game = Open(entry);
        foreach (var button in held)
            game.Hold(button, frames: 400);
        Assert.Equal(position, game.App.Scene.cardPicker.cursor);
    }

    [Fact]
    public void CardsGoIntoTheLowestEmptySlotAndLeaveTheirGapBehind()
    {
        var game = Open(0, global =>
        {
            global.decks[0].Fill([1, 2, 0, 4, 0, 6, 7, 8, 9, 10]);
            global.cardInventory[10] = true;
        });

        // Card 11 takes the first gap, at index 2, and taking out card 4 opens index 3. Card 12 is
        // not owned, so the last click only names it, and the count stays 8 + 1 - 1 = 8.
        game.Click(VeskCardList.PlaceOf(10)).Click(game.App.Scene.cardPicker.Root.Find<SceneObject>("Chosen Cards").Find<Image>("Deck Card 4").Position);
        game.Click(VeskCardList.PlaceOf(11));

        Assert.Equal([1, 2, 11, 0, 0, 6, 7, 8, 9, 10], game.Global.decks[0].Ids);
        game.AssertShows("Building Deck #1 (8 / 10)", "#12 ??????", "Add/Remove Selected Card to Deck. <color=#FFDD33>Completed deck must have 10 cards.</color>");
        Assert.Equal(8, game.Visible.Count(item => item.Graphic.Name == "Tick"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void OnlyAFullDeckClosesOnTheOkCardOrPastItAndNeverByBack(int columnsPast)
    {
        // The flags past the catalogue must not put a blank card into the gap.
        var game = Open(0, global => global.cardInventory[41] = global.cardInventory[42] = global.cardInventory[48] = true);
        // Back is pressed while the deck is full, so closing here would fail the state check
        // below. The click then takes card 1 out, leaving nine.
        game.Press(Button.btnB).Click(VeskCardList.PlaceOf(0));
        ConfirmPastTheCards();
        Assert.Equal((9, CardGameState.manualchoose, Sounds.menuFail), (game.Global.decks[0].Count, game.State, game.Audio.Played[^1]));
        Assert.True(game.Seen<Image>("Cursor").Position.Y < (columnsPast > 0 ? -280 : 0), "The marker covers the deck.");

        game.Click(VeskCardList.PlaceOf(0));
        ConfirmPastTheCards();
        Assert.Equal(CardGameState.title, game.State);

        // One or two steps right from 36 reach 42 or 48, the positions flagged above.
        void ConfirmPastTheCards() =>
            game.Ready().Point(VeskCardList.PlaceOf(columnsPast == 0 ? 41 : 36)).Press([.. Enumerable.Repeat(Button.Right, columnsPast), Button.btnA]);
    }

    [Theory]
    [InlineData(25, Button.Primary)]
    [InlineData(25, Button.btnA)]
    [InlineData(40, Button.btnA)]
    public void AFullDeckRefusesAnotherCardAndSaysWhy(int position, Button confirm)
    {
        var saved = Open(0, global => global.cardInventory[25] = true);
        // The same save is played a second way, with the deck filled by hand, so the check reads
        // EditedDeck, which serves both games.
        var manual = new TestGame(files: saved.Files).Choose(0, 0, 0, 5);
        foreach (int id in Catalogue.StartingCards)
            manual.Click(VeskCardList.PlaceOf(id - 1));

        foreach (var game in new[] { saved, manual })
        {
            game.Ready().Point(VeskCardList.PlaceOf(position)).Press(confirm);
            Assert.Equal(Sounds.menuFail, game.Audio.Played[^1]);
            Assert.Contains("take a card out first", game.Seen<Label>("Action Text").Text);
            Assert.Equal(Catalogue.StartingCards, game.App.Scene.cardPicker.EditedDeck!.Ids);
        }
    }

    [Fact]
    public void AClickBesideTheCardsEditsNothing()
    {
        // The free slot matters: with a full deck, a stray addition would be refused and go
        // unnoticed.
        var game = Open(0, global => global.decks[0].Remove(2));
        var slots = game.App.Scene.cardPicker.Root.Find<SceneObject>("Chosen Cards");

        // The pointer rests on a card before each click elsewhere, so a click that acted on the
        // last card pointed at would change the deck.
        game.Point(VeskCardList.PlaceOf(4)).Click(game.Seen<Label>("Action Text").Position);
        game.Ready().Point(slots.Find<Image>("Deck Card 1").Position).Click(slots.Find<Image>("Deck Back 2").Position);
        Assert.Equal([1, 0, 3, 4, 5, 6, 7, 8, 9, 10], game.Global.decks[0].Ids);
    }

    [Fact]
    public void TheNameLineKnowsACardThatWasWonWhileTheScreenWasClosed()
    {
        var game = Open(Browse).Point(VeskCardList.PlaceOf(25)).Press(Button.btnB);
        game.Global.cardInventory[25] = true;
        Assert.DoesNotContain("#26 ??????", game.Choose(2, Browse).Texts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Browse)]
    public void TheLongPressThatOpensTheScreenDoesNothingOnIt(int entry)
    {
        // The press that opens the screen is still held once it shows; were it to count there, it
        // could take a card out or leave the screen.
        var game = new TestGame().Choose(2).Press([.. Enumerable.Repeat(Button.Down, entry)]).Ready().Hold(Button.btnA, frames: 40);
        Assert.Equal((CardGameState.manualchoose, true), (game.State, game.Global.decks[0].IsFull));
    }

    private static TestGame Open(int entry, Action<Global>? progress = null) =>
        new TestGame(files: progress is null ? null : MemoryFiles.With(progress)).Choose(2, entry).Ready();
}

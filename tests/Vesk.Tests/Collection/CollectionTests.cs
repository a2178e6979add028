using Vesk.Game;
using Vesk.Game.Collection;
using Vesk.Game.Match;
using Vesk.Platform.Input;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Collection;

public class CollectionTests
{
    private const int Browse = 5;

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

        game.Click(VeskCardList.PlaceOf(10)).Click(game.App.Scene.cardPicker.Root.Find<SceneObject>("Chosen Cards").Find<Image>("Deck Card 4").Position);
        game.Click(VeskCardList.PlaceOf(11));

        Assert.Equal([1, 2, 11, 0, 0, 6, 7, 8, 9, 10], game.Global.decks[0].Ids);
        game.AssertShows("Building Deck #1 (8 / 10)", "#12 ??????", "Add/Remove Selected Card to Deck. <color=#FFDD33>Completed deck must have 10 cards.</color>");
        Assert.Equal(8, game.Visible.Count(item => item.Graphic.Name == "Tick"));
    }

    [Fact]
    public void OnlyAFullDeckClosesAndNeverByBackOrOnPosition42()
    {
        var game = Open(0, global => global.cardInventory[41] = global.cardInventory[47] = true);
        game.Press(Button.btnB).Press([.. Enumerable.Repeat(Button.Right, 7), Button.btnA]);
        Assert.Equal(
            (42, CardGameState.manualchoose, Sounds.menuFail),
            (game.App.Scene.cardPicker.cursor, game.State, game.Audio.Played[^1]));

        // The flags past the catalogue must not put a blank card into the gap.
        game.Click(VeskCardList.PlaceOf(0)).Click(VeskCardList.PlaceOf(41)).Press(Button.Right, Button.btnA);
        Assert.Equal((9, CardGameState.manualchoose), (game.Global.decks[0].Count, game.State));

        game.Click(VeskCardList.PlaceOf(0)).Click(VeskCardList.PlaceOf(30));
        Assert.Equal(CardGameState.title, game.State);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Browse)]
    public void TheLongPressThatOpensTheScreenDoesNothingOnIt(int entry)
    {
        var game = new TestGame().Choose(2).Press([.. Enumerable.Repeat(Button.Down, entry)]).Ready().Hold(Button.btnA, frames: 40);
        Assert.Equal((CardGameState.manualchoose, true), (game.State, game.Global.decks[0].IsFull));
    }

    [Theory]
    [InlineData(4, CardGameState.title)]
    [InlineData(5, CardGameState.manualchoose)]
    public void AClickCountsForFourFrames(int frames, CardGameState expected) =>
        Assert.Equal(expected, Open(Browse).Hold(Button.Primary, frames).State);

    private static TestGame Open(int entry, Action<Global>? progress = null) =>
        new TestGame(files: progress is null ? null : MemoryFiles.With(progress)).Choose(2, entry).Ready();
}

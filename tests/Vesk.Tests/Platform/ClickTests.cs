/*
 * Clicks and taps through the real screens with presses of many lengths, and checks which of them
 * count and where they land. `Press` reports pointer, button down, optional travel and button up
 * to the game's input, with frames in between to give the press its length. The tests then read
 * the state, cursor, deck or board that resulted.
 */
using System.Numerics;
using Vesk.Game.Collection;
using Vesk.Game.Match.Views;
using Vesk.Platform.Input;

namespace Vesk.Tests.Platform;

/// <summary>Presses of every length, each arriving together with the pointer, on the real screens.</summary>
public class ClickTests
{
    private static readonly Vector2 CardsAndDecks = new(-8, 80);

    /// <summary>
    /// Finger rows stop at 270 ms because a finger resting for 400 ms only points, as the next test
    /// shows. A mouse press may last a full second.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 30)]
    [InlineData(false, 60)]
    [InlineData(false, 90)]
    [InlineData(false, 180)]
    [InlineData(false, 400)]
    [InlineData(false, 1000)]
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    [InlineData(true, 180)]
    [InlineData(true, 270)]
    public void AClickCountsTheFirstTimeOnEveryKindOfScreen(bool finger, int milliseconds)
    {
        // The key press after pointing puts the keys in use, so the first click has to work
        // although the pointer was not in charge.
        var game = new TestGame().Ready().Point(CardsAndDecks).Press(Button.Down);
        Click(CardsAndDecks);
        Assert.Equal(CardGameState.deckchoose, game.State);

        game.Choose(1);
        // Card ids start at 1 and places at 0, so card 1 is at place 0. In the same way, hand
        // place 6 below holds card 7.
        foreach (int id in Catalogue.StartingCards)
            Click(VeskCardList.PlaceOf(id - 1));
        Click(VeskCardList.PlaceOf(VeskCardList.OkPosition));
        Assert.Equal(Catalogue.StartingCards, game.Files.Saved.decks[1]);

        game.Click("Play the Computer", "The Princess", "Rik", "Deck 1").WaitFor(CardGameState.playerpick);
        Click(Playing.SkillPlace);
        Click(Playing.HandPlace(6));
        Click(Table.PlaceOf(15));
        Assert.Equal((true, 7), (game.Global.pSkillUsed, game.Board[15].id));

        void Click(Vector2 at) => Press(game.Ready(), finger, milliseconds, at);
    }

    /// <summary>
    /// A finger must lift soon and nearly where it landed: 10 units of travel pass and 40 do not. A
    /// mouse may drift 40 units in a second, or 100 if it is quick.
    /// </summary>
    [Theory]
    [InlineData(true, 400, 0, false)]
    [InlineData(true, 1000, 0, false)]
    [InlineData(true, 100, 10, true)]
    [InlineData(true, 100, 40, false)]
    [InlineData(false, 1000, 40, true)]
    [InlineData(false, 1000, 100, false)]
    [InlineData(false, 100, 100, true)]
    public void ARestASlideOrAChangeOfMindOnlyPoints(bool finger, int milliseconds, float travel, bool counts)
    {
        var game = new TestGame().Choose(2, 1).Ready();
        Press(game, finger, milliseconds, VeskCardList.PlaceOf(1), new Vector2(travel, 0));

        // The press starts on card 2, and 100 units to the right is card 8. The cursor follows the
        // pointer even when the click does not count, and then the deck slot stays 0.
        int id = travel > 50 ? 8 : 2;
        Assert.Equal((id - 1, counts ? id : 0), (game.App.Scene.cardPicker.cursor, game.Global.decks[1][0]));
    }

    [Fact]
    public void ClicksActWhereTheyWereMadeThoughThePointerHasMovedOn()
    {
        var game = new TestGame().Choose(2, 1).Ready().Point(VeskCardList.PlaceOf(0));
        foreach (int position in new[] { 7, 2 })
        {
            game.Input.ReportPointer(VeskCardList.PlaceOf(position));
            // Zero frames leave no time between press and release. The clicks must keep places 7
            // and 2, giving cards 8 and 3, and not use place 4, where the pointer ends up.
            game.Hold(Button.Primary, frames: 0);
        }

        game.Point(VeskCardList.PlaceOf(4)).Frames(20);
        Assert.Equal([8, 3, 0], game.Global.decks[1].Ids.Take(3));
    }

    [Theory]
    [InlineData(Button.Primary, CardGameState.chooseOpponent)]
    [InlineData(Button.Secondary, CardGameState.title)]
    public void AnOrdinaryClickActsInTheFrameOfItsReleaseAndOneAfterAKeyIsNotLost(Button button, CardGameState expected)
    {
        var princess = new Vector2(-455, 223);
        Assert.Equal(expected, new TestGame().Choose(0).Ready().Point(princess).Hold(button, frames: 3).State);

        // Here a key was used last and the press has no length, so a few frames are allowed before
        // the result is read.
        var game = new TestGame().Choose(0).Ready().Point(princess).Press(Button.Down).Ready();
        game.Hold(button, frames: 0).Frames(3);
        Assert.Equal(expected, game.State);
    }

    /// <summary>
    /// The pointer is reported before the button so that both arrive in one frame. Travel is
    /// reported before the release, which therefore happens at the new place.
    /// </summary>
    private static void Press(TestGame game, bool finger, int milliseconds, Vector2 at, Vector2 travel = default)
    {
        game.Input.ReportPointer(at);
        game.Input.Report(Button.Primary, down: true, finger);
        // A length of 0 ms gives no frames at all, so down and up reach the input together.
        game.Frames((int)Math.Round(milliseconds / TestGame.FrameTime.TotalMilliseconds));
        game.Input.ReportPointer(at + travel);
        game.Input.Report(Button.Primary, down: false, finger);
        game.Frames(9);
    }
}

/*
 * Plays the whole game through TestGame, by clicks, buttons and frames, and checks what the player
 * ends up with. Two tests follow a fixed path: winning cards and using them after a restart, and
 * picking a deck by hand. The third feeds in random input for a row of seeds, and after each round
 * ReturnToTitle must find a way back to the title from wherever the game was left.
 */
using Vesk.Game.Collection;
using Vesk.Game.State.Saving;
using Vesk.Platform.Input;

namespace Vesk.Tests.Screens;

public class JourneyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Fact]
    public void AWonCardGoesIntoADeckAndAMatchAndIsStillThereAfterARestart()
    {
        var game = new TestGame().StartMatch().PlayToEnd();
        game.AssertShows("Player Wins!", "\"Zezorura Dizozovi\" acquired! \"Nimble Princess\" acquired!");

        // Places count from 0 and cards from 1, so place 25 shows card #26. The total of 12 is the
        // ten starting cards and the two just won.
        game.Press(Button.btnA).Click("Cards & Decks", "Browse").Ready().Point(VeskCardList.PlaceOf(25));
        game.AssertShows("Collection: 12 / 41", "#26 Zezorura Dizozovi");

        game.Press(Button.btnB).Click("Cards & Decks", "Deck 1");
        // Deck 1 is full with cards 1 to 10, so card 1 is taken out first to make room for card
        // 26.
        game.Click(VeskCardList.PlaceOf(0)).Click(VeskCardList.PlaceOf(25)).Click(VeskCardList.PlaceOf(VeskCardList.OkPosition));

        // The second game is started from the same files before the loop begins, so what it knows
        // can only have come from the save.
        foreach (var run in new[] { game, new TestGame(files: game.Files) })
        {
            run.Click("Play the Computer", "The Princess", "Rik", "Deck 1").WaitFor(CardGameState.playerpick);
            var move = run.Board.Moves(OWNERTYPE.Player).First();
            Assert.Equal(26, run.Play(move, Device.Mouse).Board[move.spot].id);
            Assert.Equal((1, true), (run.Global.cardsGamesWon, run.Global.Owns(27)));
        }
    }

    [Fact]
    public void AHandPickedDeckIsPlayedInItsOrderAndLeavesTheSavedOnesAlone()
    {
        var game = new TestGame().Click("Play the Computer", "The Princess", "Rik", "Manual");
        // Clicking from 9 down to 0 makes the picked order differ from the starting deck, which
        // could otherwise pass for it.
        for (int position = 9; position >= 0; position--)
            game.Click(VeskCardList.PlaceOf(position));
        game.AssertShows("Manually Choosing Cards (10 / 10)");

        game.Click(VeskCardList.PlaceOf(VeskCardList.OkPosition)).PlayToEnd(Device.Mouse);
        Assert.Equal(Catalogue.StartingCards.Reverse(), game.Board.pHand.Select(card => card.id));
        Assert.Equal(Catalogue.StartingCards, game.Files.Saved.decks[0]);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputNeverThrowsTrapsThePlayerOrSpoilsTheSave(int seed)
    {
        var random = new Random(seed);
        // Even seeds start from a veteran's save and odd ones with no save.
        var game = new TestGame(seed, seed % 2 == 0 ? MemoryFiles.With(Fixture.VeteranSave) : null);
        // The repeats make btnA three times and Primary twice as likely as another button, so that
        // the input gets deeper into the menus.
        Button[] buttons = [.. Enum.GetValues<Button>(), Button.btnA, Button.btnA, Button.Primary];
        for (int round = 0; round < 25; round++)
        {
            for (int action = random.Next(400); action > 0; action--)
            {
                if (random.Next(4) == 0)
                    game.Input.ReportPointer(new(random.Next(-700, 700), random.Next(-450, 450)));
                // One report in three is a press and the rest are releases, so buttons are often
                // held across several actions.
                game.Input.Report(buttons[random.Next(buttons.Length)], down: random.Next(3) == 0);
                if (random.Next(10) == 0)
                    game.Input.Cancel();
                game.Frames(random.Next(8));
                // The file may not exist until something is saved; from then on it must be
                // playable after every action, not just at the end.
                if (game.Files.Exists(SaveLoad.FileName))
                    Assert.True(game.Files.Saved.IsPlayable);
            }

            // The random reports can leave buttons down, so input is cancelled before the walk
            // back begins.
            game.Input.Cancel();
            ReturnToTitle(game);
        }

        Assert.Empty(game.Log.Errors);
    }

    private static void ReturnToTitle(TestGame game)
    {
        for (int attempt = 0; game.State != CardGameState.title; attempt++)
        {
            // Without this limit a screen with no way on would hang the test instead of naming its
            // state.
            Assert.True(attempt < 100, $"There is no way on from {game.State}.");
            game.Ready();
            // An open card picker is dealt with first: a full deck is confirmed, and a short one
            // gets the first starting card it lacks. That card exists, since a deck holding all
            // ten would be full.
            if (game.App.Scene.cardPicker is { Root.Active: true, EditedDeck: { } deck })
                game.Click(VeskCardList.PlaceOf(deck.IsFull ? VeskCardList.OkPosition : Catalogue.StartingCards.First(id => !deck.Contains(id)) - 1));
            else if (game.State == CardGameState.playerpick && game.Press(Button.Down).State == CardGameState.playerpick)
                game.PlayToEnd();
            else
                game.Press(game.State == CardGameState.gameover ? Button.btnA : Button.btnB);
        }
    }
}

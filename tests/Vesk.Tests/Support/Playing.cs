/*
 * Plays matches for a test by keys, mouse or stick, without touching the rules directly.
 * StartMatch goes through the menus, and PlayToEnd then repeats BestMove and Play until the match
 * is over. Play reads where the game's cursor is and steers it from there, so it works from
 * whatever card or square the last turn left selected.
 */
using System.Numerics;
using Vesk.Game.Match.Views;
using Vesk.Game.Rules;
using Vesk.Platform.Input;

namespace Vesk.Tests.Support;

public enum Device { Keys, Mouse, Stick }

/// <summary>Playing matches through a <see cref="TestGame"/>'s input.</summary>
public static class Playing
{
    public static Vector2 SkillPlace => new(-480, 360);

    /// <summary>A point on the strip of a hand card that always shows.</summary>
    public static Vector2 HandPlace(int slot) => new(-460, 297 - 42 * slot);

    extension(TestGame game)
    {
        // Takes numbers from 1 while menu entries count from 0: avatar 2 against opponent 3
        // becomes Choose(0, 1, 2, 0).
        public TestGame StartMatch(int avatar = 1, int opponent = 1, int deck = 1) => game.Choose(0, avatar - 1, opponent - 1, deck - 1);

        public AIMOVE BestMove() => new MoveRating(game.Board, OWNERTYPE.Player, mindsEnclosure: true).Best();

        public TestGame UseSkill(Device device = Device.Keys)
        {
            game.WaitFor(CardGameState.playerpick);
            return device == Device.Mouse ? game.Click(SkillPlace) : game.Move(device, Button.Up).Press(Button.btnA);
        }

        public TestGame Play(AIMOVE move, Device device = Device.Keys)
        {
            game.WaitFor(CardGameState.playerpick);
            // The mouse needs no steering and goes straight to the card and the square, so Move is
            // only called for keys and stick.
            if (device == Device.Mouse)
                return game.Click(HandPlace(move.cardNo)).Click(Table.PlaceOf(move.spot));

            var turn = game.App.Game.PlayerTurn;
            // Stops after Deck.Size steps, so a card that cannot be reached does not loop for
            // ever.
            for (int i = 0; i < Deck.Size && turn.currCard != move.cardNo; i++)
                game.Move(device, Button.Down);
            game.Press(Button.btnA);

            // Read only after the card is confirmed, when the cursor is on the board. The sign
            // gives the direction: right = -2 means two steps Left.
            var (right, down) = (Square.ColumnOf(move.spot) - Square.ColumnOf(turn.CurrSquare), Square.RowOf(move.spot) - Square.RowOf(turn.CurrSquare));
            for (int i = 0; i < Math.Abs(right); i++)
                game.Move(device, right > 0 ? Button.Right : Button.Left);
            for (int i = 0; i < Math.Abs(down); i++)
                game.Move(device, down > 0 ? Button.Down : Button.Up);
            return game.Press(Button.btnA);
        }

        public TestGame PlayToEnd(Device device = Device.Keys)
        {
            // Waits through the opponent's turn and the comparisons, until the player has to pick
            // or the match has ended.
            while (game.WaitUntil(() => game.State is CardGameState.playerpick or CardGameState.gameover).State == CardGameState.playerpick)
            {
                var move = game.BestMove();
                game.Play(move, device);
                // Catches input that went astray: the card at the chosen square must be the one
                // from the chosen slot.
                Assert.Equal(game.Board.pHand[move.cardNo].id, game.Board[move.spot].id);
            }

            return game;
        }

        private TestGame Move(Device device, Button direction)
        {
            if (device == Device.Keys)
                return game.Press(direction);

            // Up and left are the negative directions of the stick.
            float push = direction is Button.Up or Button.Left ? -0.8f : 0.8f;
            // Press waits for the game to listen, but reporting a stick does not, so Ready is
            // called here.
            game.Ready().Input.ReportStick(direction is Button.Up or Button.Down ? new(0, push) : new(push, 0));
            game.Frames();
            // Centred again, so that the push is not held into later steps.
            game.Input.ReportStick(Vector2.Zero);
            return game;
        }
    }
}

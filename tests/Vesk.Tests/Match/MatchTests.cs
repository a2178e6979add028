/*
 * Plays matches by button, pointer and touch through TestGame and checks that the board, the
 * screen, the sounds and the save tell the same story. TestGame's calls chain, and most tests wait
 * for a CardGameState before they act, because the opponent and the animations take their own
 * steps in between. BestMove supplies the player's moves where the choice does not matter. Tests
 * about timing count steps with StepsUntil, and those about the cursor read PlayerTurn.currCard
 * after each input.
 */
using System.Numerics;
using Vesk.Game;
using Vesk.Game.Look;
using Vesk.Game.Match.Views;
using Vesk.Game.Rules;
using Vesk.Game.State.Saving;
using Vesk.Platform.Input;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Match;

public class MatchTests
{
    public static TheoryData<int, int, Device> Pairings
    {
        get
        {
            TheoryData<int, int, Device> pairings = [];
            // Each opponent meets its own character, which can earn the alternate reward, and the
            // next one, wrapping to 1 after the last. The devices take turns by remainder:
            // opponent 1 meets avatar 1 with device 1 and avatar 2 with device 2.
            for (int opponent = 1; opponent <= Characters.Count; opponent++)
            {
                pairings.Add(opponent, opponent, (Device)(opponent % 3));
                pairings.Add(opponent % Characters.Count + 1, opponent, (Device)((opponent + 1) % 3));
            }

            return pairings;
        }
    }

    [Theory]
    [MemberData(nameof(Pairings))]
    public void AMatchRunsToItsResultAndLeavesOnlyItsRewards(int avatar, int opponent, Device device)
    {
        // The seed comes from the pairing, so a failing pair plays out the same way again.
        var game = new TestGame(seed: avatar * 10 + opponent, MemoryFiles.With(global =>
        {
            global.switches[avatar] = true;
            global.decks[0].Fill([30, 41, 40, 39, 37, 36, 35, 34, 29, 4]);
        }));
        // Counted before the match and again back at the title, so anything that a match leaves in
        // the scene shows as a difference.
        int objects = CountObjects(game.App.Loop.Root);

        game.StartMatch(avatar, opponent);
        // The match counts as played on disk from its start, before there is a result.
        Assert.Equal(1, game.Files.Saved.cardsGamesPlayed);
        game.WaitFor(CardGameState.playerpick).Play(game.BestMove(), device).UseSkill(device);
        Assert.Equal(Characters.Get(avatar).Skill, game.Global.activeSkill);
        game.PlayToEnd(device);

        var scores = game.App.Scene.fullObj.Scores;
        // The two scores share 20 points, so 10 is a draw and 11 wins.
        Assert.Equal((game.Board.Score(OWNERTYPE.Player), 20), (scores.playerScore, scores.playerScore + scores.foeScore));
        Assert.All(Enumerable.Range(0, 16), square => AssertLooksLikeItsOwner(game, square));

        var (foe, won) = (Characters.Get(opponent), scores.playerScore > 10);
        // A win against one's own character can pay two cards. For other wins the second entry is
        // null, and OfType drops it below.
        int?[] prizes = won ? [foe.Rewards.Win, avatar == opponent ? foe.Rewards.Alternate : null]
            : [scores.playerScore == 10 ? foe.Rewards.Draw : foe.Rewards.Consolation];
        game.AssertShows(won ? "Player Wins!" : scores.playerScore == 10 ? "Stalemate..." : $"{foe.Name} Wins...");

        // One cardLay for each of the 16 squares. gameWin is heard once in any match and a second
        // time for a win, so the last clip played tells the result.
        var heard = game.Audio.Played.CountBy(clip => clip).ToDictionary();
        Assert.Equal(
            (16, won ? 2 : 1, won ? Sounds.gameWin : Sounds.gameLose),
            (heard[Sounds.cardLay], heard[Sounds.gameWin], game.Audio.Played[^1]));

        // Already on disk while the banner shows.
        var saved = game.Files.Saved;
        // The ten starting cards come first and are skipped. Inventory index 30 is card 31, hence
        // the + 1, and the prizes are sorted to match index order.
        Assert.Equal(prizes.OfType<int>().Order(), Fixture.Set(saved.cardInventory).Skip(10).Select(index => index + 1));
        // An opponent is unlocked by a win. Opponent 1 is open anyway, and the avatar was unlocked
        // in the setup.
        Assert.Equal((won ? 1 : 0, won || opponent == 1 || opponent == avatar), (saved.cardsGamesWon, saved.switches[opponent]));

        // Gives the banner time to start taking input before the press that dismisses it.
        game.Frames(200);
        game.Press(device == Device.Mouse ? Button.Primary : Button.btnA);
        Assert.Equal((CardGameState.title, objects), (game.State, CountObjects(game.App.Loop.Root)));
        // Leaving the banner must not change the save.
        Assert.Equal(SaveFormat.Encode(saved), game.Files.Contents[SaveLoad.FileName]);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void TheHandCursorPassesPlayedCardsAndReachesTheSkillOnlyUpwardsAndOnlyOnce()
    {
        var game = new TestGame().StartMatch().WaitFor(CardGameState.playerpick);
        game.Play(game.Board.Moves(OWNERTYPE.Player).First()).WaitFor(CardGameState.playerpick);

        // The first card is gone, so the cursor starts at 1, and 10 is the skill. Up from 1
        // reaches 10 and then 9, but Down from 9 passes over both the skill and the played card to
        // 1. Pressing btnA on 10 uses the skill and returns the cursor to 1, after which Up goes
        // straight to 9.
        Assert.Equal([10, 9, 1, 2, 1, 10, 1], Cursors(Button.Up, Button.Up, Button.Down, Button.Down, Button.Up, Button.Up, Button.btnA));
        Assert.Equal([9, 1], Cursors(Button.Up, Button.Down));
        // Pointing at the used skill no longer moves the cursor.
        Assert.Equal(1, game.Ready().Point(Playing.SkillPlace).App.Game.PlayerTurn.currCard);

        int[] Cursors(params Button[] presses) => [.. presses.Select(button => game.Press(button).App.Game.PlayerTurn.currCard)];
    }

    [Fact]
    public void SlidingDownTheHandReachesEveryCardAndSlidingUpOntoTheSkillStaysThere()
    {
        var game = new TestGame().StartMatch().WaitFor(CardGameState.playerpick);
        // The pointer goes from y 315 down to -205 in steps of 10. Distinct keeps the order of
        // first sight, so a card that is skipped or reached out of turn fails.
        var reached = Enumerable.Range(0, 53).Select(i => game.Ready().Point(new(-430, 315 - 10 * i)).App.Game.PlayerTurn.currCard);
        Assert.Equal(Enumerable.Range(0, 10), reached.Distinct());

        // The skill's text must still show after 30 frames of rest, so the cursor does not slip
        // back to the hand.
        game.Ready().Point(Playing.HandPlace(1)).Point(Playing.HandPlace(0)).Point(Playing.SkillPlace).Frames(30);
        game.AssertShows("Next card cannot lose to a neighboring card immediately.");
    }

    [Fact]
    public void ACarriedCardIsRefusedByATakenSquareAndCanBeTakenBack()
    {
        var game = new TestGame().StartMatch();
        // One full exchange, so that there is an opponent's card to click on.
        game.WaitFor(CardGameState.playerpick).Play(game.BestMove()).WaitFor(CardGameState.playerpick);
        var taken = Enumerable.Range(0, 16).First(square => game.Board[square].Claim == OWNERTYPE.Opponent);
        string before = game.Board.Owners();

        game.Press(Button.btnA).Click(Table.PlaceOf(taken));
        // A refusal leaves the card in hand, and the status line describes the card that is in the
        // way.
        Assert.Equal((CardGameState.playerplace, Sounds.menuFail), (game.State, game.Audio.Played[^1]));
        game.AssertShows($"[The Princess] #{game.Board[taken].id} {game.Board[taken].Name}");

        game.Press(Button.Secondary);
        Assert.Equal((CardGameState.playerpick, before), (game.State, game.Board.Owners()));
    }

    [Fact]
    public void AClickOnTheHandPutsACarriedCardBackAndOneOffTheBoardDoesNothing()
    {
        var game = new TestGame().StartMatch().WaitFor(CardGameState.playerpick).Click(Playing.HandPlace(0));
        // The clicks land right of the board, on the skill plate and below the board. None may
        // place the card or put it back.
        game.Click(new Vector2(460, 0)).Click(Playing.SkillPlace).Click(new Vector2(0, -366));
        Assert.Equal(CardGameState.playerplace, game.State);

        // The card came from place 0, so any place in the hand takes it back, not just its own.
        game.Click(Playing.HandPlace(4));
        Assert.Equal((CardGameState.playerpick, Sounds.menuCancel), (game.State, game.Audio.Played[^1]));
        Assert.DoesNotContain(game.Board.pHand, card => card.isPlaced);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoClicksOfARestingPointerPlaceTheCardUnderIt(bool afterPuttingBack)
    {
        var game = new TestGame().StartMatch().WaitFor(CardGameState.playerpick);
        // The pointer stays over square 15 through the opponent's turn, so the clicks below come
        // without any movement.
        game.Play(game.Board.Moves(OWNERTYPE.Player).First()).Point(Table.PlaceOf(15)).WaitFor(CardGameState.playerpick);
        if (afterPuttingBack)
            game.Press(Button.Primary, Button.Secondary);

        // The first click picks up and the second places. Card 1 has been played, so card 2 is the
        // one under the cursor.
        Assert.Equal(2, game.Press(Button.Primary, Button.Primary).Board[15].id);
    }

    [Fact]
    public void OnlyAClickOnItsPlateSpendsTheSkill()
    {
        var game = new TestGame().StartMatch().WaitFor(CardGameState.playerpick).Ready();
        // Resting on the plate and then clicking a square must not count as a click on the plate.
        Assert.False(game.Point(Playing.SkillPlace).Click(Table.PlaceOf(5)).Global.pSkillUsed);
        Assert.True(game.Click(Playing.SkillPlace).Global.pSkillUsed);
    }

    [Fact]
    public void TheBannerInvitesAClickOnlyOnceItTakesOne()
    {
        var game = new TestGame().StartMatch().PlayToEnd();
        // Stops on the first step where either holds, so if one came before the other the next
        // line would fail.
        game.StepsUntil(() => game.App.Game.TakesInput || game.Texts.Contains(Theme.ContinuePrompt));
        Assert.Equal((true, true), (game.App.Game.TakesInput, game.Texts.Contains(Theme.ContinuePrompt)));
    }

    [Fact]
    public void TheOpponentOpensOnTheNineteenthStepAndTheHintComesOnTheFourHundredth()
    {
        // Who opens depends on the seed, so up to 20 are tried until the opponent does. The
        // confirming press is reported by hand and followed by a single Steps call, to keep the
        // count below exact.
        var game = Enumerable.Range(0, 20).Select(seed => new TestGame(seed).Choose(0, 0, 0).Ready()).First(candidate =>
        {
            candidate.Input.Report(Button.btnA, down: true);
            candidate.Input.Report(Button.btnA, down: false);
            candidate.Steps();
            return candidate.State == CardGameState.foeturn;
        });
        game.AssertShows("The Princess goes first! The Princess is taking a turn.");

        Assert.Equal(19, game.StepsUntil(() => game.Board.Owners().Contains('O')));
        // StepsUntil counts afresh at each call: 19 steps until the card lies on the board, 19
        // more until the player's turn, then 400 without input until the hint.
        Assert.Equal(19, game.StepsUntil(() => game.State == CardGameState.playerpick));
        Assert.Equal(400, game.StepsUntil(() => game.Visible.Any(item => item.Graphic.Name == "Hint")));
        Assert.Equal(Table.PlaceOf(MoveRating.Hint(game.Board, Skill.None)), game.Seen<Image>("Hint").Position);
        Assert.DoesNotContain(game.Press(Button.btnA).Visible, item => item.Graphic.Name == "Hint");
    }

    [Fact]
    public void RiksPeekShowsTheHighestUnplayedCardForOneTurn()
    {
        var game = new TestGame(files: MemoryFiles.With(Fixture.UnlockAvatars)).StartMatch(avatar: Global.RIK, opponent: Global.RIK).UseSkill();
        // The glow is a child of the peeked card, so its parent leads to the face to check.
        var peeked = game.Seen<Image>("Glow").Parent!;

        var highest = game.Board.fHand.Where(card => !card.isPlaced).MaxBy(card => card.id)!;
        Assert.Equal(new Picture($"Cards/{highest.ImageName}"), peeked.Find<Image>("Image").Sprite);
        game.Play(game.BestMove()).WaitFor(CardGameState.foeturn);
        // The peek ends with the player's move, and the skill's name turns dark grey as used.
        Assert.Equal((false, new Color(0.2f, 0.2f, 0.2f)), (peeked.Active, game.Seen<Label>("Skill Name").Color));
    }

    [Fact]
    public void LuxsCardFreezesWhenTheTurnPasses()
    {
        var game = new TestGame(files: MemoryFiles.With(Fixture.UnlockAvatars)).StartMatch(avatar: Global.LUX).UseSkill();
        var move = game.BestMove();
        game.Play(move).WaitFor(CardGameState.foeturn);

        // Read once foeturn has begun, since the card freezes when the turn passes and not when it
        // is laid.
        Assert.True(game.Board[move.spot].frozen);
        Assert.Equal(new Color(0.3f, 0.8f, 1), game.App.Scene.fullObj.Cards.FaceOf(game.Board[move.spot]).Image.Color);
    }

    [Fact]
    public void ASquareCrossedDuringTheResultDoesNotBecomeTheTitlesCursor()
    {
        var game = new TestGame().StartMatch().PlayToEnd();
        // The pointer crosses square 7 and leaves it before the press, so the title must open with
        // its cursor at 0 and not at a remembered square.
        game.Point(Table.PlaceOf(7)).Point(new(600, 0)).Press(Button.Primary).Frames(30);
        Assert.Equal((CardGameState.title, 0), (game.State, game.App.Game.Menu.cursor));
    }

    /// <summary>
    /// Counts the node itself and everything below it.
    /// </summary>
    private static int CountObjects(SceneObject node) => 1 + node.Children.Sum(CountObjects);

    private static void AssertLooksLikeItsOwner(TestGame game, int square)
    {
        var card = game.Board[square];
        var face = game.App.Scene.fullObj.Cards.FaceOf(card);
        // Claim gives the present owner, so a captured card has to look like its captor's: the
        // opponent's cards have the dark body and a mirrored picture.
        bool dark = card.Claim == OWNERTYPE.Opponent;
        Assert.Equal(
            (Table.PlaceOf(square), dark, dark),
            (face.Root.Position, face.Body.Sprite == new Picture("Cards/ZCardDark"), face.Image.Scale.X < 0));
        // 80 and white are the resting look, so a comparison that stopped halfway would show here.
        Assert.All(Enum.GetValues<Corner>(), corner =>
            Assert.Equal(
                ($"{card[corner]}", 80, Color.White),
                (face.Number(corner).Text, face.Number(corner).FontSize, face.Number(corner).Color)));
    }
}

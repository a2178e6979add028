/*
 * Turns hover, step and button input into the player's moves, in two modes told apart by
 * game.veskState. In playerpick the hand cursor moves over cards and skill; in playerplace the
 * chosen card is carried over the board and laid. StartPlayerTurn enters the first mode, PickUp
 * the second, and TakeBack returns to the first. Laying a card leaves the state at playerplace
 * while Placement shows the comparisons, until Sequencer calls End and starts the foe's turn.
 */
using Vesk.Game.Input;
using Vesk.Game.Look;
using Vesk.Game.Match.Views;
using Vesk.Game.Rules;
using Vesk.Game.State;

namespace Vesk.Game.Match;

/// <summary>The player's turn: picking a card or the skill, carrying the card over the board, and placing it.</summary>
public sealed class PlayerTurn
{
    /// <summary>The hand cursor's place on the avatar's skill, one beyond the hand.</summary>
    public const int skillSlot = Deck.Size;

    private readonly IGameState game;
    private readonly Global global;
    private readonly PlayerInput input;
    private readonly Sounds sounds;
    private readonly Board board;
    private readonly Table table;
    private readonly Placement placement;

    public PlayerTurn(IGameState game, GameServices services, Board board, Table table, Placement placement)
    {
        (this.game, this.board, this.table, this.placement) = (game, board, table, placement);
        (global, input, sounds) = (services.Global, services.Input, services.Sounds);
        // These handlers are not taken off again, so a second PlayerTurn on the same table would
        // answer each pointer event twice.
        table.Skill.PointerEntered += OnSkillName;
        table.Cards.PointerEntered += OnPointerEnter;
    }

    /// <summary>The hand cursor: a slot, or <see cref="skillSlot"/>.</summary>
    public int currCard { get; private set; }

    /// <summary>The board cursor.</summary>
    public int CurrSquare { get; private set; }

    /// <summary>
    /// Looked up on each use, so it follows a change of global.playerChar.
    /// </summary>
    private Character Avatar => Characters.Get(global.playerChar);

    public void StartPlayerTurn(bool opens)
    {
        // No hand slot lies beyond skillSlot, so the search wraps round to the first unplaced
        // card. At least one must be left, or First throws.
        currCard = NextUnplaced(after: skillSlot);
        global.ClearHovers();
        table.Hint.Restart();
        table.AnnouncePlayerTurn(opens);
        // PlaceCard records a move for the peer only while isReady is false, so the flag has to be
        // cleared for each turn.
        global.net.isUpdated = global.net.isReady = false;
        // Set before the hand is drawn, because DrawDescription chooses its text by this state.
        game.veskState = CardGameState.playerpick;
        UpdatePlayerCardList();
    }

    /// <summary>Lets a skill used in this turn take its last effect, and spends it.</summary>
    public void End()
    {
        placement.Freeze();
        // Tested before activeSkill is cleared. A turn without a skill leaves the plate as it was,
        // ready for a later turn.
        if (global.activeSkill != Skill.None)
            table.Skill.ShowSpent();
        global.activeSkill = Skill.None;
        table.HideRikCard();
    }

    public void StepHint()
    {
        // The timer runs only in playerpick, so carrying a card halts the wait. Counting down from
        // 400, steps 301 to 309 rate the moves and step 400 shows the marker. The rating includes
        // a skill already at work.
        if (game.veskState == CardGameState.playerpick && table.Hint.CountDown())
            table.Hint.hintSlot = MoveRating.Hint(board, global.activeSkill);
        table.Hint.Pulse();
    }

    public void UpdatePick()
    {
        // A hover over the card already chosen is passed over, which spares a needless click and
        // lock.
        if (input.TakeCardHover() is { } hovered && hovered != currCard)
            Select(hovered, byHover: true);
        // Runs after the hover, so if both come in one call the step starts from the hovered card.
        if (input.VerticalStep != 0)
            Select(input.VerticalStep < 0 ? PreviousChoice() : NextUnplaced(after: currCard));
        // The lock is tested here for the confirmation alone. On the skill the input must also aim
        // at its plate; a card needs no such test.
        if (input.IsLocked || !input.TapConfirm || (currCard == skillSlot && !input.AimsAt(table.Skill.Plate)))
            return;

        // Either choice makes the rated square out of date, so the marker goes and the wait begins
        // again.
        table.Hint.Restart();
        if (currCard == skillSlot)
            UseSkill();
        else
            PickUp();
    }

    public void UpdatePlace()
    {
        if (input.TakeSlotHover(Square.Count) is { } hovered)
            CarryTo(hovered, byHover: true);
        // The two directions are applied one after the other, each from the square that the last
        // one left, so both at once carry the card diagonally.
        if (input.VerticalStep != 0)
            CarryTo((input.VerticalStep < 0 ? Side.Above : Side.Below).From(CurrSquare));
        if (input.HorizontalStep != 0)
            CarryTo((input.HorizontalStep < 0 ? Side.Left : Side.Right).From(CurrSquare));
        if (input.IsLocked)
            return;

        // Taking back is tested first and wins over a confirmation in the same call.
        if (input.Back || input.Clicked(table.Cards.Hand))
            TakeBack();
        else if (input.TapConfirm && input.AimsAt(table.Squares[CurrSquare]))
            PlaceCard();
    }

    private void OnPointerEnter(CardMouseHandler cO)
    {
        // Moves no cursor itself; it only leaves the slot in global.mouseCardOver. Cards already
        // placed are ignored.
        if (!board.pHand[cO.myID].isPlaced)
            global.mouseCardOver = cO.myID;
    }

    private void OnSkillName()
    {
        if (game.veskState != CardGameState.playerpick || !global.SkillAvailable)
            return;

        // A card that the pointer crossed on its way here would take the cursor straight back.
        global.mouseCardOver = Global.NoHover;
        // The pending card hover is dropped even when the cursor is here already; only the click
        // and the lock are skipped.
        if (currCard == skillSlot)
            return;

        Select(skillSlot);
        input.Lock(PlayerInput.inputTimeStop, byHover: true);
    }

    /// <summary>
    /// Goes down the hand and wraps. With slots 0 and 3 left, after 0 comes 3 and after 3 comes 0.
    /// It does not return skillSlot, and it throws once all cards are placed.
    /// </summary>
    private int NextUnplaced(int after) =>
        (board.pHand.FirstOrDefault(card => !card.isPlaced && card.HandSlot > after) ?? board.pHand.First(card => !card.isPlaced)).HandSlot;

    /// <summary>Above the first card comes the skill while it lasts, and then the last card.</summary>
    private int PreviousChoice() =>
        board.pHand.LastOrDefault(card => !card.isPlaced && card.HandSlot < currCard)?.HandSlot
        ?? (global.SkillAvailable ? skillSlot : board.pHand.Last(card => !card.isPlaced).HandSlot);

    /// <summary>
    /// Moves the hand cursor with its click and lock. currCard is set first because the layout
    /// reads it. StartPlayerTurn sets currCard directly and so stays silent.
    /// </summary>
    private void Select(int slot, bool byHover = false)
    {
        currCard = slot;
        sounds.Play(Sounds.menuClick);
        input.LockAfterMove(byHover);
        UpdatePlayerCardList();
    }

    private void UseSkill()
    {
        sounds.Play(Sounds.gameWin);
        // The cursor leaves the plate at once, so the next confirmation picks up a card.
        Select(NextUnplaced(after: skillSlot));
        // End clears activeSkill but not this flag, so the use is remembered beyond the turn.
        global.pSkillUsed = true;
        global.activeSkill = Avatar.Skill;
        table.Skill.ShowActive();
        if (Avatar.Skill == Skill.sRik)
            table.SetRikCard(board.fHand.Where(card => !card.isPlaced).MaxBy(card => card.id) ?? board.fHand[0]);
    }

    private void PickUp()
    {
        sounds.Play(Sounds.menuConfirm);
        // The square comes from a hover first, then a click, then the first empty square, so the
        // last resort needs one to be empty.
        CurrSquare = input.TakeSlotHover(Square.Count) ?? ClickedSquare() ?? FindFirstEmpty();
        table.Cards.MoveCard(currCard, CurrSquare);
        // The plate ignores the pointer while a card is carried; UpdatePlayerCardList opens it
        // again.
        table.Skill.TakesPointer = false;
        // UpdatePlace listens to the same TapConfirm, so the lock keeps the card from being laid
        // straight after it is picked up.
        input.Lock(PlayerInput.LongLock);
        game.veskState = CardGameState.playerplace;
    }

    // A pointer that has rested on the board since before this pick has left no hover.
    private int? ClickedSquare() => table.Squares.FindIndex(input.Clicked) is var square and >= 0 ? square : null;

    // Column by column, not in the order of the square numbers.
    private int FindFirstEmpty() => Enumerable.Range(0, Square.Count).Where(board.IsEmpty).MinBy(Square.ColumnOf);

    /// <summary>Moves the carried card. A step over the board's edge does nothing at all.</summary>
    private void CarryTo(int? square, bool byHover = false)
    {
        if (square is null)
            return;

        // Occupied squares may be crossed; only PlaceCard refuses them. CurrSquare changes first
        // because the description is read from it.
        CurrSquare = square.Value;
        table.Cards.MoveCard(currCard, CurrSquare);
        DrawDescription();
        input.LockAfterMove(byHover);
        sounds.Play(Sounds.menuClick);
    }

    private void TakeBack()
    {
        sounds.Play(Sounds.menuCancel);
        input.Lock();
        game.veskState = CardGameState.playerpick;
        // Laying out the hand undoes MoveCard: it restores the card's place, scale and pointer
        // area.
        UpdatePlayerCardList();
    }

    private void PlaceCard()
    {
        // Locks before the test, so a refused square holds input back too. The card then stays in
        // hand and the state does not change.
        input.Lock();
        if (!board.IsEmpty(CurrSquare))
        {
            sounds.Play(Sounds.menuFail);
            return;
        }

        placement.Play(OWNERTYPE.Player, new AIMOVE(CurrSquare, currCard));
        if (global.playingOnline && !global.net.isReady)
        {
            // Read after Play, when the square already holds the card just laid. isReady is raised
            // only once the move is complete.
            global.net.Move = new NetMove(currCard, CurrSquare, board[CurrSquare].id);
            global.net.isReady = true;
        }
    }

    private void UpdatePlayerCardList()
    {
        table.Cards.LayOutHand(board.pHand, currCard);
        table.Skill.TakesPointer = true;
        table.Skill.skillCursor.Active = currCard == skillSlot;
        DrawDescription();
    }

    private void DrawDescription()
    {
        var under = board[CurrSquare];
        // While picking, the text follows the hand cursor; in other states it follows the board
        // cursor. The label goes by the card's Claim, not its OriginalOwner.
        table.Description = game.veskState switch
        {
            CardGameState.playerpick => currCard == skillSlot ? Avatar.SkillText : $"{board.pHand[currCard]}",
            _ when board.IsEmpty(CurrSquare) => "",
            _ => $"[{(under.Claim == OWNERTYPE.Player ? "PLAYER" : table.foeName)}] {under}",
        };
    }
}

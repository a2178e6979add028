/*
 * Runs the collection screen as long as Global.navState lies in its range. LateUpdate opens the
 * screen once per request, Update then takes at most one action a frame, and Close hands control
 * back by writing another navState. Its own PlayerInput holds the lock that paces these actions,
 * and FixedUpdate counts it down only while the screen is requested. Each change to a deck is
 * followed by the matching redraw in VeskCardList.
 */
using Vesk.Game.Input;
using Vesk.Game.State;
using Vesk.Platform.Audio;
using Vesk.Platform.Input;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Collection;

/// <summary>Opens the collection when <see cref="Global.navState"/> asks for it, takes its input and applies the deck rules.</summary>
public sealed class VeskCardMenu(SceneObject owner, VeskCardList list, GameServices services) : Behaviour(owner)
{
    /// <summary>
    /// A press held for four frames still leaves 1 on the tap timer and is a tap; five leave 0.
    /// </summary>
    private const int touchTimeStop = 5;
    private const int Rows = VeskCardList.Rows;

    // The cursor can wander past the cards, as far as ten columns.
    private const int Positions = 10 * Rows;
    /// <summary>
    /// From 48 a step right leads to 54, in the tenth and last column, so the cursor stays below
    /// Positions.
    /// </summary>
    private const int LastToMoveRight = 8 * Rows;
    /// <summary>
    /// While browsing, one more step down from the OK card reaches the Return marker.
    /// </summary>
    private const int LastToMoveDown = VeskCardList.OkPosition;

    private readonly Global global = services.Global;
    private readonly Sounds sounds = services.Sounds;
    private readonly PlayerInput input = new(services.Loop.Input, services.Global, touchTimeStop);
    private bool isUpdated;
    private long openedInFrame;

    private bool IsRequested => global.navState is >= NAVSTATE.cardBrowsing and <= NAVSTATE.cardManualPick;

    /// <summary>
    /// Acts on release, so holding the button does not repeat an edit.
    /// </summary>
    private bool Confirm => ReleasedAfresh(Button.btnA) || (ReleasedAfresh(Button.Primary) && input.Tapped);

    private bool Back => ReleasedAfresh(Button.btnB) || ReleasedAfresh(Button.Secondary);

    public override void FixedUpdate()
    {
        if (IsRequested)
            input.CountDownLock();
    }

    public override void Update()
    {
        if (!IsRequested || input.IsLocked)
            return;

        // Hovers come first, so a click on another card moves the cursor there before it confirms.
        // The check for the lock stands above this, as taking a hover uses it up.
        if (input.TakeSlotHover(Positions) is { } hovered)
            MoveTo(hovered, byHover: true);
        else if (AxisStep() is var step and not 0)
            MoveTo(list.cursor + step);
        else if (list.EditedDeck is { } deck)
            Edit(deck);
        else if (Back || Confirm)
            Close(NAVSTATE.mainmenu, Sounds.menuCancel);
    }

    public override void LateUpdate()
    {
        // Runs even with the screen closed, so that the tap timer keeps up with the button.
        input.EndFrame();
        if (!isUpdated && IsRequested)
            StartCardBrowser();
    }

    private void StartCardBrowser()
    {
        // cardDeck3 lies 2 after cardDeck1 and so gives deck3. CreateFrame needs this state, hence
        // the order.
        list.state = global.navState == NAVSTATE.cardBrowsing ? SETSTATE.browsing : SETSTATE.deck1 + (global.navState - NAVSTATE.cardDeck1);
        list.CreateFrame();
        list.UpdateHelp();
        isUpdated = true;
        openedInFrame = services.Loop.Input.Frame;
        input.Lock(PlayerInput.LongLock);
    }

    // The press that opened the screen may still be held, and its release must not act here.
    private bool ReleasedAfresh(Button button) =>
        services.Loop.Input[button] is { Released: true } state && state.PressFrame > openedInFrame;

    /// <summary>How far the axes move the cursor. Up and down come first; only while browsing do they run on into the next column.</summary>
    private int AxisStep()
    {
        int position = list.cursor;
        bool browsing = list.state == SETSTATE.browsing;
        bool roomAbove = browsing ? position > 0 : position % Rows > 0;
        bool roomBelow = browsing ? position <= LastToMoveDown : position % Rows < Rows - 1;
        // A vertical step without room falls through to the sideways arms. Down from position 5
        // leads to 6 while browsing, but does nothing while building, where the column ends.
        return (input.VerticalStep, input.HorizontalStep) switch
        {
            (-1, _) when roomAbove => -1,
            (1, _) when roomBelow => 1,
            (_, -1) when position >= Rows => -Rows,
            (_, 1) when position <= LastToMoveRight => Rows,
            _ => 0,
        };
    }

    private void MoveTo(int position, bool byHover = false)
    {
        list.cursor = position;
        list.SetCursor();
        if (list.state == SETSTATE.browsing)
            list.SetDeckCards();
        sounds.Play(Sounds.menuClick);
        input.LockAfterMove(byHover);
    }

    private void Edit(Deck deck)
    {
        // Back does not leave while a deck is being built; only confirming a full deck past the
        // cards does.
        if (Back)
        {
            sounds.Play(Sounds.menuCancel);
            input.Lock();
        }
        else if (Confirm && input.AimsAt(list.ElementsAt(list.cursor)))
        {
            ConfirmAt(list.cursor, deck);
        }
    }

    private void ConfirmAt(int position, Deck deck)
    {
        // Removal is tested before fullness, so a full deck can still be changed. Ownership
        // matters only for adding.
        int id = position + 1;
        if (!Catalogue.Holds(id))
        {
            Finish(deck);
        }
        else if (deck.Contains(id))
        {
            deck.Remove(id);
            list.UnmarkCard(position);
            ShowEdit(Sounds.menuFail);
            input.Lock();
        }
        else if (deck.IsFull)
        {
            list.ShowDeckIsFull();
            Refuse();
        }
        else if (global.Owns(id))
        {
            deck.Add(id);
            list.MarkCard(position);
            ShowEdit(Sounds.menuConfirm);
        }
        else
        {
            input.Lock();
        }
    }

    private void Finish(Deck deck)
    {
        if (deck.IsFull)
            Close(deck == global.manualDeck ? NAVSTATE.cardManualDone : NAVSTATE.mainmenu, Sounds.menuConfirm);
        else
            Refuse();
    }

    private void Refuse()
    {
        sounds.Play(Sounds.menuFail);
        input.Lock();
    }

    /// <summary>
    /// Call this after the deck has changed, since the help, the header and the slots are all read
    /// from it.
    /// </summary>
    private void ShowEdit(AudioClip sound)
    {
        sounds.Play(sound);
        list.UpdateHelp();
        list.UpdateHeader();
        list.SetDeckCards();
    }

    private void Close(NAVSTATE handBack, AudioClip sound)
    {
        // The countdown stops once the screen is no longer requested, so what is left of this lock
        // still holds at the next opening.
        input.Lock();
        list.ClearFrame();
        global.navState = handBack;
        sounds.Play(sound);
        // Lets LateUpdate open the screen again at the next request.
        isUpdated = false;
    }
}

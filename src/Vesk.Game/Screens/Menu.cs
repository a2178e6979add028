using Vesk.Game.Input;
using Vesk.Game.Look;
using Vesk.Game.State;

namespace Vesk.Game.Screens;

public enum MenuAction { None, Confirm, Back }

/// <summary>The screen that lies over the title, if any, and the cursor of whichever list is in front.</summary>
public sealed class Menu(IGameState game, TitleScreen title, PlayerInput input, Sounds sounds)
{
    private Screen? overlay;

    public int cursor { get; private set; }

    /// <summary>The list that the cursor is in.</summary>
    public MenuScreen Current => overlay as MenuScreen ?? title;

    /// <summary>Enters a state with its screen in front, or the title if it has none, and the cursor on the first entry.</summary>
    public void Open(CardGameState state, Screen? screen = null)
    {
        overlay?.Root.Active = false;
        overlay = screen;
        overlay?.Root.Active = true;
        game.veskState = state;
        cursor = 0;
        Current.Redraw(cursor);
        input.Lock();
    }

    /// <summary>The same, with the sound of a choice that leads on.</summary>
    public void Advance(CardGameState state, Screen? screen = null)
    {
        sounds.Play(Sounds.menuConfirm);
        Open(state, screen);
    }

    /// <summary>The same, with the sound of a screen being left.</summary>
    public void Retreat(CardGameState state, Screen? screen = null)
    {
        sounds.Play(Sounds.menuCancel);
        Open(state, screen);
    }

    public void Refuse()
    {
        sounds.Play(Sounds.menuCancel);
        input.Lock();
    }

    /// <summary>Moves the cursor by hover and axis. A move swallows a confirm or a back of the same frame.</summary>
    public MenuAction Navigate(bool confirm)
    {
        int count = Current.List.Count;
        if (input.TakeSlotHover(count) is { } hovered)
            MoveTo(hovered, byHover: true);
        if (input.VerticalStep != 0)
            MoveTo((cursor + input.VerticalStep + count) % count);

        if (input.IsLocked)
            return MenuAction.None;
        return confirm ? MenuAction.Confirm : input.Back ? MenuAction.Back : MenuAction.None;
    }

    private void MoveTo(int entry, bool byHover = false)
    {
        cursor = entry;
        Current.Redraw(cursor);
        sounds.Play(Sounds.menuClick);
        input.LockAfterMove(byHover);
    }
}

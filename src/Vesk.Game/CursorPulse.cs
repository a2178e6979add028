/*
 * Fades the cursor glass that belongs to the current game state, one step per call. Step picks the
 * glass, and Pulse writes its opacity and then advances it. All cursors share one brightness and
 * direction, so a change of screen carries on the same breath.
 */
using Vesk.Game.Look;
using Vesk.Game.Match;
using Vesk.Game.Screens;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game;

/// <summary>Makes the cursor of the current state breathe.</summary>
public sealed class CursorPulse(CardScene scene, Menu menu, PlayerTurn playerTurn)
{
    // Opacities in hundredths.
    private const float Dimmest = 10, Brightest = 30, Pace = 0.5f;

    private static readonly Color SkillYellow = new(1, 1, 0.2f);

    private float cursorFlash;
    private float cursorDir = 1;

    public void Step(CardGameState state)
    {
        switch (state)
        {
            case CardGameState.deckchoose or CardGameState.manualchoose or CardGameState.manualCards:
                Pulse(scene.cardPicker.Glass, Color.White);
                break;
            case CardGameState.title or CardGameState.chooseCharacter or CardGameState.chooseOpponent
                or CardGameState.charBrowse or CardGameState.deckGame:
                Pulse(menu.Current.List.Glass, Color.White);
                break;
            // Reached only in states not named above, so menus and the collection take precedence
            // over the skill slot.
            case var _ when playerTurn.currCard == PlayerTurn.skillSlot:
                Pulse(scene.fullObj.Skill.Glass, SkillYellow);
                break;
        }
    }

    private void Pulse(CursorGlass glass, Color color)
    {
        glass.Color = color.WithAlpha(cursorFlash / 100);
        cursorFlash += cursorDir;
        // Between the limits the direction is kept. From 10 to 30 takes 40 steps of 0.5, and as
        // many back.
        cursorDir = cursorFlash <= Dimmest ? Pace : cursorFlash >= Brightest ? -Pace : cursorDir;
    }
}

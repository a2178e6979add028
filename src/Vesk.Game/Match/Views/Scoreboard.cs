/*
 * Keeps the two scores last shown, as numbers and as labels. Show writes both forms together so
 * that they agree, whether the figures come from the board or from a reset to Deck.Size.
 */
using Vesk.Game.Look;
using Vesk.Game.Rules;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Views;

/// <summary>The scores as shown, which catch up with the board after each comparison has been seen.</summary>
public sealed class Scoreboard(SceneObject table)
{
    private static readonly TextStyle Style = Theme.Display with { FontSize = 64, Outline = 0.045f };

    private readonly Label playerLabel = table.Add(new Label("Player Score", Style, $"{Deck.Size}") { vertex2 = Theme.PlayerBlue }.At(-416, -292));
    private readonly Label foeLabel = table.Add(new Label("Foe Score", Style, $"{Deck.Size}") { vertex2 = Theme.FoeRed }.At(416, -292));

    /// <summary>
    /// Can lag behind board.Score while a comparison is shown, as Placement refreshes it
    /// afterwards.
    /// </summary>
    public int playerScore { get; private set; } = Deck.Size;

    public int foeScore { get; private set; } = Deck.Size;

    /// <summary>
    /// Counts afresh, so repeating it does no harm.
    /// </summary>
    public void RefactorScores(Board board) => Show(board.Score(OWNERTYPE.Player), board.Score(OWNERTYPE.Opponent));

    public void ResetScores() => Show(Deck.Size, Deck.Size);

    private void Show(int player, int foe)
    {
        (playerScore, foeScore) = (player, foe);
        (playerLabel.Text, foeLabel.Text) = ($"{player}", $"{foe}");
    }
}

namespace Vesk.Game.Rules;

/// <summary>Which card a comparison turns over, and to whose side.</summary>
public enum CardFlip
{
    AttackerToPlayer = -2,
    DefenderToPlayer = -1,
    None = 0,
    DefenderToOpponent = 1,
    AttackerToOpponent = 2,
}

/// <summary>What happened in one step of a chain. The change of side, if any, is already on the board.</summary>
/// <param name="Side">The attacker's side towards the defender, which names the four corners.</param>
public sealed record Comparison(int OffSquare, int DefSquare, Side Side, Clash Clash, CardFlip cardFlip);

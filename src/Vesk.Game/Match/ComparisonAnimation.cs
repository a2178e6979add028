using System.Globalization;
using System.Numerics;
using Vesk.Game.Look;
using Vesk.Game.Rules;
using Vesk.Game.State;

namespace Vesk.Game.Match;

public enum CompareState { none, enlarging, pause, flipping, shrinking }

/// <summary>Shows one comparison: the four numbers grow and take their colours, a card turns over, and the numbers shrink.</summary>
public sealed class ComparisonAnimation
{
    // How far each phase's clock advances in a fixed step. A phase ends when its clock passes 1.
    private const float EnlargeRate = 0.07f, PauseRate = 0.04f, FlipRate = 0.06f, ShrinkRate = 0.09f;

    private const int Growth = 10;

    // The art swells as it turns, jumps to its largest at half-time and settles again.
    private const float SwellRate = 0.6f, LargestArt = 0.86f;

    private readonly Comparison comparison;
    private readonly VeskCardData attackingCard;
    private readonly CardFace attacker, defender;
    private readonly Side side;
    private readonly Sounds sounds;
    private float placeTime;

    public ComparisonAnimation(Comparison comparison, VeskCardData attackingCard, CardFace attacker, CardFace defender, Sounds sounds)
    {
        (this.comparison, this.attackingCard, this.sounds) = (comparison, attackingCard, sounds);
        (this.attacker, this.defender, side) = (attacker, defender, comparison.Side);
        AddElemCounter(side.Own1, comparison.Clash.Attack1);
        AddElemCounter(side.Own2, comparison.Clash.Attack2);
    }

    public CompareState compare { get; private set; } = CompareState.enlarging;

    /// <summary>One fixed step. The phases fall through: when one ends, the next makes its first step at once.</summary>
    public void Step()
    {
        if (compare == CompareState.enlarging)
            Enlarge();
        if (compare == CompareState.pause && Advance(PauseRate))
            Enter(comparison.cardFlip == CardFlip.None ? CompareState.shrinking : CompareState.flipping);
        if (compare == CompareState.flipping)
            Flip();
        if (compare == CompareState.shrinking)
            Shrink();
    }

    private static void FlipCard(CardFace face, OWNERTYPE to, float t)
    {
        face.SetTurning(t < 1);
        if (t >= 1)
        {
            face.Wear(to);
            return;
        }

        // Half a turn mirrors the art, which is just what tells the two looks apart.
        float scale = t <= 0.5f ? CardFace.ArtScale + SwellRate * t : LargestArt - SwellRate * (t - 0.5f);
        face.Image.Scale = new Vector2(to == OWNERTYPE.Player ? -scale : scale, scale);
        face.Image.Turn = t * 180;
    }

    private void Enlarge()
    {
        SizeNumbers(CardFace.NumberSize + (int)(placeTime * Growth));
        if (!Advance(EnlargeRate))
            return;

        CardFace.ShowClash(attacker, defender, side, comparison.Clash);
        Enter(CompareState.pause);
    }

    private void Flip()
    {
        if (placeTime <= FlipRate)
            sounds.Play(Sounds.cardTurn);

        bool over = Advance(FlipRate);
        var face = comparison.cardFlip is CardFlip.AttackerToPlayer or CardFlip.AttackerToOpponent ? attacker : defender;
        FlipCard(face, comparison.cardFlip < 0 ? OWNERTYPE.Player : OWNERTYPE.Opponent, placeTime);
        if (over)
            Enter(CompareState.shrinking);
    }

    private void Shrink()
    {
        if (placeTime == 0)
        {
            CardFace.ShowClash(attacker, defender, side, default);
            RemoveElemCounter(side.Own1);
            RemoveElemCounter(side.Own2);
        }

        SizeNumbers(CardFace.NumberSize + Growth - (int)(placeTime * Growth));
        if (!Advance(ShrinkRate))
            return;

        SizeNumbers(CardFace.NumberSize);
        Enter(CompareState.none);
    }

    private bool Advance(float rate) => (placeTime += rate) > 1;

    private void Enter(CompareState phase) => (compare, placeTime) = (phase, 0);

    private void SizeNumbers(int fontSize)
    {
        attacker.Number(side.Own1).FontSize = attacker.Number(side.Own2).FontSize = fontSize;
        defender.Number(side.Facing1).FontSize = defender.Number(side.Facing2).FontSize = fontSize;
    }

    /// <summary>Shows a corner with every bonus counted in.</summary>
    private void AddElemCounter(Corner which, float attackNumber) =>
        attacker.Number(which).Text = comparison.Clash.IsFlood ? "★" : attackNumber.ToString(CultureInfo.InvariantCulture);

    private void RemoveElemCounter(Corner which) => attacker.Number(which).Text = $"{attackingCard[which]}";
}

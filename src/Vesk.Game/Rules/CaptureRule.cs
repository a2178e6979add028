using Vesk.Game.State;

namespace Vesk.Game.Rules;

/// <summary>How a pair of numbers, or a whole clash, went for the attacker.</summary>
public enum Verdict { Lost = -1, Even = 0, Won = 1 }

/// <summary>Two cards meeting at two pairs of corners: the attacker's numbers with all bonuses, against the defender's as printed.</summary>
public readonly record struct Clash(float Attack1, float Attack2, int Defence1, int Defence2)
{
    public Verdict First => (Verdict)Math.Sign(Attack1 - Defence1);

    public Verdict Second => (Verdict)Math.Sign(Attack2 - Defence2);

    public bool IsFlood => Attack1 == CaptureRule.Flood;

    /// <summary>It takes both pairs to capture or to lose.</summary>
    public Verdict Outcome => First == Second ? First : Verdict.Even;
}

/// <summary>The one rule by which two cards are compared.</summary>
public static class CaptureRule
{
    public const float ElementAdvantage = 1.5f;

    /// <summary>What Syx's flood makes of both numbers against a Nox card.</summary>
    public const float Flood = 100;

    /// <summary>Fire and Ice each have the advantage when attacking the other, and so have Sky and Nox.</summary>
    public static bool ElementalBonus(VeskCardData attack, VeskCardData defend, Skill skill) =>
        skill == Skill.sTox || (attack.Element, defend.Element)
            is (CARDELEMTYPE.Fire, CARDELEMTYPE.Ice) or (CARDELEMTYPE.Ice, CARDELEMTYPE.Fire)
            or (CARDELEMTYPE.Sky, CARDELEMTYPE.Nox) or (CARDELEMTYPE.Nox, CARDELEMTYPE.Sky);

    /// <param name="side">The side of the attacker on which the defender lies.</param>
    public static Clash Compare(VeskCardData attack, VeskCardData defend, Side side, Skill skill = Skill.None, float lawBonus = 0)
    {
        var (defence1, defence2) = (defend[side.Facing1], defend[side.Facing2]);
        if (skill == Skill.sSyx && defend.Element == CARDELEMTYPE.Nox)
            return new Clash(Flood, Flood, defence1, defence2);

        float bonus = (ElementalBonus(attack, defend, skill) ? ElementAdvantage : 0) + lawBonus;
        return new Clash(attack[side.Own1] + bonus, attack[side.Own2] + bonus, defence1, defence2);
    }
}

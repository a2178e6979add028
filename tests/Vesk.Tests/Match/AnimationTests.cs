/*
 * Runs two animations one fixed step at a time and compares the whole course of each, so a change
 * of a single step fails. The comparison starts from a real move on a small board, with a face for
 * each of the two cards. No clock takes part: time is the number of Step or FixedUpdate calls.
 */
using Vesk.Game;
using Vesk.Game.Look;
using Vesk.Game.Match;
using Vesk.Game.Match.Effects;
using Vesk.Game.Rules;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Match;

public class AnimationTests
{
    [Theory]
    [InlineData(". O10", 24, Skill.None, "6.5", 17, 2)]
    [InlineData(". O30", 4, Skill.sSyx, "★", 17, 2)]
    [InlineData(". O8", 24, Skill.None, "5", 1, 0)]
    public void AComparisonGrowsPausesTurnsAndShrinksInItsExactSteps(string drawing, int card, Skill skill, string shown, int flipSteps, int turnSounds)
    {
        // Square 0 is empty and the opponent's card is on square 1. The single hand card goes to
        // square 0, which gives exactly one comparison.
        var board = Fixture.Board(drawing, player: [card]);
        var comparison = board.Play(OWNERTYPE.Player, new AIMOVE(0, 0), skill).Single();
        var attacker = new CardFace("Attacker").FillCardFace(board[0]);
        var defender = new CardFace("Defender").FillCardFace(board[1]).Wear(OWNERTYPE.Opponent);
        var audio = new RecordingAudio();
        var animation = new ComparisonAnimation(comparison, board[0], attacker, defender, new Sounds(Fixture.NewGame(), audio));
        var number = attacker.Number(Corner.TopRight);

        List<(int Size, string Text, bool Coloured, bool Masked)> steps = [];
        while (animation.compare != CompareState.none)
        {
            animation.Step();
            // Recorded after the step, so the first entry shows what step 1 did.
            steps.Add((number.FontSize, number.Text, defender.Number(Corner.BottomLeft).Color == new Color(1, 0.3f, 0.4f), defender.Root.MaskEnabled));
        }

        // The pause takes in the flip: 23 + 17 - 1 = 39 steps with a turn, 23 without. With 15
        // steps before and 12 after, that makes 66 or 50.
        int held = 23 + flipSteps - 1;
        Assert.Equal(
            [80, 80, 81, 82, 82, 83, 84, 84, 85, 86, 87, 87, 88, 89, 89, .. Enumerable.Repeat(89, held), 90, 90, 89, 88, 87, 86, 85, 84, 83, 82, 81, 80],
            steps.Select(step => step.Size));
        Assert.Equal(
            [.. Enumerable.Repeat(shown, 15 + held), .. Enumerable.Repeat($"{board[0].TopRight}", 12)],
            steps.Select(step => step.Text));
        // The colour lasts one step longer than the pause. The mask is on for 16 steps of a turn
        // and never without one.
        Assert.Equal((1 + held, flipSteps - 1), (steps.Count(step => step.Coloured), steps.Count(step => step.Masked)));
        Assert.Equal(Enumerable.Repeat(Sounds.cardTurn, turnSounds), audio.Played);
    }

    [Fact]
    public void TheGlowFirstShowsOnStep82For13StepsAndRepeatsEvery94()
    {
        var image = new Image("Hover", null, 1, 1);
        var glow = new HoverGlow(image);
        var lit = Enumerable.Range(1, 200).Where(_ =>
        {
            glow.FixedUpdate();
            return image.Color.A > 0;
        });

        // Lit on steps 82 to 94 and 176 to 188; a third glow would start at 270, past the 200
        // steps taken.
        Assert.Equal([.. Enumerable.Range(82, 13), .. Enumerable.Range(82 + 94, 13)], lit.ToList());
    }
}

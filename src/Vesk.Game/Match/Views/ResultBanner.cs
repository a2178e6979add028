/*
 * Builds the result banner once and refills it for each finished match. Show sets the headline,
 * warning, reward and prize cards, ShowPrompt later adds the line to continue, and Hide puts it
 * all away. The parts hang from two separate objects, shadow and victory, which must be switched
 * and moved together.
 */
using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Views;

/// <summary>The banner over a finished match, with whatever it has won the player.</summary>
public sealed class ResultBanner
{
    private const float BandHeight = 170;
    private const float PrizePitch = CardFace.Size + 24;

    private readonly Image shadow;
    private readonly Image band;
    private readonly Label prompt;
    private readonly Label victory;
    private readonly Image rewardShadow;
    private readonly Label reward;
    private readonly WarningLine warning;
    /// <summary>
    /// Two faces are reused for each result, so a prize shows at most two cards.
    /// </summary>
    private readonly CardFace[] prizes = [new("Prize 1"), new("Prize 2")];

    public ResultBanner(SceneObject table)
    {
        shadow = table.Add(new Image("Shadow", Theme.Veil, Canvas.Width, Canvas.Height) { Color = Color.White.WithAlpha(0.75f) });
        band = shadow.Add(new Image("Band", Theme.Panel with { CornerRadius = 0, BorderWidth = 2.5f }, Canvas.Width + 20, BandHeight));
        prompt = band.Add(new Label("Prompt", Theme.Caption, Theme.ContinuePrompt).At(0, -58));
        warning = new WarningLine(shadow, 0, -366);

        victory = table.Add(new Label("Victory", Theme.Display with { FontSize = 84, Outline = 0.035f }));
        rewardShadow = victory.Add(new Image("Shadow", Theme.Panel, 760, 300).At(0, -270));
        reward = victory.Add(new Label("Reward", Theme.Subheading.WrappedAt(720) with { FontSize = 22 }).At(0, -364));
        foreach (var prize in prizes)
            victory.Add(prize.Root);
    }

    public void Show(string headline, Color tint, Prize prize, string saveWarning)
    {
        shadow.Active = victory.Active = true;
        // Stays hidden until ShowPrompt, even if an earlier result had shown it.
        prompt.Active = false;
        (victory.Text, victory.vertex2) = (headline, tint);
        warning.Show(saveWarning);
        reward.Text = prize.Text;
        // Set before the band is placed, because its height depends on this.
        rewardShadow.Enabled = prize.Text.Length > 0;

        // The banner moves up to make room for a prize.
        band.At(0, rewardShadow.Enabled ? 185 : 0);
        // The headline is no child of the band, so it has to follow: to 203 with a prize, to 18
        // without.
        victory.At(0, band.Position.Y + 18);

        foreach (var (i, face) in prizes.Index())
        {
            // Switching off the unused faces also removes an earlier prize. One card sits in the
            // middle, two at -0.5 and 0.5 of PrizePitch.
            face.Root.Active = i < prize.Cards.Length;
            if (face.Root.Active)
                face.FillCardFace(new VeskCardData(prize.Cards[i])).Root.At((i - (prize.Cards.Length - 1) / 2f) * PrizePitch, -222);
        }
    }

    /// <summary>
    /// Repeating the call changes nothing.
    /// </summary>
    public void ShowPrompt() => prompt.Active = true;

    public void Hide() => shadow.Active = victory.Active = false;
}

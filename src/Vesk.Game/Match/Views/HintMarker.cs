using Vesk.Game.Look;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Views;

/// <summary>The marker that suggests a square to a player who hesitates, and the countdown to it.</summary>
public sealed class HintMarker
{
    private const int hintTimerMax = 400;

    // The moves are rated while the timer is in this range, well before the marker shows. The last rating stands.
    private const int FirstRating = 99, LastRating = 91;

    private const float Dimmest = 0.05f, Brightest = 0.2f, Pace = 0.01f;

    private static readonly Color blue = new(0, 171 / 255f, 1, 0.01f);
    private static readonly Color PulseBlue = new(0, 0.67f, 1);

    private readonly Image hintCard;
    private readonly Image image;
    private int hintTimer = hintTimerMax;
    private float hintFlash;
    private int hintFlashDir = 1;

    public HintMarker(SceneObject table)
    {
        const float size = CardFace.Size - 4;
        var pane = new Plate(13, Color.White);
        hintCard = table.Add(new Image("Hint", pane, size, size) { Active = false, Color = blue });
        image = hintCard.Add(new Image("Image", pane, size, size) { Color = blue });
        hintCard.Add(new Image("Overlay", pane, size, size) { Color = blue });

        // The pulse alone is faint, so a steady frame and a star make the square plain.
        var light = Color.Hex(0x8FDCFF);
        var frame = new Plate(13, Color.Clear) { Border = light, BorderWidth = 3, Halo = PulseBlue, HaloWidth = 12 };
        hintCard.Add(new Image("Frame", frame, size, size));
        hintCard.Add(new Image("Star", Art.Spark, 64, 64) { Color = light });
    }

    /// <summary>The square to suggest, once one has been rated.</summary>
    public int? hintSlot { get; set; }

    /// <summary>Hides the marker and starts the wait anew.</summary>
    public void Restart()
    {
        hintTimer = hintTimerMax;
        HideHintSquare();
    }

    public void HideHintSquare()
    {
        (hintSlot, hintFlash, hintFlashDir) = (null, 0, 1);
        hintCard.Active = false;
    }

    /// <summary>One step of hesitation. Returns true on the steps on which the moves are to be rated.</summary>
    public bool CountDown()
    {
        if (hintTimer > 0 && --hintTimer == 0)
            PlaceHintSquare();
        return hintTimer is >= LastRating and <= FirstRating;
    }

    public void Pulse()
    {
        if (!hintCard.Active)
            return;

        hintFlashDir = hintFlash < Dimmest ? 1 : hintFlash > Brightest ? -1 : hintFlashDir;
        hintFlash += hintFlashDir * Pace;
        image.Color = PulseBlue.WithAlpha(hintFlash);
    }

    private void PlaceHintSquare()
    {
        if (hintSlot is not { } square)
            return;

        hintCard.Active = true;
        hintCard.Position = Table.PlaceOf(square);
    }
}

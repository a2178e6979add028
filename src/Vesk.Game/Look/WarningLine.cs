using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>A line of bad news on a strip across the top of the screen, there only while it has something to say.</summary>
public sealed class WarningLine
{
    private const float Height = 30;

    private readonly Image strip;
    private readonly Label line;

    public WarningLine(SceneObject parent)
    {
        var ground = new Plate(0, Color.Hex(0x4A1418), Color.Hex(0x300D10)) { Border = Theme.DeepGold };
        strip = parent.Add(new Image("Warning", ground, Canvas.Width + 20, Height + 4) { Active = false }.At(0, (Canvas.Height - Height) / 2 + 2));
        line = strip.Add(new Label("Text", Theme.Caption with { Ink = Theme.Ivory, MaxWidth = Canvas.Width - 40 }).At(0, -2));
    }

    public void Show(string text) => (line.Text, strip.Active) = (text, text.Length > 0);
}

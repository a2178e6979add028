using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>A line of bad news on a red plate, there only while it has something to say.</summary>
public sealed class WarningLine
{
    private const float Width = 940, Height = 26;

    private static readonly Plate Ground = new(Height / 2, Color.Hex(0x6A1C20), Color.Hex(0x481216)) { Border = Theme.DeepGold };

    private readonly Image plate;
    private readonly Label line;

    public WarningLine(SceneObject parent, float x, float y)
    {
        plate = parent.Add(new Image("Warning", Ground, Width, Height) { Active = false }.At(x, y));
        line = plate.Add(new Label("Text", Theme.Caption with { Ink = Theme.Ivory, MaxWidth = Width - Height }));
    }

    public bool IsShown => plate.Active;

    public void Show(string text) => (line.Text, plate.Active) = (text, text.Length > 0);
}

namespace Vesk.Platform.Scenes;

/// <summary>A text, which may hold <see cref="Markup"/>, placed against the object's position by its style.</summary>
public sealed class Label : Graphic
{
    private TextBlock block;

    public Label(string name, TextStyle style, string text = "") : base(name)
    {
        block = new TextBlock(text, style);

        // Only a host can measure text. One letter's size is enough to tell when a label has left the canvas.
        Size = new(style.FontSize);
    }

    public string Text
    {
        get => block.Text;
        set => block = value == Text ? block : block with { Text = value };
    }

    public int FontSize
    {
        get => block.Style.FontSize;
        set => block = value == FontSize ? block : block with { Style = block.Style with { FontSize = value } };
    }

    public override Sprite? Content => Text.Length > 0 ? block : null;
}

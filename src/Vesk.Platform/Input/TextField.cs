namespace Vesk.Platform.Input;

/// <summary>A line of text that is edited at its end and takes only certain characters.</summary>
public sealed class TextField(string text, int maxLength, Func<char, bool> accepts)
{
    public string Text { get; private set; } = text;

    public void Type(string typed) => Text = string.Concat((Text + typed).Where(accepts).Take(maxLength));

    public void Backspace() => Text = Text[..Math.Max(0, Text.Length - 1)];

    /// <summary>Replaces the whole line, which is what someone who pastes into so short a field means.</summary>
    public void Paste(string pasted)
    {
        Text = "";
        Type(pasted);
    }
}

namespace Vesk.Platform.Input;

/// <summary>A line of text that is edited at its end and takes only certain characters.</summary>
public sealed class TextField(string defaultText, int maxLength, Func<char, bool> accepts)
{
    private string? edited;

    public string Text => edited ?? defaultText;

    /// <summary>The first character typed replaces a default that has not been touched.</summary>
    public void Type(string typed)
    {
        if (typed.Any(accepts))
            edited = string.Concat((edited + typed).Where(accepts).Take(maxLength));
    }

    public void Backspace() => edited = Text[..Math.Max(0, Text.Length - 1)];

    /// <summary>Replaces the whole line, which is what someone who pastes into so short a field means.</summary>
    public void Paste(string pasted)
    {
        edited = "";
        Type(pasted);
    }
}

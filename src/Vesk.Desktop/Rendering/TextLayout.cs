using System.Text.RegularExpressions;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

/// <summary>A word with the blanks that follow it, and how far into its line it starts.</summary>
internal readonly record struct PlacedWord(TextRun Run, float X);

internal sealed record TextLine(List<PlacedWord> Words, float Width);

/// <summary>Breaks marked-up text into lines.</summary>
internal static partial class TextLayout
{
    public static List<TextLine> Break(string text, float wrapAt, Func<string, float> measure)
    {
        List<TextLine> lines = [];
        List<PlacedWord> words = [];
        float x = 0, inkWidth = 0;

        TextRun[] pieces = [.. Markup.Parse(text).SelectMany(run => Words().Matches(run.Text).Select(word => run with { Text = word.Value }))];
        foreach (var (i, piece) in pieces.Index())
        {
            bool afterBlank = x > inkWidth;
            if (piece.Text == "\n" || (afterBlank && x + measure(WordFrom(i)) > wrapAt))
                EndLine();
            if (piece.Text == "\n")
                continue;

            words.Add(new PlacedWord(piece, x));
            inkWidth = x + measure(piece.Text.TrimEnd());
            x += measure(piece.Text);
        }

        EndLine();
        return lines;

        // A word whose colour changes midway is several pieces, and is never broken between them.
        string WordFrom(int first) => string.Concat(pieces.Skip(first).SelectMany(piece => piece.Text).TakeWhile(c => !char.IsWhiteSpace(c)));

        void EndLine()
        {
            lines.Add(new TextLine(words, inkWidth));
            (words, x, inkWidth) = ([], 0, 0);
        }
    }

    [GeneratedRegex(@"\n|[^ \n]+ *| +")]
    private static partial Regex Words();
}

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

        foreach (var run in Markup.Parse(text))
        {
            foreach (string word in Words().Matches(run.Text).Select(match => match.Value))
            {
                // A change of colour inside a word is no place to break it.
                bool afterBlank = x > inkWidth;
                if (word == "\n" || (afterBlank && x + measure(word.TrimEnd()) > wrapAt))
                    EndLine();
                if (word == "\n")
                    continue;

                words.Add(new PlacedWord(run with { Text = word }, x));
                inkWidth = x + measure(word.TrimEnd());
                x += measure(word);
            }
        }

        EndLine();
        return lines;

        void EndLine()
        {
            lines.Add(new TextLine(words, inkWidth));
            (words, x, inkWidth) = ([], 0, 0);
        }
    }

    [GeneratedRegex(@"\n|[^ \n]+ *| +")]
    private static partial Regex Words();
}

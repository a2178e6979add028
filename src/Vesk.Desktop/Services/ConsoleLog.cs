/*
 * Writes information to standard output and errors, flattened to one line, to standard error.
 */
using Vesk.Platform.Hosting;

namespace Vesk.Desktop.Services;

internal sealed class ConsoleLog : ILog
{
    public void Info(string line) => Console.Out.WriteLine(line);

    public void Error(string line) => Console.Error.WriteLine(line.ReplaceLineEndings(" "));
}

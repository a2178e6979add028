/*
 * Runs the game with the parsed options, returning 0 after a normal close and 1 if it cannot
 * start.
 */
using Vesk.Desktop;
using Vesk.Desktop.Services;
using Vesk.Desktop.Windowing;

var errors = ErrorOutput.Open();
return Options.Parse(args, Console.Out, errors, options =>
{
    try
    {
        using var host = new DesktopHost(options, new ConsoleLog());
        host.Run();
        return 0;
    }
    catch (StartUpException error)
    {
        errors.WriteLine($"vesk: {error.Message}");
        return 1;
    }
});

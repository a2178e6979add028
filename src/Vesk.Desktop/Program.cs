using Vesk.Desktop;
using Vesk.Desktop.Services;
using Vesk.Desktop.Windowing;

return Options.Parse(args, Console.Out, Console.Error, options =>
{
    try
    {
        using var host = new DesktopHost(options, new ConsoleLog());
        host.Run();
        return 0;
    }
    catch (StartUpException error)
    {
        Console.Error.WriteLine($"vesk: {error.Message}");
        return 1;
    }
});

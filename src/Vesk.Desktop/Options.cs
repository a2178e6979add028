/*
 * Turns command-line arguments into an Options record and hands it to the caller's play function,
 * whose result becomes the exit code. Each option's text goes through Checked, which pairs a
 * parser that returns null on bad input with the wording of the error. Any parse error stops the
 * run before play is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vesk.Game;
using Vesk.Platform.Net.Transport;

namespace Vesk.Desktop;

/// <summary>The command line.</summary>
/// <param name="DataDir">Where the save lives; none means the system's per-user data folder.</param>
internal sealed record Options(string? DataDir, GameSettings Settings)
{
    private const int BadUsage = 2;
    private const int HttpPort = 80;

    /// <summary>Calls <paramref name="play"/> if the arguments ask for a game, and returns the exit code.</summary>
    public static int Parse(string[] args, TextWriter output, TextWriter errors, Func<Options, int> play)
    {
        var defaults = new GameSettings();
        // Blank text counts as an error; only leaving the option out gives the null that selects
        // the per-user folder.
        Option<string?> dataDir = new("--data-dir")
        {
            Description = "The folder of the save file. [default: your system's per-user data folder]",
            HelpName = "folder",
            CustomParser = Checked(text => string.IsNullOrWhiteSpace(text) ? null : text, "a folder"),
        };
        // The type must stay nullable: with a plain int, Checked could not see a null and bad
        // input would pass.
        Option<int?> port = new("--port")
        {
            Description = "The UDP port to host on, and to join when an address names none.",
            DefaultValueFactory = _ => defaults.Port,
            CustomParser = Checked(AsPort, "a number from 1 to 65535"),
        };
        // A text without a port is read with port 80, and one that cannot be parsed becomes null
        // and so an error.
        Option<string?> versionHost = new("--version-host")
        {
            Description = "The web server that is asked for the version file before online play opens.",
            HelpName = "host[:port]",
            DefaultValueFactory = _ => defaults.VersionHost,
            CustomParser = Checked(text => NetAddress.Parse(text, HttpPort)?.ToString(), "a host name or address, with or without a port"),
        };
        Option<Uri?> storeUrl = new("--store-url")
        {
            Description = "A page for the title's store button to open. Without it there is no button.",
            HelpName = "url",
            CustomParser = Checked(AsWebAddress, "an http or https address"),
        };

        RootCommand command = new("Vesk, a card game for two on a 4 x 4 board.") { dataDir, port, versionHost, storeUrl };
        command.SetAction(given => play(new Options(given.GetValue(dataDir), new GameSettings
        {
            Port = given.GetValue(port) ?? defaults.Port,
            VersionHost = given.GetValue(versionHost) ?? defaults.VersionHost,
            StoreUrl = given.GetValue(storeUrl),
        })));

        var parsed = command.Parse(args);
        // Without errors the library takes over, running play or printing the help. Its exception
        // handler is off so that what play throws reaches the caller.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });

        // Only the first error is shown, on one line.
        errors.WriteLine($"vesk: {first.Message} See --help.");
        return BadUsage;
    }

    private static int? AsPort(string text) => int.TryParse(text, out int number) && NetAddress.IsPort(number) ? number : null;

    private static Uri? AsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && GameSettings.IsWebAddress(url) ? url : null;

    /// <summary>
    /// Wraps a parser so that null becomes a parse error. For "--port abc", AsPort returns null,
    /// the error reads "--port takes a number from 1 to 65535, not 'abc'.", and Parse prints it and
    /// returns 2.
    /// </summary>
    private static Func<ArgumentResult, T?> Checked<T>(Func<string, T?> parse, string expected) => result =>
    {
        string text = result.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
            result.AddError($"{(result.Parent as OptionResult)?.Option.Name} takes {expected}, not '{text}'.");
        return value;
    };
}

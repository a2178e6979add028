/*
 * Tests the pieces of the desktop host that need no window: option parsing, the version request,
 * frame pacing and the fit of the canvas. The tests share no state. Time is injected where it
 * matters, as a stopped clock or a pair of delegates, so the three-second timeout and the
 * five-second stall pass at once.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using Vesk.Desktop;
using Vesk.Desktop.Services;
using Vesk.Desktop.Windowing;

namespace Vesk.Tests.Desktop;

public class HostServiceTests
{
    [Theory]
    [InlineData("--port", "0")]
    [InlineData("--port", "many")]
    [InlineData("--port")]
    [InlineData("--data-dir", "")]
    [InlineData("--version-host", "example.com/other?")]
    [InlineData("--store-url", "file:///bin/sh")]
    [InlineData("--colour")]
    public void ABadOptionIsOneLineAndNoGame(params string[] args)
    {
        var errors = new StringWriter();
        // The callback throws, so a bad option that still reached the game could not pass
        // unnoticed.
        Assert.NotEqual(0, Options.Parse(args, TextWriter.Null, errors, _ => throw new InvalidOperationException("The game was started.")));
        Assert.Contains(args[0], Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void OptionsReachTheGame() => Assert.Equal(7, Options.Parse(
        ["--data-dir", "here", "--port", "9", "--version-host", "::1", "--store-url", "https://example.com/"], TextWriter.Null, TextWriter.Null, options =>
        {
            Assert.Equal(("here", 9, "https://example.com/"), (options.DataDir, options.Settings.Port, $"{options.Settings.StoreUrl}"));
            // An IPv6 host needs brackets inside a URI, so "::1" has to become "[::1]".
            Assert.Equal("http://[::1]/ZOV/ver.txt", new Global(options.Settings.VersionHost).verC.AbsoluteUri);
            return 7;
        }));

    [Fact]
    public async Task TheVersionRequestIsARealGetAndGivesUpOnASilentServer()
    {
        // Port 0 lets the system pick a free port, and LocalEndpoint then carries it into the
        // request.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var clock = new StoppedClock();
        var request = new HttpWebClient(clock).Get(new Global($"{server.LocalEndpoint}").verC);

        using var caller = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("GET /ZOV/ver.txt HTTP/1.1", await new StreamReader(caller.GetStream()).ReadLineAsync());
        // The server reads but never answers, so the request may end only when the stopped clock
        // is moved on.
        Assert.False(request.IsCompleted);

        clock.Pass(TimeSpan.FromSeconds(3));
        await request.WaitAsync(TimeSpan.FromSeconds(30));
    }

    [Fact]
    public void FramesKeepTheirRateThroughRoughSleepsAndDoNotRaceAfterAStall()
    {
        long now = Stopwatch.Frequency;
        // Naps overrun by 4 ms. 301 calls span 300 intervals of 1/30 s, or 10 s; uncorrected
        // overruns would add 1.2 s.
        var pacer = new FramePacer(() => now, nap => now += (long)((nap.TotalSeconds + 0.004) * Stopwatch.Frequency));
        Assert.Equal(10, Enumerable.Range(0, 301).Sum(_ => pacer.WaitForNextFrame(30).TotalSeconds), tolerance: 0.01);

        // The first call absorbs the stall. The next must last a whole frame, 33.3 ms plus at most
        // the 4 ms overrun.
        now += 5 * Stopwatch.Frequency;
        pacer.WaitForNextFrame(30);
        Assert.InRange(pacer.WaitForNextFrame(30).TotalMilliseconds, 33, 38);
    }

    /// <summary>
    /// The canvas corner (-640, 400) must fall just inside the bars. At 1920x1080 the scale is 1080
    /// / 800 = 1.35, so the width is 1728 and each side bar 96. At 800x600 it is 0.625, so the
    /// height is 500 and each bar 50.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 96, 0)]
    [InlineData(800, 600, 0, 50)]
    public void TheCanvasIsCentredBetweenBars(int width, int height, int left, int top) =>
        Assert.InRange(Vector2.Distance(new(-640, 400), Viewport.Fit(width, height).ToCanvas(new(left, top))), 0, 0.01f);
}

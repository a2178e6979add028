/*
 * Tests the frame loop: fixed steps, the order of hooks, scene reloads, queued button reports and
 * the pointer's entry into objects. Apart from the clock test, the tests set up objects or input
 * on `loop`, run single frames and compare the outcome. `Probe` behaviours, coroutines and pointer
 * handlers write to the shared `calls` list, so its order is the order in which the loop ran them.
 * xUnit creates a new instance for each test, so both fields start fresh.
 */
using Vesk.Platform.Input;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Platform;

public class LoopTests
{
    private readonly GameLoop loop = new();
    private readonly List<string> calls = [];

    [Fact]
    public void ThirtyFramesMakeFiftyStepsAndAStallIsNotMadeUp()
    {
        var clock = new FixedClock();
        // 300 frames of 33.3334 ms make just over 10 s, which is 500 steps of 20 ms. With 333,333
        // ticks the sum would fall short of the last step.
        Assert.Equal(500, Enumerable.Range(0, 300).Sum(_ => clock.StepsFor(TimeSpan.FromTicks(333_334))));
        Assert.Equal(FixedClock.MaxStepsPerFrame, clock.StepsFor(TimeSpan.FromSeconds(10)));
        // The time cut off by the cap is discarded. If it were kept, this frame would run more
        // than one step.
        Assert.Equal(1, clock.StepsFor(TimeSpan.FromMilliseconds(20)));
    }

    [Fact]
    public void HooksRunInOrderAndOnlyOnActiveObjects()
    {
        Add("a");
        Add("b");
        // `c` is active itself but ends up under an inactive parent, so it is awakened and gets
        // none of the per-frame hooks.
        loop.Root.Add(new SceneObject("hidden") { Active = false }).Add(Add("c").Owner);

        loop.Frame(TimeSpan.FromMilliseconds(20));

        Assert.Equal("a.awake b.awake c.awake a.fixed b.fixed a.update b.update a.late b.late", string.Join(' ', calls));
    }

    [Fact]
    public void AReloadEndsAllButTheSurvivorsAndTheirRoutines()
    {
        var reply = new TaskCompletionSource();
        var (kept, dropped) = (Add("kept"), Add("dropped"));
        kept.Owner.SurvivesReload = true;
        loop.StartRoutine(kept, Routine("kept"));
        loop.StartRoutine(dropped, Routine("dropped"));
        loop.ReloadScene();
        loop.Frame(TimeSpan.Zero);
        Assert.DoesNotContain("kept.resumed", calls);

        calls.Clear();
        // Both routines wait on this one task, so a dropped routine that was still alive would
        // show itself now.
        reply.SetResult();
        loop.Frame(TimeSpan.Zero);
        // Routines resume between `Update` and `LateUpdate`. A frame of zero length makes no fixed
        // step, so none is listed.
        Assert.Equal(["kept.update", "kept.resumed", "kept.late"], calls);

        IEnumerator<Task> Routine(string name)
        {
            yield return reply.Task;
            calls.Add($"{name}.resumed");
        }
    }

    // Reports are d(own), u(p) and c(ancel), and a bar is a frame. Each frame shows as H(eld), R(eleased) or a dash.
    [Theory]
    [InlineData("d|||u||", "HHHR-")]
    [InlineData("du|||", "HR-")]
    [InlineData("du|du||||", "HRHR-")]
    [InlineData("d|ud|||", "HRHH")]
    [InlineData("d|uc||", "H--")]
    [InlineData("d|c|u|", "H--")]
    public void NoPressIsLostAndCancellingReleasesNothing(string reports, string expected)
    {
        // A frame takes in at most one change of the button. In "du|||" the first frame sees the
        // press and the second the release, which gives "HR-". Cancelling also discards waiting
        // reports, so "d|uc||" never shows an R.
        string seen = "";
        foreach (char report in reports)
        {
            if (report == '|')
            {
                loop.Frame(TimeSpan.Zero);
                seen += loop.Input[Button.btnA] switch { { Held: true } => 'H', { Released: true } => 'R', _ => '-' };
            }
            else if (report == 'c')
            {
                loop.Input.Cancel();
            }
            else
            {
                loop.Input.Report(Button.btnA, report == 'd');
            }
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void ThePointerEntersTheFrontMostObjectButNotWhileKeysAreInUse()
    {
        var back = Target("back");
        var front = Target("front");
        // The decoration is added last but has no hit area, so it must not keep the pointer from
        // the objects behind it.
        loop.Root.Add(new Image("decoration", null, 100, 100));

        loop.Input.ReportPointer(default);
        loop.Frame(TimeSpan.Zero);
        // The pointer is still inside `front`, so a second frame must not report another entry.
        loop.Frame(TimeSpan.Zero);
        front.Active = false;
        loop.Frame(TimeSpan.Zero);
        loop.Input.Report(Button.Down, down: true);
        // This shows `front` and hides `back`. The pointer would now enter `front` again, but the
        // key press has put the keys in use.
        back.Active = !(front.Active = true);
        loop.Frame(TimeSpan.Zero);

        Assert.Equal(["front", "back"], calls);

        SceneObject Target(string name) =>
            loop.Root.Add(new SceneObject(name) { HitArea = new Rect(-5, -5, 5, 5), PointerEntered = () => calls.Add(name) });
    }

    private Probe Add(string name) => loop.Add(new Probe(loop.Root.Add(new SceneObject(name)), calls));

    private sealed class Probe(SceneObject owner, List<string> calls) : Behaviour(owner)
    {
        public override void Awake() => calls.Add($"{Owner.Name}.awake");

        public override void FixedUpdate() => calls.Add($"{Owner.Name}.fixed");

        public override void Update() => calls.Add($"{Owner.Name}.update");

        public override void LateUpdate() => calls.Add($"{Owner.Name}.late");
    }
}

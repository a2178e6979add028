using Vesk.Platform.Input;
using Vesk.Platform.Scenes;

namespace Vesk.Platform.Loop;

/// <summary>Runs a scene. It has no window and no clock: whoever hosts it calls <see cref="Frame"/> and says how much time has passed.</summary>
public sealed class GameLoop
{
    private readonly List<Behaviour> behaviours = [];
    private readonly List<(Behaviour Starter, IEnumerator<Task> Steps)> routines = [];
    private readonly FixedClock clock = new();
    private readonly PointerEvents pointer;
    private bool reloadRequested;

    public GameLoop() => pointer = new PointerEvents(Input, Root);

    /// <summary>A reload has emptied the scene, which is now to be filled again.</summary>
    public event Action? SceneCleared;

    public SceneObject Root { get; } = new("Scene");

    public InputState Input { get; } = new();

    /// <summary>How many frames a second the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Wakes a behaviour. From then on its hooks run after those of the behaviours added before it.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Awake();
        return behaviour;
    }

    /// <summary>Runs a routine's first step now, and each further one once the task that it yielded is done. It ends with its starter.</summary>
    public void StartRoutine(Behaviour starter, IEnumerator<Task> steps)
    {
        if (steps.MoveNext())
            routines.Add((starter, steps));
    }

    /// <summary>Loads the scene afresh once this frame is over.</summary>
    public void ReloadScene() => reloadRequested = true;

    public void Frame(TimeSpan elapsed)
    {
        Input.BeginFrame();
        for (int steps = clock.StepsFor(elapsed); steps > 0; steps--)
            Run(static behaviour => behaviour.FixedUpdate());

        pointer.Deliver();
        Run(static behaviour => behaviour.Update());
        ResumeRoutines();
        Run(static behaviour => behaviour.LateUpdate());

        if (reloadRequested)
            Reload();
        behaviours.RemoveAll(static behaviour => behaviour.Owner.IsDestroyed);
    }

    private void Reload()
    {
        reloadRequested = false;
        foreach (var child in Root.Children.Where(child => !child.SurvivesReload).ToList())
            child.Destroy();
        SceneCleared?.Invoke();
    }

    private void Run(Action<Behaviour> hook)
    {
        // A behaviour that a hook adds waits for the next round.
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            if (behaviours[i].IsRunning)
                hook(behaviours[i]);
        }
    }

    private void ResumeRoutines()
    {
        for (int i = routines.Count - 1; i >= 0; i--)
        {
            var (starter, steps) = routines[i];
            if (starter.Owner.IsDestroyed || (steps.Current.IsCompleted && !steps.MoveNext()))
            {
                steps.Dispose();
                routines.RemoveAt(i);
            }
        }
    }
}

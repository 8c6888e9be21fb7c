using System.Reflection;

namespace Halvorin.Platform;

/// <summary>Runs one scene at a time, in fixed steps. It knows nothing of the window.</summary>
public abstract class Stage
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    readonly SceneObject top;
    readonly List<Component> unstarted = [], updating = [], updatingLate = [], animating = [];
    readonly Dictionary<Type, List<Component>[]> phasesOfType = [];
    readonly List<(SceneObject Thing, long Due)> doomed = [];
    readonly List<Tween> tweens = [];
    readonly Painter painter;
    string? requestedScene;
    int channels;

    protected Stage(Services services, int seed)
    {
        Services = services;
        Keys = new(services.Saved, services.Log);
        Random = new(seed);
        Cosmetic = new(~seed);
        Listener = new(services.Speaker);
        Routines = new(this);
        Input = new(this);
        painter = new(this);
        top = SceneObject.RootOf(this, "");
        Scenery = top.Add(new SceneObject("scene"));
        Survivors = top.Add(new SceneObject("survivors"));
    }

    /// <summary>Raised after a scene has woken and started.</summary>
    public event Action<string>? SceneLoaded;

    public Services Services { get; }
    public KeyValueStore Keys { get; }
    public Input Input { get; }
    public AudioListener Listener { get; }
    public Camera Camera { get; private set; } = new();

    /// <summary>The generator of the rules: one seed and one input give one game.</summary>
    public Random Random { get; }

    /// <summary>The generator for looks and sounds, so that they never change how a game goes.</summary>
    public Random Cosmetic { get; }

    public string SceneName { get; private set; } = "";

    /// <summary>The parent of everything that goes with the scene.</summary>
    public SceneObject Scenery { get; private set; }

    /// <summary>The parent of everything that outlives scene loads.</summary>
    public SceneObject Survivors { get; }

    /// <summary>1 while the game runs, 0 while it is paused.</summary>
    public int TimeScale { get; set; } = 1;

    /// <summary>Something covers the whole game, so game time stands still whatever the time scale.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>The game time that this step covers: one step's worth, or 0.</summary>
    public float DeltaTime { get; private set; }

    public long Steps { get; private set; }

    /// <summary>The steps in which game time has passed.</summary>
    public long GameSteps { get; private set; }

    public float Time => GameSteps * StepSeconds;

    internal Routines Routines { get; }

    /// <summary>Whole steps in so many seconds, rounded up but for the error of the float.</summary>
    public static int StepsIn(float seconds) => (int)Math.Ceiling(seconds * (double)StepsPerSecond - 1e-3);

    /// <summary>Replaces the scene at the head of the next step.</summary>
    public void LoadScene(string name) => requestedScene = name;

    public void ReloadScene() => LoadScene(SceneName);

    public void Step()
    {
        Steps++;
        DeltaTime = TimeScale > 0 && !IsSuspended ? StepSeconds : 0;
        if (DeltaTime > 0) GameSteps++;

        if (requestedScene is not null) Load(requestedScene);
        StartNewComponents();
        Input.Deliver();
        Run(updating, component => component.Update());
        Run(updatingLate, component => component.LateUpdate());
        Routines.RunDue();
        Run(animating, component => component.Animate());
        AdvanceTweens();
        DestroyDoomed();
        Save();
    }

    public void Draw(ICanvas canvas) => painter.Paint(top, canvas);

    /// <summary>Ends the run: every component gets its last word, and what that changed is saved.</summary>
    public void Close()
    {
        Scenery.DestroyNow();
        Survivors.DestroyNow();
        Save();
    }

    /// <summary>The first shown object with this name, or at the end of a path that begins with one.</summary>
    public SceneObject? Find(string path) => Find(top, path);

    /// <summary>The first shown object with this tag.</summary>
    public SceneObject? FindWithTag(string tag) => FindWithTag(top, tag);

    /// <summary>Every shown object, in tree order.</summary>
    public IEnumerable<SceneObject> Shown() => top.Tree().Where(thing => thing.IsShown);

    /// <summary>Maps a space to the screen as the camera now stands.</summary>
    public Matrix3x2 ToScreen(Space space) => space == Space.World
        ? Screen.Projection(Camera.Position, Camera.OrthographicSize)
        : Screen.Projection(Vector2.Zero, Ui.ScreenSize.Y / 2);

    public Vector2 FromScreen(Vector2 pixel, Space space) =>
        Matrix3x2.Invert(ToScreen(space), out var back) ? Vector2.Transform(pixel, back) : default;

    /// <summary>The point of another space that lies at the same place on screen as the object.</summary>
    public Vector2 PlaceOf(SceneObject thing, Space space) =>
        FromScreen(Vector2.Transform(thing.WorldPosition, ToScreen(thing.Space)), space);

    /// <summary>Makes the objects of the scene of this name.</summary>
    protected abstract SceneObject Build(string scene);

    internal SceneObject Top => top;

    internal int NewChannel() => ++channels;

    internal void AwaitStart(Component component) => unstarted.Add(component);

    internal void Doom(SceneObject thing, float delay) => doomed.Add((thing, GameSteps + StepsIn(delay)));

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Signs a component up for those per-frame calls that it overrides.</summary>
    internal void Enlist(Component component)
    {
        Type type = component.GetType();
        if (!phasesOfType.TryGetValue(type, out var phases)) phasesOfType[type] = phases = [.. PhasesOf(type)];
        foreach (List<Component> phase in phases) phase.Add(component);
    }

    IEnumerable<List<Component>> PhasesOf(Type type)
    {
        if (Overrides(nameof(Component.Update))) yield return updating;
        if (Overrides(nameof(Component.LateUpdate))) yield return updatingLate;
        if (Overrides(nameof(Component.Animate))) yield return animating;

        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }

    void Load(string scene)
    {
        requestedScene = null;
        SceneObject old = Scenery;
        old.DestroyNow();
        Camera = new();
        SceneName = scene;

        // The scene is drawn before the survivors, which are moved behind it in the tree.
        Scenery = top.Add(new SceneObject("scene"));
        top.Add(Survivors);
        Scenery.Add(Build(scene));
        StartNewComponents();
        SceneLoaded?.Invoke(scene);
    }

    void StartNewComponents()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            Component component = unstarted[i];
            if (!component.IsLive || component.HasStarted) continue;
            component.HasStarted = true;
            component.Start();
        }
        unstarted.Clear();
    }

    static void Run(List<Component> phase, Action<Component> work)
    {
        bool anyGone = false;
        for (int i = 0; i < phase.Count; i++)
        {
            if (phase[i].IsRunning) work(phase[i]);
            else anyGone |= phase[i].Object.IsDestroyed;
        }
        if (anyGone) phase.RemoveAll(component => component.Object.IsDestroyed);
    }

    void AdvanceTweens()
    {
        for (int i = 0; i < tweens.Count; i++) tweens[i].Advance();
        tweens.RemoveAll(tween => tween.HasEnded);
    }

    void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= GameSteps) doomed[i].Thing.DestroyNow();
        }
        doomed.RemoveAll(entry => entry.Thing.IsDestroyed);
    }

    void Save()
    {
        if (Keys.TakeChanges() is { } changes) Services.SaveWriter.Write(changes);
    }

    static SceneObject? Find(SceneObject parent, ReadOnlySpan<char> path)
    {
        if (parent.Child(path) is { IsShown: true } direct) return direct;
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (!child.IsShown) continue;
            if (path.SequenceEqual(child.Name)) return child;
            if (Find(child, path) is { } found) return found;
        }
        return null;
    }

    static SceneObject? FindWithTag(SceneObject thing, string tag)
    {
        if (!thing.IsShown) return null;
        if (thing.Tag == tag) return thing;
        for (int i = 0; i < thing.Children.Count; i++)
        {
            if (FindWithTag(thing.Children[i], tag) is { } found) return found;
        }
        return null;
    }
}

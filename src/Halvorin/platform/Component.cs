using System.Runtime.CompilerServices;

namespace Halvorin.Platform;

/// <summary>A behaviour on a scene object. It overrides the moments that it cares about.</summary>
public abstract class Component
{
    bool isAwake;

    public SceneObject Object { get; internal set; } = null!;

    public Stage Stage => Object.Stage;

    /// <summary>A component that is switched off gets no input and no per-frame work; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null) Refresh();
        }
    } = true;

    /// <summary>It is switched on and its object is shown.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsRunning => IsLive && HasStarted;

    /// <summary>Counts the times that its object was hidden; a routine from an earlier count has ended.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Once, when its object is first shown.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Also when its object is destroyed, its scene is left or the game is closed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Once, at the head of the first step in which it is live.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Per-frame work that must see every <see cref="Update"/> of the step: the level controllers'.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Per-frame work for looks alone, after the routines.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void OnPress() { }

    /// <summary>While its object is held: whenever the pointer moves, and once in every later step.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnRelease() { }

    /// <summary>In place of the release, when a list takes the pointer over or the window loses it.</summary>
    protected internal virtual void OnCancel() { }

    /// <summary>While its object is held in the world: for each touch area that it overlaps, the nearest last.</summary>
    protected internal virtual void OnContact(SceneObject other) { }

    protected internal virtual void OnContactEnd(SceneObject other) { }

    /// <summary>Moves the picture of its object, and of all below it, without moving the object.</summary>
    protected internal virtual void Bend(ref Pose pose) { }

    /// <summary>Draws over its object's sprite.</summary>
    protected internal virtual void Draw(in Brush brush) { }

    /// <summary>
    /// Runs a routine at once up to its first wait. <c>StartRoutine(timer())</c> is stopped by
    /// <c>StopRoutine(nameof(timer))</c>, and ends when the object is hidden. A hidden object starts none.
    /// </summary>
    protected void StartRoutine(IEnumerable<Wait> routine, [CallerArgumentExpression(nameof(routine))] string name = "")
    {
        if (Object.IsShown) Stage.Routines.Start(this, name, routine);
    }

    /// <summary>Ends every routine of this name on this component.</summary>
    protected void StopRoutine(string name) => Stage.Routines.Stop(this, name);

    internal void Refresh()
    {
        if (!Object.IsShown) Epoch++;
        else if (!isAwake)
        {
            isAwake = true;
            Stage.Enlist(this);
            Awake();
        }

        bool live = Enabled && Object.IsShown;
        if (live == IsLive) return;
        IsLive = live;
        if (!live) OnDisable();
        else
        {
            if (!HasStarted) Stage.AwaitStart(this);
            OnEnable();
        }
    }

    internal void Destroyed()
    {
        if (isAwake) OnDestroy();
    }
}

/// <summary>Runs an action when it starts.</summary>
public sealed class OnStart(Action action) : Component
{
    protected internal override void Start() => action();
}

/// <summary>Runs an action in every step; scene builders use it to keep a widget in step with the state it shows.</summary>
public sealed class EveryFrame(Action<SceneObject> action) : Component
{
    protected override void OnEnable() => action(Object);

    protected internal override void Animate() => action(Object);
}

/// <summary>Answers the back key while it is the topmost live one of its kind.</summary>
public sealed class BackKey(Action pressed) : Component
{
    /// <summary>Keeps the key from whatever lies behind.</summary>
    public static BackKey Ignored() => new(() => { });

    internal void Press() => pressed();
}

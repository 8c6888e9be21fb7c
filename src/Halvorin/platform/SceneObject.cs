using System.Diagnostics.CodeAnalysis;

namespace Halvorin.Platform;

/// <summary>The box in which an object takes presses and contacts, in its own units.</summary>
public sealed class TouchArea(Vector2 size)
{
    public TouchArea(float width, float height) : this(new Vector2(width, height)) { }

    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; }
    public bool Enabled { get; set; } = true;
}

/// <summary>A named thing in a scene: a place, perhaps a picture and a touch area, its components and its children.</summary>
public sealed class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    Stage? stage;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;

    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Marks the root of a widget tree.</summary>
    public bool IsWidgetRoot { get; init; }

    /// <summary>Draw order within the space: higher is in front, equals go in tree order, none takes the parent's.</summary>
    public int? Order { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>Switches off the object's own sprite, but not its children or its touch area.</summary>
    public bool ShowsSprite { get; set; } = true;

    /// <summary>Stretches the sprite to this size around the pivot; without it the sprite is as large as it was drawn.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Cuts the children off, for drawing and for presses, outside a box of this size.</summary>
    public Vector2? ClipSize { get; init; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>Multiplies the object's own sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of the object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    public TouchArea? TouchArea { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init { foreach (SceneObject child in value) Add(child); }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init { foreach (Component component in value) Add(component); }
    }

    /// <summary>The object's own switch. Hiding it hides all below it and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>It is in a running scene, and neither it nor anything above it is hidden.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsTouchable => IsShown && TouchArea is { Enabled: true };

    public Stage Stage => stage ?? throw new InvalidOperationException($"\"{Path}\" is not in a scene yet.");

    public Space Space => IsWidgetRoot ? Space.Widgets : Parent?.Space ?? Space.World;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The position in its space, whatever its parents.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.ToSpace);
        set => Position = Parent is not null && Matrix3x2.Invert(Parent.ToSpace, out var back)
            ? Vector2.Transform(value, back) : value;
    }

    /// <summary>The touch area in its space. Animation never moves it.</summary>
    public Rect TouchBounds => Rect.Around(TouchArea?.Offset ?? default, TouchArea?.Size ?? default).Transform(ToSpace);

    public Matrix3x2 ToSpace => Parent is null ? ToParent(Pose.Rest) : ToParent(Pose.Rest) * Parent.ToSpace;

    /// <summary>The descendant at a path of names, hidden or not; throws when there is none.</summary>
    public SceneObject this[string path] => Child(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>The descendant at a path of names such as "prompt/Label", hidden or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, hidden or not, in tree order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T wanted) return wanted;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? Above<T>() where T : class => TryGet<T>() ?? Parent?.Above<T>();

    /// <summary>Adds a child, keeping its local position. In a running scene a new object wakes at once.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    /// <summary>Adds a child, leaving it where it is on screen.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        Vector2 place = child.WorldPosition;
        Add(child).WorldPosition = place;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Hides and shows the object, so that its animations begin again.</summary>
    public void Replay()
    {
        Hide();
        Show();
    }

    /// <summary>Removes the object at the end of the step in which <paramref name="delay"/> seconds have passed.</summary>
    public void Destroy(float delay = 0) => Stage.Doom(this, delay);

    /// <summary>Moves the object out of its scene, so that it lives for the rest of the run.</summary>
    public void KeepAcrossScenes() => Stage.Survivors.Add(this);

    public override string ToString() => Path;

    internal Matrix3x2 ToParent(in Pose pose)
    {
        var matrix = Matrix3x2.CreateScale(Scale * pose.Scale);
        float degrees = Rotation + pose.Rotation;
        if (degrees != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        matrix.Translation = Position + pose.Offset;
        return matrix;
    }

    internal static SceneObject RootOf(Stage stage, string name) => new(name) { stage = stage, IsShown = true };

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Hide();
        Parent?.children.Remove(this);
        MarkDestroyed();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++) components[i].Destroyed();
        for (int i = 0; i < children.Count; i++) children[i].MarkDestroyed();
    }

    // The whole subtree learns its new state first, so that a component that wakes finds its children ready.
    void Refresh()
    {
        Propagate();
        Notify();
    }

    void Propagate()
    {
        stage = Parent?.stage ?? stage;
        IsShown = Active && !IsDestroyed && Parent is { IsShown: true };
        foreach (SceneObject child in children) child.Propagate();
    }

    void Notify()
    {
        if (stage is null) return;
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            child.Notify();
            if (child.Parent != this) i--;
        }
    }
}

public static class SceneObjectExtensions
{
    /// <summary>A destroyed object reads as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Positions this close together count as equal.</summary>
    public static bool IsAt(this Vector2 position, Vector2 other) => Vector2.DistanceSquared(position, other) < 1e-10f;

    /// <summary>A straight step of at most <paramref name="distance"/> that lands exactly on the target.</summary>
    public static Vector2 Towards(this Vector2 position, Vector2 target, float distance)
    {
        float left = Vector2.Distance(position, target);
        return left <= distance ? target : position + (target - position) * (distance / left);
    }
}

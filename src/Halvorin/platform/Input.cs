namespace Halvorin.Platform;

/// <summary>
/// The pointer and the back key. Events queue up, in logical screen pixels, and are delivered in the next step.
/// </summary>
public sealed class Input
{
    /// <summary>How far a press may wander, in pixels, and still be a click.</summary>
    const float DragThreshold = 14;

    readonly Stage stage;
    readonly Queue<(Kind Kind, Vector2 At, float Notches)> queue = [];
    readonly List<SceneObject> contacts = [], touching = [];
    readonly Comparison<SceneObject> farthestFirst;
    Vector2 pressedAt;
    long lastHeard;

    internal Input(Stage stage)
    {
        this.stage = stage;
        farthestFirst = (a, b) => DistanceFromHeld(b).CompareTo(DistanceFromHeld(a));
    }

    enum Kind { Press, Move, Release, Cancel, Wheel, Back }

    /// <summary>Where the pointer is on the logical screen.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerInWorld => stage.FromScreen(Pointer, Space.World);

    public Vector2 PointerInWidgets => stage.FromScreen(Pointer, Space.Widgets);

    /// <summary>The object that took the press, until the release.</summary>
    public SceneObject? Held { get; private set; }

    /// <summary>The pointer has gone too far since the press for that to be a mere click.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The object that the pointer last moved onto.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The name of the button that was clicked last.</summary>
    public string BtnName { get; internal set; } = "";

    public void Press(Vector2 at) => queue.Enqueue((Kind.Press, at, 0));

    public void Move(Vector2 to) => queue.Enqueue((Kind.Move, to, 0));

    public void Release(Vector2 at) => queue.Enqueue((Kind.Release, at, 0));

    /// <summary>Lets go of whatever is held without dropping or clicking it.</summary>
    public void Cancel() => queue.Enqueue((Kind.Cancel, default, 0));

    /// <summary>Turns the wheel; a positive number of notches leads on through a list.</summary>
    public void Wheel(Vector2 at, float notches) => queue.Enqueue((Kind.Wheel, at, notches));

    public void Back() => queue.Enqueue((Kind.Back, default, 0));

    /// <summary>The object that a press at this pixel would go to.</summary>
    public SceneObject? Pick(Vector2 pixel)
    {
        (SceneObject? Thing, int Rank) best = (null, int.MinValue);
        if (Screen.Bounds.Contains(pixel)) Pick(stage.Top, stage.ToScreen(Space.World), default, pixel, ref best);
        return best.Thing;
    }

    internal void Deliver()
    {
        while (queue.TryDequeue(out var next))
        {
            if (Held is { IsShown: false }) LetGo();
            switch (next.Kind)
            {
                case Kind.Press: OnPress(next.At); break;
                case Kind.Move: OnMove(next.At); break;
                case Kind.Release: OnRelease(next.At); break;
                case Kind.Cancel: Abandon(); break;
                case Kind.Wheel: Pick(next.At)?.Above<ScrollView>()?.Turn(next.Notches); break;
                case Kind.Back: OnBack(); break;
            }
        }

        if (Held is { IsShown: false }) LetGo();
        if (Held is not null && lastHeard != stage.Steps) Drag();
    }

    void OnPress(Vector2 at)
    {
        Abandon();
        Pointer = pressedAt = at;
        IsDragging = false;
        lastHeard = stage.Steps;
        Hovered = Held = Pick(at);
        Tell(component => component.OnPress());
    }

    void OnMove(Vector2 to)
    {
        Pointer = to;
        if (Held is null)
        {
            Hovered = Pick(to);
            return;
        }

        IsDragging |= Vector2.Distance(to, pressedAt) > DragThreshold;
        if (IsDragging && Held.Parent?.Above<ScrollView>() is { CanDrag: true } list)
        {
            Abandon();
            Held = list.Object;
            Tell(component => component.OnPress());
        }
        Drag();
    }

    void OnRelease(Vector2 at)
    {
        if (at != Pointer) OnMove(at);
        UpdateContacts();
        Tell(component => component.OnRelease());
        LetGo();
    }

    void Abandon()
    {
        Tell(component => component.OnCancel());
        LetGo();
    }

    void LetGo()
    {
        foreach (SceneObject other in contacts) Tell(other, (component, other) => component.OnContactEnd(other));
        contacts.Clear();
        Held = null;
    }

    void Drag()
    {
        lastHeard = stage.Steps;
        Tell(component => component.OnDrag());
        UpdateContacts();
    }

    void UpdateContacts()
    {
        touching.Clear();
        if (Held is { IsTouchable: true, Space: Space.World }) CollectTouching(stage.Scenery, Held.TouchBounds);
        touching.Sort(farthestFirst);

        foreach (SceneObject other in contacts)
        {
            if (!touching.Contains(other)) Tell(other, (component, other) => component.OnContactEnd(other));
        }
        contacts.Clear();
        contacts.AddRange(touching);
        foreach (SceneObject other in contacts) Tell(other, (component, other) => component.OnContact(other));
    }

    void CollectTouching(SceneObject thing, Rect bounds)
    {
        if (!thing.IsShown || thing.IsWidgetRoot || thing == Held) return;
        if (thing.IsTouchable && thing.TouchBounds.Overlaps(bounds) && IsInView(thing)) touching.Add(thing);
        for (int i = 0; i < thing.Children.Count; i++) CollectTouching(thing.Children[i], bounds);
    }

    /// <summary>What is carried past the edge of the screen must not meet what stands unseen beyond it.</summary>
    bool IsInView(SceneObject thing) =>
        Screen.Bounds.Contains(Vector2.Transform(thing.TouchBounds.Centre, stage.ToScreen(Space.World)));

    float DistanceFromHeld(SceneObject other) => Vector2.DistanceSquared(other.TouchBounds.Centre, Held!.TouchBounds.Centre);

    void Tell(Action<Component> news) => Tell(news, (component, news) => news(component));

    void Tell<T>(T detail, Action<Component, T> news)
    {
        if (Held is not { } held) return;
        for (int i = 0; i < held.Components.Count; i++)
        {
            if (held.Components[i] is { Enabled: true, HasStarted: true } component) news(component, detail);
        }
    }

    void OnBack()
    {
        (BackKey? Key, int Rank) best = (null, int.MinValue);
        Visit(stage.Top, default);

        // A prompt that came up in this very step can't answer yet, but it already covers what lies behind it.
        if (best.Key is { HasStarted: true }) best.Key.Press();

        void Visit(SceneObject thing, Depth depth)
        {
            if (!thing.IsShown) return;
            depth = depth.Of(thing);
            if (depth.Rank >= best.Rank && thing.TryGet<BackKey>() is { IsLive: true } key) best = (key, depth.Rank);
            foreach (SceneObject child in thing.Children) Visit(child, depth);
        }
    }

    void Pick(SceneObject thing, Matrix3x2 toScreen, Depth depth, Vector2 pixel, ref (SceneObject? Thing, int Rank) best)
    {
        if (!thing.IsShown) return;
        depth = depth.Of(thing);
        toScreen = thing.ToParent(Pose.Rest) * (thing.IsWidgetRoot ? stage.ToScreen(Space.Widgets) : toScreen);

        if (depth.Rank >= best.Rank && thing.TouchArea is { Enabled: true } area
            && Rect.Around(area.Offset, area.Size).Transform(toScreen).Contains(pixel))
            best = (thing, depth.Rank);

        if (thing.ClipSize is { } window && !Rect.Around(default, window).Transform(toScreen).Contains(pixel)) return;
        for (int i = 0; i < thing.Children.Count; i++) Pick(thing.Children[i], toScreen, depth, pixel, ref best);
    }
}

using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>Shows a tutorial's aim: a hand that taps it, or that carries it to the customer, perhaps in a spotlight.</summary>
sealed class TutorialPointer : Component
{
    const int Dots = 7;

    /// <summary>The share of the way to its new place and size that the spotlight goes in a step.</summary>
    const float Easing = 0.18f;

    const float DragSeconds = 1.7f;

    /// <summary>From the middle of a thing to the fingertip, and from a customer's seat to where a dish is handed over.</summary>
    static readonly Vector2 Fingertip = Ui.Offset(12, 16), HandOver = Ui.Offset(-24, 56);

    /// <summary>Lower than this the hand would leave the screen, so it reaches down instead.</summary>
    static readonly float LowestFromBelow = Ui.At(0, 610).Y;

    /// <summary>Further right than this it reaches in from the left, for the same reason.</summary>
    static readonly float RightmostFromRight = Ui.At(1160, 0).X;

    static readonly Vector2 SmallestSpot = Ui.Size(190, 190);

    readonly LevelTutorial tutorial;
    readonly SceneObject tap = Kit.Hand(default).With(new Animator(Clips.PopIn)).Hidden();
    readonly SceneObject spotlight = Coach.Spotlight("black_hole_bg", default, 1, 1, blocks: false);
    readonly SceneObject trail = new("trail"), load = new("load") { Position = Ui.Offset(-6, -26), Alpha = 0.85f };
    readonly SceneObject goal, glove, drag;

    /// <summary>The spotlight's scale for a spot one unit across.</summary>
    readonly Vector2 spotScale;

    int dragSteps;

    TutorialPointer(LevelTutorial tutorial)
    {
        (this.tutorial, spotScale, spotlight.Alpha) = (tutorial, spotlight.Scale * Ui.PixelsPerUnit, 0.72f);
        for (int i = 0; i < Dots; i++) trail.Add(Kit.Picture("kit/step_on", scale: 0.7f));
        goal = Kit.Picture("effects/ring", clip: Clips.Breathe(0.8f, 0.12f)).Named("goal").Tinted(Palette.Coin);
        glove = new("glove") { Children = [load, Kit.Picture("icons/hand")] };
        drag = new("drag_hand") { Active = false, Children = [trail, goal, glove], Components = [new Animator(Clips.FadeIn)] };
    }

    /// <param name="dims">Whether all but the aim lies in shade just now.</param>
    public static SceneObject Build(LevelTutorial tutorial, Func<bool> dims)
    {
        var pointer = new TutorialPointer(tutorial);
        SceneObject root = new SceneObject("pointer") { Components = [pointer] }
            .Holding(pointer.spotlight, () => dims() && tutorial.Aim.Thing is not null);
        root.Add(pointer.tap).Order = Layer.Tutorial + 1;
        root.Add(pointer.drag);
        return root;
    }

    protected internal override void Animate()
    {
        Aim aim = tutorial.Aim;
        bool beckons = aim is { Thing.IsShown: true, IsSight: false };
        (tap.Active, drag.Active) = (beckons && aim.Onto is null, beckons && aim.Onto is not null);
        if (aim.Thing is not { IsShown: true } thing) return;

        glove.Active = trail.Active = !tutorial.IsCarrying;
        if (!glove.Active) return;

        Rect bounds = Stage.TouchBoundsAmongWidgets(thing);
        var (side, turn) = bounds.Centre.Y < LowestFromBelow ? (new Vector2(1, -1), 90)
            : bounds.Centre.X > RightmostFromRight ? (new Vector2(-1, 1), -90) : (Vector2.One, 0);
        (tap.Position, tap.Rotation) = (bounds.Centre + Fingertip * side, turn);
        if (aim.Onto is { } customer)
        {
            ShowDrag(thing, bounds.Centre, Stage.PlaceOf(customer.Object, Space.Widgets) + HandOver);
            Rect reach = Stage.TouchBoundsAmongWidgets(customer.Object);
            bounds = Rect.Between(Vector2.Min(bounds.Min, reach.Min), Vector2.Max(bounds.Max, reach.Max));
        }
        else dragSteps = 0;
        Light(bounds);
    }

    // The hand takes hold, travels, and lets go.
    void ShowDrag(SceneObject thing, Vector2 from, Vector2 to)
    {
        float t = (float)dragSteps++ / Stage.StepsIn(DragSeconds) % 1, way = Ease.InOut(Math.Clamp((t - 0.2f) / 0.55f, 0, 1));
        (drag.Position, goal.Position) = (from, to - from);
        (glove.Position, glove.Alpha) = (goal.Position * way, Math.Min(1, 10 * Math.Min(t, 1 - t)));
        (load.Sprite, load.Active) = (PictureOf(thing), way > 0);
        for (int i = 0; i < Dots; i++) trail.Children[i].Position = goal.Position * (i + 2) / (Dots + 3);
    }

    /// <summary>A plate is shown by the food on it.</summary>
    static Sprite? PictureOf(SceneObject thing) =>
        thing.Child("mainPos") is { Children: [var food] } ? food.Sprite : thing.Sprite;

    void Light(Rect bounds)
    {
        float share = spotlight.IsShown ? Easing : 1;
        spotlight.Position = Vector2.Lerp(spotlight.Position, bounds.Centre, share);
        spotlight.Scale = Vector2.Lerp(spotlight.Scale, spotScale * Vector2.Max(bounds.Size * 1.3f, SmallestSpot), share);
    }
}

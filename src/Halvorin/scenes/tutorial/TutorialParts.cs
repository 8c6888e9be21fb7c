using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>
/// What both levels' tutorials put on "panel_tut". For hints the chef keeps to the lower right corner, where a beginner's
/// kitchen has little to press, and the box of his words keeps clear of the work; for a speech he takes the middle of a
/// shaded screen.
/// </summary>
static class TutorialParts
{
    const float CornerX = 1180, CornerScale = 0.86f;

    static readonly Clip Sink = new(0.3f, t => new() { Offset = Ui.Offset(0, 440 * Ease.In(t)), Alpha = 1 - Ease.In(t) });

    /// <summary>Puts the tutorial on the panel, with its fence and its hand.</summary>
    public static SceneObject Run(this SceneObject panel, LevelTutorial tutorial, Func<bool> dims)
    {
        panel.With(tutorial).Holding(TutorialFence.Build(tutorial), () => tutorial.IsStrict);
        panel.Add(TutorialPointer.Build(tutorial, dims));
        return panel;
    }

    /// <summary>He stands over the dustbin, so he steps out of sight while the player carries something.</summary>
    public static SceneObject CornerChef() => Leaving(Coach.RisingChef(CornerX, CornerScale)).With(new MakesWay());

    /// <summary>A word from the <see cref="CornerChef"/>, in a box that keeps clear of the work.</summary>
    public static SceneObject Hint(string name, string text, SceneObject? button = null)
    {
        float height = button is null ? 140 : 184;
        SceneObject speech = Coach.Speech(text, Ui.Offset(-226, -190 - height / 2), 330, height, button, size: 17);
        return Fading(name, new SceneObject("prompt_parent")
        {
            Position = Ui.At(CornerX, Screen.Height), Children = [speech],
            Components = [new HintPlace(speech), new MakesWay()],
        });
    }

    /// <summary>The chef at full height, saying something that has a button or goes by itself.</summary>
    public static SceneObject Address(string name, string text, SceneObject? button = null)
    {
        SceneObject chef = Coach.RisingChef(250, 1.3f);
        chef.Add(Coach.Speech(text, Ui.Offset(460, -310), 560, button is null ? 150 : 190, button, size: 21));
        return Leaving(new(name) { Components = [new Animator()], Children = [chef] });
    }

    public static SceneObject Shade(string name = "shade") =>
        Fading(name, Kit.Box("kit/solid", default, Screen.Width, Screen.Height).Tinted(Palette.Shade.Faded(0.75f)));

    public static SceneObject Okay(string word, Action clicked) =>
        Kit.Button("ok_btn", word, null, Tone.Green, default, clicked, 200, 64);

    public static SceneObject Fading(string name, params IReadOnlyList<SceneObject> children) => new(name)
    {
        Components = [new Animator(Clips.FadeIn) { When = { ["exit"] = Clips.FadeOut with { Seconds = 0.15f } } }],
        Children = children,
    };

    public static Rect TouchBoundsAmongWidgets(this Stage stage, SceneObject thing)
    {
        Rect pixels = thing.TouchBounds.Transform(stage.ToScreen(thing.Space));
        return Rect.Around(Ui.At(pixels.Centre.X, pixels.Centre.Y), Ui.Size(pixels.Width, pixels.Height));
    }

    static SceneObject Leaving(SceneObject chef)
    {
        chef.Animator.When["exit"] = Sink;
        return chef;
    }

    /// <summary>Fades out while the player carries a dish, a drink or a good, and back in once it is let go.</summary>
    sealed class MakesWay : Component
    {
        const float Seconds = 0.15f;

        float presence = 1;

        protected internal override void Animate() =>
            presence = Math.Clamp(presence + (Stage.IsCarrying ? -1 : 1) * Stage.StepSeconds / Seconds, 0, 1);

        protected internal override void Bend(ref Pose pose)
        {
            if (presence < 1) pose = pose with { Alpha = pose.Alpha * presence };
        }
    }

    /// <summary>
    /// Sets a hint's box where it hides neither what the tutorial aims at nor anything else that takes a press: beside the
    /// chef, or else raised above the kitchen with its tail down to him. It looks again while the hint is up, as dishes
    /// come and go.
    /// </summary>
    sealed class HintPlace(SceneObject speech) : Component
    {
        const float Margin = 6, Look = 0.25f, RaisedBottom = 372;

        readonly SceneObject tail = speech["speech_tail"];
        (Vector2 Speech, Vector2 Tail, float Turn)[] places = [];
        int place = -1, steps;

        protected override void Awake()
        {
            Vector2 size = speech.Size!.Value;
            float raised = Ui.Offset(0, RaisedBottom - Screen.Height).Y + size.Y / 2;
            places =
            [
                (speech.Position, tail.Position, 0),
                (speech.Position with { Y = raised }, new Vector2(size.X, -size.Y) / 2 + Ui.Offset(-48, -6), -50),
            ];
        }

        protected override void OnEnable()
        {
            place = -1;
            Settle();
        }

        protected internal override void Animate()
        {
            if (++steps % Stage.StepsIn(Look) == 0) Settle();
        }

        void Settle()
        {
            List<Rect> matter = WhatMatters();
            if (place >= 0 && !Clearance.Covers(BoundsAt(place), matter, Margin)) return;

            int best = Enumerable.Range(0, places.Length)
                .MinBy(i => (Clearance.Covers(BoundsAt(i), matter, Margin), Clearance.Hidden(BoundsAt(i), matter)));
            if (best == place) return;

            bool moves = place >= 0;
            place = best;
            (speech.Position, tail.Position, tail.Rotation) = places[place];
            if (moves) speech.Animator.Play(Clips.PopIn);
        }

        /// <summary>What the tutorial aims at, and every touch area in sight but the tutorial's own.</summary>
        List<Rect> WhatMatters()
        {
            LevelTutorial tutorial = Object.Above<LevelTutorial>()!;
            List<Rect> matter = [.. Clearance.TouchAreas(Stage, except: tutorial.Object)];
            if (tutorial.Aim.Thing is { IsShown: true } thing) matter.Add(Clearance.BoundsOf(Stage, thing));
            if (tutorial.Aim.Onto is { } diner) matter.Add(Clearance.BoundsOf(Stage, diner.Object));
            return matter;
        }

        Rect BoundsAt(int i)
        {
            Vector2 centre = Vector2.Transform(Object.WorldPosition + places[i].Speech, Stage.ToScreen(Space.Widgets));
            return Rect.Around(centre, speech.Size!.Value * Ui.PixelsPerUnit);
        }
    }
}

namespace Halvorin.Common;

/// <summary>What tutorials are made of. As in <see cref="Kit"/>, places are widget points and sizes are pixels.</summary>
public static class Coach
{
    static readonly Clip Rise = new(0.35f, t => new() { Offset = Ui.Offset(0, 320) * (1 - Ease.Out(t)) });

    static readonly Clip IrisIn = new(0.4f, t => new() { Scale = new(3 - 2 * Ease.Out(t)), Alpha = t * 2 });

    static readonly Clip IrisOut = new(0.3f, t => new() { Scale = new(1 + 2 * Ease.In(t)), Alpha = 1 - t });

    /// <summary>
    /// The ship's chef, called "chef", who rises from the screen's bottom edge at pixel <paramref name="x"/> and presents
    /// towards the middle, unless told which way. He takes no presses. Give him a <see cref="Speech"/> as a child. Where he
    /// would hide lettering he rises less: <paramref name="lower"/> pixels.
    /// </summary>
    public static SceneObject RisingChef(float x, float scale = 1, float lower = 0, bool? presentsRight = null)
    {
        SceneObject figure = Chef.Presenting(default, scale).Named("figure");
        if (!(presentsRight ?? x <= Screen.Width / 2)) figure.Scale = new(-scale, scale);
        return new("chef")
        {
            Position = Ui.At(x, Screen.Height + 2 + lower), Components = [new Animator(Rise)], Children = [figure],
        };
    }

    /// <summary>
    /// What the chef says: a box "prompt" around its "Label", which pops in when shown. It stands <paramref name="at"/> an
    /// offset from the chef's foot, with its tail towards him. A button straddles its lower edge.
    /// </summary>
    public static SceneObject Speech(
        string text, Vector2 at, float width, float height, SceneObject? button = null, float size = 19)
    {
        int side = at.X < 0 ? -1 : 1;
        SceneObject box = Kit.Speech(text, at, width, height, size).With(new Animator(Clips.PopIn));
        box.Add(Kit.Picture("kit/speech_tail", Ui.Offset(-side * width / 2, height / 2 - 42))).Scale = new(side, 1);
        if (button is not null)
        {
            box["Label"].Position = Ui.Offset(0, -16);
            box.Add(button).Position = Ui.Offset(0, height / 2);
        }
        return box;
    }

    /// <summary>Turns a speech box's tail down, <paramref name="x"/> pixels from its middle, to a chef below it.</summary>
    public static SceneObject TailDown(this SceneObject speech, float x)
    {
        SceneObject tail = speech["speech_tail"];
        float edge = speech.Size!.Value.Y * Ui.PixelsPerUnit / 2 - 3;
        (tail.Position, tail.Scale, tail.Rotation) = (Ui.Offset(x, edge), Vector2.One, 90);
        return speech;
    }

    /// <summary>
    /// Dims all but an oval of this size, and unless told otherwise takes every press outside it. It closes in when shown,
    /// opens out when its animator's "exit" is set, and may be moved by its position.
    /// </summary>
    public static SceneObject Spotlight(string name, Vector2 at, float width, float height, bool blocks = true)
    {
        // The sprite's own measures, and sheets around it wide enough for the smallest spot in a corner of the screen.
        const float Sprite = 256, Clear = 194, Sheet = 6000;

        return new(name)
        {
            Position = at, Scale = new Vector2(width, height) / Clear,
            Components = [new Animator(IrisIn) { When = { ["exit"] = IrisOut } }],
            Children =
            [
                Kit.Picture("kit/spotlight").Tinted(Palette.Shade),
                Shade(new(0, -1), Sprite + 2 * Sheet, Sheet), Shade(new(0, 1), Sprite + 2 * Sheet, Sheet),
                Shade(new(-1, 0), Sheet, Sprite), Shade(new(1, 0), Sheet, Sprite),
            ],
        };

        SceneObject Shade(Vector2 side, float across, float down)
        {
            SceneObject shade = Kit.Box("kit/solid", side * (Sprite + Sheet) / 2 / Ui.PixelsPerUnit, across, down);
            shade.TouchArea = new(Ui.Size(across + Sprite - Clear, down + Sprite - Clear)) { Enabled = blocks };
            return shade.Tinted(Palette.Shade).Named("shade");
        }
    }
}

using Halvorin.Common;
using static Halvorin.Common.Voice;

namespace Halvorin.Scenes;

/// <summary>The customers of one room. Looks are counted from 1, as on the art sheet.</summary>
/// <param name="Voices">One for each look.</param>
/// <param name="Children">The looks that are children, whose heads sit lower.</param>
sealed record Cast(string Sheet, IReadOnlyList<Voice> Voices, params IReadOnlyList<int> Children)
{
    public static readonly Cast Restaurant =
        new("cast_restaurant", [Girl, Boy, Girl, Boy, Girl, Boy, Girl, Boy, Girl, BabyBoy], 7, 10);

    public static readonly Cast Zombie = new("cast_zombie", [Boy, Girl, Boy, Girl, Boy, Girl, Boy, Girl], 8);
    public static readonly Cast Casino = new("cast_casino", [Boy, Girl, Boy, Girl, Boy, Girl, Boy, Girl]);
    public static readonly Cast Pool = new("cast_pool", [Boy, Girl, Boy, Girl, Boy, Girl, Boy, Girl]);

    public int Looks => Voices.Count;

    public Voice VoiceOf(int look) => Voices[look - 1];

    /// <summary>The head with its faces, which turns about the neck, and the arms that lie on the counter.</summary>
    public Rig RigOf(int look)
    {
        Vector2 neck = World.Offset(0, Children.Contains(look) ? -56 : -72);
        SceneObject[] faces = [Face("happy"), Face("normal").Hidden(), Face("sad").Hidden()];
        SceneObject eyelids = Part("blink");
        eyelids.ShowsSprite = false;
        var head = new SceneObject("neck")
        {
            Position = neck, Children = [Part("head"), .. faces, eyelids], Components = [new Animator()],
        };
        var arms = new SceneObject("arms")
        {
            Sprite = Picture(look, "arms"), Position = Dining.CounterEdge, Order = Layer.Arms, Alpha = 0,
        };
        return new(head, faces, eyelids, arms);

        SceneObject Part(string part) => new(part) { Sprite = Picture(look, part), Position = -neck };

        SceneObject Face(string mood) => Part(mood).Named($"customerImg_{mood}");
    }

    /// <summary>The body, which carries the rig's head. Its pivot belongs on the counter's edge.</summary>
    public SceneObject Body(int look, Rig rig, CustomerFigure figure, Vector2 at = default) => new("customerImg")
    {
        Tag = VoiceOf(look) switch { Girl => "girl", BabyBoy => "baby_boy", _ => "boy" },
        Sprite = Picture(look, "body"), Position = at, Children = [rig.Head], Components = [figure, new Animator()],
    };

    Sprite Picture(int look, string part) => ArtSheet.Named(Sheet)[$"c{look}_{part}"];
}

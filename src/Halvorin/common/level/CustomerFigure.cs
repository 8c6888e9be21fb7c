/*
 * Animates a customer by polling it: each Animate call advances the breath and blink timers, fades
 * the arms, and compares the customer's mood, served count and visit with the copies kept from the
 * last call. A difference sets off one reaction: a new face and head movement, a hop, or a parting
 * burst of particles. Bend only turns the breath value into a small vertical offset.
 */
namespace Halvorin.Common;

/// <summary>The pictures of one customer that move by themselves.</summary>
/// <param name="Faces">One for each <see cref="Mood"/>.</param>
public sealed record Rig(SceneObject Head, IReadOnlyList<SceneObject> Faces, SceneObject Eyelids, SceneObject Arms);

/// <summary>Brings a customer's picture to life: breath, blink, mood, and a sign of what they think of the service.</summary>
public abstract class CustomerFigure(Diner customer, Rig rig) : Behaviour
{
    const float BlinkSeconds = 0.12f, ArmsFadeSeconds = 0.1f;

    static readonly Vector2 Brow = World.Offset(0, -90);

    /// <summary>How the head moves in each mood: a contented sway, a look around, a fuming shake.</summary>
    static readonly Clip[] HeadMoves =
    [
        Clips.Sway(2.4f, 3.5f),
        Clip.Loop(4, t => new() { Rotation = 3 * Math.Clamp(2.5f * Ease.Wave(t), -1, 1) }),
        Clip.Loop(1.3f, t => new() { Rotation = t < 0.5f ? 5 * Ease.Wave(t * 6) * Ease.Arch(t * 2) : 0 }),
    ];

    static readonly Clip Hop =
        new(0.35f, t => new() { Offset = World.Offset(0, -9 * Ease.Arch(t)), Rotation = 2 * Ease.Wave(t) });

    static readonly Clip Tremble =
        Clip.Loop(0.65f, t => new() { Offset = World.Offset(t < 0.5f ? 2 * Ease.Wave(t * 6) : 0, 0) });

    Mood? mood;
    Visit visit;
    int itemsThankedFor;
    float breath, untilBlink;

    protected Diner Customer => customer;

    protected internal override void Start()
    {
        // A random phase keeps customers who arrive together from breathing in step.
        breath = Stage.Cosmetic.NextSingle();
        Blinked();
    }

    protected internal override void Animate()
    {
        float seconds = Stage.DeltaTime;
        breath += seconds / (customer.Mood == Mood.Sad ? 1.3f : 3);

        // The timer runs on below zero: from 0 to -0.12 s the lids may show, then a new wait of 2
        // to 5 s is drawn.
        untilBlink -= seconds;
        if (untilBlink < -BlinkSeconds) Blinked();
        rig.Eyelids.ShowsSprite = untilBlink < 0 && customer.Mood != Mood.Happy;

        // A signed step: a 0.02 s frame adds 0.2 to the alpha while the customer waits, and takes
        // 0.2 off otherwise.
        float reach = (customer.Visit == Visit.Waiting ? seconds : -seconds) / ArmsFadeSeconds;
        rig.Arms.Alpha = Math.Clamp(rig.Arms.Alpha + reach, 0, 1);

        if (mood != customer.Mood) ShowMood();
        if (itemsThankedFor != customer.itemServed) Thank();
        // The copy is updated inside the condition, so the verdict shows once, on the change to
        // Leaving.
        if (visit != customer.Visit && (visit = customer.Visit) == Visit.Leaving) ShowVerdict();
    }

    protected internal override void Bend(ref Pose pose) =>
        pose *= new Pose { Offset = World.Offset(0, 1.5f * Ease.Wave(breath)) };

    void Blinked() => untilBlink = 2 + 3 * Stage.Cosmetic.NextSingle();

    void ShowMood()
    {
        // With no mood recorded yet, the face and head movement start without the squash that
        // marks a change.
        bool isFirst = mood is null;
        mood = customer.Mood;
        for (int i = 0; i < rig.Faces.Count; i++) rig.Faces[i].Active = i == (int)mood;

        // The mood's number indexes both Faces and HeadMoves, so their order must follow the enum.
        Clip move = HeadMoves[(int)mood];
        rig.Head.Animator.Play(isFirst ? move : Clips.Squash with { Then = move });
        if (!isFirst) customer.Bubble.Animator.Play(mood == Mood.Sad ? Tremble : null);
    }

    void Thank()
    {
        itemsThankedFor = customer.itemServed;
        Object.Animator.Play(Hop);
    }

    /// <summary>The bubble goes up in a puff where it stood; hearts or anger go along with the customer.</summary>
    void ShowVerdict()
    {
        Burst(customer.Object.Parent!, customer.Bubble["box"].WorldPosition, new("effects/puff")
        {
            Count = 6, Seconds = 0.35f, Speed = 70, Area = new(50, 60), StartScale = 0.9f, EndScale = 0.3f, Spin = 90,
        });
        // A sad customer shows anger even when served in full; one who is neither sad nor fully
        // served shows nothing more.
        if (customer.Mood == Mood.Sad) ShowFeeling("effects/anger", count: 4);
        else if (customer.IsServedInFull) ShowFeeling("effects/heart", count: customer.Mood == Mood.Happy ? 5 : 2);
    }

    void ShowFeeling(Sprite sign, int count) => Burst(customer.Object, customer.Object.WorldPosition + Brow, new(sign)
    {
        Count = count, Seconds = 0.9f, Speed = 75, Spread = 170, Area = new(150, 30), StartScale = 0.5f, Spin = 30,
    });

    static void Burst(SceneObject parent, Vector2 place, Particles particles)
    {
        var effect = new SceneObject("verdict") { Order = Layer.Effect, Components = [particles] };
        Effects.Play(parent, effect);
        effect.WorldPosition = place;
    }
}

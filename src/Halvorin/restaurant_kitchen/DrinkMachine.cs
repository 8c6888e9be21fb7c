/*
 * Runs the lights, stream and motion of the drink machines. coffee_tea_generate calls Begin when
 * pouring starts, and the drink itself calls Finish once it is ready. In between, a routine calls
 * Flash every half second, and each kind of machine decides there which lights blink.
 */
using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The looks of a tea or juice machine: it pours and blinks until its drink is ready, then shows green.</summary>
/// <param name="fallingAnim">The stream from its spout, with all else that shows it at work.</param>
public abstract class DrinkMachine(SceneObject greenLight, SceneObject redLight, SceneObject fallingAnim) : Behaviour
{
    const float BlinkSeconds = 0.5f;

    static readonly Clip Working = Clips.Squash with { Then = Clips.Bob(0.12f, World.Offset(0.8f, 0)) };

    protected SceneObject GreenLight => greenLight;
    protected SceneObject RedLight => redLight;

    public virtual void Begin()
    {
        fallingAnim.Show();
        Object.Animator.Play(Working);
        StartRoutine(machine_anim());
    }

    public virtual void Finish()
    {
        fallingAnim.Hide();
        Object.Animator.Play(null);
        // The blinking must stop before the lights are set, or a later flash could change them.
        // The routine is found by its method name.
        StopRoutine(nameof(machine_anim));
        (greenLight.Active, redLight.Active) = (true, false);
    }

    protected abstract void Flash(bool lit);

    /// <summary>Blinks its lights.</summary>
    IEnumerable<Wait> machine_anim()
    {
        // The first flash comes after half a second and is dark, the next at one second is lit,
        // and so on until Finish stops it.
        for (bool lit = false; ; lit = !lit)
        {
            yield return Wait.Seconds(BlinkSeconds);
            Flash(lit);
        }
    }
}

public sealed class TeaMachine(SceneObject greenLight, SceneObject redLight, SceneObject fallingAnim)
    : DrinkMachine(greenLight, redLight, fallingAnim)
{
    static readonly Sprite tea_making_machine_img = "restaurant_kitchen/tea_machine_brewing";
    static readonly Sprite tea_ready_machine_img = "restaurant_kitchen/tea_machine_ready";

    public override void Begin()
    {
        base.Begin();
        // Lit at once, so that the first, dark flash shows as a blink.
        RedLight.Show();
        Object.Sprite = tea_making_machine_img;
    }

    public override void Finish()
    {
        base.Finish();
        Object.Sprite = tea_ready_machine_img;
    }

    protected override void Flash(bool lit) => RedLight.Active = lit;
}

public sealed class JuiceMachine(SceneObject greenLight, SceneObject redLight, SceneObject fallingAnim)
    : DrinkMachine(greenLight, redLight, fallingAnim)
{
    /// <summary>
    /// Both lights blink together. Begin leaves them as they were, so the green of the last drink
    /// stays on for the first half second.
    /// </summary>
    protected override void Flash(bool lit) => RedLight.Active = GreenLight.Active = lit;
}

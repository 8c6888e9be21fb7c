namespace Halvorin.Common;

/// <summary>Each time its object is shown, brings up the speech box "prompt_parent/prompt", and then its words in red.</summary>
public sealed class OnTutEnable : Component
{
    const float Beat = 0.3f;

    protected override void OnEnable()
    {
        StopRoutine(nameof(tut_anim));
        StartRoutine(tut_anim());
    }

    IEnumerable<Wait> tut_anim()
    {
        SceneObject prompt = Object["prompt_parent/prompt"], words = prompt["Label"];
        words.Hide();
        prompt.Hide();
        yield return Wait.RealSeconds(Beat);
        prompt.Show();
        yield return Wait.RealSeconds(Beat);
        words.Show();
        words.Label.Color = new(1, 0, 0);
    }
}

/*
 * Fills the rating prompt with five stars, a text and two buttons bound to RatePrompt, where the
 * back key counts as "Not now".
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

static class RateUsPrompt
{
    public static void Furnish(SceneObject prompt, RatePrompt rate)
    {
        prompt.Add(new BackKey(rate.rate_No_btn));
        SceneObject panel = Kit.Panel("Enjoying the voyage?", default, 700, 430,
        [
            .. Enumerable.Range(0, 5).Select(Star),
            Kit.Paragraph("Happy aboard the Halvorin?\nA rating would make the crew's day!", Ui.Offset(0, 22), 18, 580),
            Kit.Button("rate_No_btn", "Not now", null, Tone.Navy, Ui.Offset(-150, 120), rate.rate_No_btn, 240),
            Kit.Button("rate_Yes_btn", "Rate it!", "rate", Tone.Green, Ui.Offset(130, 120), rate.rate_Yes_btn, 280),
        ]);
        PromptParts.Mount(prompt, panel, hub: null);
    }

    static SceneObject Star(int number)
    {
        // Runs from -2 to 2. Star 0 lands at x -208, y -74, turned by 14, and the middle one at y
        // -94, so the row arches; each pops in 0.1 seconds after the one before.
        int fromMiddle = number - 2;
        Clip arrive = Clips.PopIn with { Then = Clips.Bob(1.8f, Ui.Offset(0, 4)) };
        Vector2 onArc = Ui.Offset(104 * fromMiddle, 5 * fromMiddle * fromMiddle - 94);
        SceneObject star = Kit.Picture("icons/star", onArc, 0.74f, arrive.After(0.2f + 0.1f * number));
        star.Rotation = -7 * fromMiddle;
        return star;
    }
}

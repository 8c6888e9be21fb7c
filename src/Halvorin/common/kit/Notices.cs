namespace Halvorin.Common;

/// <summary>Shows brief notices near the top of the screen, one after another. They block nothing.</summary>
sealed class Notices : Component
{
    const float TextSize = 17, Widest = 680;

    readonly Queue<string> waiting = [];

    public void Post(string text)
    {
        if (waiting.Contains(text)) return;
        waiting.Enqueue(text);
        if (waiting.Count == 1) StartRoutine(ShowAll());
    }

    IEnumerable<Wait> ShowAll()
    {
        while (waiting.TryPeek(out string? text))
        {
            SceneObject notice = Object.Add(Build(Lettering.Printable(text)));
            yield return Wait.RealSeconds(1.8f + text.Length / 30f);
            notice.Animator.Play(Clips.FadeOut);
            yield return Wait.RealSeconds(Clips.FadeOut.Seconds);
            notice.Destroy();
            waiting.Dequeue();
        }
    }

    static SceneObject Build(string text)
    {
        float length = Lettering.Measure(text.Replace('\n', ' ')) * TextSize / Lettering.CapHeight;
        float height = 28 + 30 * (length <= Widest ? 1 : MathF.Ceiling(length / (Widest * 0.8f)));
        SceneObject words = Kit.Paragraph(text, default, TextSize, Widest + 1);
        words.Label.Color = Color.White;
        return Kit.Box("kit/notice", Ui.At(640, 90 + height / 2), Math.Min(length, Widest) + 64, height, words)
            .With(new Animator(Clips.PromptIn));
    }
}

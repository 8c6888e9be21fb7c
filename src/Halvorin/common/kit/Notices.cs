namespace Halvorin.Common;

/// <summary>
/// Shows brief notices one after another. Each stands as near the top middle as it can without hiding lettering, a prompt,
/// a chef or anything that a press would reach, and moves when such a thing comes up beneath it. They block nothing.
/// </summary>
sealed class Notices : Component
{
    const float TextSize = 17, Margin = 10, Look = 0.25f;

    /// <summary>The widths that a notice's words may take, the widest first.</summary>
    static readonly float[] Rooms = [680, 460, 300, 220];

    readonly Queue<string> waiting = [];

    public void Post(string text)
    {
        if (waiting.Contains(text)) return;
        waiting.Enqueue(text);
        if (waiting.Count == 1) StartRoutine(ShowAll());
    }

    IEnumerable<Wait> ShowAll()
    {
        while (waiting.TryPeek(out string? posted))
        {
            string text = Lettering.Printable(posted);
            Notice notice = Place(text, standing: null);
            for (float shown = 0; shown < 1.8f + text.Length / 30f; shown += Look)
            {
                yield return Wait.RealSeconds(Look);
                notice = Place(text, notice);
            }
            notice.Box.Animator.Play(Clips.FadeOut);
            yield return Wait.RealSeconds(Clips.FadeOut.Seconds);
            notice.Box.Destroy();
            waiting.Dequeue();
        }
    }

    /// <summary>Leaves a notice where it stands while its place is clear, and otherwise puts it up in the clearest.</summary>
    Notice Place(string text, Notice? standing)
    {
        List<Rect> matter = Clearance.WhatMatters(Stage, Object);
        if (standing is not null && !Clearance.Covers(standing.Bounds, matter, Margin)) return standing;

        var (room, centre) = Clearest(text, matter);
        if (standing is not null)
        {
            if (standing.Room == room && standing.Bounds.Centre.IsAt(centre)) return standing;
            standing.Box.Animator.Play(Clips.FadeOut);
            standing.Box.Destroy(Clips.FadeOut.Seconds);
        }
        return new(Object.Add(Build(text, room, centre)), room, Rect.Around(centre, SizeOf(text, room)));
    }

    /// <summary>The widest room that fits somewhere clear, or else the place that hides least.</summary>
    static (float Room, Vector2 Centre) Clearest(string text, List<Rect> matter)
    {
        foreach (float room in Rooms)
        {
            Vector2 size = SizeOf(text, room);
            if (Clearance.NearestClear(size, Wanted(size), matter, Margin) is { } centre) return (room, centre);
        }

        Vector2 widest = SizeOf(text, Rooms[0]);
        Vector2[] fallbacks = [Wanted(widest), new(Screen.Width / 2f, Screen.Height - 12 - widest.Y / 2)];
        return (Rooms[0], fallbacks.MinBy(centre => Clearance.Hidden(Rect.Around(centre, widest), matter)));
    }

    /// <summary>Just below the top row of a level's figures.</summary>
    static Vector2 Wanted(Vector2 size) => new(Screen.Width / 2f, 90 + size.Y / 2);

    static Vector2 SizeOf(string text, float room) => Words(text, room).Label.Extent * Ui.PixelsPerUnit + new Vector2(64, 28);

    static SceneObject Words(string text, float room)
    {
        SceneObject words = Kit.Paragraph(text, default, TextSize, room);
        words.Label.Color = Color.White;
        return words;
    }

    static SceneObject Build(string text, float room, Vector2 centre)
    {
        Vector2 size = SizeOf(text, room);
        return Kit.Box("kit/notice", Ui.At(centre.X, centre.Y), size.X, size.Y, Words(text, room))
            .With(new Animator(Clips.PromptIn));
    }

    sealed record Notice(SceneObject Box, float Room, Rect Bounds);
}

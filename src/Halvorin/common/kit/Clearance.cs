namespace Halvorin.Common;

/// <summary>
/// What a thing laid over the screen must leave in sight, as rectangles of screen pixels, and where such a thing fits.
/// </summary>
public static class Clearance
{
    /// <summary>Pictures that carry lettering or a face, and the panels of prompts with all that is on them.</summary>
    static readonly string[] Telling = ["title/logo", "kit/ribbon", "kit/panel", "chef/chef", "chef/chef_cheer", "chef/chef_sad"];

    /// <summary>
    /// The lettering, the panels and the chefs in sight, and all that a press would reach. What lies under a shade that
    /// covers the screen is left out, and so is <paramref name="unseen"/> with all below it.
    /// </summary>
    public static List<Rect> WhatMatters(Stage stage, SceneObject unseen)
    {
        var survey = new Survey();
        float alpha = unseen.Alpha;
        unseen.Alpha = 0;
        stage.Draw(survey);
        unseen.Alpha = alpha;

        List<Rect> found = survey.Found;
        foreach (Rect area in TouchAreas(stage))
        {
            if (stage.Input.Pick(area.Centre) is { } picked && !IsGround(BoundsOf(stage, picked))) found.Add(area);
        }
        return found;
    }

    /// <summary>The touch areas in sight but for those that cover much of the screen, such as shades and lists.</summary>
    public static IEnumerable<Rect> TouchAreas(Stage stage, SceneObject? except = null)
    {
        foreach (SceneObject thing in stage.Shown())
        {
            if (!thing.IsTouchable || except is not null && IsWithin(thing, except)) continue;
            Rect area = BoundsOf(stage, thing);
            if (!IsGround(area) && area.Overlaps(Screen.Bounds)) yield return area;
        }
    }

    /// <summary>An object's touch area on screen, whether it takes presses just now or not.</summary>
    public static Rect BoundsOf(Stage stage, SceneObject thing) => thing.TouchBounds.Transform(stage.ToScreen(thing.Space));

    /// <summary>Whether a rectangle comes within <paramref name="margin"/> of anything that matters.</summary>
    public static bool Covers(Rect place, IReadOnlyList<Rect> matter, float margin)
    {
        Rect reach = Rect.Around(place.Centre, place.Size + new Vector2(2 * margin));
        for (int i = 0; i < matter.Count; i++)
        {
            if (reach.Overlaps(matter[i])) return true;
        }
        return false;
    }

    /// <summary>How much of what matters a rectangle hides, in square pixels.</summary>
    public static float Hidden(Rect place, IReadOnlyList<Rect> matter)
    {
        float area = 0;
        for (int i = 0; i < matter.Count; i++)
        {
            Rect hidden = place.Intersect(matter[i]);
            if (!hidden.IsEmpty) area += hidden.Width * hidden.Height;
        }
        return area;
    }

    /// <summary>
    /// The centre nearest to <paramref name="wanted"/> for a box of this size that stays on screen and clear of all
    /// that matters, or null when there is none.
    /// </summary>
    public static Vector2? NearestClear(Vector2 size, Vector2 wanted, IReadOnlyList<Rect> matter, float margin)
    {
        const float Edge = 12, Pitch = 8;
        Vector2 least = new Vector2(Edge) + size / 2, most = Screen.Bounds.Size - least;
        Vector2? best = null;
        float bestDistance = float.PositiveInfinity;
        for (float y = FirstOnGrid(wanted.Y, least.Y); y <= most.Y; y += Pitch)
        {
            for (float x = FirstOnGrid(wanted.X, least.X); x <= most.X; x += Pitch)
            {
                var centre = new Vector2(x, y);
                float distance = Vector2.DistanceSquared(centre, wanted);
                if (distance < bestDistance && !Covers(Rect.Around(centre, size), matter, margin))
                    (best, bestDistance) = (centre, distance);
            }
        }
        return best;

        // The grid runs through the wanted point, so that a clear wanted point is found as it is.
        static float FirstOnGrid(float through, float least) => through - MathF.Floor((through - least) / Pitch) * Pitch;
    }

    static bool IsGround(Rect area) => area.Width * area.Height > Screen.Width * Screen.Height / 2f;

    static bool IsWithin(SceneObject thing, SceneObject ancestor) =>
        thing == ancestor || thing.Parent is { } parent && IsWithin(parent, ancestor);

    /// <summary>Takes one drawing of the screen, and keeps where the lettering and the telling pictures went.</summary>
    sealed class Survey : ICanvas
    {
        const float Shading = 0.3f;

        static readonly Rect GlyphBox = new(-12, -Lettering.CapHeight - 12, 0, Lettering.CapHeight + 36);

        Rect clip = Screen.Bounds;

        public List<Rect> Found { get; } = [];

        public void SetClip(Rect clip) => this.clip = clip;

        public void DrawSprite(Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, Color tint)
        {
            Rect drawn = target.Transform(toScreen);
            if (sprite.Id == "solid" && tint.A > Shading && drawn.Intersect(Screen.Bounds) == Screen.Bounds) Found.Clear();
            else if (Array.IndexOf(Telling, sprite.ToString()) >= 0) Keep(drawn);
        }

        public void DrawGlyph(Glyph glyph, int stroke, in Matrix3x2 toScreen, Color color) =>
            Keep((GlyphBox with { Width = glyph.Width + 24 }).Transform(toScreen));

        void Keep(Rect drawn)
        {
            Rect seen = drawn.Intersect(clip);
            if (!seen.IsEmpty) Found.Add(seen);
        }
    }
}

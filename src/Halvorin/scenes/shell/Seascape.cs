/*
 * Composes the title picture from back to front, from the sea and sky to the logo. Clouds, gulls,
 * waves and dolphin simply loop, while the route's dots and pin, the liner and the logo also get
 * an entrance clip through Entrance, filed under MainMenu.Intro. Route supplies the curve for both
 * the dots and the liner, so the ship stays on its dotted line. Waves also serves other scenes.
 */
using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

/// <summary>The living picture behind the title menu.</summary>
static class Seascape
{
    const float WaveLength = 160, LinerScale = 0.92f;
    const int RouteDots = 40;

    static readonly Clip title_idle = Clips.Breathe(4, 0.015f);

    /// <summary>
    /// Falls in from 280 pixels above during the first 45% of the clip, then squashes and settles.
    /// </summary>
    static readonly Clip title = new Clip(0.9f, t =>
    {
        const float Landing = 0.45f;
        // The square makes the fall speed up: halfway through it, at t = 0.225, the logo is still
        // 210 pixels up, and at Landing the offset reaches 0.
        if (t < Landing) return new() { Offset = Ui.Offset(0, -280 * (1 - t * t / (Landing * Landing))) };

        // The time after landing is rescaled to run from 0 to 1. The factor 1 - after brings the
        // wobble to 0 at the end, so the logo finishes at its own place and size. Width and height
        // change in opposite senses.
        float after = (t - Landing) / (1 - Landing), wobble = 0.1f * Ease.Wave(after * 1.5f) * (1 - after);
        return new() { Offset = Ui.Offset(0, 110 * wobble), Scale = new(1 + wobble, 1 - wobble) };
    }).After(0.35f);

    static readonly Clip cruise_idle =
        Clip.Loop(7, t => new() { Offset = Ui.Offset(0, 4 * Ease.Wave(t * 2)), Rotation = Ease.Wave(t) });

    // The liner comes from far off, so it grows as it follows the first half of its route.
    static readonly Clip cruise = new(2.6f, t =>
    {
        // At the end way is 1, so the offset is Route(0.5) less itself and the scale is 1: the
        // liner arrives exactly at its resting pose. At way = 0.5 the scale is 0.325. Alpha passes
        // 1 at t = 0.1, after 0.26 seconds.
        float way = float.Lerp(Ease.InOut(t), Ease.Out(t), 0.3f);
        return new() { Offset = Route(way / 2) - Route(0.5f), Scale = new(0.1f + 0.9f * way * way), Alpha = t * 10 };
    });

    /// <summary>
    /// The near waves come after the liner and the dolphin, so that they pass in front of both.
    /// </summary>
    public static SceneObject Build() => Kit.Root("seascape", Layer.Hud,
        Kit.Picture("title/sea"),
        Kit.Picture("title/sun", Ui.At(1140, 116), clip: Clips.Sway(6, 6)).With(new Animator(Clips.Breathe(3, 0.03f))),
        Crossing(Kit.Picture("title/cloud_c"), 330, 285, speed: 6),
        Crossing(Kit.Picture("title/cloud_a"), 140, 225, speed: 9),
        Crossing(Kit.Picture("title/cloud_b"), 1130, 255, speed: 12),
        Gull(210, 290, 0.5f, speed: 34),
        Waves("title/wave_far", 452, seconds: 9),
        Path(),
        Liner(),
        Dolphin(),
        Waves("title/wave_near", 510, seconds: 5),
        Glitter("sea_glitter", Ui.At(640, 610), new(1240, 180), 12),
        Gull(960, 300, 0.8f, speed: 58),
        Gull(20, 262, 0.7f, speed: 47),
        Title());

    /// <summary>A point of the liner's route, which swings from one island through mid screen to the other.</summary>
    static Vector2 Route(float way) => Ui.At(644 - 440 * MathF.Cos(way * MathF.PI), 416 + 74 * MathF.Sin(way * MathF.PI));

    static SceneObject Title()
    {
        SceneObject logo = Kit.Picture("title/logo", Ui.At(640, 132)).Named("title")
            .With(Entrance(title, title_idle), new OnTitleComplete(title_idle));
        logo.Add(Glitter("logo_glitter", Ui.Offset(0, 8), new(660, 120), 3));
        return logo;
    }

    /// <summary>
    /// Rests at the route's midpoint, (644, 490). The cruise clip measures its offsets from that
    /// same point, so the two must change together.
    /// </summary>
    static SceneObject Liner() => new("cruise")
    {
        Position = Route(0.5f), Scale = new(LinerScale),
        Components = [Entrance(cruise, cruise_idle), new OnCruiseComplete(cruise_idle)],
        Children = [FunnelSmoke(Ui.Offset(-90, -240)), FunnelSmoke(Ui.Offset(20, -244)), Kit.Picture("title/liner")],
    };

    static SceneObject Path()
    {
        var path = new SceneObject("path");
        // Route takes the cosine of way × π, which undoes the arccosine: the dots stand 22 pixels
        // apart, from x = 215 to 1073. The added half keeps them off the very ends.
        for (int dot = 0; dot < RouteDots; dot++)
        {
            // Spaced evenly across the screen, although the route runs slowest at its ends.
            float way = MathF.Acos(1 - 2 * (dot + 0.5f) / RouteDots) / MathF.PI;
            // The delay in seconds equals way, so the dots appear from left to right, the first
            // after about 0.07 seconds and the last after 0.93. Add returns the new dot, which is
            // what receives the animator.
            path.Add(Kit.Picture("title/route_dot", Route(way), 0.5f + 0.3f * Ease.Arch(way)))
                .Add(Entrance(Clips.PopIn.After(way)));
        }

        Clip hop = Clip.Loop(1.4f, t => new() { Offset = Ui.Offset(0, -7 * Ease.Arch(t)) });
        // The one-second delay brings the pin in after the last dot. Hop is given twice: as what
        // follows the entrance, and as the animator's idle clip.
        path.Add(Kit.Picture("title/route_pin", Ui.At(1078, 352), 0.75f)
            .With(Entrance((Clips.PopIn with { Then = hop }).After(1), hop)));
        return path;
    }

    /// <summary>
    /// The intro is only filed under its key here, while the idle clip is the animator's own. The
    /// dots pass no idle clip.
    /// </summary>
    static Animator Entrance(Clip intro, Clip? idle = null) => new(idle) { When = { [MainMenu.Intro] = intro } };

    /// <summary>
    /// The drift covers one WaveLength, so the start of each new round goes unseen only if the
    /// crests repeat every 160 pixels. The picture needs enough width to spare for that shift.
    /// </summary>
    public static SceneObject Waves(Sprite crests, float y, float seconds) =>
        Kit.Picture(crests, Ui.At(720, y), clip: Clips.Drift(seconds, Ui.Offset(-WaveLength, 0)))
            .With(new Animator(Clips.Bob(seconds / 2, Ui.Offset(0, 3))));

    static SceneObject Gull(float x, float y, float scale, float speed) => Crossing(
        Kit.Picture("title/gull_up", scale: scale, clip: Clip.Frames(0.5f, "title/gull_up", "title/gull_down"))
            .With(new Animator(Clips.Bob(3.2f, Ui.Offset(0, 14))) { Staggered = true }),
        x, y, speed);

    /// <summary>Sends a thing to the right at so many pixels a second, to come round again on the left.</summary>
    static SceneObject Crossing(SceneObject thing, float x, float y, float speed)
    {
        const float Margin = 140, Lap = Screen.Width + 2 * Margin;
        thing.Position = Ui.At(-Margin, y);
        // At t = 0 the offset x + Margin cancels the start at -Margin, so the thing begins at x:
        // for x = 330, -140 + 470. The remainder brings it back to the left edge, and after a full
        // Lap it equals the start, so the loop has no jump.
        Clip lap = Clip.Loop(Lap / speed, t => new() { Offset = Ui.Offset((x + Margin + t * Lap) % Lap, 0) });
        return thing.With(new Animator(lap));
    }

    static SceneObject Dolphin()
    {
        // The leap runs from 4.4 to 5.7 seconds, the first splash from 4.4 to 4.9 and the second
        // from 5.45 to 5.95. All must end within the period of 6, or the loop cuts them off.
        const float Period = 6, LeapFrom = 4.4f, LeapSeconds = 1.3f, Reach = 70;
        return new("dolphin")
        {
            Position = Ui.At(1170, 506),
            Children =
            [
                Kit.Picture("title/dolphin", scale: 0.7f).With(During(LeapFrom, LeapSeconds, t => new()
                {
                    Offset = Ui.Offset(Reach * (2 * t - 1), -62 * Ease.Arch(t)),
                    Rotation = float.Lerp(35, -70, t), Alpha = 2.5f * Ease.Arch(t),
                })),
                Splash(-Reach, LeapFrom),
                Splash(Reach, LeapFrom + LeapSeconds - 0.25f),
            ],
        };

        // The splashes stand at -70 and 70, where the dolphin's path begins and ends.
        static SceneObject Splash(float x, float from) => Kit.Picture("effects/puff", Ui.Offset(x, -8)).With(During(from, 0.5f,
            t => new() { Scale = new(0.5f + Ease.Out(t), 0.3f + 0.5f * Ease.Arch(t)), Alpha = 1 - Ease.In(t) }));

        // Turns the loop's time into a share of one window and hides the picture outside it. For
        // the leap, t = 0.84 is 5.04 seconds, a share of about 0.49; at t = 0.5 the share is
        // negative and alpha is 0.
        static Animator During(float from, float seconds, Func<float, Pose> poseAt) => new(Clip.Loop(Period,
            t => (t * Period - from) / seconds is > 0 and < 1 and var share ? poseAt(share) : new() { Alpha = 0 }));
    }

    static SceneObject FunnelSmoke(Vector2 at) =>
        new SceneObject("smoke") { Position = at }.With(new Particles("title/funnel_smoke")
        {
            Count = 4, Seconds = 3, Loops = true, Speed = 52, Direction = 166, Spread = 12, StartScale = 0.35f, Spin = 25,
        });

    /// <summary>
    /// With a speed of 0 the sparkles stay where they appear within the area, turning and shrinking
    /// from 0.7 to 0.1.
    /// </summary>
    static SceneObject Glitter(string name, Vector2 at, Vector2 area, int count) =>
        new SceneObject(name) { Position = at }.With(new Particles("effects/sparkle")
        {
            Count = count, Seconds = 1.6f, Loops = true, Speed = 0, Area = area, StartScale = 0.7f, EndScale = 0.1f, Spin = 60,
        });
}
